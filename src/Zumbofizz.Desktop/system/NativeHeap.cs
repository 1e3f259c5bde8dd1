using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

static class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3, MostArenas = -8;

    // A software graphics driver allocates blocks of about 64 KB in every frame, and must find them again without asking the system;
    // larger blocks, such as most pictures, go back to the system when they are freed, and leave no holes in the heap.
    const int LargeBlockBytes = 128 << 10, SpareBytes = 8 << 20, Arenas = 2;

    /// <summary>
    /// Pictures come and go by the hundred. Left alone, the GNU C library keeps their memory in each thread's heap for good;
    /// with these settings the threads share their heaps, and every large block goes back to the system when it is freed.
    /// </summary>
    public static void ReturnLargeBlocks() => OnGnuLibrary(static () =>
    {
        _ = mallopt(MmapThreshold, LargeBlockBytes);
        _ = mallopt(TrimThreshold, SpareBytes);
        _ = mallopt(MostArenas, Arenas);
    });

    /// <summary>Hands the system back the free pages inside the heaps, which by themselves only shrink from their ends.</summary>
    public static void GiveBackFreePages() => OnGnuLibrary(static () => _ = malloc_trim(0));

    static void OnGnuLibrary(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Other C libraries have no such setting, and no need of it.
        }
    }

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
