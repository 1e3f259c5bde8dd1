using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Draws the current world onto a Skia canvas: on the graphics card when given its context, otherwise on the processor.</summary>
public sealed class Renderer : IDisposable
{
    readonly DrawList _list = new();
    readonly SKNoDrawCanvas _nowhere = new(0, 0);
    readonly RasterCache _rasters;
    readonly Painter _painter;

    public Renderer(GRContext? graphicsCard = null)
    {
        _rasters = new RasterCache(graphicsCard);
        _painter = new Painter(_rasters);
    }

    /// <summary>How many pictures the last frame drew.</summary>
    public int PicturesDrawn => _painter.PicturesDrawn;

    /// <summary>How many layers the last frame faded as one picture each.</summary>
    public int LayersDrawn => _painter.LayersDrawn;

    /// <summary>The bytes of pixels that pictures no longer shown have given back.</summary>
    public long BytesLetGo => _rasters.BytesLetGo;

    /// <summary>Fits the <see cref="Screen"/> into <paramref name="area"/>, in pixels, and draws nothing outside it.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var pixelsPerPoint = area.Width / Screen.Width;
        _rasters.BeginFrame(pixelsPerPoint);
        (_painter.PicturesDrawn, _painter.LayersDrawn) = (0, 0);

        foreach (var camera in Camera.Running)
        {
            if (camera.Target is { } target) DrawTarget(camera, target, pixelsPerPoint);
        }

        _list.ListScreen();
        Play(canvas, area, Screen.Size);
    }

    public void Dispose()
    {
        _nowhere.Dispose();
        _painter.Dispose();
        _rasters.Dispose();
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
        var toPixels = new Matrix3x2(area.Width / points.X, 0, 0, -area.Height / points.Y, area.Left, area.Bottom);
        var pixels = new Rect(area.Left, area.Top, area.Width, area.Height);

        // A dry run finds the pictures that have no pixels yet, so that a new screen's are made together on all cores.
        // It also measures what each fading layer covers, so that no layer is larger than its picture.
        _rasters.BeginSurvey();
        PaintList(_nowhere, pixels, toPixels, surveying: true);
        _rasters.EndSurvey();

        var outermost = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        PaintList(canvas, pixels, toPixels, surveying: false);
        canvas.RestoreToCount(outermost);
    }

    void PaintList(SKCanvas canvas, Rect pixels, in Matrix3x2 toPixels, bool surveying)
    {
        _painter.Begin(canvas, pixels, surveying);
        foreach (ref readonly var item in _list.Items)
        {
            if (item.Step == DrawStep.End)
            {
                _painter.End();
                continue;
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
                    Paint((Graphic)item.Subject!);
                    break;
            }
        }
    }

    void Paint(Graphic graphic)
    {
        try
        {
            if (graphic.Alpha > 0) graphic.Paint(_painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic);
        }
    }
}
