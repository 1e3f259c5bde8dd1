using System.Globalization;

namespace Vastnum;

/// <summary>A finite, non-zero double with at most 15 significant digits. Unlike "G15" it rounds an exact half upward.</summary>
static class DoubleText
{
    const int Digits = 15;
    const int LowestFixedPower = -4;

    public static string Of(double value)
    {
        var (digits, power) = Rounded(Math.Abs(value));
        var sign = value < 0 ? "-" : "";
        return sign + power switch
        {
            < LowestFixedPower or >= Digits => WithPoint(digits, 1) + "E" + power.ToString("+00;-00", CultureInfo.InvariantCulture),
            < 0 => "0." + new string('0', -power - 1) + digits,
            _ => WithPoint(digits, power + 1),
        };
    }

    /// <summary>How many characters come before the point in <see cref="Of"/>, or in all of it where it has none.</summary>
    public static int WholeLength(double value)
    {
        var (_, power) = RoundedDigits(Math.Abs(value));
        var sign = value < 0 ? 1 : 0;
        return power switch
        {
            < LowestFixedPower or >= Digits => Of(value).Split('.')[0].Length,
            < 0 => sign + 1,
            _ => sign + power + 1,
        };
    }

    static (string Digits, int Power) Rounded(double magnitude)
    {
        var (kept, power) = RoundedDigits(magnitude);
        return (kept.ToString(CultureInfo.InvariantCulture).TrimEnd('0'), power);
    }

    /// <summary>The first <see cref="Digits"/> digits, rounded, and the power of ten of the first.</summary>
    static (long Kept, int Power) RoundedDigits(double magnitude)
    {
        // So many digits that the rounding of the last cannot carry as far as the sixteenth: "d.ddd…E+ddd".
        Span<char> written = stackalloc char[64];
        magnitude.TryFormat(written, out var length, "E40", CultureInfo.InvariantCulture);
        var exponent = written[..length].IndexOf('E');
        var first = long.Parse(written[..1], CultureInfo.InvariantCulture);
        var rest = long.Parse(written.Slice(2, Digits - 1), CultureInfo.InvariantCulture);
        var kept = first * 100_000_000_000_000 + rest + (written[Digits + 1] >= '5' ? 1 : 0);
        var digitCount = kept >= 1_000_000_000_000_000 ? Digits + 1
            : kept >= 100_000_000_000_000 ? Digits
            : kept.ToString(CultureInfo.InvariantCulture).Length;
        return (kept, int.Parse(written[(exponent + 1)..length], CultureInfo.InvariantCulture) + digitCount - Digits);
    }

    static string WithPoint(string digits, int wholeDigits) =>
        digits.Length > wholeDigits ? digits.Insert(wholeDigits, ".") : digits.PadRight(wholeDigits, '0');
}
