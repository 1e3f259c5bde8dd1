using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>A part of a picture, and where it is drawn, stretched or not.</summary>
readonly record struct Piece(SKRect Texels, SKRect Drawn);

/// <summary>
/// A picture cut in nine along the edges of its middle: the corners keep their size, the sides stretch along and the middle
/// both ways. Where there is no room for the corners, they shrink alike and the middle goes. Its copy on a page has the
/// parts set apart, with a pixel round each.
/// </summary>
static class NinePatch
{
    public const int MostPieces = 9;

    /// <summary>The room that a copy of a picture of this size takes, cut.</summary>
    public static SKSizeI CutSize(SKSizeI size) => new(size.Width + Apart(2) + 1, size.Height + Apart(2) + 1);

    /// <summary>How far the copy of a part is moved, in the third part across or down, from where it is in the picture.</summary>
    public static int Apart(int part) => 1 + 2 * part;

    /// <summary>
    /// Fills <paramref name="pieces"/> with those that cover any room, with their texels on the copy, and says how many
    /// they are.
    /// </summary>
    /// <param name="middle">The part that stretches, within the picture and not empty.</param>
    public static int Cut(SKSizeI size, SKRectI middle, SKRect drawn, Span<Piece> pieces)
    {
        Span<float> across = stackalloc float[4], down = stackalloc float[4];
        Divide(middle.Left, middle.Right, size.Width, drawn.Left, drawn.Right, across);
        Divide(middle.Top, middle.Bottom, size.Height, drawn.Top, drawn.Bottom, down);
        ReadOnlySpan<int> texelsAcross = [0, middle.Left, middle.Right, size.Width];
        ReadOnlySpan<int> texelsDown = [0, middle.Top, middle.Bottom, size.Height];

        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var placed = new SKRect(across[column], down[row], across[column + 1], down[row + 1]);
                var texels = new SKRect(texelsAcross[column], texelsDown[row], texelsAcross[column + 1], texelsDown[row + 1]);
                if (placed.Width <= 0 || placed.Height <= 0 || texels.Width <= 0 || texels.Height <= 0) continue;
                texels.Offset(Apart(column), Apart(row));
                pieces[count++] = new Piece(texels, placed);
            }
        }

        return count;
    }

    /// <summary>
    /// Where the four edges of the three parts of a side fall between <paramref name="start"/> and <paramref name="end"/>.
    /// </summary>
    static void Divide(int first, int last, int whole, float start, float end, Span<float> edges)
    {
        var (length, fixedLength, stretching) = (end - start, first + whole - last, last - first);
        var roomForCorners = fixedLength <= length;
        var scale = roomForCorners ? (length - fixedLength) / stretching : length / (float)fixedLength;
        edges[0] = start;
        edges[1] = start + (roomForCorners ? first : scale * first);
        edges[2] = edges[1] + (roomForCorners ? scale * stretching : 0);
        edges[3] = end;
    }
}
