public sealed class FirstLessonsTests : IDisposable
{
    const double NineHours = 9 * 3600;

    readonly HeadlessGame _game = HeadlessGame.StartFresh();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerIsLedFromTheConsentQuestionToARankedTubWithinMinutes()
    {
        new NewPlayer(_game) { Watching = LessonChecks.HandIsInPlainSight }.FinishFirstLessons();

        Assert.InRange(Time.Elapsed, 90, 300);
        Assert.Equal([10, 1, 0], _game.Park.Generators.Take(3).Select(tub => tub.Owned));
        Assert.True(_game.Park.GetGeneratorData(0) is { AutoCompletes: true, Rank: >= 2 });
        Assert.Empty(StringLocalization.Instance.MissedKeys);
        Assert.False(_game.Log.Has("Could not find") || _game.Log.Has("no longer active"));
        AssertFinished();

        // The later lessons are waiting without a restart, and this one has to work while Bix naps.
        _game.Provoke("TapTime");
        new NewPlayer(_game).FollowLesson();
        Assert.True(_game.Park.HasLearnt("TapTime"));
    }

    [Fact]
    public void TheLessonsResumeWhenTheGameIsClosedAtTheStartOfEveryStep()
    {
        var (beginning, saves) = (Save(), new Dictionary<string, Action>());
        new NewPlayer(_game) { Watching = SaveAtNewSteps }.FinishFirstLessons();

        HashSet<string> seen = [];
        _game.Restart(whileClosed: beginning);
        PlayInterrupted(() => NewPlayer.Steps().Count(seen.Add) > 0, secondsAway: 0);

        // A resumed chapter skips the steps after its purchase or present, so that game never came to these.
        var skipped = saves.Keys.Except(seen).ToList();
        Assert.Contains("RankUp/Admire", skipped);
        Assert.All(skipped, step =>
        {
            _game.Restart(whileClosed: saves[step]);
            new NewPlayer(_game).FinishFirstLessons();
            AssertFinished();
        });

        void SaveAtNewSteps()
        {
            foreach (var step in NewPlayer.Steps().Except(saves.Keys).ToList()) saves[step] = Save();
        }
    }

    // The absence brings the offer to double the earnings, which the lesson has to wait for.
    [Fact]
    public void TheLessonsResumeWhenTheGameIsClosedForAWhileAfterEveryPurchase()
    {
        HashSet<(int, int, bool, int)> seen = [];
        PlayInterrupted(() => seen.Add(Belongings(_game.Park)), secondsAway: 1200);

        static (int, int, bool, int) Belongings(ScenarioInstance park) => (
            park.Generators.Sum(tub => tub.Owned), park.GetPurchasedUpgradeCount(),
            park.InMiniGame, park.GetInventoryAmount("GachaBasicBox"));
    }

