/*
 * Builds the game's sound effects by arithmetic on sounds: + mixes, * sets the loudness of a part
 * and At delays it by seconds. All calls one method per bank when the type is initialised, and
 * these share the helpers at the end for figures used more than once. The finished sounds wait in
 * their Effect until Master adds the room and sets the level. Bank name and effect ID together
 * form the clip's path, so an ID must be unique within its bank.
 */
using static Effect;
using static Gibberish;
using static Pitch;

/// <summary>Every sound effect's recipe, in the order of the game's banks.</summary>
sealed record Bank(string Name, Effect[] Effects)
{
    /// <summary>
    /// Cheer has one line for each level, so a higher number needs more entries there, or its index
    /// runs out of range.
    /// </summary>
    const int LastTapTimeLevel = 3;

    /// <summary>
    /// The names become folder names and the bankName entries in banks.json, so renaming a bank
    /// moves its clips.
    /// </summary>
    public static readonly Bank[] All =
    [
        new("Common", [.. Controls(), .. Earnings(), .. Park()]),
        new("Ghosts", Ghosts()),
        new("Wump", [new("WumpStarts", Boing(150) + Say("wu0 pa5 duuu9>3", Wump).At(0.15) + Run(Marimba, "C4 G4 C5", 0.09).At(0.7) * 0.5)]),
        new("PerkPurchase", [.. Numbered("PerkPurchase", 1, 6, Perk)]),
        new("BixVO", Lines()),
        new("Store", Store()),
        new("TapTime", TapTime()),
    ];

    /// <summary>
    /// Trim is added to the common level of -13 decibels: OptionClick with -5 ends up at -18. The *
    /// 0.25 inside a recipe only balances its parts, because Master levels the whole afterwards.
    /// </summary>
    static Effect[] Controls() =>
    [
        new("OptionClick", Plop(Hertz("G5"), 0.025) + Block(1570) * 0.25, Trim: -5),
        new("NavForward", Plop(Hertz("E5")) + Plop(Hertz("A5")).At(0.07), Trim: -4),
        new("NavBackward", Plop(Hertz("G5")) + Plop(Hertz("C5")).At(0.07), Trim: -4),
        new("Toggle", Block(880) + Block(1320).At(0.05), Trim: -5),
        new("PopUp", Plop(Hertz("C5"), 0.06) + Run(Marimba, "G5 C6", 0.06).At(0.04) * 0.5, Trim: -3),
        new("ZoomIn", Whoosh(0.35, 400, 2400) + Slide(0.28, 392, 784) * 0.4, Trim: -4),
        new("EnterStore", Run(Chime, "G6 E6 G6 C6", 0.1, held: 0.4), Trim: -2),
    ];

    /// <summary>
    /// The three pickups are written out because the first has no number in its ID, which Numbered
    /// would add. The eight BubblePops take steps 4 to 11 of the scale, one each.
    /// </summary>
    static Effect[] Earnings() =>
    [
        new("Cash", Block(620) * 0.6 + Run(Chime, "G5 C6", 0.07, held: 0.1).At(0.02) + Crackle(0.12, 4) * 0.2, Trim: -3),
        new("Diamond", Run(Chime, "E6 G6 C7 E7", 0.055) + Sparkle(0.4, 5).At(0.2), Trim: -1),
        new("CollectBubbles", Bubbles(0.24, 6, 480, 1100) + Marimba(Note("C6"), 0).At(0.2) * 0.3, Trim: -3),
        new("PickupCollected", Pickup("C6"), Trim: -5),
        new("PickupCollected1", Pickup("D6"), Trim: -4),
        new("PickupCollected2", Pickup("E6"), Trim: -4),
        .. Numbered("BubblePop", 1, 8, n => Plop(Hertz(Step(3 + n)), 0.045) + Marimba(Step(3 + n), 0).At(0.02) * 0.25, trim: -5),
        new("BubbleGenerationInterupt1", Bubbles(0.7, 16, 380, 1000, seed: 2) + Fizz(0.8) * 0.5, Trim: -3),
        new("BubbleGenerationInterupt2", Bubbles(0.45, 10, 600, 1400, seed: 3) + Fizz(0.5) * 0.5, Trim: -3),
        new("NewCostume",
            Whoosh(0.25, 500, 2600) * 0.5 + Strum(Horn, "E4 C5 G5", 0.4).At(0.2) + Sparkle(0.7, 8, seed: 4).At(0.3), Trim: -1),
        new("TubRankUp", Fanfare() + Sparkle(0.8, 9).At(0.4)),
    ];

