/// <summary>Plays a song, a little off the grid and never twice equally hard, as people would.</summary>
sealed class Band
{
    const int Bar = Strain.StepsPerBar;
    const double Decibels = -21;
    const double RingOutSeconds = 2.5;
    const int MiddleC = 60;

    readonly Song _song;
    readonly Track _track;
    readonly Chord[] _chords;
    /// <summary>
    /// The fixed seed gives the same performance on each run, and a generator per band keeps songs
    /// made in parallel apart. Each Play draws from it, so adding a sound shifts the timing and
    /// loudness of those after it.
    /// </summary>
    readonly Random _random = new(1);

    Band(Song song)
    {
        _song = song;
        // One chord per step for the whole song, so a step counted from the song's start is also
        // the index here.
        _chords = [.. song.Passages.SelectMany(passage => passage.Strain.Chords)];
        // The song is followed by 2.5 seconds in which the last chord can fade. TimeOf reads
        // _song, which must therefore be set first.
        _track = Track.Stereo(TimeOf(_chords.Length) + RingOutSeconds);
    }

    Groove Groove => _song.Groove;

    public static Track Perform(Song song)
    {
        var band = new Band(song);
        var start = 0;
        foreach (var passage in song.Passages)
        {
            band.PlayPassage(passage, start);
            start += passage.Strain.Chords.Length;
        }

        // By now start equals the number of chords, one past the last index.
        band.PlayLastChord(start);
        return band._track.InRoom(0.24, 1.3).Levelled(Decibels);
    }

    void PlayPassage(Passage passage, int start)
    {
        var (layers, end) = (passage.Layers, start + passage.Strain.Chords.Length);
        PlayMelody(passage, start);
        for (var step = start; step < end; step++)
        {
            PlayStrum(step);
            if (layers.HasFlag(Layers.BassLine)) PlayBass(step);
            if (layers.HasFlag(Layers.Percussion)) PlayPercussion(step);
            // stepsLeft is 1 on the passage's last step, which is how PlayKit knows when to play
            // its fill.
            if (layers.HasFlag(Layers.Kit)) PlayKit(step, stepsLeft: end - step);
            if (layers.HasFlag(Layers.Ripples)) PlayRipple(step);
            if (layers.HasFlag(Layers.Warmth)) PlayPad(step);
        }

        if (layers.HasFlag(Layers.Kit)) Play(Cymbal(), start, gain: 0.07, pan: 0.3);
        // Bubbles two steps before the end lead into whatever comes next.
        Play(Bubbles(0.45, 5, 500, 1200, seed: start), end - 2, gain: 0.1, pan: -0.6);
    }

    void PlayMelody(Passage passage, int start)
    {
        // Without a lead the second voice and the bells are silent too, whatever the layers say.
        if (passage.Lead is not { } lead) return;
        var melody = passage.Strain.Melody;
        for (var i = 0; i < melody.Length; i++)
        {
            if (melody[i] is "-" or ".") continue;
            var (step, note) = (start + i, Pitch.Note(melody[i]));
            // A "-" prolongs the note before it and "." is a rest: a note followed by "-", "-",
            // "." lasts three steps.
            var seconds = Span(step, 1 + melody.Skip(i + 1).TakeWhile(next => next == "-").Count());
            Play(lead(note, seconds * 0.9), step, gain: step % 2 == 0 ? 0.5 : 0.44, pan: 0.1);
            if (passage.Layers.HasFlag(Layers.SecondVoice)) Play(Marimba(_chords[step].Under(note), seconds), step, gain: 0.24, pan: 0.5);
            if (passage.Layers.HasFlag(Layers.Bells)) Play(Chime(note + 12, 0.2), step, gain: 0.09, pan: -0.3);
        }
    }

    void PlayStrum(int step)
    {
        const double SecondsPerString = 0.009;
        var stroke = Groove.Strum[step % Bar];
        if (stroke == '.') return;
        // A stroke rings until the next one, but not past the end of the pattern, where Following
        // stops counting.
        var seconds = Span(step, 1 + Following(Groove.Strum, step, '.'));
        var strings = _chords[step].Voicing(MiddleC - 2, 4);
        // An upstroke runs through the strings the other way and reaches only three of the four.
        if (stroke == 'U') strings = [.. strings.Reverse().Take(3)];
        var strum = Sound.Sum(strings.Select((note, i) => Ukulele(note, seconds).At(i * SecondsPerString)));
        Play(strum, step, gain: stroke == 'U' ? 0.13 : 0.16, pan: -0.45);
    }

