using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// One shared picture. Each copy is followed by a clear pixel to its right and below it, which the next one's edge samples.
/// </summary>
sealed class SpritePage : IDisposable
{
    const int Gutter = 1;

    // A row is only taken by pictures at least this share of its height, so that short ones do not waste a tall row.
    const float LeastShareOfRow = 0.75f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    readonly List<Row> _rows = [];
    readonly SKSurface surface;
    int _top, _held;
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
    }

    /// <summary>The page as it is now; it changes when a picture is added, so ask for it afresh in each frame.</summary>
    public SKImage Image => _image ??= surface.Snapshot();

    public SKShader Shader(bool exact) => exact
        ? _exact ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact)
        : _smooth ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public SpritePlace? Take(SKImage image)
    {
        var (width, height) = (image.Width + Gutter, image.Height + Gutter);
        if (Room(width, height) is not { } at) return null;

        // Letting go of the snapshot first spares Skia copying the whole page to keep it as it was.
        ForgetImage();
        var area = SKRectI.Create(at.X, at.Y, image.Width, image.Height);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(at.X, at.Y, width, height));
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(image, at.X, at.Y, Exact, _copy);
        canvas.Restore();
        _held++;
        return new SpritePlace(this, area);
    }

    public void Free(SpritePlace place)
    {
        var row = _rows.Find(row => row.Top == place.Area.Top);
        row?.Free.Add((place.Area.Left, place.Area.Width + Gutter));
        if (--_held > 0) return;

        // An empty page starts afresh and clear, since its new rows fall where the old ones' copies lie.
        _rows.Clear();
        _top = 0;
        ForgetImage();
        surface.Canvas.Clear(SKColors.Transparent);
    }

    public void Dispose()
    {
        ForgetImage();
        _copy.Dispose();
        surface.Dispose();
    }

    SKPointI? Room(int width, int height)
    {
        foreach (var row in _rows)
        {
            if (row.Height < height || height < row.Height * LeastShareOfRow) continue;
            for (var i = 0; i < row.Free.Count; i++)
            {
                var (left, room) = row.Free[i];
                if (room < width) continue;
                if (room == width) row.Free.RemoveAt(i);
                else row.Free[i] = (left + width, room - width);
                return new SKPointI(left, row.Top);
            }

            if (row.End + width <= SpritePages.Side)
            {
                row.End += width;
                return new SKPointI(row.End - width, row.Top);
            }
        }

        if (_top + height > SpritePages.Side) return null;
        var added = new Row { Top = _top, Height = height, End = width };
        _rows.Add(added);
        _top += height;
        return new SKPointI(0, added.Top);
    }

    void ForgetImage()
    {
        _smooth?.Dispose();
        _exact?.Dispose();
        _image?.Dispose();
        (_smooth, _exact, _image) = (null, null, null);
    }

    sealed class Row
    {
        public int Top, Height, End;
        public readonly List<(int Left, int Width)> Free = [];
    }
}
