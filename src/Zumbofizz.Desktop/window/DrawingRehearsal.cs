using System.Diagnostics;

namespace Zumbofizz.Desktop;

/// <summary>
/// Makes each kind of drawing that the renderer uses once, on a small page nobody sees: while the window waits for the launch,
/// and the rest soon after the park is up. A graphics driver prepares its code for a kind of drawing the first time it meets
/// one, and on a display drawn by the processor that takes tens of milliseconds a kind: without a rehearsal it would fall
/// in the first frame of the screen that first needs it.
/// </summary>
sealed class DrawingRehearsal : IDisposable
{
    const int PageSize = 64, PictureSize = 16;

    /// <summary>Leaves the park's first second to the park, and a tap in it to answer.</summary>
    const int FramesOfParkFirst = 30;

    /// <summary>A kind that takes longer than this was new to the driver, and is the last of its frame.</summary>
    static readonly TimeSpan Prepared = TimeSpan.FromMilliseconds(1);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    // The matrices of flat interface, of pictures that are turned or scaled, and of the ground seen in perspective.
    static readonly SKMatrix[] Placements =
    [
        SKMatrix.Identity,
        SKMatrix.CreateRotationDegrees(17, 8, 8).PostConcat(SKMatrix.CreateScale(1.7f, 1.3f)),
        new(1, 0.1f, 3, 0.05f, 0.9f, 2, 0.001f, 0.002f, 1),
    ];

    readonly GRContext _gpu;
    readonly SKSurface _page;
    readonly SKImage _picture;
    readonly SKPaint _paint = new(), _shape = new() { IsAntialias = true, Color = new SKColor(0x23, 0x30, 0x5e, 0x80) };
    readonly SKColorFilter _tint = SKColorFilter.CreateBlendMode(new SKColor(0xff, 0x9a, 0x3d), SKBlendMode.Modulate);
    readonly IEnumerator<Action<SKCanvas>> _kinds;
    int _parkFrames;

    DrawingRehearsal(GRContext gpu, SKSurface page, SKImage picture)
    {
        (_gpu, _page, _picture) = (gpu, page, picture);
        _kinds = Kinds().GetEnumerator();
    }

