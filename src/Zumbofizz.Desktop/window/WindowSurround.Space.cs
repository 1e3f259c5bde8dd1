namespace Zumbofizz.Desktop;

/// <summary>The night sky of the cosmic screens, carried on round them: their colours at their heights, mist and stars.</summary>
public sealed partial class WindowSurround
{
    /// <summary>The night's colours from the screen's top to its bottom, as the cosmic screens' sky has them.</summary>
    static readonly SKColor[] Night = [.. ((string[])["#191a55", "#40299a", "#8552e8", "#e884cf"]).Select(SKColor.Parse)];

    static readonly float[] NightStops = [0, 0.3f, 0.7f, 1];

    /// <summary>The deeper night above the screen, a screen's width higher.</summary>
    static readonly SKColor HighNight = SKColor.Parse("#101044");

    /// <summary>The two bands of mist across the sky, as the screen's own, with their colour and strength.</summary>
    static readonly (string Path, SKColor Colour, float Alpha)[] Mists =
    [
        ("M0 520Q240 300 520 330T1080 110V300Q820 500 540 480T0 680Z", SKColor.Parse("#b48cf7"), 0.13f),
        ("M0 1080Q300 880 600 940T1080 780V900Q860 1090 580 1060T0 1200Z", SKColor.Parse("#ffd0f0"), 0.1f),
    ];

    static readonly SKColor[] StarColours = [SKColors.White, SKColor.Parse("#ffe566"), SKColor.Parse("#9fe9ff")];

    static readonly SKColor Twinkle = SKColor.Parse("#fff3b0");

    /// <summary>
    /// A star stands in each square of this many screen points, somewhere in it, unless the square is one of those left
    /// dark; every so many a twinkle stands instead, as on the screen.
    /// </summary>
    const float StarSquare = 110;

    const int DarkSquares = 3, TwinkleEvery = 9;

    /// <summary>
    /// The night is dimmed with its own deepest blue, which the ink would lighten, and less than the park. At the screen's
    /// edge it is not dimmed at all, and darkens over <see cref="SpaceDimReach"/> away from it, so that it meets the screen's
    /// own night without a seam; a shadow there drew one across the top and bottom of a tall window.
    /// </summary>
    const float SpaceDimAlpha = 0.12f, SpaceDimReach = 160;

    static readonly SKColor DeepNight = SKColor.Parse("#07072a");

    static void DimAwayFrom(SKCanvas canvas, SKSizeI window, SKRect area, float scale)
    {
        var (reach, dark) = (SpaceDimReach * scale, DeepNight.WithAlpha((byte)(SpaceDimAlpha * 255)));
        foreach (var bar in Bars(window, area))
        {
            // Each bar darkens away from the side of the screen that it lies along.
            var (from, to) = bar.Right <= area.Left ? (new SKPoint(area.Left, 0), new SKPoint(area.Left - reach, 0))
                : bar.Left >= area.Right ? (new SKPoint(area.Right, 0), new SKPoint(area.Right + reach, 0))
                : bar.Bottom <= area.Top ? (new SKPoint(0, area.Top), new SKPoint(0, area.Top - reach))
                : (new SKPoint(0, area.Bottom), new SKPoint(0, area.Bottom + reach));
            using var dim = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(from, to, [dark.WithAlpha(0), dark], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(bar, dim);
        }
    }

    void PaintSpace(SKCanvas canvas, SKSizeI window, SKRect area, float scale)
    {
        var whole = SKRect.Create(window.Width, window.Height);
        using (var night = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), Night, NightStops, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(whole, night);
        }

        using (var high = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top - Screen.Width * scale), new SKPoint(0, area.Top),
                [HighNight, Night[0]], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(new SKRect(0, 0, window.Width, area.Top), high);
        }

        using (var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(Blur * scale, Blur * scale) })
        {
            canvas.SaveLayer(blur);
            PaintMists(canvas, window, area, scale);
            canvas.Restore();
        }

        PaintStars(canvas, window, area, scale);
    }

    /// <summary>
    /// The mists go on beside the screen a screen's width at a time, each other one mirrored, so that the ends of each band
    /// meet those of the next.
    /// </summary>
    static void PaintMists(SKCanvas canvas, SKSizeI window, SKRect area, float scale)
    {
        var width = Screen.Width * scale;
        var (first, last) = ((int)MathF.Floor(-area.Left / width), (int)MathF.Ceiling((window.Width - area.Left) / width));
        foreach (var (path, colour, alpha) in Mists)
        {
            using var shape = SKPath.ParseSvgPathData(path);
            using var paint = new SKPaint { Color = colour.WithAlpha((byte)(alpha * 255)), IsAntialias = true };
            for (var copy = first; copy < last; copy++)
            {
                canvas.Save();
                canvas.Translate(area.Left + copy * width, area.Top);
                if (copy % 2 != 0)
                {
                    canvas.Translate(width, 0);
                    canvas.Scale(-1, 1);
                }

                canvas.Scale(scale);
                canvas.DrawPath(shape, paint);
                canvas.Restore();
            }
        }
    }

    /// <summary>Stars in squares counted from the screen's corner, so that a window of one size always shows the same sky.</summary>
    static void PaintStars(SKCanvas canvas, SKSizeI window, SKRect area, float scale)
    {
        var square = StarSquare * scale;
        using var paint = new SKPaint { IsAntialias = true };
        using var twinkle = SKPath.ParseSvgPathData("M0 -16Q0 0 16 0Q0 0 0 16Q0 0 -16 0Q0 0 0 -16Z");
        for (var row = (int)MathF.Floor(-area.Top / square); row * square < window.Height - area.Top; row++)
        {
            for (var column = (int)MathF.Floor(-area.Left / square); column * square < window.Width - area.Left; column++)
            {
                var hash = Hash(column, row);
                if (hash % DarkSquares == 0) continue;
                var (x, y) = (area.Left + (column + Fraction(hash, 8)) * square, area.Top + (row + Fraction(hash, 16)) * square);
                if (hash / 7 % TwinkleEvery == 0)
                {
                    paint.Color = Twinkle;
                    canvas.Save();
                    canvas.Translate(x, y);
                    canvas.Scale(scale * (0.6f + 0.6f * Fraction(hash, 24)));
                    canvas.DrawPath(twinkle, paint);
                    canvas.Restore();
                    continue;
                }

                paint.Color = StarColours[hash / 3 % StarColours.Length].WithAlpha((byte)(255 * (0.5f + 0.4f * Fraction(hash, 20))));
                canvas.DrawCircle(x, y, (2 + Fraction(hash, 12)) * scale, paint);
            }
        }
    }

    static uint Hash(int column, int row)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash ^= hash >> 15;
        hash *= 0x2C1B3C6Du;
        return hash ^ hash >> 12;
    }

    /// <summary>Four bits of the hash from <paramref name="bit"/> on, as a fraction from 0 to just under 1.</summary>
    static float Fraction(uint hash, int bit) => (hash >> bit & 0xF) / 16f;
}
