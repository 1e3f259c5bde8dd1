using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Art as pixels, with the matrix that takes those pixels back to the art's own units.</summary>
sealed record Raster(SKImage Image, float PixelsPerUnit, Matrix3x2 ToUnits, int Version)
{
    public long Bytes { get; } = 4L * Image.Width * Image.Height;

    public long LastSeen { get; set; }

    /// <summary>Its copy on a shared page, if it has one.</summary>
    public SpritePlace? InPage { get; init; }

    /// <summary>Whether it was let go of a short while before it was needed again.</summary>
    public bool MadeAgain { get; init; }
}
