/*
 * Composes the three songs as data: chord and melody text parsed into strains, one groove for each
 * song, and an ordered list of passages that gives each strain its lead and layers. The field All
 * runs the three builder methods once, when the class is first used. A melody without eight steps
 * for each bar of chords makes the Strain constructor throw there, which surfaces as a
 * TypeInitializationException and leaves no song usable. Within a song the same Strain objects
 * recur, so an edit to one is heard in each passage that plays it.
 */
using static Layers;

/// <summary>Each song asks, answers, wanders off over a bridge and comes home, in new colours every time round.</summary>
static class Songbook
{
    public static readonly Song[] All = [BubbleParade(), LazyLagoon(), DuckCalypso()];

    static Song BubbleParade()
    {
        var question = new Strain("C | C | F | C | Am | D7 | G | G7", """
            E5 G5 . G5 A5 G5 E5 . | C5 - D5 E5 - . . .    | F5 A5 . A5 C6 A5 F5 .  | G5 - E5 G5 - . . . |
            A5 . E5 . C5 D5 E5 .  | F#5 . D5 . A4 C5 D5 . | B4 D5 G5 - F#5 G5 A5 - | G5 - - . F5 . D5 .
            """);
        // Two chords in a bar get four eighths each: in the fifth bar C lies under "E5 G5 . E5"
        // and Am under "A5 - E5 .". The Ab5 in the fourth bar is the minor third of Fm.
        var answer = new Strain("C | C7 | F | Fm | C Am | Dm G7 | C | C", """
            E5 G5 . G5 A5 G5 E5 . | C5 - D5 E5 - G5 Bb5 . | A5 - F5 A5 C6 - A5 . | Ab5 - F5 C5 - . D5 . |
            E5 G5 . E5 A5 - E5 .  | F5 - D5 . B4 - D5 .   | C5 - - - . . . .     | . . . . G4 A4 C5 D5
            """);
        var bridge = new Strain("F | G | Em | Am | Dm | D7 | G | G7", """
            C5 - - F5 A5 - - -  | B5 - A5 G5 - - D5 -  | E5 - - G5 B5 - - -  | C6 - B5 A5 - - E5 - |
            F5 - - E5 D5 - F5 - | A5 - - G5 F#5 - D5 - | G5 - - - D5 - E5 -  | F5 - - - . . . .
            """);
        // Without a melody the strain's Melody array is empty although Chords still holds 32
        // entries, so its passages name no lead.
        var vamp = new Strain("C | Am | F | G7");
        // A swing of 0.61 gives the first eighth of a beat 61% of it and the second 39%. The
        // groove's strings have eight characters each, to match Strain.StepsPerBar.
        return new Song("bubble_parade", Tempo: 116, Swing: 0.61,
            new Groove(Strum: "D.DU.UDU", Bass: "1-..5->.", Kick: "X...X...", Brush: "..X...X.", Shaker: "XxXxXxXx", Bongo: "........"),
            [
                new(vamp, null, BassLine | Percussion),
                new(question, Marimba, Rhythm),
                new(answer, Marimba, Rhythm | SecondVoice),
                new(bridge, Ocarina, Rhythm | Ripples),
                new(answer, Marimba, Rhythm | Bells),
                new(vamp, null, BassLine | Ripples | Warmth),
                new(bridge, Chime, BassLine | Percussion | Warmth),
                new(question, Ocarina, Rhythm | SecondVoice),
                new(answer, Marimba, Rhythm | SecondVoice | Bells | Warmth),
            ]);
    }

