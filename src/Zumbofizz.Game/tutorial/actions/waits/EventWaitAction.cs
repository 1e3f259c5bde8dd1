/// <summary>
/// Waits for one event of a view. Unless <see cref="Subscribe"/> clears it, <see cref="HasHappened"/> outlasts the run,
/// so a second visit to the state finishes at once. Without the view, the wait never ends.
/// </summary>
public abstract class EventWaitAction : WaitingAction
{
    protected bool HasHappened { get; set; }

    protected sealed override Wait Begin()
    {
        Subscribe();
        return Wait.Until(() => HasHappened);
    }

    /// <summary>The handler takes itself off again and sets <see cref="HasHappened"/>.</summary>
    protected abstract void Subscribe();
}
