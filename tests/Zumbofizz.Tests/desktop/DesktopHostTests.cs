using System.Reflection.PortableExecutable;
using SkiaSharp;

public class DesktopHostTests
{
    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(540, 2000, 540, 520, 1080, 1920)]
    [InlineData(1540, 960, 1500, -80, 1080, 1920)]
    public void WindowPixelsMapOntoTheLetterboxedScreen(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.In(new SKSizeI(width, height)).ToScreen(new Vector2(x, y)));

    [Theory]
    [InlineData(0.04, 0.05, 0.04)]
    [InlineData(0.04, 3600, 3600)]
    [InlineData(0.04, -3600, 0.04)]
    public void AFrameCountsSleepInFullButIgnoresAClockSetBack(double steady, double wall, double counted)
    {
        var clocks = new TwoClocks();
        var timer = new FrameTimer(clocks);
        (clocks.Steady, clocks.Wall) = (TimeSpan.FromSeconds(steady), clocks.Wall.AddSeconds(wall));

        Assert.Equal(counted, timer.BeginFrame(framesPerSecond: 30), 1e-6);
    }

    // Each pair is a frame: the seconds of the steady clock, and how far the wall clock moves besides them.
    [Theory]
    [InlineData(0.0, 0.08, 0.04, -86400.0, 0.04, 86400.0)]
    [InlineData(0.0, 0.12, 0.04, -600.0, 0.04, 300.0, 0.04, 300.0)]
    [InlineData(0.0, 3600.08, 0.04, -3600.0, 0.04, 7200.0)]
    [InlineData(3.0, 0.08, 0.04, 0.0, 0.04, 0.0)]
    public void FramesCountOnlySleepPastTheLatestWallTimeAndNoNewTimeZone(double zoneHours, double counted, params double[] frames)
    {
        var clocks = new TwoClocks();
        var timer = new FrameTimer(clocks);
        var total = 0.0;
        foreach (var frame in frames.Chunk(2))
        {
            (clocks.Steady, clocks.Wall) = (clocks.Steady + TimeSpan.FromSeconds(frame[0]), clocks.Wall.AddSeconds(frame.Sum()));
            clocks.Zone = TimeZoneInfo.CreateCustomTimeZone("moved", TimeSpan.FromHours(zoneHours), "moved", "moved");
            total += timer.BeginFrame(framesPerSecond: 30);
        }

        Assert.Equal(counted, total, 1e-6);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        var folder = Directory.CreateTempSubdirectory("zumbofizz-log-");
        var log = new LogFile(folder.FullName, mostBytes: 1000);
        for (var line = 1; line <= 500; line++) log.Write(LogSeverity.Info, $"line {line}");

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 400, 1000);
        Assert.EndsWith("line 500\n", File.ReadAllText(Path.Combine(folder.FullName, LogFile.FileName)));
        folder.Delete(recursive: true);
    }

    // Windows opens a console window for a console program started from its desktop, and leaves it open beside the game.
    [Fact]
    public void TheGameIsAProgramOfTheWindowsDesktopWithNoConsole()
    {
        using var program = new PEReader(File.OpenRead(typeof(DesktopGame).Assembly.Location));
        Assert.Equal(Subsystem.WindowsGui, program.PEHeaders.PEHeader!.Subsystem);
    }

    sealed class TwoClocks : TimeProvider
    {
        public TimeSpan Steady { get; set; }

        public DateTimeOffset Wall { get; set; } = new(2027, 1, 15, 12, 0, 0, TimeSpan.Zero);

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Steady.Ticks;

        public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => Wall;
    }
}
