public sealed class GhostMinigameTests
{
    const int TapsPerLight = 4, TapsPerSector = 12, TapsInAll = 36;
    const double LongAbsence = 40_000;
    const double SaveRounding = 0.001;

    [Theory]
    [InlineData("declined", 1)]
    [InlineData("escaped", 1)]
    [InlineData("watched", 2)]
    [InlineData("skipped", 1)]
    [InlineData("failed, then watched", 2)]
    public void TheParkGainsExactlyWhatTheCounterShowed(string video, int factor)
    {
        using var game = Haunted(out var earnings);
        ClearTheBoard(game);
        game.PlayUntil(() => game.CanTap("GhostOffer/Yes"));
        Assert.Equal((earnings, 0), ((double)game.Counter.TotalAmount, (double)game.Park.Currency));

        if (video.StartsWith("failed", StringComparison.Ordinal))
        {
            game.SetAdsAvailable(false);
            game.Tap("GhostOffer/Yes");
            game.TapWhenReady("ErrorAnswerPopup/Center");
            game.SetAdsAvailable(true);
        }

        if (video == "escaped") game.PressEscape();
        else game.TapWhenReady(video == "declined" ? "GhostOffer/No" : "GhostOffer/Yes");
        if (video == "skipped") game.SkipAd();
        else if (video is not ("declined" or "escaped")) game.WatchAd();
        game.PlayUntil(() => game.CanTap("NotificationQuestion/No"));
        if (video == "escaped") game.PressEscape();
        else game.Tap("NotificationQuestion/No");
        game.Play(4);

        Assert.Equal((earnings * factor, earnings * factor), ((double)game.Counter.TotalAmount, (double)game.Park.Currency));
        Assert.False(game.Park.InMiniGame);
        Assert.Empty(PopupStackHelper.stack);
        Assert.True(game.CanTap("IncomeBonusButton"));
        var camera = Camera.Main!.Node.Position;
        game.Wheel(Screen.Size / 2, notches: 1);
        game.Play(1);
        Assert.NotEqual(camera, Camera.Main.Node.Position);

        game.Restart();
        Assert.Equal(earnings * factor, (double)game.Park.Currency, SaveRounding);
        Assert.Null(game.TryFind("Ghosts"));
    }

    // The cabinet, the board's largest picture, had been made in the frame that first showed it.
    [Fact]
    public void TheCabinetIsMadeAheadFromWhenTheSmokeShowsUntilTheBoardGoes()
    {
        using var game = Haunted(out _);
        var cabinet = Scenes.Find<ParkMaintenanceMinigameController>()!._Cabinet;
        Assert.Contains(cabinet, game.Foreseen);

        ClearTheBoard(game);
        game.TapWhenReady("GhostOffer/No");
        game.TapWhenReady("NotificationQuestion/No");
        game.Play(4);
        Assert.DoesNotContain(cabinet, game.Foreseen);
    }

    [Fact]
    public void EveryFourthTapFixesALightAndOnlyAWholeSectorPays()
    {
        using var game = Haunted(out var earnings);
        Assert.False(game.CanTap("JammedPanel") || game.CanTap("SettingsButton"));
        game.Tap("Smoke");
        for (var tap = 1; tap <= TapsPerSector; tap++)
        {
            game.Tap(tap % 2 == 0 ? "JammedPanel" : "JammedPanel/Pipes");
            game.Play(3);
            var lit = game.Find("Board").SelfAndDescendants().Count(node => node is { Name: "Green", Active: true });
            Assert.Equal(tap / TapsPerLight, lit);
            Assert.Equal(tap == TapsPerSector ? earnings / 4 : 0, (double)game.Counter.TotalAmount);
            Assert.Equal(tap < TapsPerSector, game.Shows("Fill me up!"));
        }

        Assert.Superset(new HashSet<string> { "haunting", "GhostDefeated" }, game.Heard.ToHashSet());
    }

