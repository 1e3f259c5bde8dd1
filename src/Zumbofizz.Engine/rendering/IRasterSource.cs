using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Vector art that is too slow to play every frame, and is drawn from pixels made once.</summary>
interface IRasterSource
{
    /// <summary>Y up.</summary>
    Rect Bounds { get; }

    /// <summary>Changes whenever the art does.</summary>
    int Version { get; }

    /// <summary>Draws the art with y down: its point (x, y) is the canvas's (x, -y).</summary>
    void Rasterise(SKCanvas canvas);
}
