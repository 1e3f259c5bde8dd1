using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Draws the current world onto a Skia canvas: on the graphics card when given its context, otherwise on the processor.</summary>
public sealed class Renderer : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>
    /// Often enough that what is foreseen stays made however long it waits, but not every frame; nor at once, since a
    /// screen that foresees another is often opening in that very frame.
    /// </summary>
    const int FramesBetweenForesights = 10;

    /// <summary>
    /// Enough drawings for the driver to fill while the rest are drawn, and few enough hand-offs that each frame still
    /// starts its pixel threads only a few times.
    /// </summary>
    const int DrawingsPerHandOff = 120;

    /// <summary>
    /// How far past the screen's top and bottom, in screen heights, pictures are made ahead while the camera moves: it brings
    /// them into view a few frames later, where they would otherwise all be made in the frames that first show them.
    /// </summary>
    const float ScreensLookedAhead = 0.5f;

    /// <summary>
    /// How far past each edge of the screen, in screens, the pictures of a foreseen node are made ahead: what waits there to
    /// come on, such as the curtain of foam that sweeps across tap time's cards, is otherwise made in the frame that brings
    /// it in, 10 to 12 ms on that frame for the curtain alone.
    /// </summary>
    const float ScreensAroundForeseen = 0.5f;

    /// <summary>The end of an <see cref="OutermostFade"/> not found yet.</summary>
    const int Open = -1;

    readonly DrawList _list = new(), _ahead = new();
    readonly SKNoDrawCanvas _nowhere = new(0, 0);
    readonly RasterCache _rasters;
    readonly Painter _painter;
    readonly GRContext? _graphicsCard;
    readonly StillDrawings _still = new();
    readonly StillPictures _pictures;
    readonly FadesAhead? _fadesAhead;
    readonly List<OutermostFade> _outermostFades = [];
    SKSurface? _kept;
    SKRectI _keptArea;
    int _framesSinceForeseen, _foreseenBegun;
    Matrix4x4 _viewForeseen;

    public Renderer(GRContext? graphicsCard = null)
        : this(graphicsCard, clipsCirclesOnScreen: graphicsCard is not null, drawsFadesAhead: graphicsCard is not null,
            sharesPages: graphicsCard is not null)
    {
    }

    /// <summary>
    /// Drawing on the processor as the graphics card is given its clips, draws its fading layers and hands it runs of sprites
    /// from shared pages, so that a test can tell the two apart. On the processor each sprite is drawn from its own pixels,
    /// which keeps every pixel of the pictures made headless as it was.
    /// </summary>
    internal Renderer(GRContext? graphicsCard, bool clipsCirclesOnScreen, bool drawsFadesAhead = false, bool sharesPages = false)
    {
        _graphicsCard = graphicsCard;
        _rasters = new RasterCache(graphicsCard, sharesPages ? new SpritePages(graphicsCard, ColorTypeFor(graphicsCard)) : null);
        _painter = new Painter(_rasters, clipsCirclesOnScreen);
        _pictures = new StillPictures(graphicsCard, ColorTypeFor(graphicsCard));
        if (drawsFadesAhead) _fadesAhead = new FadesAhead(graphicsCard, ColorTypeFor(graphicsCard));
    }

    /// <summary>
    /// Hands what is drawn so far on to the graphics driver, which then fills its pixels on threads of its own while the
    /// rest of the frame is drawn, rather than only once the whole frame is. Called now and then in each frame's moving
    /// part, between drawings that no clip or fade holds.
    /// </summary>
    public Action? HandOff { get; set; }

    /// <summary>How many pictures the last frame drew.</summary>
    public int PicturesDrawn => _painter.PicturesDrawn;

    /// <summary>How many of those were sprites drawn together with others, in runs from a shared page.</summary>
    public int SpritesInRuns => _painter.SpritesInRuns;

    /// <summary>How many layers the last frame faded as one picture each.</summary>
    public int LayersDrawn => _painter.LayersDrawn;

    /// <summary>How many of those were drawn ahead of the frame.</summary>
    public int LayersDrawnAhead => _painter.LayersDrawnAhead;

    /// <summary>What the last frame asks a window of another shape to show round the screen, and how fully.</summary>
    public (string? Name, float Shown) Surround => _list.Surround;

    /// <summary>What the last frame's plain fills over the whole screen, such as a dialog's dim, lay over all beneath them.</summary>
    public Color Wash => _list.Wash;

    /// <summary>The bytes of pixels that pictures no longer shown have given back.</summary>
    public long BytesLetGo => _rasters.BytesLetGo;

    /// <summary>How many pictures the last frame had to make, for want of having them made before.</summary>
    public int PicturesMade => _rasters.MadeInFrame;

    /// <summary>How many drawings the last frame laid down from <see cref="StillPictures">pictures of their own</see>.</summary>
    public int PicturesLaidDown => _pictures.LaidDown;

    /// <summary>The pictures of single drawings that are held.</summary>
    public int StillPicturesHeld => _pictures.Count;

    /// <summary>Pictures <see cref="Foresight">foreseen</see> are still being made ahead.</summary>
    public bool IsMakingAhead => _rasters.IsMakingAhead;

    /// <summary>Fits the <see cref="Screen"/> into <paramref name="area"/>, in pixels, and draws nothing outside it.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        BeginFrame(area);
        Play(canvas, area, Screen.Size);
    }

    /// <summary>
    /// Draws as <see cref="Draw"/> does, but what has stood still for a while, with nothing moving beneath it, is drawn
    /// once into a picture that is kept, and only the rest is drawn over it each frame. While the screen rests, what of the
    /// rest has stood still is laid down from pictures of its own; they are let go of as soon as it wakes, so that a busy
    /// screen holds no more than before. False when nothing at all has changed since the last frame, which need not be
    /// shown again. The canvas is <paramref name="cleared"/> only once the fading layers are drawn ahead of it.
    /// </summary>
    public bool DrawKeepingStill(SKCanvas canvas, SKRect area, Action? cleared = null)
    {
        // The kept picture starts at the canvas's corner, so that both are drawn in the same pixels.
        var whole = SKRectI.Ceiling(area, outwards: true);
        if (_kept is null || whole != _keptArea)
        {
            _kept?.Dispose();
            var info = new SKImageInfo(whole.Right, whole.Bottom, ColorTypeFor(_graphicsCard), SKAlphaType.Premul);
            _kept = (_graphicsCard is null ? null : SKSurface.Create(_graphicsCard, budgeted: false, info)) ?? SKSurface.Create(info);
            _keptArea = whole;
            _still.Forget();
        }

        BeginFrame(area);
        var toPixels = ToPixels(area, Screen.Size);
        var pixels = ToRect(area);
        _still.BeginFrame();
        Survey(pixels, toPixels, _still);
        var resting = Pacing.IsResting;
        if (!resting) _pictures.Forget();
        _pictures.BeginFrame();
        var keptChanged = _still.Settle(ToRect(whole), pictures: resting);
        if (keptChanged)
        {
            _kept.Canvas.Clear(SKColors.Transparent);
            PaintList(_kept.Canvas, pixels, toPixels, Painter.Share.Kept, area);
        }

        var ahead = DrawFadesAhead(pixels, toPixels, whole.Size);
        cleared?.Invoke();
        var outermost = canvas.Save();
        canvas.ResetMatrix();
        // The kept picture lives until all that moves is drawn over it. Let go of sooner, the graphics card showed some of what
        // moves above what is drawn after it, such as a park's rising amount over a dialog's dim.
        using var kept = _still.KeptCount > 0 ? _kept.Snapshot() : null;
        if (kept is not null) canvas.DrawImage(kept, 0, 0, Exact);

        canvas.RestoreToCount(outermost);
        PaintList(canvas, pixels, toPixels, Painter.Share.Moving, area, ahead);
        ahead?.Forget();
        _pictures.EndFrame();
        Foresee(pixels, toPixels);
        return keptChanged || _still.MovingCount > 0;
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _pictures.Dispose();
        _fadesAhead?.Dispose();
        _nowhere.Dispose();
        _painter.Dispose();
        _rasters.Dispose();
    }

    void BeginFrame(SKRect area)
    {
        var pixelsPerPoint = area.Width / Screen.Width;
        _rasters.BeginFrame(pixelsPerPoint);
        (_painter.PicturesDrawn, _painter.LayersDrawn, _painter.LayersDrawnAhead, _painter.SpritesInRuns) = (0, 0, 0, 0);

        foreach (var camera in Camera.Running)
        {
            if (camera.Target is { } target) DrawTarget(camera, target, pixelsPerPoint);
        }

        _list.ListScreen();
        _rasters.NoteCover(_list.IsCovered);
    }

    void DrawTarget(Camera camera, RenderTarget target, float pixelsPerPoint)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(target.Size * pixelsPerPoint));
        var canvas = _rasters.BeginTarget(target, (int)size.X, (int)size.Y);
        _list.ListView(camera);
        Play(canvas, SKRect.Create(size.X, size.Y), target.Size);
    }

    void Play(SKCanvas canvas, SKRect area, Vector2 points)
    {
        var toPixels = ToPixels(area, points);
        var pixels = ToRect(area);
        Survey(pixels, toPixels, still: null);
        PaintList(canvas, pixels, toPixels, Painter.Share.All, area);
    }

    /// <summary>As the window's own pixels, since Skia blends each kind of pixel a little differently.</summary>
    static SKColorType ColorTypeFor(GRContext? graphicsCard) => graphicsCard is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;

    static Matrix3x2 ToPixels(SKRect area, Vector2 points) =>
        new(area.Width / points.X, 0, 0, -area.Height / points.Y, area.Left, area.Bottom);

    static Rect ToRect(SKRect area) => new(area.Left, area.Top, area.Width, area.Height);

    /// <summary>
    /// A dry run finds the pictures that have no pixels yet, so that a new screen's are made together on all cores. It also
    /// measures what each fading layer covers, so that no layer is larger than its picture, and notes every drawing.
    /// </summary>
    void Survey(Rect pixels, in Matrix3x2 toPixels, StillDrawings? still)
    {
        _rasters.BeginSurvey();
        PaintList(_list, _nowhere, pixels, toPixels, surveying: true, still);
        _rasters.EndSurvey();
    }

    /// <summary>
    /// Notes the pictures of what is <see cref="Foresight">foreseen</see>, and of what a moving camera is about to bring into
    /// view, so that they are made ahead.
    /// </summary>
    void Foresee(Rect pixels, in Matrix3x2 toPixels)
    {
        // A node newly foreseen is foreseen in the next frame, which is often still some way from the one that shows it.
        if (Foresight.Begun != _foreseenBegun)
        {
            (_foreseenBegun, _framesSinceForeseen) = (Foresight.Begun, FramesBetweenForesights - 1);
            return;
        }

        if (++_framesSinceForeseen < FramesBetweenForesights) return;
        _framesSinceForeseen = 0;
        var (pictures, layers) = (_painter.PicturesDrawn, _painter.LayersDrawn);
        _rasters.BeginForesight();
        var nearby = new Rect(pixels.Min - pixels.Size * ScreensAroundForeseen, pixels.Size * (1 + 2 * ScreensAroundForeseen));
        foreach (var node in Foresight.Nodes)
        {
            if (_ahead.ListAhead(node)) PaintList(_ahead, _nowhere, nearby, toPixels, surveying: true, still: null, foreseeing: true);
        }

        // Only while the camera moves, and the screen does not rest: a still view brings nothing new into sight, and then holds
        // no more pictures than it shows.
        var view = Camera.Main?.WorldToView ?? Matrix4x4.Identity;
        if (view != _viewForeseen && !Pacing.IsResting)
        {
            var ahead = pixels.Size.Y * ScreensLookedAhead;
            var around = new Rect(pixels.Min - new Vector2(0, ahead), pixels.Size + new Vector2(0, 2 * ahead));
            _ahead.ListScreen(beyond: ScreensLookedAhead);
            PaintList(_ahead, _nowhere, around, toPixels, surveying: true, still: null, foreseeing: true);
        }

        _viewForeseen = view;
        if (Foresight.BeneathCover && _list.IsCovered)
        {
            _ahead.ListScreen(beneathCover: true);
            PaintList(_ahead, _nowhere, pixels, toPixels, surveying: true, still: null);
        }

        _rasters.EndForesight();
        (_painter.PicturesDrawn, _painter.LayersDrawn) = (pictures, layers);
    }

    /// <summary>
    /// Draws the outermost fading layers of the moving part, which the survey has just measured, before anything else of the
    /// frame. None when there are none, or when the renderer draws its layers in the frame.
    /// </summary>
    FadesAhead? DrawFadesAhead(Rect pixels, in Matrix3x2 toPixels, SKSizeI size)
    {
        if (_fadesAhead is null) return null;
        if (!_painter.HasLayers)
        {
            _fadesAhead.Skip();
            return null;
        }

        _fadesAhead.BeginFrame(size);
        PaintOutermostFades(pixels, toPixels);
        _fadesAhead.Finish();
        return _fadesAhead;
    }

    void PaintList(SKCanvas canvas, Rect pixels, in Matrix3x2 toPixels, Painter.Share share, SKRect area, FadesAhead? ahead = null)
    {
        var outermost = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        PaintList(_list, canvas, pixels, toPixels, surveying: false, _still, share, pictures: _pictures, ahead: ahead);
        canvas.RestoreToCount(outermost);
    }

    void PaintList(
        DrawList list, SKCanvas canvas, Rect pixels, in Matrix3x2 toPixels, bool surveying, StillDrawings? still,
        Painter.Share share = Painter.Share.All, bool foreseeing = false, StillPictures? pictures = null, FadesAhead? ahead = null)
    {
        _painter.Begin(canvas, pixels, surveying, still, share, foreseeing, pictures, ahead);

        // A resting screen shows only some steps, with time to spare for each: there more hand-offs would only cost the
        // driver's threads more wake-ups.
        var handsOff = !surveying && share == Painter.Share.Moving && !Pacing.IsResting ? HandOff : null;
        var (handedOffAt, open) = (0, 0);
        var notesFades = surveying && still is not null;
        if (notesFades) _outermostFades.Clear();
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (handsOff is not null && _painter.Made - handedOffAt >= DrawingsPerHandOff && _painter.IsOutermost)
            {
                _painter.DrawRun();
                handsOff();
                handedOffAt = _painter.Made;
            }

            var fade = notesFades && _painter.IsOutermost
                ? new OutermostFade(i, Open, _painter.DrawingsCounted, _painter.LayersBegun)
                : default;
            if (fade.End == Open && items[i].Step == DrawStep.BeginFade) _outermostFades.Add(fade);

            open += items[i].Step switch { DrawStep.End => -1, DrawStep.BeginClip or DrawStep.BeginFade => 1, _ => 0 };
            if (notesFades && open == 0 && _outermostFades.Count > 0 && _outermostFades[^1].End == Open)
            {
                _outermostFades[^1] = _outermostFades[^1] with { End = i };
            }

            PaintItem(items[i], toPixels, foreseeing);

            // A graphic may fade as one picture of its own, as a rig does: its layers are drawn ahead too, walking it again.
            if (fade.End == Open && items[i].Step == DrawStep.Graphic && _painter.LayersBegun > fade.Layers)
            {
                _outermostFades.Add(fade with { End = i });
            }
        }

        _painter.DrawRun();
    }

    /// <summary>
    /// Walks only the outermost fading layers that the survey found, each from the place in the list where it begins, and
    /// as the whole list would have reached it.
    /// </summary>
    void PaintOutermostFades(Rect pixels, in Matrix3x2 toPixels)
    {
        _painter.Begin(
            _nowhere, pixels, surveying: false, _still, Painter.Share.Moving, pictures: _pictures, ahead: _fadesAhead, drawingAhead: true);
        var items = _list.Items;
        foreach (var fade in _outermostFades)
        {
            _painter.ResumeAt(fade.Drawings, fade.Layers);
            for (var i = fade.Begin; i <= fade.End && i < items.Length; i++) PaintItem(items[i], toPixels, foreseeing: false);
        }

        _painter.DrawRun();
    }

    void PaintItem(in DrawItem item, in Matrix3x2 toPixels, bool foreseeing)
    {
        if (item.Step == DrawStep.End)
        {
            _painter.End();
            return;
        }

        _painter.Place(item.ToScreen.Then(toPixels), item.Group.Alpha);
        switch (item.Step)
        {
            case DrawStep.BeginClip:
                var mask = (Mask)item.Subject!;
                _painter.BeginClip(mask.Node.Rect, mask.CornerRadius);
                break;
            case DrawStep.BeginFade:
                _painter.BeginFade();
                break;
            case DrawStep.Graphic when item.Group.Alpha > 0:
                Paint((Graphic)item.Subject!, foreseeing);
                break;
        }
    }

    void Paint(Graphic graphic, bool foreseeing)
    {
        try
        {
            if (graphic.Alpha > 0 || foreseeing) graphic.Paint(_painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic);
        }
    }

    /// <summary>
    /// Where in the list an outermost fading layer begins and ends, <see cref="Open"/> until its end is found, and how many
    /// drawings and layers come before it.
    /// </summary>
    readonly record struct OutermostFade(int Begin, int End, int Drawings, int Layers);
}
