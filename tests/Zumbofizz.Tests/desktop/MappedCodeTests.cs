using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

/// <summary>
/// Alone, since the pages of a library that other tests are running come straight back. Skia's library stands in for the
/// graphics driver's compiler, which this process does not load.
/// </summary>
[Collection(nameof(MappedCodeTests))]
[CollectionDefinition(nameof(MappedCodeTests), DisableParallelization = true)]
public class MappedCodeTests
{
    const string Skia = "/libSkiaSharp";

    /// <summary>Letting go of one library, or of every library and file that is only read, the runtime's own among them.</summary>
    [Theory]
    [InlineData(Skia)]
    [InlineData("/")]
    public void CodeThatIsLetGoLeavesTheProcessAndComesBackWhenItRuns(string library)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets a process hand back the pages of a library.");
        var drawn = Drawn();

        var before = ResidentCodeKilobytes(Skia);
        MappedCode.LetGo(library);
        var after = ResidentCodeKilobytes(Skia);

        Assert.True(after < before / 2, $"{before} KB of code before, {after} KB after");
        Assert.Equal(drawn, Drawn());
    }

    /// <summary>A page that was written to holds what the file does not, and would be lost: its mapping is kept whole.</summary>
    [Fact]
    public void CodeThatWasWrittenToStays()
    {
        const int Read = 1, Write = 2, Run = 4, Private = 2, Page = 4096;
        const byte Written = 42;
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets a process hand back the pages of a library.");
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, new byte[Page]);
            using var file = File.OpenHandle(path);
            var code = mmap(0, Page, Read | Write, Private, (int)file.DangerousGetHandle(), 0);
            Marshal.WriteByte(code, Written);
            Assert.Equal(0, mprotect(code, Page, Read | Run));

            MappedCode.LetGo(Path.GetFileName(path));

            Assert.Equal(Written, Marshal.ReadByte(code));
            _ = munmap(code, Page);
        }
        finally
        {
            File.Delete(path);
        }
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

    [DllImport("libc")]
    static extern nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc")]
    static extern int mprotect(nint address, nuint length, int protection);

    [DllImport("libc")]
    static extern int munmap(nint address, nuint length);
}
