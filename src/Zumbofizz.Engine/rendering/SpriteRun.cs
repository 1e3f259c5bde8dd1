using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>
/// Sprites drawn one after another from the same page, gathered into one drawing of triangles, each tinted by the colour at
/// its corners. Drawn one by one, each sprite and each tint is a drawing that the graphics driver sets up afresh; a park
/// frame holds a few hundred of them. A sprite cut in nine joins the run as nine pieces.
/// </summary>
sealed class SpriteRun : IDisposable
{
    /// <summary>Corners are counted in 16 bits.</summary>
    const int MostPieces = ushort.MaxValue / 4;

    const int FewestPieces = 16;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SKPaint _paint = new() { Color = SKColors.White };
    readonly List<Quad> _quads = [];
    SpritePage? _page;
    bool _additive, _exact;
    int _sprites;
    SKPoint[] _corners = [], _texels = [];
    SKColor[] _colors = [];
    ushort[] _order = [];

    public bool IsEmpty => _quads.Count == 0;

    /// <summary>How many sprites have been drawn together with others, since this was last asked.</summary>
    public int DrawnTogether { get; set; }

    /// <summary>Whether a sprite from this page, drawn so in as many pieces, may join the run.</summary>
    public bool Takes(SpritePage page, bool additive, bool exact, int pieces = 1) =>
        _quads.Count == 0 || ((_page, _additive, _exact) == (page, additive, exact) && _quads.Count + pieces <= MostPieces);

    /// <summary>Adds a sprite in its pieces, with their texels on the page.</summary>
    /// <param name="placed">Takes the drawn pieces to the canvas's pixels.</param>
    public void Add(SpritePage page, ReadOnlySpan<Piece> pieces, in Projection placed, SKColor tint, bool additive, bool exact)
    {
        (_page, _additive, _exact) = (page, additive, exact);
        _sprites++;
        foreach (var piece in pieces) _quads.Add(new Quad(piece.Texels, piece.Drawn, placed, tint));
    }

    /// <summary>
    /// Draws the run, with the canvas's matrix set aside, since the corners are in its pixels. A single piece is drawn as it
    /// would be alone, from its part of the page.
    /// </summary>
    /// <param name="alone">Paints a single piece with its tint.</param>
    public void Draw(SKCanvas canvas, Func<SKColor, bool, SKPaint> alone)
    {
        if (_quads.Count == 0) return;
        var page = _page!;
        if (_quads.Count == 1)
        {
            var quad = _quads[0];
            canvas.SetMatrix(quad.Placed.ToSkia());
            canvas.DrawImage(page.Image, quad.Texels, quad.Drawn, _exact ? Exact : Smooth, alone(quad.Tint, _additive));
            Forget();
            return;
        }

        if (_sprites > 1) DrawnTogether += _sprites;
        if (_colors.Length < 4 * _quads.Count) Grow(_quads.Count);
        for (var i = 0; i < _quads.Count; i++) Corners(_quads[i], 4 * i);

        // Room not taken this time shrinks to a point, which covers no pixel.
        Array.Clear(_corners, 4 * _quads.Count, _corners.Length - 4 * _quads.Count);
        _paint.Shader = page.Shader(_exact);
        _paint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.ResetMatrix();

        // Made and let go of here: the canvas's own overload leaves its copy of the corners to the collector, which seldom
        // runs while the game plays, and the copies pile up beyond its sight.
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, _corners, _texels, _colors, _order);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
        Forget();
    }

    public void Forget()
    {
        _quads.Clear();
        (_page, _sprites) = (null, 0);
    }

    public void Dispose() => _paint.Dispose();

    void Corners(in Quad quad, int first)
    {
        var (drawn, texels) = (quad.Drawn, quad.Texels);
        ReadOnlySpan<Vector2> corners =
            [new(drawn.Left, drawn.Top), new(drawn.Right, drawn.Top), new(drawn.Right, drawn.Bottom), new(drawn.Left, drawn.Bottom)];
        ReadOnlySpan<SKPoint> from = [
            new(texels.Left, texels.Top), new(texels.Right, texels.Top), new(texels.Right, texels.Bottom),
            new(texels.Left, texels.Bottom)];
        for (var i = 0; i < corners.Length; i++)
        {
            var onCanvas = Vector2.Transform(corners[i], quad.Placed.Affine);
            _corners[first + i] = new SKPoint(onCanvas.X, onCanvas.Y);
            _texels[first + i] = from[i];
            _colors[first + i] = quad.Tint;
        }
    }

    /// <summary>To a power of two, so that a few sizes serve every run.</summary>
    void Grow(int quads)
    {
        var room = Math.Min(MostPieces, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(FewestPieces, quads)));
        _corners = new SKPoint[4 * room];
        _texels = new SKPoint[4 * room];
        _colors = new SKColor[4 * room];
        _order = new ushort[6 * room];
        for (var quad = 0; quad < room; quad++)
        {
            var corner = (ushort)(4 * quad);
            ReadOnlySpan<ushort> triangles =
                [corner, (ushort)(corner + 1), (ushort)(corner + 2), corner, (ushort)(corner + 2), (ushort)(corner + 3)];
            triangles.CopyTo(_order.AsSpan(6 * quad));
        }
    }

    /// <summary>A piece of a sprite: its texels on the page, and where they go before <see cref="Placed"/>.</summary>
    readonly record struct Quad(SKRect Texels, SKRect Drawn, Projection Placed, SKColor Tint);
}
