/// <summary>Plainer forms for amounts that fit a double. The screens use <see cref="FormattingHelpers"/>.</summary>
public static class Generators
{
    const double Thousand = 1000;

    /// <summary>
    /// The index is the number of times the count was divided by a thousand, so the order matters.
    /// </summary>
    static readonly string[] Suffixes =
        ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "AA", "BB", "CC", "DD", "EE", "FF", "GG", "HH", "II", "JJ", "KK"];

    public static string SplitCamelCase(string inputString) => FormattingHelpers.SplitCamelCase(inputString);

    /// <summary>"1:02:05".</summary>
    public static string TimeToString(double time)
    {
        // Fractions are dropped and negative times count as 0. For 3725.9, 3725 splits into 62
        // minutes and 5 seconds, which reads "1:02:05".
        var (minutes, seconds) = Math.DivRem((long)Math.Max(time, 0), TimeSpan.SecondsPerMinute);
        return $"{minutes / TimeSpan.MinutesPerHour}:{minutes % TimeSpan.MinutesPerHour:00}:{seconds:00}";
    }

    /// <summary>"999", "12.35k".</summary>
    public static string SudCountToString(double count)
    {
        var thousands = 0;
        // Stops at the last suffix, so larger amounts just get more digits before "KK". 1,500,000
        // is divided twice and reads "1.5M".
        for (; Math.Abs(count) >= Thousand && thousands < Suffixes.Length - 1; thousands++) count /= Thousand;
        // Below a thousand the count is rounded down, so 999.9 reads "999" and not "1000".
        return thousands == 0 ? $"{Math.Floor(count):0}" : $"{count:0.##}{Suffixes[thousands]}";
    }
}
