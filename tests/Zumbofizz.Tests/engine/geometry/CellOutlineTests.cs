public sealed class CellOutlineTests
{
    // Shapes drawn row by row from the bottom, "#" a marked cell: the rectangles cover each marked cell once and no other.
    [Theory]
    [InlineData("a block", "###|###")]
    [InlineData("an L", "#..|#..|###")]
    [InlineData("a ring", "###|#.#|###")]
    [InlineData("two apart, a run that ends and one that starts", "##.#|.###|#...")]
    public void TheRectanglesCoverTheMarkedCellsExactlyOnce(string story, string shape)
    {
        const float Cell = 10;
        var rows = shape.Split('|');
        var outline = new CellOutline(new Vector2(5, -20), Cell, rows[0].Length, rows.Length);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++) outline[column, row] = rows[row][column] == '#';
        }

        var found = outline.Rectangles();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var middle = new Vector2(5, -20) + (new Vector2(column, row) + new Vector2(0.5f)) * Cell;
                var covering = found.Count(rect => rect.Contains(middle));
                Assert.True(covering == (rows[row][column] == '#' ? 1 : 0), $"{story}: cell ({column}, {row}) is covered {covering} times");
            }
        }

        var area = found.Sum(rect => rect.Width * rect.Height);
        Assert.True(area == shape.Count(mark => mark == '#') * Cell * Cell, $"{story}: the rectangles cover {area}");
    }

    // A rectangle marks the cells it reaches well into; one thinner than a cell still marks the cell that holds its middle.
    [Theory]
    [InlineData(0, 0, 30, 10, "###")]
    [InlineData(2, 0, 24, 10, "###")]
    [InlineData(8, 0, 16, 10, ".##")]
    [InlineData(12, 0, 2, 10, ".#.")]
    public void AMarkedRectangleTakesTheCellsItReachesWellInto(float x, float y, float width, float height, string marked)
    {
        var outline = CellOutline.Over(new Rect(0, 0, 30, 10), 10);
        outline.Mark(new Rect(x, y, width, height));
        Assert.Equal(marked, string.Concat(Enumerable.Range(0, 3).Select(column => outline[column, 0] ? '#' : '.')));
    }
}
