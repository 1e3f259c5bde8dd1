using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's own space.</summary>
public sealed class Painter : IDisposable
{
    const int MostTints = 512;
    const int Outside = -1;

    // Rasters and antialiased edges may spill a little beyond the area they are drawn for.
    const float LayerMargin = 2;

    // An antialiased edge may colour the pixel that its outline passes by.
    const float EdgeSpill = 1;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly RasterCache _rasters;
    readonly SKPaint _picturePaint = new(), _shapePaint = new() { IsAntialias = true }, _layerPaint = new();
    readonly SKRoundRect _roundRect = new();
    readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    readonly Stack<Restore> _restores = new();
    readonly List<Rect?> _layerAreas = [];
    readonly SpriteRun _run = new();
    SKCanvas _canvas = null!;
    Projection _toPixels;
    Rect _visibleArea;
    float _opacity;
    bool _surveying, _foreseeing;
    int _layer = Outside, _layersBegun;
    Func<SKColor, bool, SKPaint>? _alonePaint;

    // A survey notes each drawing in the still drawings, with a fingerprint of the clips and fades around it; the drawing
    // passes then count the drawings in the same order, and make only those of their share.
    StillDrawings? _still;
    Share _share;
    int _drawing, _current;
    ulong _context;
    Rect _shown;
    ulong _unrepeatable;
    (SKColor Tint, bool Additive) _pictureStyle = (new SKColor(0), false);

    // A moving pass may lay still drawings down from pictures of their own; one that has none yet is made into its picture
    // on a canvas of its own, in the same place, while this holds the frame's canvas.
    StillPictures? _pictures;
    (SKCanvas Canvas, ulong Drawing, SKRectI Area)? _making;

    // A moving pass may have its fading layers drawn ahead: a first walk draws only what lies in them, each onto a canvas of its
    // own, and the pass itself then lays each layer down where it begins and skips what it holds.
    FadesAhead? _ahead;
    bool _drawingAhead;
    int _aheadLayer = Outside, _skippedLayer = Outside;
    SKCanvas? _aroundAhead;

    // On the graphics card, a round clip that is turned is drawn as a mask in a pass of its own, and the driver then has to
    // finish all that came before it, every frame. A circle turned is still a circle on screen, which the card clips as such.
    // The processor clips as before, so that its pictures keep every pixel.
    readonly bool _clipsCirclesOnScreen;

    internal Painter(RasterCache rasters, bool clipsCirclesOnScreen) => (_rasters, _clipsCirclesOnScreen) = (rasters, clipsCirclesOnScreen);

    internal int PicturesDrawn { get; set; }

    /// <summary>How many sprites were drawn in runs with others from the same page.</summary>
    internal int SpritesInRuns { get => _run.DrawnTogether; set => _run.DrawnTogether = value; }

    /// <summary>How many drawings this pass has made so far.</summary>
    internal int Made { get; private set; }

    /// <summary>Whether no clip or fade is open, so that what is drawn so far stands on the canvas as it is.</summary>
    internal bool IsOutermost => _restores.Count == 0;

    internal int LayersDrawn { get; set; }

    /// <summary>How many of the layers were drawn ahead.</summary>
    internal int LayersDrawnAhead { get; set; }

    /// <summary>Whether the last survey found a fading layer that covers any pixels.</summary>
    internal bool HasLayers => _layerAreas.Exists(static area => area is { Width: > 0, Height: > 0 });

    /// <summary>How many drawings this pass has counted so far, made or not.</summary>
    internal int DrawingsCounted => _drawing;

    /// <summary>How many fading layers this pass has begun so far.</summary>
    internal int LayersBegun => _layersBegun;

    /// <summary>The opacity of the groups above the graphic being drawn.</summary>
    internal float Opacity => _opacity;

    /// <summary>Draws the sprite at its natural size, with its origin at the placement's origin.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint, bool additive = false) =>
        DrawRaster(sprite, _toPixels.Of(placement), tint, additive);

