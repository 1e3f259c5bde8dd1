namespace Zumbofizz.Engine;

/// <summary>Interpolation that stays between its two ends.</summary>
public static class Blend
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far <paramref name="value"/> lies on the way; 0 when the two ends are the same.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float fraction)
    {
        var t = Clamp01(fraction);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);
}
