/// <summary>
/// The two clocks of the machine as the window's frame timer reads them: a steady one that only frames move, and the wall
/// clock, which a test can also set.
/// </summary>
public sealed class SteadyClock(ManualClock wall) : TimeProvider
{
    public TimeSpan Steady { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Steady.Ticks;

    public override DateTimeOffset GetUtcNow() => wall.Now;
}
