sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    /// <summary>The root in the bass's octave, from E2 up.</summary>
    public int BassNote => 40 + (Root + 8) % 12;

    public static Chord Named(string name) => new(Pitch.Class(name), Kinds[name[1..].TrimStart('#', 'b')]);

    /// <summary>The chord's notes upwards from a pitch, so that one chord moves to the next by small steps.</summary>
    public int[] Voicing(int lowest, int count) => [.. Enumerable.Range(lowest, 36).Where(Holds).Take(count)];

    /// <summary>The nearest chord note that lies a third or a sixth below, or failing that an octave.</summary>
    public int Under(int note) => new[] { note - 3, note - 4, note - 8, note - 9 }.FirstOrDefault(Holds, note - 12);

    bool Holds(int note) => Intervals.Contains((note - Root) % 12);
}
