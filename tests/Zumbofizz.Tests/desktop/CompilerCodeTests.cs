using System.Globalization;
using SkiaSharp;

/// <summary>
/// Alone, since the pages of a library that other tests are running come straight back. Skia's library stands in for the
/// graphics driver's compiler, which this process does not load.
/// </summary>
[Collection(nameof(CompilerCodeTests))]
[CollectionDefinition(nameof(CompilerCodeTests), DisableParallelization = true)]
public class CompilerCodeTests
{
    [Fact]
    public void CodeThatIsLetGoLeavesTheProcessAndComesBackWhenItRuns()
    {
        const string Library = "/libSkiaSharp";
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets a process hand back the pages of a library.");
        var drawn = Drawn();

        var before = ResidentCodeKilobytes(Library);
        CompilerCode.LetGo(Library);
        var after = ResidentCodeKilobytes(Library);

        Assert.True(after < before / 2, $"{before} KB of code before, {after} KB after");
        Assert.Equal(drawn, Drawn());
    }

    static byte[] Drawn()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        surface.Canvas.DrawCircle(32, 32, 20, paint);
        using var image = surface.Snapshot();
        return image.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>A mapping's line starts with its addresses, and is followed by lines of its figures, such as "Rss: 40 kB".</summary>
    static long ResidentCodeKilobytes(string library)
    {
        var (total, isCode) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var isHeading = !fields[0].EndsWith(':');
            if (isHeading) isCode = fields.Length >= 6 && fields[1] == "r-xp" && fields[5].Contains(library, StringComparison.Ordinal);
            else if (isCode && fields[0] == "Rss:") total += long.Parse(fields[1], CultureInfo.InvariantCulture);
        }

        return total;
    }
}
