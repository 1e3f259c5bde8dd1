namespace Vastnum;

public partial struct Quad
{
    const double naturalLogOfTwo = 0.6931471805599453;

    /// <summary>Up to here a power of two can be added to the exponent of any double without leaving the range.</summary>
    const double largestDirectScale = 9e18;

    public static Quad Truncate(Quad value)
    {
        if (value.IsSpecial || value.Exponent >= 0) return value;
        return value.Exponent < unitExponent ? Zero : new(value.SignificandBits & ~value.FractionMask, value.Exponent);
    }

    /// <summary>The part after the point, with the sign kept.</summary>
    public static Quad Fraction(Quad value)
    {
        if (value.Exponent >= 0) return Zero;
        if (value.Exponent < unitExponent) return IsInfinity(value) ? NaN : value;
        return Normalised(value.SignBit, value.Significand & value.FractionMask, value.Exponent);
    }

    public static Quad Abs(Quad value) => IsNegativeInfinity(value) ? PositiveInfinity : Packed(0, value.SignificandBits, value.Exponent);

    /// <summary>An overflow stopped at the largest finite value of its sign. Anything else, NaN too, stays as it is.</summary>
    public static Quad Bounded(Quad value) => value.Exponent switch
    {
        infinityExponent => MaxValue,
        negativeInfinityExponent => MinValue,
        _ => value,
    };

    public static Quad Max(Quad a, Quad b) => IsNaN(a) || a > b ? a : b;

    public static Quad Min(Quad a, Quad b) => IsNaN(a) || a < b ? a : b;

    public static double Log(Quad value) =>
        value.IsSpecial || value.SignBit != 0 ? Math.Log(value.StandIn) : Math.Log(value.Significand) + value.Exponent * naturalLogOfTwo;

    public static double Log2(Quad value) =>
        value.IsSpecial || value.SignBit != 0 ? Math.Log(value.StandIn) : Math.Log(value.Significand) / naturalLogOfTwo + value.Exponent;

    /// <summary>About as precise as a double, whatever the size of the result.</summary>
    public static Quad Pow(Quad value, double exponent)
    {
        if (IsNaN(value) || double.IsNaN(exponent)) return NaN;
        if (exponent == 0) return One;
        if (value.IsSpecial || double.IsInfinity(exponent)) return Math.Pow((double)value, exponent);
        if (value.SignBit != 0 && exponent % 1 != 0) return NaN;

        var significandPower = Math.Pow((double)new Quad(value.SignificandBits, unitExponent), exponent);
        var scale = (value.Exponent - unitExponent) * exponent;
        var unscaled = significandPower * Math.Pow(2, scale % 1);
        var fitsDoubles = double.IsNormal(significandPower) && double.IsNormal(unscaled) && Math.Abs(scale) < largestDirectScale;
        return fitsDoubles ? LeftShift(unscaled, (long)scale) : PowBySquaring(value, exponent);
    }

    readonly ulong FractionMask => (1UL << (int)-Exponent) - 1;

    static Quad PowBySquaring(Quad value, double exponent)
    {
        var size = Math.Abs(exponent);
        var power = size < 1 ? PowBySquaring(Pow(value, size / 2), 2) : Pow(value, size % 1);
        for (var whole = Math.Floor(size); whole >= 1; whole = Math.Floor(whole / 2))
        {
            if (whole % 2 == 1) power *= value;
            value *= value;
        }

        return exponent < 0 ? One / power : power;
    }
}
