/// <summary>
/// Waits for an attraction to be focused, whichever it is. One already in focus on the first visit
/// does not count.
/// </summary>
public sealed class WaitForZoomViewAction : EventWaitAction
{
    ScenarioView? _ScenarioView;

    protected override void Subscribe()
    {
        _ScenarioView = FindView<ScenarioView>(RegistryIDs.ScenarioView);
        _ScenarioView?.OnFocusGenerator += HandleGeneratorFocused;
    }

    void HandleGeneratorFocused()
    {
        _ScenarioView?.OnFocusGenerator -= HandleGeneratorFocused;
        HasHappened = true;
    }
}
