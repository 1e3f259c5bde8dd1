/// <summary>
/// Where the stickers of a rank go on a card: a slot for each shard that the rank needs, in rows across the area, as few
/// as keep the stickers largest. A sticker is drawn for a pitch of <see cref="Pitch"/> and never grows past it.
/// </summary>
public sealed record StickerRow(Vector2 Area, float Pitch)
{
    /// <summary>The middle of each slot, row by row from the top left, around the middle of the area, and the stickers' scale.</summary>
    public (Vector2[] Places, float Scale) For(int slots)
    {
        if (slots <= 0) return ([], 1);
        var (columns, rows, pitch) = Enumerable.Range(1, slots)
            .Select(columns => (Columns: columns, Rows: (slots + columns - 1) / columns))
            .Select(grid => (grid.Columns, grid.Rows, Pitch: Math.Min(Pitch, Math.Min(Area.X / grid.Columns, Area.Y / grid.Rows))))
            .MaxBy(grid => grid.Pitch);

        // Rows are as even as they can be, and the last one is no longer than the others.
        columns = (slots + rows - 1) / rows;
        var places = new Vector2[slots];
        for (var slot = 0; slot < slots; slot++)
        {
            var (row, column) = (slot / columns, slot % columns);
            var inRow = Math.Min(columns, slots - row * columns);
            places[slot] = new Vector2((column - (inRow - 1) / 2f) * pitch, ((rows - 1) / 2f - row) * pitch);
        }

        return (places, pitch / Pitch);
    }
}
