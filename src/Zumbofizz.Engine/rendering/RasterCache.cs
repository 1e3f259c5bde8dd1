using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>The pixels of sprites, labels and render targets, kept at the sizes they are shown and dropped when long unseen.</summary>
sealed class RasterCache(GRContext? graphicsCard, SpritePages? pages = null) : IDisposable
{
    const int LongestSide = 2560;

    // Two new pictures in one frame are already worth a second core: in the first frames of tap time and of a box, two or
    // three of them at once had been drawn one after the other, 6 to 20 ms on the frame. Not so a few small ones, such as a
    // counter's new figures, each made in a tenth of a millisecond or so: waiting for other cores to take them up cost the
    // frame more than making them here, and on a busy machine up to 20 ms.
    const int FewestWorthThreads = 2;
    const float PixelsWorthThreads = 128 * 128;
    const int FramesBetweenSweeps = 30;
    const int FramesKeptUnseen = 300;
    const int FramesKeptOverBudget = 30;
    const long BudgetBytes = 10 << 20;

    // A picture may be stretched this much before it is made again at twice the size.
    const float MostStretch = 1.2f;
    const int SmallestStep = -5;

    // While the window is being resized, the pixels made for its old size stay until the new size has held this long.
    const int FramesUntilSizeSettles = 6;

    // What is foreseen is made on one core beside the frames, and taken to the graphics card a little in each frame. On a
    // display drawn by the processor, more would slow the frames that show meanwhile. A scrolling park foresees a dozen
    // pictures at a time: taken a megabyte a frame, they came in one or two frames that each spent a millisecond more on
    // the main thread; a quarter of that spreads them over the frames until the next are foreseen. What a frame shows is
    // taken at once all the same.
    const int ThreadsAhead = 1;
    const long BytesTakenAheadPerFrame = 1 << 18;

    readonly Dictionary<(IRasterSource Source, int Step), Raster> _rasters = [];
    readonly Dictionary<RenderTarget, TargetPixels> _targets = [];
    readonly HashSet<(IRasterSource Source, int Step)> _missing = [], _foreseen = [];
    readonly Dictionary<(IRasterSource Source, int Step), Raster> _madeAhead = [];

    // When each drawing's pixels were let go of for being long unseen, for a while: one needed again soon after, as a box's rays
    // are at each card it shows, is then kept as long as if the cache were within its budget, rather than made again each
    // time, 5 to 10 ms on the frame for the rays.
    readonly Dictionary<(IRasterSource Source, int Step), long> _letGoAt = [];
    Task<((IRasterSource Source, int Step) Key, Raster Raster)[]>? _makingAhead;
    bool _isSurveying, _isForeseeing;
    float _pixelsPerPoint, _latestPixelsPerPoint, _aheadPixelsPerPoint;
    long _frame, _resizedAt, _bytes;

    // The first frame of the screen that now covers all the rest, if any.
    long? _coveredSince;

    /// <summary>The bytes of pixels let go of since the cache was made.</summary>
    public long BytesLetGo { get; private set; }

    /// <summary>How many pictures the frame had to make itself, rather than find made.</summary>
    public int MadeInFrame { get; private set; }

    /// <summary>Pictures foreseen are being made, or wait to be taken to the graphics card.</summary>
    public bool IsMakingAhead => _makingAhead is not null || _madeAhead.Count > 0;

    public void BeginFrame(float pixelsPerPoint)
    {
        _frame++;
        MadeInFrame = 0;
        if (pixelsPerPoint != _latestPixelsPerPoint) (_latestPixelsPerPoint, _resizedAt) = (pixelsPerPoint, _frame);
        if (pixelsPerPoint != _pixelsPerPoint && (_rasters.Count == 0 || _frame - _resizedAt >= FramesUntilSizeSettles))
        {
            _pixelsPerPoint = pixelsPerPoint;
            DropUnseenFor(0);
        }

        if (_frame % FramesBetweenSweeps == 0)
        {
            DropUnseenFor(_bytes > BudgetBytes ? FramesKeptOverBudget : FramesKeptUnseen, keepingWhatIsCovered: true);
        }

        TakeMadeAhead();
    }

    /// <summary>
    /// Says whether this frame shows a screen that hides all beneath it. What was shown just before it is kept until it
    /// goes, however long that is, so that closing the screen need not make the whole park's pixels again at once.
    /// </summary>
    public void NoteCover(bool covered)
    {
        if (!covered) _coveredSince = null;
        else _coveredSince ??= _frame;
    }

    /// <summary>Until <see cref="EndSurvey"/>, <see cref="Get"/> only notes what is missing.</summary>
    public void BeginSurvey() => _isSurveying = true;

