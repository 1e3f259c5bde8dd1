public sealed class StickerRowTests
{
    static readonly StickerRow Row = new(new Vector2(600, 164), Pitch: 128);

    /// <summary>However many shards a rank needs, each has a slot of its own, inside the area and clear of the others.</summary>
    [Fact]
    public void EverySlotOfARowFitsTheAreaApartFromTheOthers()
    {
        Assert.All(Enumerable.Range(1, 40), slots =>
        {
            var (places, scale) = Row.For(slots);
            var pitch = Row.Pitch * scale;
            Assert.Equal(slots, places.Length);
            Assert.InRange(scale, 0.1f, 1);
            Assert.All(places, place =>
            {
                Assert.InRange(Math.Abs(place.X) + pitch / 2, 0, Row.Area.X / 2 + 0.01f);
                Assert.InRange(Math.Abs(place.Y) + pitch / 2, 0, Row.Area.Y / 2 + 0.01f);
            });
            var closest = places.SelectMany((a, i) => places.Skip(i + 1), Vector2.Distance).DefaultIfEmpty(pitch).Min();
            Assert.True(closest >= pitch - 0.01f, $"{slots} slots: two are {closest} apart, closer than {pitch}.");
        });
    }

    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(7, 7, 1)]
    [InlineData(10, 5, 2)]
    [InlineData(25, 9, 3)]
    public void ARowIsAsLargeAsItsSlotsAllow(int slots, int longestRow, int rows)
    {
        var (places, _) = Row.For(slots);
        var byRow = places.GroupBy(place => MathF.Round(place.Y)).ToList();
        Assert.Equal((longestRow, rows), (byRow.Max(row => row.Count()), byRow.Count));
        Assert.All(byRow, row => Assert.Equal(0, row.Average(place => place.X), tolerance: 0.01));
    }
}
