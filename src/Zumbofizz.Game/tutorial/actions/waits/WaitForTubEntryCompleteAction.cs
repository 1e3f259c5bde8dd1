/// <summary>Until the first second of Bix's dive into an attraction is over.</summary>
public sealed class WaitForTubEntryCompleteAction : EventWaitAction
{
    ScenarioView? _ScenarioView;

    protected override void Subscribe()
    {
        _ScenarioView = FindView<ScenarioView>(RegistryIDs.ScenarioView);
        _ScenarioView?.OnTubEntered += HandleTubEntered;
        HasHappened &= _ScenarioView is null;
    }

    void HandleTubEntered()
    {
        _ScenarioView?.OnTubEntered -= HandleTubEntered;
        HasHappened = true;
    }
}
