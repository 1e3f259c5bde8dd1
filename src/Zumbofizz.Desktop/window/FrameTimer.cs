namespace Zumbofizz.Desktop;

/// <summary>Measures the real time between frames, and says when the next is due.</summary>
public sealed class FrameTimer(TimeProvider time)
{
    /// <summary>A wall clock that is this far ahead of the steady one has seen the machine sleep.</summary>
    const double ClockJumpSeconds = 0.5;

    readonly long _start = time.GetTimestamp();
    DateTime _lastWallTime = time.GetLocalNow().DateTime;
    TimeSpan _lastFrame;
    TimeSpan _due;

    public TimeSpan UntilDue => _due - time.GetElapsedTime(_start);

    /// <summary>Begins a frame and gives the seconds since the last began.</summary>
    public double BeginFrame(int framesPerSecond)
    {
        var (now, wallTime) = (time.GetElapsedTime(_start), time.GetLocalNow().DateTime);
        var (steadySeconds, wallSeconds) = ((now - _lastFrame).TotalSeconds, (wallTime - _lastWallTime).TotalSeconds);
        (_lastFrame, _lastWallTime) = (now, wallTime);

        // Frames keep to a fixed beat, but those that were missed are not made up for.
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _due = (now - _due < period ? _due : now) + period;

        // On most systems the steady clock stands still during sleep; the wall clock can be set back. The larger is the truth.
        return wallSeconds > steadySeconds + ClockJumpSeconds ? wallSeconds : steadySeconds;
    }
}
