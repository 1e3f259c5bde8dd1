using SkiaSharp;

/// <summary>
/// On the graphics card a turned circle is clipped as the circle it makes on screen. It must cut out the same shape as the
/// clip it stands for, and every other round clip is left as it was.
/// </summary>
public sealed class RoundClipTests
{
    const float Side = 300;

    [Theory]
    [InlineData("turned", 20, 1, 1, true)]
    [InlineData("turned the other way and mirrored", -35, -1.3f, 1.3f, true)]
    [InlineData("turned a little and shrunk", 3.7f, 0.5f, 0.5f, true)]
    [InlineData("upright", 0, 1.2f, 1.2f, false)]
    [InlineData("turned and stretched", 20, 1, 0.6f, false)]
    public void AClippedCircleKeepsItsShape(string placed, float degrees, float scaleX, float scaleY, bool clippedOnScreen)
    {
        // Its rim's pixels may be covered a little differently, by about 15 levels on average; a circle half a pixel out of
        // place or too large differs by 60 to 85.
        const double MostAverageDifference = 30;
        using var world = new HeadlessWorld();
        var glass = new Node("Glass").At(40, -25).Sized(Side, Side).Turned(degrees).With(new Mask { CornerRadius = Side / 2 })
            .Holding(new Node("Water").Sized(2 * Side, 2 * Side).With(new Image { Color = new Color(0.2f, 0.6f, 1) }));
        glass.LocalScale = new Vector3(scaleX, scaleY, 1);
        Scenes.Add(Canvas.OnScreen("Stage").Holding(glass));

        using var asGiven = world.Picture(width: 360);
        using var asTheCardIsGiven = world.Picture(width: 360, clipsAsTheCardDoes: true);
        var (differing, totalDifference) = Compare(asGiven, asTheCardIsGiven);

        var rim = MathF.PI * 2 * MathF.Sqrt(Lit(asGiven) / MathF.PI);
        Assert.True(rim > 100, placed);
        if (clippedOnScreen)
        {
            Assert.InRange(differing, 1, 2 * rim);
            Assert.InRange((double)totalDifference / differing, 0, MostAverageDifference);
        }
        else
        {
            Assert.Equal(0, differing);
        }
    }

    static (int Pixels, long Total) Compare(SKBitmap one, SKBitmap other)
    {
        var (pixels, total) = (0, 0L);
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                if (difference > 0) pixels++;
                total += difference;
            }
        }

        return (pixels, total);
    }

    /// <summary>How many pixels show the water.</summary>
    static float Lit(SKBitmap picture)
    {
        var lit = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++) lit += picture.GetPixel(x, y).Blue > 128 ? 1 : 0;
        }

        return lit;
    }
}
