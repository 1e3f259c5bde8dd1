using static FlyByRewardView;

// The bubbles of a burst are to be tapped, so none is cut by the window's edges or hidden behind the counter that adds up what
// they pay: they rebound from both, and burst away once they have flown as long as they would have taken to leave the window.
public sealed partial class FlyByView
{
    /// <summary>How far the counter's plaque keeps the bubbles off, in screen units: the foam on its top stands out of it.</summary>
    const float PlaqueMargin = 24;

    /// <summary>
    /// How far inside the window's bottom edge and its sides a bubble of the vendor's starts: half a grown one, and a little air.
    /// </summary>
    const float StartInside = 130;

    /// <summary>
    /// How far down the screen the counter may stand over the vendor's bubbles, which rise from its bottom edge: high enough
    /// that they cross most of the window before they meet it.
    /// </summary>
    const float VendorCounterReach = 0.55f;

    void ReboundBursts()
    {
        if (!_RewardViews.Exists(static bubble => bubble is { Type: BubbleType.Burst, IsAfloat: true })) return;
        using var once = ScreenPlaces.OneLookAtTheScreen();
        var window = new Rect(Vector2.Zero, Screen.Size);
        var plaque = CounterPlaque();
        var seen = _Rect.ScreenBoundsOfChildren();
        foreach (var bubble in _RewardViews)
        {
            if (bubble is not { Type: BubbleType.Burst, IsAfloat: true } || !seen.TryGetValue(bubble.Node, out var bounds)) continue;
            bubble.Rebound(bounds, window, plaque);
        }
    }

    /// <summary>Where the counter's plaque is seen, with the room that it keeps about it, while it is up.</summary>
    Rect? CounterPlaque() =>
        _MinigameCounter.Node.IsActiveInScene && _MinigameCounter.SeenPlaque is { } plaque ? plaque.Grown(PlaqueMargin) : null;
}
