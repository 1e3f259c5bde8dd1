/// <summary>
/// The moments of the lessons where the glove had hidden what it points at or what stands round it, each played from its start
/// and looked at once the glove has settled.
/// </summary>
public sealed class HandMomentsTests
{
    /// <summary>How far inside its target's box, as a part of its size, the fingertip rests, off its rim.</summary>
    const float TipInset = 0.04f;

    /// <summary>How far inside its target's box, as a part of its size, the middle lies that a fingertip is to land on.</summary>
    const float MiddleInset = 0.2f;

    /// <summary>The part of another control's box, about its middle, that the glove lies over none of.</summary>
    const float OtherHeart = 0.7f;

    /// <summary>
    /// How far above its target's box, as a part of its height, a picture reaches that stands out of it, and the part of that
    /// picture about its middle that the glove lies over none of.
    /// </summary>
    const float StandsOut = 0.15f, PictureHeart = 0.5f;

    // The lesson, or none for the first lessons, the step, the side that the glove comes from, or none where any side does, and
    // whether the fingertip lands on the middle of its target rather than anywhere on it.
    public static TheoryData<string, string, string, bool> Moments => new()
    {
        // The hand came from the left, where it lay on the cone and ran to the window's edge: the side left of the button
        // was the only one free of the last line's bubble as it was closing.
        { "", "FirstTub/Unlock", "right", false },
        // Bix's strip below the button holds the lower side; the left reads as coming in from the edge.
        { "", "SecondTub/Unlock", "right", false },
        // The collect pill's bubble icon at its left end was the one spot free of its figures, and the fingertip lay on it.
        { "", "Levels/SaveForOne", "", false },
        // The ring went round the level button's middle, and the fingertip pressed its corner by the bar's end.
        { "", "Levels/BuyOne", "", true },
        { "", "Levels/SaveForMore", "", false },
        { "", "FirstPerk/Save", "", false },
        { "", "Attendant/Save", "", false },
        // The glove kept off the Store's whole face, its gift and its word, as if it were all picture, and rested on its rim; and
        // pressing its gift, it lay over the wardrobe's button above it, in a corner too tight for the smaller glove; and then it
        // lay over half the gift, which stands up out of the button: its fingertip touches the gift at its side now, above the word.
        { "", "FirstBox/Store", "", false },
        // Kept off the costume's picture, the fingertip rested in the card's top corner, under the bar above, as if it pointed at
        // the bar.
        { "Costumes", "Costumes/Pick", "", true },
        // No ring fits round the vendor for "Find me!" below him, and the ripple went out from the fingertip on his rim, over his
        // cheek, off the middle of the button.
        { "Vendor", "Vendor/Seek", "", false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void TheGlovePointsFromASideThatLeavesItsTargetAndWhatStandsRoundItInSight(
        string lesson, string step, string side, bool centred)
    {
        using var game = lesson == "" ? HeadlessGame.StartFresh() : Lessons.StartWith(lesson);
        if (lesson != "") game.Provoke(lesson);
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains(step) && TutorialClicker.Existing?.Target is not null);
        game.Play(2);

        var target = TutorialClicker.Instance.Target!;
        var (seen, words) = (target.ScreenBounds()!.Value, target.ScreenTextBounds());
        var (tip, cuff, outline) = LessonChecks.GloveSeen();
        var inner = Rect.Around(seen.Center, seen.Size * (1 - 2 * TipInset));
        Assert.True(inner.Contains(tip), $"The fingertip at {tip} is off {target.Name} at {seen} in {step}.");
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        Assert.All(outline, point => Assert.True(window.Contains(point), $"The glove reaches {point}, out of the window, in {step}."));
        Assert.DoesNotContain(words, word => word.Contains(tip));
        var marks = target.GetAllInChildren<AlertMark>().Select(mark => mark.Node.ScreenBounds()).OfType<Rect>();
        Assert.All(words.Concat(marks), word => Assert.False(LessonChecks.Covers(outline, word), $"The glove lies over {word} in {step}."));
        // A picture that stands up out of the target, as the Store's gift does, is what a player finds it by.
        var standing = target.ScreenPictureBounds().Where(picture => picture.Max.Y > seen.Max.Y + seen.Height * StandsOut);
        foreach (var picture in standing.Select(picture => Rect.Around(picture.Center, picture.Size * PictureHeart)))
        {
            Assert.False(LessonChecks.Covers(outline, picture), $"The glove lies over the picture at {picture} in {step}.");
        }

        var centre = Rect.Around(seen.Center, seen.Size * (1 - 2 * MiddleInset));
        Assert.True(!centred || centre.Contains(tip), $"The fingertip at {tip} is off the middle {centre} of {target.Name} in {step}.");
        if (target.Get<CompletionBarView>()?.IconSeen is { } icon)
        {
            Assert.False(icon.Contains(tip), $"The fingertip at {tip} lies on the bar's icon at {icon} in {step}.");
        }
        LessonChecks.HandLeavesItsTargetReadable();
        var others = Scenes.FindAll<Button>().Where(button => button.Node.IsActiveInScene && button.Node != target
            && !target.IsUnder(button.Node) && !button.Node.IsUnder(target));
        foreach (var other in others)
        {
            if (other.Node.ScreenBounds() is not { Width: < 540, Height: < 480 } shown) continue;
            var heart = Rect.Around(shown.Center, shown.Size * OtherHeart);
            Assert.False(LessonChecks.Covers(outline, heart), $"The glove lies over {other.Node.Name} at {heart} in {step}.");
        }

        var middle = (cuff[0] + cuff[1]) / 2;
        if (side == "right") Assert.True(middle.X > tip.X, $"The glove comes from the left, its cuff at {middle}, in {step}.");
        RippleLeavesThePicturesOf(game, target, step);
    }

    /// <summary>
    /// The ripple that a tap sends out from the fingertip, as long as it shows over a tap or two, lies over none of the middles
    /// of the target's pictures, which it would seem to be aimed beside.
    /// </summary>
    static void RippleLeavesThePicturesOf(HeadlessGame game, Node target, string step)
    {
        // A picture that is all of the target, as a bar's track is, is its plate rather than a picture on it.
        const float AllOfIt = 0.9f;
        var seen = target.ScreenBounds()!.Value;
        var pictures = target.ScreenPictureBounds()
            .Where(picture => picture.Width < seen.Width * AllOfIt || picture.Height < seen.Height * AllOfIt)
            .Select(picture => Rect.Around(picture.Center, picture.Size * PictureHeart)).ToList();
        var ripple = TutorialClicker.Instance._Ripple;
        for (var played = 0.0; played < 2; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (!ripple.IsActiveInScene || ripple.ScreenDrawnBounds() is not { } ring) continue;
            var radius = MathF.Min(ring.Width, ring.Height) / 2;
            foreach (var picture in pictures)
            {
                var near = Vector2.Distance(ring.Center, Vector2.Clamp(ring.Center, picture.Min, picture.Max));
                Assert.True(near >= radius, $"The ripple at {ring} lies over the picture at {picture} in {step}.");
            }
        }
    }

    // The glove tapped the suds boost's bottle on the rim round its picture, below the bottle, as if it pointed at the ring drawn
    // round it; and the wardrobe's button and the store's close button, whose lips make their boxes a little taller than wide,
    // were not taken for round ones, so that it still touched them on the rim.
    [Theory]
    [InlineData("IncomeBonus", "IncomeBonus/Open")]
    [InlineData("Costumes", "Costumes/Open")]
    [InlineData("", "FirstPerk/Close")]
    public void TheGloveTapsARoundButtonOnItsPictureWithinItsRim(string lesson, string step)
    {
        const float Rim = 0.8f;
        using var game = lesson == "" ? HeadlessGame.StartFresh() : Lessons.StartWith(lesson);
        if (lesson != "") game.Provoke(lesson);
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains(step) && TutorialClicker.Existing?.Target is not null);
        game.Play(2);

        var seen = TutorialClicker.Instance.Target!.ScreenBounds()!.Value;
        var tip = LessonChecks.GloveSeen().Tip;
        var reach = Vector2.Distance(tip, seen.Center) / (MathF.Min(seen.Width, seen.Height) / 2);
        Assert.True(reach <= Rim, $"The fingertip at {tip} lies {reach:P0} of the way out to the rim of {seen} in {step}.");
        LessonChecks.HandLeavesItsTargetReadable();
    }