    /// <summary>
    /// Stretches the sprite's middle to fill <paramref name="area"/> and keeps its corners, scaled by <paramref name="cornerScale"/>.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, float cornerScale, Color tint)
    {
        DrawRun();
        if (sprite.StretchArea is not { } middle || !MayShow(area, _toPixels)) return;
        if (_surveying)
        {
            var drawing = Drawing(DrawingKind.Sliced, sprite);
            drawing.Add(area);
            drawing.Add(cornerScale);
            NotePicture(drawing, tint);
        }

        if (!IsOurs() || _rasters.Get(sprite, _toPixels.ScaleAt(area.Center) * cornerScale) is not { } raster) return;
        Matrix3x2.Invert(raster.ToUnits, out var toRaster);

        var (whole, stretched) = (sprite.Bounds.Transformed(toRaster), middle.Transformed(toRaster));
        var unitsPerPixel = cornerScale / raster.PixelsPerUnit;
        var size = area.Size / unitsPerPixel - whole.Size;
        var placed = _toPixels.Of(Matrix3x2.CreateTranslation(-whole.Min)
            * new Matrix3x2(unitsPerPixel, 0, 0, -unitsPerPixel, area.Min.X, area.Max.Y));
        var stretchedTo = new Rect(Vector2.Zero, new Vector2(raster.Image.Width, raster.Image.Height) + size);
        if (LaidDown(placed, stretchedTo)) return;
        SetMatrix(placed);
        _canvas.DrawImageNinePatch(
            raster.Image,
            SKRectI.Ceiling(ToSkia(stretched), outwards: true),
            ToSkia(stretchedTo),
            SKFilterMode.Linear,
            PicturePaint(tint));
        EndPicture();
    }

    /// <summary>Shows the part <paramref name="region"/> of the target, given in fractions from its bottom left.</summary>
    public void DrawTarget(RenderTarget target, Rect region, Rect area, Color tint)
    {
        DrawRun();
        if (!MayShow(area, _toPixels)) return;
        if (_surveying)
        {
            // What a target shows is drawn afresh every frame.
            var drawing = Drawing(DrawingKind.Target, target);
            drawing.Add(_unrepeatable++);
            NotePicture(drawing, tint);
        }

        if (!IsOurs() || _rasters.PictureOf(target) is not { } image) return;
        var source = region.Transformed(new Matrix3x2(image.Width, 0, 0, -image.Height, 0, image.Height));
        SetMatrix(_toPixels.Of(new Matrix3x2(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y)));
        _canvas.DrawImage(image, ToSkia(source), SKRect.Create(1, 1), Smooth, PicturePaint(tint));
    }

    public void FillRect(Rect area, Color color, float cornerRadius = 0)
    {
        DrawRun();
        if (!MayShow(area, _toPixels)) return;
        if (_surveying)
        {
            var drawing = Drawing(DrawingKind.Rect, null);
            drawing.Add(area);
            drawing.Add(cornerRadius);
            drawing.Add(Faded(color));
            Note(drawing);
        }

        if (!IsOurs() || LaidDown(_toPixels, area)) return;
        SetMatrix(_toPixels);
        _shapePaint.Color = Faded(color);
        _shapePaint.IsAntialias = cornerRadius > 0;
        _canvas.DrawRoundRect(ToSkia(area), cornerRadius, cornerRadius, _shapePaint);
        EndPicture();
    }

    public void DrawMesh(Mesh mesh, float opacity = 1)
    {
        DrawRun();
        if (!MayShow(mesh.Bounds, _toPixels)) return;
        if (_surveying)
        {
            var drawing = Drawing(DrawingKind.Mesh, mesh);
            drawing.Add(Faded(Color.White.WithAlpha(opacity)));
            Note(drawing, isMesh: true);
        }

        if (!IsOurs() || LaidDown(_toPixels, mesh.Bounds)) return;
        SetMatrix(_toPixels);
        _shapePaint.Color = Faded(Color.White.WithAlpha(opacity));
        _canvas.DrawVertices(mesh.Vertices, SKBlendMode.Dst, _shapePaint);
        EndPicture();
    }

