/*
 * Holds a colour as four floats, with hex parsing, mixing and tinting, and converts it to Skia's
 * bytes for drawing. Channels are not limited when a colour is made or multiplied; only ToSkia
 * clamps them.
 */
using System.Globalization;
using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // Takes exactly six or eight digits after the '#'; on any failure the result stays all
        // zeros.
        if (hex is not ['#', .. { Length: 6 or 8 } digits]) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;
        // Six digits gain an opaque alpha, so "#ff8000" becomes ff8000ff and both forms unpack
        // alike.
        if (digits.Length == 6) bits = bits << 8 | 0xff;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float fraction) => new(
        Blend.Lerp(from.R, to.R, fraction),
        Blend.Lerp(from.G, to.G, fraction),
        Blend.Lerp(from.B, to.B, fraction),
        Blend.Lerp(from.A, to.A, fraction));

    /// <summary>
    /// Multiplies channel by channel, so White changes nothing and an alpha below 1 fades the
    /// result.
    /// </summary>
    public static Color operator *(Color color, Color tint) => new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast cuts off the fraction: 0.5 gives
    /// 127.5, then 128. Clamping first keeps the value within a byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Blend.Clamp01(channel) * 255 + 0.5f);
}
