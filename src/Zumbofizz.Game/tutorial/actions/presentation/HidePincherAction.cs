/// <summary>
/// Takes away the pincher, whichever way it was pinching.
/// </summary>
public sealed class HidePincherAction : InstantAction
{
    protected override void Run() => TutorialPincher.Instance.Hide();
}
