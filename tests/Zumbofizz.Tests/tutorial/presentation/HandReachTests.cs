public sealed class HandReachTests
{
    static readonly Rect Window = new(0, 0, 1080, 1920);

    // A glove reduced to a fingertip and a palm below it.
    static readonly HandReach.Part[] Glove = [new(new(0, -20), 20), new(new(0, -120), 70)];

    // The same glove tapping, with its bright ring round the fingertip, which weighs three times the glove over a word.
    static readonly HandReach.Part[] Tapping =
        [.. Glove, .. Enumerable.Range(0, 8).Select(i => new HandReach.Part(HandReach.Turned(new(60, 0), i * 45), 10, 3))];

    static readonly HandReach.Aim Sideways = new(new(450, 900), 90);

    // Where the glove already is, and where it must be, or null for any spot that covers no word and lies over no other row.
    // A story that begins "a tap" has the ring round the fingertip.
    public static TheoryData<string, Rect, Rect[], Rect[], Rect[], HandReach.Aim, HandReach.Aim?, HandReach.Aim?> Cases => new()
    {
        { "nothing in the way", new(400, 800, 280, 160), [], [], [], new(new(540, 840), 0), null, new(new(540, 840), 0) },
        {
            "the price under the wanted spot", new(400, 800, 280, 160), [new(430, 810, 220, 60)], [], [], new(new(540, 840), 0),
            null, null
        },
        {
            "the asked side out of the window", new(0, 0, 200, 120), [new(40, 50, 120, 40)], [], [], new(new(100, 20), 0), null,
            null
        },
        {
            "a button covered in words but for its rim", new(400, 800, 280, 160), [new(420, 850, 240, 110)], [], [],
            new(new(540, 880), 180), null, null
        },
        // A row's button with the next row's button right below it, where the glove would come from.
        {
            "a neighbour's words on the asked side", new(700, 800, 280, 120), [new(760, 830, 160, 60)], [new(720, 960, 240, 60)], [],
            new(new(840, 900), 180), null, null
        },
        // A row in a list, with the next row where the glove would lie: it lies over its own row instead.
        {
            "the next row on the asked side", new(400, 800, 280, 160), [], [], [new(380, 600, 320, 190)], new(new(540, 840), 0), null,
            null
        },
        // A pulsing word that comes nearer than the glove would choose, and a figure that rises past, leave it where it is.
        {
            "a word grown near the spot it has", new(400, 800, 280, 160), [new(560, 980, 100, 30)], [], [], new(new(540, 840), 0),
            Sideways, Sideways
        },
        {
            "a figure rising past the spot it has", new(400, 800, 280, 160), [], [new(540, 880, 60, 40)], [], new(new(540, 840), 0),
            Sideways, Sideways
        },
        // A row's title on the asked side, just past the row's rim, within the ring's reach but not the finger's.
        {
            "a tap by the next row's title", new(400, 800, 280, 160), [], [new(420, 740, 240, 50)], [], new(new(540, 810), 180), null,
            null
        },
        {
            "a word grown under the spot it had", new(400, 800, 280, 160), [new(540, 880, 60, 40)], [], [], new(new(540, 840), 0),
            Sideways, null
        },
    };

    // A small target, all of it picture, in the open, at the window's corner, and with a word beside it or at its box's corner.
    public static TheoryData<string, Rect, Rect[]> SmallTargets => new()
    {
        { "in the open", new(480, 900, 120, 120), [] },
        { "at the window's corner", new(20, 20, 140, 140), [] },
        { "with a word on the asked side", new(480, 900, 120, 120), [new(460, 760, 160, 60)] },
        {
            "with words on three sides", new(480, 900, 120, 120),
            [new(460, 760, 160, 60), new(300, 880, 160, 160), new(620, 880, 160, 160)]
        },
    };

    [Theory]
    [MemberData(nameof(SmallTargets))]
    public void OnASmallTargetOnlyTheFingertipTouchesItsFace(string story, Rect target, Rect[] words)
    {
        var aim = HandReach.Choose(target, words, [], Window, _ => Glove, 1, new(target.Center, 180), face: target, round: true);

        // Round, as such a target is drawn, the corners of its box are off it.
        Assert.True(HandReach.InRound(target, aim.Tip), $"{story}: the tip at {aim.Tip} is off the target's round.");
        Assert.Equal(0, HandReach.Covered(aim, [target, .. words], Window, Glove[1..], 1));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGloveTouchesItsTargetAndCoversNoWordAndNothingOutside(
        string story, Rect target, Rect[] words, Rect[] neighbours, Rect[] rows, HandReach.Aim wanted, HandReach.Aim? kept,
        HandReach.Aim? expected)
    {
        var glove = story.StartsWith("a tap") ? Tapping : Glove;
        var aim = HandReach.Choose(target, words, neighbours, Window, _ => glove, 1, wanted, kept, rows);

        // On the target, and off the corners of its box, which are off a rounded button or card.
        var inside = Vector2.Min(aim.Tip - target.Min, target.Max - aim.Tip) / target.Size;
        Assert.True(target.Contains(aim.Tip) && MathF.Max(inside.X, inside.Y) >= 0.1f, $"{story}: the tip is at {aim.Tip}.");
        if (expected is { } exact) Assert.Equal(exact, aim);
        else Assert.Equal(0, HandReach.Covered(aim, [.. words, .. neighbours, .. rows], Window, glove, 1));
    }

    // Over the park, with what lies on the asked side, below the target, and round it: the glove keeps to the bare ground where
    // there is any, and where a ride stands on every side it rather lies over the ride than over a face or a visitor.
    public static TheoryData<string, Rect[], Rect[], Rect[], bool> ParkCases => new()
    {
        { "a bather's face below", [new(500, 640, 80, 80)], [], [], true },
        { "a visitor below", [], [new(480, 560, 120, 220)], [], true },
        { "a ride below", [], [], [new(300, 500, 480, 290)], true },
        {
            "a ride all round and a face below", [new(500, 640, 80, 80)], [],
            [new(100, 500, 900, 290), new(100, 970, 900, 300), new(100, 790, 290, 180), new(690, 790, 310, 180)], false
        },
    };

    [Theory]
    [MemberData(nameof(ParkCases))]
    public void OverTheParkTheGloveTakesTheGroundThenSceneryThenFigures(
        string story, Rect[] faces, Rect[] figures, Rect[] scenery, bool groundLeft)
    {
        var target = new Rect(400, 800, 280, 160);
        var aim = HandReach.Choose(
            target, [], [], Window, _ => Glove, 1, new(target.Center, 0), faces: faces, figures: figures, scenery: scenery);

        Assert.True(target.Contains(aim.Tip), $"{story}: the tip is at {aim.Tip}.");
        Rect[] kept = [.. faces, .. figures, .. groundLeft ? scenery : []];
        Assert.DoesNotContain(Glove, part => kept.Any(rect => Reaches(aim, part, rect)));
    }

    static bool Reaches(HandReach.Aim aim, HandReach.Part part, Rect rect)
    {
        var centre = aim.Tip + HandReach.Turned(part.Centre, aim.Degrees) * aim.Size;
        return Vector2.Distance(centre, Vector2.Clamp(centre, rect.Min, rect.Max)) < part.Radius * aim.Size;
    }

    // A button with its own words over its middle and the words of others all round it, a little nearer than the glove is long,
    // as the store's first box stands between its card's title, the next card and the next shelf's title: where the whole glove
    // covers a word from every side, a smaller one lies between them, with its fingertip on the button.
    [Fact]
    public void WhereEverySideIsCrowdedASmallerGloveReachesIn()
    {
        var (button, own) = (new Rect(400, 800, 280, 160), new Rect(440, 830, 200, 100));
        const float Gap = 110;
        Rect[] around =
        [
            new(200, 800 - Gap - 60, 680, 60), new(200, 960 + Gap, 680, 60),
            new(400 - Gap - 60, 600, 60, 560), new(680 + Gap, 600, 60, 560),
        ];
        Rect[] words = [own, .. around];
        Assert.False(HandReach.Clears(button, words, Window, Glove, 1), "The whole glove finds a clear side.");

        var aim = HandReach.Choose(button, [own], around, Window, _ => Glove, 1, new(button.Center, 0));
        Assert.True(button.Contains(aim.Tip) && aim.Size < 1, $"The glove is at {aim}.");
        Assert.Equal(0, HandReach.Covered(aim, words, Window, Glove, 1));
    }

    // A card in a grid, with cards on three sides and a count over its middle above it, as on the wardrobe's shelf, where only
    // the corner of its box leaves all clear: the fingertip lands on the card, and the glove rather brushes a card beside it
    // than hides the count or the card's words.
    [Fact]
    public void OnACrowdedCardTheFingertipKeepsOffItsCorners()
    {
        var (card, words, count) = (new Rect(400, 800, 300, 280), new Rect(420, 810, 260, 200), new Rect(450, 1110, 210, 40));
        Rect[] cards = [new(80, 800, 300, 280), new(720, 800, 300, 280), new(400, 500, 300, 280)];
        var aim = HandReach.Choose(card, [words], [count], Window, _ => Glove, 1, new(card.Center, 0), siblings: cards);

        var inside = Vector2.Min(aim.Tip - card.Min, card.Max - aim.Tip) / card.Size;
        Assert.True(card.Contains(aim.Tip) && MathF.Max(inside.X, inside.Y) >= 0.1f, $"The tip is at {aim.Tip}.");
        Assert.Equal(0, HandReach.Covered(aim, [words, count], Window, Glove, 1));
    }

    // A tap asked for from below, where the room left by the words is a strip along the button's bottom, on its rim and the lip
    // drawn under it: the fingertip presses the face beside the words instead, well inside the top and the bottom. A bar as
    // thin as a finger keeps only a quarter of its height free at either edge.
    public static TheoryData<string, Rect, Rect[]> PressedTargets => new()
    {
        { "a box's button with its word across the middle", new(400, 800, 280, 112), [new(460, 830, 160, 62)] },
        { "a button with its word low down", new(400, 800, 280, 160), [new(450, 845, 180, 100)] },
        { "a thin bar with its figure at its end", new(300, 900, 480, 60), [new(600, 905, 150, 50)] },
    };

    [Theory]
    [MemberData(nameof(PressedTargets))]
    public void APressingFingertipKeepsOffTheTopAndBottomOfItsTarget(string story, Rect target, Rect[] words)
    {
        var aim = HandReach.Choose(target, words, [], Window, _ => Glove, 1, new(target.PointAt(new(0.5f, 0.05f)), 0), presses: true);

        var inside = MathF.Min(aim.Tip.Y - target.Min.Y, target.Max.Y - aim.Tip.Y);
        Assert.True(target.Contains(aim.Tip) && inside >= MathF.Min(24, target.Height / 4), $"{story}: the tip is at {aim.Tip}.");
        Assert.Equal(0, HandReach.Covered(aim, words, Window, Glove, 1));
    }
}
