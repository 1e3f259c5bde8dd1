/// <summary>
/// Waits for Bix to be dropped off.
/// </summary>
public sealed class WaitForBixDropOffAction : EventWaitAction
{
    ScenarioView? _ScenarioView;

    protected override void Subscribe()
    {
        _ScenarioView = FindView<ScenarioView>(RegistryIDs.ScenarioView);
        _ScenarioView?.OnBixDropOff += HandleBixDroppedOff;
        // Finding the view clears an earlier drop-off, so a second visit needs a new one.
        HasHappened &= _ScenarioView is null;
    }

    void HandleBixDroppedOff()
    {
        _ScenarioView?.OnBixDropOff -= HandleBixDroppedOff;
        HasHappened = true;
    }
}