    /// <summary>Null where the processor draws the window itself, through no driver.</summary>
    public static DrawingRehearsal? On(GRContext? gpu)
    {
        if (gpu is null) return null;
        var page = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(PageSize, PageSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var pixels = new SKBitmap(new SKImageInfo(PictureSize, PictureSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(new SKColor(0xff, 0xd0, 0x6b, 0xc0));
        using var onProcessor = SKImage.FromBitmap(pixels);
        var picture = onProcessor.ToTextureImage(gpu, mipmapped: false, budgeted: false);
        if (page is not null && picture is not null) return new DrawingRehearsal(gpu, page, picture);

        page?.Dispose();
        picture?.Dispose();
        return null;
    }

    /// <summary>
    /// Once the park has had its start, makes the next kinds of drawing, up to the first that was new to the driver. False
    /// when all are made.
    /// </summary>
    public bool AfterFrame(bool parkIsUp)
    {
        if (!parkIsUp || ++_parkFrames < FramesOfParkFirst) return true;
        var began = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(began) < Prepared)
        {
            if (!MakeNext()) return false;
        }

        return true;
    }

    /// <summary>
    /// Makes kinds of drawing for as long as <paramref name="meanwhile"/> runs, as the launch does on another core before
    /// the first frame: what the driver prepares then, it need not prepare in the title's first frame.
    /// </summary>
    public void While(Task meanwhile)
    {
        while (!meanwhile.IsCompleted && MakeNext())
        {
        }
    }

    bool MakeNext()
    {
        if (!_kinds.MoveNext()) return false;
        var canvas = _page.Canvas;
        canvas.Save();
        _kinds.Current(canvas);
        canvas.Restore();
        _gpu.Flush(submit: true);
        return true;
    }

    public void Dispose()
    {
        _kinds.Dispose();
        _tint.Dispose();
        _shape.Dispose();
        _paint.Dispose();
        _picture.Dispose();
        _page.Dispose();
        _gpu.PurgeUnusedResources(0);
    }

    /// <summary>Nothing, a round clip, a slice and a fade, as the painter opens them.</summary>
    static IEnumerable<Action<SKCanvas>> Withins()
    {
        var area = SKRect.Create(2, 2, 40, 30);
        yield return _ => { };
        yield return canvas =>
        {
            using var round = new SKRoundRect(area, 6, 6);
            canvas.ClipRoundRect(round, SKClipOperation.Intersect, antialias: true);
        };
        yield return canvas =>
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(area.MidX, area.MidY);
            outline.ArcTo(area, 90, -250, forceMoveTo: false);
            using var slice = outline.Detach();
            canvas.ClipPath(slice, SKClipOperation.Intersect, antialias: true);
        };
        yield return canvas =>
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha(byte.MaxValue / 2) };
            canvas.SaveLayer(area, fade);
        };
    }

    void Run(SKCanvas canvas, SKSamplingOptions sampling, SKBlendMode blend)
    {
        using var shader = _picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        (_paint.Color, _paint.ColorFilter, _paint.BlendMode, _paint.Shader) = (SKColors.White, null, blend, shader);
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            [new SKPoint(0, 0), new SKPoint(40, 0), new SKPoint(40, 40), new SKPoint(0, 40)],
            [new SKPoint(0, 0), new SKPoint(16, 0), new SKPoint(16, 16), new SKPoint(0, 16)],
            [SKColors.White, SKColors.White, SKColors.White, SKColors.White],
            SKBlendMode.Modulate,
            [0, 1, 2, 0, 2, 3],
            _paint);
        _paint.Shader = null;
    }

    /// <summary>
    /// Pictures as the painter draws them, in every placement, sampling, blend, tint and opacity; then runs of sprites
    /// from a page, and the painter's shapes, clips and fades.
    /// </summary>
    IEnumerable<Action<SKCanvas>> Kinds()
    {
        foreach (var placement in Placements)
        {
            foreach (var sampling in (SKSamplingOptions[])[Smooth, Exact])
            {
                foreach (var blend in (SKBlendMode[])[SKBlendMode.SrcOver, SKBlendMode.Plus])
                {
                    foreach (var tint in (SKColorFilter?[])[null, _tint])
                    {
                        foreach (var alpha in (byte[])[byte.MaxValue, byte.MaxValue / 2])
                        {
                            yield return canvas =>
                            {
                                (_paint.Color, _paint.ColorFilter, _paint.BlendMode) = (SKColors.White.WithAlpha(alpha), tint, blend);
                                canvas.SetMatrix(placement);
                                canvas.DrawImage(_picture, 3, 3, sampling, _paint);
                            };
                        }
                    }
                }
            }
        }

        // Runs of sprites from a shared page, tinted at their corners, alone and within each kind of clip and fade.
        foreach (var sampling in (SKSamplingOptions[])[Smooth, Exact])
        {
            foreach (var blend in (SKBlendMode[])[SKBlendMode.SrcOver, SKBlendMode.Plus])
            {
                foreach (var within in Withins())
                {
                    yield return canvas =>
                    {
                        within(canvas);
                        Run(canvas, sampling, blend);
                    };
                }
            }
        }

        // The copies that fill a page.
        yield return canvas =>
        {
            (_paint.Color, _paint.ColorFilter, _paint.BlendMode) = (SKColors.White, null, SKBlendMode.Src);
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(_picture, 3, 3, Exact, _paint);
        };

        var area = SKRect.Create(2, 2, 40, 30);
        yield return canvas =>
        {
            (_paint.ColorFilter, _paint.BlendMode) = (null, SKBlendMode.SrcOver);
            canvas.DrawImageNinePatch(_picture, SKRectI.Create(4, 4, 8, 8), area, SKFilterMode.Linear, _paint);
        };
        yield return canvas => canvas.DrawRoundRect(area, 6, 6, _shape);
        foreach (var within in Withins().Skip(1))
        {
            yield return canvas =>
            {
                within(canvas);
                canvas.DrawImage(_picture, area, Smooth, _paint);
            };
        }

        // The panels of a list in a rounded scroller, as the achievements show them: without this the driver prepared its code
        // for them in the frame that opens the list.
        var rounded = Withins().ElementAt(1);
        yield return canvas =>
        {
            rounded(canvas);
            canvas.DrawImageNinePatch(_picture, SKRectI.Create(4, 4, 8, 8), area, SKFilterMode.Linear, _paint);
        };

        yield return canvas =>
        {
            using var mesh = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [new SKPoint(0, 0), new SKPoint(40, 0), new SKPoint(0, 40)],
                [SKColors.Red, SKColors.Lime, SKColors.Blue]);
            canvas.DrawVertices(mesh, SKBlendMode.Dst, _shape);
        };
    }
}
