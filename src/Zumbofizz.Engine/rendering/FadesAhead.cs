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
    /// <summary>
    /// A layer that shares pixels with one drawn ahead before it goes on a further canvas, as a card fading over the park
    /// does over a walker fading there: left a layer in the frame, it cost the driver 3 to 5 ms on each frame of the fade.
    /// </summary>
    const int MostCanvases = 3;

    /// <summary>A further canvas is let go of once this many frames have passed without a layer on it.</summary>
    const int FramesKeptUnused = 30;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly List<(int Layer, int Canvas, SKRectI Area)> _fades = [];
    readonly List<Sheet> _sheets = [];
    readonly SKPaint _fading = new();
    SKSizeI _size;

    /// <summary>Lets go of the last frame's layers.</summary>
    public void BeginFrame(SKSizeI size)
    {
        Forget();
        if (_size != size) ForgetSheets(from: 0);
        _size = size;
        LetFurtherCanvasesGo();
        if (_sheets.Count == 0) AddSheet();
    }

    /// <summary>Notes a frame without layers, after which the further canvases may go.</summary>
    public void Skip() => LetFurtherCanvasesGo();

    /// <summary>
    /// The canvas on which the layer is drawn, clipped to the pixels it covers: the first on which it shares pixels with no
    /// layer drawn ahead before it. None when there is no such canvas, and the layer then stays a layer in the frame.
    /// </summary>
    public SKCanvas? Begin(int layer, SKRect covered)
    {
        var area = SKRectI.Ceiling(covered, outwards: true);
        if (_sheets.Count == 0 || area.IsEmpty) return null;
        var free = 0;
        while (free < MostCanvases && Overlaps(free, area)) free++;
        if (free == MostCanvases || (free == _sheets.Count && !AddSheet())) return null;
        _fades.Add((layer, free, area));
        _sheets[free].UnusedFor = 0;
        var canvas = _sheets[free].Surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Left, area.Top, area.Width, area.Height));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    public void End(SKCanvas canvas) => canvas.Restore();

    /// <summary>
    /// Takes up what was drawn on each canvas as one picture. It is not read back nor copied, either of which would make the
    /// driver finish all its drawing first; the frame then samples it after the driver has drawn it, in order.
    /// </summary>
    public void Finish()
    {
        foreach (var (_, sheet, _) in _fades) _sheets[sheet].Picture ??= _sheets[sheet].Surface.Snapshot();
    }

    /// <summary>Lays the layer down at its opacity, if it was drawn ahead.</summary>
    public bool TryLayDown(SKCanvas canvas, int layer, byte alpha)
    {
        var found = _fades.FindIndex(fade => fade.Layer == layer);
        if (found < 0 || _sheets[_fades[found].Canvas].Picture is not { } picture) return false;
        var area = SKRect.Create(_fades[found].Area.Left, _fades[found].Area.Top, _fades[found].Area.Width, _fades[found].Area.Height);
        _fading.Color = SKColors.White.WithAlpha(alpha);
        canvas.ResetMatrix();
        canvas.DrawImage(picture, area, area, Exact, _fading);
        return true;
    }

    /// <summary>
    /// Lets go of the pictures once the frame is drawn, so that the next frame draws on the canvases without Skia first
    /// copying what the pictures hold.
    /// </summary>
    public void Forget()
    {
        foreach (var sheet in _sheets)
        {
            sheet.Picture?.Dispose();
            sheet.Picture = null;
        }

        _fades.Clear();
    }

    public void Dispose()
    {
        ForgetSheets(from: 0);
        _fading.Dispose();
    }

    bool Overlaps(int sheet, SKRectI area)
    {
        foreach (var fade in _fades)
        {
            if (fade.Canvas == sheet && fade.Area.IntersectsWith(area)) return true;
        }

        return false;
    }

    void LetFurtherCanvasesGo()
    {
        while (_sheets.Count > 1 && _sheets[^1].UnusedFor >= FramesKeptUnused) ForgetSheets(from: _sheets.Count - 1);
        foreach (var sheet in _sheets) sheet.UnusedFor++;
    }

    bool AddSheet()
    {
        var info = new SKImageInfo(_size.Width, _size.Height, colorType, SKAlphaType.Premul);
        var surface = (graphicsCard is null ? null : SKSurface.Create(graphicsCard, budgeted: false, info)) ?? SKSurface.Create(info);
        if (surface is null) return false;
        _sheets.Add(new Sheet(surface));
        return true;
    }

    void ForgetSheets(int from)
    {
        foreach (var sheet in _sheets.Skip(from))
        {
            sheet.Picture?.Dispose();
            sheet.Surface.Dispose();
        }

        _sheets.RemoveRange(from, _sheets.Count - from);
    }

    /// <summary>A canvas the size of the frame, and what was drawn on it in this frame.</summary>
    sealed class Sheet(SKSurface surface)
    {
        public SKSurface Surface => surface;

        public SKImage? Picture { get; set; }

        public int UnusedFor { get; set; }
    }
}
