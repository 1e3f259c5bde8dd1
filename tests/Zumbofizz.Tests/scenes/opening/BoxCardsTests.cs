public class BoxCardsTests
{
    // A sticker this much larger than on a card fills the picture about as a ride does in the park's tests of its ranks.
    const float Enlarged = 4.6f;

    // A sticker shows the ride and its bathers close up, and cuts what a rank adds round them: the rank's flag, larger and with
    // a star more at each rank, must still tell it from the rank below, or a row of stickers would not. That changes less of
    // the picture than a rank does in the park, but reads at a glance; a sticker without its flag changes by nothing from
    // rank 1 to 2.
    [Theory, MemberData(nameof(RideModelsTests.Rides), MemberType = typeof(RideModelsTests))]
    public void EachRankOfARideStandsOutFromTheOneBelowOnItsSticker(string id)
    {
        const double AStarMore = 0.0025;
        using var world = new HeadlessWorld();
        RideModelsTests.EachRankStandsOutFromTheOneBelow(world, rank => Show(id, rank, Enlarged), AStarMore);
    }

    // The top-rank Lagoon's flag and hut spilled over the white rim of its sticker, and the Cool Pool's glow is wider still.
    [Theory]
    [InlineData("Lagoon")]
    [InlineData("CoolPool")]
    public void AStickersRideStaysOnItsDisc(string id)
    {
        // In the sticker's drawing: the coloured disc's radius, and where the outline round its white rim begins.
        const float Disc = 62, RimInside = 71;
        const int Size = 6;
        using var world = new HeadlessWorld();
        Show(id, RideModels.TopRank, Size);
        world.Play(1.2);
        using var picture = world.Picture(HeadlessWorld.PictureWidth);
        var (middle, pixels) = (new Vector2(picture.Width, picture.Height) / 2, picture.Width / Screen.Width * Size);
        var onRim = Enumerable.Range(0, 360)
            .Select(degrees => float.DegreesToRadians(degrees))
            // The peel turns down across the lower right, the drawing's y being down.
            .Where(angle => !(MathF.Cos(angle) > -0.1f && MathF.Sin(angle) > -0.1f))
            .Select(angle => middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Disc + RimInside) / 2 * pixels)
            .Select(point => picture.GetPixel((int)point.X, (int)point.Y))
            .ToList();
        Assert.All(onRim, colour => Assert.True(colour is { Red: > 235, Green: > 235, Blue: > 235 }, $"The rim shows {colour}."));
    }

    static Node Show(string id, int rank, float scale)
    {
        RideModels.Define();
        var sticker = BoxCards.StickerOf(out var ride).Scaled(scale);
        ride.Art = Artwork.Named($"ride:{id}:{rank}");
        return Scenes.Add(Canvas.OnScreen("Stage").Holding(sticker));
    }
}
