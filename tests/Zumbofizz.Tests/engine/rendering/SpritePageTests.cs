using SkiaSharp;

/// <summary>
/// A copy's edge, sampled smoothly, blends in the line beside it on the page, so all the page that no copy covers is clear:
/// memory on the graphics card comes as it was left, and a page that empties takes new rows across its old copies.
/// </summary>
public sealed class SpritePageTests
{
    [Fact]
    public void APageHoldsNothingButItsCopies()
    {
        using var surface = RedPage();
        using var page = new PageProbe(surface);
        using var tall = Filled(40, 200, SKColors.Blue);
        using var wide = Filled(300, 30, SKColors.Green);

        AssertHolds(surface, [(page.Take(tall), SKColors.Blue)], "a new page");

        // Emptied, the page lays its next copy over where the first lay, and a second across what the first left.
        page.FreeAll();
        var (low, high) = (page.Take(wide), page.Take(wide));
        AssertHolds(surface, [(low, SKColors.Green), (high, SKColors.Green)], "a page emptied and filled again");
    }

    /// <summary>
    /// Pictures of every shape, as a park's sprites are, are taken and let go in turn as screens come and go: the page fills
    /// to most of its area before it has no room, again after half its copies went, and each copy stays whole where its
    /// place says, apart from the others, with all else clear.
    /// </summary>
    [Fact]
    public void PicturesOfEveryShapeFillMostOfThePageWholeAndApart()
    {
        const float LeastFilled = 0.7f;
        const int MostRefused = 8;
        var random = new Random(17);
        using var surface = RedPage();
        using var page = new PageProbe(surface);
        var held = new List<(SKRectI Area, SKColor Color)>();
        var pageArea = PageProbe.Width * PageProbe.Height;

        // A picture refused goes onto another page; a page that refuses several in turn is full.
        float FillUntilFull()
        {
            for (var refused = 0; refused < MostRefused;)
            {
                var color = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
                using var picture = Filled(random.Next(6, 257), random.Next(6, 257), color);
                if (page.TryTake(picture) is { } area) held.Add((area, color));
                else refused++;
            }

            return held.Sum(copy => (float)copy.Area.Width * copy.Area.Height) / pageArea;
        }

        var first = FillUntilFull();
        Assert.True(first >= LeastFilled, $"A new page had no room once {first:P0} of it was taken.");
        AssertHolds(surface, held, "a page filled");

        foreach (var copy in held.Where(_ => random.Next(2) == 0).ToList())
        {
            page.Free(copy.Area);
            held.Remove(copy);
        }

        AssertHolds(surface, held, "a page with half its copies gone");
        var again = FillUntilFull();
        Assert.True(again >= LeastFilled, $"A page filled again had no room once {again:P0} of it was taken.");
        AssertHolds(surface, held, "a page filled again");
    }

    static SKSurface RedPage()
    {
        var surface = SKSurface.Create(Info);
        surface.Canvas.Clear(SKColors.Red);
        return surface;
    }

    static SKImageInfo Info => new(PageProbe.Width, PageProbe.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static SKImage Filled(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>The page shows each copy in its colour, none over another, and is clear elsewhere.</summary>
    static void AssertHolds(SKSurface surface, IReadOnlyList<(SKRectI Area, SKColor Color)> copies, string page)
    {
        using var expected = new SKBitmap(Info);
        expected.Erase(SKColors.Transparent);
        foreach (var (area, color) in copies)
        {
            Assert.True(SKRectI.Create(PageProbe.Width, PageProbe.Height).Contains(area), $"On {page} a copy at {area} is off the page.");
            expected.Erase(color, area);
        }

        using var pixels = new SKBitmap(Info);
        Assert.True(surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        var at = expected.GetPixelSpan().CommonPrefixLength(pixels.GetPixelSpan());
        Assert.True(at == expected.ByteCount, $"On {page} the pixel at {at / 4 % PageProbe.Width}, {at / 4 / PageProbe.Width} is wrong.");

        // Each copy keeps a clear pixel to its right and below it, which no other copy may take.
        var withGutters = copies.Select(copy => SKRectI.Create(copy.Area.Left, copy.Area.Top, copy.Area.Width + 1, copy.Area.Height + 1));
        Assert.True(NoneOverlap(withGutters.ToList()), $"On {page} a copy lies on another or on the clear pixels beside it.");
    }

    static bool NoneOverlap(List<SKRectI> areas)
    {
        var sorted = areas.OrderBy(area => area.Left).ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            for (var j = i + 1; j < sorted.Count && sorted[j].Left < sorted[i].Right; j++)
            {
                if (sorted[i].IntersectsWith(sorted[j])) return false;
            }
        }

        return true;
    }
}
