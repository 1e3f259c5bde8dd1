/// <summary>
/// Checks the way of an achievement from its report through the game service to the list and to the
/// toast on the screen. Tests of the service's answers run on a bare HeadlessWorld, while the toast
/// tests start a HeadlessGame with a park, because the card has to find a moment and a place among
/// lessons, rides and readouts. The toast tests sign in before anything is earned. Some let the
/// game earn the achievement by play; others call Report, which goes straight to the controller and
/// runs one frame. IsToastSeen then tells when the card has come into the screen.
/// </summary>
public sealed class AchievementTests
{
    [Fact]
    public void AnAchievementIsReportedOnceAndIsOnTheScreenAfterARestart()
    {
        using var game = new HeadlessWorld();
        game.SignIn();
        Report(game, AchievementNames.OohShiny);
        // The same report again must leave a single success line in the log.
        Report(game, AchievementNames.OohShiny);
        Assert.Equal(1, game.Log.Count("OohShiny: successful"));

        game.ReplaceWorld();
        // In the replaced world nobody has signed in yet, so this request must open nothing. The
        // same call after the sign-in opens the list, which shows that the sign-in makes the
        // difference.
        SocialManager.ShowLeaderboard();
        Assert.Null(game.TryFind("Achievements"));
        game.SignIn();
        SocialManager.ShowLeaderboard();
        game.Play(1);
        // The count of one can come only from the report made before the world was replaced.
        Assert.True(game.Shows("1 of 20 earned"));
        Assert.Empty(StringLocalization.Instance.MissedKeys);

        game.Tap("Achievements/Close");
        game.Play(1);
        Assert.Null(game.TryFind("Achievements"));
    }

    [Fact]
    public void TheToastOfAnAchievementEarnedInALessonWaitsForItsEndAndCoversNoReadout()
    {
        using var game = HeadlessGame.StartFresh();
        game.SignIn();
        var (frame, shown) = (0, false);
        var player = new NewPlayer(game)
        {
            Watching = () =>
            {
                // The post-increment lets the check through on calls 0, 10, 20 and so on, which
                // spares the search for the card on the others. A missing card, or one without
                // bounds, ends the call here too.
                if (frame++ % 10 != 0 || game.TryFind("AchievementToast/Card")?.ScreenBounds() is not { } seen) return;
                // The card can have bounds while it is still outside the screen, and there it
                // counts as not shown.
                if (!seen.Overlaps(new Rect(Vector2.Zero, Screen.Size))) return;
                shown = true;
                // Both must hold for a failure: a lesson may be under way with its canvas hidden,
                // and the toast is allowed in then.
                Assert.False(game.Park.InLesson && TutorialCanvas.IsShowing, "The toast came in over a lesson.");
                foreach (var readout in (string[])["Suds_Readout", "Income", "Premium"])
                {
                    Assert.False(seen.Overlaps(game.Find(readout).ScreenBounds()!.Value), $"The toast covers {readout}.");
                }
            },
        };
        player.PlayUntil(() => game.GameService.HasEarned(AchievementNames.Unlock_WoodTub));
        // The achievement has to fall inside a lesson, or the toast would have nothing to wait for
        // and the test would prove nothing.
        Assert.True(game.Park.InLesson);
        // The checks in Watching run on during this stretch, and shown turns true only once the
        // card has been on the screen. A toast that never came would therefore fail here.
        player.PlayUntil(() => shown, mostSeconds: 400);
    }

