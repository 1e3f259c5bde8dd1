/*
 * Turns a note number and a held time into a Sound, with the signature of the Instrument delegate
 * so that a passage or a run can take any of the tuned voices. Struck and plucked ones add up
 * decaying partials through Sound.Ringing; blown and sustained ones shape a Sound.Tone. The result
 * may be longer or shorter than the held time, so its length must not be used for timing. Run and
 * Strum delay and add several notes.
 */
using static Pitch;

/// <summary>The tuned instruments, all about equally loud.</summary>
static class Instruments
{
    public static Sound Marimba(int note, double seconds)
    {
        // Low bars ring longer: about 0.2 seconds at C5, 0.28 at C4. The held time plays no part.
        var decay = 0.2 * Math.Sqrt(523 / Hertz(note));
        return Sound.Ringing(4 * decay, Hertz(note), (1, 1, decay), (2, 0.05, decay / 2), (4, 0.3, decay / 4), (9.9, 0.08, 0.012));
    }

    public static Sound Chime(int note, double seconds) =>
        Sound.Ringing(0.5 + 2 * seconds, Hertz(note), (1, 0.7, 0.14 + seconds / 2), (2, 0.14, 0.15), (3.01, 0.12, 0.08), (5.4, 0.05, 0.03));

    public static Sound SteelPan(int note, double seconds) => Sound.Ringing(0.9, Hertz(note),
        (1, 0.7, 0.27), (2, 0.3, 0.2), (2.008, 0.16, 0.25), (3.005, 0.18, 0.12), (4.02, 0.08, 0.07), (5.1, 0.03, 0.03)).Faded(0.006, 0.1);

    /// <summary>A nylon string plucked a fifth of the way along: the higher the harmonic, the sooner it dies.</summary>
    public static Sound Ukulele(int note, double seconds) => Sound.Ringing(seconds + 0.1, Hertz(note),
        Enumerable.Range(1, 14).Select(n => ((double)n, 0.8 * Math.Sin(n * 0.68) / Math.Pow(n, 1.25), 0.42 / Math.Pow(n, 0.8))));

    public static Sound Bass(int note, double seconds) =>
        Sound.Ringing(seconds + 0.04, Hertz(note), (1, 0.85, 0.6), (2, 0.45, 0.3), (3, 0.2, 0.16), (4, 0.09, 0.09), (5, 0.04, 0.05))
            .Faded(0.008, 0.05);

    public static Sound Ocarina(int note, double seconds)
    {
        // Starts half a semitone flat and settles within a few hundredths of a second, while the
        // vibrato grows over 0.45 seconds.
        double Wavering(double time) =>
            Hertz(note - 0.5 * Math.Exp(-time / 0.025)) * Vibrato(time, 5.2, 0.006 * Sound.Ease(time / 0.45));

        // The note doubles as the seed, so a repeated note has the same breath.
        var breath = Sound.Noise(seconds + 0.05, note).BandPass(_ => 2 * Hertz(note), 6) * 0.1;
        return (Sound.Tone(seconds + 0.05, Wavering, 0.5, 0.09, 0.05, 0.01) + breath).Shaped(time => Math.Exp(-time / 2)).Faded(0.03, 0.09);
    }

    public static Sound Horn(int note, double seconds) =>
        Sound.Tone(seconds + 0.06, time => Hertz(note) * Vibrato(time, 5.5, 0.004), 0.4, 0.3, 0.2, 0.12, 0.07, 0.04, 0.02)
            .Shaped(time => 0.7 + 0.3 * Math.Exp(-time / 0.08)).Faded(0.02, 0.08);

    /// <summary>
    /// Two tones a tenth of a semitone apart beat slowly against each other, about 2.5 times a
    /// second at 440 Hz.
    /// </summary>
    public static Sound Pad(int note, double seconds) =>
        (Sound.Tone(seconds + 0.3, _ => Hertz(note - 0.05), 0.3, 0.1, 0.04) + Sound.Tone(seconds + 0.3, _ => Hertz(note + 0.05), 0.2, 0.08))
        .Faded(0.3, 0.45);

    /// <summary>Notes such as "C5 E5 G5" one after another, the last one held.</summary>
    public static Sound Run(Instrument instrument, string notes, double gap, double held = 0.25) =>
        Run(instrument, [.. notes.Split(' ').Select(Note)], gap, held);

    /// <summary>
    /// Notes start a gap apart but may ring on over the next. At least one is needed, as Sum throws
    /// on an empty sequence.
    /// </summary>
    public static Sound Run(Instrument instrument, int[] notes, double gap, double held = 0.25) =>
        Sound.Sum(notes.Select((note, i) => instrument(note, i == notes.Length - 1 ? held : gap).At(i * gap)));

    public static Sound Strum(Instrument instrument, string notes, double held) =>
        Sound.Sum(notes.Split(' ').Select((note, i) => instrument(Note(note), held).At(i * 0.014))) * 0.5;
}
