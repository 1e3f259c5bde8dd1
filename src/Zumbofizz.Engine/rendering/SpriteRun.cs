using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// Sprites drawn one after another from the same page, gathered into one drawing of triangles, each tinted by the colour at
/// its corners. Drawn one by one, each sprite and each tint is a drawing that the graphics driver sets up afresh; a park
/// frame holds a few hundred of them.
/// </summary>
sealed class SpriteRun : IDisposable
{
    /// <summary>Corners are counted in 16 bits.</summary>
    const int MostSprites = ushort.MaxValue / 4;

    const int FewestSprites = 16;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SKPaint _paint = new() { Color = SKColors.White };
    readonly List<Sprite> _sprites = [];
    SKPoint[] _corners = [], _texels = [];
    SKColor[] _colors = [];
    ushort[] _order = [];

    public bool IsEmpty => _sprites.Count == 0;

    /// <summary>How many sprites have been drawn together with others, since this was last asked.</summary>
    public int DrawnTogether { get; set; }

    /// <summary>Whether a sprite from this page, drawn so, may join the run.</summary>
    public bool Takes(SpritePage page, bool additive, bool exact) =>
        _sprites.Count == 0 || (_sprites[0].Place.Page == page && _sprites[0].Additive == additive && _sprites[0].Exact == exact
            && _sprites.Count < MostSprites);

    /// <param name="placed">Takes the raster's pixels to the canvas's.</param>
    public void Add(Raster raster, SpritePlace place, in Projection placed, SKColor tint, bool additive, bool exact) =>
        _sprites.Add(new Sprite(raster, place, placed, tint, additive, exact));

    /// <summary>
    /// Draws the run, with the canvas's matrix set aside, since the corners are in its pixels. A single sprite is drawn as
    /// it would be alone, from its own picture.
    /// </summary>
    /// <param name="alone">Paints a single sprite with its tint.</param>
    public void Draw(SKCanvas canvas, Func<SKColor, bool, SKPaint> alone)
    {
        if (_sprites.Count == 0) return;
        var first = _sprites[0];
        if (_sprites.Count == 1)
        {
            canvas.SetMatrix(first.Placed.ToSkia());
            canvas.DrawImage(first.Raster.Image, 0, 0, first.Exact ? Exact : Smooth, alone(first.Tint, first.Additive));
            _sprites.Clear();
            return;
        }

        DrawnTogether += _sprites.Count;
        if (_colors.Length < 4 * _sprites.Count) Grow(_sprites.Count);
        for (var i = 0; i < _sprites.Count; i++) Corners(_sprites[i], 4 * i);

        // Room not taken this time shrinks to a point, which covers no pixel.
        Array.Clear(_corners, 4 * _sprites.Count, _corners.Length - 4 * _sprites.Count);
        _paint.Shader = first.Place.Page.Shader(first.Exact);
        _paint.BlendMode = first.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.ResetMatrix();

        // Made and let go of here: the canvas's own overload leaves its copy of the corners to the collector, which seldom
        // runs while the game plays, and the copies pile up beyond its sight.
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, _corners, _texels, _colors, _order);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
        _sprites.Clear();
    }

    public void Forget() => _sprites.Clear();

    public void Dispose() => _paint.Dispose();

    void Corners(in Sprite sprite, int first)
    {
        var area = sprite.Place.Area;
        var (width, height) = ((float)area.Width, (float)area.Height);
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, new(width, 0), new(width, height), new(0, height)];
        for (var i = 0; i < corners.Length; i++)
        {
            var onCanvas = Vector2.Transform(corners[i], sprite.Placed.Affine);
            _corners[first + i] = new SKPoint(onCanvas.X, onCanvas.Y);
            _texels[first + i] = new SKPoint(area.Left + corners[i].X, area.Top + corners[i].Y);
            _colors[first + i] = sprite.Tint;
        }
    }

    /// <summary>To a power of two, so that a few sizes serve every run.</summary>
    void Grow(int sprites)
    {
        var room = Math.Min(MostSprites, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(FewestSprites, sprites)));
        _corners = new SKPoint[4 * room];
        _texels = new SKPoint[4 * room];
        _colors = new SKColor[4 * room];
        _order = new ushort[6 * room];
        for (var sprite = 0; sprite < room; sprite++)
        {
            var corner = (ushort)(4 * sprite);
            ReadOnlySpan<ushort> triangles =
                [corner, (ushort)(corner + 1), (ushort)(corner + 2), corner, (ushort)(corner + 2), (ushort)(corner + 3)];
            triangles.CopyTo(_order.AsSpan(6 * sprite));
        }
    }

    readonly record struct Sprite(Raster Raster, SpritePlace Place, Projection Placed, SKColor Tint, bool Additive, bool Exact);
}