    [Theory]
    [InlineData("FirstTub/Hello")]
    [InlineData("FirstTub/Tickle")]
    public void TheSoundCanBeSwitchedOffWithoutDisturbingTheLesson(string step)
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains(step));
        _game.TapWhenReady("LessonMute");

        Assert.False(_game.Profile.SoundEnabled);
        Assert.True(DialogueBox.Instance.Popup.IsOpen);
    }

    // The bubble stood on the Wooden Tub's crate and ran to a few units from the window's right edge: it steps aside and takes
    // a narrower box, over his button still, and keeps its room from the edge.
    [Fact]
    public void BixAsksForTicklesFromAboveHisButtonAndClearOfTheFirstTubsSign()
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains("FirstTub/Tickle"));
        _game.Play(1);
        var bubble = _game.Find("Tutorial_Nubbin").ScreenBounds()!.Value;
        var sign = Scenes.FindAll<Label>().Single(label => label.IsRunning && label.Text == "Wooden Tub").Node.ScreenBounds()!.Value;
        var bix = _game.Find(RegistryIDs.HostButton).ScreenBounds()!.Value;
        Assert.False(bubble.Overlaps(sign), $"The bubble {bubble} covers the sign's name {sign}.");
        var unlock = _game.Find("LevelView_WoodTub").ScreenBounds()!.Value;
        Assert.False(bubble.Overlaps(unlock), $"The bubble {bubble} covers the first Unlock button {unlock}.");
        Assert.True(bubble.Min.Y > bix.Center.Y && bubble.Min.X < bix.Max.X && bix.Min.X < bubble.Max.X, $"Bix is at {bix}.");
        var edge = MathF.Min(bubble.Min.X, Screen.Width - bubble.Max.X);
        Assert.True(edge >= 36, $"The bubble {bubble} stands {edge} from the window's edge.");
        var signs = SpeechPlaces.Covered([bubble], SpeechPlaces.SignShapes());
        Assert.True(signs < 1024, $"The bubble {bubble} lies over the sign, its crate and duck by {signs} square units.");
    }

    // As the first tub opened, Bix's line on its filling came up at once, over the puff of foam that it opens in.
    [Fact]
    public void BixSpeaksOfTheFirstTubFillingOnceItsOpeningsFoamHasClearedAndWhileItStillFills()
    {
        var line = StringLocalization.Instance.GetString("string_Tutorial_Fill");
        new NewPlayer(_game).PlayUntil(() => DialogueBox.IsShowing && LessonChecks.SaidLine() == line);

        var tub = _game.ParkScreen.GetGenerator("WoodTub")!;
        var foam = tub.Node.GetAllInChildren<Particles>().Where(puff => puff.Node.Name == "Foam").Sum(puff => puff.Count);
        Assert.Equal(0, foam);
        Assert.False(tub.ReadyToCollect(), "The tub was full before Bix spoke of its filling.");
    }

    // The lesson after the tickles rings the first Unlock button beside Bix, and the figure of a last tickle, still rising, was
    // left lying on the ring. It pops as the ring comes.
    [Fact]
    public void NoFigureOfATickleStaysOnTheRingRoundTheFirstUnlockButton()
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains("FirstTub/Unlock"));
        var (hand, figures) = (TutorialClicker.Existing!, _game.Find("TapLabels"));
        Rect? round = null;
        for (var played = 0.0; played < 3; played += HeadlessWorld.FrameSeconds)
        {
            _game.Tick();
            if (hand._Ring.IsActiveInScene && hand._Ring.ScreenDrawnBounds() is { } ring) round = round?.Union(ring) ?? ring;
            if (round is not { } widest) continue;
            var (centre, reach) = (widest.Center, MathF.Max(widest.Width, widest.Height) / 2);
            foreach (var label in figures.GetAllInChildren<Label>().Where(label => !label.IsLeaving))
            {
                var area = HeadlessWorld.TextArea(label);
                if (area.Width * area.Height <= 0) continue;
                var nearest = Vector2.Distance(Vector2.Clamp(centre, area.Min, area.Max), centre);
                Assert.True(nearest >= reach, $"\"{label.Text}\" at {area.Center} lies on the ring round {centre} at {played:0.00} s.");
            }
        }

        Assert.True(round is not null, "The glove rang no button.");
    }

    [Theory]
    [InlineData("FirstTub/Hello")]
    [InlineData("FirstTub/Unlock")]
    [InlineData("FirstPerk/News")]
    [InlineData("SecondTub/Earning")]
    [InlineData("SecondTub/Covet")]
    [InlineData("Showtime/Drag")]
    [InlineData("Showtime/Warn")]
    [InlineData("FirstBox/Open")]
    [InlineData("RankUp/Shards")]
    [InlineData("RankUp/Admire")]
    [InlineData("FirstBox/Leave")]
    [InlineData("Farewell/Cheer")]
    public void BixSpeaksClearOfTheWordsAndButtonsOfTheParkAndItsScreens(string step)
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains(step) && DialogueBox.IsShowing);
        _game.Play(1);
        LessonChecks.BubbleLeavesTheParkInSight();
        // Where the park leaves too little room for his crowd over his words, it stands beside them.
        if (step is "FirstTub/Hello" or "Farewell/Cheer") LessonChecks.LineReadsAtBodySize();
    }

    // As Bix tells of a perk to come, the button that waits for it stands lit over the dim: under his line's wash it was as grey as
    // the rest of the park, and the eye found no perk.
    [Theory]
    [InlineData("FirstPerk/News")]
    [InlineData("Attendant/News")]
    public void TheButtonThatWaitsForAPerkStaysLitWhileBixTellsOfIt(string step)
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains(step) && DialogueBox.IsShowing);
        _game.Play(1);
        var button = _game.Find("LevelView_WoodTub");
        Assert.True(_game.Find("PerkWaiting").IsUnder(button));
        LessonChecks.StandsLitOverTheDim(button);
    }

    // As Bix says "Stickers! A full card ranks a tub up", the card he means stands lit over the dim: under his line's wash it was
    // as grey as a card that cannot be had. It goes back to the box's stage for the rank-up show.
    [Fact]
    public void TheStickerCardThatBixSpeaksOfStaysLitWhileHeSaysSo()
    {
        var player = new NewPlayer(_game);
        player.PlayUntil(() => NewPlayer.Steps().Contains("RankUp/Shards") && DialogueBox.IsShowing);
        _game.Play(1);
        var card = Scenes.FindAll<YouGachaCardView>()
            .Single(card => card.Node.IsActiveInScene && card.Reward.Type == GachaDataObject.RewardType.Shard);
        LessonChecks.StandsLitOverTheDim(card.Node);
        player.PlayUntil(() => NewPlayer.Steps().Contains("RankUp/Show"));
        Assert.True(card.Node.IsUnder(Scenes.Find<YouGachaScreenPopup>()!.Node), "The card stays over the lesson's shade.");
    }

    // Lines said over what the player had better see whole: the Clawfoot's sign with its legs and bunting as Bix prices the first
    // tub and as the bubbles come, and its sleeping bather as the first rank is admired, which a strip at four-fifths size hid;
    // and the signs' crates and ducks as he says hello, which his card lay over.
    static readonly string[] SaidOverSignsAndFaces =
        ["string_Tutorial_Hello1", "string_Tutorial_Unlock", "string_Tutorial_Burst", "string_Tutorial_Ranked"];

    [Fact]
    public void BixsLinesLeaveTheFacesAndSignsTheyAreSaidOverInSight()
    {
        HashSet<string> checkedLines = [];
        new NewPlayer(_game) { Watching = CheckNewLine }.FinishFirstLessons();
        Assert.Equal(SaidOverSignsAndFaces.Order(), checkedLines.Order());

        void CheckNewLine()
        {
            if (!DialogueBox.IsShowing) return;
            var said = LessonChecks.SaidLine();
            var key = SaidOverSignsAndFaces.FirstOrDefault(key => LessonPrices.Fill(StringLocalization.Instance.GetString(key)) == said);
            if (key is null || !checkedLines.Add(key)) return;
            _game.Play(1);
            LessonChecks.BubbleLeavesFacesSignsAndTargetInSight();
        }
    }

    // Bix says farewell with a crowd of himself, which stood on the Wooden Tub over its bather's face: it stands where the park
    // leaves it room, whole in the window, and his line keeps the size of body text.
    [Fact]
    public void BixsFarewellCrowdLeavesTheBathersFacesInSight()
    {
        HashSet<string> checkedLines = [];
        new NewPlayer(_game) { Watching = CheckNewLine }.FinishFirstLessons();
        Assert.Equal(2, checkedLines.Count);

        void CheckNewLine()
        {
            if (!DialogueBox.IsShowing || !NewPlayer.Steps().Contains("Farewell/Cheer")) return;
            if (!checkedLines.Add(LessonChecks.SaidLine())) return;
            _game.Play(1);
            LessonChecks.LineReadsAtBodySize();
            LessonChecks.BubbleLeavesTheParkInSight();
            LessonChecks.FiguresLeaveFacesInSight();
        }
    }

    // After the first show Bix speaks from a strip in the band between the Clawfoot's buttons and the Wooden Tub, and that band
    // is only just tall enough for it with him standing over its end: the strip lay over the head of the tub's pump and its
    // foam. As the Clawfoot opens, the band is shorter still, and the strip rests on the tops of the pump and the foam.
    [Theory]
    [InlineData("Showtime/Boast", 6000)]
    [InlineData("Showtime/Rest", 2000)]
    [InlineData("FirstBox/Gift", 2000)]
    public void AfterTheShowBixsStripLeavesTheRidesUnderItInSight(string step, float most)
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains(step) && DialogueBox.IsShowing);
        _game.Play(1);
        var strip = DialogueBox.Instance._Dialogues.Single(layout => layout.Container.IsActiveInScene).Container;
        var box = strip.ScreenBounds()!.Value;
        var under = SpeechPlaces.RideShapes().Where(box.Overlaps).ToList();
        var onRides = SpeechPlaces.Covered([box], under);
        var cells = string.Join(", ", under);
        Assert.True(onRides < most, $"The strip at {box} lies over the rides by {onRides} square units in {step}: {cells}.");
    }

    // The shelves step down under Bix's strip, and the Great Box's taller banner pushed the heading after the boxes half under
    // the tab bar's wave: the page ends above the tab bar instead, with no words in the fade at its end.
    [Theory]
    [InlineData("FirstBox/Open")]
    [InlineData("FirstBox/Leave")]
    public void TheStoreSpokenOverEndsAboveTheTabBar(string step)
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains(step) && DialogueBox.IsShowing);
        _game.Play(1);
        var page = _game.Find($"Page_{StoreScreenPopup.PremiumTab}");
        var clear = page.ScreenBounds()!.Value.Min.Y + StorePage.Fade;
        var cut = Scenes.FindAll<Label>()
            .Where(label => label.IsRunning && label.Text.Length > 0 && label.Node.IsUnder(page) && label.Node.ScreenBounds() is not null)
            .Where(label => HeadlessWorld.InkArea(label).Min.Y < clear)
            .Select(label => label.Text);
        Assert.Empty(cut);
    }

    // The lesson lifts the Open button over its dim, and the box's count badge on the button's corner was left under both.
    [Fact]
    public void TheBoxsCountStaysOverTheOpenButtonThatTheLessonLifts()
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains("FirstBox/Open") && DialogueBox.IsShowing);
        _game.Play(1);
        var box = Scenes.FindAll<GachaBoxView>().Single(box => box.BoxID == "BasicBox" && box.Node.IsActiveInScene);
        var (button, badge) = (box._UsePanel, box._InventoryPanel);
        Assert.True(badge.IsActiveInScene && button.ScreenBounds()!.Value.Overlaps(badge.ScreenBounds()!.Value));
        Assert.True(TutorialCanvas.Instance._VisibleInputBlock.Node.Active, "The store is no longer dimmed.");
        var drawn = DrawOrder.BackToFront().ConvertAll(subject => subject.Node);
        Assert.True(drawn.FindLastIndex(node => node.IsUnder(button)) < drawn.FindIndex(node => node.IsUnder(badge)),
            "The lifted Open button is drawn over the box's count.");
    }

    [Fact]
    public void TheFreeBoxThatBixSpeaksOfOpensWhileHeSpeaksAndPaysOnce()
    {
        var player = new NewPlayer(_game);
        player.PlayUntil(() => NewPlayer.Steps().Contains("FirstBox/Leave"));
        _game.Play(1);
        var gems = _game.Park.PremiumCurrency;
        _game.Tap("Box_GreatBox_Free");
        _game.TapWhenReady("Box_Buy");
        _game.Play(1);
        var drawn = _game.Opening._RewardView.Rewards;
        Assert.Equal(["FirstBox/Aside"], NewPlayer.Steps());
        Assert.False(TutorialCanvas.IsShowing || DialogueBox.IsShowing);

        // The cards, the summary and the question about reminders; then the player leaves the box's window by himself.
        player.PlayUntil(() => _game.CanTap("Box_Close") && !NotificationsController.Instance.IsPopupOpen(), mostSeconds: 60);
        _game.Tap("Box_Close");
        player.PlayUntil(() => NewPlayer.Steps().Contains("FirstBox/Leave") && NewPlayer.TappedSpot is not null, mostSeconds: 30);
        var paid = drawn.Where(card => card.Type == GachaDataObject.RewardType.Premium).Sum(card => card.Quantity);
        Assert.Equal(gems + paid, _game.Park.PremiumCurrency);
        Assert.True(_game.Park.GetBoxFreeTime("GreatBox") > 0);
        player.FinishFirstLessons();
        Assert.Equal(gems + paid, _game.Park.PremiumCurrency);
        AssertFinished();
    }

    [Theory]
    [InlineData("FirstTub/Unlock", "WoodTub", false)]
    [InlineData("Levels/SaveForOne", "WoodTub", true)]
    [InlineData("SecondTub/Covet", "ClawfootTub", true)]
    public void BixNamesThePriceThatTheButtonShowsAndMovesOnAsSoonAsItCanBePaid(string step, string attraction, bool savesUp)
    {
        var player = new NewPlayer(_game);
        player.PlayUntil(() => NewPlayer.Steps().Contains(step));
        _game.Play(0.5);
        var shown = _game.Find("LevelView_" + attraction).Require<LevelView>().BuyPriceText.Text;
        Assert.Equal(LessonChecks.LastNumber(shown), LessonChecks.LastNumber(LessonChecks.SaidLine()));
        if (!savesUp) return;

        var price = LessonPrices.Suds(attraction)!.Value;
        Assert.True(_game.Park.Currency < price);
        player.PlayUntil(() => !NewPlayer.Steps().Contains(step), mostSeconds: 120);
        Assert.InRange((double)_game.Park.Currency, (double)price, (double)price + 40);
    }

    [Fact]
    public void ALessonBringsTheCameraBackFromWhereverThePlayerSentIt()
    {
        var player = new NewPlayer(_game);
        player.PlayUntil(() => NewPlayer.Steps().Contains("Attendant/Open"));
        _game.Reopen();
        player.PlayUntil(() => NewPlayer.Steps().Contains("Main/Begin"));
        _game.ParkScreen.SlideCameraToPosition(_game.ParkScreen.MaxScroll());

        player.PlayUntil(() => NewPlayer.Steps().Contains("SecondTub/Swipe"), mostSeconds: 60);
        _game.ParkScreen.SlideCameraToPosition(_game.ParkScreen.MaxScroll());
        player.FinishFirstLessons();
        AssertFinished();
    }

    [Fact]
    public void WhatGreetsAReturningPlayerWaitsUntilTheLessonIsOver()
    {
        new NewPlayer(_game).PlayUntil(() => NewPlayer.Steps().Contains("SecondTub/Swipe"));
        _game.Minimise(NineHours);

        new NewPlayer(_game) { Watching = () => Assert.False(_game.Park.InLesson && _game.CanTap("Smoke")) }.FinishFirstLessons();
        _game.PlayUntil(() => _game.CanTap("Smoke"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APlayerWhoAlsoTapsAndDragsEverywhereElseCannotGetLost(int seed)
    {
        var random = new Random(seed);
        new NewPlayer(_game) { Watching = Fidget }.FinishFirstLessons();
        AssertFinished();

        void Fidget()
        {
            if (!_game.IsParkUp) return;
            if (random.Next(400) == 0) _game.Restart();
            switch (random.Next(12))
            {
                case 0: _game.Drag(Anywhere(), Anywhere(), frames: 3); break;
                case 1: _game.PressEscape(); break;
                case 2: _game.Wheel(Anywhere(), random.Next(-3, 4)); break;
                case < 8 when NewPlayer.TappedSpot is { } spot: _game.Tap(spot); break;
                default: _game.Tap(Anywhere()); break;
            }
        }

        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    /// <summary>The result puts the files and the clock back as they are now.</summary>
    Action Save()
    {
        _game.Minimise(seconds: 0);
        var (files, now) = (_game.Data.Snapshot(), _game.Clock.Now);
        return () =>
        {
            foreach (var name in _game.Data.Names.ToList()) File.Delete(Path.Combine(_game.Data.Root, name));
            _game.Data.Fill(files);
            _game.Clock.Now = now;
        };
    }

    void PlayInterrupted(Func<bool> isDue, double secondsAway)
    {
        var player = new NewPlayer(_game);
        player.PlayUntil(() => _game.IsParkUp);
        while (true)
        {
            player.PlayUntil(() => NewPlayer.HasFinishedFirstLessons(_game.Park) || isDue());
            if (NewPlayer.HasFinishedFirstLessons(_game.Park)) break;
            _game.Restart(secondsAway);
        }

        AssertFinished();
    }

    void AssertFinished()
    {
        // The present is either still wrapped or opened, never both or twice.
        var isOpened = _game.Park.GetGeneratorData(0).Shards > 0;
        Assert.Equal(isOpened ? 0 : 1, _game.Park.GetInventoryAmount("GachaBasicBox"));
        LessonChecks.ParkIsFree(_game);
    }
}
