namespace Zumbofizz.Desktop;

/// <summary>Measures the real time between frames, and says when the next is due.</summary>
public sealed class FrameTimer(TimeProvider time)
{
    /// <summary>A wall clock that is this far ahead of the steady one has seen the machine sleep.</summary>
    const double ClockJumpSeconds = 0.5;

    /// <summary>A longer gap between frames means that the machine slept or the process was stopped.</summary>
    const double LongestFrameSeconds = 5;

    readonly long _start = time.GetTimestamp();
    TimeSpan _lastFrame;
    TimeSpan _due;

    // The latest wall time seen, carried on by the steady clock. Universal time, so that a new time zone moves nothing.
    DateTimeOffset _latestWallTime = time.GetUtcNow();

    public TimeSpan UntilDue => _due - time.GetElapsedTime(_start);

    /// <summary>Lets the next frame begin at once rather than on the beat, which then goes on from it.</summary>
    public void BringForward() => _due = time.GetElapsedTime(_start);

    /// <summary>Runs a frame that came this long after the last, or ends an absence with it when it is longer than any frame.</summary>
    public static void Step(World world, double seconds)
    {
        if (seconds > LongestFrameSeconds) world.Suspend();
        if (world.IsPaused) world.Resume(seconds);
        else world.Tick(seconds);
    }

    /// <summary>Begins a frame and gives the seconds since the last began.</summary>
    public double BeginFrame(int framesPerSecond)
    {
        var now = time.GetElapsedTime(_start);
        var steadySeconds = (now - _lastFrame).TotalSeconds;
        _lastFrame = now;

        // Frames keep to a fixed beat, but those that were missed are not made up for.
        var period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        _due = (now - _due < period ? _due : now) + period;

        // On most systems the steady clock stands still during sleep, so a wall clock that runs ahead of it tells of sleep.
        // It can also be set back, and later right again: only time past the latest it has shown can be sleep.
        _latestWallTime = _latestWallTime.AddSeconds(steadySeconds);
        var slept = (time.GetUtcNow() - _latestWallTime).TotalSeconds;
        if (slept <= ClockJumpSeconds) return steadySeconds;
        _latestWallTime = time.GetUtcNow();
        return steadySeconds + slept;
    }
}
