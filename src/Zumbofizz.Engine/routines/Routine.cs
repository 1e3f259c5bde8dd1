namespace Zumbofizz.Engine;

/// <summary>A running sequence of steps. However it ends, the steps' <c>finally</c> blocks run.</summary>
public sealed class Routine : IFinishes
{
    readonly Component _owner;
    readonly Stack<IEnumerator<Wait>> _calls = new();
    Wait _wait;
    long _waitingSinceFrame;
    double _dueTime;
    bool _advancing;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _calls.Push(steps.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => _wait.Kind == Wait.Kinds.EndOfFrame;

    internal bool WaitsForOtherWork => _wait.Kind == Wait.Kinds.Done;

    public void Stop()
    {
        IsDone = true;

        // Steps that stop their own routine run on to their next wait; Advance then cleans up.
        if (_advancing) return;
        while (_calls.TryPop(out var steps)) World.Guard(steps, static steps => steps.Dispose());
    }

    /// <summary>Runs the steps for as long as their waits are over.</summary>
    internal void Advance(bool first = false)
    {
        _advancing = true;
        try
        {
            var due = first || WaitsForEndOfFrame || IsDue();
            while (due && !IsDone) due = RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, $"a routine of {_owner}");
        }

        _advancing = false;
        if (IsDone) Stop();
    }

    /// <summary>Returns whether the routine can go on at once.</summary>
    bool RunToNextWait()
    {
        var steps = _calls.Peek();
        if (!steps.MoveNext())
        {
            _calls.Pop().Dispose();
            IsDone |= _calls.Count == 0;
            return true;
        }

        _wait = steps.Current;
        if (_wait.Subject is IEnumerable<Wait> call)
        {
            _calls.Push(call.GetEnumerator());
            return true;
        }

        _waitingSinceFrame = Time.Frame;
        _dueTime = Now + _wait.Duration - FrameClock.Tolerance;
        return IsDue();
    }

    double Now => _wait.Kind == Wait.Kinds.RealSeconds ? Time.UnscaledElapsed : Time.Elapsed;

    bool IsDue() => _wait.Kind switch
    {
        Wait.Kinds.EndOfFrame => false,
        Wait.Kinds.Until => ((Func<bool>)_wait.Subject!)(),
        Wait.Kinds.While => !((Func<bool>)_wait.Subject!)(),
        Wait.Kinds.Done => ((IFinishes)_wait.Subject!).IsDone,
        _ => Time.Frame > _waitingSinceFrame && Now >= _dueTime,
    };
}
