using System.Runtime.CompilerServices;

/// <summary>Plays a script in the real window, one step after each frame, and notes what every frame cost.</summary>
sealed partial class WindowPlayer
{
    const int MostFramesWaited = 900;

    readonly FrameLoop _loop;
    readonly long _launchedAt;
    readonly Stack<IEnumerator<object?>> _steps = new();
    readonly List<double> _frames = [];

    /// <summary>The main thread's processor time in each frame shown, which leaves out the frame's wait for the driver.</summary>
    readonly List<double> _mainThread = [];

    FrameCost _longest;
    double _mainThreadAfterLastStep;

    public WindowPlayer(FrameLoop loop, string script, long launchedAt)
    {
        (_loop, _launchedAt) = (loop, launchedAt);
        var steps = script switch { "launch" => Launch(), "frames" => FrameRates(), "untouched" => Untouched(), _ => Screens() };
        _steps.Push(steps.GetEnumerator());
        loop.FrameFinished += cost =>
        {
            // Steps that a resting screen does not show are no frames. A frame's time on the main thread runs from the end of
            // the script's last step, so that the script's own work is left out.
            if (cost.Shown && (_frames.Count == 0 || Total(cost) > Total(_longest))) _longest = cost;
            if (cost.Shown) _frames.Add(Total(cost));
            if (cost.Shown) _mainThread.Add(ThreadClock.Milliseconds - _mainThreadAfterLastStep);
            Advance();
            _mainThreadAfterLastStep = ThreadClock.Milliseconds;
        };
    }

    public List<Result> Results { get; } = [];

    static ScenarioInstance Park => ScenarioInstance.Current;

    static double Total(FrameCost cost) => (cost.Step + cost.Draw + cost.Present).TotalMilliseconds;

    static Vector2? Aim(string name) => HeadlessWorld.Locate(name) is { } node ? HeadlessWorld.AimAt(node) : null;

    static IEnumerable<object?> Frames(int count) => Enumerable.Repeat<object?>(null, count);

    static IEnumerable<object?> Until(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var frame = 0; !done(); frame++)
        {
            if (frame > MostFramesWaited)
                throw new TimeoutException($"{what}; on screen: {string.Join(" | ", HeadlessWorld.VisibleTexts())}");
            yield return null;
        }
    }

    static IEnumerable<object?> Tap(string name)
    {
        yield return Until(() => Aim(name) is not null, name);
        Tap(Aim(name)!.Value);
        yield return null;
    }

    static void Tap(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
    }

    // A step yields null to wait a frame, or other steps to run them first.
    void Advance()
    {
        while (_steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext()) _steps.Pop();
            else if (steps.Current is IEnumerable<object?> inner) _steps.Push(inner.GetEnumerator());
            else return;
        }

        _loop.Stop();
    }
}
