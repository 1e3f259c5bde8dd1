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

    /// <summary>The bytes of pixels that pictures no longer shown have given back.</summary>
    public long BytesLetGo => _rasters.BytesLetGo;

    /// <summary>Fits the <see cref="Screen"/> into <paramref name="area"/>, in pixels, and draws nothing outside it.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var pixelsPerPoint = area.Width / Screen.Width;
        _rasters.BeginFrame(pixelsPerPoint);
        _painter.PicturesDrawn = 0;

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
        _rasters.BeginSurvey();
        PaintList(_nowhere, pixels, toPixels);
        _rasters.EndSurvey();

        var outermost = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        PaintList(canvas, pixels, toPixels);
        canvas.RestoreToCount(outermost);
    }

    void PaintList(SKCanvas canvas, Rect pixels, in Matrix3x2 toPixels)
    {
        _painter.Begin(canvas, pixels);
        foreach (ref readonly var item in _list.Items)
        {
            if (item.Subject is null)
            {
                _painter.EndClip();
                continue;
            }

            _painter.Place(item.ToScreen.Then(toPixels), item.Group.Alpha);
            if (item.Subject is Mask mask) _painter.BeginClip(mask.Node.Rect, mask.CornerRadius);
            else if (item.Group.Alpha > 0) Paint((Graphic)item.Subject);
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
