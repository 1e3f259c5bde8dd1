using System.Globalization;
using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

/// <summary>
/// The software graphics driver compiles a program for each new kind of drawing with a compiler library of about 100 MB,
/// half of whose code it reads in while it compiles and then leaves unused, often for the rest of the session. The game lets
/// go of those pages: they stay in the system's file cache and come back from there the next time the driver compiles.
/// </summary>
public static class CompilerCode
{
    /// <summary>The graphics driver's compiler.</summary>
    public const string DriversCompiler = "/libLLVM";

    const int DontNeed = 4;

    /// <summary>Code that nobody writes to holds only the file's own pages, so nothing is lost in letting them go.</summary>
    const string CodeOnly = "r-xp";

    /// <summary>Lets go of the code pages of every library loaded from a path that contains <paramref name="library"/>.</summary>
    public static void LetGo(string library = DriversCompiler)
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // The fields: start-end, permissions, offset, device, inode and path.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1] != CodeOnly || !fields[5].Contains(library, StringComparison.Ordinal)) continue;
            var range = fields[0].Split('-');
            var (start, end) = (ulong.Parse(range[0], NumberStyles.HexNumber), ulong.Parse(range[1], NumberStyles.HexNumber));
            _ = madvise((nint)start, (nuint)(end - start), DontNeed);
        }
    }

    [DllImport("libc")]
    static extern int madvise(nint address, nuint length, int advice);
}
