using System.Diagnostics;

namespace Zumbofizz.Desktop;

/// <summary>
/// Hands freed memory back to the system once pictures that are no longer shown have been let go, and when the window is
/// minimised. Skia would otherwise keep the textures it drew with, and the C library every page that it once needed.
/// </summary>
sealed class MemoryTidier(GameWindow window)
{
    const long BytesWorthTidying = 1 << 20;

    /// <summary>A tidy takes a few milliseconds, so a stream of small releases is gathered up.</summary>
    static readonly TimeSpan ShortestGap = TimeSpan.FromSeconds(2);

    long _letGoWhenTidied;
    long _tidiedAt = Stopwatch.GetTimestamp();

    public void AfterFrame()
    {
        if (window.BytesLetGo - _letGoWhenTidied >= BytesWorthTidying && Stopwatch.GetElapsedTime(_tidiedAt) >= ShortestGap) Tidy();
    }

    public void Tidy()
    {
        window.ForgetTexturesUnusedFor(ShortestGap);
        NativeHeap.GiveBackFreePages();
        (_letGoWhenTidied, _tidiedAt) = (window.BytesLetGo, Stopwatch.GetTimestamp());
    }
}
