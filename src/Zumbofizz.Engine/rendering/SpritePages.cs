using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// Large shared pictures that hold copies of the small ones, in rows, so that a run of sprites drawn one after another can
/// be handed to the graphics card as one drawing from one picture, whichever sprites they are.
/// </summary>
sealed class SpritePages(GRContext? graphicsCard, SKColorType colorType) : IDisposable
{
    /// <summary>Small enough that the pages a park needs hold little that it does not show.</summary>
    public const int Side = 1024;

    /// <summary>Larger pictures are few in a frame, and would fill a page with only a handful.</summary>
    const int LargestSide = 256;

    const int MostPages = 8;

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
        var info = new SKImageInfo(Side, Side, colorType, SKAlphaType.Premul);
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
