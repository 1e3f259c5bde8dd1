public sealed class BurstTests
{
    const string Tub = "WoodTub";

    [Fact]
    public void DroppingBixThrowsABurstThatPaysWhatTheCounterShowsAndSendsHimToRest()
    {
        using var game = StartWithBixAwake();
        game.DropBixOn(Tub);
        game.Play(1.5);
        Assert.False(game.Attraction(Tub).IsClosed());
        var caught = game.PopBubblesUntil(() => game.Shows("BONANZA!"));
        Assert.InRange(caught, game.Park.Data.FlybyData.BurstNumberOfSpawns - 2, game.Park.Data.FlybyData.BurstNumberOfSpawns);
        Assert.Equal(Quad.Zero, game.Park.Currency);

        game.PlayUntil(() => !game.Park.InMiniGame);
        game.Play(1.5);
        Assert.True(game.Suds > 0);
        Assert.Equal(game.Flybys.MinigameCounter.TotalAmount, game.Park.Currency);
        Assert.Equal(DragBonusButtonView.State.Cooldown, game.Bix().CurrentState);
        Assert.True(game.Attraction(Tub).IsClosed());
        AssertTheParkAnswers(game);
    }

    [Fact]
    public void BixComesHomeWhenHisWholeBreakPassesInOneAbsence()
    {
        using var game = StartWithBixAwake();
        game.DropBixOn(Tub);
        game.PlayUntil(() => game.Park.HostDrag.Target == Constants.DragBonusCooldown);
        game.Park.HostDrag.ExpiryTime = game.Profile.CurrentTime - 1;
        game.PlayUntil(() => game.Bix().CurrentState == DragBonusButtonView.State.Idle);
        AssertTheParkAnswers(game);
    }

    [Fact]
    public void ABurstThatIsLeftAloneEndsAndPaysNothing()
    {
        using var game = StartWithBixAwake();
        game.DropBixOn(Tub);
        game.PlayUntil(() => !game.Park.InMiniGame);
        game.Play(1.5);
        Assert.Equal(Quad.Zero, game.Park.Currency);
        AssertTheParkAnswers(game);
    }

    [Fact]
    public void ADropWaitsForItsBurstWhileBurstsAreSwitchedOff()
    {
        using var game = StartWithBixAwake();
        game.Flybys.EnableBubbleBurst(false, useDelay: false, 0);
        game.DropBixOn(Tub);
        game.Flybys.EnableBubbleBurst(true, useDelay: true, 4);
        game.Play(3.8);
        Assert.Empty(game.Flybys.Bubbles);
        game.PlayUntil(() => game.CanTap("RewardBubble"), 1);
    }

    [Fact]
    public void ALongAbsenceInMidBurstLetsTheBurstEndBeforeAnythingElseBegins()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(1);
        game.DropBixOn(Tub);
        game.PopBubblesUntil(() => game.Flybys.MinigameCounter.TotalAmount > Quad.Zero);
        game.Minimise(seconds: 12 * 3600);
        game.PlayUntil(() => game.Shows("BONANZA!"));
        Assert.Equal("Entertain", game.Flybys.MinigameCounter.MiniGameName);
        Assert.Null(PopupManager.Instance.ActivePopup);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(10, 3, 4)]
    [InlineData(16, 4, 4)]
    public void BubblesAreDealtEvenlyOverTheSectors(int bubbles, int sectors, int mostInOne)
    {
        using var world = new HeadlessWorld();
        var angles = BurstSpread.Angles(bubbles, 80, 200);
        var counts = angles.CountBy(angle => (int)((angle - 80) / 120 * sectors)).Select(sector => sector.Value).ToList();
        Assert.Equal((bubbles, sectors, mostInOne), (angles.Count, counts.Count, counts.DefaultIfEmpty().Max()));
    }

    // The counter that stood clear of the park through the burst went home for the cheer, and stayed there over a ride's top
    // once the cheer had gone.
    [Theory]
    [InlineData(nameof(Parks.WithFullWoodTub))]
    [InlineData(nameof(Parks.MidGame))]
    public void TheBurstsCounterHidesNoAttractionSignOrWord(string park)
    {
        using var game = HeadlessGame.Start(park == nameof(Parks.MidGame) ? Parks.MidGame : Parks.WithFullWoodTub);
        game.PlayUntil(() => game.Bix().CurrentState == DragBonusButtonView.State.Idle);
        game.DropBixOn(Tub);
        game.PlayUntil(() => game.TryFind("EarningsCounter") is not null);
        game.Play(0.5);

        var counter = game.Find("EarningsCounter");
        var plaque = counter.Child("Plaque")!.ScreenBounds()!.Value;
        var window = new Rect(Vector2.Zero, Screen.Size);
        var figures = Scenes.FindAll<GeneratorView>().Select(ride => ride.ModelContainer.ScreenBounds())
            .Concat(Scenes.FindAll<OpeningSoonView>().Select(sign => sign.Node.ScreenBounds()))
            .OfType<Rect>()
            .Where(window.Overlaps)
            .ToList();
        var words = counter.ScreenTextBoundsAround(window, label => label.Node.GetInParents<EarnedCurrency>() is null);
        Assert.True(figures.Count >= 2);
        Assert.DoesNotContain(figures.Concat(words), plaque.Overlaps);

        game.PlayUntil(() => game.TryFind("BurstCelebration") is not null);
        game.PlayUntil(() => game.TryFind("BurstCelebration") is null);
        game.Play(0.3);
        Assert.Null(game.TryFind("EarningsCounter"));
    }

    // A burst's bubbles flew over the signs of the attractions to come and hid their words, were cut by the counter's plaque,
    // and a gem bubble lay over the side of Bix's dial at the tub, clear of its time.
    [Fact]
    public void ABurstsBubblesPassBehindTheWordsTheCounterAndBixsDialTheyCrossAndACaughtOneShowsItsPrizeWhole()
    {
        // How far inside its bounds a bubble's look begins.
        const float Air = 20;
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.PlayUntil(() => game.Bix().CurrentState == DragBonusButtonView.State.Idle);
        game.DropBixOn(Tub);
        game.PlayUntil(() => game.Flybys.Bubbles.Any(bubble => bubble.Type == FlyByRewardView.BubbleType.Burst));
        var (window, crossings, overDial) = (new Rect(Vector2.Zero, Screen.Size), 0, 0);
        for (var played = 0.0; played < 6; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var dial = game.Attraction(Tub).HostTime!.Node.Child("Dial")!.ScreenBounds();
            foreach (var bubble in game.Flybys.Bubbles.Where(bubble => bubble.IsAfloat && bubble.Node.IsActiveInScene).ToList())
            {
                if (bubble.Node.ScreenBounds() is not { } seen) continue;
                if (dial is { } working && working.Overlaps(seen.Grown(-Air)))
                {
                    overDial++;
                    Assert.True(bubble._SkeletalAnimation.Alpha == 0, $"A bubble at {seen} shows over Bix's dial at {working}.");
                }

                var middle = seen.Grown(-seen.Width / 4);
                var plaque = game.Find("EarningsCounter").Child("Plaque")!.ScreenBounds();
                var words = bubble.Node.ScreenTextBoundsAround(window).Append(plaque ?? default).Where(middle.Overlaps).ToList();
                if (words.Count == 0) continue;
                crossings++;
                Assert.True(bubble._SkeletalAnimation.Alpha == 0, $"A bubble at {seen} shows over or under {words[0]}.");
            }
        }

        Assert.True(crossings > 0 && overDial > 0, $"Bubbles crossed a word {crossings} times and Bix's dial {overDial}.");
        Assert.True(game.PopABubble());
        var caught = game.Flybys.Bubbles.Single(bubble => bubble.IsCaught);
        game.Play(0.3);
        Assert.Equal(1, caught._SkeletalAnimation.Alpha);
    }

    // The bubbles flew on out of the window, cut by its edges, and under the counter's plaque, where they could not be tapped.
    // In other views of the vendor, a young one grew over the edge that it had met, and one that another pressed against an
    // edge sank into it: each seed hides him somewhere else.
    [Theory]
    [InlineData("Bix", 1)]
    [InlineData("Bix", 2)]
    [InlineData("Vendor", 1)]
    [InlineData("Vendor", 3)]
    [InlineData("Vendor", 5)]
    [InlineData("Vendor", 6)]
    [InlineData("Vendor", 7)]
    public void ABurstsBubblesStayWholeInTheWindowClearOfTheCounterAndOffOneAnotherUntilTheyBurstAway(string thrower, int seed)
    {
        // The amount by which a bubble's press area reaches past its look, and how far two grown ones that have met may sink
        // into each other in the frame in which they turn: they piled up, gift over pink over green, and flew on so. Young ones
        // grow faster than they fly apart, in the spray where they all come from.
        const float Air = 8, Sinking = 0.25f, Grown = 0.9f;
        using var game = StartBurst(thrower, seed);

        var (seen, parted, met) = (new HashSet<FlyByRewardView>(), new HashSet<(FlyByRewardView, FlyByRewardView)>(), 0);
        for (var played = 0.0; game.Park.InMiniGame; played += HeadlessWorld.FrameSeconds)
        {
            Assert.True(played < 30, "The burst never ended.");
            game.Tick();
            var plaque = game.TryFind("EarningsCounter")?.Child("Plaque")?.ScreenBounds();
            List<(FlyByRewardView Bubble, Rect Look)> looks = [];
            foreach (var bubble in game.Flybys.Bubbles.Where(bubble => bubble.IsAfloat && bubble.Node.IsActiveInScene).ToList())
            {
                if (bubble.Node.ScreenBounds()?.Grown(-Air) is not { } look) continue;
                seen.Add(bubble);
                if (look.Width < (bubble.Node.Size.X - 2 * Air) * Grown) continue;
                foreach (var (other, near) in looks)
                {
                    var (apart, reach) = (Vector2.Distance(look.Center, near.Center), (look.Width + near.Width) / 2);
                    if (apart >= reach)
                    {
                        parted.Add((other, bubble));
                        continue;
                    }

                    if (!parted.Contains((other, bubble))) continue;
                    met++;
                    Assert.True(apart > reach * (1 - Sinking), $"Bubbles at {look} and {near} lie on each other after {played:0.00} s.");
                }

                looks.Add((bubble, look));
                var inside = look.Min.X >= 0 && look.Min.Y >= 0 && look.Max.X <= Screen.Width && look.Max.Y <= Screen.Height;
                Assert.True(inside, $"A bubble at {look} is cut by the window's edge.");
                Assert.False(plaque is { } shown && shown.Overlaps(look), $"A bubble at {look} is behind the counter at {plaque}.");
            }
        }

        var thrown = thrower == "Bix" ? game.Park.Data.FlybyData : Scenes.Find<GuestHideAndSeekController>()!._BurstData;
        Assert.Equal(thrown.BurstNumberOfSpawns, seen.Count);
        Assert.True(met > 0, "No two bubbles met.");
    }

    // Turning and parting the bubbles of a burst made a list and a dictionary in every frame that they were afloat.
    [Fact]
    public void TurningABurstsBubblesFromTheEdgesAndOneAnotherAllocatesNothing()
    {
        using var game = StartBurst("Bix");
        game.PlayUntil(() => game.Flybys.Bubbles.Count(bubble => bubble.IsAfloat) >= 4);
        var flybys = game.Flybys;
        flybys.ReboundBursts();
        var before = GC.GetAllocatedBytesForCurrentThread();
        flybys.ReboundBursts();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A burst's young bubbles piled over the bather of the tub that they came out of, and a green one of the vendor's hid half
    // his face; then each was seen half faded over the tub in the frames in which it set out from behind the bather, or went
    // behind. A bubble afloat passes wholly behind the face of a bather or of the vendor, from the first frame that it lies over
    // it, as it passes behind a word, and shows again whole beyond; it is still there to be tapped, and the prize that it holds
    // comes out clear of the face, where it stood whole on the pool bather's head. A big one of Bix's burst buried his face and
    // foam crown as he worked by the tub; it passes behind them too.
    [Theory]
    [InlineData("Bix")]
    [InlineData("Vendor")]
    public void ABubbleAfloatPassesBehindTheFacesOfTheBathersTheVendorAndBix(string thrower)
    {
        // How far inside its bounds its look begins, and when a caught prize has moved to where it shows.
        const float Air = 20, PrizeOut = 0.3f;
        using var game = StartBurst(thrower);

        var (behind, shown) = (0, 0);
        FlyByRewardView? tappedBehind = null;
        var tappedAt = 0.0;
        for (var played = 0.0; played < 12; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var (faces, figures) = (FlyByView.KeptFaces(), FlyByView.KeptFigures());
            if (tappedBehind is { } prize && played - tappedAt is > PrizeOut and < PrizeOut + HeadlessWorld.FrameSeconds * 1.5)
            {
                Rect?[] parts = [prize.Node.ScreenBounds()?.Grown(-Air), prize._QuantityText.Node.ScreenBounds()];
                var onFace = parts.OfType<Rect>().SelectMany(part => faces.Where(part.Overlaps)).FirstOrDefault();
                Assert.True(onFace == default, $"A prize caught behind a face stands over the face at {onFace}.");
            }

            foreach (var bubble in game.Flybys.Bubbles.Where(bubble => bubble.IsAfloat && bubble.Node.IsActiveInScene).ToList())
            {
                if (bubble.Node.ScreenBounds()?.Grown(-Air) is not { Width: > 0 } look) continue;
                var over = figures.Any(look.Overlaps);
                var alpha = bubble._SkeletalAnimation.Alpha;
                Assert.True(alpha is 0 or 1, $"A bubble at {look} shows half faded, at {alpha:0.00}, after {played:0.00} s.");
                if (over)
                {
                    behind++;
                    Assert.True(bubble._SkeletalAnimation.Alpha == 0, $"A bubble at {look} shows over a face after {played:0.00} s.");
                    if (tappedBehind is null && faces.Any(look.Overlaps) && HeadlessWorld.AimAt(bubble.Node) is { } aim)
                    {
                        game.Tap(aim);
                        (tappedBehind, tappedAt) = (bubble, played);
                        Assert.True(bubble.IsCaught, "A bubble behind a face could not be tapped.");
                    }
                }
                else if (!over && bubble._SkeletalAnimation.Alpha == 1)
                {
                    shown++;
                }
            }
        }

        Assert.True(behind > 0 && shown > 0, $"Bubbles went behind a face {behind} times and showed {shown} times.");
        Assert.NotNull(tappedBehind);
    }

    // A burst's bubbles set out from behind the bather of the tub that they are thrown from, as wide as his face, and stayed
    // hidden for about a second as they drifted slowly across it: each is thrown out from behind him, and soon seen. One that
    // meets another, or the counter, on its way out may be turned back behind him for a while.
    [Fact]
    public void ABurstsBubblesAreSoonSeenComingOutFromBehindTheBather()
    {
        const double SoonSeen = 0.3;
        const int TurnedBack = 2;
        using var game = StartBurst("Bix");
        Dictionary<FlyByRewardView, double> launched = [], unseenFor = [];
        HashSet<FlyByRewardView> hiddenAtFirst = [];
        for (var played = 0.0; game.Park.InMiniGame && played < 12; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            foreach (var bubble in game.Flybys.Bubbles.Where(bubble => bubble.IsAfloat && bubble.Node.IsActiveInScene).ToList())
            {
                // Those hidden when first looked at, until they are first seen.
                if (launched.TryAdd(bubble, played) && bubble._SkeletalAnimation.Alpha == 0) hiddenAtFirst.Add(bubble);
                if (!hiddenAtFirst.Contains(bubble)) continue;
                unseenFor[bubble] = played - launched[bubble];
                if (bubble._SkeletalAnimation.Alpha == 1) hiddenAtFirst.Remove(bubble);
            }
        }

        var late = unseenFor.Values.Where(hidden => hidden > SoonSeen).ToList();
        Assert.True(launched.Count >= game.Park.Data.FlybyData.BurstNumberOfSpawns / 2, $"Only {launched.Count} bubbles were thrown.");
        var times = string.Join(", ", late.Select(hidden => $"{hidden:0.00} s"));
        Assert.True(late.Count <= TurnedBack, $"{late.Count} of {launched.Count} bubbles stayed unseen after they set out, for {times}.");
    }

    // At sixty frames a second a bubble of the vendor's came out from behind a word for two frames, on its way to his face or
    // as it turned at the window's edge, and went behind again: a blink. Each stays out, or behind, long enough to be seen so.
    [Fact]
    public void ABurstsBubblesNeverBlinkOutFromBehindAWordOrAFaceAtSixtyFramesASecond()
    {
        const double Frame = 1.0 / 60, Shortest = 0.1;
        using var game = StartBurst("Vendor");
        Dictionary<FlyByRewardView, (float Alpha, double Since, int Switches)> runs = [];
        var switches = 0;
        for (var played = 0.0; game.Park.InMiniGame && played < 12; played += Frame)
        {
            game.Tick(Frame);
            foreach (var bubble in game.Flybys.Bubbles.Where(bubble => bubble.IsAfloat && bubble.Node.IsActiveInScene).ToList())
            {
                var alpha = bubble._SkeletalAnimation.Alpha;
                if (!runs.TryGetValue(bubble, out var run))
                {
                    runs[bubble] = (alpha, played, 0);
                    continue;
                }

                if (alpha == run.Alpha) continue;
                var lasted = played - run.Since;
                var seen = run.Alpha == 1 ? "showed" : "stayed behind";
                Assert.True(run.Switches == 0 || lasted >= Shortest, $"A bubble {seen} for only {lasted:0.000} s after {played:0.00} s.");
                runs[bubble] = (alpha, played, run.Switches + 1);
                switches++;
            }
        }

        Assert.True(switches > 4, $"The bubbles went behind or came out only {switches} times.");
    }

    // The gold rays and fizz of Bix's burst washed over the tub that he was dropped on and its bather: they shine from behind
    // the ride, which is drawn whole over them, while the vendor's still shine up from below the window.
    [Fact]
    public void TheLightOfBixsBurstShinesFromBehindTheRideThatItIsThrownFrom()
    {
        using var game = StartBurst("Bix");
        game.PlayUntil(() => game.Flybys.Bubbles.Any(bubble => bubble.Type == FlyByRewardView.BubbleType.Burst));
        game.Play(0.5);
        var drawn = DrawOrder.BackToFront();
        var ride = game.Find(Tub).Child("Ride")!;
        var firstOfRide = drawn.FindIndex(part => part.Node.IsUnder(ride));
        var light = drawn.Where(part => IsUnderASpray(part.Node)).ToList();
        Assert.True(firstOfRide >= 0 && light.Count > 0, "The ride or the burst's light is not drawn.");
        Assert.All(light, part => Assert.True(drawn.IndexOf(part) < firstOfRide, $"The burst's {part.Node.Name} is drawn over the ride."));

        static bool IsUnderASpray(Node node) => node.Name == "BurstSpray" || node.Parent is { } parent && IsUnderASpray(parent);
    }

    // Each burst puts out the light that it lit. Read at its end from the burst begun last, the light of Bix's burst behind the
    // tub stayed lit for good once another burst, with a light of its own, had begun before his ended.
    [Fact]
    public void EachBurstPutsOutTheLightThatItLitThoughAnotherHasBegunSince()
    {
        using var game = StartBurst("Bix");
        game.PlayUntil(() => game.Flybys.Bubbles.Any(bubble => bubble.Type == FlyByRewardView.BubbleType.Burst));
        var behindTheTub = game.Attraction(Tub)._BurstLight!;
        Assert.True(behindTheTub.Active, "The light behind the tub is not lit.");

        game.Flybys.HandleBubbleBurstVendor(
            Screen.Size / 2, DesignData.VendorBurst, 80, 100, resetHost: false, sudsMultiplier: 1, entertain: false);
        game.Play(game.Park.Data.FlybyData.TotalBurstDuration + 2);
        Assert.False(behindTheTub.Active, "The light behind the tub outlives its burst.");
    }

    // Two grown bubbles that still close, sunk deeper than they may, are pushed apart by half the excess each. Two young ones in
    // the spray, too small to sink into each other by any depth, were pulled into each other as they closed.
    [Theory]
    [InlineData("grown and closing", 200, 100, -1, 32.8f)]
    [InlineData("grown and parting", 200, 100, 1, 0)]
    [InlineData("grown and apart", 200, 170, -1, 0)]
    [InlineData("young and closing", 10, 3, -1, 0)]
    public void TwoBubblesSunkInEachOtherArePushedApartByHalfTheExcessEach(
        string bubbles, float width, float apart, float closing, float pushed)
    {
        var one = Rect.Around(Vector2.Zero, new Vector2(width));
        var other = Rect.Around(new Vector2(apart, 0), new Vector2(width));
        var half = FlyByView.HalfPushApart(one, other, new Vector2(closing, 0));
        Assert.True(MathF.Abs(half.X - pushed) < 0.01f && half.Y == 0, $"Two bubbles {bubbles} are each pushed by {half}.");
    }

    /// <summary>Starts a park in which Bix, dropped on the tub, or the vendor, once found, throws a burst.</summary>
    static HeadlessGame StartBurst(string thrower, int seed = 1)
    {
        var game = thrower == "Bix" ? StartWithBixAwake(seed) : HeadlessGame.Start(Parks.MidGame, seed: seed);
        if (thrower == "Bix")
        {
            game.DropBixOn(Tub);
            return game;
        }

        game.Park.SetGuestReadyToAppear();
        game.TapWhenReady("VendorIndicator");
        game.Play(0.6);
        game.Tap("Vendor");
        return game;
    }

    static HeadlessGame StartWithBixAwake(int seed = 1)
    {
        var game = HeadlessGame.Start(Parks.WithFullWoodTub, seed: seed);
        game.PlayUntil(() => game.Bix().CurrentState == DragBonusButtonView.State.Idle);
        return game;
    }

    static void AssertTheParkAnswers(HeadlessGame game)
    {
        var (suds, height) = (game.Suds, game.HeightOf(Tub));
        game.TapAndSettle("CompletionBar_" + Tub, 1);
        Assert.True(game.Suds > suds);
        game.Drag(new Vector2(950, 900), new Vector2(950, 500));
        Assert.True(game.HeightOf(Tub) < height - 0.1f);
    }
}
