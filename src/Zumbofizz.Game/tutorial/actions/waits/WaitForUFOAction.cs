/// <summary>
/// Waits for the UFO to appear.
/// </summary>
public sealed class WaitForUFOAction : EventWaitAction
{
    ScenarioView? _ScenarioView;

    protected override void Subscribe()
    {
        _ScenarioView = FindView<ScenarioView>(RegistryIDs.ScenarioView);
        _ScenarioView?.OnUFOAppeared += HandleUFOAppeared;
        // A scenario that can already prestige passes at once. Otherwise an earlier appearance is
        // cleared.
        if (_ScenarioView is not null) HasHappened = ScenarioInstance.Current.CanPrestige;
    }

    void HandleUFOAppeared()
    {
        _ScenarioView?.OnUFOAppeared -= HandleUFOAppeared;
        HasHappened = true;
    }
}
