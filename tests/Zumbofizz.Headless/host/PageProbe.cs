using SkiaSharp;

/// <summary>A shared page laid on a surface of the caller's, whose copies can be taken and let go as a test needs.</summary>
public sealed class PageProbe(SKSurface surface) : IDisposable
{
    public const int Width = SpritePages.Width, Height = SpritePages.Height;

    readonly SpritePage _page = new(surface);
    readonly List<SpritePlace> _held = [];

    /// <summary>Where on the page the picture's copy lies.</summary>
    public SKRectI Take(SKImage image) => TryTake(image) ?? throw new InvalidOperationException("The page is full.");

    /// <summary>Where on the page the picture's copy lies, if there is room for it.</summary>
    public SKRectI? TryTake(SKImage image)
    {
        if (_page.Take(image) is not { } place) return null;
        _held.Add(place);
        return place.Area;
    }

    public void Free(SKRectI area)
    {
        var place = _held.Single(place => place.Area == area);
        place.Free();
        _held.Remove(place);
    }

    public void FreeAll()
    {
        foreach (var place in _held) place.Free();
        _held.Clear();
    }

    public void Dispose() => _page.Dispose();
}
