namespace Zumbofizz.Desktop;

/// <summary>
/// The park carried on round the game's screen in a window of another shape: its sky and cloud bank, a lawn with trees,
/// bushes and flowers, and the sea of the bottom bar, softly blurred and dimmed, with an ink rim round the screen so that it
/// stands out in front as a framed picture. It is painted once for each size of window; a frame only copies the bars of it
/// that the screen leaves. A screen in front may ask for another surround, such as the night sky of the cosmic screens,
/// which then fades in over the park's as it does.
/// </summary>
public sealed partial class WindowSurround(ContentFolder content) : IDisposable
{
    /// <summary>
    /// What grows on the lawn beside the screen, each as often as it is named, and its size: the park's own trees, shrubs and
    /// flowers, with the small ones more often than the large.
    /// </summary>
    static readonly (string Prop, float Scale)[] Growing =
    [
        ("tree", 1.15f), ("tree", 1), ("blossom", 1.05f), ("blossom", 1), ("cypress", 0.9f), ("bush", 1), ("bush", 0.9f),
        ("topiary", 0.9f), ("lemon", 0.9f), ("lantern", 0.9f), ("flowers", 1), ("flowers", 1.1f), ("tulips", 1.1f),
        ("toadstools", 1.1f), ("tuft", 1), ("tuft", 0.8f), ("tuft", 1.1f),
    ];

    /// <summary>The clouds above the screen, from its middle and its top, in screen points, and their size.</summary>
    static readonly (float Across, float Up, float Scale)[] Clouds =
    [
        (-380, 110, 0.8f), (40, 200, 0.7f), (400, 120, 0.9f), (-200, 330, 1), (300, 420, 1.1f), (-440, 560, 0.9f),
        (80, 640, 1.2f), (420, 800, 0.9f), (-300, 900, 1.1f), (160, 1060, 1),
    ];

    /// <summary>What floats on the sea below the screen, from its middle and its bottom, in screen points.</summary>
    static readonly (float Across, float Down, string Prop)[] Sea =
    [
        (-380, 110, "gull"), (-120, 160, "wave"), (260, 100, "buoy"), (440, 190, "wave"), (-300, 330, "sailboat"),
        (140, 300, "wave"), (400, 440, "gull"), (-440, 520, "wave"), (100, 560, "sailboat"), (-200, 700, "buoy"),
        (360, 760, "wave"), (-20, 900, "wave"),
    ];

    /// <summary>
    /// The lawn is scattered a square of this many screen points at a time, counted out from the screen's edge on each side,
    /// something standing somewhere in most squares, chosen by the square: so neither side repeats, nor mirrors the other.
    /// </summary>
    const float LawnSquare = 200, LawnFirst = 300;

    const int BareSquares = 6;

    /// <summary>
    /// How far from the screen's edge a prop keeps at the least, in screen points, so that the screen's frame cuts none of
    /// them: one that would reach it stands that much further out.
    /// </summary>
    const float EdgeClearance = 30;

    const string PropSheet = "land/props";

    /// <summary>How far beyond the window's edge something may stand and still show a part of itself, in screen points.</summary>
    const float PropOverhang = 60;

    /// <summary>The ink rim round the screen, in screen points, which its own art runs up to as a picture does to its frame.</summary>
    const float FrameWidth = 10;

    const float Blur = 2.5f, DimAlpha = 0.36f, EdgeShadow = 36, EdgeShadowAlpha = 0.35f;

    /// <summary>Where the park's lawn begins under its cloud bank, and where the sea's crests stand above the bottom.</summary>
    const float LawnTop = 190, SeaRise = 200, WavePeriod = 1440;

    static readonly SKColor Ink = ToSkia(Palette.Ink), Deep = ToSkia(Palette.Water);

    /// <summary>The top of the park's sky, as its drawing has it, and the higher sky above the screen.</summary>
    static readonly SKColor SkyTop = SKColor.Parse("#4dbdf3"), HighSky = SKColor.Parse("#2f9fe6");

    /// <summary>The clouds' white and their shade, as the park's cloud bank has them.</summary>
    static readonly SKColor Cloud = SKColors.White, CloudShade = SKColor.Parse("#d3ecff");

    /// <summary>The two ends of the lawn, as the park's ground shows under its cloud bank and by the sea.</summary>
    static readonly SKColor LawnLight = SKColor.Parse("#96dc86"), LawnDeep = SKColor.Parse("#72cc6c");

    /// <summary>Each surround as it was last painted, by whether it is space's, and the window and screen it was painted for.</summary>
    readonly Dictionary<bool, (SKImage Image, SKSizeI Window, SKRect Area)> _painted = [];