    /// <summary>Until <see cref="EndClip"/>, draws only inside the area.</summary>
    public void BeginClip(Rect area, float cornerRadius = 0)
    {
        PushClip(area);
        var clip = Drawing(DrawingKind.Clip, null);
        clip.Add(area);
        clip.Add(cornerRadius);
        _context = clip.Value;
        if (_clipsCirclesOnScreen && TurnedCircleOnScreen(area, cornerRadius) is { } circle)
        {
            _canvas.ResetMatrix();
            _roundRect.SetOval(circle);
            _canvas.ClipRoundRect(_roundRect, SKClipOperation.Intersect, antialias: true);
            SetMatrix(_toPixels);
            return;
        }

        _roundRect.SetRect(ToSkia(area), cornerRadius, cornerRadius);
        _canvas.ClipRoundRect(_roundRect, SKClipOperation.Intersect, antialias: cornerRadius > 0);
    }

    /// <summary>
    /// Where a round area lies on screen, if it is turned but neither stretched nor seen in perspective. One that is not
    /// turned is left to Skia, which clips it on the card as it is.
    /// </summary>
    SKRect? TurnedCircleOnScreen(Rect area, float cornerRadius)
    {
        const float Tolerance = 1e-4f;
        var m = _toPixels.Affine;
        if (!_toPixels.IsAffine || area.Width != area.Height || 2 * cornerRadius < area.Width || (m.M12 == 0 && m.M21 == 0)) return null;

        var (across, down) = (m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22);
        var skew = m.M11 * m.M21 + m.M12 * m.M22;
        if (MathF.Abs(across - down) > Tolerance * across || MathF.Abs(skew) > Tolerance * across) return null;

        var center = Vector2.Transform(area.Center, m);
        var radius = area.Width / 2 * MathF.Sqrt(across);
        return new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
    }

    /// <summary>Until <see cref="EndClip"/>, draws only inside a slice of the area, in degrees clockwise from the top.</summary>
    public void BeginSliceClip(Rect area, float startDegrees, float sweepDegrees)
    {
        const float Top = 90;
        PushClip(area);
        var clip = Drawing(DrawingKind.SliceClip, null);
        clip.Add(area);
        clip.Add(startDegrees);
        clip.Add(sweepDegrees);
        _context = clip.Value;
        using var outline = new SKPathBuilder();
        outline.MoveTo(area.Center.X, area.Center.Y);
        outline.ArcTo(ToSkia(Rect.Around(area.Center, new Vector2(area.Size.Length()))),
            Top - startDegrees, -sweepDegrees, forceMoveTo: false);
        using var slice = outline.Detach();
        _canvas.ClipPath(slice, SKClipOperation.Intersect, antialias: true);
    }

    public void EndClip() => End();

    /// <summary>
    /// Until <see cref="EndFade"/>, draws at full strength into a layer that is then laid down at the opacity, times the
    /// groups': overlapping parts fade as one picture and do not show through each other.
    /// </summary>
    public void BeginFade(float opacity = 1)
    {
        DrawRun();
        var layer = _layersBegun++;
        _restores.Push(new Restore(_visibleArea, _opacity, _layer, _context, IsFade: true));
        _layer = layer;
        var fade = new Fingerprint(_context);
        fade.Add((int)DrawingKind.Fade);
        fade.Add(opacity * _opacity);
        _context = fade.Value;
        if (_surveying)
        {
            if (layer == _layerAreas.Count) _layerAreas.Add(null);
            _canvas.Save();
        }
        else
        {
            // The survey found what the layer covers; one it missed may cover all that is visible.
            // Nothing in a fading layer is kept, so the kept picture has no layers.
            var area = layer < _layerAreas.Count ? _layerAreas[layer] : _visibleArea;
            var alpha = (byte)MathF.Round(Blend.Clamp01(opacity * _opacity) * byte.MaxValue);
            _canvas.ResetMatrix();
            if (DrawsAhead(layer, area) || SkipsAhead(layer, alpha))
            {
                _opacity = 1;
                return;
            }

            if (area is { Width: > 0, Height: > 0 } covered && _share != Share.Kept)
            {
                _layerPaint.Color = SKColors.White.WithAlpha(alpha);
                _canvas.SaveLayer(ToSkia(covered), _layerPaint);
                if (!_drawingAhead || _aheadLayer != Outside) LayersDrawn++;
            }
            else
            {
                _canvas.Save();
                _canvas.ClipRect(SKRect.Empty);
            }
        }

        _opacity = 1;
    }

