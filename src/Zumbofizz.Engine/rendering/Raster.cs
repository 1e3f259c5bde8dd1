using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// Art as pixels, with the matrix that takes those pixels back to the art's own units. The pixels of one copied onto a
/// shared page are kept there alone, and <see cref="Image"/> is then null.
/// </summary>
sealed record Raster(SKImage? Image, float PixelsPerUnit, Matrix3x2 ToUnits, int Version)
{
    public SKSizeI Size { get; } = new(Image!.Width, Image.Height);

    public long Bytes { get; } = 4L * Image.Width * Image.Height;

    public long LastSeen { get; set; }

    /// <summary>Its copy on a shared page, if it has one.</summary>
    public SpritePlace? InPage { get; init; }

    /// <summary>The pixels of the art's stretching middle, and those it touches.</summary>
    public SKRectI MiddleOf(Rect middle)
    {
        Matrix3x2.Invert(ToUnits, out var toRaster);
        var inPixels = middle.Transformed(toRaster);
        return SKRectI.Ceiling(new SKRect(inPixels.Min.X, inPixels.Min.Y, inPixels.Max.X, inPixels.Max.Y), outwards: true);
    }

    /// <summary>Draws the pixels with their top left at the canvas's origin, from the page if they lie on one.</summary>
    public void Draw(SKCanvas canvas, SKSamplingOptions sampling, SKPaint paint)
    {
        if (InPage is not { } place)
        {
            canvas.DrawImage(Image!, 0, 0, sampling, paint);
            return;
        }

        Span<Piece> pieces = stackalloc Piece[NinePatch.MostPieces];
        foreach (var piece in pieces[..place.Pieces(Size, SKRect.Create(Size.Width, Size.Height), pieces)])
        {
            canvas.DrawImage(place.Page.Image, piece.Texels, piece.Drawn, sampling, paint);
        }
    }
}
