using static FlyByRewardView;

// The bubbles of a burst are to be tapped, so none is cut by the window's edges, hidden behind the counter that adds up what
// they pay, or piled on another: they rebound from all three, and burst away once they have flown as long as they would have
// taken to leave the window.
public sealed partial class FlyByView
{
    /// <summary>How far the counter's plaque keeps the bubbles off, in screen units: the foam on its top stands out of it.</summary>
    const float PlaqueMargin = 24;

    /// <summary>How far the disc of Bix's dial reaches past its ring, in screen units.</summary>
    const float DialRim = 10;

    /// <summary>How far a bubble's press area reaches past its look, in screen units.</summary>
    const float PressAir = 8;

    /// <summary>How far into each other two bubbles may sink, as a share of how far apart their middles are when they touch.</summary>
    const float MostSunk = 0.1f;

    /// <summary>
    /// How far inside the window's bottom edge and its sides a bubble of the vendor's starts: half a grown one, and a little air.
    /// </summary>
    const float StartInside = 130;

    /// <summary>
    /// How far down the screen the counter may stand over the vendor's bubbles, which rise from its bottom edge: high enough
    /// that they cross most of the window before they meet it.
    /// </summary>
    const float VendorCounterReach = 0.55f;

    /// <summary>Where each bubble of a burst is seen, and those afloat with their bounds: filled each frame, not made anew.</summary>
    readonly Dictionary<Node, Rect> _SeenBursting = [];

    readonly List<(FlyByRewardView Bubble, Rect Bounds)> _Afloat = [];

    /// <summary>Turns the bubbles of a burst from the window's edges, the counter's plaque and one another: once a frame.</summary>
    public void ReboundBursts()
    {
        if (!_RewardViews.Exists(static bubble => bubble is { Type: BubbleType.Burst, IsAfloat: true })) return;
        using var once = ScreenPlaces.OneLookAtTheScreen();
        var window = new Rect(Vector2.Zero, Screen.Size);
        var plaque = CounterPlaque();
        var (seen, afloat) = (_SeenBursting, _Afloat);
        _Rect.ScreenBoundsOfChildren(seen);
        foreach (var bubble in _RewardViews)
        {
            if (bubble is not { Type: BubbleType.Burst, IsAfloat: true } || !seen.TryGetValue(bubble.Node, out var bounds)) continue;
            bubble.Watch(bounds);
            afloat.Add((bubble, bounds));
        }

        // Those that meet turn first, so that none is turned into the window's edge or the plaque after turning from it.
        for (var i = 0; i < afloat.Count; i++)
        {
            for (var j = i + 1; j < afloat.Count; j++) Bounce(afloat[i], afloat[j]);
        }

        foreach (var (bubble, bounds) in afloat) bubble.Rebound(bounds, window, plaque);

        // Turning alone leaves two that still close on each other sunk in each other where an edge or the plaque turned one back
        // into the other: they are pushed apart, and each back inside the window and off the plaque.
        Span<Vector2> pushed = stackalloc Vector2[afloat.Count];
        pushed.Clear();
        for (var i = 0; i < afloat.Count; i++)
        {
            for (var j = i + 1; j < afloat.Count; j++) PushApart(afloat[i], afloat[j], ref pushed[i], ref pushed[j]);
        }

        for (var i = 0; i < afloat.Count; i++)
        {
            var (bubble, bounds) = afloat[i];
            bubble.Shift(pushed[i]);
            bubble.MoveWithin(bounds with { Min = bounds.Min + pushed[i] }, window, plaque);
        }

        // Left empty between frames, so that they keep no bubble that bursts meanwhile.
        seen.Clear();
        afloat.Clear();
    }

    static void PushApart(
        (FlyByRewardView Bubble, Rect Bounds) one, (FlyByRewardView Bubble, Rect Bounds) other,
        ref Vector2 onePushed, ref Vector2 otherPushed)
    {
        var half = HalfPushApart(one.Bounds, other.Bounds, other.Bubble.Moved - one.Bubble.Moved);
        onePushed -= half;
        otherPushed += half;
    }

    /// <summary>
    /// How far each of two bubbles is to be moved apart when they lie deeper in each other than they may and are not already
    /// parting: half the excess each, along the line from the first to the second, so that they lie no deeper. Young ones, too
    /// small for any depth, may lie in each other as they grow.
    /// </summary>
    public static Vector2 HalfPushApart(Rect one, Rect other, Vector2 closing)
    {
        var apart = other.Center - one.Center;
        var deepest = ((one.Width + other.Width) / 2 - 2 * PressAir) * (1 - MostSunk);
        if (deepest <= 0 || apart.LengthSquared() >= deepest * deepest || apart.LengthSquared() == 0) return Vector2.Zero;
        var normal = Vector2.Normalize(apart);
        if (Vector2.Dot(closing, normal) > 0) return Vector2.Zero;
        return (deepest - apart.Length()) / 2 * normal;
    }

    /// <summary>
    /// Two bubbles that would run into each other by the next frame, each going on and growing as in the last, trade the parts
    /// of their motion that close on each other, as two balls that meet do, and part at least as fast as they grow. Bubbles
    /// that part fast enough, as those thrown from one point do, pass.
    /// </summary>
    static void Bounce((FlyByRewardView Bubble, Rect Bounds) one, (FlyByRewardView Bubble, Rect Bounds) other)
    {
        var (a, b) = (one.Bubble, other.Bubble);
        var apart = other.Bounds.Center + b.Moved - (one.Bounds.Center + a.Moved);
        var growing = (a.Grew + b.Grew) / 2;
        var reach = (one.Bounds.Width + other.Bounds.Width) / 2 + growing - 2 * PressAir;
        if (apart.LengthSquared() >= reach * reach || apart.LengthSquared() == 0) return;
        var normal = Vector2.Normalize(apart);
        var (alongA, alongB) = (Vector2.Dot(a.Moved, normal), Vector2.Dot(b.Moved, normal));
        var parting = alongB - alongA;
        if (parting > growing) return;
        var (middle, after) = ((alongA + alongB) / 2, Math.Max(-parting, growing));
        a.TurnTowards(a.Moved + (middle - after / 2 - alongA) * normal);
        b.TurnTowards(b.Moved + (middle + after / 2 - alongB) * normal);
    }

    /// <summary>
    /// Adds where Bix's dial is seen at the ride where he works, while it is up: it is read as a whole, as a badge, not only by
    /// its time. Its ring lies a little inside its disc.
    /// </summary>
    public void AddBixsDial(List<Rect> into)
    {
        if (_GeneratorView?.HostTime is { Node.IsActiveInScene: true } timer && timer.FillBar.Node.ScreenBounds() is { } ring)
            into.Add(ring.Grown(DialRim));
    }

    /// <summary>Where the counter's plaque is seen, with the room that it keeps about it, while it is up.</summary>
    Rect? CounterPlaque() =>
        _MinigameCounter.Node.IsActiveInScene && _MinigameCounter.SeenPlaque is { } plaque ? plaque.Grown(PlaqueMargin) : null;
}
