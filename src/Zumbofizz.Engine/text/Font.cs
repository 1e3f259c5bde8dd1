/*
 * Measures text once at a fixed size and divides by it, so that widths and the cap height scale to
 * any text size. AtSize turns hinting off and linear metrics on, which keeps widths in proportion
 * to the size.
 */
using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>A typeface of the fonts folder. Measures are fractions of the text size.</summary>
public sealed class Font
{
    const float MeasuringSize = 100;

    readonly SKTypeface _typeface;
    readonly SKFont _measurer;

    Font(ContentFolder content, string name)
    {
        using var file = content.Open($"fonts/{name}.ttf");
        using var data = SKData.Create(file);
        _typeface = SKTypeface.FromData(data);
        _measurer = AtSize(MeasuringSize);
        CapHeight = _measurer.Metrics.CapHeight / MeasuringSize;
    }

    internal float CapHeight { get; }

    internal static Font Named(string name) => ContentFolder.Current.Shared(name, static (content, name) => new Font(content, name));

    internal float Measure(ReadOnlySpan<char> text) => _measurer.MeasureText(text) / MeasuringSize;

    /// <summary>
    /// Each call makes a new font, which the caller disposes of and may resize, as TextBlock does
    /// for each run.
    /// </summary>
    internal SKFont AtSize(float size) =>
        new(_typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
