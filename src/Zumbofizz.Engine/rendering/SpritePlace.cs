using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Where on a page a picture's copy lies, and where it is cut in nine, if it is.</summary>
sealed record SpritePlace(SpritePage Page, SKRectI Area, SKRectI? Middle = null)
{
    /// <summary>
    /// Fills <paramref name="pieces"/> with the parts of the copy on the page and where they go, its middle stretched to fill
    /// <paramref name="drawn"/>, and says how many they are. One that is not cut is one piece.
    /// </summary>
    public int Pieces(SKSizeI size, SKRect drawn, Span<Piece> pieces)
    {
        if (Middle is not { } middle)
        {
            pieces[0] = new Piece(Area, drawn);
            return 1;
        }

        var count = NinePatch.Cut(size, middle, drawn, pieces);
        for (var i = 0; i < count; i++)
        {
            var texels = pieces[i].Texels;
            texels.Offset(Area.Left, Area.Top);
            pieces[i] = pieces[i] with { Texels = texels };
        }

        return count;
    }

    public void Free() => Page.Free(this);
}
