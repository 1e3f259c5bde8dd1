using SkiaSharp;

/// <summary>A shared page laid on a surface of the caller's, whose copies can be taken and let go as a test needs.</summary>
public sealed class PageProbe(SKSurface surface) : IDisposable
{
    public const int Side = SpritePages.Side;

    readonly SpritePage _page = new(surface);
    readonly List<SpritePlace> _held = [];

    /// <summary>Where on the page the picture's copy lies.</summary>
    public SKRectI Take(SKImage image)
    {
        var place = _page.Take(image) ?? throw new InvalidOperationException("The page is full.");
        _held.Add(place);
        return place.Area;
    }

    public void FreeAll()
    {
        foreach (var place in _held) place.Free();
        _held.Clear();
    }

    public void Dispose() => _page.Dispose();
}
