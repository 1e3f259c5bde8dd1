/// <summary>
/// Where the stickers of a rank go on a card: a slot for each shard that the rank needs, in rows across the area, as few
/// as keep the stickers largest. A sticker is drawn for a pitch of <see cref="Pitch"/> and never grows past it.
/// Where a rank needs so many that they would shrink below <see cref="PileBelow"/> of that, they go in piles of
/// <see cref="PileSize"/> instead: each slot of a pile lies a little higher than the one under it, so that a pile shows
/// its rims, full or empty, and the piles can be counted.
/// </summary>
public sealed record StickerRow(Vector2 Area, float Pitch)
{
    public const int PileSize = 5;
    public const float PileBelow = 0.6f;

    // How much higher each sticker of a pile lies than the one under it, how far it leans aside, and the gap between two piles,
    // as parts of the pitch.
    const float Rise = 0.085f, Lean = 0.035f, PileGap = 0.06f;

    /// <summary>The middle of each slot, where its sticker lands, row by row from the top left, around the middle of the area.</summary>
    public StickerLayout For(int slots)
    {
        if (slots <= 0) return new([], 1, Piled: false);
        var (places, pitch) = Grid(slots, Area);
        if (pitch >= Pitch * PileBelow) return new(places, pitch / Pitch, Piled: false);

        // A pile is wider than a sticker by its leaning ones and taller by its rise, so the piles stand that much further apart.
        var piles = (slots + PileSize - 1) / PileSize;
        var spread = new Vector2(1 + 2 * Lean + PileGap, 1 + (PileSize - 1) * Rise + PileGap);
        var (bottoms, pilePitch) = Grid(piles, Area / spread);
        var (rise, lean) = (Rise * pilePitch, Lean * pilePitch);
        var piled = new Vector2[slots];
        for (var slot = 0; slot < slots; slot++)
        {
            var (pile, layer) = (slot / PileSize, slot % PileSize);
            var bottom = bottoms[pile] * spread - new Vector2(0, (PileSize - 1) * rise / 2);
            piled[slot] = bottom + new Vector2(layer == 0 ? 0 : (layer % 2 == 0 ? -lean : lean), layer * rise);
        }

        return new(piled, pilePitch / Pitch, Piled: true);
    }

    (Vector2[] Places, float Pitch) Grid(int count, Vector2 area)
    {
        var (columns, rows, pitch) = Enumerable.Range(1, count)
            .Select(columns => (Columns: columns, Rows: (count + columns - 1) / columns))
            .Select(grid => (grid.Columns, grid.Rows, Pitch: Math.Min(Pitch, Math.Min(area.X / grid.Columns, area.Y / grid.Rows))))
            .MaxBy(grid => grid.Pitch);

        // Rows are as even as they can be, and the last one is no longer than the others.
        columns = (count + rows - 1) / rows;
        var places = new Vector2[count];
        for (var place = 0; place < count; place++)
        {
            var (row, column) = (place / columns, place % columns);
            var inRow = Math.Min(columns, count - row * columns);
            places[place] = new Vector2((column - (inRow - 1) / 2f) * pitch, ((rows - 1) / 2f - row) * pitch);
        }

        return (places, pitch);
    }
}

/// <summary>Where each slot of a row lies, which is where its sticker lands, and the stickers' scale.</summary>
public sealed record StickerLayout(Vector2[] Places, float Scale, bool Piled);
