/// <summary>
/// Holds the state while the current scenario is in a lesson.
/// </summary>
public sealed class WaitForNoActiveTutorialAction : WaitingAction
{
    protected override Wait Begin() => Wait.While(() => ScenarioInstance.Current.InLesson);
}