    // A light caught while it turned was a muddy yellow, its check half faded in over the cross. It flickers between the two,
    // the check with its halo, each shown whole, and stays green.
    [Fact]
    public void ALightTurningGreenShowsItsCrossOrItsCheckWholeAndNeverBoth()
    {
        using var game = Haunted(out _);
        ClearTheBoard(game, taps: TapsPerLight);
        const string Green = ParkMaintenanceMinigameController.GreenLight;
        var light = game.Find("Board").SelfAndDescendants().First(node => node is { Name: Green, Active: true });
        var (red, check) = (light.Parent!.Child(ParkMaintenanceMinigameController.RedLight)!, light.Require<Image>());
        var halo = light.Child(ParkMaintenanceMinigameController.Halo)!.Require<Image>();
        var (glow, seen) = (halo.Color.A, new HashSet<float>());
        for (var frame = 0; frame < 60 && red.Active; frame++)
        {
            Assert.Contains(check.Color.A, (float[])[0, 1]);
            Assert.Equal(glow * check.Color.A, halo.Color.A);
            seen.Add(check.Color.A);
            game.Tick();
        }

        Assert.False(red.Active);
        Assert.Equal((1, glow), (check.Color.A, halo.Color.A));
        Assert.Equal([0, 1], seen.Order());
    }

    // A flicker cut off as the check went out, as when the board closes on it, left the halo out; the next flicker of that lamp
    // took its glow from there, and the lamp stayed green without one. Each light is left so here, and then fixed.
    [Fact]
    public void ALampsHaloGlowsWhateverAnEarlierFlickerLeftItAt()
    {
        using var game = Haunted(out _);
        ClearTheBoard(game, taps: 0);
        var lights = game.Find("Board").GetAllInChildren<HauntedLight>(includeInactive: true);
        var halos = lights.Select(light => light.Green.Child(ParkMaintenanceMinigameController.Halo)!.Require<Image>()).ToList();
        var glow = halos[0].Color.A;
        foreach (var (light, halo) in lights.Zip(halos))
        {
            light.Green.Require<Image>().Color = Color.White.WithAlpha(0);
            halo.Color = halo.Color.WithAlpha(0);
        }

        for (var tap = 0; tap < TapsPerSector; tap++) game.TapWhenReady("JammedPanel");
        game.Play(1.5);
        var lit = lights.Zip(halos).Where(pair => pair.First.IsFixed)
            .Select(pair => (pair.First.Green.Require<Image>().Color.A, pair.Second.Color.A));
        Assert.Equal(Enumerable.Repeat((1f, glow), 3), lit);
    }

    // Bubbles that flew to the middle of the counter burst over its figure.
    [Fact]
    public void AFreedSectorsBubblesLandOnTheCountersIcon()
    {
        using var game = Haunted(out _);
        game.Tap("Smoke");
        for (var tap = 1; tap <= TapsPerSector; tap++)
        {
            game.Tap("JammedPanel");
            game.Play(0.3);
        }

        game.PlayUntil(() => Scenes.FindAll<BubblesPickup>().Count > 0);
        var icon = game.Counter._Icon.Position;
        foreach (var bubble in Scenes.FindAll<BubblesPickup>())
            Assert.InRange(Vector2.Distance(bubble.Destination, bubble.Node.Parent!.ToLocal(icon).XY()), 0, 60);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(TapsPerSector, 0)]
    [InlineData(TapsPerSector + 1, 3)]
    [InlineData(TapsInAll, 8)]
    public void ClosingTheGamePartWayPaysTheEarningsOnce(int taps, double secondsMore)
    {
        using var game = Haunted(out var earnings);
        ClearTheBoard(game, taps);
        game.Play(secondsMore);
        game.Restart();
        game.Play(3);
        Assert.Equal(earnings, (double)game.Park.Currency, SaveRounding);
        Assert.False(game.Park.InMiniGame);
    }

    [Fact]
    public void ACostumesBonusAndAWatchedVideoSurviveClosingBeforeThePayout()
    {
        using var game = Haunted(out var earnings);
        game.Park.HostEquippedCostume = game.Park.Data.GetCostumeData("mascot_bathrobe")!;
        ClearTheBoard(game);
        game.TapWhenReady("GhostOffer/Yes");
        game.PlayUntil(() => game.Reported("advertisementReward").Count > 0);
        game.Restart();
        Assert.Equal(earnings * 1.5 * 2, (double)game.Park.Currency, SaveRounding);
    }

    [Fact]
    public void ASecondVisitStartsAfreshKeepsSilentIfSoundIsOffAndDoesNotAskAboutRemindersAgain()
    {
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: LongAbsence);
        ClearTheBoard(game);
        game.TapWhenReady("GhostOffer/Yes");
        game.WatchAd();
        game.TapWhenReady("NotificationQuestion/No");
        game.Play(3);
        Assert.Contains(game.Services.Notifications.Waiting, reminder => reminder.Title == "Ghosts in the pipes!");