    void PlayBass(int step)
    {
        // Looks two steps ahead for the chord to lead into, and stays on the final chord at the
        // end of the song.
        var (chord, next) = (_chords[step], _chords[Math.Min(step + 2, _chords.Length - 1)]);
        var hasJustChanged = step % Bar == Bar / 2 && chord != _chords[step - 1];
        // The order of the cases matters. Rests and held notes come first, then a chord change at
        // half bar forces the bass note over the pattern's sign. A '>' leads towards the next
        // chord only if that differs, and otherwise falls through to the fifth. That goes down
        // from a high bass note and up from a low one: 45 gives 40, 43 gives 50.
        int? note = Groove.Bass[step % Bar] switch
        {
            '.' or '-' => null,
            _ when hasJustChanged => chord.BassNote,
            '3' => chord.BassNote + chord.Intervals[1],
            '>' when next != chord => chord.Voicing(next.BassNote - 4, 1)[0],
            '5' or '>' => chord.BassNote + (chord.BassNote > 44 ? -5 : 7),
            _ => chord.BassNote,
        };
        if (note is { } played) Play(Bass(played, Span(step, 1 + Following(Groove.Bass, step, '-')) * 0.92), step, gain: 0.4);
    }

    void PlayPercussion(int step)
    {
        Hit(Groove.Shaker, step, () => Shaker(step), gain: 0.17, pan: 0.55);
        Hit(Groove.Bongo, step, () => Bongo(step % 2 == 0 ? 294 : 392), gain: 0.13, pan: -0.65);
    }

    void PlayKit(int step, int stepsLeft)
    {
        const int FillSteps = 3;
        Hit(Groove.Kick, step, Kick, gain: 0.36, pan: 0);
        // The last three steps of a passage replace the brush pattern with a fill: bongos at 285,
        // 240 and 195, panned 0.3, 0 and -0.3.
        if (stepsLeft > FillSteps) Hit(Groove.Brush, step, () => Brush(step), gain: 0.34, pan: 0.2);
        else Play(Brush(step) + Bongo(150 + 45 * stepsLeft) * 0.6, step, gain: 0.28, pan: 0.3 * (stepsLeft - 2));
    }

    void PlayRipple(int step)
    {
        // Indices into the five notes of the chord's voicing, with -1 for a rest. A value above 4
        // would be out of range.
        ReadOnlySpan<int> figure = [0, 2, 1, 3, -1, 2, 1, -1, 0, 1, 2, 3, 4, -1, 2, -1];
        var place = figure[step % figure.Length];
        if (place >= 0) Play(Marimba(_chords[step].Voicing(MiddleC, 5)[place], 0), step, gain: 0.17, pan: 0.55);
    }

    void PlayPad(int step)
    {
        var chord = _chords[step];
        // A pad already sounding is not struck again until the bar or the chord changes. The bar
        // test comes first and keeps step 0 from reading index -1.
        if (step % Bar != 0 && chord == _chords[step - 1]) return;
        // Held until the chord changes or the bar ends, whichever is sooner, which is where the
        // next pad starts.
        var steps = _chords.Skip(step).Take(Bar - step % Bar).TakeWhile(chord.Equals).Count();
        foreach (var (i, note) in chord.Voicing(MiddleC - 5, 3).Index()) Play(Pad(note, Span(step, steps)), step, 0.11, pan: 0.6 * (i - 1));
    }

    void PlayLastChord(int step)
    {
        // The song closes on its very first chord; there is none in the list for this step.
        var home = _chords[0];
        Play(Bass(home.BassNote, 1.8), step, gain: 0.4);
        Play(Sound.Sum(home.Voicing(MiddleC, 4).Select((note, i) => Ukulele(note, 2).At(i * 0.03))), step, gain: 0.2, pan: -0.45);
        Play(Run(Chime, home.Voicing(MiddleC + 12 + home.Root, 4), 0.07, held: 0.8), step, gain: 0.22, pan: 0.3);
    }

    void Hit(string pattern, int step, Func<Sound> drum, double gain, double pan)
    {
        var stroke = pattern[step % Bar];
        // '.' is silence, 'X' a full stroke, and any other sign a stroke at 0.55 of the gain. The
        // drum is made only if it is struck.
        if (stroke != '.') Play(drum(), step, stroke == 'X' ? gain : gain * 0.55, pan);
    }

    /// <summary>
    /// A sound comes up to 6 ms late, not early, and its gain varies between 0.9 and 1.1 of what
    /// was asked.
    /// </summary>
    void Play(Sound sound, int step, double gain, double pan = 0) =>
        _track.Add(sound, TimeOf(step) + 0.006 * _random.NextDouble(), gain * (0.9 + 0.2 * _random.NextDouble()), pan);

    /// <summary>
    /// Two steps make a beat, and the whole-number division finds the beat. With tempo 120 and
    /// swing 0.6, step 5 falls at (2 + 0.6) × 60 / 120 = 1.3 seconds.
    /// </summary>
    double TimeOf(int step) => (step / 2 + step % 2 * _song.Swing) * 60 / _song.Tempo;

    /// <summary>
    /// Taken as a difference because swing makes steps unequal: at 0.6 an even step lasts 0.6 of a
    /// beat and an odd one 0.4.
    /// </summary>
    double Span(int step, int steps) => TimeOf(step + steps) - TimeOf(step);

    /// <summary>
    /// Counts the unbroken run of the sign right after this step, up to the pattern's end: "D..U"
    /// with '.' gives 2 at step 0.
    /// </summary>
    static int Following(string pattern, int step, char sign) => pattern.Skip(step % Bar + 1).TakeWhile(next => next == sign).Count();
}