    /// <summary>
    /// The remainders vary the squeaks without chance. Number 1 gets 630, 0.35 and 0.155, number 2
    /// gets 700, -0.22 and 0.18, and number 3 gets 770, 0.35 and 0.13.
    /// </summary>
    static Effect[] Park() =>
    [
        new("DragPoof", Puff(1800, 0.08) + Plop(330) * 0.4, Trim: -3),
        new("TapWump", Boing(170), Trim: -2),
        new("TubDropSplash", Splash(1, seed: 4)),
        new("DropSplashBix", Splash(1.4, seed: 5) + Fizz(1.3).At(0.2)),
        new("Bix_Bubbles", Say("ba5 bu9 bu7 liii12>14") + Bubbles(1.3, 22, 420, 1300, seed: 6) * 0.35, Trim: -1),
        new("Bix_WhatsInTheBox", Say("wa7 si5 da4 booo5>13"), Trim: -1),
        new("BixDragOut1", Say("wiiii3>13"), Trim: -2),
        new("BixDragOut2", Say("yu10 huuu12>7"), Trim: -2),
        .. Numbered("BalloonSqueak", 1, 5, n => Squeak(560 + 70 * n, n % 2 == 0 ? -0.22 : 0.35, 0.13 + 0.025 * (n % 3)), trim: -5),
        new("UfoArrives", Wail(1, 1175, 392) + Sparkle(0.6, 5).At(0.6) * 0.6, Trim: -2),
        new("UfoLeaves", Wail(0.9, 330, 1568) + Sparkle(0.8, 8) * 0.7, Trim: -2),
        new("TractorBeamOn", Wail(1.7, 196, 784) + Wail(1.7, 294, 1175) * 0.5 + Sparkle(0.8, 7).At(0.8) * 0.6, Trim: -1),
    ];

    /// <summary>
    /// Each tap is higher than the one before: number 1 has a bongo at 230 with a wail from 550 to
    /// 420, number 4 a bongo at 320 with a wail from 760 to 540. The * 0.7 applies to the wail
    /// alone.
    /// </summary>
    static Effect[] Ghosts() =>
    [
        .. Numbered("GhostTap", 1, 4, n => Bongo(200 + 30 * n) + Wail(0.24, 480 + 70 * n, 380 + 40 * n) * 0.7, trim: -3),
        new("GhostDefeated", Wail(0.6, 880, 260) + Puff(2000, 0.08).At(0.45) * 0.7 + Run(Chime, "A5 E6", 0.08).At(0.5) * 0.6),
        new("MaintenanceEnd", Run(Marimba, "A4 C5 E5 G5 A5", 0.08) * 0.7 + Fanfare().At(0.45) + Sparkle(0.9, 9, seed: 2).At(0.85)),
    ];

    /// <summary>
    /// These have no trim and so play at the full common level, above the spoken effects in Park,
    /// which are trimmed by 1 or 2.
    /// </summary>
    static Effect[] Lines() =>
    [
        new("Tubduction", Say("ta5 daa12>10 suuu7>3")),
        new("Whoa", Say("wuoo2>12 oaaau12>3")),
        new("BathBombsAway", Say("baa7 boo7>5 za5 weeeii10>15")),
        new("Zumbotastic", Say("zuu3 bo5 taaa12>14 ti10>8")),
        new("ScrubADub", Say("ka7 ba5 da10 ba8 duuu12>15")),
        new("GoodBoy", Say("guu10>8 boooi5>12")),
    ];

