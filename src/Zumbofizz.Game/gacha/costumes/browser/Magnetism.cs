/// <summary>Makes the horizontal scroll view on its node come to rest on one of its items.</summary>
public sealed class Magnetism : Component, IPointerHandler
{
    const float Tolerance = 1e-4f;

    float[] points = [];
    float targetH;
    bool LerpH, wasDrag, dragInit = true;

    public int items { get; set; } = 1;

    public required float snapSpeed { get; init; }

    /// <summary>The snap takes over once a fling is slower than this.</summary>
    public required float inertiaCutoffMagnitude { get; init; }

    public PointerInterest Interest => PointerInterest.Drag;

    /// <summary>The item that the view rests on, or is on its way to.</summary>
    public int Destination => FindNearest(LerpH && wasDrag ? targetH : Position, Points);

    ScrollView scroll => field ??= Node.Require<ScrollView>();

    float Position { get => scroll.NormalizedPosition.X; set => scroll.NormalizedPosition = new Vector2(value, 1); }

    float[] Points => points.Length == items ? points : points = [.. Enumerable.Range(0, items).Select(PointOf)];

    public static int FindNearest(float f, float[] array)
    {
        var nearest = 0;
        for (var i = 1; i < array.Length; i++)
        {
            if (Math.Abs(array[i] - f) < Math.Abs(array[nearest] - f)) nearest = i;
        }

        return nearest;
    }

    public void JumpTo(int item) => Position = PointOf(item);

    public void GlideTo(int item)
    {
        ClearDrag();
        (targetH, LerpH, wasDrag) = (PointOf(item), true, true);
    }

    public void ClearDrag() => (wasDrag, scroll.Velocity) = (false, Vector2.Zero);

    public void OnDrag(PointerEvent pointer) => (LerpH, dragInit) = (false, false);

    public void OnEndDrag(PointerEvent? pointer)
    {
        AimAtNearest();
        (dragInit, wasDrag) = (true, true);
    }

    protected override void OnEnabled() => (scroll.HasInertia, dragInit) = (true, true);

    protected override void Update()
    {
        if (!dragInit || !wasDrag) return;
        if (scroll.Velocity.Length() > inertiaCutoffMagnitude) AimAtNearest();
        else if (LerpH) Snap();
    }

    /// <summary>A row of one item, or of none, rests at 0.</summary>
    float PointOf(int item) => items > 1 ? Blend.Clamp01(item / (items - 1f)) : 0;

    void AimAtNearest()
    {
        // Beyond its ends the view springs back by itself.
        LerpH = scroll.IsHorizontal && Position is > 0 and < 1;
        if (LerpH) targetH = PointOf(FindNearest(Position, Points));
    }

    void Snap()
    {
        var next = Blend.Lerp(Position, targetH, Blend.Clamp01(snapSpeed * (float)Time.UnscaledDelta));
        var hasArrived = Math.Abs(next - targetH) < Tolerance;
        (Position, scroll.Velocity) = (hasArrived ? targetH : next, Vector2.Zero);
        if (hasArrived) (LerpH, wasDrag) = (false, false);
    }
}
