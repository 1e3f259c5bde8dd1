using System.Globalization;

namespace Vastnum;

public partial struct Quad
{
    /// <summary>Reads what <see cref="ToString()"/> writes.</summary>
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
        if (text.Split('.', 2) is [var whole, var rest]) return ParseWithFraction(whole, rest);

        var mark = text.IndexOf('E');
        return mark > 0 ? ParseWithFraction(text[..mark], "0" + text[mark..]) : ParseInteger(text);
    }

    static Quad? ParseWithFraction(string whole, string rest)
    {
        var parts = rest.Split('E', 2);
        var value = ParseInteger(whole) + ParseInteger(parts[0]) * Pow(e1, -parts[0].Length);
        if (parts.Length == 1) return value;
        return int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var power) ? value * Pow(e1, power) : null;
    }

    static Quad? ParseInteger(string text)
    {
        var trimmed = text.AsSpan().Trim();
        var negative = trimmed.StartsWith('-');
        var digits = negative ? trimmed[1..] : trimmed;
        if (!BigInteger.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var magnitude)) return null;
        return (Quad)(negative ? -magnitude : magnitude);
    }
}
