/// <summary>
/// Plays "sound" once from the Common bank, without waiting for it to end.
/// </summary>
public sealed class PlaySoundEffectAction : InstantAction
{
    protected override string[] RequiredParameters => ["sound"];

    protected override void Run() => SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, FindTextParameter("sound"));
}
