namespace Zumbofizz.Engine;

/// <summary>The world's seeded random source.</summary>
public static class Chance
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => World.Current.Random;

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when that is empty.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