    [Fact]
    public void TheToastComesInWhereItCoversNoWordsNorRidesOfTheParkAndFewVisitors()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.SignIn();
        // A repeated report brings no new success, so each place needs a name of its own. The
        // first enum value is left out.
        var names = Enum.GetValues<AchievementNames>().Skip(1).ToArray();
        var (steps, lowered) = (10, 0);
        List<int> onVisitors = [];
        for (var step = 0; step < steps; step++)
        {
            // The park stands still at each of its places in turn, so that its prices and levels pass under the top bar.
            game.ParkScreen.MoveCameraToPosition(game.ParkScreen.MaxScroll() * step / (steps - 1));
            game.Play(1);
            Report(game, names[step]);
            // The card swells in, so its bounds are its final ones only from full scale on.
            // Measured earlier, it would seem to cover less than it does.
            game.PlayUntil(() => game.Find("AchievementToast/Card").LocalScale.X >= 1, mostSeconds: 2);

            var card = game.Find("AchievementToast/Card");
            var seen = card.ScreenBounds()!.Value;
            // The card's own words are left out, as they always lie under it, and so are labels
            // inside an EarnedCurrency. The rest are compared line by line, so that the empty part
            // of a wide label's box does not count as covered.
            var covered = Scenes.FindAll<Label>()
                .Where(label => label is { IsRunning: true, Text.Length: > 0 } && !label.Node.IsUnder(card))
                .Where(label => label.Node.GetInParents<EarnedCurrency>() is null && label.Node.ScreenTextBounds() is [_, ..] lines
                    && lines.Any(seen.Overlaps))
                .Select(label => label.Text);
            Assert.True(!covered.Any(), $"At place {step} the toast covers {string.Join(", ", covered)}.");
            // Here the card is grown by a tiny margin, so a button that it almost touches fails as
            // well. Buttons 540 wide or more are not looked at.
            var pressed = Scenes.FindAll<Button>()
                .Where(button => button.Node.IsActiveInScene && button.Node.ScreenBounds() is { Width: < 540 } under
                    && under.Overlaps(seen.Grown(Space.Tiny)))
                .Select(button => button.Node.Name);
            Assert.True(!pressed.Any(), $"At place {step} the toast at {seen} lies on {string.Join(", ", pressed)}.");
            // The bounds are those of the model, not of the whole view with its signs. A ride
            // without bounds gives null, which counts as not covered.
            var rides = Scenes.FindAll<GeneratorView>().Where(view => view.ModelContainer.ScreenBounds()?.Overlaps(seen) == true);
            var under = string.Join(", ", rides.Select(view => view.DataObject.ID));
            Assert.True(under.Length == 0, $"At place {step} the toast at {seen} covers {under}.");
            // Visitors are noted rather than forbidden. A place goes into the list once, however
            // many visitors stand under the card there.
            if (Scenes.FindAll<ParkGuest>().Any(visitor => visitor.Node.ScreenBounds()?.Overlaps(seen) == true)) onVisitors.Add(step);
            // Max.Y is the card's upper edge, so this is the gap between it and the top of the
            // screen.
            Assert.True(Screen.Height - seen.Max.Y >= 250, "The toast came up over the readouts.");
            // A gap over 300 counts as having made way: 280 passes the check above but is not
            // counted, 350 is. The total must end between 1 and 9, so both the first place and a
            // lower one have to occur.
            if (Screen.Height - seen.Max.Y > 300) lowered++;
            // The card must be gone before the next report, or the next step would measure this
            // toast instead of its own.
            game.PlayUntil(() => !IsToastSeen(game), mostSeconds: 6);
        }