        game.Profile.SetSoundOn(false);
        game.Minimise(LongAbsence);
        var earnings = game.Park.StartupEarnings;
        ClearTheBoard(game);
        Assert.Equal(0, game.Find("Ghosts").Require<AudioSource>().Volume);
        game.TapWhenReady("GhostOffer/No");
        game.PlayUntil(() => !game.Park.InMiniGame, mostSeconds: 1);
        Assert.Equal(1, (double)(game.Counter.TotalAmount / earnings), precision: 12);
    }

    [Fact]
    public void TheGhostsWaitForTapTimeAndIgnoreASecondAbsence()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.BeginTapTime();
        game.Minimise(LongAbsence);
        var earnings = game.Park.StartupEarnings;
        Assert.Null(game.TryFind("Ghosts"));

        game.PlayUntil(() => game.CanTap("Smoke"), mostSeconds: 60);
        game.Minimise(LongAbsence);
        ClearTheBoard(game);
        game.TapWhenReady("GhostOffer/No");
        game.TapWhenReady("NotificationQuestion/No");
        game.Play(4);
        Assert.Equal((double)earnings, (double)game.Counter.TotalAmount, SaveRounding);
        Assert.False(game.Park.InMiniGame || game.Park.AwayEarnings!.IsOpen);
    }

    [Theory]
    [InlineData("Store_Button")]
    [InlineData("CostumesButton")]
    public void TheGhostsWaitUntilAScreenOverTheParkIsClosed(string button)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.TapWhenReady(button);
        game.Play(0.5);
        game.Minimise(LongAbsence);
        game.Play(2);
        Assert.False(game.Park.InMiniGame);

        game.PressEscape();
        game.PlayUntil(() => game.CanTap("Smoke"), mostSeconds: 3);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    public void HisBreakRanOutWhileAwaySoTheGhostsFindHimAwake(string away)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.DropBixOn(game.Park.GetGeneratorID(0));
        game.PopBubblesUntil(() => !game.Park.InMiniGame);
        game.PlayUntil(() => game.Shows("Wake up!"));
        if (away == "closed") game.Restart(LongAbsence);
        else game.Minimise(LongAbsence);

        game.TapWhenReady("Smoke");
        game.Play(2);
        Assert.Equal((DragBonusButtonView.State.Idle, false, false),
            (game.Bix().CurrentState, game.Bix()._TimerText.Node.IsActiveInScene, game.Shows("Wake up!")));
        Assert.False(game.Bix()._DragContainer.CanDrag);

        for (var tap = 0; tap < TapsInAll; tap++) game.TapWhenReady("JammedPanel");
        game.TapWhenReady("GhostOffer/No");
        game.TapWhenReady("NotificationQuestion/No");
        game.PlayUntil(() => !game.Park.InMiniGame);
        game.Play(1);
        game.DropBixOn(game.Park.GetGeneratorID(0));
        Assert.Equal(DragBonusButtonView.State.InUse, game.Bix().CurrentState);
    }

    [Fact]
    public void AForcedVisitWithoutAnAbsencePaysATokenAmountAndOffersNoVideo()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.ParkScreen.ForceShowGhostMinigame();
        ClearTheBoard(game);
        game.TapWhenReady("NotificationQuestion/No");
        game.Play(4);
        Assert.Equal((100, false), ((double)game.Park.Currency, game.Park.InMiniGame));
    }

    /// <summary>A park that has no suds and has stopped earning, so that whatever it gains comes from the ghosts.</summary>
    [Fact]
    public void EveryPortholeShowsItsTubAtTheRankItHasDarkAndThenLit()
    {
        var ranks = new Dictionary<string, int> { ["WoodTub"] = 4, ["ClawfootTub"] = 2, ["HotTub"] = 1 };
        using var game = HeadlessGame.Start(
            park =>
            {
                park.Grow("WoodTub", 60);
                foreach (var (tub, rank) in ranks) park.RankUp(tub, rank);
            },
            secondsAway: LongAbsence);
        game.PlayUntil(() => game.CanTap("Smoke"));
        var expected = ranks.Select(tub => $"ride:{tub.Key}:{tub.Value}").Order().ToList();
        Assert.Equal(expected, Shown());

        ClearTheBoard(game);
        game.Play(1);
        Assert.Equal(expected.SelectMany(art => (string[])[art, art]), Shown());

        List<string> Shown() => [.. game.Find("Cabinet").GetAllInChildren<Portrait>().Select(picture => $"{picture.Art}").Order()];
    }

    // A ghost fled straight up in its bubble, over the checks of its own lamp and of the lamp above. It slips into the gap
    // beside its lamp, small enough to rise between the lamps above without lying on any.
    [Fact]
    public void AFleeingGhostRisesBetweenTheLampsAboveWithoutLyingOnAny()
    {
        // How long the ghost takes to slip into the gap, and how far into a lamp its round bubble's rim may reach.
        const double Slip = 0.4;
        const float Rim = 4;
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: LongAbsence);
        game.PlayUntil(() => game.CanTap("Smoke"));
        game.TapWhenReady("Smoke");
        var lights = game.Find("Cabinet").GetAllInChildren<HauntedLight>().ToList();
        var fixedAt = new Dictionary<HauntedLight, double>();
        var (played, risen) = (0.0, 0);
        for (var tap = 0; tap < TapsInAll; tap++)
        {
            game.TapWhenReady("JammedPanel");
            for (var frame = 0; frame < 4; frame++, played += HeadlessWorld.FrameSeconds)
            {
                game.Tick();
                var lamps = lights.Select(light => light.Node.Child("Socket")?.ScreenBounds() ?? light.Node.ScreenBounds()).OfType<Rect>()
                    .ToList();
                foreach (var light in lights.Where(light => light.IsFixed))
                {
                    if (fixedAt.TryAdd(light, played) || played - fixedAt[light] < Slip) continue;
                    if (light.Ghost.Alpha == 0 || light.Ghost.Node.ScreenBounds()?.Grown(-Rim) is not { } ghost) continue;
                    risen++;
                    var on = lamps.Where(lamp => Vector2.Distance(lamp.Center, ghost.Center) < (lamp.Width + ghost.Width) / 2).ToList();
                    Assert.True(on.Count == 0, $"A fleeing ghost at {ghost} lies on a lamp at {on.FirstOrDefault()} at {played:0.00} s.");
                }
            }
        }

        Assert.True(risen > 0, "No ghost was seen fleeing.");
    }

    // How far the ghosts may rise in a tenth of a second while they drift, rather than rise in or fly off; and how far inside its
    // square bounds a ghost's round bubble lies at its corners.
    const float Drifting = 20, Rim = 12;

    /// <summary>A park whose ghosts have been cleared off the board, as the wave that ends the minigame begins.</summary>
    static HeadlessGame ToTheFarewell()
    {
        var game = HeadlessGame.Start(Parks.MidGame, secondsAway: LongAbsence);
        game.PlayUntil(() => game.CanTap("Smoke"));
        ClearTheBoard(game);
        game.PlayUntil(() => game.TryFind("Farewell") is not null);
        return game;
    }

    // The "Squeaky Clean!" banner hung over the Wooden Tub's bather, and when it was kept off him the ghosts drifted onto
    // him instead. The banner and the ghosts that drift off round it leave the bathers' faces in sight and each other whole.
    [Fact]
    public void TheCheerAfterTheWaveHidesNoBatherAndNoGhost()
    {
        using var game = ToTheFarewell();
        var (ghosts, water, cheer) = (game.Find("Farewell"), game.Find("Wave/Water"), game.Find("Wave/Cheer"));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var (samples, height) = (0, ghosts.Position.Y);
        for (var played = 0.0; played < 4; played += 0.1)
        {
            game.Play(0.1);
            var risen = ghosts.Position.Y - height;
            height = ghosts.Position.Y;
            if (water.ScreenBounds() is { } wave && wave.Overlaps(screen)) continue;
            if (risen > Drifting || cheer.LocalScale.X < 0.99f || cheer.ScreenBounds() is not { } banner) continue;
            samples++;
            var faces = FlyByView.KeptFaces();
            Assert.NotEmpty(faces);
            Assert.False(faces.Any(banner.Overlaps), $"The banner at {banner} hides a bather after {played:0.0} s.");
            foreach (var ghost in ghosts.GetAllInChildren<Rig>().Where(ghost => ghost.Alpha > 0))
            {
                if (ghost.Node.ScreenBounds()?.Grown(-Rim) is not { } seen) continue;
                Assert.False(seen.Overlaps(banner), $"A ghost at {seen} lies under the banner at {banner} after {played:0.0} s.");
                Assert.False(faces.Any(seen.Overlaps), $"A ghost at {seen} hides a bather after {played:0.0} s.");
            }
        }

        Assert.True(samples >= 5, $"The banner was seen whole {samples} times.");
    }

    // The two small ghosts rose in with the wave below the window's bottom edge and stayed cut by it for half a second while the
    // banner hung alone on the sea. From when the ghosts have risen in until they fly off, each one seen shows whole.
    [Fact]
    public void TheGhostsOfTheFarewellShowWholeUntilTheyFlyOff()
    {
        using var game = ToTheFarewell();
        var ghosts = game.Find("Farewell");
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var (samples, mostSeen, height, drifting) = (0, 0, ghosts.Position.Y, false);
        for (var played = 0.0; played < 5; played += 0.1)
        {
            game.Play(0.1);
            var risen = ghosts.Position.Y - height;
            height = ghosts.Position.Y;
            if (risen > Drifting && drifting) break;
            drifting |= risen <= Drifting;
            if (!drifting) continue;
            var seen = ghosts.GetAllInChildren<Rig>()
                .Where(ghost => ghost.Alpha > 0 && ghost.Node.ScreenBounds() is { Width: > 0 })
                .ToList();
            foreach (var ghost in seen)
            {
                var bounds = ghost.Node.ScreenBounds()!.Value.Grown(-Rim);
                var whole = screen.Contains(bounds.Min) && screen.Contains(bounds.Max);
                Assert.True(whole, $"A ghost at {bounds} is cut by the window's edge after {played:0.0} s.");
            }

            (samples, mostSeen) = (samples + 1, Math.Max(mostSeen, seen.Count));
        }

        Assert.True(samples >= 15 && mostSeen == 5, $"{mostSeen} ghosts seen at most in {samples} samples");
    }

    [Fact]
    public void TheGhostsDriftingOffOverTheParkLeaveItsWordsReadable()
    {
        using var game = ToTheFarewell();
        var (ghosts, water) = (game.Find("Farewell"), game.Find("Wave/Water"));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var (samples, mostSeen) = (0, 0);
        for (var played = 0.0; played < 4; played += 0.1)
        {
            game.Play(0.1);
            if (water.ScreenBounds() is { } wave && wave.Overlaps(screen)) continue;
            var words = game.Find("Ghosts").ScreenTextBoundsAround(screen);
            var shown = ghosts.GetAllInChildren<Rig>().Where(ghost => ghost.Alpha > 0).ToList();
            var over = shown.Count(ghost => ghost.Node.ScreenBounds() is { } seen && words.Any(word => word.Contains(seen.Center)));
            Assert.True(over == 0, $"{over} of {shown.Count} ghosts over the park's words after {played:0.0} s");
            (samples, mostSeen) = (samples + 1, Math.Max(mostSeen, shown.Count));
        }

        Assert.True(samples >= 10 && mostSeen >= 3, $"{mostSeen} ghosts seen at most in {samples} samples");
    }

    // The counter stayed at its own place under the readouts once the board had gone, over most of the pink tub and its bather;
    // later its foam rested on the pink tub's lawn. Over the park it keeps off the rides in sight, foam and all; for the offer
    // to double, which is laid out under its own place, it goes home.
    [Fact]
    public void TheCounterKeepsOffTheRidesOnceTheBoardHasGoneAndGoesHomeForTheOffer()
    {
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: LongAbsence);
        game.PlayUntil(() => game.CanTap("Smoke"));
        ClearTheBoard(game);
        var (counter, home) = (game.Counter, game.Counter.Node.LocalPosition);
        game.PlayUntil(() => game.TryFind("Farewell") is not null);
        var (water, screen, samples) = (game.Find("Wave/Water"), new Rect(Vector2.Zero, Screen.Size), 0);
        for (var played = 0.0; played < 3 && game.TryFind("Farewell") is not null; played += 0.1)
        {
            game.Play(0.1);
            if (water.ScreenBounds() is { } wave && wave.Overlaps(screen) || counter.SeenPlaque is not { } seenPlaque) continue;
            samples++;
            var plaque = seenPlaque.Union(counter._ParentCamera.Child("ui/foam")!.ScreenBounds()!.Value);
            foreach (var ride in Scenes.FindAll<GeneratorView>().Where(ride => ride.Node.IsActiveInScene))
            {
                if (ride.ModelContainer.ScreenBounds() is not { } seen || !seen.Overlaps(screen)) continue;
                Assert.False(seen.Overlaps(plaque), $"The counter at {plaque} covers a ride at {seen} after {played:0.0} s.");
            }
        }

        Assert.True(samples >= 5, $"The park was seen round the counter {samples} times.");
        game.PlayUntil(() => game.CanTap("GhostOffer/No"));
        game.Play(0.6);
        Assert.Equal((home, 1), (counter.Node.LocalPosition, counter.Node.LocalScale.X));
    }

    /// <summary>While the board is up, from its rise to the last light, none of the rides' amounts shows in what it leaves.</summary>
    [Theory]
    [InlineData(0.8, 0)]
    [InlineData(1.5, 0)]
    [InlineData(0.3, 20)]
    public void TheRidesAmountsAreHiddenWholeWhileTheBoardIsUp(double seconds, int taps)
    {
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: LongAbsence);
        game.PlayUntil(() => game.CanTap("Smoke"));
        ClearTheBoard(game, taps);
        var amounts = game.Find("Amounts");
        var (shown, seen) = (0, 0);
        for (var step = 0.0; step < seconds; step += 0.05)
        {
            game.Play(0.05);
            foreach (var amount in amounts.Children.Where(amount => amount.GetInChildren<Label>() is { Node.IsActiveInScene: true }))
            {
                shown++;
                if (amount.Get<CanvasGroup>() is not { Alpha: 0 }) seen++;
            }
        }

        Assert.True(shown > 0);
        Assert.Equal(0, seen);
    }

    // A sector's payout stood over its porthole and hid the ride in it; later it rose out over the cabinet's rim. Until it pops it
    // stays in the night behind the lamps, its round bubble off their sockets but for its rim.
    [Fact]
    public void EachPayoutStaysInsideTheCabinetClearOfTheLampsAndThePortholesRides()
    {
        const float Rim = 4;
        // The night behind the lamps, as shares of the cabinet's drawing from its lower left corner.
        var dark = Rect.Between(new Vector2(0.047f, 0.323f), new Vector2(0.953f, 0.968f));
        using var game = Haunted(out _);
        var payouts = 0;
        void Watch(double seconds)
        {
            for (var played = 0.0; played < seconds; played += HeadlessWorld.FrameSeconds)
            {
                game.Tick();
                var rides = Scenes.FindAll<RankPicture>().Where(ride => ride.Node.IsActiveInScene).Select(ride => ride.Node.ScreenBounds());
                var board = game.TryFind("Cabinet");
                var lamps = board?.GetAllInChildren<HauntedLight>()
                    .Select(light => light.Node.Child("Socket")?.ScreenBounds()).OfType<Rect>().ToList() ?? [];
                var inside = board?.Children[0].ScreenBounds() is { } cabinet
                    ? Rect.Between(cabinet.PointAt(dark.Min), cabinet.PointAt(dark.Max))
                    : (Rect?)null;
                foreach (var payout in Scenes.FindAll<EarnedCurrency>().Where(payout => payout.SudsEarned.IsActiveInScene))
                {
                    if (payout.SudsEarned.ScreenBounds() is not { } bubble) continue;
                    payouts++;
                    Assert.False(rides.Any(ride => ride?.Overlaps(bubble) == true), $"A payout at {bubble} covers a porthole's ride.");
                    if (inside is not { } night || payout.BackgroundSkeleton.ClipName == "bubble_collect_pop") continue;
                    var within = bubble.Grown(-Rim);
                    var stays = night.Contains(within.Min) && night.Contains(within.Max);
                    Assert.True(stays, $"A payout at {bubble} leaves the night behind the lamps, {night}.");
                    var on = lamps.Where(lamp => Vector2.Distance(lamp.Center, bubble.Center) < (lamp.Width + bubble.Width) / 2 - Rim);
                    Assert.True(!on.Any(), $"A payout at {bubble} lies on a lamp at {on.FirstOrDefault()}.");
                }
            }
        }

        game.TapWhenReady("Smoke");
        for (var tap = 0; tap < TapsInAll; tap++)
        {
            game.TapWhenReady("JammedPanel");
            Watch(0.2);
        }

        Watch(2);
        Assert.True(payouts > 0, "No payout was seen.");
    }

    static HeadlessGame Haunted(out double earnings)
    {
        var game = HeadlessGame.Start(park => park.Grow("WoodTub", 60), secondsAway: LongAbsence);
        game.PlayUntil(() => game.CanTap("Smoke"));
        game.Park.GetGeneratorData(0).Owned = 0;
        game.Park.ChangeCurrency(-game.Park.Currency);
        earnings = (double)game.Park.StartupEarnings;
        Assert.True(earnings > 0);
        return game;
    }

    static void ClearTheBoard(HeadlessGame game, int taps = TapsInAll)
    {
        game.TapWhenReady("Smoke");
        for (var tap = 0; tap < taps; tap++) game.TapWhenReady("JammedPanel");
    }
}