    public void EndFade() => End();

    /// <summary>
    /// Drawing ahead, turns to the layer's own canvas for what it holds, if it is outermost and has pixels of its own there.
    /// </summary>
    bool DrawsAhead(int layer, Rect? area)
    {
        var outermost = _restores.Count == 1;
        if (!_drawingAhead || !outermost || area is not { Width: > 0, Height: > 0 } covered) return false;
        if (_ahead!.Begin(layer, ToSkia(covered)) is not { } canvas) return false;
        _canvas.Save();
        (_aroundAhead, _canvas, _aheadLayer) = (_canvas, canvas, layer);
        LayersDrawn++;
        LayersDrawnAhead++;
        return true;
    }

    /// <summary>Lays down the layer drawn ahead, if it was, and skips all that it holds, fades within it included.</summary>
    bool SkipsAhead(int layer, byte alpha)
    {
        if (_skippedLayer == Outside)
        {
            if (_drawingAhead || _restores.Count != 1 || _ahead?.TryLayDown(_canvas, layer, alpha) != true) return false;
            _skippedLayer = layer;
        }

        _canvas.Save();
        _canvas.ClipRect(SKRect.Empty);
        return true;
    }

    internal void End()
    {
        DrawRun();
        var restore = _restores.Pop();
        if (restore.IsFade && _layer == _aheadLayer)
        {
            _ahead!.End(_canvas);
            (_canvas, _aroundAhead, _aheadLayer) = (_aroundAhead!, null, Outside);
        }

        if (restore.IsFade && _layer == _skippedLayer) _skippedLayer = Outside;
        _canvas.Restore();
        (_visibleArea, _opacity, _context) = (restore.VisibleArea, restore.Opacity, restore.Context);
        if (!restore.IsFade) return;

        // What a layer covers, the layer around it covers too.
        if (_surveying && restore.Layer != Outside && _layerAreas[_layer] is { } covered) Cover(restore.Layer, covered);
        _layer = restore.Layer;
    }

    public void Dispose()
    {
        _picturePaint.Dispose();
        _shapePaint.Dispose();
        _layerPaint.Dispose();
        _roundRect.Dispose();
        _run.Dispose();
        ForgetTints();
    }

    /// <summary>
    /// A survey notes every drawing in <paramref name="still"/>, if given; a drawing pass makes its share of them. A survey
    /// that is <paramref name="foreseeing"/> also notes the pictures that are now clear, which may fade in. A pass that is
    /// <paramref name="drawingAhead"/> draws only the outermost fading layers, onto <paramref name="ahead"/>; a pass given
    /// those lays them down in their places.
    /// </summary>
    internal void Begin(
        SKCanvas canvas, Rect visibleArea, bool surveying, StillDrawings? still = null, Share share = Share.All, bool foreseeing = false,
        StillPictures? pictures = null, FadesAhead? ahead = null, bool drawingAhead = false)
    {
        (_canvas, _visibleArea, _surveying, _still, _share, _foreseeing) = (canvas, visibleArea, surveying, still, share, foreseeing);
        (_ahead, _drawingAhead, _aheadLayer, _skippedLayer, _aroundAhead) = (ahead, drawingAhead, Outside, Outside, null);
        (_pictures, _making) = (share == Share.Moving ? pictures : null, null);
        (_layer, _layersBegun, _context, _drawing, Made) = (Outside, 0, 0, 0, 0);
        _restores.Clear();
        _run.Forget();
        if (surveying) _layerAreas.Clear();
    }

    /// <summary>
    /// Goes on from a place in the list where no clip or fade is open, as a walk of the whole list would have reached it: after
    /// <paramref name="drawings"/> drawings and <paramref name="layers"/> layers.
    /// </summary>
    internal void ResumeAt(int drawings, int layers) => (_drawing, _layersBegun) = (drawings, layers);

