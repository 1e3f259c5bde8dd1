/// <summary>
/// Layers, empties, sizes and anchors nodes by writing to them directly, with a table of nine
/// points as its only data. SetAnchor and SetPivot both use an enum value as an index into that
/// table, so its order must change together with the enums. Sizing works through the node's scale
/// and leaves its rectangle alone.
/// </summary>
public static class UtilityFunctions
{
    // In the order of the pivot presets, which the first anchor presets share.
    static readonly Vector2[] Points =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight,
        Anchor.Left, Anchor.Center, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight,
    ];

    public static void SetLayerRecursively(Node node, int layer)
    {
        foreach (var member in node.SelfAndDescendants()) member.Layer = layer;
    }

    public static void clearAndDelete(Node parent) => parent.DestroyChildren();

    /// <summary>Scales the control, so that one at scale 1 is drawn that wide.</summary>
    public static void SetWidth(Node control, float width) => control.LocalScale *= new Vector3(width / control.Size.X, 1, 1);

    /// <summary>
    /// Multiplies the present scale: a control 50 high at scale 1 goes to 2 for a height of 100,
    /// and to 4 if called again.
    /// </summary>
    public static void SetHeight(Node control, float height) => control.LocalScale *= new Vector3(1, height / control.Size.Y, 1);

    public static void SetExtent(Node control, Vector2 extent)
    {
        SetWidth(control, extent.X);
        SetHeight(control, extent.Y);
    }

    /// <summary>
    /// Point presets put both anchors on one spot, while stretch presets spread them between
    /// opposite edges or corners. An unlisted value keeps the anchors, but the offset is still
    /// applied.
    /// </summary>
    public static void SetAnchor(Node source, AnchorPresets align, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax) = align switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (Points[(int)align], Points[(int)align]),
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }

    public static void SetPivot(Node source, PivotPresets preset)
    {
        // An undefined value keeps the pivot instead of indexing outside the table; BottomCenter,
        // for example, is 7 and picks Anchor.Bottom.
        if (Enum.IsDefined(preset)) source.Pivot = Points[(int)preset];
    }
}
