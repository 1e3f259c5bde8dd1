namespace Zumbofizz.Engine;

/// <summary>The world's seeded random source.</summary>
public static class Chance
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.Value;

    static Dice Source => World.Current.Dice;

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when that is empty.
    /// </summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static Vector2 InsideUnitCircle() => Source.InsideUnitCircle();

    public static Guid NewGuid() => Source.NewGuid();

    /// <summary>
    /// Dice of <typeparamref name="TOwner"/>'s own, seeded from the world's seed, so that what its owner rolls, and how
    /// often, never changes what anything else in a seeded game rolls.
    /// </summary>
    public static Dice Apart<TOwner>() => World.Current.Local<Kept<TOwner>>().Dice;

    sealed class Kept<TOwner>
    {
        public Dice Dice { get; } = new(World.Current.Host.Seed ^ Dice.Salt(typeof(TOwner).FullName!));
    }
}

/// <summary>One seeded stream of chance.</summary>
public sealed class Dice(int seed)
{
    readonly Random _source = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value => _source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when that is empty.
    /// </summary>
    public int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * _source.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[_source.Next(items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _source.NextBytes(bytes);
        return new Guid(bytes);
    }

    /// <summary>A number of the name's own that is the same on every run, unlike <see cref="string.GetHashCode()"/>.</summary>
    internal static int Salt(string name)
    {
        var hash = 2166136261;
        foreach (var c in name) hash = (hash ^ c) * 16777619;
        return unchecked((int)hash);
    }
}
