/// <summary>Notes are semitone numbers: "C4", middle C, is 60.</summary>
static class Pitch
{
    /// <summary>C, D, E, G and A belong to the key of every song, so effects tuned to them never clash with the music.</summary>
    static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    public static double Hertz(string name) => Hertz(Note(name));

    public static int Note(string name) => Class(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>The semitones above C of the letter and accidental that a note or chord name starts with.</summary>
    public static int Class(string name) =>
        "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };

    /// <summary>Steps of the pentatonic scale above middle C.</summary>
    public static int Step(int step) => 60 + 12 * (step / Pentatonic.Length) + Pentatonic[step % Pentatonic.Length];

    /// <summary>A slide that sounds even to the ear.</summary>
    public static Func<double, double> Glide(double fromHertz, double toHertz, double seconds) =>
        time => fromHertz * Math.Pow(toHertz / fromHertz, Math.Min(time / seconds, 1));

    public static double Vibrato(double time, double rate, double depth) => 1 + depth * Math.Sin(Math.Tau * rate * time);
}
