/// <summary>The longer sounds that are neither effects nor songs.</summary>
static class Interludes
{
    public static Track Jingle()
    {
        // The moment at which both runs reach their last note: 0.3 + 5 × 0.15 for the marimba and
        // 0.3 + 2 × 0.375 for the bass. If notes or spacing change, this must change too, or the
        // final chord misses them.
        const double Landing = 1.05;
        var track = Track.Stereo(2.8);
        track.Add(Bubbles(0.4, 8, 350, 1000), at: 0, gain: 0.4, pan: -0.3);
        track.Add(Run(Marimba, "E5 G5 A5 G5 B5 C6", 0.15), at: 0.3, gain: 0.8);
        track.Add(Run(Bass, "F2 G2 C2", 0.375, held: 1), at: 0.3, gain: 0.5);
        track.Add(Strum(Ukulele, "G4 C4 E4 C5", 1.4), Landing, gain: 0.9, pan: -0.4);
        track.Add(Strum(Chime, "E6 G6 C7", 0.55) + Sparkle(0.7, 7).At(0.15), Landing, gain: 0.4, pan: 0.4);
        track.Add(Fizz(1.4), Landing, gain: 0.25);
        return track.InRoom(0.25, 1).Levelled(-17);
    }

    /// <summary>Lapping water, bubbles and a far-off rubber duck, as a loop.</summary>
    public static Track Ambience()
    {
        const double Seconds = 12, WaveSeconds = 1.5;
        // The extra 3 seconds hold what sounds beyond the loop's end: the last wave starts at 10.5
        // and runs to 13.5.
        var track = Track.Stereo(Seconds + 3);
        // Eight waves start 1.5 seconds apart and last 3, so each overlaps the next and the water
        // has no gaps.
        for (var wave = 0; wave < Seconds / WaveSeconds; wave++)
        {
            // The sides alternate between -0.5 and 0.5 while the pitch goes round in threes, so
            // the same pair returns only after six waves.
            track.Add(Whoosh(3, 380 + 90 * (wave % 3), 900, wave), wave * WaveSeconds, gain: 0.5, pan: wave % 2 - 0.5);
        }

        track.Add(Bubbles(Seconds, 60, 430, 430, seed: 7), at: 0, gain: 0.3, pan: -0.5);
        track.Add(Bubbles(Seconds, 85, 950, 950, seed: 8), at: 0.1, gain: 0.16, pan: 0.5);
        track.Add(Squeak(900, 0.3, 0.14) + Squeak(820, -0.2, 0.2).At(0.18), at: 7, gain: 0.08, pan: 0.7);
        // Looped comes last, so that the echo from InRoom is already in the track when the loop is
        // made.
        return track.InRoom(0.4, 1.2).Levelled(-24).Looped(Seconds);
    }

    /// <summary>Wind and friendly moans, as a loop. It has no beat, so it can lie over any song.</summary>
    public static Track Haunting()
    {
        const double Seconds = 12;
        var track = Track.Stereo(Seconds + 4);
        // Gusts start at 0, 3, 6 and 9 and last 6 seconds, so the last ends at 15, within the 16
        // of the track but beyond the loop.
        for (var gust = 0; gust < 4; gust++)
        {
            track.Add(Whoosh(6, 260 + 120 * (gust % 2), 620, gust), gust * 3, gain: 0.7, pan: gust % 2 - 0.5);
        }

        track.Add(Wail(2.2, 440, 659), at: 0.5, gain: 0.2, pan: -0.6);
        track.Add(Wail(2.4, 587, 330), at: 4.4, gain: 0.2, pan: 0.6);
        track.Add(Wail(1.2, 330, 440) + Wail(1.6, 523, 440).At(1), at: 8.3, gain: 0.2);
        return track.InRoom(0.6, 2).Levelled(-26).Looped(Seconds);
    }
}
