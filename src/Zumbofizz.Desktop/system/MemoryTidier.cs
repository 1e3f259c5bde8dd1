using System.Diagnostics;

namespace Zumbofizz.Desktop;

/// <summary>
/// Hands freed memory back to the system once pictures that are no longer shown have been let go, and when the window is
/// minimised. Skia would otherwise keep the textures it drew with, the C library every page that it once needed, and every
/// library the code that it ran only for the first frames of a screen or of each kind of drawing.
/// </summary>
sealed class MemoryTidier(GameWindow window, ArtPreloader art)
{
    const long BytesWorthTidying = 1 << 20;

    /// <summary>Three seconds: the park's first frames, a tap in them and the rehearsal of its drawings come first.</summary>
    const int ParkFramesBeforeCollecting = 90;

    /// <summary>A tidy takes a few milliseconds of the processor, so a stream of small releases is gathered up.</summary>
    static readonly TimeSpan ShortestGap = TimeSpan.FromSeconds(2);

    long _letGoWhenTidied;
    long _tidiedAt = Stopwatch.GetTimestamp();
    Task _givingBack = Task.CompletedTask;
    int _parkFrames;
    bool _readingCollected;

    public void AfterFrame(Func<bool> parkIsUp)
    {
        if (!_readingCollected && parkIsUp() && ++_parkFrames >= ParkFramesBeforeCollecting && art.IsDone) CollectWhatReadingLeft();
        if (window.BytesLetGo - _letGoWhenTidied >= BytesWorthTidying && Stopwatch.GetElapsedTime(_tidiedAt) >= ShortestGap) Tidy();
    }

    /// <summary>
    /// Nothing is drawn while the window is minimised, so a full compacting collection can take its time: the managed heap
    /// then hands back the regions that it keeps for later, as much as the pictures and the C library do.
    /// </summary>
    public void TidyThoroughly()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Tidy();
    }

    static void GiveBack()
    {
        NativeHeap.GiveBackFreePages();
        MappedCode.LetGo();
    }

    /// <summary>
    /// Play makes so little garbage that what reading the drawings left behind would otherwise stay for hours. A full
    /// compacting collection stops every thread for a frame or so, which during launch was the title's or the park's first.
    /// </summary>
    void CollectWhatReadingLeft()
    {
        _readingCollected = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Tidy()
    {
        window.ForgetTexturesUnusedFor(ShortestGap);

        // Combing the heaps for free pages takes milliseconds that a frame cannot spare. The textures must go on the drawing
        // thread, but the pages can go on any.
        if (_givingBack.IsCompleted) _givingBack = Task.Run(GiveBack);
        (_letGoWhenTidied, _tidiedAt) = (window.BytesLetGo, Stopwatch.GetTimestamp());
    }
}
