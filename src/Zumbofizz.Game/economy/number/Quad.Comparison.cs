/*
 * Orders, equates and hashes values directly on their stored exponent and significand bits, whose
 * top bit is the sign. The other order operators derive from < and ==, and special values are
 * compared as doubles.
 */
namespace Vastnum;

public partial struct Quad
{
    public static bool operator ==(Quad a, Quad b) => a.SignificandBits == b.SignificandBits && a.Exponent == b.Exponent && !IsNaN(a);

    public static bool operator !=(Quad a, Quad b) => !(a == b);

    public static bool operator <(Quad a, Quad b)
    {
        // Two ordinary positive values, the common case, are told apart without a branch that could be mispredicted.
        if (Math.Min(a.Exponent, b.Exponent) <= notANumberExponent || (a.SignificandBits | b.SignificandBits) >= highestBit)
        {
            return SignedLess(a, b);
        }

        return IsNearerZero(a, b);
    }

    static bool SignedLess(Quad a, Quad b)
    {
        if (a.IsSpecial || b.IsSpecial) return a.StandIn < b.StandIn;
        if (a.SignBit != b.SignBit) return a.SignBit != 0;
        // Of two negatives the one farther from zero is less, hence the swap: -3 < -2 because 2 is
        // nearer zero than 3.
        return a.SignBit == 0 ? IsNearerZero(a, b) : IsNearerZero(b, a);
    }

    public static bool operator >(Quad a, Quad b) => b < a;

    /// <summary>
    /// Not written as !(b &lt; a), which would be true for NaN.
    /// </summary>
    public static bool operator <=(Quad a, Quad b) => a < b || a == b;

    public static bool operator >=(Quad a, Quad b) => b <= a;

    public readonly bool Equals(Quad other) => this == other;

    public override readonly bool Equals(object? other) => other is Quad quad && this == quad;

    public override readonly int GetHashCode()
    {
        var exponent = (int)Exponent ^ (int)(Exponent >> 32);
        return ((exponent << 16) | (exponent >> 16)) ^ (int)SignificandBits ^ (int)(SignificandBits >> 32);
    }

    /// <summary>
    /// The exponent decides first, which holds because ordinary significands have their leading bit
    /// set.
    /// </summary>
    static bool IsNearerZero(Quad a, Quad b) =>
        (a.Exponent < b.Exponent) | ((a.Exponent == b.Exponent) & (a.SignificandBits < b.SignificandBits));
}
