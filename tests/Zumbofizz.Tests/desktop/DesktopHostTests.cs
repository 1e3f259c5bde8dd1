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

    /// <summary>Windows wide, a little narrow, tall, and of the screen's own shape, with the bars that each shows.</summary>
    public static TheoryData<int, int, int> WindowShapes => new() { { 1280, 720, 2 }, { 800, 1280, 2 }, { 720, 1600, 2 }, { 540, 960, 0 } };

    /// <summary>
    /// Round the screen a window of another shape shows the park's own art, in every bar and with many colours, not a plain
    /// colour; the screen itself stays as it is drawn alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void TheWindowShowsTheParkRoundTheScreen(int width, int height, int bars)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(1);
        var window = new SKSizeI(width, height);
        var area = Letterbox.In(window).Area;
        using var whole = game.Picture(window);
        using var alone = game.Picture((int)area.Width);

        var shown = WindowSurround.Bars(window, area);
        Assert.Equal(bars, shown.Count);
        foreach (var bar in shown)
        {
            var colours = new HashSet<SKColor>();
            for (var y = (int)bar.Top; y < (int)bar.Bottom; y += 3)
            {
                for (var x = (int)bar.Left; x < (int)bar.Right; x += 3) colours.Add(whole.GetPixel(x, y));
            }

            Assert.True(colours.Count > 100, $"{bar} shows {colours.Count} colours.");
        }

        var (sampled, unlike) = (0, 0);
        for (var y = 0; y < alone.Height; y += 7)
        {
            for (var x = 0; x < alone.Width; x += 7, sampled++)
            {
                if (!Near(alone.GetPixel(x, y), whole.GetPixel((int)area.Left + x, (int)area.Top + y))) unlike++;
            }
        }

        Assert.True(unlike < sampled / 100, $"{unlike} of {sampled} pixels of the screen differ.");
    }

    /// <summary>
    /// Round the cosmic offer a wide or tall window carries on its night, not the park's day: along each edge of the screen,
    /// right beyond it, the surround is of the colours that the screen shows just inside it, with no shadow or dim between
    /// them to draw a seam. Once the offer is closed, the park's surround is back.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1600)]
    public void TheCosmicScreenIsSurroundedByItsOwnNight(int width, int height)
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.OpenUfo();
        game.Play(0.5);
        var window = new SKSizeI(width, height);
        var area = Letterbox.In(window).Area;
        var nights = new List<Vector3>();
        using (var picture = game.Picture(window))
        {
            foreach (var (inside, outside) in Edges(picture, window, area, beyond: 1))
            {
                Assert.True(Vector3.Distance(inside, outside) < 16, $"Beyond the edge the surround is {outside}, the screen {inside}.");
                nights.Add(inside);
            }
        }

        game.PressEscape();
        game.Play(1);
        using var park = game.Picture(window);
        foreach (var ((_, outside), night) in Edges(park, window, area).Zip(nights))
        {
            Assert.True(Vector3.Distance(night, outside) > 40, $"Round the park the surround is still the night's {outside}.");
        }
    }

    /// <summary>
    /// A dialog's dim reaches the window's edges: along each edge of the screen, both the screen just inside it and the
    /// surround beyond its shadow are the dim laid over what they showed before. Once the dialog is closed, they are as before.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1600)]
    public void ADialogsDimCoversTheWholeWindow(int width, int height)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(1);
        var window = new SKSizeI(width, height);
        var area = Letterbox.In(window).Area;
        List<(Vector3 Inside, Vector3 Outside)> Seen()
        {
            using var picture = game.Picture(window);
            return [.. Edges(picture, window, area)];
        }

        var park = Seen();
        game.Tap("SettingsButton");
        game.Play(1);
        var dimmed = Seen();
        game.PressEscape();
        game.Play(1);
        var closed = Seen();

        var dim = new Vector3(Palette.Dim.R, Palette.Dim.G, Palette.Dim.B) * byte.MaxValue;
        foreach (var (before, after) in park.Zip(dimmed))
        {
            var (inside, outside) = (Vector3.Lerp(before.Inside, dim, Palette.Dim.A), Vector3.Lerp(before.Outside, dim, Palette.Dim.A));
            Assert.True(Vector3.Distance(inside, after.Inside) < 4, $"Inside the edge the dim shows {after.Inside}, not {inside}.");
            Assert.True(Vector3.Distance(outside, after.Outside) < 4, $"Beyond the edge the dim shows {after.Outside}, not {outside}.");
        }

        Assert.All(park.Zip(closed), pair => Assert.True(Vector3.Distance(pair.First.Outside, pair.Second.Outside) < 1));
    }

    /// <summary>Along each edge of the screen that a bar meets: a strip inside it, and one beyond as far as its shadow reaches.</summary>
    /// <summary>The colours along each edge of the screen just inside it and, <paramref name="beyond"/> it, in the surround.</summary>
    static IEnumerable<(Vector3 Inside, Vector3 Outside)> Edges(SKBitmap picture, SKSizeI window, SKRect area, int? beyond = null)
    {
        const int Strip = 4;
        var shadow = beyond ?? (int)MathF.Ceiling(36 * area.Width / Screen.Width) + 2;
        foreach (var bar in WindowSurround.Bars(window, area))
        {
            var (across, inward) = bar.Right <= area.Left ? (false, 1) : bar.Left >= area.Right ? (false, -1)
                : bar.Bottom <= area.Top ? (true, 1) : (true, -1);
            var edge = across ? (inward > 0 ? (int)area.Top : (int)area.Bottom - 1) : (inward > 0 ? (int)area.Left : (int)area.Right - 1);
            yield return (Mean(picture, area, across, edge, edge + inward * Strip),
                Mean(picture, area, across, edge - inward * shadow, edge - inward * (shadow + Strip)));
        }
    }

    /// <summary>The mean colour of the lines from <paramref name="from"/> to <paramref name="to"/>, as long as the screen is.</summary>
    static Vector3 Mean(SKBitmap picture, SKRect area, bool across, int from, int to)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var line = Math.Min(from, to); line <= Math.Max(from, to); line++)
        {
            var (start, end) = across ? ((int)area.Left, (int)area.Right) : ((int)area.Top, (int)area.Bottom);
            for (var along = start; along < end; along++, count++)
            {
                var colour = across ? picture.GetPixel(along, line) : picture.GetPixel(line, along);
                sum += new Vector3(colour.Red, colour.Green, colour.Blue);
            }
        }

        return sum / count;
    }

    /// <summary>Alike but for rounding. Text drawn at another place in its bitmap also falls on its pixels a little otherwise.</summary>
    static bool Near(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) <= 8 && Math.Abs(one.Green - other.Green) <= 8 && Math.Abs(one.Blue - other.Blue) <= 8;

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

    [Fact]
    public void AFrameBroughtForwardBeginsAtOnceAndTheBeatGoesOnFromIt()
    {
        var clocks = new TwoClocks();
        var timer = new FrameTimer(clocks);
        timer.BeginFrame(framesPerSecond: 30);
        clocks.Steady += TimeSpan.FromSeconds(0.01);
        Assert.Equal(1 / 30.0 - 0.01, timer.UntilDue.TotalSeconds, 1e-6);

        timer.BringForward();
        Assert.Equal(TimeSpan.Zero, timer.UntilDue);
        Assert.Equal(0.01, timer.BeginFrame(framesPerSecond: 30), 1e-6);
        Assert.Equal(1 / 30.0, timer.UntilDue.TotalSeconds, 1e-6);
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
