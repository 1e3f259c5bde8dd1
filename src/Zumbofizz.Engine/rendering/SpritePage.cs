using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// One shared picture. Each copy is followed by a clear pixel to its right and below it, which the next one's edge samples,
/// and all the page that no copy covers is clear.
/// </summary>
sealed class SpritePage : IDisposable
{
    const int Gutter = 1;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    // The rooms not taken, none overlapping another. A copy takes the corner of the room it fits most closely, and what is
    // left of the room is cut in two, the larger piece whole across the room, so that rooms stay few and large: pictures
    // of every shape share the page, and a page holds several times what rows of like heights held.
    readonly List<SKRectI> _free = [];
    readonly SKSurface surface;
    int _held;
    SKImage? _image;
    SKShader? _smooth, _exact;

    /// <summary>
    /// A page on the graphics card starts with whatever its memory held, and an edge sampled smoothly blends in the line
    /// beside it, which no copy need have cleared: the page starts clear.
    /// </summary>
    public SpritePage(SKSurface surface)
    {
        this.surface = surface;
        surface.Canvas.Clear(SKColors.Transparent);
        _free.Add(Whole);
    }

    /// <summary>The page as it is now; it changes when a picture is added, so ask for it afresh in each frame.</summary>
    public SKImage Image => _image ??= surface.Snapshot();

    static SKRectI Whole => SKRectI.Create(SpritePages.Width, SpritePages.Height);

    public SKShader Shader(bool exact) => exact
        ? _exact ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact)
        : _smooth ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public SpritePlace? Take(SKImage image)
    {
        var (width, height) = (image.Width + Gutter, image.Height + Gutter);
        if (Room(width, height) is not { } at) return null;

        // Letting go of the snapshot first spares Skia copying the whole page to keep it as it was.
        ForgetImage();
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(at.X, at.Y, width, height));
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(image, at.X, at.Y, Exact, _copy);
        canvas.Restore();
        _held++;
        return new SpritePlace(this, SKRectI.Create(at.X, at.Y, image.Width, image.Height));
    }

    public void Free(SpritePlace place)
    {
        ForgetImage();
        if (--_held == 0)
        {
            // An empty page starts afresh, whole.
            _free.Clear();
            _free.Add(Whole);
            surface.Canvas.Clear(SKColors.Transparent);
            return;
        }

        // The copy's room is cleared, since the next copies there may leave part of it between their edges.
        var room = SKRectI.Create(place.Area.Left, place.Area.Top, place.Area.Width + Gutter, place.Area.Height + Gutter);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(room);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        GiveBack(room);
    }

    public void Dispose()
    {
        ForgetImage();
        _copy.Dispose();
        surface.Dispose();
    }

    SKPointI? Room(int width, int height)
    {
        var (best, closest) = (-1, (Short: int.MaxValue, Long: int.MaxValue));
        for (var i = 0; i < _free.Count; i++)
        {
            var (across, down) = (_free[i].Width - width, _free[i].Height - height);
            if (across < 0 || down < 0) continue;
            var fit = (Math.Min(across, down), Math.Max(across, down));
            if (fit.CompareTo(closest) >= 0) continue;
            (best, closest) = (i, fit);
        }

        if (best < 0) return null;
        var free = _free[best];
        _free.RemoveAt(best);
        var (right, below) = free.Width - width < free.Height - height
            ? (SKRectI.Create(free.Left + width, free.Top, free.Width - width, height),
                SKRectI.Create(free.Left, free.Top + height, free.Width, free.Height - height))
            : (SKRectI.Create(free.Left + width, free.Top, free.Width - width, free.Height),
                SKRectI.Create(free.Left, free.Top + height, width, free.Height - height));
        if (!right.IsEmpty) _free.Add(right);
        if (!below.IsEmpty) _free.Add(below);
        return new SKPointI(free.Left, free.Top);
    }

    /// <summary>Adds the room to the free ones, joined with each that it lies beside edge to edge.</summary>
    void GiveBack(SKRectI room)
    {
        for (var i = _free.Count - 1; i >= 0; i--)
        {
            var free = _free[i];
            var beside = (free.Top == room.Top && free.Bottom == room.Bottom && (free.Right == room.Left || room.Right == free.Left))
                || (free.Left == room.Left && free.Right == room.Right && (free.Bottom == room.Top || room.Bottom == free.Top));
            if (!beside) continue;
            _free.RemoveAt(i);
            room = SKRectI.Union(room, free);
            i = _free.Count;
        }

        _free.Add(room);
    }

    void ForgetImage()
    {
        _smooth?.Dispose();
        _exact?.Dispose();
        _image?.Dispose();
        (_smooth, _exact, _image) = (null, null, null);
    }
}
