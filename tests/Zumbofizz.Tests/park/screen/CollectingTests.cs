public sealed class CollectingTests
{
    // A ride's figure rose on under a dialog's dim and stood there cut by the edge of its card: under a window no figure
    // rises, and one on its way as the window opens pops whole where it is; what each stands for is paid all the same.
    public static TheoryData<string, bool> Dialogs => new()
    {
        { "Welcome back!", false }, { "Fancy a nudge?", false }, { "Fancy a nudge?", true }, { "How's the Water?", false },
        { "Bubble Boost", false },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void UnderADialogNoAmountRisesYetEachPays(string dialog, bool risingAsItOpens)
    {
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: dialog == "Welcome back!" ? 3600 : 0);
        var tub = game.ParkScreen._SpawnedGenerators[0];
        if (risingAsItOpens)
        {
            tub.ShowSudsEarned((Quad)1, manual: true);
            game.PlayUntil(() => Showing().Any());
        }

        // Neither the rating prompt nor the income bonus is closed by the back key; the prompt is watched once a star is chosen.
        switch (dialog)
        {
            case "Fancy a nudge?": Assert.True(NotificationsController.Instance.TryToShowPopup("string_Notification_AdTest")); break;
            case "How's the Water?": RateUsController.Instance.OpenPopup(); break;
            case "Bubble Boost": game.TapWhenReady("IncomeBonusButton"); break;
        }

        game.PlayUntil(() => game.Shows(dialog));
        if (dialog == "How's the Water?") game.TapWhenReady("Star4");
        var before = game.Park.Currency;
        tub.ShowSudsEarned((Quad)1, manual: true);
        Assert.Equal(before + (Quad)1, game.Park.Currency);
        var (whole, popping) = (0, 0);
        for (var played = 0.0; played < 5; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            foreach (var figure in Showing())
            {
                if (!figure.SudsEarnedText.IsLeaving) whole++;
                else popping++;
            }
        }

        Assert.True(whole == 0, $"An amount rose whole under the dialog for {whole} frames.");
        Assert.True(popping <= (risingAsItOpens ? 8 : 0), $"Amounts were seen popping under the dialog for {popping} frames.");
        Assert.True(game.Park.Currency > before + (Quad)1, "The rides paid nothing under the dialog.");

        static IEnumerable<EarnedCurrency> Showing() => Scenes.FindAll<EarnedCurrency>()
            .Where(figure => figure.SudsEarnedText is { Text.Length: > 0, Alpha: > 0 } amount && amount.Node.IsActiveInScene);
    }

    // A flyby crossing an attraction passes under its rising amount, and so does Bix held over it; tap time's night covers the
    // park, amounts and all, also after he has been held.
    [Theory]
    [InlineData("a flyby", true)]
    [InlineData("Bix held over a tub", true)]
    [InlineData("tap time", false)]
    [InlineData("tap time after Bix was held", false)]
    public void AnAttractionsRisingAmountsAreDrawnOverFlybysAndUnderTapTime(string moment, bool amountsOver)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var cover = moment == "a flyby" ? game.SendFlyby("suds", "suds", 1).Node : null;
        if (moment.StartsWith("Bix", StringComparison.Ordinal))
        {
            game.LiftBix();
            game.HoldBixOver("WoodTub");
            cover = game.Find("Drag Object");
        }

        if (cover is null)
        {
            if (moment.EndsWith("held", StringComparison.Ordinal))
            {
                game.LiftBix();
                game.Play(1);
                game.Release();
                game.Play(1);
            }

            game.BeginTapTime();
            game.PlayUntil(() => game.TryFind("Night") is not null);
            cover = game.Find("Night");
        }

        var seenTogether = 0;
        for (var seconds = 0.0; seconds < 4; seconds += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
            var figures = Scenes.FindAll<EarnedCurrency>().Select(figure => figure.Node).ToList();
            var (lowestFigure, highestFigure) = (drawn.FindIndex(IsFigure), drawn.FindLastIndex(IsFigure));
            var (lowestCover, highestCover) = (drawn.FindIndex(IsCover), drawn.FindLastIndex(IsCover));
            if (lowestFigure < 0 || lowestCover < 0) continue;
            seenTogether++;
            Assert.True(amountsOver ? lowestFigure > highestCover : highestFigure < lowestCover,
                $"An amount is drawn on the wrong side of {moment} after {seconds:0.00} s.");

            bool IsFigure(Node node) => figures.Any(node.IsUnder);
            bool IsCover(Node node) => node.IsUnder(cover);
        }

        Assert.True(seenTogether > 0, $"No amount rose with {moment} on the screen.");
    }

    // Rising amounts grew in from specks and shrank to specks of a few pixels as they popped, and a figure caught in its fade
    // read as a grey ghost of itself over the park: it comes and goes whole, and is never seen faint. So too beside Bix's
    // speech, which they faded by as they neared it, and were left half faded under its dim. The Wooden Tub's figure hovered
    // with its plus sign 30 points from the window's side: its letters keep 40 points from each side, as a caught prize's do.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARisingAmountShowsAndGoesWholeAtASizeThatReads(bool bixSpeaks)
    {
        const float Whole = 0.9f, EdgeRoom = 39;
        using var game = HeadlessGame.Start(Parks.MidGame);
        if (bixSpeaks)
        {
            DialogueBox.Instance.OpenDialogue(
                "I have counted the ducks twice, and I am fairly sure one is a sponge.", DialogueBox.Location.Middle,
                showBackdrop: true, closeOnClick: false, showAdvance: true);
        }

        Dictionary<Label, (float First, float Most, float LeastSince, int Faint)> heights = [];
        var (gone, smallestFirst, smallestLast, faintest, nearestSide) = (0, 1f, 1f, 0, float.PositiveInfinity);
        // Beside his speech fewer rise, since one with nowhere clear to hover is not shown.
        for (var played = 0.0; played < (bixSpeaks ? 24 : 6); played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var showing = Scenes.FindAll<EarnedCurrency>()
                .Select(figure => (Amount: figure.SudsEarnedText, Alpha: figure.SudsEarnedText.Alpha * GroupAlpha(figure.Node)))
                .Where(shown => shown.Amount.Node.IsActiveInScene && shown.Amount.Text.Length > 0 && shown.Alpha > 0).ToList();
            foreach (var left in heights.Keys.Except(showing.Select(shown => shown.Amount)).ToList())
            {
                if (!heights.Remove(left, out var seen) || seen.Most <= 0) continue;
                gone++;
                smallestFirst = Math.Min(smallestFirst, seen.First / seen.Most);
                smallestLast = Math.Min(smallestLast, seen.LeastSince / seen.Most);
                faintest = Math.Max(faintest, seen.Faint);
            }

            foreach (var (amount, alpha) in showing)
            {
                var height = HeadlessWorld.TextArea(amount).Height;
                var (first, most, least, faint) = heights.TryGetValue(amount, out var seen) ? seen : (height, 0, 0, 0);
                if (alpha < Whole) faint++;
                var ink = HeadlessWorld.InkArea(amount);
                if (!amount.IsLeaving) nearestSide = Math.Min(nearestSide, Math.Min(ink.Min.X, Screen.Width - ink.Max.X));
                heights[amount] = height >= most ? (first, height, height, faint) : (first, most, Math.Min(least, height), faint);
            }
        }

        Assert.True(gone > 3, $"Only {gone} amounts were seen to go.");
        Assert.True(smallestFirst >= 0.6f, $"An amount came at {smallestFirst:P0} of its size.");
        Assert.True(smallestLast >= 0.6f, $"An amount went at {smallestLast:P0} of its size.");
        Assert.True(faintest == 0, $"An amount showed faint for {faintest} frames.");
        Assert.True(nearestSide >= EdgeRoom, $"An amount hovered {nearestSide:0} points from the window's side.");

        static float GroupAlpha(Node node) => node.Get<CanvasGroup>()?.Alpha ?? 1;
    }

    // Under Bix's speech, which took the room above the Wooden Tub, its figure came to lie on the tub's rim beside his words: a
    // figure that finds nowhere clear to hover then is not shown, and what it pays arrives as it does without the speech.
    [Fact]
    public void UnderBixsSpeechARidesAmountWithNowhereClearIsNotShownYetPaysAsEver()
    {
        var (balances, shown) = (new List<Quad>(), new Dictionary<bool, int>());
        foreach (var bixSpeaks in (bool[])[false, true])
        {
            using var game = HeadlessGame.Start(Parks.MidGame);
            if (bixSpeaks) DialogueBox.Instance.OpenDialogue(Line, DialogueBox.Location.Tutorial_Middle, true, false, true);
            var before = game.Park.Currency;
            HashSet<EarnedCurrency> seen = [];
            for (var played = 0.0; played < 6; played += HeadlessWorld.FrameSeconds)
            {
                game.Tick();
                seen.UnionWith(Scenes.FindAll<EarnedCurrency>().Where(figure => figure.SudsEarnedText.Node.IsActiveInScene));
            }

            // A figure's bubbles are on their way for a moment after it has popped.
            game.Play(2);
            balances.Add(game.Park.Currency - before);
            shown[bixSpeaks] = seen.Count;
        }

        Assert.True(balances[0] > 0, "The rides paid nothing.");
        Assert.Equal(balances[0], balances[1]);
        Assert.True(shown[true] < shown[false], $"{shown[true]} amounts showed under the speech, {shown[false]} without it.");
    }

    const string Line = "I have counted the ducks twice, and I am fairly sure one is a sponge.";

    // What the Clawfoot Tub earned by itself hovered on its rim and foam in a crowded park, where no lawn within its reach was
    // clear: a ride's own figure hovers only where it lies clear of the rides' drawings, and where none is, it is not shown.
    [Fact]
    public void ARidesOwnAmountHoversOnlyClearOfTheRidesDrawings()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var rides = game.ParkScreen._SpawnedGenerators;
        HashSet<Node> drawn = [.. rides.SelectMany(view => view._Scenery.OfType<Node>().Prepend(view.ModelContainer))];
        HashSet<EarnedCurrency> popped = [];
        var worst = 0f;
        for (var played = 0.0; played < 10; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            foreach (var figure in Scenes.FindAll<EarnedCurrency>())
            {
                // As it starts to pop, it is where it hovered.
                if (figure is not { ShownOnlyClear: true, SudsEarnedText: { IsLeaving: true, Text.Length: > 0 } amount }) continue;
                if (!amount.Node.IsActiveInScene || !popped.Add(figure)) continue;
                var letters = HeadlessWorld.TextArea(amount);
                var over = ScreenPlaces.ScreenSolidOutline(drawn, 16).Where(letters.Overlaps)
                    .Sum(part => letters.Intersection(part) is var common ? common.Width * common.Height : 0);
                worst = Math.Max(worst, over / (letters.Width * letters.Height));
            }
        }

        Assert.True(popped.Count > 3, $"Only {popped.Count} of the rides' own amounts were seen to pop.");
        Assert.True(worst <= 0.3f, $"A ride's own amount hovered with {worst:P0} of it over the rides' drawings.");
    }

    // While a box's opening covered the park, a ride's figure set out seeing nothing to keep off, and came up over the
    // Clawfoot's shower pipe as the park showed again: a ride out of sight raises no figure, and pays just as a park in sight
    // does over the same time.
    [Fact]
    public void ARideOutOfSightRaisesNoFigureYetPays()
    {
        var (paid, shown, whileOut, until) = (new Dictionary<bool, Quad>(), 0, Quad.Zero, 0.0);
        foreach (var boxOpen in (bool[])[true, false])
        {
            using var game = HeadlessGame.Start(Parks.MidGame);
            var before = game.Park.Currency;
            if (boxOpen)
            {
                game.OpenBoxOf(new GachaDataObject.GachaRewardResult(GachaDataObject.RewardType.Shard, 1, "HotTub"));
                game.PlayUntil(() => game.ParkScreen._SpawnedGenerators.All(ride => ride.ModelContainer.ScreenBounds() is null));
                var outOfSight = game.Park.Currency;
                for (var played = 0.0; played < 3; played += HeadlessWorld.FrameSeconds)
                {
                    game.Tick();
                    shown += Scenes.FindAll<EarnedCurrency>().Count(figure => figure.SudsEarnedText.Node.IsActiveInScene);
                }

                (whileOut, until) = (game.Park.Currency - outOfSight, Time.Elapsed);
            }
            else
            {
                game.PlayUntil(() => Time.Elapsed >= until);
            }

            paid[boxOpen] = game.Park.Currency - before;
        }

        Assert.True(whileOut > Quad.Zero, "The rides paid nothing while the box was open.");
        Assert.Equal(paid[false], paid[true]);
        Assert.Equal(0, shown);
    }

    // An amount rose through the Wooden Tub's bather and the visitors' heads, and the next of a ride rose under the last as it
    // popped: each rises where it hides no face and no words of the park, and a ride's figures are seen one at a time.
    [Fact]
    public void ARidesRisingAmountsHideNoFaceNorWordAndComeOneAtATime()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var (seen, onFaces, onWords, together) = (0, 0f, 0f, 0);
        for (var played = 0.0; played < 6; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var showing = Scenes.FindAll<EarnedCurrency>()
                .Where(figure => figure.SudsEarnedText is { Text.Length: > 0, Alpha: > 0 } amount && amount.Node.IsActiveInScene)
                .ToList();
            together += showing.Count - showing.Select(figure => figure.Target).Distinct().Count();
            var faces = ScreenPlaces.ScreenFaces();
            var words = game.ParkScreen._AmountContainer.ScreenTextBoundsAround(
                new Rect(Vector2.Zero, Screen.Size), label => label.Node.GetInParents<EarnedCurrency>() is null);
            foreach (var figure in showing)
            {
                var area = HeadlessWorld.TextArea(figure.SudsEarnedText);
                seen++;
                onFaces += Share(area, faces);
                onWords += Share(area, words);
            }
        }

        Assert.True(seen > 100, $"Only {seen} frames of amounts were seen.");
        Assert.Equal(0, together);
        // Visitors walk on under a figure after it has chosen its way; straight up its own way, it lay over faces for about 30 %.
        Assert.True(onFaces / seen < 0.1f, $"The amounts lay over faces for {onFaces / seen:P1} of their area.");
        Assert.True(onWords / seen < 0.01f, $"The amounts lay over words for {onWords / seen:P1} of their area.");

        static float Share(Rect area, List<Rect> rects) =>
            rects.Where(area.Overlaps).Sum(rect => area.Intersection(rect) is var common ? common.Width * common.Height : 0)
                / (area.Width * area.Height);
    }

    // What the amounts keep off is looked at once in a frame into lists that the view keeps: each frame's look tells what is on
    // the screen then, with nothing left over from the frame before. No ride collects by itself here, so that no amount makes
    // the frame's look before the end of the frame. A ride out of sight has no look taken for it, since its amount goes unseen.
    [Fact]
    public void TheAmountsLookTellsInEachFrameWhatIsOnTheScreenThen()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var park = game.ParkScreen;
        var rides = park._SpawnedGenerators;
        var (window, faces, looks) = (new Rect(Vector2.Zero, Screen.Size), 0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Tick();
            HashSet<Node> drawn = [.. rides.SelectMany(view => view._Scenery.OfType<Node>().Prepend(view.ModelContainer))];
            drawn.UnionWith(Scenes.FindAll<ParkGuest>().Select(visitor => visitor.Node));
            var ride = rides[frame % rides.Count];
            var seen = park.AmountsKeepOff(ride);
            Assert.Equal(ride.ModelContainer.ScreenBounds(), seen.Home);
            if (seen.Home is null) continue;

            looks++;
            var words = park._AmountContainer.ScreenTextBoundsAround(window, label => label.Node.GetInParents<EarnedCurrency>() is null);
            // The visitors' bodies too, which ease out whole from under an amount.
            var camera = Camera.Main!.Node.Position;
            var bodies = Scenes.FindAll<ParkGuest>().Where(visitor => visitor.Node.IsActiveInScene).Select(visitor => visitor.Body(camera))
                .Where(body => window.Contains(body.Min) && window.Contains(body.Max));
            Assert.Equal(ScreenPlaces.ScreenFaces().Concat(bodies), seen.Faces);
            Assert.Equal(words, seen.Words.Take(words.Count));
            Assert.Equal(ScreenPlaces.ScreenSolidOutline(drawn, 16), seen.Drawn);
            faces += seen.Faces.Count;
        }

        Assert.True(looks > 1 && looks < 60, $"{looks} of 60 frames looked at the screen.");
        Assert.True(faces > 0, "No face was seen.");
    }

    // The bubbles of a tickle's figure burst from its middle as it popped, over the letters it was still shrinking away with,
    // so that "+2,669" read "+2,66": they come out from behind it.
    [Fact]
    public void APoppedFiguresBubblesComeOutFromBehindItsLetters()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var (leaving, crossed) = (0, 0);
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame % 10 == 0) game.Tap("Host_Button");
            game.Tick();
            var bubbles = Scenes.FindAll<BubblesPickup>()
                .Where(pickup => pickup.Node.IsActiveInScene && pickup.Node.GetInChildren<Image>() is { Alpha: > 0 })
                .Select(pickup => pickup.Node.ScreenBounds()).OfType<Rect>().ToList();
            foreach (var figure in Scenes.FindAll<EarnedCurrency>())
            {
                if (figure.SudsEarnedText is not { IsLeaving: true, Text.Length: > 0 } amount || !amount.Node.IsActiveInScene) continue;
                leaving++;
                var letters = HeadlessWorld.TextArea(amount);
                crossed += bubbles.Count(bubble => letters.Contains(bubble.Center));
            }
        }

        Assert.True(leaving > 10, $"Only {leaving} frames of figures leaving were seen.");
        Assert.Equal(0, crossed);
    }

    // A payout's bubble was cut in half by the lower edge of Bix's strip, sat on a bather's face and on a row's icon beside its
    // figure, and was caught over a visitor: it passes behind them as it passes behind words, and is seen whole or not at all.
    [Fact]
    public void BubblesOnTheirWayHomePassBehindBixsStripTheBathersFacesTheVisitorsAndTheRowsIcons()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(2);
        DialogueBox.Instance.OpenDialogue("Up, up, up! Take her to level 5.", DialogueBox.Location.Middle, showBackdrop: false,
            closeOnClick: false, showAdvance: false);
        game.Play(1);
        var counter = game.ParkScreen._MinigameCounter;
        counter.ShowCounterClearOfPark();
        counter.AddCurrency(4.82e7);
        game.Play(1.2);
        counter.CloseCounterAndGrantReward();
        var (seen, behind, over) = (0, 0, new List<string>());
        for (var played = 0.0; played < 1.5; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            List<Rect> kept = [.. SpeechPlaces.BixsLine(), .. FlyByView.KeptFaces()];
            kept.AddRange(Scenes.FindAll<CompletionBarView>().Select(bar => bar.IconSeen).OfType<Rect>());
            kept.AddRange(Scenes.FindAll<ParkGuest>().Select(visitor => visitor.anim.Node.ScreenBounds()).OfType<Rect>());
            foreach (var bubble in Scenes.FindAll<BubblesPickup>())
            {
                if (bubble.Node.ScreenBounds() is not { } place || bubble.Node.GetInChildren<Image>() is not { } look) continue;
                var covers = kept.FindIndex(place.Overlaps);
                if (look.Alpha <= 0) behind += covers >= 0 ? 1 : 0;
                else if (covers >= 0) over.Add($"{place} over {kept[covers]}");
                else seen++;
            }
        }

        Assert.True(seen > 0 && behind > 0, $"{seen} bubbles were seen and {behind} went behind.");
        Assert.Empty(over);
    }

    // The sky's clouds are drawn over the attractions, and would hide an amount that rose into them from one at the top. What a
    // ride earns by itself goes unseen where it finds nowhere clear to hover, so the rides' taps raise figures too, which always
    // show.
    [Fact]
    public void AnAttractionsAmountRisesNoHigherThanTheSky()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        var screen = game.ParkScreen;
        screen.SlideCameraToPosition(screen._SpawnedGenerators[4].Node.Position);
        var sky = Screen.Height - ParkHud.CloudsReach * Canvas.RootOf(game.Find("Readouts"))!.ScaleFactor;
        var highest = float.MinValue;
        for (var (played, frame) = (0.0, 0); played < 8; (played, frame) = (played + HeadlessWorld.FrameSeconds, frame + 1))
        {
            if (frame % 30 == 0) foreach (var ride in screen._SpawnedGenerators) ride.ShowSudsEarned((Quad)1, manual: true);
            game.Tick();
            foreach (var amount in Scenes.FindAll<EarnedCurrency>().Select(figure => figure.SudsEarnedText))
            {
                if (amount.Node.IsActiveInScene && amount.Text.Length > 0)
                {
                    highest = Math.Max(highest, HeadlessWorld.TextArea(amount).Max.Y);
                }
            }
        }

        Assert.InRange(highest, sky - 100, sky);
    }

    // A full bar and a perk on offer glint while they wait for a tap, and a sparkle born over their words would hide them.
    [Fact]
    public void TheSparklesOfAFullBarAndOfAPerkOnOfferLeaveTheirWordsClear()
    {
        using var game = HeadlessGame.Start(park => park.Currency = 400);
        game.TapWhenReady("LevelView_WoodTub");
        game.Play(2);
        game.Tap("BuyMode");
        game.Tap("LevelView_WoodTub");
        game.Play(1);
        Node[] widgets = [game.Find("CompletionBar_WoodTub"), game.Find("LevelView_WoodTub/PerkReady")];
        var glints = widgets.SelectMany(widget => widget.SelfAndDescendants()).Where(node => node.Name == "Sparkles").ToList();
        Assert.Equal(2, glints.Count);
        foreach (var emitter in glints.SelectMany(glint => glint.SelfAndDescendants()).Select(node => node.Get<Particles>()))
        {
            if (emitter is not null) emitter.Rate = 300;
        }

        game.Play(1);
        Assert.All(widgets, widget => Assert.NotEmpty(widget.ScreenTextBounds()));
        var words = widgets.SelectMany(widget => widget.ScreenTextBounds()).ToList();
        using var glinting = game.Picture((int)Screen.Width);
        foreach (var glint in glints) glint.Active = false;
        using var plain = game.Picture((int)Screen.Width);

        var covered = 0;
        foreach (var line in words)
        {
            for (var x = (int)line.Min.X; x < (int)line.Max.X; x++)
            {
                for (var y = (int)(Screen.Height - line.Max.Y); y < (int)(Screen.Height - line.Min.Y); y++)
                {
                    if (glinting.GetPixel(x, y) != plain.GetPixel(x, y)) covered++;
                }
            }
        }

        Assert.Equal(0, covered);
    }

    [Fact]
    public void AFullBarPaysOnceForTwoTapsAndTheRideOpensAgain()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(ParkPlay.Refresh);
        Assert.True(game.Shows("Closed"));

        game.Tap("CompletionBar_WoodTub");
        game.Tap("CompletionBar_WoodTub");
        Assert.Equal(0, game.Suds);
        game.Play(1);
        Assert.Equal(16, game.Suds);
        Assert.Contains("CollectBubbles", game.Heard);
        Assert.False(game.Shows("Closed"));

        game.TapAndSettle("CompletionBar_WoodTub", seconds: 2);
        Assert.Equal(16, game.Suds);
        game.TapAndSettle("CompletionBar_WoodTub", seconds: 1);
        Assert.Equal(32, game.Suds);
    }

    /// <summary>The Closed sign stays readable while the bubble of a tapped collect swells and pops on the bar.</summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.2)]
    [InlineData(0.4)]
    public void TheCollectsBubbleKeepsOffTheClosedSign(double seconds)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(ParkPlay.Refresh);
        var sign = game.Find("ClosedSign");
        game.Tap("CompletionBar_WoodTub");
        game.Play(seconds);

        var words = sign.ScreenTextBounds();
        var bubble = game.Find("CompletionBar_WoodTub").Require<CompletionBarView>().Collect_Skeleton.Node.ScreenDrawnBounds();
        Assert.NotEmpty(words);
        Assert.NotNull(bubble);
        Assert.DoesNotContain(words, bubble.Value.Overlaps);
    }

    // The ring of the collect bubble's pop lay across the icon at the bar's end, and its drops over the bar's words.
    [Fact]
    public void TheCollectsPopPassesBehindTheBarsWordsAndIcon()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(ParkPlay.Refresh);
        var bar = game.Find("CompletionBar_WoodTub");
        var pop = bar.Require<CompletionBarView>().Collect_Skeleton;
        var seen = bar.ScreenBounds()!.Value;
        game.Tap(bar);
        var shown = 0;
        for (var played = 0.0; played < 1; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var kept = bar.ScreenTextBounds().Append(seen with { Size = new Vector2(seen.Height) }).ToList();
            var bits = pop.SeenBits();
            shown += bits.Count;
            Assert.DoesNotContain(bits, bit => kept.Any(bit.Overlaps));
        }

        Assert.True(shown > 0, "The pop showed nothing.");
    }

    [Fact]
    public void ASwipeThatEndsOnTheBarItBeganOnCollectsNothing()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(ParkPlay.Refresh);
        var bar = game.PointOn("CompletionBar_WoodTub");
        game.Drag(bar, bar + new Vector2(80, 0));
        game.Play(1);
        Assert.Equal(0, game.Suds);
    }

    [Fact]
    public void ABarThatIsHiddenWhileItPopsStillPaysAndWorksAfterwards()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.TapAndSettle("CompletionBar_WoodTub", seconds: 0.1);
        game.Attraction("WoodTub").ShowUI(false);
        game.Play(3);
        game.Attraction("WoodTub").ShowUI(true);
        game.Play(1.2);
        game.TapAndSettle("CompletionBar_WoodTub", seconds: 1);
        Assert.Equal(32, game.Suds);
    }

    [Fact]
    public void TheFillRunsOnInEveryFrameButStandsStillEarlyInTheTutorial()
    {
        using var game = HeadlessGame.Start(park => park.IncreaseOwnedGenerators("WoodTub", 1));
        var bar = game.Attraction("WoodTub").CompletionBar!;
        game.Attraction("WoodTub").Data.LastCompletionTime = game.Profile.CurrentTime;
        game.Play(ParkPlay.Refresh);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = bar.FillBar.FillAmount;
            game.Tick();
            Assert.Equal(HeadlessWorld.FrameSeconds / 2, bar.FillBar.FillAmount - before, 1e-4);
        }

        game.Park.SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, 59);
        game.Play(5);
        Assert.Equal(0, bar.FillBar.FillAmount);
        Assert.False(game.Attraction("WoodTub").ReadyToCollect());
    }

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(1, 4.5, 7)]
    [InlineData(1, 60, 10)]
    [InlineData(1e-9, 0, 5.25e9)]
    public void MissedCyclesArePaidInOneFrameAndDoubledWhileTheBonusLasted(
        double cooldown, double bonusSeconds, double cyclesPaid)
    {
        using var game = HeadlessGame.Start(park => park.Grow("WoodTub", 10));
        game.Tick();
        var tub = game.Park.GetGeneratorData(0);
        (tub.PermanentCooldownMultiplier, tub.LastCompletionTime) = (cooldown, game.Profile.CurrentTime - 10.5);
        if (bonusSeconds > 0) game.Park.DailyBonusAdsMultiplierExpiryTime = tub.LastCompletionTime + bonusSeconds;
        var (before, perCycle) = (game.Suds, (double)tub.GetProductionAmount());

        game.Tick();
        Assert.Equal(1, (game.Suds - before) / perCycle / cyclesPaid, 1e-6);
    }

    [Fact]
    public void AFastAttractionShowsItsRateAndTheReadoutFollowsTheIncome()
    {
        using var game = HeadlessGame.Start(park => park.Grow("WoodTub", 10));
        game.Tick();
        game.Park.GetGeneratorData(0).PermanentCooldownMultiplier = 0.25;
        game.Play(4);
        Assert.True(game.Attraction("WoodTub").CompletionBar!.FastAuto.IsActiveInScene);
        Assert.Equal("80/s", game.Attraction("WoodTub").CompletionBar!.GenerationAmountText[0].Text);
        Assert.EndsWith(" 80/s", game.ParkScreen._PPSText.Text);
    }
}
