namespace Zumbofizz.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    public required int Columns { get; set; }

    public Vector2 Gap { get; set; }

    protected override void Prepare(Node child) => child.Size = CellSize;

    protected override Vector2 Measure()
    {
        var cells = new Vector2(Math.Min(Columns, Placed.Count), (Placed.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Gap) - Gap);
    }

    protected override void PlaceChildren(Vector2 corner, Vector2 content)
    {
        for (var i = 0; i < Placed.Count; i++) Place(Placed[i], corner + new Vector2(i % Columns, i / Columns) * (CellSize + Gap));
    }
}
