/// <summary>
/// Some bars of a tune, parted by "|". A bar has one or two chords, and eight eighths of melody:
/// a note, "-" to hold it or "." to rest.
/// </summary>
sealed class Strain
{
    public const int StepsPerBar = 8;

    public Strain(string chords, string melody = "")
    {
        Chords = [.. Bars(chords)
            .SelectMany(bar => bar.SelectMany(name => Enumerable.Repeat(Chord.Named(name), StepsPerBar / bar.Length)))];
        Melody = [.. Bars(melody).SelectMany(bar => bar)];
        if (melody != "" && (Melody.Length != Chords.Length || Bars(melody).Any(bar => bar.Length != StepsPerBar)))
        {
            throw new FormatException($"The melody does not fit the bars of \"{chords}\".");
        }
    }

    /// <summary>The chord at each eighth.</summary>
    public Chord[] Chords { get; }

    public string[] Melody { get; }

    static IEnumerable<string[]> Bars(string text) =>
        text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
}
