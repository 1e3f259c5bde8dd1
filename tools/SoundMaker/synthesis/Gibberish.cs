/*
 * Sings a line of made-up syllables by imitating a voice. Say splits the line and appends one
 * Syllable after another; Syllable parses the text, then computes the voiced part sample by
 * sample, asking Mouth for the three resonances at that moment and Voice for the harmonics they
 * let through. Hiss adds the noise of the consonant in front. The phase is carried from sample to
 * sample, so the samples must be computed in order.
 */
using System.Text.RegularExpressions;

/// <summary>
/// A small singing throat. A syllable is written as a consonant, its vowels and the semitones that it starts and may end on:
/// "ba4 wooi7>12". Every vowel letter makes it longer.
/// </summary>
static partial class Gibberish
{
    public const int Bix = 64;
    public const int Wump = 50;

    const double SecondsPerVowel = 0.075;
    const double ConsonantSeconds = 0.055;
    const double HighestHertz = 5500;

    static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(850, 1350, 2800),
        ['e'] = new(560, 2000, 2750),
        ['i'] = new(330, 2450, 3200),
        ['o'] = new(520, 900, 2700),
        ['u'] = new(350, 780, 2500),
    };

    public static Sound Say(string line, int note = Bix)
    {
        var speech = Sound.Silence(0);
        // Single spaces must part the syllables, as a doubled one yields an empty syllable, which
        // throws.
        foreach (var syllable in line.Split(' ')) speech += Syllable(syllable, note).At(speech.Seconds);
        return speech;
    }

    static Sound Syllable(string text, int note)
    {
        // "wooi7>12" gives w, ooi, 7 and 12, and lasts 0.055 + 3 * 0.075 = 0.28 seconds. Without
        // ">" the pitch ends where it started.
        var parts = SyllablePattern().Match(text).Groups;
        if (!parts[0].Success) throw new FormatException($"\"{text}\" is not a syllable.");
        var (consonant, vowels) = (parts[1].Value.FirstOrDefault(), parts[2].Value);
        var from = int.Parse(parts[3].Value);
        var to = parts[4].Success ? int.Parse(parts[4].Value) : from;

        var seconds = ConsonantSeconds + SecondsPerVowel * vowels.Length;
        var throat = note > Wump ? 1.2f : 0.95f;
        var phase = 0.0;
        var voiced = Sound.Of(seconds, time =>
        {
            // The voice starts 1.5 semitones flat and slides up; after 30 ms about 0.55 are left.
            var scoop = 1.5 * Math.Exp(-time / 0.03);
            var hertz = Pitch.Hertz(note + double.Lerp(from, to, Sound.Ease(time / seconds)) - scoop) * Pitch.Vibrato(time, 7, 0.014);
            phase += Math.Tau * hertz / Sound.Rate;
            return Voice(phase, hertz, Mouth(consonant, vowels, time, seconds) * throat);
        });
        // The voice waits 30 ms so that the hiss is heard first. These letters must match the ones
        // for which Hiss makes a sound.
        return Hiss(consonant) + voiced.Faded(0.02, seconds * 0.3).At("szfhtkp".Contains(consonant) ? 0.03 : 0);
    }

    /// <summary>The three resonances of the mouth as it opens from the consonant and moves through the vowels.</summary>
    static Vector3 Mouth(char consonant, string vowels, double time, double seconds)
    {
        // Each vowel is centred in its own equal share of the time, and the clamp holds the first
        // and last at the ends. With "ooi", three quarters through, place is 1.75: 75% of the way
        // from o to i.
        var place = Math.Clamp(time / seconds * vowels.Length - 0.5, 0, vowels.Length - 1);
        var open = Vector3.Lerp(Vowels[vowels[(int)place]], Vowels[vowels[(int)Math.Ceiling(place)]], (float)(place % 1));
        var closed = consonant switch
        {
            'b' or 'p' or 'm' or 'w' or 'f' => new Vector3(250, 700, 2300),
            'd' or 't' or 'n' or 'l' or 's' or 'z' => new Vector3(280, 1700, 2700),
            'g' or 'k' or 'y' => new Vector3(280, 2300, 2900),
            _ => open,
        };
        return Vector3.Lerp(closed, open, (float)Sound.Ease(time / ConsonantSeconds));
    }

    /// <summary>The harmonics that the mouth lets through, at constant power so that no vowel leaps out.</summary>
    static double Voice(double phase, double hertz, Vector3 mouth)
    {
        static double Resonance(double offset, double width) => 1 / (1 + offset * offset / (width * width));

        double value = 0, power = 0;
        for (var n = 1; n * hertz < HighestHertz; n++)
        {
            var at = n * hertz;
            var level = 0.2 / (n * n) + Resonance(at - mouth.X, 170)
                + 0.6 * Resonance(at - mouth.Y, 200) + 0.2 * Resonance(at - mouth.Z, 260);
            // Fades harmonics out over the last 1000 Hz below the limit, half gone at 5000 Hz, so
            // that none drops out abruptly as the pitch glides.
            level *= Sound.Ease((HighestHertz - at) / 1000);
            value += level * Math.Sin(n * phase + n * n);
            power += level * level;
        }

        // Needs a pitch below HighestHertz, so that at least one harmonic has been summed.
        return 0.5 * value / Math.Sqrt(power);
    }

    static Sound Hiss(char consonant) => consonant switch
    {
        's' or 'z' or 'f' => Fizz(0.08) * 1.6,
        't' or 'k' => Puff(4000, 0.01) * 0.3,
        'h' or 'p' => Whoosh(0.07, 1200, 1800) * 0.25,
        _ => Sound.Silence(0),
    };

    [GeneratedRegex(@"^([^aeiou]?)([aeiou]+)(-?\d+)(?:>(-?\d+))?$")]
    private static partial Regex SyllablePattern();
}
