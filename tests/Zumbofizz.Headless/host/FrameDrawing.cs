using SkiaSharp;

public static class FrameDrawing
{
    /// <summary>Draws the current frame over the whole bitmap as the window draws each of its frames, keeping what stands still.</summary>
    public static void DrawFrame(this Renderer renderer, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        renderer.DrawKeepingStill(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
    }
}
