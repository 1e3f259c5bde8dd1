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

    static (string Digits, int Power) Rounded(double magnitude)
    {
        // So many digits that the rounding of the last cannot carry as far as the sixteenth.
        var parts = magnitude.ToString("E40", CultureInfo.InvariantCulture).Remove(1, 1).Split('E');
        var kept = long.Parse(parts[0].AsSpan(0, Digits), CultureInfo.InvariantCulture) + (parts[0][Digits] >= '5' ? 1 : 0);
        var digits = kept.ToString(CultureInfo.InvariantCulture);
        return (digits.TrimEnd('0'), int.Parse(parts[1], CultureInfo.InvariantCulture) + digits.Length - Digits);
    }

    static string WithPoint(string digits, int wholeDigits) =>
        digits.Length > wholeDigits ? digits.Insert(wholeDigits, ".") : digits.PadRight(wholeDigits, '0');
}