    /// <summary>Copies the surround into the parts of the window that the screen at <paramref name="area"/> leaves.</summary>
    /// <param name="asked">The surround that the screen in front asks for, by name, and how fully; the park's for any other.</param>
    /// <param name="wash">What the screen lays over all of itself, such as a dialog's dim, which the surround then shares.</param>
    /// <param name="graphicsCard">Where the painted surround is kept, when the window is drawn on one.</param>
    public void Draw(
        SKCanvas canvas, SKSizeI window, SKRect area, (string? Name, float Shown) asked = default, Color wash = default,
        GRContext? graphicsCard = null)
    {
        if (!Surrounds(window, area)) return;
        var bars = Bars(window, area);
        if (bars.Count == 0) return;
        var space = asked.Name == Ufo.SpaceSurround ? Math.Clamp(asked.Shown, 0, 1) : 0;
        using var paint = new SKPaint();
        if (space < 1) Copy(PaintingOf(space: false), opacity: 1);
        if (space > 0) Copy(PaintingOf(space: true), space);
        if (wash.A > 0)
        {
            using var dim = new SKPaint { Color = ToSkia(wash) };
            foreach (var bar in bars) canvas.DrawRect(bar, dim);
        }

        void Copy(SKImage painting, float opacity)
        {
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * byte.MaxValue));
            foreach (var bar in bars) canvas.DrawImage(painting, bar, bar, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }

        SKImage PaintingOf(bool space)
        {
            if (_painted.TryGetValue(space, out var painted) && (painted.Window, painted.Area) == (window, area)) return painted.Image;
            painted.Image?.Dispose();
            _painted[space] = (Paint(window, area, graphicsCard, space), window, area);
            return _painted[space].Image;
        }
    }

    public void Dispose()
    {
        foreach (var (image, _, _) in _painted.Values) image.Dispose();
        _painted.Clear();
    }

    /// <summary>Whether the screen leaves bars to fill: a window of the screen's own shape, the usual one, has none.</summary>
    public static bool Surrounds(SKSizeI window, SKRect area) => area.Width < window.Width - 1 || area.Height < window.Height - 1;

    /// <summary>The parts of the window outside the screen.</summary>
    public static List<SKRect> Bars(SKSizeI window, SKRect area)
    {
        var (right, bottom) = ((float)window.Width, (float)window.Height);
        return new List<SKRect>
        {
            new(0, 0, area.Left, bottom), new(area.Right, 0, right, bottom),
            new(area.Left, 0, area.Right, area.Top), new(area.Left, area.Bottom, area.Right, bottom),
        }.FindAll(bar => bar.Width >= 1 && bar.Height >= 1);
    }

    SKImage Paint(SKSizeI window, SKRect area, GRContext? graphicsCard, bool space)
    {
        var info = new SKImageInfo(window.Width, window.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (graphicsCard is null ? null : SKSurface.Create(graphicsCard, budgeted: true, info)) ?? SKSurface.Create(info);
        var canvas = surface.Canvas;
        var scale = area.Width / Screen.Width;
        if (space) PaintSpace(canvas, window, area, scale);
        else PaintParkRound(canvas, window, area, scale);

        if (space)
        {
            DimAwayFrom(canvas, window, area, scale);
            return surface.Snapshot();
        }

        using var dim = new SKPaint { Color = Ink.WithAlpha((byte)(DimAlpha * 255)) };
        canvas.DrawRect(SKRect.Create(window.Width, window.Height), dim);
        ShadeEdges(canvas, area, scale, Ink);
        Frame(canvas, area, scale);
        return surface.Snapshot();
    }

    void PaintParkRound(SKCanvas canvas, SKSizeI window, SKRect area, float scale)
    {
        canvas.Clear(SkyTop);
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top - Screen.Width * scale), new SKPoint(0, area.Top),
                [HighSky, SkyTop], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(new SKRect(0, 0, window.Width, area.Top), sky);
        }

        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(Blur * scale, Blur * scale) };
        canvas.SaveLayer(blur);
        PaintPark(canvas, window, area, scale);
        canvas.Restore();
    }

    void PaintPark(SKCanvas canvas, SKSizeI window, SKRect area, float scale)
    {
        var lawnTop = area.Top + LawnTop * scale;
        var seaTop = area.Bottom - SeaRise * scale;
        using (var lawn = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, lawnTop), new SKPoint(0, seaTop), [LawnLight, LawnDeep], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(new SKRect(0, lawnTop, window.Width, seaTop + SeaRise * scale), lawn);
        }

        var props = new List<(float X, float Y, string Prop, float Scale)>();
        var rows = (int)MathF.Ceiling((Screen.Height - SeaRise - LawnFirst) / LawnSquare);
        foreach (var side in (int[])[-1, 1])
        {
            var edge = side < 0 ? area.Left : area.Right;
            var room = side < 0 ? area.Left : window.Width - area.Right;
            for (var column = 0; column * LawnSquare * scale < room + PropOverhang * scale; column++)
            {
                for (var row = 0; row < rows; row++)
                {
                    var hash = Hash(side * (column + 1), row);
                    if (hash % BareSquares == 0) continue;
                    var (prop, size) = Growing[hash / BareSquares % Growing.Length];
                    var bounds = Sprite.In(content, $"{PropSheet}#{prop}").Bounds;
                    var inner = (side < 0 ? bounds.Min.X + bounds.Width : -bounds.Min.X) * size + EdgeClearance + Blur * 2;
                    var outward = MathF.Max(inner, (column + 0.1f + 0.8f * Fraction(hash, 8)) * LawnSquare);
                    var down = LawnFirst + (row + Fraction(hash, 16)) * LawnSquare;
                    props.Add((edge + side * outward * scale, area.Top + down * scale, prop, size));
                }
            }
        }

        foreach (var (x, y, prop, size) in props.Where(prop => prop.Y < seaTop).OrderBy(prop => prop.Y))
        {
            Place(canvas, $"{PropSheet}#{prop}", x, y, scale * size);
        }

        Across(canvas, "land/sky#shade", area, scale, area.Top, Screen.Width, window.Width);
        Across(canvas, "land/sky#bank", area, scale, area.Top, Screen.Width, window.Width);
        Across(canvas, "land/sky#sky", area, scale, area.Top, Screen.Width, window.Width);
        Across(canvas, "land/sky#crest", area, scale, area.Top, Screen.Width, window.Width);
        using (var deep = new SKPaint { Color = Deep })
        {
            canvas.DrawRect(new SKRect(0, area.Bottom - SeaRise * scale / 2, window.Width, window.Height), deep);
        }

        foreach (var (across, down, prop) in Sea)
        {
            var (x, y) = (area.MidX + across * scale, area.Bottom + down * scale);
            if (y < window.Height + PropOverhang * scale) Place(canvas, $"{PropSheet}#{prop}", x, y, scale);
        }

        Across(canvas, "park/waves#back", area, scale, area.Bottom, WavePeriod, window.Width);
        Across(canvas, "park/waves#front", area, scale, area.Bottom, WavePeriod, window.Width);
        foreach (var (across, up, size) in Clouds)
        {
            var (x, y) = (area.MidX + across * scale, area.Top - up * scale);
            if (y > -PropOverhang * scale) Puff(canvas, x, y, scale * size);
        }
    }

    /// <summary>A cloud of the park's kind, 300 points wide: white puffs on a flat base, with a paler shade under them.</summary>
    static void Puff(SKCanvas canvas, float x, float y, float scale)
    {
        using var shade = new SKPaint { Color = CloudShade, IsAntialias = true };
        using var white = new SKPaint { Color = Cloud, IsAntialias = true };
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        foreach (var (paint, drop) in ((SKPaint, float)[])[(shade, 12), (white, 0)])
        {
            canvas.DrawRoundRect(SKRect.Create(-150, drop - 40, 300, 60), 30, 30, paint);
            canvas.DrawCircle(-70, drop - 40, 52, paint);
            canvas.DrawCircle(30, drop - 62, 70, paint);
            canvas.DrawCircle(105, drop - 28, 42, paint);
        }

        canvas.Restore();
    }

    /// <summary>Repeats a drawing along the window, every <paramref name="period"/> screen points, in line with the screen's own.</summary>
    void Across(SKCanvas canvas, string name, SKRect area, float scale, float y, float period, float width)
    {
        var step = period * scale;
        var first = area.MidX - MathF.Ceiling(area.MidX / step) * step;
        for (var x = first; x < width + step; x += step) Place(canvas, name, x, y, scale);
    }

    void Place(SKCanvas canvas, string name, float x, float y, float scale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        Sprite.In(content, name).DrawOnce(canvas);
        canvas.Restore();
    }

    static SKColor ToSkia(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));

    static void Frame(SKCanvas canvas, SKRect area, float scale)
    {
        var width = FrameWidth * scale;
        using var rim = new SKPaint { Color = Ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        var outside = area;
        outside.Inflate(width / 2, width / 2);
        canvas.DrawRect(outside, rim);
    }

    /// <summary>A soft shadow that the screen casts on the surround, as if it stood in front.</summary>
    static void ShadeEdges(SKCanvas canvas, SKRect area, float scale, SKColor shade)
    {
        var reach = EdgeShadow * scale;
        var dark = shade.WithAlpha((byte)(EdgeShadowAlpha * 255));
        var (left, right, top, bottom) = (area.Left, area.Right, area.Top, area.Bottom);
        (SKRect Bar, SKPoint From, SKPoint To)[] edges =
        [
            (new SKRect(left - reach, top, left, bottom), new SKPoint(left, 0), new SKPoint(left - reach, 0)),
            (new SKRect(right, top, right + reach, bottom), new SKPoint(right, 0), new SKPoint(right + reach, 0)),
            (new SKRect(left, top - reach, right, top), new SKPoint(0, top), new SKPoint(0, top - reach)),
            (new SKRect(left, bottom, right, bottom + reach), new SKPoint(0, bottom), new SKPoint(0, bottom + reach)),
        ];
        foreach (var (bar, from, to) in edges)
        {
            using var shadow = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(from, to, [dark, dark.WithAlpha(0)], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(bar, shadow);
        }
    }
}
