using System.Buffers.Binary;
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
    const int DontNeed = 4, PageBytes = 4096, EntryBytes = 8;

    // What the system says of each page of the process: whether it is resident or swapped out, and whether it is the file's.
    const ulong Resident = 1UL << 63, Swapped = 1UL << 62, FilesOwn = 1UL << 61;

    /// <summary>Code, and files that are only read: the file's own pages, which the system can always read again.</summary>
    static readonly string[] FileOnly = ["r-xp", "r--s"];

    /// <summary>
    /// Lets go of the resident pages of every library and read-only file mapped from a path that contains
    /// <paramref name="library"/>, or of all of them. A mapping any of whose pages was ever written to is kept whole.
    /// </summary>
    public static void LetGo(string library = "/")
    {
        if (!OperatingSystem.IsLinux()) return;
        using var pages = File.OpenHandle("/proc/self/pagemap");
        var entries = new byte[EntryBytes * 1024];
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // The fields: start-end, permissions, offset, device, inode and path.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || !FileOnly.Contains(fields[1]) || !fields[5].StartsWith('/')) continue;
            var file = fields[5];
            if (!file.Contains(library, StringComparison.Ordinal) || file.EndsWith("(deleted)", StringComparison.Ordinal)) continue;
            var range = fields[0].Split('-');
            var (start, end) = (ulong.Parse(range[0], NumberStyles.HexNumber), ulong.Parse(range[1], NumberStyles.HexNumber));
            if (AllFilesOwn(pages, start, end, ref entries)) _ = madvise((nint)start, (nuint)(end - start), DontNeed);
        }
    }

    /// <summary>A page written to, where the mapping is private, became the process's own, and letting it go would lose it.</summary>
    static bool AllFilesOwn(Microsoft.Win32.SafeHandles.SafeFileHandle pages, ulong start, ulong end, ref byte[] entries)
    {
        var count = (int)((end - start) / PageBytes);
        if (entries.Length < count * EntryBytes) entries = new byte[count * EntryBytes];
        var read = RandomAccess.Read(pages, entries.AsSpan(0, count * EntryBytes), (long)(start / PageBytes * EntryBytes));
        if (read < count * EntryBytes) return false;
        for (var page = 0; page < count; page++)
        {
            var entry = BinaryPrimitives.ReadUInt64LittleEndian(entries.AsSpan(page * EntryBytes));
            if ((entry & Swapped) != 0 || (entry & Resident) != 0 && (entry & FilesOwn) == 0) return false;
        }

        return true;
    }

    [DllImport("libc")]
    static extern int madvise(nint address, nuint length, int advice);
}