    public void EndSurvey()
    {
        _isSurveying = false;
        if (_missing.Count == 0) return;

        var keys = _missing.Where(key => !TookMadeAhead(key)).ToArray();
        MadeInFrame += keys.Length;
        _missing.Clear();
        var made = new Raster[keys.Length];
        var pixels = 0f;
        foreach (var key in keys) pixels += PixelsOf(key);
        Raster Make(int i) => Rasterise(keys[i].Source, MathF.ScaleB(_pixelsPerPoint, keys[i].Step), inCardOrder: graphicsCard is not null);
        if (keys.Length < FewestWorthThreads || pixels < PixelsWorthThreads)
        {
            for (var i = 0; i < keys.Length; i++) made[i] = Make(i);
        }
        else
        {
            var threads = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.For(0, keys.Length, threads, i => made[i] = Make(i));
        }

        foreach (var (key, raster) in keys.Zip(made)) Take(key, raster);
    }

    /// <summary>Until <see cref="EndForesight"/>, <see cref="Get"/> only notes the drawings that are missing, to make them ahead.</summary>
    public void BeginForesight() => _isForeseeing = true;

    public void EndForesight()
    {
        _isForeseeing = false;
        if (_foreseen.Count == 0 || _makingAhead is not null)
        {
            // Whatever is still missing is found again by the next foresight.
            _foreseen.Clear();
            return;
        }

        var keys = _foreseen.ToArray();
        _foreseen.Clear();
        _aheadPixelsPerPoint = _pixelsPerPoint;
        var (pixelsPerPoint, inCardOrder) = (_pixelsPerPoint, graphicsCard is not null);
        _makingAhead = Task.Run(() =>
        {
            var made = new Raster[keys.Length];
            Parallel.For(0, keys.Length, new ParallelOptions { MaxDegreeOfParallelism = ThreadsAhead }, i =>
                made[i] = Rasterise(keys[i].Source, MathF.ScaleB(pixelsPerPoint, keys[i].Step), inCardOrder));
            return keys.Zip(made).ToArray();
        });
    }

    /// <summary>The art at the screen's own density times the power of two that suits <paramref name="pixelsPerUnit"/>.</summary>
    public Raster? Get(IRasterSource source, float pixelsPerUnit)
    {
        var bounds = source.Bounds;
        var largestStep = MathF.Floor(MathF.Log2(LongestSide / (MathF.Max(bounds.Width, bounds.Height) * _pixelsPerPoint)));
        var neededStep = MathF.Ceiling(MathF.Log2(pixelsPerUnit / (_pixelsPerPoint * MostStretch)));
        var key = (source, (int)MathF.Min(largestStep, MathF.Max(SmallestStep, neededStep)));

        var isFresh = _rasters.TryGetValue(key, out var raster) && raster.Version == source.Version;
        if (_isSurveying && !isFresh) _missing.Add(key);
        raster?.LastSeen = _frame;

        // Only drawings from the art folder, which never change, can be made on other threads while the frames go on.
        if (_isForeseeing && !isFresh && source is Sprite && !_madeAhead.ContainsKey(key)) _foreseen.Add(key);
        return _isSurveying || _isForeseeing ? null : raster;
    }

    public SKCanvas BeginTarget(RenderTarget target, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!_targets.TryGetValue(target, out var pixels) || pixels.Info != info)
        {
            pixels?.Dispose();
            var surface = graphicsCard is null ? null : SKSurface.Create(graphicsCard, budgeted: false, info);
            _targets[target] = pixels = new TargetPixels(surface ?? SKSurface.Create(info), info);
        }

