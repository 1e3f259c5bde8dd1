using System.Diagnostics;

namespace Zumbofizz.Desktop;

/// <summary>
/// Hands freed memory back to the system once pictures that are no longer shown have been let go, and when the window is
/// minimised. The C library would otherwise keep every page that it once needed for as long as the game runs.
/// </summary>
sealed class MemoryTidier
{
    const long BytesWorthTidying = 1 << 20;

    /// <summary>A tidy takes a few milliseconds, so a stream of small releases is gathered up.</summary>
    static readonly TimeSpan ShortestGap = TimeSpan.FromSeconds(2);

    long _letGoWhenTidied;
    long _tidiedAt = Stopwatch.GetTimestamp();

    public void AfterFrame(long bytesLetGo)
    {
        if (bytesLetGo - _letGoWhenTidied >= BytesWorthTidying && Stopwatch.GetElapsedTime(_tidiedAt) >= ShortestGap) Tidy(bytesLetGo);
    }

    public void Tidy(long bytesLetGo)
    {
        NativeHeap.GiveBackFreePages();
        (_letGoWhenTidied, _tidiedAt) = (bytesLetGo, Stopwatch.GetTimestamp());
    }
}
