using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Where on a page a picture's copy lies.</summary>
sealed record SpritePlace(SpritePage Page, SKRectI Area)
{
    /// <summary>The copy's pixels on the page.</summary>
    public SKRect Texels => Area;

    public void Free() => Page.Free(this);
}