        pixels.LastSeen = _frame;
        pixels.ForgetSnapshot();
        pixels.Surface.Canvas.Clear();
        return pixels.Surface.Canvas;
    }

    /// <summary>What was last drawn into the target, if anything.</summary>
    public SKImage? PictureOf(RenderTarget target)
    {
        if (!_targets.TryGetValue(target, out var pixels)) return null;
        pixels.LastSeen = _frame;
        return pixels.Snapshot ??= pixels.Surface.Snapshot();
    }

    public void Dispose()
    {
        DropUnseenFor(0);
        _makingAhead?.Wait();
        TakeMadeAhead();
        foreach (var raster in _madeAhead.Values) raster.Image.Dispose();
        _madeAhead.Clear();
        pages?.Dispose();
    }

    /// <param name="inCardOrder">
    /// Hands the pixels over with red first, as the graphics card keeps them, which the driver would otherwise sort on the
    /// drawing thread as it takes them.
    /// </param>
    static Raster Rasterise(IRasterSource source, float scale, bool inCardOrder)
    {
        // A clear pixel all round keeps turned edges smooth, and the origin falls on a pixel corner.
        var bounds = source.Bounds;
        var min = Vector2.Round(bounds.Min * scale, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(bounds.Max * scale, MidpointRounding.ToPositiveInfinity) + Vector2.One;

        var info = new SKImageInfo((int)(max.X - min.X), (int)(max.Y - min.Y));
        using var pixels = SKData.Create(info.BytesSize);
        using (var surface = SKSurface.Create(info, pixels.Data, info.RowBytes))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-min.X, max.Y);
            surface.Canvas.Scale(scale);
            source.Rasterise(surface.Canvas);
        }

        // Drawn in the usual order all the same, since another blends a little differently; then only the bytes move.
        var swapped = inCardOrder && info.ColorType == SKColorType.Bgra8888;
        if (swapped) SKSwizzle.SwapRedBlue(pixels.Data, info.Width * info.Height);
        var image = SKImage.FromPixels(swapped ? info.WithColorType(SKColorType.Rgba8888) : info, pixels, info.RowBytes);
        return new Raster(image, scale, new Matrix3x2(1, 0, 0, -1, min.X, max.Y) * (1 / scale), source.Version);
    }

    /// <summary>About how many pixels the key's picture has.</summary>
    float PixelsOf((IRasterSource Source, int Step) key)
    {
        var (size, scale) = (key.Source.Bounds.Size, MathF.ScaleB(_pixelsPerPoint, key.Step));
        return size.X * scale * size.Y * scale;
    }

    /// <summary>Keeps the raster as the pixels of its key, on the graphics card if there is one.</summary>
    void Take((IRasterSource Source, int Step) key, Raster raster)
    {
        if (_rasters.Remove(key, out var outdated)) Release(outdated);
        var taken = OnGraphicsCard(raster);

        // Only art from the folder, which never changes: a label made again for each new figure would write to a page in
        // every frame, and make the driver finish the page before it can draw from it.
        if (key.Source is Sprite && pages?.Take(taken.Image) is { } place) taken = taken with { InPage = place };
        if (_letGoAt.Remove(key, out var letGo) && _frame - letGo < FramesKeptUnseen) taken = taken with { MadeAgain = true };
        _rasters[key] = taken;
        taken.LastSeen = _frame;
        _bytes += raster.Bytes;
    }

    bool TookMadeAhead((IRasterSource Source, int Step) key)
    {
        if (!_madeAhead.Remove(key, out var raster)) return false;
        Take(key, raster);
        return true;
    }

    /// <summary>Collects what was made ahead, and takes some of it, as long as the screen's density is the one it was made for.</summary>
    void TakeMadeAhead()
    {
        if (_makingAhead is { IsCompleted: true } making)
        {
            _makingAhead = null;
            foreach (var (key, raster) in making.Result)
            {
                var isFresh = _rasters.TryGetValue(key, out var kept) && kept.Version == key.Source.Version;
                if (isFresh || !_madeAhead.TryAdd(key, raster)) raster.Image.Dispose();
            }
        }

        var budget = BytesTakenAheadPerFrame;
        foreach (var (key, raster) in _madeAhead)
        {
            if (budget <= 0) break;
            _madeAhead.Remove(key);
            if (_aheadPixelsPerPoint != _pixelsPerPoint)
            {
                raster.Image.Dispose();
                continue;
            }

            budget -= raster.Bytes;
            Take(key, raster);
        }
    }

    Raster OnGraphicsCard(Raster raster)
    {
        if (graphicsCard is null || raster.Image.ToTextureImage(graphicsCard, mipmapped: false, budgeted: false) is not { } texture)
        {
            return raster;
        }

        raster.Image.Dispose();
        return raster with { Image = texture };
    }

    void DropUnseenFor(int frames, bool keepingWhatIsCovered = false)
    {
        var lastUncovered = keepingWhatIsCovered ? _coveredSince - 1 : null;
        foreach (var (key, raster) in _rasters)
        {
            var unseen = _frame - raster.LastSeen;
            if (unseen < frames || raster.LastSeen == lastUncovered) continue;
            if (keepingWhatIsCovered && raster.MadeAgain && unseen < FramesKeptUnseen) continue;
            if (!_rasters.Remove(key)) continue;
            Release(raster);
            if (keepingWhatIsCovered && key.Source is Sprite) _letGoAt[key] = _frame;
        }

        foreach (var (key, letGo) in _letGoAt)
        {
            if (_frame - letGo >= FramesKeptUnseen) _letGoAt.Remove(key);
        }

        foreach (var (target, pixels) in _targets)
        {
            if (_frame - pixels.LastSeen >= frames && _targets.Remove(target))
            {
                BytesLetGo += 4L * pixels.Info.Width * pixels.Info.Height;
                pixels.Dispose();
            }
        }
    }

    void Release(Raster raster)
    {
        raster.InPage?.Free();
        _bytes -= raster.Bytes;
        BytesLetGo += raster.Bytes;
        raster.Image.Dispose();
    }

    sealed class TargetPixels(SKSurface surface, SKImageInfo info) : IDisposable
    {
        public SKSurface Surface => surface;

        public SKImageInfo Info => info;

        public SKImage? Snapshot { get; set; }

        public long LastSeen { get; set; }

        public void ForgetSnapshot()
        {
            Snapshot?.Dispose();
            Snapshot = null;
        }

        public void Dispose()
        {
            ForgetSnapshot();
            surface.Dispose();
        }
    }
}
