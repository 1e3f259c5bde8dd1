using Action = Lumareth.Core.VisualScripting.Action;

/// <summary>An action that holds its state until something has happened in the game.</summary>
public abstract class WaitingAction : Action
{
    public sealed override IEnumerable<Wait> Execute()
    {
        yield return Begin();
        Finish();
    }

    /// <summary>Called as the state is entered, to say what is waited for.</summary>
    protected abstract Wait Begin();
}
