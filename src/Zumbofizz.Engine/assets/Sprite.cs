using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// A drawing from the art folder, read when first needed. "ui/gem" is all of <c>art/ui/gem.svg</c>;
/// "rides/WoodTub#duck" is only that element of its file. Either way the file's (0, 0) is the sprite's origin.
/// </summary>
public sealed class Sprite : IRasterSource
{
    const string Folder = "art/", Ending = ".svg";

    /// <summary>
    /// How many cells the longer side of a drawing's solid outline is cut into, and the shorter side at least: a long, low
    /// drawing, such as the waves along the bottom of the park, would otherwise be outlined in cells taller than what peeks
    /// over its edge, the top of a head.
    /// </summary>
    const int OutlineCells = 32, ThinSideCells = 8;

    /// <summary>How opaque a cell of the drawing must be, out of 255, to count as solid.</summary>
    const byte SolidAlpha = 96;

    readonly ContentFolder _content;
    readonly string _file;
    readonly string? _piece;
    readonly Lazy<SvgSheet?> _sheet;
    readonly Lazy<SKPicture?> _picture;
    readonly Lazy<Rect> _bounds;
    readonly Lazy<IReadOnlyList<Rect>> _solid;

    Sprite(ContentFolder content, string name)
    {
        Name = name;
        _content = content;
        var parts = name.Split('#', 2);
        (_file, _piece) = (Folder + parts[0] + Ending, parts.ElementAtOrDefault(1));
        _sheet = new Lazy<SvgSheet?>(FindSheet);
        _picture = new Lazy<SKPicture?>(() => Settled(_sheet.Value?.Record(_piece)));
        _bounds = new Lazy<Rect>(Measure);
        _solid = new Lazy<IReadOnlyList<Rect>>(MeasureSolid);
    }

    public string Name { get; }

    public bool Exists => _sheet.Value is not null;

    /// <summary>Y up, around the origin: the file's view box, or what a piece covers.</summary>
    public Rect Bounds => Exists ? _bounds.Value : ReportMissing();

    public Vector2 Size => Bounds.Size;

    /// <summary>The part that stretches, when the file gives the borders that do not: <c>data-slice="left top right bottom"</c>.</summary>
    public Rect? StretchArea => _piece is null ? _sheet.Value?.StretchArea : null;

    /// <summary>
    /// Where the drawing is solid, y up like <see cref="Bounds"/>, as a few rectangles on a coarse grid: what lies under it
    /// without being covered is left out, such as the lawn between a ride's pump and its tub.
    /// </summary>
    public IReadOnlyList<Rect> Solid => Exists ? _solid.Value : [];

    int IRasterSource.Version => 0;

    public static Sprite Named(string name) => In(ContentFolder.Current, name);

    public static Sprite In(ContentFolder content, string name) =>
        content.Shared(name, static (content, name) => new Sprite(content, name));

    /// <summary>Every drawing and piece whose name begins with <paramref name="prefix"/>.</summary>
    public static IEnumerable<Sprite> All(ContentFolder content, string prefix = "") =>
        from file in content.List(Folder, "*" + Ending)
        let name = file[Folder.Length..^Ending.Length]
        where name.StartsWith(prefix, StringComparison.Ordinal)
        from piece in SvgSheet.In(content, file).Pieces.DefaultIfEmpty()
        select In(content, piece is null ? name : $"{name}#{piece}");

    /// <summary>
    /// Reads the drawing now, on any thread, so that the frame that first shows it need not; and measures where it is
    /// <see cref="Solid"/>, if asked, so that the frame that first looks for a clear place beside it need not either.
    /// </summary>
    public void Preload(bool solid = false)
    {
        _ = _picture.Value;
        if (solid) _ = Solid;
    }

    public override string ToString() => Name;

    /// <summary>Draws the art once, with y down and its origin at the canvas's, for a picture made outside the scene.</summary>
    public void DrawOnce(SKCanvas canvas) => _picture.Value?.Playback(canvas);

    void IRasterSource.Rasterise(SKCanvas canvas) => _picture.Value?.Playback(canvas);

    /// <summary>
    /// Plays a fresh picture once, small, onto pixels thrown away. Skia keeps some of what it works out about a path the first
    /// time it fills it, and edges laid down before that come out a shade apart from those after: the first drawing of a sprite
    /// would be unlike every later one, and a picture would hang on what had been drawn before it.
    /// </summary>
    static SKPicture? Settled(SKPicture? picture)
    {
        var covered = picture?.CullRect ?? SKRect.Empty;
        if (picture is null || covered.Width <= 0 || covered.Height <= 0) return picture;
        using var bitmap = new SKBitmap(new SKImageInfo(SettlingPixels, SettlingPixels, SKColorType.Alpha8, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(SettlingPixels / MathF.Max(covered.Width, covered.Height));
        canvas.Translate(-covered.Left, -covered.Top);
        picture.Playback(canvas);
        return picture;
    }

    /// <summary>The side of the pixels a fresh picture is played onto, which need only take in all of it.</summary>
    const int SettlingPixels = 16;

    SvgSheet? FindSheet()
    {
        if (!_content.Exists(_file)) return null;
        var sheet = SvgSheet.In(_content, _file);
        return _piece is null || sheet.Has(_piece) ? sheet : null;
    }

    Rect Measure()
    {
        if (_piece is null) return _sheet.Value!.Bounds;
        var covered = _picture.Value?.CullRect ?? SKRect.Empty;
        return new Rect(covered.Left, -covered.Bottom, covered.Width, covered.Height);
    }

    IReadOnlyList<Rect> MeasureSolid()
    {
        var bounds = Bounds;
        if (_picture.Value is not { } picture || bounds.Width <= 0 || bounds.Height <= 0) return [];
        var cell = MathF.Min(MathF.Max(bounds.Width, bounds.Height) / OutlineCells, MathF.Min(bounds.Width, bounds.Height) / ThinSideCells);
        var (columns, rows) = ((int)MathF.Ceiling(bounds.Width / cell), (int)MathF.Ceiling(bounds.Height / cell));

        // The drawing is laid down at a pixel a cell, y down from its top as in its file, and each pixel's cover read back.
        using var bitmap = new SKBitmap(new SKImageInfo(columns, rows, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(1 / cell);
            canvas.Translate(-bounds.Min.X, bounds.Max.Y);
            picture.Playback(canvas);
        }

        var marked = new CellOutline(new Vector2(bounds.Min.X, bounds.Max.Y - rows * cell), cell, columns, rows);
        var pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (pixels[row * bitmap.RowBytes + column] >= SolidAlpha) marked[column, rows - 1 - row] = true;
            }
        }

        return marked.Rectangles();
    }

    Rect ReportMissing()
    {
        if (World.Current.Local<HashSet<Sprite>>().Add(this)) Log.Error($"[Sprite] There is no drawing named \"{Name}\".");
        return default;
    }
}