    /// <summary>
    /// The 8 in ShardFill's range is a count, so it runs through steps 5 to 12. TimeWarp's closing
    /// chord at 1.55 comes just after the last tick of RacingClock at about 1.45; change them
    /// together.
    /// </summary>
    static Effect[] Store() =>
    [
        new("GachaOpen", Crackle(0.4, 7) * 0.3 + Slide(0.45, 262, 1047) * 0.6 + Plop(392, 0.07).At(0.45) + Puff(2500, 0.07).At(0.45) * 0.6
            + Run(Chime, "C6 E6 G6 C7", 0.05, held: 0.45).At(0.5) * 0.6),
        new("GachaCard", Whoosh(0.14, 900, 3000) * 0.5 + Strum(Chime, "G5 C6 E6", 0.3).At(0.09), Trim: -1),
        new("CardSwipe", Whoosh(0.18, 3000, 800), Trim: -5),
        new("ShardFill", Run(Marimba, [.. Enumerable.Range(5, 8).Select(Step)], 0.055), Trim: -3),
        new("StickerWhoosh", Whoosh(0.3, 600, 2800), Trim: -5),
        new("StickerSlap", Puff(2600, 0.022) + Bongo(190) * 0.8, Trim: -2),
        new("TimeWarp", RacingClock() * 0.6 + Wail(1.6, 262, 1047) * 0.5 + Whoosh(1.6, 300, 3000) * 0.4
            + Strum(Chime, "C6 E6 G6 C7", 0.4).At(1.55)),
    ];

    /// <summary>
    /// Multiplier keeps its pattern and moves up a step per level: steps 3, 5, 8 for level 1 and 5,
    /// 7, 10 for level 3.
    /// </summary>
    static Effect[] TapTime() =>
    [
        .. Numbered("FireworkLaunch", 1, 5, n => Plop(240 + 25 * n) + Slide(0.3, 520 + 60 * n, 1300 + 110 * n) * 0.3
            + Whoosh(0.3, 900, 3200, n) * 0.35, trim: -7),
        .. Numbered("FireworkPop", 1, 4, n => Kick() * 0.6 + Puff(900 + 250 * n, 0.08, n) + Crackle(0.5, 14, n).At(0.12) * 0.2, trim: -4),
        .. Numbered("Multiplier", 1, LastTapTimeLevel, n => Run(SteelPan, [Step(2 + n), Step(4 + n), Step(7 + n)], 0.07), trim: -1),
        .. Numbered("Encouragement", 1, LastTapTimeLevel, Cheer),
    ];

    /// <summary>
    /// The note is converted twice because Plop takes a frequency and Chime a note number.
    /// </summary>
    static Sound Pickup(string note) => Plop(Hertz(note), 0.03) + Puff(4000, 0.008) * 0.3 + Chime(Note(note), 0).At(0.015) * 0.3;

    /// <summary>
    /// Each gap is 12 percent shorter than the last, so the clock speeds up: ticks fall at 0, 0.20
    /// and 0.38 seconds, and the last two are only 0.03 apart. Even and odd ticks differ in pitch.
    /// </summary>
    static Sound RacingClock() =>
        Sound.Sum(Enumerable.Range(0, 16).Select(tick => Block(tick % 2 == 0 ? 1050 : 790).At(1.7 * (1 - Math.Pow(0.88, tick)))));

    /// <summary>
    /// The run starts its notes at 0, 0.12 and 0.24, and chord and cymbal follow together at 0.38,
    /// about where a fourth note would fall.
    /// </summary>
    static Sound Fanfare() =>
        Run(Horn, "G4 C5 E5", 0.12, held: 0.1) + Strum(Horn, "E4 C5 G5", 0.55).At(0.38) * 1.4 + Cymbal().At(0.38) * 0.2;

    /// <summary>
    /// Numbers start at 1 and there are six tunes, so the range given to Numbered in All must grow
    /// or shrink with this array.
    /// </summary>
    static Sound Perk(int number)
    {
        string[] tunes = ["C5 E5 G5 C6", "D5 G5 A5 D6", "E5 G5 C6 E6", "G5 E5 A5 C6", "C5 G5 E5 A5", "A5 G5 C6 E6"];
        var tune = tunes[number - 1];
        return Run(Marimba, tune, 0.075) + Run(Chime, tune, 0.075) * 0.5 + Sparkle(0.35, 4, number).At(0.3) * 0.7;
    }

    /// <summary>
    /// Levels start at 1, hence the index one lower.
    /// </summary>
    static Sound Cheer(int level)
    {
        string[] cheers = ["naaii5>9", "yeaa7>10", "wu7 huuu10>14"];
        return Say(cheers[level - 1]);
    }
}
