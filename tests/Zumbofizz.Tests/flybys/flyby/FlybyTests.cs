public sealed class FlybyTests
{
    const string Bubble = "RewardBubble", Watch = "BasicAnswerPopup/Right", Decline = "BasicAnswerPopup/Left";

    [Fact]
    public void FlybysComeByThemselvesWithinReachAndLeaveWhenMissed()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        for (var flyby = 1; flyby <= 3; flyby++)
        {
            game.PlayUntil(() => game.Flybys.Bubbles.Count > 0, game.Park.Data.FlybyData.MaxSpawnTime + 1);
            var bubble = game.Flybys.Bubbles[0];
            game.Play(5);
            Assert.InRange(HeadlessWorld.PointOn(bubble.Node).Y, 400, 1600);
            game.PlayUntil(() => bubble.IsDestroyed);
        }

        Assert.Equal(Quad.Zero, game.Park.Currency);
    }

    [Fact]
    public void SudsArriveExactlyOnceHoweverOftenTheBubbleIsTapped()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var worth = Seconds(game, 25);
        var bubble = InReach(game, "suds", "suds", 25);
        var point = HeadlessWorld.PointOn(bubble.Node);
        game.Tap(point);
        Assert.NotEqual(bubble.Node, Input.NodeAt(point));
        game.Play(3);

        Assert.Equal(worth, game.Park.Currency);
        Assert.True(bubble.IsDestroyed);
        Assert.Contains(game.Heard, sound => sound.StartsWith("PickupCollected"));
    }

    [Theory]
    [InlineData("premium", 3, null)]
    [InlineData("wump", 1, null)]
    [InlineData("snorkel", 0, null)]
    [InlineData("code", 0, null)]
    [InlineData("basicbox", 0, "GachaBasicBox")]
    [InlineData("superbox", 0, "GachaSuperBox")]
    public void OtherPrizesAreGrantedAndThenLeaveTheScreen(string reward, int gems, string? box)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        var bubble = InReach(game, "plain", reward, 3);
        game.Tap(bubble.Node);
        game.PlayUntil(() => bubble.MarkedForDestroy, 1);
        game.Play(0.3);
        Assert.False(bubble.IsDestroyed);
        game.PlayUntil(() => bubble.IsDestroyed, 2);

        game.Restart();
        Assert.Equal(before + gems, game.Park.PremiumCurrency);
        if (box is not null) Assert.Equal(3, game.Park.GetInventoryAmount(box));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    public void ClosingTheGameDuringThePopOrThePickupsLosesNothing(double seconds)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var worth = Seconds(game, 25);
        game.Tap(InReach(game, "suds", "suds", 25).Node);
        game.Play(seconds);
        game.Restart();
        Assert.Equal((double)worth, (double)game.Park.Currency, 0.001);
    }

    [Fact]
    public void SwitchingFlybysOffSweepsAwayAllButTheOneAlreadyCaught()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        game.SendFlyby("gems", "premium", 10);
        game.Tap(InReach(game, "gems", "premium", 1).Node);
        game.Park.FlybysEnabled = false;
        game.Play(game.Park.Data.FlybyData.MaxSpawnTime + 3);

        Assert.Null(game.TryFind(Bubble));
        Assert.Equal(before + 1, game.Park.PremiumCurrency);
    }

    [Theory]
    [InlineData("watch", 8)]
    [InlineData("skip", 0)]
    [InlineData("fail", 0)]
    [InlineData("decline", 0)]
    public void AGoldenBubblePaysOnlyForAWatchedVideoAndNeverLingers(string choice, int gems)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        var golden = InReach(game, "golden", "premium", 8);
        game.SetAdsAvailable(choice != "fail");
        game.Tap(golden.Node);
        game.TapWhenReady(choice == "decline" ? Decline : Watch);
        if (choice == "watch") game.WatchAd();
        if (choice == "skip") game.SkipAd();
        if (choice == "fail") game.TapWhenReady("ErrorAnswerPopup/Center");
        game.PlayUntil(() => golden.IsDestroyed, 3);
        game.Tick();

        Assert.DoesNotContain(golden, game.Flybys.Bubbles);
        Assert.Equal(before + gems, game.Park.PremiumCurrency);
    }

    [Fact]
    public void TwoGoldenBubblesCaughtInARowAskOneAfterTheOtherWhileTheRestHide()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var before = game.Park.PremiumCurrency;
        var plain = game.SendFlyby("suds", "suds", 1);
        var first = InReach(game, "golden", "premium", 8);
        var second = InReach(game, "golden", "premium", 5);
        game.Tap(first.Node);
        game.Tap(second.Node);
        game.Play(1.2);
        Assert.Equal(0, plain._Fade.Alpha);

        // Each offer shows its bubble holding the prize, over the amount; a question that offers nothing shows no bubble.
        var prize = Scenes.Find<AnswerPrize>()!;
        Assert.True(prize.Node.IsActiveInScene && prize._Amount.Text.EndsWith(" 8", StringComparison.Ordinal));
        Assert.Equal(("Premium_bubble_idle", "Reward_bubble_premium"), (prize.Bubble?.ClipName, Assert.Single(prize.Bubble!.Worn)));
        game.TapWhenReady(Decline);
        game.PlayUntil(() => game.Shows("Premium\"> 5"));
        Assert.True(prize.Node.IsActiveInScene);
        game.TapWhenReady(Watch);
        game.WatchAd();
        game.Play(2);
        Assert.Equal(before + 5, game.Park.PremiumCurrency);

        BasicAnswerPopup.Instance.OpenPopup("Well?", "Nothing to win.", "OK");
        game.Play(1);
        Assert.True(game.Shows("Nothing to win.") && !prize.Node.IsActiveInScene);
    }

    [Theory]
    [InlineData("suds", false, "success],[addTransaction,currency,coins,3,3")]
    [InlineData("premium", false, "success],[addTransaction,currency,tickets,300,325")]
    [InlineData("goodbox", false, "success],[addTransaction,gacha,goodbox,300,300")]
    [InlineData("wump", false, "success")]
    [InlineData("suds", true, "missed],[addParameter,RewardType,suds],[addParameter,RewardQuantity,3")]
    [InlineData("premium", true, "missed],[addParameter,RewardType,premium],[addParameter,RewardQuantity,300")]
    public void AFlybyReportsItsStartAndOneEndWithSudsAsTheirExponent(string reward, bool missed, string result)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var bubble = InReach(game, "plain", reward, 300);
        if (!missed) game.Tap(bubble.Node);
        game.PlayUntil(() => bubble.IsDestroyed);

        Assert.Equal(["[FlyBy]"], game.Reported("missionStart"));
        Assert.Equal([$"[FlyBy,[addParameter,Result,{result}]]"], game.Reported("missionEnd"));
    }

    [Theory]
    [InlineData(Decline, "no", "declined")]
    [InlineData(Watch, "yes", "success")]
    public void AGoldenBubbleReportsItsOfferAndCountsItsPrizeOnlyAsTheAdsReward(string button, string answer, string result)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var bubble = InReach(game, "golden", "premium", 8);
        game.Tap(bubble.Node);
        game.TapWhenReady(button);
        game.PlayUntil(() => bubble.IsDestroyed);

        string[] rewards = button == Watch ? ["[video,PremiumFlyBypremium,[addTransaction,currency,tickets,8,33]]"] : [];
        Assert.Equal(["[PremiumFlyBypremium]"], game.Reported("uiView"));
        Assert.Equal([$"[PremiumFlyBypremium,{answer}]"], game.Reported("uiClick"));
        Assert.Equal(rewards, game.Reported("advertisementReward"));
        Assert.Equal([$"[FlyBy,[addParameter,Result,{result}]]"], game.Reported("missionEnd"));
    }

    // A drifting bubble came in cut by the window's side, so that a still frame showed half of one. It grows in whole from
    // either side and shrinks away whole, at full size in between, while the area that its presses and its miss go by keeps
    // the full bubble's size, so that it is caught and missed where a full one would be.
    [Fact]
    public void ADriftingBubbleEntersAndLeavesWholeFromEitherSide()
    {
        // How far the look may swell past its measure as it floats, in screen units.
        const float Swell = 2;
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var window = new Rect(Vector2.Zero, Screen.Size);
        var (seconds, sides) = (game.Park.Data.FlybyData.SecondsOnScreen, new HashSet<bool>());
        for (var sent = 0; sent < 12 && sides.Count < 2; sent++)
        {
            var bubble = game.SendFlyby("golden", "suds", 1);
            var (first, last, whole, reach) = ((Rect?)null, (Rect?)null, 0, 0f);
            for (var played = 0.0; bubble is { IsDestroyed: false, MarkedForDestroy: false } && played < 2 * seconds; played += 1.0 / 30)
            {
                game.Tick();
                if (bubble._SkeletalAnimation.Node.ScreenBounds() is not { Width: > 1 } seen || seen.Max.X < 0 || seen.Min.X > window.Max.X)
                {
                    continue;
                }

                var cut = Math.Max(window.Min.X - seen.Min.X, seen.Max.X - window.Max.X);
                Assert.True(cut < Swell, $"A bubble is cut by the side at {seen}.");
                Assert.Equal(bubble.Node.Size.X, bubble.Node.ScreenBounds()!.Value.Width, 1f);
                (first, last, reach) = (first ?? seen, seen, Math.Max(reach, seen.Width));
                if (seen.Width >= bubble.Node.Size.X * 0.8f) whole++;
            }

            if (first is not { } came || last is not { } went) throw new Xunit.Sdk.XunitException("The bubble was never seen.");
            Assert.True(whole > 0, $"The bubble was at most {reach} wide.");
            Assert.True(came.Width < reach / 4 && went.Width < reach / 4, $"The bubble came in at {came} and went at {went}.");
            sides.Add(came.Center.X < window.Center.X);
        }

        Assert.Equal(2, sides.Count);
    }

    // In a busy park the bubbles afloat were seen whole and over no visitor for 3 % of their way across: drifting at a height
    // drawn at random, they spent most of it behind the rows' words or over the visitors in the queues. Each sets out at the
    // height, of those it may take, whose way keeps it in sight and off the visitors the longest.
    [Fact]
    public void BubblesAfloatInABusyParkAreSeenWholeOverNoVisitorForMoreOfTheirWay()
    {
        const float Least = 0.06f;
        var window = new Rect(Vector2.Zero, Screen.Size);
        var (clear, crossing) = (0, 0);
        foreach (var seed in (int[])[1, 2, 3, 4, 5, 6, 7, 8])
        {
            using var game = HeadlessGame.Start(Parks.MidGame, seed: seed);
            List<FlyByRewardView> bubbles = [];
            foreach (var kind in (string[])["code", "wump", "suds"])
            {
                bubbles.Add(game.SendFlyby(kind, "suds", 3));
                game.Play(2);
            }

            for (var played = 0.0; played < 10; played += HeadlessWorld.FrameSeconds)
            {
                game.Tick();
                var camera = Camera.Main!.Node.Position;
                var visitors = Scenes.FindAll<ParkGuest>()
                    .Where(visitor => visitor.Node.IsActiveInScene && visitor.anim.Node.Get<Rig>()!.Alpha > 0)
                    .Select(visitor => visitor.Body(camera)).ToList();
                foreach (var bubble in bubbles)
                {
                    if (!bubble.IsAlive() || bubble.Node.ScreenBounds() is not { } whole || !window.Overlaps(whole)) continue;
                    crossing++;
                    if (bubble._SkeletalAnimation is not { Alpha: >= 1 } look || look.Node.ScreenBounds() is not { } drawn) continue;
                    if (drawn.Width >= whole.Width / 2 && !visitors.Any(body => Covers(drawn, body))) clear++;
                }
            }
        }

        Assert.True(clear >= Least * crossing, $"The bubbles were seen whole over no visitor in {clear} of {crossing} frames.");

        // A tenth of a visitor's body under the bubble's look, which its press area reaches past, hides him in part.
        static bool Covers(Rect bubble, Rect body)
        {
            var look = bubble.Grown(-0.08f * bubble.Width);
            if (!look.Overlaps(body)) return false;
            var common = look.Intersection(body);
            return common.Width * common.Height >= 0.1f * body.Width * body.Height;
        }
    }

    // A bubble drifting across a row passes behind its pill and level button, whose figures stay readable over it.
    [Theory]
    [InlineData("CompletionBar")]
    [InlineData("LevelView")]
    public void ADriftingBubblePassesBehindTheRowsControls(string control)
    {
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var bubble = game.SendFlyby("suds", "suds", 3);
        var controls = game.Find("Generator Container").SelfAndDescendants().Where(node => node.Name == control).ToList();
        Assert.NotEmpty(controls);
        Layering.StaysBehind(
            game, game.Park.Data.FlybyData.SecondsOnScreen,
            () => bubble.IsAlive() ? new Layering.Parts(node => node.IsUnder(bubble.Node), node => controls.Any(node.IsUnder)) : null,
            "A drifting bubble", control);
    }

    // A drifting bubble passes behind a ride's landmark, as behind a bather's face: the golden bubble crossed the Wooden Tub's
    // pump in front of its head.
    [Fact]
    public void ADriftingBubblePassesBehindARidesLandmark()
    {
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        (string, string)[] before = [("code", "code"), ("wump", "wump"), ("box", "goodbox"), ("gems", "premium"), ("suds", "suds")];
        foreach (var (kind, reward) in before)
        {
            game.SendFlyby(kind, reward, 3);
            game.Play(0.7);
        }

        var golden = game.SendFlyby("golden", "suds", 240);
        var crossings = 0;
        for (var played = 0.0; played < 12 && golden.IsAlive() && golden.IsAfloat; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (golden.Node.ScreenBounds() is not { } seen) continue;
            List<Rect> landmarks = [];
            ScreenPlaces.AddScreenLandmarks(landmarks);
            var middle = seen.Grown(-seen.Width / 4);
            if (!landmarks.Exists(middle.Overlaps)) continue;
            crossings++;
            Assert.True(golden._SkeletalAnimation.Alpha == 0, $"The golden bubble at {seen} shows over a landmark after {played:0.00} s.");
        }

        Assert.True(crossings > 0, "The golden bubble crossed no landmark.");
    }

    // A drifting bubble lay over a pill's icon and against the figures rising over a tub, and read as one with them; and one
    // that drifted along by a pill was left half faded, a ghost, for as long as it stayed near.
    [Fact]
    public void ADriftingBubbleFadesOverTheRowsIconsAndTheRisingAmountsAndShowsWholeOnOpenGround()
    {
        // The frames that a bubble takes to go wholly behind a word, or to come out again.
        const int SwitchFrames = 2;
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var bubble = game.SendFlybyAcross("suds", "suds", 3, game.Find("LevelView"));
        var (window, crossings, clear, faint) = (new Rect(Vector2.Zero, Screen.Size), 0, 0, 0);
        for (var played = 0.0; played < game.Park.Data.FlybyData.SecondsOnScreen && bubble.IsAlive(); played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (!bubble.IsAfloat || bubble.Node.ScreenBounds() is not { } seen) continue;
            faint = bubble._SkeletalAnimation.Alpha is > 0 and < 1 ? faint + 1 : 0;
            Assert.True(faint < SwitchFrames, $"A bubble at {seen} has been faint for {faint} frames.");
            List<Rect> kept = [.. bubble.Node.ScreenTextBoundsAround(window), .. game.Find("Generator Container").ScreenPictureBounds()];
            var middle = seen.Grown(-seen.Width / 4);
            if (kept.FirstOrDefault(middle.Overlaps) is { Width: > 0 } covered)
            {
                crossings++;
                Assert.True(bubble._SkeletalAnimation.Alpha == 0, $"A bubble at {seen} shows over {covered}.");
            }
            else if (!kept.Any(seen.Grown(seen.Width / 2).Overlaps))
            {
                clear++;
                Assert.Equal(1, bubble._SkeletalAnimation.Alpha);
            }
        }

        Assert.True(crossings > 0 && clear > 0, $"The bubble crossed {crossings} times and was clear {clear} times.");
    }

    // A prize caught over a row's level button or by the window's edge shows what was won whole in the window, where it covers
    // none of the park's buttons and words, nor another prize caught with it, from the moment its shell has burst until it
    // leaves, and its amount reads at full size.
    [Theory]
    [InlineData("suds")]
    [InlineData("gems")]
    [InlineData("box")]
    [InlineData("box, gems and suds together")]
    [InlineData("suds at the edge")]
    public void APrizeCaughtOverALevelButtonStandsClearOfButtonsAndWords(string caught)
    {
        const double Burst = 0.15, Leaves = 0.7, Step = 0.05;
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var prizes = Caught(game, caught);
        game.Play(Burst);
        var window = new Rect(Vector2.Zero, Screen.Size);
        for (var played = Burst; played < Leaves; played += Step)
        {
            var controls = Scenes.FindAll<Button>()
                .Where(button => button.Node.IsActiveInScene && button.Node.Name is "LevelView" or "CompletionBar")
                .Select(button => button.Node.ScreenBounds()).OfType<Rect>().ToList();
            var rooms = prizes.Select(Room).ToList();
            foreach (var (prize, room) in prizes.Zip(rooms))
            {
                var words = prize.Node.ScreenTextBoundsAround(window, label => label.Node.GetInParents<EarnedCurrency>() is null);
                var covered = controls.Concat(words).Concat(rooms.Where(other => other != room)).Where(room.Overlaps).ToList();
                var what = prize.Loot.RewardID;
                Assert.True(covered.Count == 0, $"The {what} prize at {room} covers {covered.FirstOrDefault()} after {played:0.00} s.");
                Assert.True(window.Contains(room.Min) && window.Contains(room.Max), $"The {what} prize lies at {room}.");
                if (prize.ShowsAmount) Assert.InRange(prize.Node.ScreenTextBounds().Single().Height, 90, 200);
            }

            game.Play(Step);
        }

        static Rect Room(FlyByRewardView prize) =>
            prize.Node.ScreenTextBounds().Aggregate(prize.Node.ScreenBounds()!.Value, (all, line) => all.Union(line));
    }

    // The stars, drops and ring that a caught bubble bursts into pass behind the words around them, the park's and the prize's
    // own amount alike, and show all round elsewhere.
    [Theory]
    [InlineData("suds")]
    [InlineData("box, gems and suds together")]
    [InlineData("suds at the edge")]
    public void ACaughtBubblesBurstPassesBehindTheWordsAroundIt(string caught)
    {
        const double BurstSeconds = 0.45;
        const int LivelyBurst = 12;
        using var game = HeadlessGame.Start(Parks.MidGame, seed: 3);
        var looks = Caught(game, caught).Select(prize => prize._SkeletalAnimation).ToList();
        var mostSeen = 0;
        for (var played = 0.0; played < BurstSeconds; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            foreach (var look in looks)
            {
                var (bits, words) = (look.SeenBits(), PassesBehindWords.WordsAround(look.Node, covering: null));
                mostSeen = Math.Max(mostSeen, bits.Count);
                var over = bits.Where(bit => words.Any(bit.Overlaps)).ToList();
                Assert.True(over.Count == 0, $"{over.Count} of {bits.Count} bits of a burst lie over words after {played:0.00} s.");
            }
        }

        Assert.True(mostSeen >= LivelyBurst, $"Only {mostSeen} bits of a burst showed at once.");
    }

    // "241.3M" stood whole, but its "M" a few points from the window's right edge; then a little farther in, but on the bird bath
    // that stands there. It stands clear of the edge and of what stands on the land.
    [Fact]
    public void TheAmountOfABubblePoppedAtTheEdgeOfTheScreenStandsOnOpenGroundWithRoomToSpare()
    {
        // How much of the amount's room may lie over the rim of a drawing beside it.
        const float Room = 30, MostCovered = 0.05f;
        using var game = HeadlessGame.Start(Parks.MidGame);
        var bubble = game.PopABubbleAtTheEdge();
        game.Play(0.5);

        var amount = bubble.Node.GetInChildren<Label>()!;
        Assert.True(amount.Text.Length >= 4, amount.Text);
        var seen = HeadlessWorld.TextArea(amount);
        Assert.True(seen.Min.X >= Room && seen.Max.X <= Screen.Width - Room, $"The amount lies at {seen}.");
        List<Rect> props = [];
        StandingProp.AddSeen(props);
        var covered = SpeechPlaces.Covered([seen], props) / (seen.Width * seen.Height);
        Assert.True(covered <= MostCovered, $"The amount at {seen} lies over the land's drawings for {covered:P0} of it.");
    }

    // A gem caught by the left edge, beside the Wooden Tub's farmer, was given a spot that left as much of his face clear as any
    // near, and then nudged in from the edge, back over a third of the face. Each spot is now judged where the nudge puts it.
    // A gem caught under the Clawfoot's bather, beside a box and suds, had no room to swell whole between the row's level and the
    // income readout, and swelled over her face; it swells less there.
    [Theory]
    [InlineData("by the edge", 1)]
    [InlineData("by the edge", 4)]
    [InlineData("among others", 3)]
    public void ACaughtGemCoversNoBathersFace(string caught, int seed)
    {
        const float Settled = 0.6f, MostOfAFace = 0.2f;
        using var game = HeadlessGame.Start(Parks.MidGame, seed: seed);
        var bubble = caught == "by the edge" ? GemCaughtByTheEdge(game) : GemCaughtAmongOthers(game);
        game.Play(Settled);

        var room = bubble.Node.ScreenTextBounds().Aggregate(bubble.Node.ScreenBounds()!.Value, (all, line) => all.Union(line));
        foreach (var face in FlyByView.KeptFaces().Where(room.Overlaps))
        {
            var (covered, whole) = (face.Intersection(room).Size, face.Size);
            var share = covered.X * covered.Y / (whole.X * whole.Y);
            Assert.True(share <= MostOfAFace, $"The gem at {room} covers {share:P0} of the face at {face}.");
        }
    }

    /// <summary>A gem tapped by the left edge of the window, near a bather.</summary>
    static FlyByRewardView GemCaughtByTheEdge(HeadlessGame game)
    {
        const float Edge = 100, Near = 400;
        var bubble = game.SendFlyby("gems", "premium", 3);
        Vector2? aim = null;
        game.PlayUntil(
            () => (aim = HeadlessWorld.AimAt(bubble.Node)) is { X: < Edge } at
                && FlyByView.KeptFaces().Exists(face => Vector2.Distance(face.Center, at) < Near),
            mostSeconds: 12);
        game.Tap(aim!.Value);
        return bubble;
    }

    /// <summary>
    /// Bubbles of each look and a golden one sent one after another, and the box, the gem and the suds tapped together as they
    /// drift, the gem under the Clawfoot's bather.
    /// </summary>
    static FlyByRewardView GemCaughtAmongOthers(HeadlessGame game)
    {
        const double Apart = 0.7, Drifting = 3;
        (string, string)[] looks = [("code", "code"), ("wump", "wump"), ("box", "goodbox"), ("gems", "premium"), ("suds", "suds")];
        List<FlyByRewardView> sent = [];
        foreach (var (kind, reward) in looks)
        {
            sent.Add(game.SendFlyby(kind, reward, 3));
            game.Play(Apart);
        }

        game.SendFlyby("golden", "suds", 240);
        game.Play(Drifting);
        foreach (var bubble in sent[2..]) game.Tap(bubble.Node);
        return sent[3];
    }

    static List<FlyByRewardView> Caught(HeadlessGame game, string caught) => caught switch
    {
        "suds at the edge" => [game.PopABubbleAtTheEdge()],
        _ when caught.Contains("together") => CaughtTogether(game),
        _ => [CaughtOverALevel(game, caught)],
    };

    /// <summary>Whether a bubble seen there lies for a quarter or more of its face over a row's level button.</summary>
    static bool OverALevel(Rect seen) => Scenes.FindAll<Button>()
        .Where(button => button.Node.IsActiveInScene && button.Node.Name == "LevelView")
        .Select(button => button.Node.ScreenBounds()).OfType<Rect>()
        .Any(level => level.Overlaps(seen) && level.Intersection(seen) is var common
            && common.Width * common.Height >= seen.Width * seen.Height / 4);

    /// <summary>
    /// Sends bubbles of a kind across the rows' level buttons, which a bubble keeps off where it can, until one drifts over one
    /// where it can be pressed, and taps it there.
    /// </summary>
    static FlyByRewardView CaughtOverALevel(HeadlessGame game, string kind)
    {
        var reward = kind switch { "gems" => "premium", "box" => "goodbox", _ => kind };
        var levels = Scenes.FindAll<Button>().Where(button => button.Node.IsActiveInScene && button.Node.Name == "LevelView")
            .Select(button => button.Node).ToList();
        for (var sent = 0; sent < 10; sent++)
        {
            var bubble = game.SendFlybyAcross(kind, reward, 3, levels[sent % levels.Count]);
            Vector2? aim = null;
            game.PlayUntil(
                () => bubble.IsDestroyed
                    || (bubble.Node.ScreenBounds() is { } seen && OverALevel(seen) && (aim = HeadlessWorld.AimAt(bubble.Node)) is not null),
                mostSeconds: 12);
            if (aim is not { } point) continue;
            game.Tap(point);
            return bubble;
        }

        throw new InvalidOperationException($"No {kind} bubble came over a level button.");
    }

    /// <summary>
    /// Three bubbles caught in one frame, beside one another and over the top row's level button: at the heights drawn for them
    /// in this seeded park, which a bubble would leave for one clearer of the rows.
    /// </summary>
    static List<FlyByRewardView> CaughtTogether(HeadlessGame game)
    {
        (string Kind, string Reward, float Height)[] looks =
            [("code", "code", 345), ("wump", "wump", -56), ("box", "goodbox", 54), ("gems", "premium", 315), ("suds", "suds", 252)];
        var bubbles = new List<FlyByRewardView>();
        foreach (var (kind, reward, height) in looks)
        {
            bubbles.Add(game.SendFlybyAt(kind, reward, 3, height));
            game.Play(0.7);
        }

        game.Play(3);
        Assert.Contains(bubbles[2..], bubble => OverALevel(bubble.Node.ScreenBounds()!.Value));
        foreach (var bubble in bubbles[2..]) game.Tap(bubble.Node);
        return bubbles[2..];
    }

    static Quad Seconds(HeadlessGame game, float seconds) => game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * seconds;

    static FlyByRewardView InReach(HeadlessGame game, string kind, string reward, float quantity)
    {
        var bubble = game.SendFlyby(kind, reward, quantity);
        game.Play(2.5);
        return bubble;
    }
}
