using System.Globalization;
using System.Text;

/// <summary>Amounts and durations as the player reads them, with the separators of the player's locale.</summary>
public static class FormattingHelpers
{
    const int SmallestWithSuffix = 10_000;
    const int DecillionThousands = 11;
    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;

    static readonly double LogOfTen = Quad.Log(10);

    /// <summary>By the number of whole digits, so that four digits show.</summary>
    static readonly string[] MantissaPatterns = ["0.000", "0.00", "0.0", "0"];

    static readonly (int Value, string Symbol)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>The number followed by its symbol: "9,999", "12.35K".</summary>
    public static string SudCountToString(Quad count, bool canShowDecimals = false) =>
        SudCountToString(count, out var symbol, out _, canShowDecimals) + symbol;

    /// <summary>
    /// The number alone, with its symbol ("K") and name ("Thousand") apart. Below 10000 those are empty and the number is whole:
    /// the nearest when <paramref name="canShowDecimals"/>, else rounded down. An infinity or NaN is "??".
    /// </summary>
    public static string SudCountToString(Quad count, out string symbol, out string name, bool canShowDecimals)
    {
        var (figure, pattern, unit) = Figure(count, canShowDecimals);
        (symbol, name) = unit;
        return pattern is null ? Magnitude.Unknown.Symbol : figure.ToString(pattern);
    }

    /// <summary>
    /// Writes what <see cref="SudCountToString(Quad, out string, out string, bool)"/> tells into the span, and gives its length,
    /// or -1 where it does not fit, so that a readout that shows it each frame makes a text only when it reads otherwise.
    /// </summary>
    public static int WriteSudCount(Quad count, Span<char> into, out string symbol, out string name, bool canShowDecimals)
    {
        var (figure, pattern, unit) = Figure(count, canShowDecimals);
        (symbol, name) = unit;
        if (pattern is not null) return figure.TryFormat(into, out var written, pattern) ? written : -1;
        if (!Magnitude.Unknown.Symbol.TryCopyTo(into)) return -1;
        return Magnitude.Unknown.Symbol.Length;
    }

    /// <summary>The figure that a count reads as, the pattern that writes it (none for "??") and its magnitude.</summary>
    static (double Figure, string? Pattern, Magnitude Unit) Figure(Quad count, bool canShowDecimals)
    {
        if (!Quad.IsFinite(count)) return (0, null, Magnitude.None);
        if (count < SmallestWithSuffix)
        {
            return (canShowDecimals ? (double)count : (int)MathF.Floor((float)(double)count), GroupedPattern, Magnitude.None);
        }

        var thousands = ThousandsIn(count);
        var unit = Magnitude.Of(thousands);
        var divisor = PowerOfThousand(thousands);
        var mantissa = count / divisor;
        if (count % divisor == Quad.Zero) return (Math.Truncate((double)mantissa), "0.00", unit);

        var wholeDigits = mantissa.ApproximateWholeLength();
        return ((double)mantissa, MantissaPatterns[Math.Min(wholeDigits, MantissaPatterns.Length) - 1], unit);
    }

    /// <summary>
    /// "5.100K-10.20K": both ends in one form, so that a low end below 10000 takes the high end's symbol rather than read "5,100".
    /// </summary>
    public static string SudRangeToString(Quad least, Quad most)
    {
        if (!Quad.IsFinite(least) || !Quad.IsFinite(most) || least >= SmallestWithSuffix || most < SmallestWithSuffix)
        {
            return $"{SudCountToString(least)}-{SudCountToString(most)}";
        }

        var thousands = ThousandsIn(most);
        var mantissa = (double)(least / PowerOfThousand(thousands));
        var wholeDigits = Math.Max(1, (int)Math.Floor(Math.Log10(Math.Max(mantissa, 1))) + 1);
        var low = WithoutNegativeZero(mantissa, MantissaPatterns[Math.Min(wholeDigits, MantissaPatterns.Length) - 1]);
        return $"{low}{Magnitude.Of(thousands).Symbol}-{SudCountToString(most)}";
    }

    /// <summary>The two largest units of a duration in seconds: "1h 2m", "2m 5s", "59.5s".</summary>
    public static string TimeToString(double time, bool addNewLine)
    {
        var separator = addNewLine ? "\n" : " ";
        var hours = (int)time / SecondsPerHour;
        var rest = time - (double)SecondsPerHour * hours;
        var minutes = (int)rest / SecondsPerMinute;
        var seconds = rest - (double)SecondsPerMinute * minutes;

        if (hours != 0) return hours > 0 ? $"{hours}h{separator}{minutes}m" : "";
        if (minutes >= 1) return $"{minutes}m{separator}{(int)seconds}s";
        return seconds % 1 != 0 && !addNewLine ? $"{WithoutNegativeZero(seconds, "0.0")}s" : $"{(int)seconds}s";
    }

    public static string IntToRomanNumeral(int number)
    {
        var text = new StringBuilder();
        foreach (var (value, symbol) in RomanNumerals)
        {
            for (; number >= value; number -= value) text.Append(symbol);
        }

        return text.ToString();
    }

    /// <summary>"HotTub2" becomes "Hot Tub 2".</summary>
    public static string SplitCamelCase(string inputString) => string.Concat(inputString.Select((letter, index) =>
        index > 0 && letter == char.ToUpper(letter, CultureInfo.CurrentCulture) ? $" {letter}" : $"{letter}"));

    /// <summary>A whole count with its thousands grouped; the third section serves whatever rounds to zero.</summary>
    const string GroupedPattern = "#,##0;-#,##0;#,##0";

    /// <summary>The third section of a pattern serves whatever rounds to zero.</summary>
    static string WithoutNegativeZero(double value, string pattern) => value.ToString($"{pattern};-{pattern};{pattern}");

    static long ThousandsIn(Quad count)
    {
        var byLogarithm = (long)(Quad.Log(count) / LogOfTen) / 3;
        if (byLogarithm > DecillionThousands) return byLogarithm;

        // The logarithm can be off by one at a power of ten, so the everyday magnitudes are found by comparing.
        var thousands = Math.Min(byLogarithm + 1, DecillionThousands);
        while (count < PowerOfThousand(thousands)) thousands--;
        return thousands;
    }

    static Quad PowerOfThousand(long thousands) => Quad.Pow(10, 3.0 * thousands);
}
