/// <summary>Sets off a sticker's particles, with its sound, at the moment it lands.</summary>
public sealed class ParticleStartTimeSetter : Component
{
    public required Node _particleParent { get; init; }

    public void ShowParticles(float animTime) => StartRoutine(ShowAfter(animTime));

    public void PlayEffect() => SFXController.Instance.PlayOneShot(SFXController.BankNames.Store, "StickerWhoosh");

    protected override void OnCreated() => _particleParent.Active = false;

    IEnumerable<Wait> ShowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Store, "StickerSlap");
        _particleParent.Active = true;
    }
}
