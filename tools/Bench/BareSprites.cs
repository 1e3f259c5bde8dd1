/*
 * Draws a background and a given number of ovals as a bare comparison for the park's own drawing,
 * from textures that are made once per instance on the window's GPU context and kept until
 * Dispose.
 */
using SkiaSharp;

/// <summary>The yardstick for drawing: a background and some turning sprites, straight through Skia.</summary>
sealed class BareSprites(GameWindow window) : IDisposable
{
    const int Side = 96, Kinds = 16;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKImage _background = Texture(window, window.SizeInPixels, 0);
    readonly SKImage[] _sprites = [.. Enumerable.Range(1, Kinds).Select(kind => Texture(window, new SKSizeI(Side, Side), kind))];

    public void Draw(int count)
    {
        var size = window.SizeInPixels;
        var canvas = window.Surface.Begin(size);
        // Seeded afresh at each call, so at one window size sprite i keeps its place from frame to
        // frame and only its angle changes.
        var places = new Random(1);
        canvas.ResetMatrix();
        canvas.DrawImage(_background, 0, 0, Smooth);
        for (var i = 0; i < count; i++)
        {
            // Turned first and moved after, so a sprite spins about its own middle: drawn from
            // -48, it spans -48 to 48 around its place.
            canvas.SetMatrix(SKMatrix.CreateRotationDegrees(i + Time.Frame)
                .PostConcat(SKMatrix.CreateTranslation(places.Next(size.Width), places.Next(size.Height))));
            canvas.DrawImage(_sprites[i % Kinds], -Side / 2, -Side / 2, Smooth);
        }

        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        foreach (var image in _sprites.Append(_background)) image.Dispose();
    }

    static SKImage Texture(GameWindow window, SKSizeI size, int kind)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var paint = new SKPaint { Color = SKColor.FromHsv(20 * kind, 70, 100), IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(size), paint);
        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(window.Surface.Gpu);
    }
}
