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

    /// <summary>Less than this since the last full collection is not worth stopping the threads for once the screen rests.</summary>
    const long GarbageWorthCollecting = 4 << 20;

    /// <summary>
    /// As much as the young generation's budget: a round of screens makes that much garbage and more, and play in the park
    /// about 15 KB a second, so that the park would collect none of it for many minutes.
    /// </summary>
    const long GarbageWorthCompacting = 16 << 20;

    /// <summary>
    /// A full compacting collection after a round of screens takes 11 to 26 ms of the main thread, the most on a busy machine:
    /// after a frame this short it still ends before the next frame is due.
    /// </summary>
    static readonly TimeSpan LightFrame = TimeSpan.FromMilliseconds(10);

    /// <summary>Three seconds: the park's first frames, a tap in them and the rehearsal of its drawings come first.</summary>
    const int ParkFramesBeforeCollecting = 90;

    /// <summary>A tidy takes a few milliseconds of the processor, so a stream of small releases is gathered up.</summary>
    static readonly TimeSpan ShortestGap = TimeSpan.FromSeconds(2);

    long _letGoWhenTidied, _allocatedWhenCollected;
    long _tidiedAt = Stopwatch.GetTimestamp();
    Task _givingBack = Task.CompletedTask;
    int _parkFrames;
    bool _readingCollected, _wasResting, _compactionDue;

    /// <param name="frameTook">How long the frame just shown took, from its step to its swap.</param>
    public void AfterFrame(Func<bool> parkIsUp, TimeSpan frameTook)
    {
        if (!_readingCollected && parkIsUp() && ++_parkFrames >= ParkFramesBeforeCollecting && art.IsDone) CollectWhatReadingLeft();
        var resting = Pacing.IsResting;
        if (resting && !_wasResting && _readingCollected) TidyOnceRested();
        _wasResting = resting;
        if (window.BytesLetGo - _letGoWhenTidied >= BytesWorthTidying && Stopwatch.GetElapsedTime(_tidiedAt) >= ShortestGap)
        {
            _compactionDue |= _readingCollected && GC.GetTotalAllocatedBytes() - _allocatedWhenCollected >= GarbageWorthCompacting;
            Tidy();
        }

        if (_compactionDue && frameTook <= LightFrame) Compact();
    }

    /// <summary>
    /// Nothing is drawn while the window is minimised, so a full compacting collection can take its time: the managed heap
    /// then hands back the regions that it keeps for later, as much as the pictures and the C library do.
    /// </summary>
    public void TidyThoroughly()
    {
        Compact();
        Tidy();
    }

    static void GiveBack()
    {
        NativeHeap.GiveBackFreePages();
        MappedCode.LetGo();
    }

    /// <summary>
    /// The collector keeps the room that the garbage of the screens visited took, about 25 MB after a round of them, and
    /// gives it back only to a full compacting collection, which stops every thread for a frame or two: so it comes once
    /// nobody has touched the game for a while and the screen has begun to rest, if there has been garbage since the last.
    /// </summary>
    void TidyOnceRested()
    {
        if (GC.GetTotalAllocatedBytes() - _allocatedWhenCollected < GarbageWorthCollecting) return;
        TidyThoroughly();
    }

    /// <summary>
    /// Play makes so little garbage that what reading the drawings left behind would otherwise stay for hours. A full
    /// compacting collection stops every thread for a frame or so, which during launch was the title's or the park's first.
    /// </summary>
    void CollectWhatReadingLeft()
    {
        _readingCollected = true;
        Compact();
    }

    /// <summary>
    /// After each collection the collector keeps as much room committed as the garbage that led to it, about 20 MB once
    /// screens have come and gone, and in the park, which makes little garbage, that room would stay unused until the park
    /// rests. Only a full compacting collection gives it back: so one also comes once the pictures of a closed screen are let
    /// go, if a young generation's worth of garbage has been made since the last, in the slack after a light frame.
    /// </summary>
    void Compact()
    {
        _compactionDue = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _allocatedWhenCollected = GC.GetTotalAllocatedBytes();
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
