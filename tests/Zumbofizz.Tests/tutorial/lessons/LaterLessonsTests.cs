public sealed class LaterLessonsTests
{
    public static TheoryData<string> Each => [.. Lessons.Later];

    [Theory]
    [MemberData(nameof(Each))]
    public void ALessonComesUpOnceAndLeavesTheParkFree(string lesson)
    {
        using var game = Lessons.StartWith(lesson);
        game.Provoke(lesson);
        new NewPlayer(game) { Watching = LessonChecks.HandIsInPlainSight }.FollowLesson();

        Assert.True(game.Park.HasLearnt(lesson));
        Assert.False(game.Log.Has("Could not find"));
        game.PlayUntil(() => !game.Park.InMiniGame);
        LessonChecks.ParkIsFree(game);

        game.Restart();
        Assert.Empty(NewPlayer.Steps());
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void ClosingTheGameAtAnyStepOfALessonLeavesNothingBehind(string lesson)
    {
        using var game = Lessons.StartWith(lesson);
        var player = new NewPlayer(game);
        HashSet<string> seen = [];
        while (!game.Park.HasLearnt(lesson))
        {
            game.Provoke(lesson);
            player.PlayUntil(() => game.Park.HasLearnt(lesson) || (game.Park.InLesson && NewPlayer.Steps().Count(seen.Add) > 0));
            game.Restart();
            if (lesson != "StartOver") LessonChecks.ParkIsFree(game);
        }
    }

    [Fact]
    public void LessonsThatAreDueTogetherTakeTurnsAndNoneBeginsOverAMinigameOrAScreen()
    {
        string[] due = ["Flybys", "IncomeBonus", "Vendor", "Rating"];
        using var game = Lessons.StartWith(due);
        game.DropBixOn("WoodTub");
        game.Provoke("Vendor");
        game.PlayUntil(() => game.Park.InLesson || !game.Park.InMiniGame);
        game.OpenStore();
        game.Play(seconds: 20);
        Assert.False(game.Park.InLesson);

        game.Tap("Store_Close");
        var player = new NewPlayer(game);
        for (var learnt = 1; learnt <= due.Length; learnt++)
        {
            player.FollowLesson();
            Assert.Equal(learnt, due.Count(game.Park.HasLearnt));
        }
    }

    [Theory]
    [InlineData("Flybys")]
    [InlineData("Vendor")]
    public void ALessonEndsWhenItsSubjectLeavesUntapped(string lesson)
    {
        using var game = Lessons.StartWith(lesson);
        game.Provoke(lesson);
        game.PlayUntil(() => game.Park.InLesson, mostSeconds: 60);
        game.PlayUntil(() => game.Park.HasLearnt(lesson), mostSeconds: 120);

        new NewPlayer(game).PlayUntil(() => !game.Park.InLesson);
        LessonChecks.ParkIsFree(game);
    }

    // Lifted above the park for the lesson, the bubble hid a row's amount or pill as it drifted over it, also when it was left
    // untapped and drifted on; or it waited unseen, faded as it had been behind a row when it was lifted; or the glove seemed to
    // trail it, its fingertip off the bubble.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFlybysLessonPointsAtABubbleThatWaitsWellInsideTheScreenClearOfTheParksWordsAndButtons(int seed)
    {
        using var game = Lessons.StartWith(seed, "Flybys");
        game.Play(1);
        var bubble = game.SendFlyby("suds", "suds", 1);
        game.PlayUntil(() => game.Park.InLesson && Scenes.Find<TutorialClicker>() is { Node.IsActiveInScene: true });

        // As the bubble glides to where it waits, the fingertip keeps on it, not on a corner of its box, and it keeps to a side
        // of it, taking another at most once, where the first would cover some word, rather than hop round it; either way the
        // glove seemed to trail it.
        var hand = Scenes.Find<TutorialClicker>()!;
        List<(Vector2, float)> sides = [hand.Placement];
        for (var frame = 0; frame < 60; frame++, game.Frames(1))
        {
            var (gliding, tip) = (bubble.Node.ScreenBounds()!.Value, hand.Node.Position.XY());
            Assert.True(HandReach.InRound(gliding, tip), $"The fingertip at {tip} is off the bubble at {gliding}.");
            if (hand.Placement != sides[^1]) sides.Add(hand.Placement);
        }

        Assert.True(sides.Count <= 2, $"The glove hops from side to side of the bubble: {string.Join(", ", sides)}.");

        var (waiting, handSeen) = (bubble.Node.ScreenBounds()!.Value, Scenes.Find<TutorialClicker>()!.Node.ScreenBounds()!.Value);
        var inner = new Rect(new Vector2(Space.Huge), Screen.Size - new Vector2(2 * Space.Huge));
        Assert.True(inner.Contains(waiting.Min) && inner.Contains(waiting.Max), $"The bubble is at {waiting}.");
        Assert.True(inner.Contains(handSeen.Center), $"The hand is at {handSeen}.");
        Assert.True(bubble._SkeletalAnimation.Alpha == 1, "The waiting bubble is faded as if it passed behind the rows.");
        for (var played = 0; bubble.IsAlive() && bubble.Node.IsActiveInScene; played++, game.Play(0.25))
        {
            Assert.True(played < 60, "The bubble did not go.");
            if (bubble.Node.ScreenBounds() is not { } seen) continue;
            var words = bubble.Node.ScreenTextBoundsAround(seen, label => label.Node.GetInParents<EarnedCurrency>() is null);
            Assert.True(words.Count == 0, $"The bubble at {seen} covers the words at {string.Join(", ", words)}.");
            var buttons = Scenes.FindAll<Button>().Where(button => button.Node.IsActiveInScene && !button.Node.IsUnder(bubble.Node))
                .Select(button => button.Node.ScreenBounds())
                .Where(shown => shown is { Width: < 540, Height: < 480 } && shown.Value.Overlaps(seen));
            Assert.Empty(buttons);
            Assert.True(played < 5 || Vector2.Distance(waiting.Center, seen.Center) < 1, "The bubble drifted on.");
        }

        game.PlayUntil(() => game.Park.HasLearnt("Flybys"));
    }

    [Fact]
    public void TheButtonThatBixPleadsForBuysTheCostumeWhileHeSpeaks()
    {
        using var game = Lessons.StartWith("Costumes");
        var player = new NewPlayer(game);
        player.PlayUntil(() => NewPlayer.Steps().Contains("Costumes/Plead"));
        game.Play(1);
        game.Tap("Mascot_Buy");
        game.Play(0.5);

        // Once it is bought, he no longer asks for its price, nor points at the button that has gone.
        Assert.True(game.Park.CheckCostumeOwned("mascot_3_tier1"));
        Assert.Contains("Costumes/Tell", NewPlayer.Steps());
        Assert.Null(TutorialPointer.Existing?.Target);
        player.PlayUntil(() => !game.Park.InLesson);
        Assert.True(game.Park.HasLearnt("Costumes"));
    }

    [Theory]
    [InlineData("TapTime", "TapTime/Tell")]
    [InlineData("TapTime", "TapTime/Start")]
    [InlineData("Costumes", "Costumes/Open")]
    [InlineData("IncomeBonus", "IncomeBonus/Open")]
    [InlineData("Vendor", "Vendor/Seek")]
    [InlineData("Ufo", "Ufo/Tell")]
    [InlineData("Ufo", "Ufo/Open")]
    [InlineData("StartOver", "StartOver/Tell")]
    public void OverTheParkBixSpeaksClearOfItsWordsAndButtons(string lesson, string step)
    {
        using var game = Lessons.StartWith(lesson);
        game.Provoke(lesson);
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains(step) && DialogueBox.IsShowing);
        game.Play(1);
        LessonChecks.BubbleLeavesTheParkInSight();
        // Over a full park, whose rows leave no band tall enough for Bix over his words, he stands beside them instead.
        if (step.EndsWith("/Tell")) LessonChecks.LineReadsAtBodySize();
    }

    // "Found him!" is up until the vendor is tapped and shows no dots, yet its strip kept their room under its end, and so stood
    // higher, over the foot of the Water Park's sign, its crate and its duck.
    [Fact]
    public void ALineWithNoDotsUnderItKeepsNoRoomForThemAndLeavesTheSignsInSight()
    {
        using var game = Lessons.StartWith("Vendor");
        game.Provoke("Vendor");
        var line = StringLocalization.Instance.GetString("string_Tutorial_VendorFound");
        new NewPlayer(game).PlayUntil(() => DialogueBox.IsShowing && LessonChecks.SaidLine() == line);
        game.Play(1);
        LessonChecks.BubbleLeavesFacesSignsAndTargetInSight();
    }

    // As Bix says "Tap me as fast as you can!", the button that he means stands lit over the dim, which still covers the rest:
    // under the line's own wash it was as grey as the park round it.
    [Fact]
    public void TheButtonThatBixSaysToTapStaysLitWhileHeSaysSo()
    {
        using var game = Lessons.StartWith("TapTime");
        game.Provoke("TapTime");
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains("TapTime/Explain") && DialogueBox.IsShowing);
        game.Play(1);
        LessonChecks.StandsLitOverTheDim(game.Find("Host_Button"));
    }

    // The canvas keeps its shape in every window, so what is clear on it is clear at any size.
    [Fact]
    public void OverTheWardrobeBixSpeaksFromUnderTheMarqueeClearOfItsNameTheCostumesTheirWordsAndTheirButtons()
    {
        using var game = Lessons.StartWith("Costumes");
        var player = new NewPlayer(game);
        foreach (var step in (string[])["Costumes/Pick", "Costumes/Plead", "Costumes/Tell"])
        {
            player.PlayUntil(() => NewPlayer.Steps().Contains(step));
            game.Play(0.5);
            var bubble = game.Find("Tutorial_Bottom").ScreenBounds()!.Value;
            var wardrobe = Scenes.Find<MascotScreenPopup>()!;
            Node[] spokenOf =
            [
                .. Scenes.FindAll<MascotButtonView>().Select(cubby => cubby.Node), game.Find("MascotScreen/Marquee"),
                wardrobe._MascotName.Node, wardrobe._GoldenNubbinName.Node, wardrobe._MascotDesc.Node,
                wardrobe._GoldenNubbinDesc.Node, wardrobe._GoldenNubbinProgress, wardrobe._CostButton, wardrobe._UseButton,
            ];
            var covered = spokenOf.Where(node => node.IsActiveInScene && node.ScreenBounds() is { } seen && seen.Overlaps(bubble));
            Assert.Empty(covered.Select(node => $"{node.Name} at {node.ScreenBounds()} under the bubble at {bubble} in {step}"));
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(bubble.Max), $"The bubble is at {bubble}.");
        }

        player.PlayUntil(() => !game.Park.InLesson);
        game.PressEscape();
        game.Play(1);
        Assert.True(game.Park.HasLearnt("Costumes"));
    }

    // The ring round the costume that Bix asks to try on runs, even at its widest, within the round through its card's corners:
    // taking in the box of the costume's picture, whose corners are empty, it stood far out over the cards beside and below it.
    [Fact]
    public void TheRingRoundACostumesCardRunsWithinTheRoundThroughTheCardsCorners()
    {
        // The wide ring's drawing: a stroke 22 wide round a radius of 176.
        const float HalfStroke = 11f / 176;
        using var game = Lessons.StartWith("Costumes");
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains("Costumes/Pick") && TutorialClicker.Existing?.Target is not null);
        game.Play(2);

        var card = TutorialClicker.Instance.Target!.ScreenBounds()!.Value;
        var ring = TutorialClicker.Instance.RingSeen!.Value;
        var middle = ring.Width / 2 / (1 + HalfStroke);
        Assert.True(middle <= card.Size.Length() / 2, $"The ring at {ring} runs out past the corners of the card at {card}.");
    }

    [Fact]
    public void NoLessonTeachesTheBoostWhileOneRuns()
    {
        using var game = Lessons.StartWith("IncomeBonus");
        game.Park.DailyBonusAdsMultiplierExpiryTime = ZumbofizzSave.Instance.CurrentTime + 3600;
        var pointedAt = false;
        new NewPlayer(game) { Watching = () => pointedAt |= TutorialClicker.Existing?.Target is not null }
            .PlayUntil(() => game.Park.HasLearnt("IncomeBonus"), mostSeconds: 120);

        Assert.False(pointedAt);
        LessonChecks.ParkIsFree(game);
    }

    [Fact]
    public void BixAsksToRemindOfTheBoostOnlyAfterItsWindowHasClosed()
    {
        using var game = Lessons.StartWith("IncomeBonus");
        var offer = Scenes.Find<BonusTimeAdPopup>()!._PopupView;
        var asked = () => NotificationsController.Instance.IsPopupOpen();
        game.PlayUntil(() => game.Park.InLesson && TutorialClicker.Existing?.Target is not null, mostSeconds: 60);
        game.Tap("Bonus_Button");
        game.Play(seconds: 3);
        Assert.True(offer.IsOpen);
        Assert.False(asked());

        game.TapWhenReady("IncomeBonus/No");
        game.PlayUntil(asked, mostSeconds: 10);
        Assert.False(offer.IsOpen);
    }

    [Fact]
    public void BixSpeaksOfTheAliensOfferAwayFromTheButtonThatSellsTheParkAndFromTheGoldenSuds()
    {
        using var game = Lessons.StartWith("Ufo");
        game.Provoke("Ufo");
        var offer = Scenes.FindAll<CosmicStorePopup>().Single(store => store._Preview);
        var hoard = offer.Node.GetAllInChildren<Image>(includeInactive: true).Single(image => image.Node.Name == "prestige/hoard").Node;
        // The strip's rectangle, a little larger than its paper, may brush the top coin's rim as the hoard bobs, where a strip
        // at its own place hid the top coin and the tops of the row under it: over 20,000 square units.
        const float Brush = 2048;
        HashSet<string> over = [], onHoard = [];
        void Look()
        {
            if (!offer.IsOpen() || DialogueBox.Existing is not { Popup.IsOpen: true } box) return;
            var line = box._Dialogues.Single(dialogue => dialogue.Container.IsActiveInScene).Container.ScreenBounds();
            // A tap that comes after the last line lands where the line was, and would sell the park.
            if (line?.Overlaps(offer.buyButton!.ScreenBounds()!.Value) == true) over.UnionWith(NewPlayer.Steps());
            List<Rect> coins = [];
            ScreenPlaces.AddScreenDrawnPieces([hoard], coins);
            var onCoins = line is { } seen ? SpeechPlaces.Covered([seen], coins) : 0;
            if (onCoins > Brush) onHoard.Add($"{string.Join(", ", NewPlayer.Steps())} by {onCoins:0} square units");
        }

        new NewPlayer(game) { Watching = Look }.PlayUntil(() => game.Park.HasLearnt("Ufo"));
        Assert.Empty(over);
        Assert.Empty(onHoard);
    }

    [Fact]
    public void EveryScriptLoadsAndNamesOnlyWhatExists()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.OpenMascotScreen();
        game.SendFlyby("suds", "suds", 1);
        Scripted.Start("FocusOnTub", "'tubID': 'WoodTub'");
        game.Tick();

        var machine = Scenes.Add(new Node("Reader")).Attach(new Lumareth.Core.VisualScripting.StateMachine());
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "TutorialScripts");
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            Assert.True(machine.LoadFromJSON(JsonItem.Parse(File.ReadAllText(file))));
            var states = machine.States.Append(machine.Start!).ToList();
            var destinations = states.SelectMany(state => state.Transitions).Select(way => way.NextState);
            Assert.Empty(destinations.Except(states.Select(state => state.ID)));
            Assert.All(states.SelectMany(state => state.Actions), AssertNamesExist);
        }

        game.Tick();
        Assert.Empty(StringLocalization.Instance.MissedKeys);
    }

    static void AssertNamesExist(Lumareth.Core.VisualScripting.Action action)
    {
        foreach (var line in action.FindJSONParameter("dialogue")?.Items ?? [])
        {
            Assert.DoesNotContain("{price:", LessonPrices.Fill(StringLocalization.Instance.GetString($"{line}")));
        }

        if (action.FindStringParameter("item") is { } item) Assert.NotNull(LessonPrices.Suds(item));
        if ((action.FindStringParameter("target") ?? action.FindStringParameter("when")) is { } id)
        {
            Assert.Contains(id, VisualScriptingManager.Instance.RegisteredObjects.Keys);
        }

        if (action.FindStringParameter("tubID") is { Length: > 0 } tub) Assert.NotNull(ScenarioInstance.Current.GetGeneratorData(tub));
        if (action.FindStringParameter("assetName") is { } script)
        {
            Assert.NotNull(VisualScriptingManager.LoadTextAsset($"{action.FindStringParameter("assetBundleName")}/{script}"));
        }
    }
}