    internal void Place(in Projection toPixels, float opacity) => (_toPixels, _opacity) = (toPixels, opacity);

    /// <summary>Like a sprite, but put on whole pixels when it is shown at its own size, which keeps small print crisp.</summary>
    internal void DrawCrisp(IRasterSource source, Color tint) => DrawRaster(source, _toPixels, tint, additive: false, snap: true);

    void DrawRaster(IRasterSource source, in Projection toPixels, Color tint, bool additive, bool snap = false)
    {
        var bounds = source.Bounds;
        if ((tint.A <= 0 && !_foreseeing) || bounds.Width <= 0 || !MayShow(bounds, toPixels)) return;
        if (_surveying)
        {
            var drawing = Drawing(DrawingKind.Raster, source);
            drawing.Add(source.Version);
            drawing.Add(toPixels);
            drawing.Add(additive);
            drawing.Add(snap);
            NotePicture(drawing, tint, mayKeep: !additive);
        }

        if (!IsOurs() || _rasters.Get(source, toPixels.ScaleAt(bounds.Center)) is not { } raster) return;
        var placed = toPixels.Of(raster.ToUnits);
        var exact = snap && IsPixelForPixel(placed);
        if (exact) placed = new Projection(Matrix3x2.CreateTranslation(Vector2.Round(placed.Affine.Translation)));
        if (raster.InPage is { } place && placed.IsAffine && (_pictures is null || _still?.PictureOf(_current) is null))
        {
            if (!_run.Takes(place.Page, additive, exact)) DrawRun();
            _run.Add(raster, place, placed, Faded(tint), additive, exact);
            return;
        }

        DrawRun();
        if (LaidDown(placed, new Rect(Vector2.Zero, new Vector2(raster.Image.Width, raster.Image.Height)), additive)) return;
        SetMatrix(placed);
        _canvas.DrawImage(raster.Image, 0, 0, exact ? Exact : Smooth, PicturePaint(tint, additive));
        EndPicture(additive);
    }

    static bool IsPixelForPixel(in Projection placed)
    {
        const float Tolerance = 0.002f;
        var m = placed.Affine;
        return placed.IsAffine && MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < Tolerance;
    }

    bool MayShow(Rect area, in Projection toPixels)
    {
        if (!toPixels.IsAffine) return MayShowInPerspective(area, toPixels);
        if (toPixels.Affine.GetDeterminant() == 0) return false;
        return Shows(area.Transformed(toPixels.Affine));
    }

    bool Shows(Rect pixels)
    {
        if (!pixels.Overlaps(_visibleArea)) return false;
        _shown = pixels.Intersection(_visibleArea);
        if (_surveying && _layer != Outside) Cover(_layer, pixels.Grown(LayerMargin).Intersection(_visibleArea));
        return true;
    }

    void Cover(int layer, Rect pixels) => _layerAreas[layer] = _layerAreas[layer]?.Union(pixels) ?? pixels;

