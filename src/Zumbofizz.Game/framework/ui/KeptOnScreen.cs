/// <summary>
/// Shifts its node in from the edges of the screen for as long as the text of the label beneath it would be cut off there,
/// as an amount that pops out of a bubble at the edge would be. For a node under a screen canvas, which is placed in screen points.
/// </summary>
public sealed class KeptOnScreen : Component
{
    /// <summary>Room for the text's outline and a little air.</summary>
    const float Margin = 16;

    Vector3 _placed, _shifted;
    bool _hasShifted;

    /// <summary>
    /// The height of a band along the top of the screen to keep clear of too, in the canvas's units, such as a sky that covers it.
    /// </summary>
    public float ClearOfTop { get; init; }

    /// <summary>
    /// How much further in from the window's edges the text is kept, in screen points, beyond the room for its outline: a
    /// rising amount keeps its letters as far from an edge as a caught prize keeps its own, so that none stands on the frame.
    /// </summary>
    public float EdgeRoom { get; init; }

    protected override void OnEnabled() => _hasShifted = false;

    protected override void LateStep()
    {
        // Whatever else places the node, the shift is worked out afresh from there.
        if (!_hasShifted || Node.LocalPosition != _shifted) _placed = Node.LocalPosition;
        Node.LocalPosition = _placed;
        if (Node.GetInChildren<Label>() is { } label && label.Text.Length > 0) Node.Position += Inwards(SeenArea(label));
        (_shifted, _hasShifted) = (Node.LocalPosition, true);
    }

    /// <summary>Where the text lies on the screen at its full size, whatever its own scale while it pops in.</summary>
    static Rect SeenArea(Label label)
    {
        var node = label.Node;
        var size = node.Size;
        var text = Rect.Around(node.Rect.Center, new Vector2(
            size.X > 0 ? MathF.Min(size.X, label.TextSize.X) : label.TextSize.X,
            size.Y > 0 ? MathF.Min(size.Y, label.TextSize.Y) : label.TextSize.Y)).Grown(Margin);
        var toScreen = node.Parent is { } parent ? parent.LocalToWorld : Matrix4x4.Identity;
        var (corner, opposite) = (Vector3.Transform(new Vector3(text.Min, 0) + node.LocalPosition, toScreen),
            Vector3.Transform(new Vector3(text.Max, 0) + node.LocalPosition, toScreen));
        return Rect.Between(corner.XY(), opposite.XY());
    }

    /// <summary>Where on the screen the text is kept, with the room for its outline.</summary>
    public Rect Room
    {
        get
        {
            var screen = Screen.SafeArea;
            var band = ClearOfTop * (Canvas.RootOf(Node)?.ScaleFactor ?? 1);
            var room = screen with { Size = screen.Size - new Vector2(0, MathF.Min(band, screen.Height)) };
            return EdgeRoom > 0 && room.Width > 2 * EdgeRoom && room.Height > 2 * EdgeRoom ? room.Grown(-EdgeRoom) : room;
        }
    }

    Vector3 Inwards(Rect seen)
    {
        var screen = Room;
        var x = Inwards(seen.Min.X, seen.Max.X, screen.Min.X, screen.Max.X);
        return new Vector3(x, Inwards(seen.Min.Y, seen.Max.Y, screen.Min.Y, screen.Max.Y), 0);
    }

    // Text wider than the screen keeps its start on it.
    static float Inwards(float low, float high, float lowest, float highest) =>
        low < lowest ? lowest - low : high > highest ? highest - high : 0;
}
