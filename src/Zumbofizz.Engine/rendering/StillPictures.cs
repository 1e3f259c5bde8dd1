using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// A picture of each drawing that has stood still for a while but lies over something that moves, and so cannot join the
/// kept picture beneath all that moves. Each is drawn once into pixels of its own and then laid down as they are, one pixel
/// for one, in its place among the moving drawings: far less work for the graphics driver than filtering, tinting or
/// slicing the drawing afresh in every frame. Since a pixel is laid down as it was drawn, the frame looks the same.
/// </summary>
sealed class StillPictures(GRContext? graphicsCard, SKColorType colorType) : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>
    /// On the graphics card each new picture waits for the driver to finish drawing it, so the first resting frames make a
    /// few each, and draw the rest afresh meanwhile, rather than one frame making them all.
    /// </summary>
    const int MostMadeInFrame = 12;

    readonly Dictionary<ulong, (SKImage Image, SKPointI At, long Drawn)> _pictures = [];
    readonly SKPaint _over = new(), _adding = new() { BlendMode = SKBlendMode.Plus };
    SKSurface? _making;
    long _frame;
    int _madeInFrame;

    /// <summary>How many pictures are held.</summary>
    public int Count => _pictures.Count;

    /// <summary>How many drawings the last frame laid down from their pictures.</summary>
    public int LaidDown { get; private set; }

    /// <summary>Whether this frame may make another picture.</summary>
    public bool MayMake => _madeInFrame < MostMadeInFrame;

    public void BeginFrame()
    {
        _frame++;
        (LaidDown, _madeInFrame) = (0, 0);
    }

    /// <summary>Lays the drawing's picture down in its place, if it has one.</summary>
    public bool TryLayDown(SKCanvas canvas, ulong drawing, bool additive)
    {
        if (!_pictures.TryGetValue(drawing, out var picture)) return false;
        _pictures[drawing] = picture with { Drawn = _frame };
        LayDown(canvas, picture.Image, picture.At, additive);
        return true;
    }

    /// <summary>
    /// A canvas on which the drawing is then made, only inside <paramref name="area"/>. It reaches from the frame's corner,
    /// so that the drawing falls on the very pixels it would in the frame: moved by even a whole pixel, a picture is sampled
    /// at points that round a little differently.
    /// </summary>
    public SKCanvas BeginMaking(SKRectI area)
    {
        var info = new SKImageInfo(area.Right, area.Bottom, colorType, SKAlphaType.Premul);
        _madeInFrame++;

        // One left by a drawing that failed half way.
        _making?.Dispose();
        _making = (graphicsCard is null ? null : SKSurface.Create(graphicsCard, budgeted: false, info)) ?? SKSurface.Create(info);
        _making.Canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        _making.Canvas.Clear(SKColors.Transparent);
        return _making.Canvas;
    }

    /// <summary>Keeps what was drawn since <see cref="BeginMaking"/> as the drawing's picture, and lays it down.</summary>
    public void EndMaking(SKCanvas canvas, ulong drawing, SKRectI area, bool additive)
    {
        using var surface = _making!;
        _making = null;
        var image = Kept(surface, area);
        if (_pictures.Remove(drawing, out var outdated)) outdated.Image.Dispose();
        _pictures[drawing] = (image, area.Location, _frame);
        LayDown(canvas, image, area.Location, additive);
    }

    /// <summary>Lets go of the pictures that this frame did not lay down, whose drawings have changed or gone.</summary>
    public void EndFrame()
    {
        foreach (var (drawing, picture) in _pictures)
        {
            if (picture.Drawn == _frame) continue;
            picture.Image.Dispose();
            _pictures.Remove(drawing);
        }
    }

    /// <summary>Lets go of every picture, between frames.</summary>
    public void Forget()
    {
        foreach (var picture in _pictures.Values) picture.Image.Dispose();
        _pictures.Clear();
    }

    public void Dispose()
    {
        Forget();
        _over.Dispose();
        _adding.Dispose();
    }

    /// <summary>
    /// On the graphics card, the pixels drawn are read back and taken up again as a picture that was never drawn on: the
    /// software driver finishes all its drawing each time it is to show one that was.
    /// </summary>
    SKImage Kept(SKSurface surface, SKRectI area)
    {
        var drawn = surface.Snapshot(area);
        if (graphicsCard is null) return drawn;
        using (drawn)
        {
            var pixels = drawn.ToRasterImage();
            if (pixels.ToTextureImage(graphicsCard, mipmapped: false, budgeted: false) is not { } texture) return pixels;
            pixels.Dispose();
            return texture;
        }
    }

    void LayDown(SKCanvas canvas, SKImage image, SKPointI at, bool additive)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(image, at.X, at.Y, Exact, additive ? _adding : _over);
        LaidDown++;
    }
}
