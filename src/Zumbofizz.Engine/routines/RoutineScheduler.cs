/*
 * Runs each new routine to its first wait, then advances the unfinished ones on every Resume that
 * matches their kind of wait.
 */
namespace Zumbofizz.Engine;

sealed class RoutineScheduler
{
    readonly List<Routine> _running = [];

    public int Count => _running.Count;

    public void Start(Routine routine)
    {
        routine.Advance(first: true);
        if (!routine.IsDone) _running.Add(routine);
    }

    public void Resume(bool endOfFrame)
    {
        // Counted beforehand: a routine started by these steps is appended, and has already run to
        // its first wait.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.IsDone && routine.WaitsForEndOfFrame == endOfFrame) routine.Advance();
        }

        // Whoever waits for a routine that is listed later still sees it end in this frame.
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (_running[i] is { IsDone: false, WaitsForOtherWork: true } waiting) waiting.Advance();
        }

        // Ended routines leave the list only here, so indices hold throughout both passes.
        _running.RemoveAll(static routine => routine.IsDone);
    }
}
