namespace Zumbofizz.Engine;

/// <summary>
/// A shape on a coarse grid of square cells, told as a few upright rectangles: each row's runs of marked cells, a run carried
/// on while the next rows have the same one. It is what a rectangle round the whole shape would overstate, such as the air
/// beside a tub's pump, left out.
/// </summary>
public sealed class CellOutline
{
    /// <summary>How far into a cell a marked rectangle must reach for the cell to count, as a part of the cell.</summary>
    const float Reach = 0.25f;

    readonly bool[] _cells;
    readonly Vector2 _origin;
    readonly float _cell;

    // The runs of the rows still open, each with the row it began on; kept from one telling of the rectangles to the next.
    Dictionary<(int From, int To), int> _open = [], _next = [];

    /// <param name="origin">The corner of the first cell, at the least x and y.</param>
    public CellOutline(Vector2 origin, float cell, int columns, int rows)
    {
        (_origin, _cell, Columns, Rows) = (origin, cell, columns, rows);
        _cells = new bool[columns * rows];
    }

    /// <summary>A grid of cells of the given size over the area.</summary>
    public static CellOutline Over(Rect area, float cell) => new(area.Min, cell, Count(area.Width, cell), Count(area.Height, cell));

    static int Count(float length, float cell) => Math.Max(1, (int)MathF.Ceiling(length / cell));

    public int Columns { get; }

    public int Rows { get; }

    public bool this[int column, int row]
    {
        get => _cells[row * Columns + column];
        set => _cells[row * Columns + column] = value;
    }

    /// <summary>
    /// Marks the cells that the rectangle reaches well into; one narrower than that marks the cell that holds its middle, so
    /// that no part is lost.
    /// </summary>
    public void Mark(Rect rect)
    {
        var (min, max) = ((rect.Min - _origin) / _cell, (rect.Max - _origin) / _cell);
        var (first, last) = (Span(min.X, max.X, Columns), Span(min.Y, max.Y, Rows));
        for (var row = last.From; row < last.To; row++)
        {
            for (var column = first.From; column < first.To; column++) this[column, row] = true;
        }
    }

    static (int From, int To) Span(float min, float max, int count)
    {
        var (from, to) = ((int)MathF.Floor(min + Reach), (int)MathF.Ceiling(max - Reach));
        if (to <= from) (from, to) = ((int)MathF.Floor((min + max) / 2), (int)MathF.Floor((min + max) / 2) + 1);
        return (Math.Clamp(from, 0, count), Math.Clamp(to, 0, count));
    }

    /// <summary>Whether it is the grid that <see cref="Over"/> would lay over the area.</summary>
    public bool Covers(Rect area, float cell) =>
        _origin == area.Min && _cell == cell && Columns == Count(area.Width, cell) && Rows == Count(area.Height, cell);

    /// <summary>Leaves every cell unmarked.</summary>
    public void Clear() => Array.Clear(_cells);

    /// <summary>The marked cells as rectangles that do not overlap, row after row.</summary>
    public List<Rect> Rectangles()
    {
        List<Rect> found = [];
        AddRectangles(found);
        return found;
    }

    /// <summary>Adds the rectangles of <see cref="Rectangles"/> to the list.</summary>
    public void AddRectangles(List<Rect> found)
    {
        var (open, next) = (_open, _next);
        open.Clear();
        for (var row = 0; row <= Rows; row++)
        {
            next.Clear();
            for (var column = 0; row < Rows && column < Columns; column++)
            {
                if (!this[column, row]) continue;
                var from = column;
                while (column < Columns && this[column, row]) column++;
                next[(from, column)] = open.Remove((from, column), out var began) ? began : row;
            }

            foreach (var ((from, to), began) in open)
            {
                found.Add(new Rect(_origin + new Vector2(from, began) * _cell, new Vector2(to - from, row - began) * _cell));
            }

            (open, next) = (next, open);
        }

        (_open, _next) = (open, next);
    }
}
