/*
 * Plays the hunt for the balloon vendor from start to end in a headless park: he appears, an
 * indicator leads the view to him, a tap on him starts a bubble burst, and the burst pays out.
 * Seek goes as far as bringing him into view, and Find adds the tap that starts the minigame.
 * Tests start a game first, because the Vendor property searches the current scene. The first two
 * tests measure screen bounds, the others check money, states, restarts and reported events.
 */
using static GuestHideAndSeekController;

public sealed class VendorTests
{
    /// <summary>
    /// Searches the scene at each access, so after a restart it gives the controller that is there
    /// now, not one kept from before.
    /// </summary>
    static GuestHideAndSeekController Vendor => Scenes.Find<GuestHideAndSeekController>()!;

    /// <summary>A park with signs of attractions to come, and one with every attraction built.</summary>
    public static TheoryData<string> ParksToSeekIn => [nameof(Parks.MidGame), nameof(Parks.Full)];

    [Theory]
    [MemberData(nameof(ParksToSeekIn))]
    public void TheIndicatorLeadsToHimAtEveryHidingPlace(string park)
    {
        using var game = HeadlessGame.Start(park == nameof(Parks.Full) ? Parks.Full : Parks.MidGame);
        game.Park.FlybysEnabled = false;
        // Points not yet checked. A forced appearance may repeat a point, so up to 80 tries are
        // allowed, and the final assert fails if a point never came up.
        var unvisited = Vendor._Points.ToHashSet();
        for (var visit = 0; visit < 80 && unvisited.Count > 0; visit++)
        {
            Vendor.ForceGuestAppearance();
            game.Tick();
            if (!unvisited.Remove(Vendor.CurrentPoint!)) continue;
            game.TapWhenReady("VendorIndicator");
            // Read straight after the tap, while his own bounds are read once the glide has ended,
            // so his final place is held against where the badge stood.
            var badge = game.Find("VendorIndicator").ScreenBounds()!.Value;
            game.Play(0.6);
            Assert.True(game.CanTap("Vendor"), $"He is out of reach at {Vendor.CurrentPoint}.");

            // The badge that leads to him never hides him or his balloons where it has brought him.
            game.PlayUntil(() => !game.ParkScreen.IsGliding, mostSeconds: 3);
            var seen = Vendor._Figure.Node.ScreenBounds()!.Value;
            Assert.False(seen.Overlaps(badge), $"The badge covers him at {Vendor.CurrentPoint}: {seen} and {badge}.");

            // Nor do the readouts and their clouds cover the header of a sign that it has brought into sight.
            var sky = Screen.Height - ParkHud.CloudsReach;
            foreach (var sign in Scenes.FindAll<OpeningSoonView>().Select(sign => sign.Node.ScreenBounds()))
            {
                // Y grows upwards. Signs without bounds, or wholly above or below the screen, are
                // skipped; one that is partly in view must have its top below the clouds.
                if (sign is { } shown && shown.Max.Y > 0 && shown.Min.Y < Screen.Height)
                    Assert.True(shown.Max.Y < sky, $"A sign reaches under the clouds at {Vendor.CurrentPoint}: {shown}.");
            }
        }

        Assert.Empty(unvisited);
    }

    // "Find me!" lay over the Clawfoot's Closed sign in the view the park opens on, the two words crossing; later the sign's
    // post came down to the badge's top. The badge leaves every word there readable while the first two attractions wait to
    // be collected, and stands apart from the signs.
    [Fact]
    public void TheBadgeLeavesTheWordsAndSignsOfTheOpeningViewClear()
    {
        using var game = HeadlessGame.Start(Parks.WithTwoToCollect);
        game.Park.SetGuestReadyToAppear();
        game.PlayUntil(() => game.CanTap("VendorIndicator"));
        game.Play(1);

        var badge = game.Find("VendorIndicator");
        // The badge's text bounds come first and its whole outline last, so seen[^1] below is the
        // outline.
        var seen = badge.ScreenTextBounds().Append(badge.ScreenBounds()!.Value).ToList();
        var words = badge.ScreenTextBoundsAround(new Rect(Vector2.Zero, Screen.Size));
        // Without a Closed sign the checks below could pass with nothing to compare.
        Assert.True(game.Shows("Closed"), "No Closed sign is up.");
        foreach (var word in words) Assert.False(seen.Any(word.Overlaps), $"The badge at {seen[^1]} covers a word at {word}.");
        // The OfType steps drop rides without a sign and signs without screen bounds.
        var signs = Scenes.FindAll<GeneratorView>()
            .Select(ride => ride.ClosedSign)
            .OfType<Node>()
            .Where(sign => sign.IsActiveInScene)
            .Select(sign => sign.ScreenBounds())
            .OfType<Rect>();
        // The sign is grown first, so a badge that merely comes within Space.Small of it fails
        // too.
        foreach (var sign in signs) Assert.False(sign.Grown(Space.Small).Overlaps(seen[^1]), $"The badge touches a sign at {sign}.");
    }

    [Fact]
    public void FindingHimThrowsABurstThatOneMouseCanClearAndPaysWhatTheCounterShows()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.SignIn();
        var host = game.Park.HostDrag.Target;
        Find(game);
        var caught = game.PopBubblesUntil(() => !game.Park.InMiniGame);
        game.Play(1.5);

