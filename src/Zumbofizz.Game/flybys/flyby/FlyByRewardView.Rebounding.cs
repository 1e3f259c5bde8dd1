// A bubble of a burst must be tapped, so it stays whole in the window and in sight: it rebounds from the window's edges and
// from the counter's plaque, and once it has flown as long as it would have taken to leave the window, it bursts away untaken.
public sealed partial class FlyByRewardView
{
    /// <summary>How long a bubble that was not taken in time takes to burst away.</summary>
    const float BurstAwaySeconds = 0.25f;

    /// <summary>The frame length by which its time in the window is foretold.</summary>
    const float ForetoldStep = 1f / 60;

    /// <summary>The longest a bubble may fly, should it be foretold never to leave.</summary>
    const float LongestFlight = 30;

    float _FlightSeconds = float.PositiveInfinity;
    Rect? _LastSeen;

    /// <summary>How far it moved on the screen in the last frame, as <see cref="Watch"/> saw, or as it was turned since.</summary>
    public Vector2 Moved { get; private set; }

    /// <summary>How much wider it is seen than in the frame before, as a bubble of a burst grows while it flies.</summary>
    public float Grew { get; private set; }

    /// <summary>
    /// Foretells how long the bubble, just launched, would take to fly out of a field of that size about its parent's middle,
    /// and lets it fly that long.
    /// </summary>
    public void FlyNoLongerThanIn(Vector2 field)
    {
        var (place, scale, speed) = (Node.LocalPosition.XY(), Node.LocalScale.X, _BurstSpeed);
        var (heading, half, edge) = (_Right.XY(), Node.Size / 2, field / 2);
        for (var flown = 0f; flown < LongestFlight; flown += ForetoldStep)
        {
            if (Vector2.Max(Vector2.Abs(place) - half * scale - edge, Vector2.Zero) != Vector2.Zero)
            {
                _FlightSeconds = flown;
                return;
            }

            place += heading * (speed * ForetoldStep);
            var eased = _BurstEaseTime == 0 ? 1 : flown / _BurstEaseTime;
            speed = Blend.Lerp(_BurstSpeed, _FinalSpeed, eased);
            scale = Blend.Lerp(Math.Min(scale, 1), 1, eased);
        }

        _FlightSeconds = LongestFlight;
    }

    /// <summary>Notes where the bubble is seen now, by the bounds that its presses reach, and how far it moved since.</summary>
    public void Watch(Rect look)
    {
        (Moved, Grew) = _LastSeen is { } last ? (look.Center - last.Center, look.Width - last.Width) : (Vector2.Zero, 0);
        _LastSeen = look;
    }

    /// <summary>
    /// Turns the bubble back where it runs into the window's edge or into the plaque, by the bounds that its presses reach,
    /// which hold its look with a little air: along the side that it meets, and only while it still heads that way.
    /// </summary>
    public void Rebound(Rect look, Rect window, Rect? plaque)
    {
        var moved = Moved;

        // Where it will be by the next frame, if it goes on as in the last, and as wide as it grows, so that it turns before any
        // of it is cut: a young one that turned only as it met an edge went on growing over it.
        var next = Rect.Around(look.Center + moved, Grown(look));
        var acrossX = (next.Min.X < window.Min.X && moved.X < 0) || (next.Max.X > window.Max.X && moved.X > 0);
        var acrossY = (next.Min.Y < window.Min.Y && moved.Y < 0) || (next.Max.Y > window.Max.Y && moved.Y > 0);
        if (plaque is { } met && next.Overlaps(met))
        {
            var overlap = next.Intersection(met).Size;
            var toward = met.Center - next.Center;
            if (overlap.X < overlap.Y) acrossX |= moved.X * toward.X > 0;
            else acrossY |= moved.Y * toward.Y > 0;
        }

        if (acrossX) _Right.X = -_Right.X;
        if (acrossY) _Right.Y = -_Right.Y;
    }

    /// <summary>
    /// Moves the bubble, seen by the bounds that its presses reach, by as much as brings it, as wide as it grows, off the plaque
    /// and inside the window: one pressed against an edge or the plaque by another, or growing there, would be cut however it
    /// turned.
    /// </summary>
    public void MoveWithin(Rect look, Rect window, Rect? plaque)
    {
        var whole = Rect.Around(look.Center, Grown(look));
        var outwards = Vector2.Zero;
        if (plaque is { } met && whole.Overlaps(met))
        {
            var (overlap, away) = (whole.Intersection(met).Size, whole.Center - met.Center);
            outwards = overlap.X < overlap.Y
                ? new Vector2(MathF.CopySign(overlap.X, away.X), 0)
                : new Vector2(0, MathF.CopySign(overlap.Y, away.Y));
            whole = whole with { Min = whole.Min + outwards };
        }

        Shift(outwards + FlyByView.InFromTheEdges(whole, window));
    }

    /// <summary>Moves the bubble on the screen, apart from its flight, which goes on from there as it went.</summary>
    public void Shift(Vector2 by)
    {
        if (by == Vector2.Zero) return;
        Node.LocalPosition += by.WithZ();
        if (_LastSeen is { } last) _LastSeen = last with { Min = last.Min + by };
    }

    /// <summary>How large the bounds that its presses reach are seen once it has grown, where it is still growing.</summary>
    Vector2 Grown(Rect look) => Vector2.Max(look.Size, Node.Size);

    /// <summary>
    /// Turns the bubble to fly on the screen the way given, at its own speed: after it meets another, whose share of their
    /// closing it takes over.
    /// </summary>
    public void TurnTowards(Vector2 way)
    {
        if (way.LengthSquared() == 0) return;
        var turned = Vector2.Normalize(way);
        var heading = turned * _Right.XY().Length();
        (_Right.X, _Right.Y) = (heading.X, heading.Y);
        Moved = turned * Moved.Length();
    }

    /// <summary>A bubble of a burst that was not taken in its time bursts away where it is, as one missed.</summary>
    void BurstAwayWhenDue()
    {
        if (Type != BubbleType.Burst || !IsAfloat || _TimeElapsed < _FlightSeconds) return;
        Clickable = false;
        AllowPresses();
        Node.ScaleTo(0, BurstAwaySeconds).Eased(Ease.InBack).Then(() =>
        {
            CountMiss();
            DestroyReward();
        });
    }
}
