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
        var info = new SKImageInfo(PageProbe.Side, PageProbe.Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Red);
        using var page = new PageProbe(surface);
        using var tall = Filled(40, 200, SKColors.Blue);
        using var wide = Filled(300, 30, SKColors.Green);

        AssertClearBut(surface, page.Take(tall), "a new page");

        // Emptied, the page lays its next copy over where the first lay, and a second row across what the first left.
        page.FreeAll();
        var (low, high) = (page.Take(wide), page.Take(wide));
        AssertClearBut(surface, low, high, "a page emptied and filled again");
    }

    static SKImage Filled(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    static void AssertClearBut(SKSurface surface, SKRectI copy, string page) => AssertClearBut(surface, copy, copy, page);

    static void AssertClearBut(SKSurface surface, SKRectI one, SKRectI other, string page)
    {
        using var pixels = new SKBitmap(PageProbe.Side, PageProbe.Side);
        Assert.True(surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (one.Contains(x, y) || other.Contains(x, y)) continue;
                Assert.True(pixels.GetPixel(x, y).Alpha == 0, $"On {page} the pixel at {x}, {y} is {pixels.GetPixel(x, y)}.");
            }
        }
    }
}
