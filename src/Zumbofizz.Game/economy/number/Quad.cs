using System.Runtime.CompilerServices;

namespace Vastnum;

/// <summary>
/// The big number of the economy: base-2 floating point with a 64-bit significand and a 64-bit exponent. Every operation truncates.
/// Beware that <c>default(Quad)</c> is 2^63, not zero: start every field at <see cref="Zero"/>.
/// </summary>
public partial struct Quad : IEquatable<Quad>
{
    const ulong highestBit = 1UL << 63;

    const long exponentLowerBound = long.MinValue + 65;
    const long exponentUpperBound = long.MaxValue - 65;
    const long zeroExponent = long.MinValue;
    const long infinityExponent = long.MinValue + 1;
    const long negativeInfinityExponent = long.MinValue + 2;
    const long notANumberExponent = long.MinValue + 3;

    /// <summary>The exponent of the values from 1 up to 2. Anything with a lower one has no whole part.</summary>
    const long unitExponent = -63;

    public static readonly Quad Zero = new(0UL, zeroExponent);
    public static readonly Quad One = new(0UL, unitExponent);
    public static readonly Quad PositiveInfinity = new(0UL, infinityExponent);
    public static readonly Quad NegativeInfinity = new(0UL, negativeInfinityExponent);
    public static readonly Quad NaN = new(0UL, notANumberExponent);
    public static readonly Quad MaxValue = new(~highestBit, exponentUpperBound);
    public static readonly Quad MinValue = new(ulong.MaxValue, exponentUpperBound);
    public static readonly Quad Epsilon = new(0UL, exponentLowerBound);

    /// <summary>Bit 63 is the sign; the others are the significand below its implicit leading one.</summary>
    public ulong SignificandBits;

    /// <summary>The power of two of the significand's lowest bit. The four lowest values mark zero, the infinities and NaN.</summary>
    public long Exponent;

    /// <summary>Stores a normalised or special pair as it is.</summary>
    public Quad(ulong significandBits, long exponent)
    {
        SignificandBits = significandBits;
        Exponent = exponent;
    }

    /// <summary>The value <paramref name="significand"/> × 2^<paramref name="exponent"/>.</summary>
    public Quad(long significand, long exponent) =>
        this = Normalised((ulong)significand & highestBit, (ulong)(significand < 0 ? -significand : significand), exponent);

    readonly bool IsSpecial => Exponent <= notANumberExponent;

    readonly bool IsZero => Exponent == zeroExponent;

    readonly ulong SignBit => SignificandBits & highestBit;

    readonly ulong Significand => SignificandBits | highestBit;

    /// <summary>
    /// A double of the same class: the special value itself, or ±1 for any finite value.
    /// Wherever an operand is special, the rules of doubles give the answer.
    /// </summary>
    readonly double StandIn => Exponent switch
    {
        zeroExponent => 0,
        infinityExponent => double.PositiveInfinity,
        negativeInfinityExponent => double.NegativeInfinity,
        notANumberExponent => double.NaN,
        _ => SignBit == 0 ? 1 : -1,
    };

    public static bool IsNaN(Quad value) => value.Exponent == notANumberExponent;

    public static bool IsInfinity(Quad value) => IsPositiveInfinity(value) || IsNegativeInfinity(value);

    public static bool IsPositiveInfinity(Quad value) => value.Exponent == infinityExponent;

    public static bool IsNegativeInfinity(Quad value) => value.Exponent == negativeInfinityExponent;

    /// <summary>Neither an infinity nor NaN.</summary>
    public static bool IsFinite(Quad value) => value.IsZero || !value.IsSpecial;

    public static int nlz(ulong bits) => BitOperations.LeadingZeroCount(bits);

    static Quad Packed(ulong signBit, ulong significand, long exponent) => new(signBit | (significand & ~highestBit), exponent);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad Normalised(ulong signBit, ulong magnitude, long exponent)
    {
        var shift = nlz(magnitude);
        return magnitude == 0 ? Zero : Packed(signBit, magnitude << shift, exponent - shift);
    }
}
