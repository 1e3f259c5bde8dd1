using System.Globalization;
using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

/// <summary>
/// The code of the game's image and of every library it loads stays resident once run, and so do the pages of the
/// assemblies that the runtime reads: most of it is needed only for the first frames of a screen or of a kind of drawing,
/// such as the graphics driver's compiler, a library of about 100 MB. The game lets go of those pages: they stay in the
/// system's file cache, and what runs again comes back from there a few pages at a fault.
/// </summary>
public static class MappedCode
{
    const int DontNeed = 4;
    const string Anonymous = "Anonymous:";

    /// <summary>Code, and files that are only read: the file's own pages, which the system can always read again.</summary>
    static readonly string[] FileOnly = ["r-xp", "r--s"];

    /// <summary>
    /// Lets go of the resident pages of every library and read-only file mapped from a path that contains
    /// <paramref name="library"/>, or of all of them. A mapping any of whose pages was ever written to is kept whole.
    /// </summary>
    public static void LetGo(string library = "/")
    {
        if (!OperatingSystem.IsLinux()) return;
        (nint Start, nuint Length)? candidate = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping's heading gives start-end, permissions, offset, device, inode and path; its figures follow, one a line.
            if (line.StartsWith(Anonymous, StringComparison.Ordinal))
            {
                var kilobytes = line.AsSpan(Anonymous.Length).Trim().TrimEnd("kB").Trim();
                if (candidate is var (start, length) && long.Parse(kilobytes, CultureInfo.InvariantCulture) == 0)
                {
                    _ = madvise(start, length, DontNeed);
                }

                candidate = null;
            }
            else if (!line.AsSpan(0, Math.Max(0, line.IndexOf(' '))).EndsWith(":"))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                candidate = fields.Length == 6 && FileOnly.Contains(fields[1]) && fields[5].StartsWith('/') &&
                    fields[5].Contains(library, StringComparison.Ordinal) && !fields[5].EndsWith("(deleted)", StringComparison.Ordinal)
                    ? Range(fields[0])
                    : null;
            }
        }
    }

    static (nint, nuint) Range(string addresses)
    {
        var range = addresses.Split('-');
        var (start, end) = (ulong.Parse(range[0], NumberStyles.HexNumber), ulong.Parse(range[1], NumberStyles.HexNumber));
        return ((nint)start, (nuint)(end - start));
    }

    [DllImport("libc")]
    static extern int madvise(nint address, nuint length, int advice);
}