    // The glove that points at the income hung in the air under its pill even as it poked at it, for the figure all but fills
    // the pill and the fingertip kept off the figure by more than the pill's rim below it.
    [Fact]
    public void TheGloveThatPointsAtTheIncomeTouchesItsPillAtItsPokeAndLeavesItsFigureClear()
    {
        const string step = "SecondTub/Earning";
        using var game = HeadlessGame.StartFresh();
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains(step) && TutorialPointer.Existing?.Target is not null);
        game.Play(1);

        var target = TutorialPointer.Instance.Target!;
        var (pill, words) = (target.ScreenBounds()!.Value, target.ScreenTextBounds());
        var touched = false;
        for (var played = 0.0; played < 1.5; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var (tip, _, outline) = LessonChecks.GloveSeen();
            touched |= pill.Contains(tip);
            Assert.All(words, word => Assert.False(LessonChecks.Covers(outline, word), $"The glove lies over {word} at {played:0.00} s."));
            LessonChecks.HandLeavesItsTargetReadable();
        }

        Assert.True(touched, $"The fingertip never touches the pill at {pill} in {step}.");
    }

    // As Bix is dragged out of his porthole into the Clawfoot, the glove came at him unturned from below, over his foam and his
    // face, and at the start of the drag it reached out of the window's bottom.
    [Fact]
    public void TheDraggingGloveComesAtBixFromASideThatLeavesHimInSightAndStaysInTheWindow()
    {
        const float Rim = 0.15f;
        using var game = HeadlessGame.StartFresh();
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains("Showtime/Drag") && TutorialDragger.Existing?.Ends.Any() == true);

        var bix = game.Find(RegistryIDs.HostButton).ScreenBounds()!.Value;
        var start = TutorialDragger.Instance.Ends.First();
        Assert.True(Vector2.Distance(start, bix.Center) <= bix.Width / 2, $"The drag starts at {start}, off Bix at {bix}.");
        var (face, window) = (Rect.Around(bix.Center, bix.Size * (1 - 2 * Rim)), new Rect(Vector2.Zero, Screen.Size).Grown(1));
        var seen = 0;
        for (var played = 0.0; played < 3; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (LessonChecks.DraggedGloveSeen() is not [_, ..] outline) continue;
            seen++;
            Assert.All(outline, point => Assert.True(window.Contains(point), $"The glove reaches {point}, out of the window."));
            Assert.False(LessonChecks.Covers(outline, face), $"The glove at {outline[0]} lies over Bix at {face} at {played:0.00} s.");
        }

        Assert.True(seen > 0, "The glove never showed.");
    }

    // On its way up from Bix's porthole to the Clawfoot the glove passed under his strip, which kept clear of the drag's two ends
    // alone.
    [Theory]
    [InlineData("Showtime/Drag")]
    [InlineData("SecondTub/Swipe")]
    public void TheDraggingGlovePassesClearOfBixsStripOnTheWholeWay(string step)
    {
        using var game = HeadlessGame.StartFresh();
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains(step) && TutorialDragger.Existing?.Ends.Any() == true
            && DialogueBox.Existing?.Popup.IsOpen == true);

        var seen = 0;
        for (var played = 0.0; played < 3; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (LessonChecks.DraggedGloveSeen() is not [_, ..] outline) continue;
            seen++;
            List<Rect> said = [];
            KeepsToBerth.Speaking(said);
            Assert.All(said, line => Assert.False(
                LessonChecks.Covers(outline, line), $"The glove at {outline[0]} lies over Bix's strip at {line} at {played:0.00} s."));
        }

        Assert.True(seen > 0, "The glove never showed.");
    }
}
