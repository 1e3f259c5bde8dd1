/// <summary>
/// Takes away the dragger, whether shown at an object or a position.
/// </summary>
public sealed class HideDraggerAction : InstantAction
{
    protected override void Run() => TutorialDragger.Instance.Hide();
}
