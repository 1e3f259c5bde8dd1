/*
 * Gives its children one size and sets them out in rows. The base class's Arrange calls Prepare on
 * each child, then Measure, then PlaceChildren. Columns must be at least 1, as both later steps
 * divide by it.
 */
namespace Zumbofizz.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    public required int Columns { get; set; }

    public Vector2 Gap { get; set; }

    /// <summary>Puts a last row that is not full in the middle, rather than on the left.</summary>
    public bool CentresLastRow { get; set; }

    protected override void Prepare(Node child) => child.Size = CellSize;

    protected override Vector2 Measure()
    {
        // Rows round up: 7 children in 3 columns give (7 + 2) / 3 = 3. Each cell brings a gap, so
        // one is taken off; the Max keeps an empty grid at zero.
        var cells = new Vector2(Math.Min(Columns, Placed.Count), (Placed.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Gap) - Gap);
    }

    protected override void PlaceChildren(Vector2 corner, Vector2 content)
    {
        var lastRow = (Placed.Count - 1) / Columns;
        // With 7 children in 3 columns the last row is short by 2, so its one child moves by 1 to
        // the middle column. A lone row needs no shift, since Measure counts only its filled
        // columns.
        var shortBy = CentresLastRow && Placed.Count > Columns ? Columns * (lastRow + 1) - Placed.Count : 0;
        for (var i = 0; i < Placed.Count; i++)
        {
            var (column, row) = (i % Columns + (i / Columns == lastRow ? shortBy / 2f : 0), i / Columns);
            Place(Placed[i], corner + new Vector2(column, row) * (CellSize + Gap));
        }
    }
}
