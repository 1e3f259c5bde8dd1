/*
 * Converts between Quad and the built-in number types, taking a value as its 64-bit significand
 * times 2^Exponent, so that 1 is 2^63 × 2^-63. Conversions from double are exact, while those to
 * narrower types drop the low bits. Integer targets reject NaN and infinities through
 * RequireFinite and throw when the value does not fit, whereas double gives zero or an infinity.
 */
namespace Vastnum;

public partial struct Quad
{
    const int doubleFractionBits = 52;
    const int bitsLostToDouble = 11;
    const int doubleExponentMask = 0x7FF;
    /// <summary>
    /// The double's bias of 1023 plus 63, as the significand here is a whole number with its
    /// leading one at bit 63: 1.0 has biased exponent 1023 and gets -63.
    /// </summary>
    const long doubleBias = 1086;
    const long subnormalExponent = -1074;
    const long largestDoubleExponent = 960;

    public static implicit operator Quad(int value) => new(value, 0);

    public static implicit operator Quad(long value) => new(value, 0);

    public static explicit operator Quad(ulong value) => Normalised(0, value, 0);

    public static implicit operator Quad(double value)
    {
        var bits = BitConverter.DoubleToUInt64Bits(value);
        var biased = (long)(bits >> doubleFractionBits) & doubleExponentMask;
        var fraction = bits & ((1UL << doubleFractionBits) - 1);
        // Biased 0 covers zero and the subnormals, which lack the implicit leading one and so need
        // normalising.
        return biased switch
        {
            0 => Normalised(bits & highestBit, fraction, subnormalExponent),
            doubleExponentMask => fraction != 0 ? NaN : value > 0 ? PositiveInfinity : NegativeInfinity,
            _ => Packed(bits & highestBit, fraction << bitsLostToDouble, biased - doubleBias),
        };
    }

    /// <summary>Keeps the 64 most significant bits.</summary>
    public static explicit operator Quad(BigInteger value)
    {
        // The magnitude is taken first, since shifting a negative BigInteger rounds away from
        // zero. For 2^64 + 1 one bit is dropped, leaving 2^63 with exponent 1.
        var magnitude = BigInteger.Abs(value);
        var dropped = (int)Math.Max(0, magnitude.GetBitLength() - 64);
        return Normalised(value.Sign < 0 ? highestBit : 0, (ulong)(magnitude >> dropped), dropped);
    }

    /// <summary>Truncates; 2^1024 and more give an infinity.</summary>
    public static explicit operator double(Quad value)
    {
        if (value.IsSpecial) return value.StandIn;
        if (value.Exponent > largestDoubleExponent) return value.StandIn * double.PositiveInfinity;
        // Below 2^-1074, the smallest subnormal, nothing is left; the test also keeps the
        // subnormal shift below at 63 or less.
        if (value.Exponent < subnormalExponent + unitExponent) return 0;

        var magnitude = value.Exponent > -doubleBias
            ? (ulong)(value.Exponent + doubleBias) << doubleFractionBits | (value.SignificandBits & ~highestBit) >> bitsLostToDouble
            : value.Significand >> (int)(subnormalExponent - value.Exponent);
        return BitConverter.UInt64BitsToDouble(value.SignBit | magnitude);
    }

    public static explicit operator long(Quad value)
    {
        RequireFinite(value, "64-bit signed integer");
        // Must precede the exponent test, which would reject it: its magnitude, 2^63, has exponent
        // 0.
        if (value == long.MinValue) return long.MinValue;
        if (value.Exponent >= 0) throw new InvalidCastException("Value too large to fit in 64-bit signed integer");
        // Negating the truncated magnitude rounds toward zero, so -2.5 gives -2.
        return value.SignBit == 0 ? (long)value.WholeMagnitude : -(long)value.WholeMagnitude;
    }

    public static explicit operator ulong(Quad value)
    {
        RequireFinite(value, "64-bit unsigned integer");
        // Rejects negative fractions too: -0.5 throws instead of truncating to 0.
        if (value.SignBit != 0) throw new ArgumentOutOfRangeException(null, "Cannot convert negative value to ulong");
        // Exponent 0 is allowed here, unlike for long, as it covers 2^63 up to 2^64 - 1.
        if (value.Exponent > 0) throw new InvalidCastException("Value too large to fit in 64-bit unsigned integer");
        return value.WholeMagnitude;
    }

    public static explicit operator BigInteger(Quad value)
    {
        RequireFinite(value, nameof(BigInteger));
        if (value.Exponent > int.MaxValue) throw new InvalidCastException("Exponent too large for a 32-bit shift of a BigInteger");

        // With a positive exponent the result is exact, and its size in memory grows with the
        // exponent.
        var magnitude = value.Exponent < 0 ? value.WholeMagnitude : (BigInteger)value.Significand << (int)value.Exponent;
        return value.SignBit == 0 ? magnitude : -magnitude;
    }

    /// <summary>Only for exponents up to 0.</summary>
    readonly ulong WholeMagnitude => Exponent < unitExponent ? 0 : Significand >> (int)-Exponent;

    static void RequireFinite(Quad value, string target)
    {
        if (!IsFinite(value)) throw new InvalidCastException($"Cannot cast {(IsNaN(value) ? "NaN" : "infinity")} to {target}");
    }
}
