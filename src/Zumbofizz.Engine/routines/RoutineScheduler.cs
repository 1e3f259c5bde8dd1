namespace Zumbofizz.Engine;

sealed class RoutineScheduler
{
    readonly List<Routine> _running = [];

    // Listed after its first steps, so a routine resumes after those it started and sees them end in the same frame.
    public void Start(Routine routine)
    {
        routine.Advance(first: true);
        if (!routine.IsDone) _running.Add(routine);
    }

    public void Resume(bool endOfFrame)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.IsDone && routine.WaitsForEndOfFrame == endOfFrame) routine.Advance();
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