        // Somewhere the words stood right under its first place, and it made way for them.
        Assert.InRange(lowered, 1, steps - 1);
        // Round the first rides the path is thronged, and a card may find no bare lawn at all; elsewhere it finds some.
        Assert.True(onVisitors.Count <= 2, $"The toast covers visitors at places {string.Join(", ", onVisitors)}.");
    }

    // Bought, a ride glides up the screen, and the toast of its opening chose its place for where the ride was at the start.
    [Fact]
    public void TheToastOfARideJustBoughtWaitsForTheParkToComeToRestAndLeavesTheRidesInSight()
    {
        using var game = HeadlessGame.Start(park =>
        {
            // Index pairs each level count with its position, so the first ride gets 10 levels and
            // the next two get 1 each. The money added after that pays for the ride bought below.
            foreach (var (index, levels) in ((int[])[10, 1, 1]).Index()) park.Grow(park.GetGeneratorID(index), levels);
            park.ChangeCurrency(1e6);
        });
        game.SignIn();
        game.ParkScreen.MoveCameraToPosition(game.ParkScreen.MaxScroll() / 4);
        game.Play(1);
        game.Tap("LevelView_HotTub");
        // If the park were not moving at this point, the toast would have nothing to wait for.
        Assert.True(game.ParkScreen.IsGliding);

        var seenFor = 0.0;
        for (var played = 0.0; played < 6; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            // Frames without the toast still use up the six seconds, but they add nothing to
            // seenFor.
            if (!IsToastSeen(game)) continue;
            seenFor += HeadlessWorld.FrameSeconds;

            // As it swells in, the card grows a little past its size for a moment.
            var card = game.Find("AchievementToast/Card");
            // Only frames above full scale are passed over. While the card is still smaller, it is
            // checked like a settled one, and all these frames have already been added to seenFor.
            if (card.LocalScale.X > 1) continue;
            var seen = card.ScreenBounds()!.Value;
            var rides = Scenes.FindAll<GeneratorView>().Where(view => view.ModelContainer.ScreenBounds()?.Overlaps(seen) == true);
            var under = string.Join(", ", rides.Select(view => view.DataObject.ID));
            Assert.True(under.Length == 0, $"After {played:0.00} s the toast at {seen} covers {under}.");
        }

        // The loop would also pass if no toast came at all, so more than two seconds of it are
        // demanded here.
        Assert.True(game.GameService.HasEarned(AchievementNames.Unlock_HotTub) && seenFor > 2, $"The toast showed for {seenFor:0.00} s.");
    }

    [Fact]
    public void TheToastOfAStartOverWaitsForItsShowAndLandsClearOfTheNewParksSigns()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.SignIn();
        game.SellPark();
        game.TapWhenReady("StartOver");
        var show = Scenes.Find<StartOverShow>()!;
        // The wait ends on the first frame with the card both on the screen and at full scale, so
        // the show is checked at the earliest moment that matters.
        game.PlayUntil(() => IsToastSeen(game) && game.Find("AchievementToast/Card").LocalScale.X >= 1, mostSeconds: 30);
        Assert.False(show.IsShowing, "The toast came in under the start-over's show.");

        var card = game.Find("AchievementToast/Card");
        var covered = card.Parent!.ScreenTextBoundsAround(card.ScreenBounds()!.Value);
        Assert.Empty(covered);
    }

    [Fact]
    public void TheToastWaitsForALessonThatWaitsLongOnThePlayer()
    {
        using var game = HeadlessGame.StartFresh();
        game.SignIn();
        var player = new NewPlayer(game);
        // Waits until one of the two hand images is active, so that the report arrives while the
        // lesson is already asking for a move.
        player.PlayUntil(() => TutorialDragger.Existing is { } hand && (hand._Down.IsActiveInScene || hand._Up.IsActiveInScene));
        Report(game, AchievementNames.TicketThousandaire);

        // The player looks away for two minutes, with Bix's line and the glove on the screen all the while.
        for (var seconds = 0.0; seconds < 120; seconds += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            // Without this check a lesson that ended by itself would leave the loop with nothing
            // to test.
            Assert.True(TutorialCanvas.IsShowing, "The lesson stopped waiting.");
            Assert.False(IsToastSeen(game), $"The toast came in over the lesson after {seconds:0} s.");
        }

        // Now the player goes on with the lessons, and the toast held back since the report has to
        // appear.
        player.PlayUntil(() => IsToastSeen(game), mostSeconds: 400);
        Assert.False(TutorialCanvas.IsShowing || DialogueBox.IsShowing, "The toast came in over a lesson.");
    }

    [Fact]
    public void TheToastWaitsForTheStoreToCloseAndTakesTurnsWithTheBankToast()
    {
        using var game = HeadlessGame.Start(park => park.AddToBank(0));
        var bankToast = Scenes.FindAll<VezerBankNotification>().Single();
        game.SignIn();
        game.OpenStore();
        Report(game, AchievementNames.OohShiny);
        Report(game, AchievementNames.Buskers);
        // Four seconds are ample for a toast to come in, so its absence means that the open store
        // holds it back.
        game.Play(4);
        Assert.False(IsToastSeen(game), "The toast came in over the store.");

        game.Tap("Store_Close");
        game.Park.AddToBankPool(7);
        var (seen, last) = (new List<string>(), (string?)null);
        game.PlayUntil(
            () =>
            {
                // The bank toast counts as present in any state but Closed, so its way in and out
                // must not overlap the achievement's either.
                var shown = (IsToastSeen(game), bankToast.CurrentState != Toast.State.Closed) switch
                {
                    (true, true) => throw new Xunit.Sdk.XunitException($"The toasts are together, after {string.Join(", ", seen)}."),
                    (true, false) => "Achievement",
                    (false, true) => "Bank",
                    _ => null,
                };
                // Only a change is noted, so a toast is not added again on each frame. The gap
                // between two toasts sets last back to null, which lets the second achievement
                // count as a toast of its own.
                if (shown is not null && shown != last) seen.Add(shown);
                last = shown;
                return seen.Count == 3 && shown is null;
            },
            mostSeconds: 20);
        // The names are sorted first, so the test demands two achievement toasts and one bank
        // toast but leaves their order open.
        Assert.Equal(["Achievement", "Achievement", "Bank"], seen.Order());
    }

    [Fact]
    public void AResumeSignsInAndOnlyMilestonesCrossedAfterThatAreEarned()
    {
        using var game = HeadlessGame.Start();
        // This money is there before the resume signs in. That is why TicketThousandaire is
        // missing from the expected list, though the balance is past a thousand.
        game.Park.ChangeCurrency(2000);
        game.Minimise(1);
        game.Frames(2);
        // One change crosses a million and a billion together, and both must be earned.
        game.Park.ChangeCurrency(2e9);

        Assert.Equal(
            [AchievementNames.TicketMillionaire, AchievementNames.TicketBillionaire],
            Enum.GetValues<AchievementNames>().Skip(1).Where(game.GameService.HasEarned));
    }

    [Fact]
    public void AReportBeforeTheListHasLoadedGoesStraightToTheService()
    {
        using var game = new HeadlessWorld();
        game.GameService.IsSignedIn = game.GameService.Stalls = true;
        Report(game, AchievementNames.Buskers);
        // The held answers are let go in reverse order, so that of the later report comes before
        // those of earlier requests.
        game.GameService.Release(newestFirst: true);
        game.Frames(2);

        Assert.True(game.GameService.HasEarned(AchievementNames.Buskers));
        // The controller's own list must hold the progress too, so a late answer with the list
        // must not wipe it out.
        Assert.Contains(new AchievementProgress("buskers", 100), AchievementController.Instance.Achievements);
    }

    [Fact]
    public void AFailedSignInChangesNothingAndALaterOneReadsTheLowBitsOfTheScore()
    {
        // The score set next is 4,294,967,303. Its low 32 bits are 7, the figure expected once a
        // sign-in succeeds.
        using var game = new HeadlessWorld();
        (game.GameService.Fails, game.GameService.Score) = (true, (1L << 32) + 7);
        game.SignIn();
        // int.MinValue is what the high score holds while none has been read.
        Assert.Equal((false, int.MinValue), (SocialManager.Authenticated, LeaderboardController.Instance.Highscore));

        game.GameService.Fails = false;
        game.SignIn();
        Assert.Equal((true, 7), (SocialManager.Authenticated, LeaderboardController.Instance.Highscore));
    }

    /// <summary>
    /// False when there is no card, when it has no bounds, and when it waits outside the screen.
    /// </summary>
    static bool IsToastSeen(HeadlessWorld game) =>
        game.TryFind("AchievementToast/Card")?.ScreenBounds() is { } seen && seen.Overlaps(new Rect(Vector2.Zero, Screen.Size));

    /// <summary>
    /// Reports full progress directly to the controller, past the play that would earn it, and runs
    /// one frame so that the game can take it up.
    /// </summary>
    static void Report(HeadlessWorld game, AchievementNames name)
    {
        AchievementController.Instance.UpdatedAchievement(name, 100);
        game.Tick();
    }
}
