/// <summary>A sound under the ID that the game asks for. What is heard all the time is trimmed by a few decibels.</summary>
sealed record Effect(string ID, Sound Sound, double Trim = 0)
{
    const double Decibels = -13;

    /// <summary>The ID followed by each number of a range.</summary>
    public static IEnumerable<Effect> Numbered(string id, int first, int last, Func<int, Sound> make, double trim = 0) =>
        Enumerable.Range(first, last - first + 1).Select(number => new Effect(id + number, make(number), trim));

    public Track Master() => new Track(Sound).InRoom(0.16, Math.Clamp(Sound.Seconds, 0.2, 0.7)).Levelled(Decibels + Trim).Trimmed();
}
