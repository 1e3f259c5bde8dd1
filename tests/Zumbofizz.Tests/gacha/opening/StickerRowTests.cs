public sealed class StickerRowTests
{
    static readonly StickerRow Row = new(new Vector2(600, 164), Pitch: 128);

    /// <summary>
    /// However many shards a rank needs, each has a slot of its own, inside the area. Slots lie apart from each other, but
    /// for those of one pile, which lie one on another.
    /// </summary>
    [Fact]
    public void EverySlotOfARowFitsTheAreaApartFromTheOthers()
    {
        Assert.All(Enumerable.Range(1, 40), slots =>
        {
            var row = Row.For(slots);
            var pitch = Row.Pitch * row.Scale;
            Assert.Equal(slots, row.Places.Length);

            // Up to five piles, as many as a rank of 25 shards makes, they keep the stickers large.
            Assert.InRange(row.Scale, slots <= 5 * StickerRow.PileSize ? StickerRow.PileBelow : 0.1f, 1);
            Assert.All(row.Places, place =>
            {
                Assert.InRange(Math.Abs(place.X) + pitch / 2, 0, Row.Area.X / 2 + 0.01f);
                Assert.InRange(Math.Abs(place.Y) + pitch / 2, 0, Row.Area.Y / 2 + 0.01f);
            });
            var spots = SpotsOf(row);
            var closest = spots.SelectMany((a, i) => spots.Skip(i + 1), Vector2.Distance).DefaultIfEmpty(pitch).Min();
            Assert.True(closest >= pitch - 0.01f, $"{slots} slots: two are {closest} apart, closer than {pitch}.");
        });
    }

    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(7, 7, 1)]
    [InlineData(10, 5, 2)]
    [InlineData(14, 7, 2)]
    [InlineData(16, 4, 1)]
    [InlineData(25, 5, 1)]
    public void ARowIsAsLargeAsItsSlotsAllow(int slots, int longestRow, int rows)
    {
        var byRow = SpotsOf(Row.For(slots)).GroupBy(place => MathF.Round(place.Y)).ToList();
        Assert.Equal((longestRow, rows), (byRow.Max(line => line.Count()), byRow.Count));
        Assert.All(byRow, line => Assert.Equal(0, line.Average(place => place.X), tolerance: 0.01));
    }

    /// <summary>On a pile each slot lies higher than the one under it, so that its rim shows and the pile can be counted.</summary>
    [Fact]
    public void EachSlotOfAPileLiesHigherThanTheOneUnderIt()
    {
        var row = Row.For(23);
        Assert.True(row.Piled);
        var piles = row.Places.Chunk(StickerRow.PileSize).ToList();
        Assert.Equal([5, 5, 5, 5, 3], piles.Select(pile => pile.Length));
        Assert.All(piles, pile => Assert.All(pile.Zip(pile.Skip(1)), pair => Assert.True(pair.Second.Y > pair.First.Y)));
    }

    // A slot each, or a pile each, by the bottom slot of the pile.
    static Vector2[] SpotsOf(StickerLayout row) =>
        row.Piled ? [.. row.Places.Chunk(StickerRow.PileSize).Select(pile => pile[0])] : row.Places;
}
