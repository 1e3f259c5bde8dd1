namespace Zumbofizz.Engine;

/// <summary>
/// Slides its content within its own rectangle by drag, wheel and inertia, and springs back from beyond the ends.
/// The node also needs a <see cref="Mask"/> and a graphic that catches the pointer.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler
{
    const float SpeedLeftAfterASecond = 0.05f;
    const float OverhangLeftAfterASecond = 1e-5f;
    const float DragBeyondEnd = 0.35f;
    const float SlowestSpeed = 8;
    const float WheelSpeed = 620;
    const float FlingResponse = 14;

    Vector2 _lastPosition;

    public required Node Content { get; init; }

    public bool IsHorizontal { get; init; }

    public bool HasInertia { get; set; } = true;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public UiEvent<Vector2> Scrolled { get; } = new();

    /// <summary>From 0 (the content's left or bottom end shows) to 1 (its right or top end).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (travel, hidden) = (Travel, Node.Rect.Min - ContentRect.Min);
            return new Vector2(travel.X > 0 ? hidden.X / travel.X : 0, travel.Y > 0 ? hidden.Y / travel.Y : 1);
        }
        set
        {
            Move(Node.Rect.Min - value * Travel - ContentRect.Min);
            Move(Overhang);
        }
    }

    /// <summary>
    /// How far the content reaches past the view's start, its top or left, and past its end, in the view's units; naught past
    /// an end that shows.
    /// </summary>
    public (float Start, float End) Beyond
    {
        get
        {
            var (view, content) = (Node.Rect, ContentRect);
            return IsHorizontal
                ? (MathF.Max(0, view.Min.X - content.Min.X), MathF.Max(0, content.Max.X - view.Max.X))
                : (MathF.Max(0, content.Max.Y - view.Max.Y), MathF.Max(0, view.Min.Y - content.Min.Y));
        }
    }

    public PointerInterest Interest => PointerInterest.Drag | PointerInterest.Wheel;

    Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    Rect ContentRect => Content.Rect.Transformed(Content.FlatMatrix);

    Vector2 Travel => Vector2.Max(Vector2.Zero, ContentRect.Size - Node.Size);

    /// <summary>The move that brings the content back between its ends. Content that fits rests at the top or the left.</summary>
    Vector2 Overhang
    {
        get
        {
            var (view, content, travel) = (Node.Rect, ContentRect, Travel);
            var past = new Vector2(content.Min.X - view.Min.X, content.Max.Y - view.Max.Y);
            return (new Vector2(Math.Clamp(past.X, -travel.X, 0), Math.Clamp(past.Y, 0, travel.Y)) - past) * Axis;
        }
    }

    public void ScrollToStart()
    {
        Velocity = Vector2.Zero;
        NormalizedPosition = Vector2.UnitY;
    }

    public void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (true, Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        var step = Node.ToLocal(pointer.Position.WithZ()).XY() - Node.ToLocal((pointer.Position - pointer.Delta).WithZ()).XY();
        Move(Overhang == Vector2.Zero ? step : step * DragBeyondEnd);
    }

    public void OnEndDrag(PointerEvent? pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer) => Velocity += new Vector2(1, -1) * Axis * (pointer.WheelNotches * WheelSpeed);

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void LateStep()
    {
        var seconds = Time.Delta;
        if (seconds <= 0) return;
        if (IsDragging) Velocity = Blend.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / seconds, seconds * FlingResponse);
        else Coast(seconds);

        if (Content.AnchoredPosition == _lastPosition) return;
        _lastPosition = Content.AnchoredPosition;
        Scrolled.Raise(NormalizedPosition);
    }

    void Coast(float seconds)
    {
        if (!HasInertia || Velocity.Length() < SlowestSpeed) Velocity = Vector2.Zero;
        Move(Velocity * seconds);

        var overhang = Overhang;
        var spring = MathF.Pow(OverhangLeftAfterASecond, seconds);
        Velocity *= overhang == Vector2.Zero ? MathF.Pow(SpeedLeftAfterASecond, seconds) : spring * spring;
        Move(overhang.Length() < 1 ? overhang : overhang * (1 - spring));
    }

    void Move(Vector2 step) => Content.AnchoredPosition += step * Axis;
}
