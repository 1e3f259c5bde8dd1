namespace Lumareth.Core.VisualScripting;

/// <summary>Loads one script at a time and runs it.</summary>
public sealed class StateMachine : Component
{
    // States that finish at once chain within a frame; a loop of them must not freeze the game.
    const int MostStatesPerFrame = 1000;

    public string? Name { get; private set; }

    public new State? Start { get; private set; }

    public List<State> States { get; private set; } = [];

    public State? CurrentState { get; private set; }

    public bool IsExecuting { get; private set; }

    /// <summary>True when the machine can run. Malformed parts are reported and left out.</summary>
    public bool LoadFromJSON(JsonItem? document)
    {
        if (document?["name"]?.Value is not string name || document["start"] is not { } start)
        {
            return ScriptElement.Malformed(this, document);
        }

        (Name, Start) = (name, new State());
        if (!Start.LoadFromJSON(start)) return false;
        States = ScriptElement.LoadList<State>(document, "states");
        return true;
    }

    public void Execute() => StartRoutine(ExecuteInternal());

    public void Stop()
    {
        IsExecuting = false;
        StopAllRoutines();
    }

    public IEnumerable<Wait> ExecuteInternal()
    {
        IsExecuting = true;
        var statesWithoutPause = 0;
        for (var state = Start; state is not null && IsExecuting; state = ChooseNextState(state))
        {
            Enter(state);
            foreach (var action in state.Actions)
            {
                // Looking after the actions have had their turn leaves no frame in which a tap meets a step that is already over.
                for (; !action.IsFinished; statesWithoutPause = 0) yield return Wait.EndOfFrame;
            }

            if (++statesWithoutPause % MostStatesPerFrame == 0) yield return Wait.Frame;
        }

        IsExecuting = false;
    }

    void Enter(State state)
    {
        CurrentState = state;
        foreach (var action in state.Actions.TakeWhile(_ => IsExecuting))
        {
            action.Reset();
            StartRoutine(action.Execute());
        }
    }

    /// <summary>Null ends the run: no transition passed, or it led nowhere or back to the same state.</summary>
    State? ChooseNextState(State state)
    {
        var taken = state.Transitions.Find(transition => transition.Conditions.TrueForAll(condition => Holds(condition, state)));
        if (taken is null) return null;

        var next = States.Find(candidate => candidate.ID == taken.NextState);
        if (next is null) Logging.Log(Logging.Level.Error, this, $"NextState could not be found [{taken.NextState}].");
        return next == state ? null : next;
    }

    /// <summary>A result that the action did not produce passes any test.</summary>
    bool Holds(Condition condition, State state)
    {
        if (state.Actions.Find(candidate => candidate.ID == condition.Action) is { } action)
        {
            return !action.Results.TryGetValue(condition.Result, out var result) || condition.Evaluate(result);
        }

        Logging.Log(Logging.Level.Error, this, $"Action could not be found for Condition evaluation with ID [{condition.Action}].");
        return false;
    }
}
