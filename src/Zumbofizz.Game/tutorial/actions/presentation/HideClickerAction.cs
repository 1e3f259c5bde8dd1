/// <summary>
/// Takes away the clicker that ShowClickerAtObjectAction puts up.
/// </summary>
public sealed class HideClickerAction : InstantAction
{
    protected override void Run() => TutorialClicker.Instance.Hide();
}
