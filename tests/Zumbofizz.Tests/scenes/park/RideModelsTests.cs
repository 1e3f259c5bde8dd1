using SkiaSharp;

public class RideModelsTests
{
    const int PictureWidth = 180;

    public static TheoryData<string> Rides => [.. RideModels.IDs];

    [Theory, MemberData(nameof(Rides))]
    public void EveryRankLooksDifferentAndAllTheArtIsThere(string id)
    {
        using var world = new HeadlessWorld();
        var looks = new HashSet<string>();
        for (var rank = 1; rank <= RideModels.TopRank; rank++)
        {
            var ride = Show(id, rank);
            Assert.True(looks.Add(Look(world)), $"Rank {rank} adds nothing.");
            ride.Active = false;
        }

        var sprites = RideModels.Scenery(id).Select(piece => piece.Sprite);
        Assert.All(sprites, sprite => Assert.True(Sprite.Named(sprite).Exists, sprite));
    }

    // Drawn some 130 pixels wide, as large as on a sticker, a rank still shows visibly more than the one below.
    [Theory, MemberData(nameof(Rides))]
    public void EachRankStandsOutFromTheOneBelowAtTheSizeOfASticker(string id)
    {
        using var world = new HeadlessWorld();
        EachRankStandsOutFromTheOneBelow(world, rank => Show(id, rank));
    }

    /// <summary>
    /// Shows each rank in turn, which it hides again after its picture, some 180 pixels wide, is taken, and asks that at least
    /// the share <paramref name="leastChange"/> of the picture changes from each rank to the next.
    /// </summary>
    internal static void EachRankStandsOutFromTheOneBelow(HeadlessWorld world, Func<int, Node> show, double leastChange = 0.0075)
    {
        SKBitmap? below = null;
        for (var rank = 1; rank <= RideModels.TopRank; rank++)
        {
            var shown = show(rank);
            var picture = world.Picture(PictureWidth);
            if (below is not null) Assert.True(Changed(below, picture) >= leastChange, $"Rank {rank} is hardly more than rank {rank - 1}.");
            below?.Dispose();
            below = picture;
            shown.Active = false;
        }

        below?.Dispose();
    }

    /// <summary>The share of the pixels whose colour moved by more than a faint shimmer.</summary>
    static double Changed(SKBitmap a, SKBitmap b)
    {
        const int Shimmer = 60;
        var changed = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                var difference =
                    Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha);
                if (difference > Shimmer) changed++;
            }
        }

        return (double)changed / (a.Width * a.Height);
    }

    [Fact]
    public void ARideClosesAndOpensAgain()
    {
        using var world = new HeadlessWorld();
        var ride = Show("WoodTub", rank: 1);

        SetOpen(ride, false);
        world.Play(1);
        var duckAtRest = ride.Require<Rig>().PivotOf("duck");
        world.Play(0.4);
        Assert.Equal(duckAtRest, ride.Require<Rig>().PivotOf("duck"));
        Assert.Equal("closed", ride.Require<Rig>().Track(1)!.ClipName);

        SetOpen(ride, true);
        world.Play(1.2);
        Assert.NotEqual(duckAtRest, ride.Require<Rig>().PivotOf("duck"));
        Assert.Equal("open", ride.Require<Rig>().Track(1)!.ClipName);
    }

    // Open or closed, a ride's bather is found as a face, so that what rises or speaks over the park keeps off it: a strip lay
    // over the Clawfoot's sleeping duck, which was not found. The hot tub and the modern tub close under a cover and a lid.
    [Theory, MemberData(nameof(Rides))]
    public void ARidesBatherIsAFaceAwakeOrAsleep(string id)
    {
        using var world = new HeadlessWorld();
        foreach (var rank in (int[])[1, RideModels.TopRank])
        {
            var ride = Show(id, rank);
            foreach (var open in id is "HotTub" or "ModernTub" ? [true] : (bool[])[true, false])
            {
                SetOpen(ride, open);
                world.Play(1.2);
                Assert.True(ScreenPlaces.ScreenFaces().Count > 0, $"Rank {rank}, {(open ? "open" : "closed")}, shows no face.");
            }

            ride.Active = false;
        }
    }

    static Node Show(string id, int rank)
    {
        RideModels.Define();
        return Scenes.Add(Canvas.OnScreen("Stage")).Spawn(Templates.Named($"ride:{id}:{rank}"));
    }

    static void SetOpen(Node ride, bool open)
    {
        ride.Child("OpenProps")!.Active = open;
        ride.Child("ClosedProps")!.Active = !open;
        if (open) ride.Require<RideAnimationToggler>().TurnOn();
        else ride.Require<RideAnimationToggler>().TurnOff();
    }

    static string Look(HeadlessWorld world)
    {
        using var picture = world.Picture(PictureWidth);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.Bytes));
    }
}
