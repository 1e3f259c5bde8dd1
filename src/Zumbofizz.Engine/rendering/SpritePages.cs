using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// Large shared pictures that hold copies of the small ones, so that a run of sprites drawn one after another can
/// be handed to the graphics card as one drawing from one picture, whichever sprites they are.
/// </summary>
sealed class SpritePages(GRContext? graphicsCard, SKColorType colorType) : IDisposable
{
    /// <summary>
    /// Large enough that all a screen shows fits on one page, so that a run is seldom broken by the next sprite lying on
    /// another; small enough that the page holds little that the screen does not show.
    /// </summary>
    public const int Width = 2048, Height = 1024;

    /// <summary>Larger pictures are few in a frame, and would fill a page with only a handful.</summary>
    const int LargestSide = 256;

    const int MostPages = 4;

    readonly List<SpritePage> _pages = [];

    /// <summary>Copies the picture onto a page, if it is small enough and there is room.</summary>
    public SpritePlace? Take(SKImage image)
    {
        if (image.Width > LargestSide || image.Height > LargestSide) return null;
        foreach (var page in _pages)
        {
            if (page.Take(image) is { } place) return place;
        }

        if (_pages.Count >= MostPages) return null;
        var info = new SKImageInfo(Width, Height, colorType, SKAlphaType.Premul);
        var surface = (graphicsCard is null ? null : SKSurface.Create(graphicsCard, budgeted: false, info)) ?? SKSurface.Create(info);
        var added = new SpritePage(surface);
        _pages.Add(added);
        return added.Take(image);
    }

    public void Dispose()
    {
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
    }
}
