/// <summary>A wall clock that moves with the frames, or when a test moves it.</summary>
public sealed class ManualClock : IWallClock
{
    public DateTimeOffset Now { get; set; } = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);
}
