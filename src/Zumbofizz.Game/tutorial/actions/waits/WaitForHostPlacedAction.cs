/// <summary>
/// Waits until a fitting mascot is dropped at a fitting attraction.
/// </summary>
public sealed class WaitForHostPlacedAction : HostWaitAction
{
    protected override void Subscribe(ScenarioView screen) => screen.OnHostDropped += HandleHostDropped;

    void HandleHostDropped(string hostID, GeneratorView view)
    {
        // Any other drop leaves the handler on for the next.
        if (!Matches(hostID, view)) return;
        _ScenarioView?.OnHostDropped -= HandleHostDropped;
        HasHappened = true;
    }
}
