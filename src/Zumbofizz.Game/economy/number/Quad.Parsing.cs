using System.Globalization;

namespace Vastnum;

public partial struct Quad
{
    const string powerOfTwoMark = "*2^";
    const int largestExactPowerOfTen = 10_000;

    /// <summary>Reads what <see cref="ToString()"/> writes, and the 15-digit text of older files.</summary>
    /// <exception cref="FormatException">The text is no such number.</exception>
    public static Quad Parse(string number)
    {
        ArgumentNullException.ThrowIfNull(number);
        return TryParse(number, out var value) ? value : throw new FormatException($"\"{number}\" is not a number.");
    }

    /// <summary>Gives <see cref="Zero"/> and false for a text that <see cref="Parse"/> would refuse.</summary>
    public static bool TryParse(string? number, out Quad value)
    {
        var parsed = number is null ? null : ParseWord(number) ?? ParseSigned(number);
        value = parsed ?? Zero;
        return parsed.HasValue;
    }

    static Quad? ParseWord(string text)
    {
        var index = Array.FindIndex(specialStringTable, word => word.Equals(text, StringComparison.OrdinalIgnoreCase));
        return index < 0 ? null : new Quad(0UL, zeroExponent + index);
    }

    static Quad? ParseSigned(string text) => text.StartsWith('-') ? -ParseUnsigned(text[1..]) : ParseUnsigned(text);

    static Quad? ParseUnsigned(string text)
    {
        if (text.Split(powerOfTwoMark) is [var significand, var exponent]) return ParseWords(significand, exponent);
        if (text.Split('.', 2) is [var whole, var rest]) return ParseWithFraction(whole, rest);

        var mark = text.IndexOf('E');
        return mark > 0 ? ParseWithFraction(text[..mark], "0" + text[mark..]) : ParseInteger(text);
    }

    // Only the normalised pair that the writer gives: a significand with its highest bit set and an exponent of a finite value.
    static Quad? ParseWords(string significand, string exponent)
    {
        const NumberStyles digitsOnly = NumberStyles.None;
        var readable = ulong.TryParse(significand, digitsOnly, CultureInfo.InvariantCulture, out var bits) & bits >= highestBit
            & long.TryParse(exponent, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var power)
            & power is >= exponentLowerBound and <= exponentUpperBound;
        return readable ? new Quad(bits & ~highestBit, power) : null;
    }

    static Quad? ParseWithFraction(string whole, string rest)
    {
        var parts = rest.Split('E', 2);
        if (DigitsOf(whole) is not { } integer || DigitsOf(parts[0]) is not { } fraction) return null;
        var power = 0;
        var readable = parts.Length == 1 || int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out power);
        var places = parts[0].Length;
        return readable ? Scaled(integer * BigInteger.Pow(10, places) + fraction, (long)power - places) : null;
    }

    static Quad? ParseInteger(string text) => DigitsOf(text) is { } integer ? (Quad)integer : null;

    static BigInteger? DigitsOf(string text)
    {
        var trimmed = text.AsSpan().Trim();
        var negative = trimmed.StartsWith('-');
        var digits = negative ? trimmed[1..] : trimmed;
        if (!BigInteger.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var magnitude)) return null;
        return negative ? -magnitude : magnitude;
    }

    // Worked out whole and then truncated, like every operation, as far as the power of ten stays a modest integer.
    // So a text with few digits, such as 2.5, reads as exactly that value, and the same text always as the same value.
    static Quad Scaled(BigInteger digits, long power)
    {
        if (digits.IsZero) return Zero;
        if (Math.Abs(power) > largestExactPowerOfTen) return (Quad)digits * Pow(e1, power);
        if (power >= 0) return (Quad)(digits * BigInteger.Pow(10, (int)power));

        var divisor = BigInteger.Pow(10, (int)-power);
        var shift = (int)Math.Max(0, divisor.GetBitLength() - BigInteger.Abs(digits).GetBitLength() + 65);
        return RightShift((Quad)((digits << shift) / divisor), shift);
    }
}
