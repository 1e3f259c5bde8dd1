/// <summary>The hand that bobs towards something worth a look. At rest it points up.</summary>
public sealed class TutorialPointer : TutorialHint<TutorialPointer>
{
    public const float BobDistance = 50;

    const float BobSeconds = 0.5f;

    public required Node _Container { get; init; }

    public required Node _Image { get; init; }

    /// <summary>The glove's parts over its whole bob, with the holder unturned and not mirrored.</summary>
    public required IReadOnlyList<HandReach.Part> _Body { get; init; }

    public void PointAt(Node target, Vector3 offset, bool lockRotation, float rotationToLock)
    {
        var degrees = lockRotation ? rotationToLock : AngleBackAlong(offset);
        Show(degrees);
        PlaceAt(target, offset, degrees);
    }

    public void PointAt(Vector3 position, Vector3 offset)
    {
        Show(AngleBackAlong(offset));
        Node.Position = position + offset;
    }

    public override void Hide()
    {
        base.Hide();
        _Image.StopTweens();
        _Image.LocalPosition = Vector3.Zero;
        _Container.Active = false;
    }

    protected override IReadOnlyList<HandReach.Part> Body(float degrees) => IsMirrored(degrees)
        ? [.. _Body.Select(part => part with { Centre = part.Centre * new Vector2(-1, 1) })]
        : _Body;

    /// <summary>
    /// A readout is shown by its figure: the fingertip rests just off the figure, on the side that the lesson asks for, rather
    /// than at the edge of the panel round it; but always on the panel, so that on a pill that its figure all but fills, as the
    /// income's is, the finger touches the pill rather than hangs in the air under it, and comes from an end of it if it must.
    /// A button is shown anywhere on it, as every hint shows it.
    /// </summary>
    protected override Rect TipArea(Node target, Rect seen, float scale)
    {
        if (target.Get<Button>() is not null || target.ScreenTextBounds() is not [var first, .. var rest]) return seen;
        var figure = rest.Aggregate(first, (all, word) => all.Union(word)).Grown(HandReach.Standoff(_Body, scale));

        // The outermost spots that the glove tries lie just off the figure, or, where that is off the panel, just inside its rim.
        var around = Rect.Around(figure.Center, figure.Size / (1 - 2 * HandReach.Outermost));
        return around.Overlaps(seen) ? around.Intersection(seen) : seen;
    }

    protected override void Turn(float degrees)
    {
        var turn = (degrees % 360 + 360) % 360;
        _Container.Turned(turn).LocalScale = new Vector3(IsMirrored(turn) ? -Size : Size, Size, 1);
    }

    protected override void Resize(float size) =>
        _Container.LocalScale = new Vector3(MathF.CopySign(size, _Container.LocalScale.X), size, 1);

    static bool IsMirrored(float degrees) => (degrees % 360 + 360) % 360 < 180;

    static float AngleBackAlong(Vector3 offset) => float.RadiansToDegrees(MathF.Atan2(0 - offset.Y, 0 - offset.X)) - 90;

    void Show(float degrees)
    {
        Hide();
        _Container.Active = true;
        _Image.MoveLocalYTo(-BobDistance, BobSeconds).Looping().ThereAndBack();

        // Mirrored on one side, so that the thumb is always on top.
        Turn(degrees);
    }
}
