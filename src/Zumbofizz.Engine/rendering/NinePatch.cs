using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>A part of a picture, and where it is drawn, stretched or not.</summary>
readonly record struct Piece(SKRect Texels, SKRect Drawn);

/// <summary>
/// A picture cut in nine along the edges of its middle: the corners keep their size, the sides stretch along and the middle
/// both ways. Where there is no room for the corners, they shrink alike and the middle goes.
/// </summary>
static class NinePatch
{
    /// <summary>Each of the three parts across, and down, may be drawn in three.</summary>
    public const int MostPieces = 81;

    const int MostBands = 9;

    /// <summary>Fills <paramref name="pieces"/> with those that cover any room, and says how many they are.</summary>
    /// <param name="middle">The part that stretches, within the picture and not empty.</param>
    public static int Cut(SKSizeI size, SKRectI middle, SKRect drawn, Span<Piece> pieces)
    {
        if (middle.IsEmpty || !SKRectI.Create(size).Contains(middle))
        {
            pieces[0] = new Piece(SKRect.Create(size.Width, size.Height), drawn);
            return 1;
        }

        Span<Band> across = stackalloc Band[MostBands], down = stackalloc Band[MostBands];
        across = across[..Bands(middle.Left, middle.Right, size.Width, drawn.Left, drawn.Right, across)];
        down = down[..Bands(middle.Top, middle.Bottom, size.Height, drawn.Top, drawn.Bottom, down)];

        var count = 0;
        foreach (var row in down)
        {
            foreach (var column in across)
            {
                pieces[count++] = new Piece(
                    new SKRect(column.TexelsFrom, row.TexelsFrom, column.TexelsTo, row.TexelsTo),
                    new SKRect(column.From, row.From, column.To, row.To));
            }
        }

        return count;
    }

    /// <summary>
    /// Where the three parts of a side fall between <paramref name="start"/> and <paramref name="end"/>, each split so that it
    /// samples only its own texels, stretched or not: near its ends, where smooth sampling would reach into the next part,
    /// it keeps to the middle of its last texel.
    /// </summary>
    static int Bands(int first, int last, int whole, float start, float end, Span<Band> bands)
    {
        var (length, fixedLength, stretching) = (end - start, first + whole - last, last - first);
        var roomForCorners = fixedLength <= length;
        var scale = roomForCorners ? (length - fixedLength) / stretching : length / (float)fixedLength;
        var middleFrom = start + (roomForCorners ? first : scale * first);
        var middleTo = middleFrom + (roomForCorners ? scale * stretching : 0);

        var count = Split(0, first, start, middleFrom, bands);
        count += Split(first, last, middleFrom, middleTo, bands[count..]);
        return count + Split(last, whole, middleTo, end, bands[count..]);
    }

    static int Split(int texelsFrom, int texelsTo, float from, float to, Span<Band> bands)
    {
        var texels = texelsTo - texelsFrom;
        if (to <= from || texels <= 0) return 0;
        const float Half = 0.5f;
        if (texels == 1)
        {
            bands[0] = new Band(texelsFrom + Half, texelsFrom + Half, from, to);
            return 1;
        }

        var halfTexel = Half * (to - from) / texels;
        bands[0] = new Band(texelsFrom + Half, texelsFrom + Half, from, from + halfTexel);
        bands[1] = new Band(texelsFrom + Half, texelsTo - Half, from + halfTexel, to - halfTexel);
        bands[2] = new Band(texelsTo - Half, texelsTo - Half, to - halfTexel, to);
        return 3;
    }

    /// <summary>
    /// The texels to draw a piece from as an image. A piece near a part's end keeps to a single column or row of texels, and
    /// an image drawn from a source with no width or height draws nothing; a sliver about that column or row samples the same.
    /// </summary>
    public static SKRect Sampled(SKRect texels)
    {
        const float HalfSliver = 1 / 512f;
        if (texels.Width <= 0) (texels.Left, texels.Right) = (texels.Left - HalfSliver, texels.Right + HalfSliver);
        if (texels.Height <= 0) (texels.Top, texels.Bottom) = (texels.Top - HalfSliver, texels.Bottom + HalfSliver);
        return texels;
    }

    /// <summary>Texels along one side, and where they are drawn.</summary>
    readonly record struct Band(float TexelsFrom, float TexelsTo, float From, float To);
}
