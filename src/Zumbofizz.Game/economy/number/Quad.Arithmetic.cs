using System.Runtime.CompilerServices;

namespace Vastnum;

public partial struct Quad
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quad operator +(Quad a, Quad b) => a.Exponent < b.Exponent ? OrderedSum(b, a) : OrderedSum(a, b);

    /// <summary>The sum of <paramref name="a"/> and an operand with no larger an exponent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad OrderedSum(Quad a, Quad b)
    {
        // The special values have the lowest exponents, so the smaller exponent alone tells whether either operand is one.
        if (b.IsSpecial) return SpecialSum(a, b);

        var distance = (ulong)(a.Exponent - b.Exponent);
        if (distance >= 64) return a;

        var aligned = b.Significand >> (int)distance;
        if ((long)(a.SignificandBits ^ b.SignificandBits) < 0) return Difference(a, aligned);

        // The aligned bits go straight onto the stored ones, below the sign, unless they carry out of the top bit: then the top bit
        // of the stored ones changes, or, at one exponent, the aligned bits have it set themselves.
        var bits = a.SignificandBits + aligned;
        if ((long)((bits ^ a.SignificandBits) | aligned) >= 0) return new(bits, a.Exponent);
        return Carried(a.SignBit, a.Significand + aligned, a.Exponent + 1);
    }

    public static Quad operator -(Quad a, Quad b) => a + -b;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quad operator -(Quad value) =>
        value.IsSpecial ? -value.StandIn : new Quad(value.SignificandBits ^ highestBit, value.Exponent);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quad operator *(Quad a, Quad b)
    {
        // With both exponents within ±2^30, neither operand is special and the product is in range: one test for the common case,
        // with bounds small enough to be written into the instructions. The bits above the bound are masked rather than shifted
        // down, so that the processor takes the test and its branch as one.
        var shifted = unchecked(((ulong)a.Exponent + ordinaryExponentBound) | ((ulong)b.Exponent + ordinaryExponentBound));
        if ((shifted & ~(2 * ordinaryExponentBound - 1)) != 0) return FarProduct(a, b);

        // The product's top bit is set: kept only if the signs differ, it becomes the sign.
        var product = HighProduct(a.SignificandBits, b.SignificandBits, a.Exponent + b.Exponent, out var exponent);
        return new(product & (a.SignificandBits ^ b.SignificandBits | ~highestBit), exponent);
    }

    const ulong ordinaryExponentBound = 1UL << 30;

    const ulong exponentSpan = unchecked((ulong)exponentUpperBound - (ulong)exponentLowerBound);

    // Kept out of line, so that a loop of products holds no more than their common case.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Quad FarProduct(Quad a, Quad b)
    {
        if (a.IsSpecial || b.IsSpecial) return SpecialProduct(a, b);

        // The first exponent is added in 128 bits, where the sum cannot overflow.
        var product = HighProduct(a.SignificandBits, b.SignificandBits, b.Exponent, out var exponent);
        return InRange(a.SignBit ^ b.SignBit, product, (Int128)a.Exponent + exponent);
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
        var product = HighProduct(SignificandBits, value.SignificandBits, Exponent + value.Exponent, out var exponent);
        this = IsSpecial || value.IsSpecial ? this * value : Packed(SignBit ^ value.SignBit, product, exponent);
    }

    static Quad SpecialProduct(Quad a, Quad b) => a.StandIn * b.StandIn;

    static Quad SpecialSum(Quad a, Quad b) => a.IsZero ? b : b.IsZero ? a : a.StandIn + b.StandIn;

    /// <summary>A sum that carried out of the top bit: halved, with the carry as its implicit leading one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad Carried(ulong signBit, ulong sum, long exponent) =>
        (ulong)(exponent - exponentLowerBound) <= exponentSpan ? new(signBit | (sum >> 1), exponent) : OutOfRange(signBit, exponent);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad Difference(Quad first, ulong aligned)
    {
        // Only operands of one exponent can borrow: then the difference changes sign, and one normalisation serves both ways.
        var borrowed = first.Significand < aligned;
        var magnitude = borrowed ? aligned - first.Significand : first.Significand - aligned;
        var difference = Normalised(first.SignBit ^ (borrowed ? highestBit : 0), magnitude, first.Exponent);
        return difference.Exponent < exponentLowerBound ? Zero : difference;
    }

    /// <summary>
    /// The upper word of the product of two significands, given as stored; shifted up until its top bit is set, and the power of two
    /// that it then stands at, added to <paramref name="exponents"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong HighProduct(ulong a, ulong b, long exponents, out long exponent)
    {
        // The implicit leading ones take the places of the signs, and one multiplication of whole words gives the upper word.
        var product = Words.UpperProduct(a | highestBit, b | highestBit);

        // The product of two significands from 1 up to 2 is at least 1, so at most one shift is wanting. It is counted in a whole
        // word, so that no widening follows, by the library's count, which the image holds, rather than branched on: which way such
        // a branch goes hangs on the operands, and one that guesses wrong half the time costs more than all the rest of the product.
        var shift = ulong.LeadingZeroCount(product);
        exponent = exponents + 64 - (long)shift;
        return product << (int)shift;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Quad InRange(ulong signBit, ulong significand, Int128 exponent) =>
        exponent >= exponentLowerBound && exponent <= exponentUpperBound
            ? Packed(signBit, significand, (long)exponent)
            : OutOfRange(signBit, exponent < exponentLowerBound ? zeroExponent : exponentUpperBound + 1);

    /// <summary>What an exponent beyond the range gives: zero below it, an infinity of the sign above it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Quad OutOfRange(ulong signBit, long exponent) =>
        exponent < exponentLowerBound ? Zero : signBit == 0 ? PositiveInfinity : NegativeInfinity;
}