    static Song LazyLagoon()
    {
        // Bbmaj7 splits into the root Bb (10) and the kind "maj7"; a kind that is missing from
        // Chord's table would throw.
        var question = new Strain("F | Am7 | Bbmaj7 | C7 | F | Dm7 | Gm7 | C7", """
            A4 - C5 F5 - - C5 - | E5 - - D5 C5 - - . | D5 - F5 A5 - - F5 -    | G5 - - - . . E5 G5 |
            A5 - - G5 F5 - C5 - | D5 - F5 A4 - - . . | Bb4 - D5 F5 - D5 Bb4 - | C5 - - - - - . .
            """);
        var answer = new Strain("F | F7 | Bb | Bbm | Am7 Dm7 | Gm7 C7 | F | F", """
            A4 - C5 F5 - - C5 - | Eb5 - - D5 C5 - - . | D5 - F5 Bb5 - - F5 - | Db5 - - F5 G5 - F5 - |
            E5 - C5 - F5 - A5 - | G5 - D5 - E5 - G5 - | F5 - - - - - . .     | . . . . . . . .
            """);
        var bridge = new Strain("Dm | Am | Bb | F | Gm7 | Am7 | Bb | C7", """
            . A5 A5 G5 A5 - F5 -  | E5 - - C5 - - . .    | . F5 F5 E5 F5 - D5 - | C5 - - A4 - - . . |
            . Bb4 D5 F5 G5 - F5 - | . C5 E5 G5 A5 - G5 - | F5 - - D5 F5 - Bb5 - | G5 - - - E5 - . .
            """);
        // The opening strain lasts two bars: eight eighths of F, then four each of Gm7 and C7.
        // With six strains of eight bars, the song has 50 bars.
        return new Song("lazy_lagoon", Tempo: 98, Swing: 0.56,
            new Groove(Strum: "D..UD.DU", Bass: "1--15->-", Kick: "X..xX...", Brush: "..x...X.", Shaker: "xxXxxxXx", Bongo: "...x..xx"),
            [
                new(new Strain("F | Gm7 C7"), null, Ripples | Warmth | BassLine),
                new(question, Ocarina, Rhythm),
                new(answer, Ocarina, Rhythm | Ripples),
                new(bridge, Marimba, Rhythm | SecondVoice | Warmth),
                new(question, Chime, BassLine | Percussion | Warmth),
                new(bridge, SteelPan, Rhythm | Ripples),
                new(answer, Ocarina, Rhythm | SecondVoice | Warmth),
            ]);
    }

    static Song DuckCalypso()
    {
        var question = new Strain("G | C | D7 | G | G | C | D7 | G", """
            B4 - - D5 - - G5 -    | E5 - - G5 - E5 C5 . | A4 - - C5 - - F#5 -      | G5 - D5 B4 - . . . |
            B4 B4 . D5 . G5 B5 .  | A5 - G5 E5 - . G5 . | F#5 - A5 F#5 - D5 E5 F#5 | G5 - - . . . . .
            """);
        var answer = new Strain("G | G7 | C | Am | G Em | Am D7 | G | G", """
            D5 - - G5 - - B5 -   | A5 - G5 F5 - D5 . .   | E5 - - G5 - - C6 - | B5 - A5 E5 - . . . |
            D5 G5 . B5 G5 - E5 . | C5 E5 . A5 F#5 - D5 . | G5 . G5 G5 - . . . | . . . . . D5 B4 A4
            """);
        // C#5 and F#5 are the major thirds of A7 and D7, and the closing D7 leads back to the G on
        // which the question opens.
        var bridge = new Strain("Em | Bm | C | G | Am | G | A7 | D7", """
            G5 - - - E5 - G5 - | F#5 - - D5 - - B4 - | E5 - - - C5 - E5 -   | D5 - - B4 - - G4 - |
            A4 - C5 E5 - - A5 - | G5 - - D5 - - B4 - | C#5 - E5 G5 - - A5 - | F#5 - - - D5 - . .
            """);
        var vamp = new Strain("G | Em | C | D7");
        // A swing of 0.5 makes both eighths equally long. Rhythm includes the kit, so passages
        // that spell out BassLine | Percussion play without it.
        return new Song("duck_calypso", Tempo: 124, Swing: 0.5,
            new Groove(Strum: "D.DU.UD.", Bass: "1-.35->.", Kick: "X...X...", Brush: "...X..X.", Shaker: "XxxXxxXx", Bongo: "..xX.xX."),
            [
                new(vamp, null, BassLine | Percussion),
                new(question, SteelPan, Rhythm),
                new(answer, SteelPan, Rhythm | SecondVoice),
                new(bridge, Ocarina, Rhythm | Warmth),
                new(question, Marimba, Rhythm | SecondVoice | Bells),
                new(vamp, null, BassLine | Percussion | Ripples),
                new(bridge, Chime, BassLine | Percussion | Ripples | Warmth),
                new(question, Ocarina, Rhythm | Ripples),
                new(answer, SteelPan, Rhythm | SecondVoice | Bells),
            ]);
    }
}