    bool MayShowInPerspective(Rect area, in Projection toPixels)
    {
        var (min, max, cornersInFront) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0);
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, area.PointAt(Anchor.TopLeft), area.PointAt(Anchor.BottomRight)])
        {
            if (toPixels.DepthAt(corner) <= 0) continue;
            cornersInFront++;
            var pixel = toPixels.Map(corner);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return cornersInFront == 4 ? Shows(Rect.Between(min, max)) : cornersInFront > 0 && Shows(_visibleArea);
    }

    void PushClip(Rect area)
    {
        DrawRun();
        _restores.Push(new Restore(_visibleArea, _opacity, _layer, _context, IsFade: false));
        if (_toPixels.IsAffine) _visibleArea = _visibleArea.Intersection(area.Transformed(_toPixels.Affine));
        _canvas.Save();
        SetMatrix(_toPixels);
    }

    void SetMatrix(in Projection projection) => _canvas.SetMatrix(projection.ToSkia());

    /// <summary>Begins the fingerprint of a drawing within the current clips and fades, at the current place.</summary>
    Fingerprint Drawing(DrawingKind kind, object? subject)
    {
        var drawing = new Fingerprint(_context);
        drawing.Add((int)kind);
        drawing.Add(subject);
        drawing.Add(_toPixels);
        return drawing;
    }

    void Note(in Fingerprint drawing, bool mayKeep = true, bool isMesh = false) =>
        _still?.Note(drawing.Value, _shown, mayKeep && _layer == Outside, isMesh);

    void NotePicture(Fingerprint drawing, Color tint, bool mayKeep = true)
    {
        drawing.Add(Faded(tint));
        Note(drawing, mayKeep);
        PicturesDrawn++;
    }

    /// <summary>Counts a drawing that may show, and tells whether this pass makes it.</summary>
    bool IsOurs()
    {
        var drawing = _current = _drawing++;

        // Drawing ahead, only what lies in the layers is made; afterwards, none of what lies in them.
        if (_skippedLayer != Outside || (_drawingAhead && _aheadLayer == Outside)) return false;
        var ours = _share == Share.All || _still?.IsKept(drawing) == (_share == Share.Kept);
        if (ours) Made++;
        return ours;
    }

    /// <summary>
    /// Lays down the drawing that <see cref="IsOurs"/> just counted from its own picture, if it has one. If it is to have
    /// one that is not made yet, the drawing, which covers <paramref name="drawn"/> as <paramref name="placed"/> takes it
    /// to pixels, goes onto the picture's canvas until <see cref="EndPicture"/>.
    /// </summary>
    bool LaidDown(in Projection placed, Rect drawn, bool additive = false)
    {
        if (_pictures is null || _still?.PictureOf(_current) is not { } drawing) return false;
        if (_pictures.TryLayDown(_canvas, drawing, additive)) return true;
        if (!placed.IsAffine || !_pictures.MayMake) return false;
        var area = SKRectI.Ceiling(ToSkia(drawn.Transformed(placed.Affine).Grown(EdgeSpill).Intersection(_visibleArea)), outwards: true);
        if (area.IsEmpty) return false;
        _making = (_canvas, drawing, area);
        _canvas = _pictures.BeginMaking(area);
        return false;
    }

    /// <summary>Keeps the drawing just made as its picture, if it was made onto one, and lays that down in its place.</summary>
    void EndPicture(bool additive = false)
    {
        if (_making is not var (canvas, drawing, area)) return;
        _making = null;
        _canvas = canvas;
        _pictures!.EndMaking(canvas, drawing, area, additive);
    }

    /// <summary>
    /// Draws the sprites gathered so far, if any. Whatever else is drawn, or clipped or faded, draws them first, so that all
    /// keeps its order.
    /// </summary>
    internal void DrawRun()
    {
        if (!_run.IsEmpty) _run.Draw(_canvas, _alonePaint ??= StyledPaint);
    }

    SKPaint PicturePaint(Color tint, bool additive = false) => StyledPaint(Faded(tint), additive);

    SKPaint StyledPaint(SKColor color, bool additive)
    {
        if ((color, additive) == _pictureStyle) return _picturePaint;

        _pictureStyle = (color, additive);
        _picturePaint.Color = color;
        _picturePaint.ColorFilter = TintFilter(color.WithAlpha(byte.MaxValue));
        _picturePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return _picturePaint;
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (_tints.TryGetValue(tint, out var filter)) return filter;
        if (_tints.Count >= MostTints) ForgetTints();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void ForgetTints()
    {
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }

    SKColor Faded(Color color) => color.WithAlpha(color.A * _opacity).ToSkia();

    static SKRect ToSkia(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    /// <summary>What an end puts back: the visible area and opacity before a clip or a fade, and the layer around it.</summary>
    readonly record struct Restore(Rect VisibleArea, float Opacity, int Layer, ulong Context, bool IsFade);

    /// <summary>Which drawings a pass makes: all, those of the kept picture, or those drawn over it each frame.</summary>
    internal enum Share { All, Kept, Moving }

    enum DrawingKind { Raster, Sliced, Target, Rect, Mesh, Clip, SliceClip, Fade }
}