        // Up to three bubbles may get away, but more catches than spawns would be an error.
        Assert.InRange(caught, Vendor._BurstData.BurstNumberOfSpawns - 3, Vendor._BurstData.BurstNumberOfSpawns);
        Assert.True(game.Park.Currency > Quad.Zero);
        // This compares the whole balance rather than a gain, so it relies on the park opening
        // with no currency.
        Assert.Equal(game.Flybys.MinigameCounter.TotalAmount, game.Park.Currency);
        Assert.Equal(host, game.Park.HostDrag.Target);
        Assert.Superset(new HashSet<string> { "WumpStarts", "GoodBoy" }, game.Heard.ToHashSet());
        Assert.True(game.GameService.HasEarned(AchievementNames.Buskers));
        Assert.True(game.CanTap("BuyMode"));
        Assert.Null(game.TryFind("Vendor"));
    }

    [Fact]
    public void HisCelebrationShowsWhatTheBurstWon()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        // Taken before the burst, so that the difference below is only what the burst added.
        var gems = game.Park.PremiumCurrency;
        Find(game);
        game.PopBubblesUntil(() => game.TryFind("BurstCelebration") is not null);
        game.Play(1.7);

        var counter = game.Flybys.MinigameCounter;
        var texts = HeadlessWorld.VisibleTexts().ToList();
        Assert.True(counter.TotalAmount > Quad.Zero);
        Assert.Contains(InlineIcons.Suds + FormattingHelpers.SudCountToString(counter.TotalAmount), texts);
        var gained = (int)(game.Park.PremiumCurrency - gems);
        Assert.Equal(gained, counter.GetTotalPremiumReward());
        // Works both ways: a gain of 3 needs a text with "+3" and the premium icon, and a gain of
        // 0 must not show "+0".
        Assert.Equal(gained > 0, texts.Any(text => text.Contains($"+{gained}{InlineIcons.Premium}", StringComparison.Ordinal)));
    }

    [Fact]
    public void ClosingTheGameInHisBurstPaysTheCatchAndDoesNotBringHimBack()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        Find(game);
        var counter = game.Flybys.MinigameCounter;
        // Stops at the first catch that pays, which leaves the burst unfinished when the game is
        // restarted.
        game.PopBubblesUntil(() => counter.TotalAmount > Quad.Zero);
        game.Play(1);
        var shown = counter.TotalAmount;
        game.Restart();

        // Cast to double for the overload with a tolerance, which allows for rounding in the saved
        // amount.
        Assert.Equal((double)shown, (double)game.Park.Currency, 0.001);
        Assert.Equal(GuestState.Cooldown, Vendor.State);
        Assert.False(game.Park.InMiniGame);
    }

    [Fact]
    public void HeWaitsThroughARestartAndLeavesWhenHisTimeIsUp()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Park.SetGuestReadyToAppear();
        game.PlayUntil(() => game.CanTap("VendorIndicator"));
        game.Restart();
        // The indicator must be back within one second of the restart, so he is still waiting
        // rather than newly arrived after a cooldown.
        game.PlayUntil(() => game.CanTap("VendorIndicator"), 1);
        Assert.NotNull(game.TryFind("Vendor"));

        game.PlayUntil(() => game.TryFind("Vendor") is null, game.Park.Data.MaxGuestAppearTime + 2);
        Assert.Null(game.TryFind("VendorIndicator"));
        // The cooldown starts at no less than its minimum when he leaves, so just afterwards it
        // can have lost only a moment; two seconds are allowed.
        Assert.True(game.Park.GuestCooldownTimer > game.Park.Data.MinGuestCooldownTime - 2);
    }

    [Fact]
    public void HeCannotBeFoundWhileSwitchedOffOrDuringAnotherMinigame()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        Seek(game);
        // Switched off only after Seek has brought him into view, so the tap is aimed at a vendor
        // who was within reach.
        Vendor.SetActive(false);
        game.Tap("Vendor");
        Assert.Null(game.TryFind("VendorIndicator"));

        Vendor.SetActive(true);
        // He is switched on again, which leaves this flag as the only thing that can stop the tap
        // from starting his burst.
        game.Park.InMiniGame = true;
        game.Tap("Vendor");
        Assert.Equal(GuestState.Waiting, Vendor.State);
    }

    [Fact]
    public void BixCannotBeDraggedFromTheLeavingBarToStartASecondBurst()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        Find(game);
        var bix = game.Bix();
        game.LiftBix();
        Assert.False(bix.IsDragging);
        game.Release();
        game.PlayUntil(() => !game.Park.InMiniGame);
        // Exactly one start may be reported; a second burst would add another entry.
        Assert.Equal(["[BalloonVendor]"], game.Reported("missionStart"));
        // Nobody pops a bubble here, so the number missed equals the number spawned.
        var missed = Vendor._BurstData.BurstNumberOfSpawns;
        Assert.Equal([$"[BalloonVendor,[addParameter,missedBalloons,{missed}]]"], game.Reported("missionEnd"));

        game.Play(1);
        // The same lift works once the burst is over, which shows that the minigame was what held
        // Bix back.
        game.LiftBix();
        Assert.True(bix.IsDragging);
    }

    static void Seek(HeadlessGame game)
    {
        game.Park.SetGuestReadyToAppear();
        game.TapWhenReady("VendorIndicator");
        game.Play(0.6);
    }

    static void Find(HeadlessGame game)
    {
        Seek(game);
        game.Tap("Vendor");
        // The tap must start the minigame at once, so a tap that misses him fails here and not in
        // a later check.
        Assert.True(game.Park.InMiniGame);
    }
}
