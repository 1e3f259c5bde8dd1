/*
 * Plays the park without a display and checks what happens to Bix, the host, as he is lifted,
 * carried, dropped, asleep or left alone. Each test starts its own game from a scenario, drives it
 * with pointer moves, taps and played time, and then reads bounds, draw order, states and
 * animation names. Simulated time advances only when a test plays or ticks it, so an effect has to
 * be given its time before it is measured. Tests that start through Rested begin two seconds in,
 * and Resting puts a park into his break.
 */
using static DragBonusButtonView;

public class MascotButtonTests
{
    // Held over a tub he hung over its bather, so that the two faces ran together; he rises clear of the ride, whole, while
    // the tub's highlight marks it, and hangs from the pointer again once he is carried off it.
    [Fact]
    public void HeldOverATubBixRisesClearOfTheRide()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        // Screen Y grows upwards, so this point lies 220 above his button.
        var away = game.PointOn(RegistryIDs.HostButton) + new Vector2(0, 220);
        game.LiftBix();
        var held = game.Find("Drag Object");
        var ride = game.Find("Tub_WoodTub").Require<GeneratorView>();
        (string Where, Action Move, bool OverTheRide)[] steps =
        [
            ("over the tub", () => game.HoldBixOver("WoodTub"), true),
            ("carried off it", () => game.MoveTo(away), false),
        ];
        // The order matters: the second step starts from the first one's hold, so it proves that
        // the highlight goes out again, not merely that it was never lit.
        foreach (var (where, move, overTheRide) in steps)
        {
            move();
            game.Play(0.5);
            var bix = game.Find("Drag Object/Lifted/Bix").ScreenBounds()!.Value;
            // The covered area as a share of his own box. If he is 100 by 200 and 3000 of that
            // lies over the ride, the share is 0.15, which is under the limit of 0.2.
            var covered = SpeechPlaces.Covered([bix], SpeechPlaces.RideShapesOf(ride.ModelContainer)) / (bix.Width * bix.Height);
            // The negated pattern also passes when there is no CanvasGroup at all, since nothing
            // fades him then.
            Assert.True(held.Get<CanvasGroup>() is not { Alpha: < 1 }, $"Bix {where} is see-through.");
            Assert.True(!overTheRide || covered < 0.2f, $"Bix {where} covers the ride over {covered:P0} of himself.");
            Assert.Equal(overTheRide, ride.HoverHighlight.Active);
        }
    }

    // Dragged up to scroll the park, he covered the balance; he still has to stand over the bar that he is lifted from.
    [Fact]
    public void HeldUpToScrollBixPassesUnderTheReadoutsAndOverTheBottomBar()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.LiftBix();
        game.MoveTo(game.Find("Suds_Readout").ScreenBounds()!.Value.Center);
        game.Play(0.5);

        // Back to front, so a higher index is drawn later and lies nearer the viewer.
        var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
        var held = game.Find("Drag Object");
        // Bix has to overlap the readout here, or the draw order below would be checked where
        // nothing meets.
        Assert.True(held.ScreenBounds()!.Value.Overlaps(game.Find("Suds_Readout").ScreenBounds()!.Value), "Bix was not carried up.");
        // His parts take up a range of the drawing order, so both of its ends are needed: the
        // first for what must lie beneath him, the last for what must lie above.
        var (first, last) = (drawn.FindIndex(node => node.IsUnder(held)), drawn.FindLastIndex(node => node.IsUnder(held)));
        foreach (var (name, over) in ((string, bool)[])[("Readouts", true), ("BuyMode", false), ("BottomBar", false)])
        {
            var part = game.Find(name);
            var (lowest, highest) = (drawn.FindIndex(node => node.IsUnder(part)), drawn.FindLastIndex(node => node.IsUnder(part)));
            // A missing node gives -1, and for the parts beneath him -1 < first would pass without
            // anything having been drawn.
            Assert.True(lowest >= 0 && first >= 0, $"{name} or Bix is not drawn.");
            // Whole ranges are compared. If Bix is drawn at 40 to 55, the readouts must start at
            // 56 or later, and the bottom bar must end at 39 or earlier.
            Assert.True(over ? lowest > last : highest < first, $"{name} is drawn on the wrong side of Bix held.");
        }
    }

    [Fact]
    public void TheScrollHintsOfALiftedBixLeaveTheRisingAmountsReadable()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(3);
        game.LiftBix();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // The most arrows seen in one look. Without it the test would pass if no arrow ever
        // appeared.
        var mostSeen = 0;
        // Looks every tenth of a second for about four seconds, because both the arrows and the
        // amounts change with time.
        for (var played = 0.0; played < 4; played += 0.1)
        {
            game.Play(0.1);
            var hints = ((string[])["ScrollUp", "ScrollDown"]).SelectMany(edge => game.Find(edge).Children)
                .Where(child => child.Name == "Hint")
                .SelectMany(hint => hint.GetAllInChildren<Image>())
                .Where(arrow => arrow.Alpha > 0)
                .ToList();
            var words = game.Find("ScrollUp").ScreenTextBoundsAround(screen);
            // An arrow without screen bounds counts as covering nothing.
            var over = hints.Count(arrow => arrow.Node.ScreenBounds() is { } seen && words.Any(seen.Overlaps));
            Assert.True(over == 0, $"{over} of {hints.Count} arrows over words after {played:0.0} s");
            mostSeen = Math.Max(mostSeen, hints.Count);
        }

        Assert.True(mostSeen >= 3, $"only {mostSeen} arrows were seen at once");
    }

    // The visitors keep clear of the places where the arrows stand while Bix is held, which are told apart from the edges that
    // hold the arrows: each arrow at its own place stands in the middle of one of them, as wide as it and as high as it bobs,
    // and each of them holds one.
    [Fact]
    public void TheScrollArrowsAtTheirOwnPlacesStandWhereTheVisitorsKeepClear()
    {
        // How far an arrow strays up or down from its middle, so a place kept clear is 24 higher
        // than the arrow itself: an arrow of 80 by 60 needs one of 80 by 84.
        const float Bob = 12;
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.LiftBix();
        game.Play(1);
        var hints = ((string[])["ScrollUp", "ScrollDown"]).SelectMany(edge => game.Find(edge).Children)
            .Where(child => child.Name == "Hint")
            .ToList();
        Assert.Equal(ParkScene.ScrollArrowHomes.Length, hints.Count);
        // Collects the places that were matched. Two arrows sharing one place would add it only
        // once and leave the set short in the last check.
        var held = new HashSet<Rect>();
        foreach (var hint in hints)
        {
            var home = hint.Require<KeepsOffRides>()._Room.Home;
            // The arrow is put back at its own place before it is measured, as it may be standing
            // elsewhere to keep off a ride.
            var arrow = hint.At(home.X, home.Y).ScreenBounds()!.Value;
            var seen = arrow.Center;
            var around = ParkScene.ScrollArrowHomes
                .Where(place => MathF.Abs(place.Center.X - seen.X) < 1 && MathF.Abs(place.Center.Y - seen.Y) <= Bob + 1)
                .ToList();
            Assert.True(around.Count == 1, $"The arrow at {seen} stands in the middle of {around.Count} of the places kept clear.");
            Assert.Equal(arrow.Size + new Vector2(0, 2 * Bob), around[0].Size);
            held.Add(around[0]);
        }

        Assert.Equal(ParkScene.ScrollArrowHomes.Length, held.Count);
    }

    // The right arrow at the top stood on the clawfoot bather's face, where the lawn beside the tub was free.
    [Fact]
    public void TheScrollHintsOfALiftedBixStandBesideTheRidesWhereTheirEdgeHasRoom()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(3);
        game.LiftBix();
        game.Play(1);
        // Rides without screen bounds come back as null, and OfType drops them.
        var rides = Scenes.FindAll<GeneratorView>().Select(view => view.ModelContainer.ScreenBounds()).OfType<Rect>().ToList();
        var edges = ((string[])["ScrollUp", "ScrollDown"]).Select(game.Find);
        foreach (var hint in edges.SelectMany(edge => edge.Children).Where(child => child.Name == "Hint"))
        {
            var seen = hint.ScreenBounds()!.Value;
            // The overlaps are added up over the rides, so an arrow lying partly on two of them is
            // judged by the sum. An arrow of 80 by 60 covers 4800 and may have less than 2400 of
            // that over rides.
            var over = rides.Select(ride => ride.Intersection(seen)).Sum(common => common.Width * common.Height);
            Assert.True(over < seen.Width * seen.Height / 2, $"The arrow at {seen} lies mostly over a ride.");
        }
    }

    [Fact]
    public void DroppedOnATubHeWorksThereThenSleepsUntilHisBreakIsOver()
    {
        using var game = Rested(Parks.WithFullWoodTub);
        var tub = game.ParkScreen.GetGenerator("WoodTub")!;
        game.LiftBix();
        game.HoldBixOver("WoodTub");
        Assert.True(tub.HoverHighlight.Active);
        // The tub's level display is hidden while he is held over it.
        Assert.False(tub.LevelView!.Node.Active);

        game.Release();
        Assert.False(tub.HoverHighlight.Active);
        Assert.Equal(("WoodTub", State.InUse, true),
            (game.Park.HostDrag.Target, game.Bix().CurrentState, game.ParkScreen.IsPlayingTubEntry));

        // While he jumps in, his timer already reads the whole of his work, in the game's own form.
        game.Tick();
        // The expected text is made from the park's own use time, so a change to that time does
        // not break the test.
        var work = FormattingHelpers.TimeToString(game.Park.HostDrag.UseTime, addNewLine: false);
        Assert.Equal((work, true), (tub.HostTime!.TimerText.Text, tub.HostTime.TimerText.Node.IsActiveInScene));
        game.Play(2);
        // Two seconds in, the bar has visibly begun to fill but is still far from full.
        Assert.InRange(tub.HostTime!.FillBar.FillAmount, 0.05, 0.3);
        Assert.Equal("entertain", tub._BuskerLocation.GetInChildren<Animator>()!.StateName);

        game.PopBubblesUntil(() => !game.Park.InMiniGame);
        game.Play(1);
        Assert.Equal((State.Cooldown, "asleep"), (game.Bix().CurrentState, Pose(game)));
        // The figure that performed at the tub has to be gone once he is back in his home asleep.
        Assert.Empty(tub._BuskerLocation.Children);
        Assert.True(game.Shows("2m 5"));
        // A drop during his break must not start work again.
        game.DropBixOn("WoodTub");
        Assert.False(game.Park.InMiniGame);

        // The whole break is the upper limit, though a second of it has already been played.
        game.PlayUntil(() => game.Bix().CurrentState == State.Idle, mostSeconds: game.Park.GetDragBonusCooldownTime());
        game.PlayUntil(() => Pose(game) == "wake", mostSeconds: 0.2);
        // He is dropped right as the waking animation starts, so he has to be usable before it has
        // finished.
        game.DropBixOn("WoodTub");
        Assert.Equal(State.InUse, game.Bix().CurrentState);
    }

    [Fact]
    public void LetGoAnywhereElseHeComesHomeAndTheParkIsAsItWas()
    {
        using var game = Rested(Parks.WithFullWoodTub);
        // The second attraction is not built in this park, so it must refuse him.
        var unbuilt = game.ParkScreen._SpawnedGenerators[1];
        game.LiftBix();
        // Going over the tub first lights its highlight, which gives the check below something
        // that has to be cleared.
        game.HoldBixOver("WoodTub");
        game.MoveTo(Camera.Main!.WorldToScreen(unbuilt.Node.Position).XY());
        Assert.DoesNotContain(game.ParkScreen._SpawnedGenerators, view => view.HoverHighlight.Active);
        game.Release();
        AssertAtHome(game);

        game.LiftBix();
        // The game is minimised while he is still held, and the release that follows must bring
        // him home just the same.
        game.Minimise(1);
        game.Release();
        AssertAtHome(game);
    }

    [Fact]
    public void LiftingHimSlowlyOutOfHisHomeDoesNotScrollThePark()
    {
        using var game = Rested(Parks.MidGame);
        // Starts part of the way along the park, so that there is room for an unwanted scroll to
        // show in the slide.
        game.ParkScreen.MoveCameraToPosition(0.3f);
        game.Press(game.PointOn("Host_Button"));
        // Thirty frames make the pointer linger near the bottom of the screen, where holding him
        // would otherwise scroll. The slide is then compared exactly, so even a small drift fails.
        game.MoveTo(new Vector2(480, 400), frames: 30);
        Assert.Equal((State.Dragging, 0.3f), (game.Bix().CurrentState, game.ParkScreen.CurrentCameraSlide));
    }

    [Fact]
    public void HeldAtAnEdgeHeScrollsTheParkToAFarAttraction()
    {
        using var game = Rested(Parks.MidGame);
        var far = game.Park.GetGeneratorID(4);
        var start = Camera.Main!.Node.Position;
        game.LiftBix();
        game.MoveTo(new Vector2(540, 1800));
        game.Play(1);
        // Held near the bottom, he scrolls the park back until the camera is exactly where it
        // started.
        game.MoveTo(new Vector2(160, 60));
        game.PlayUntil(() => Camera.Main.Node.Position == start);

        game.MoveTo(new Vector2(540, 1800));
        // Y is the height in the view from 0 to 1. Z must be positive because a point behind the
        // camera can also yield a low Y.
        game.PlayUntil(() => Camera.Main.WorldToViewport(game.ParkScreen.GetGenerator(far)!.Node.Position) is { Y: < 0.6f, Z: > 0 });
        // Leaves the edge in a single frame, so that the park does not go on scrolling past the
        // attraction.
        game.MoveTo(new Vector2(540, 1400), frames: 1);
        game.HoldBixOver(far);
        game.Release();
        Assert.Equal(far, game.Park.HostDrag.Target);
        // The attraction must still be in the middle part of the view after the drop.
        Assert.InRange(Camera.Main.WorldToViewport(game.ParkScreen.GetGenerator(far)!.Node.Position).Y, 0.2, 0.7);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndWakesHimEarly()
    {
        using var game = Rested(Resting);
        // The first answer turns the video down, and the second can only be given if the offer
        // comes back afterwards.
        Answer("Left");
        Answer("Right");
        // The video is started but broken off, which must leave him asleep.
        game.SkipAd();
        game.Play(1);
        Assert.Equal(State.Cooldown, game.Bix().CurrentState);

        Answer("Right");
        game.WatchAd();
        game.Play(1);
        Assert.Equal(State.Idle, game.Bix().CurrentState);
        Assert.False(game.CanTap("WakeUp"));

        void Answer(string button)
        {
            // The offer is not there at all times, hence the long wait.
            game.TapWhenReady("WakeUp", mostSeconds: 40);
            game.Play(1);
            game.Tap("BasicAnswerPopup/" + button);
        }
    }

    // The offer once lay across the porthole's rim and the countdown over his chin. Each stands outside the rim's round, so clear
    // of his face too, clear of the buttons around the porthole, and low enough that the attractions' rows fade out before they
    // reach it, while they all show, the offer at either end of its bob.
    [Fact]
    public void WhileHeSleepsTheOfferAndTheCountdownStandClearOfThePortholeAndTheButtonsAroundIt()
    {
        using var game = Rested(park =>
        {
            Parks.WithFullWoodTub(park);
            park.IncreaseOwnedGenerators("Ocean", 1);
            Resting(park);
        });
        var ocean = game.Park.GetLastGeneratorData();
        // Moves the last completion back by one full cycle, so that the cycle is over at once:
        // with a cycle of 60 seconds, one completed 10 seconds ago counts as 70 seconds ago.
        ocean.LastCompletionTime -= ocean.GetCompletionTime();
        game.TapAndSettle("UpArrow", seconds: 1);
        // Both buttons have to be showing, as their bounds are measured below.
        game.PlayUntil(() => game.CanTap("WakeUp") && game.CanTap("DownArrow"), mostSeconds: 40);
        game.Play(1);

        var rim = game.Find("Host_Button/Porthole").Children.Single(node => node.Name == "host/porthole_rim").ScreenDrawnBounds()!.Value;
        var neighbours = ((string[])["BuyMode", "DownArrow", "StoreButton", "CostumesButton"])
            .Select(name => (name, game.Find(name).ScreenDrawnBounds()!.Value)).ToList();
        var countdown = game.Bix()._TimerText.Node.Parent!;

        // Boxed in as they are, their words still read as a button's small caption does, a little smaller at most: in a small
        // window they were barely readable.
        foreach (var words in (Label[])[game.Bix()._TimerText, game.Find("WakeUp").GetInChildren<Label>()!])
        {
            // Turns the fitted letter size into its size on screen. Letters of 30 in a node 40
            // high that is shown 20 high come out at 15.
            var size = words.FittedSize * words.Node.ScreenBounds()!.Value.Height / words.Node.Size.Y;
            Assert.True(size >= ReadingSize, $"\"{words.Text}\" is lettered {size:0.0} high.");
        }

        // Its caption, outline and all, keeps room from the button's ends, and the video mark on its corner stays off the caption.
        var offer = game.Find("WakeUp");
        var caption = HeadlessWorld.TextArea(offer.GetInChildren<Label>()!);
        var face = offer.ScreenBounds()!.Value;
        Assert.True(caption.Min.X - face.Min.X >= Space.Small && face.Max.X - caption.Max.X >= Space.Small,
            $"The caption at {caption} crowds the ends of the button at {face}.");
        var mark = offer.Children.Single(child => child.Name.Contains("video")).ScreenDrawnBounds()!.Value;
        // It sits on the button's upper corner, over the caption rather than on its letters.
        Assert.True(mark.Height >= caption.Height, $"The video mark at {mark} is a speck beside the caption at {caption}.");
        Assert.True(mark.Center.Y > caption.Max.Y, $"The video mark at {mark} lies on the caption at {caption}.");

        // Twenty looks, a tenth of a second apart, follow the offer through two seconds of its
        // bobbing.
        for (var look = 0; look < 20; look++)
        {
            game.Play(0.1);
            (string Name, Rect Seen)[] badges =
                [("offer", game.Find("WakeUp").ScreenDrawnBounds()!.Value), ("countdown", countdown.ScreenDrawnBounds()!.Value)];
            foreach (var (name, seen) in badges)
            {
                // The point of the badge nearest the rim's centre must lie farther off than the
                // radius. With a rim 80 wide around (100, 100) and a badge from (130, 130) up, the
                // distance is about 42, so it passes, although their boxes overlap.
                var nearest = Vector2.Clamp(rim.Center, seen.Min, seen.Max);
                Assert.True(Vector2.Distance(nearest, rim.Center) > rim.Width / 2, $"The {name} at {seen} lies on the rim {rim}.");
                Assert.True(seen.Max.Y <= ParkHud.PortholeBesideRows, $"The {name} at {seen} reaches up among the rows.");
                foreach (var (other, place) in neighbours)
                    Assert.False(seen.Overlaps(place), $"The {name} at {seen} lies on {other} at {place}.");
            }
        }
    }

    [Fact]
    public void ClosingTheGameWhileHeWorksSendsHimOnHisBreak()
    {
        using var game = Rested(Parks.WithFullWoodTub);
        game.DropBixOn("WoodTub");
        // Read before the restart, because the same field holds the end of his break afterwards.
        var workEnds = game.Park.HostDrag.ExpiryTime;
        game.Restart();
        game.Play(1);
        Assert.Equal(State.Cooldown, game.Bix().CurrentState);
        // The break counts from when his work would have ended, not from when the game was closed
        // or opened. Work ending at 100 with a break of 180 gives 280.
        Assert.Equal(workEnds + game.Park.GetDragBonusCooldownTime(), game.Park.HostDrag.ExpiryTime, precision: 2);
        Assert.True(game.CanTap("CompletionBar_WoodTub"));
    }

    [Fact]
    public void LeftAloneHeDoesAllSixTricksAndIdlesBetweenThem()
    {
        using var game = Rested(Parks.New);
        List<string?> poses = [];
        for (var frame = 0; frame < 200 * 30; frame++)
        {
            game.Tick();
            // Only changes are noted, so no pose follows itself in the list.
            if (poses.LastOrDefault() != Pose(game)) poses.Add(Pose(game));
        }

        // Idling adds one to the number of tricks.
        Assert.Equal(1 + MascotAnimation.Interruptions, poses.Distinct().Count());
        // With repeats left out, idle, trick, idle passes, while two different tricks in a row
        // fail.
        Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.True(pair.First == "idle" || pair.Second == "idle"));
    }

    [Fact]
    public void ANewOutfitSleepsOnAndAClapWaitsUntilHeIsAwake()
    {
        using var game = Rested(Resting);
        var chef = game.Park.Data.GetCostumeData("mascot_chef")!;
        game.Park.HostEquippedCostume = chef;
        game.Bix()._OutfitSwitcher!.SwapCostumeFromAtlas(chef.Mascot!);
        // Asked for while he sleeps, the clap has to be kept until he wakes.
        game.Bix().SetMascotClapping(true, onceOnly: true);
        game.Play(1);
        // A single child shows that the former outfit's figure is gone and not just hidden behind
        // the new one.
        Assert.Equal([chef.ID], Assert.Single(game.Bix()._Mascot.Children).Require<Rig>().Worn);
        Assert.Equal("asleep", Pose(game));
        Assert.All([game.Bix()._CooldownHeadImage, game.ParkScreen._MascotButton.mascotIcon],
            head => Assert.Same(chef.HeadIcon, head.Sprite));

        // An expiry time of zero is already past, so his break ends on the next update.
        game.Park.HostDrag.ExpiryTime = 0;
        game.PlayUntil(() => Pose(game) == "clap", mostSeconds: 3);
        // The clap was asked for once only, so he must soon fall back to idling.
        game.PlayUntil(() => Pose(game) == "idle", mostSeconds: 2);
    }

    [Fact]
    public void TheCostumesButtonShowsAnUnlockedCostumeUntilItHasBeenSeen()
    {
        using var game = Rested(Parks.New);
        var (button, pirate) = (game.ParkScreen._MascotButton, game.Park.Data.GetCostumeData("mascot_pirate")!);
        button.UnlockMascot(pirate);
        // The new mark drives both the banner and the icon: while it is set, the button shows the
        // pirate though another costume is worn.
        game.Park.ChangeCostumeNew(pirate.ID, true);
        game.Frames(2);
        Assert.Equal((true, pirate.HeadIcon), (button.newBanner.Active, button.mascotIcon.Sprite));

        game.Park.ChangeCostumeNew(pirate.ID, false);
        game.Frames(2);
        Assert.Equal((false, game.Park.HostEquippedCostume.HeadIcon), (button.newBanner.Active, button.mascotIcon.Sprite));
    }

    /// <summary>
    /// The two seconds let the opening settle before a test acts. The caller owns the game and must
    /// dispose of it.
    /// </summary>
    static HeadlessGame Rested(Action<ScenarioInstance> park)
    {
        var game = HeadlessGame.Start(park);
        game.Play(2);
        return game;
    }

    /// <summary>
    /// A tenth below the small lettering size is the least that still counts as readable.
    /// </summary>
    static readonly float ReadingSize = 0.9f * Lettering.OnArtSmall.Size;

    /// <summary>
    /// The cooldown constant takes the place of a ride as the target, and the expiry time then
    /// marks the end of his break, 170 seconds on. About 168 of them are left when Rested returns.
    /// </summary>
    static void Resting(ScenarioInstance park) =>
        (park.HostDrag.Target, park.HostDrag.ExpiryTime) = (Constants.DragBonusCooldown, ZumbofizzSave.Instance.CurrentTime + 170);

    static string? Pose(HeadlessGame game) => game.Bix()._Mascot.GetInChildren<Animator>()!.StateName;

    /// <summary>
    /// Needs a park with a wood tub, whose bar must be tappable again. The tap meter must read
    /// zero, so the release may not have counted as a tap.
    /// </summary>
    static void AssertAtHome(HeadlessGame game)
    {
        game.Play(1);
        Assert.Equal((State.Idle, "idle", false), (game.Bix().CurrentState, Pose(game), game.Park.InMiniGame));
        Assert.Null(game.TryFind("DraggedBix"));
        Assert.True(game.CanTap("CompletionBar_WoodTub"));
        Assert.Equal(0, game.Park.TapTimeMeterFillAmount);
    }
}
