using System.Text;
using static System.FormattableString;

namespace Vastnum;

public partial struct Quad
{
    const double base2to10Multiplier = 0.3010299956639812;
    const long smallestPlainTextExponent = -1022;
    const int digitsPerChunk = 19;

    static readonly Quad e19 = (Quad)10_000_000_000_000_000_000UL, e10 = 10_000_000_000, e5 = 100_000, e3 = 1000, e1 = 10;
    static readonly Quad en18 = new(0x1392EE8E921D5D07UL, -123), en9 = new(0x09705F4136B4A597UL, -93);
    static readonly Quad en4 = new(0x51B71758E219652BUL, -77), en2 = new(0x23D70A3D70A3D70AUL, -70);

    static readonly string[] specialStringTable = ["0", "Infinity", "-Infinity", "NaN"];

    /// <summary>Steps towards a value from 1 to 10, longest first: one below <c>Small</c> is multiplied by <c>Factor</c>.</summary>
    static readonly (Quad Factor, int Digits, Quad Small)[] decimalSteps =
        [(e19, 19, en18), (e10, 10, en9), (e5, 5, en4), (e3, 3, en2), (e1, 1, new(0UL, unitExponent))];

    readonly string SignText => SignBit == 0 ? "" : "-";

    /// <summary>
    /// The text of the save files, which <see cref="Parse"/> reads back bit for bit: the 15 significant digits where they are
    /// enough, as for whole numbers and most amounts of older files, and otherwise both words in decimal.
    /// </summary>
    public override readonly string ToString()
    {
        if (IsSpecial) return specialStringTable[Exponent - zeroExponent];
        var approximate = ApproximateText();
        return TryParse(approximate, out var read) && read == this ? approximate : ToString(VastnumStringFormat.DecimalExponential);
    }

    public readonly string ToString(VastnumStringFormat format) => IsSpecial ? specialStringTable[Exponent - zeroExponent] : format switch
    {
        VastnumStringFormat.ScientificApproximate => ApproximateText(),
        VastnumStringFormat.ScientificExact => ExactText(),
        VastnumStringFormat.HexExponential => $"{SignText}{Significand:x}*2^{(Exponent < 0 ? "-" : "")}{Math.Abs(Exponent):x}",
        VastnumStringFormat.DecimalExponential => Invariant($"{SignText}{Significand}*2^{Exponent}"),
        _ => throw new ArgumentException("Unknown format requested"),
    };

    /// <summary>The whole part without its sign, padded with zeros to at least <paramref name="digits"/> characters.</summary>
    public static string IntegerString(Quad quad, int digits)
    {
        if (quad.Exponent > 0) throw new ArgumentOutOfRangeException(null, "The given quad is larger than long.MaxValue");
        return quad.Exponent < unitExponent ? "0" : Invariant($"{quad.WholeMagnitude}").PadLeft(digits, '0');
    }

    /// <summary>
    /// How many characters come before the point in the text of <see cref="VastnumStringFormat.ScientificApproximate"/>, or in
    /// all of it where it has none, without writing it where that can be helped.
    /// </summary>
    public readonly int ApproximateWholeLength() =>
        !IsSpecial && Exponent is >= smallestPlainTextExponent and <= largestDoubleExponent
            ? DoubleText.WholeLength((double)this)
            : ToString(VastnumStringFormat.ScientificApproximate).Split('.')[0].Length;

    readonly string ApproximateText()
    {
        if (Exponent is >= smallestPlainTextExponent and <= largestDoubleExponent) return DoubleText.Of((double)this);

        const long fourToEight = -61;
        var decimalExponent = (Exponent - fourToEight) * base2to10Multiplier;
        var mantissa = (double)Packed(0, SignificandBits, fourToEight) * Math.Pow(10, decimalExponent % 1);
        var power = (long)decimalExponent;
        for (; mantissa >= 10; power++) mantissa /= 10;
        for (; mantissa < 1; power--) mantissa *= 10;
        return Invariant($"{SignText}{DoubleText.Of(mantissa)}E{power:+0;-0}");
    }

    readonly string ExactText()
    {
        if (Exponent <= 0 && Fraction(this).IsZero) return SignText + IntegerString(this, 1);

        var (rest, power) = BetweenOneAndTen(Abs(this));
        var digits = new StringBuilder(IntegerString(rest, 1)).Append('.');
        for (rest = Fraction(rest); rest > Zero; rest = Fraction(rest))
        {
            rest *= e19;
            digits.Append(IntegerString(rest, digitsPerChunk));
        }

        var trimmed = digits.ToString().TrimEnd('0');
        return Invariant($"{SignText}{trimmed}{(trimmed.EndsWith('.') ? "0" : "")}e{power:+0;-0}");
    }

    static (Quad Mantissa, long Power) BetweenOneAndTen(Quad value)
    {
        var power = 0L;
        var startedSmall = value < One;
        foreach (var (factor, digits, small) in decimalSteps)
        {
            for (; startedSmall && value < small; power -= digits) value *= factor;
            for (; !startedSmall && value >= factor; power += digits) value /= factor;
        }

        return (value, power);
    }
}
