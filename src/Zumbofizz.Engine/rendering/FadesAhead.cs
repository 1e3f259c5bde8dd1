using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// The fading layers of a frame, drawn before the frame itself. A layer drawn in the middle of the frame makes the software
/// driver break its drawing off, draw the layer apart and then take the frame up again, which costs it far more than the
/// layer's pixels. Drawn first, each in its own place on a canvas the size of the frame, and taken up again as a plain
/// picture, the layers are laid down among the rest as any picture is, at their opacity.
/// </summary>
sealed class FadesAhead(GRContext? graphicsCard, SKColorType colorType) : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly List<(int Layer, SKRectI Area)> _fades = [];
    readonly SKPaint _fading = new();
    SKSurface? _canvas;
    SKImage? _picture;
    SKSizeI _size;

    /// <summary>Lets go of the last frame's layers.</summary>
    public void BeginFrame(SKSizeI size)
    {
        Forget();
        if (_canvas is not null && _size == size) return;
        _canvas?.Dispose();
        var info = new SKImageInfo(size.Width, size.Height, colorType, SKAlphaType.Premul);
        var canvas = (graphicsCard is null ? null : SKSurface.Create(graphicsCard, budgeted: false, info)) ?? SKSurface.Create(info);
        (_canvas, _size) = (canvas, size);
    }

    /// <summary>
    /// The canvas on which the layer is drawn, clipped to the pixels it covers; none when it would share pixels with a layer
    /// drawn ahead before it, which then stays a layer in the frame.
    /// </summary>
    public SKCanvas? Begin(int layer, SKRect covered)
    {
        var area = SKRectI.Ceiling(covered, outwards: true);
        if (_canvas is null || area.IsEmpty || _fades.Exists(fade => fade.Area.IntersectsWith(area))) return null;
        _fades.Add((layer, area));
        var canvas = _canvas.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    public void End(SKCanvas canvas) => canvas.Restore();

    /// <summary>
    /// Takes up what was drawn as one picture. It is not read back nor copied, either of which would make the driver finish
    /// all its drawing first; the frame then samples it after the driver has drawn it, in order.
    /// </summary>
    public void Finish()
    {
        if (_fades.Count > 0) _picture = _canvas!.Snapshot();
    }

    /// <summary>Lays the layer down at its opacity, if it was drawn ahead.</summary>
    public bool TryLayDown(SKCanvas canvas, int layer, byte alpha)
    {
        var found = _fades.FindIndex(fade => fade.Layer == layer);
        if (found < 0 || _picture is null) return false;
        var area = SKRect.Create(_fades[found].Area.Left, _fades[found].Area.Top, _fades[found].Area.Width, _fades[found].Area.Height);
        _fading.Color = SKColors.White.WithAlpha(alpha);
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, area, area, Exact, _fading);
        return true;
    }

    /// <summary>
    /// Lets go of the picture once the frame is drawn, so that the next frame draws on the canvas without Skia first copying
    /// what the picture holds.
    /// </summary>
    public void Forget()
    {
        _picture?.Dispose();
        _picture = null;
        _fades.Clear();
    }

    public void Dispose()
    {
        Forget();
        _canvas?.Dispose();
        _fading.Dispose();
    }
}
