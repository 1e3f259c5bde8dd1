namespace Zumbofizz.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool IsVertical { get; init; }

    public float Gap { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; init; }

    Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    Vector2 Across => Vector2.One - Along;

    protected override void Prepare(Node child)
    {
        if (StretchesChildren) child.Size = child.Size * Along + Room * Across;
    }

    protected override Vector2 Measure()
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Placed.Count; i++) size = Vector2.Max(size + Placed[i].Size * Along, Placed[i].Size * Across);
        return size + Along * (Gap * Math.Max(0, Placed.Count - 1));
    }

    protected override void PlaceChildren(Vector2 corner, Vector2 content)
    {
        for (var i = 0; i < Placed.Count; i++)
        {
            var child = Placed[i];
            Place(child, corner + Spare(content, child.Size) * Across);
            corner += (child.Size + new Vector2(Gap)) * Along;
        }
    }
}
