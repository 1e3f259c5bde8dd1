/// <summary>
/// Waits until a mascot is collected that fits the script's "hostID" and "tubID".
/// </summary>
public sealed class WaitForHostCollectedAction : HostWaitAction
{
    protected override void Subscribe(ScenarioView screen) => screen.OnHostCollected += HandleHostCollected;

    void HandleHostCollected(string hostID, GeneratorView view)
    {
        // Any other leaves the handler on to hear the next.
        if (!Matches(hostID, view)) return;
        _ScenarioView?.OnHostCollected -= HandleHostCollected;
        HasHappened = true;
    }
}
