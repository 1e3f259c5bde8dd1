/// <summary>
/// Takes away the pointer that ShowPointerAtObjectAction puts up.
/// </summary>
public sealed class HidePointerAction : InstantAction
{
    protected override void Run() => TutorialPointer.Instance.Hide();
}
