using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Where on a page a picture's copy lies.</summary>
sealed record SpritePlace(SpritePage Page, SKRectI Area)
{
    public void Free() => Page.Free(this);
}
