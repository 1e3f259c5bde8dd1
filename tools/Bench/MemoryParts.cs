using System.Runtime.InteropServices;

/// <summary>What the resident memory is made of, as far as the system, the collector and the C library tell.</summary>
static class MemoryParts
{
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, MappedBytes, MostUsed, FastBytes, UsedBytes, FreeBytes, TopPad;
    }

    public static string Describe()
    {
        var managed = GC.GetGCMemoryInfo();
        var (anonymous, files, shared) = (Status("RssAnon:"), Status("RssFile:"), Status("RssShmem:"));
        var heap = CHeapInUse() is { } used ? $", C heap {Mb(used):0} in use" : "";
        return $"managed {Mb(managed.HeapSizeBytes):0} of {Mb(managed.TotalCommittedBytes):0} committed{heap}, "
            + $"private {Mb(anonymous):0}, files {Mb(files):0}, shared {Mb(shared):0}";
    }

    static double Mb(double bytes) => bytes / 1024 / 1024;

    /// <summary>In bytes; the compiled code of the runtime counts as shared, since it is mapped twice.</summary>
    static long Status(string field) => File.ReadLines("/proc/self/status")
        .Where(line => line.StartsWith(field, StringComparison.Ordinal))
        .Select(line => 1024 * long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]))
        .FirstOrDefault();

    /// <summary>What the GNU C library has handed out and not had back, in its heaps and in blocks of their own.</summary>
    static double? CHeapInUse()
    {
        try
        {
            var info = mallinfo2();
            return (double)info.UsedBytes + info.MappedBytes;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc")]
    static extern HeapInfo mallinfo2();
}
