using System.Runtime.CompilerServices;

namespace Vastnum;

public partial struct Quad
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quad operator +(Quad a, Quad b)
    {
        if (a.IsSpecial || b.IsSpecial) return SpecialSum(a, b);
        if (a.Exponent < b.Exponent) (a, b) = (b, a);

        var distance = (ulong)(a.Exponent - b.Exponent);
        if (distance >= 64) return a;

        var aligned = b.Significand >> (int)distance;
        return a.SignBit == b.SignBit ? Sum(a, aligned) : Difference(a, aligned);
    }

    public static Quad operator -(Quad a, Quad b) => a + -b;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quad operator -(Quad value) =>
        value.IsSpecial ? -value.StandIn : new Quad(value.SignificandBits ^ highestBit, value.Exponent);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quad operator *(Quad a, Quad b)
    {
        // With both exponents within ±2^61, neither operand is special and the product is in range: one test for the common case.
        var shifted = unchecked(((ulong)a.Exponent + ordinaryExponentBound) | ((ulong)b.Exponent + ordinaryExponentBound));
        var ordinary = shifted < 2 * ordinaryExponentBound;
        if (!ordinary) return FarProduct(a, b);

        var (product, scale) = HighProduct(a.Significand, b.Significand);
        return Packed((a.SignificandBits ^ b.SignificandBits) & highestBit, product, a.Exponent + b.Exponent + scale);
    }

    const ulong ordinaryExponentBound = 1UL << 61;

    static Quad FarProduct(Quad a, Quad b)
    {
        if (a.IsSpecial || b.IsSpecial) return SpecialProduct(a, b);

        var (product, scale) = HighProduct(a.Significand, b.Significand);
        return InRange(a.SignBit ^ b.SignBit, product, (Int128)a.Exponent + (b.Exponent + scale));
    }

    public static Quad operator /(Quad a, Quad b)
    {
        if (a.IsSpecial || b.IsSpecial) return a.StandIn / b.StandIn;

        var scale = a.Significand < b.Significand ? 64 : 63;
        var quotient = (ulong)(((UInt128)a.Significand << scale) / b.Significand);
        return InRange(a.SignBit ^ b.SignBit, quotient, (Int128)a.Exponent - b.Exponent - scale);
    }

    /// <summary>The remainder, with the sign of <paramref name="a"/>.</summary>
    public static Quad operator %(Quad a, Quad b) => IsInfinity(b) ? (IsInfinity(a) ? NaN : a) : a - b * Truncate(a / b);

    public static Quad operator ++(Quad value) => value + One;

    public static Quad operator --(Quad value) => value - One;

    public static Quad operator <<(Quad value, int count) => LeftShift(value, count);

    public static Quad operator >>(Quad value, int count) => RightShift(value, count);

    /// <summary>Multiplies by 2^<paramref name="count"/>, with no range check.</summary>
    public static Quad LeftShift(Quad value, long count) => value.IsSpecial ? value : new(value.SignificandBits, value.Exponent + count);

    public static Quad RightShift(Quad value, long count) => LeftShift(value, -count);

    public void Add(Quad value) => this += value;

    public void Add(double value) => this += value;

    public void Subtract(Quad value) => this -= value;

    public void Subtract(double value) => this -= value;

    public void Multiply(Quad value) => this *= value;

    public void Multiply(double value) => this *= value;

    public void Divide(Quad value) => this /= value;

    public void Divide(double value) => this /= value;

    /// <summary>Multiplies with no range check: the caller keeps the product finite.</summary>
    public void MultiplyUnchecked(Quad value)
    {
        var (product, scale) = HighProduct(Significand, value.Significand);
        this = IsSpecial || value.IsSpecial ? this * value : Packed(SignBit ^ value.SignBit, product, Exponent + value.Exponent + scale);
    }

    static Quad SpecialProduct(Quad a, Quad b) => a.StandIn * b.StandIn;

    static Quad SpecialSum(Quad a, Quad b) => a.IsZero ? b : b.IsZero ? a : a.StandIn + b.StandIn;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad Sum(Quad larger, ulong aligned)
    {
        var sum = larger.Significand + aligned;
        var carried = sum < aligned;
        return carried ? InRange(larger.SignBit, sum >> 1, larger.Exponent + 1) : Packed(larger.SignBit, sum, larger.Exponent);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad Difference(Quad first, ulong aligned)
    {
        var difference = first.Significand >= aligned
            ? Normalised(first.SignBit, first.Significand - aligned, first.Exponent)
            : Normalised(first.SignBit ^ highestBit, aligned - first.Significand, first.Exponent);
        return difference.Exponent < exponentLowerBound ? Zero : difference;
    }

    /// <summary>The upper half of the product, less the carries out of the lower half, and the power of two that it stands at.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (ulong Product, int Scale) HighProduct(ulong a, ulong b)
    {
        ulong highA = a >> 32, highB = b >> 32;
        var product = highA * highB + ((highA * (b & lowWordMask)) >> 32) + (((a & lowWordMask) * highB) >> 32);
        return product >= highestBit ? (product, 64) : (product << 1, 63);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad InRange(ulong signBit, ulong significand, Int128 exponent)
    {
        if (exponent < exponentLowerBound) return Zero;
        if (exponent > exponentUpperBound) return signBit == 0 ? PositiveInfinity : NegativeInfinity;
        return Packed(signBit, significand, (long)exponent);
    }
}
