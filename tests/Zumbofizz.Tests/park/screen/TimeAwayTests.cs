/// <summary>Whatever becomes of the window, the park has in the end been paid for every cycle of the wall clock, and once.</summary>
public sealed class TimeAwayTests : IDisposable
{
    const double AMinute = 60, AnHour = 3600, ADay = 24 * AnHour;
    const string No = "BasicAnswerPopup/Left", Yes = "BasicAnswerPopup/Right", Welcome = "Welcome back!";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a game of its own,
    /// which Dispose ends.
    /// </summary>
    readonly HeadlessGame _game = HeadlessGame.Start(park => park.Grow("WoodTub", 10));
    readonly double _firstCycleStart, _sudsAtStart;

    /// <summary>
    /// The baseline for AssertEachCycleOnce, taken before a test moves any clock.
    /// </summary>
    public TimeAwayTests() => (_firstCycleStart, _sudsAtStart) = (Tub.LastCompletionTime, _game.Suds);

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the tub of the park now in play.
    /// </summary>
    GeneratorInstance Tub => _game.Park.GetGeneratorData(0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ShortAbsencesArePaidWithoutAQuestion()
    {
        foreach (var seconds in (double[])[0.01, 2.5, AMinute, 9 * AMinute]) _game.Minimise(seconds);
        AssertEveryCyclePaid();
    }

    [Fact]
    public void AWindowWithoutFocusEarnsOnAndIsOwedNothingWhenItReturns()
    {
        _game.World.SetFocus(false);
        _game.Play(15);
        _game.World.SetFocus(true);
        AssertEveryCyclePaid();
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("focus lost and regained")]
    [InlineData("a second hour away")]
    [InlineData("a restart")]
    public void AnHourMinimisedIsPaidOnceWhateverComesBeforeTheAnswerAndDuringThePayout(string interruption)
    {
        _game.Minimise(AnHour);
        _game.PlayUntil(() => _game.CanTap(No));
        // The first interruption comes while the question stands, the second, after the answer,
        // 0.7 seconds into the payout.
        Interrupt(interruption);
        // A restart settles the offer by itself, so there is no button left to tap.
        if (interruption != "a restart") _game.TapAndSettle(No, seconds: 0.7);

        Interrupt(interruption);
        // The second hour away during the payout brings an offer of its own, which needs its own
        // answer.
        if (interruption == "a second hour away") _game.TapWhenReady(No);
        AssertEveryCyclePaid();
    }

    [Fact]
    public void TheOfferWaitsForTheDetailScreenToClose()
    {
        // The detail screen is opened before the absence, so that it is already in the way when
        // the offer falls due.
        _game.TapAndSettle("Tub_WoodTub", seconds: 1);
        _game.Minimise(AnHour);
        _game.Play(1);
        Assert.False(_game.Shows(Welcome));

        // An earlier offer's video that closes only now must leave these earnings to their own offer.
        _game.ParkScreen.HandleAdWillClose(_game.ParkScreen._AdDisplayer!);
        Assert.True(_game.Park.AwayEarnings!.IsOpen);

        _game.PressEscape();
        _game.TapWhenReady(No);
        AssertEveryCyclePaid();
    }

    [Fact]
    public void AVideoDoublesOnlyTheAbsenceThatItWasOfferedFor()
    {
        _game.Minimise(AnHour);
        // Read before the second absence, as only the first hour's earnings may be paid twice.
        var doubled = (double)_game.Park.StartupEarnings;
        _game.Play(1);
        _game.TapAndSettle(Yes, seconds: 1);
        // This hour passes between accepting the video and watching it, so it must be paid once
        // only.
        _game.Minimise(AnHour);
        _game.WatchAd();
        AssertEveryCyclePaid(extra: doubled);
    }

    [Fact]
    public void ThePayoutDoesNotCloseTheCounterOfAMinigameThatBeganMeanwhile()
    {
        var counter = _game.ParkScreen._MinigameCounter;
        _game.Minimise(AnHour);
        _game.TapWhenReady(No);
        // Waits until the payout has the counter on show, so that the call below claims it in the
        // middle of the payout.
        _game.PlayUntil(() => counter.Node.Active);
        counter.ShowCounter();
        AssertEveryCyclePaid();
        Assert.True(counter.Node.Active);
    }

    // Each move of the wall clock comes while the game is closed, and twenty seconds of play follow it.
    [Theory]
    [InlineData(0, -50 * AMinute)]
    [InlineData(0, -ADay, ADay)]
    [InlineData(0, -ADay, ADay, -ADay, ADay)]
    [InlineData(0, -3 * ADay, 3 * ADay - 10 * AMinute, 10 * AMinute)]
    [InlineData(5 * AMinute, 5 * AMinute, -5 * AMinute, -ADay)]
    public void AClockMovedWhileTheGameIsClosedNeverStopsTheParkNorPaysForTimeThatDidNotPass(double paidAway, params double[] moves)
    {
        var (wallAtStart, gameAtStart) = (_game.Clock.Now, StartTimers());
        foreach (var move in moves)
        {
            _game.Restart(secondsAway: move);
            _game.Play(20);
            // A negative difference would mean a tub whose cycle starts in the future and stands
            // still; more than one cycle would mean a finished cycle left unpaid.
            Assert.InRange(_game.Profile.CurrentTime - Tub.LastCompletionTime, 0, Tub.GetCompletionTime());
        }

        // Taking the moves out of the wall clock's change leaves the time really played. With
        // moves of 300, 300, -300 and -86400 seconds and four plays of 20, the wall clock changes
        // by -86320, the moves add up to -86400, and 80 seconds remain. With 300 paid for the
        // absence, the game clock must have gained 380.
        var played = (_game.Clock.Now - wallAtStart).TotalSeconds - moves.Sum();
        Assert.Equal(played + paidAway, _game.Profile.CurrentTime - gameAtStart, tolerance: 0.1);
        Assert.Equal((false, 0), (_game.Shows(Welcome), (double)_game.Park.OwedSuds));
        AssertEachCycleOnce();
        AssertTimersCounted(played + paidAway);
    }

    [Theory]
    [InlineData(3), InlineData(-5), InlineData(14)]
    public void AGameClosedInOneTimeZoneAndOpenedInAnotherCountsOnlyTheTimeBetween(int hours)
    {
        var gameAtStart = _game.Profile.CurrentTime;
        _game.Play(20);
        // ToOffset keeps the instant and changes only the local reading, so the new zone must
        // count for nothing. What remains is 120 seconds away and twice 20 of play, hence the
        // range from 160 to 162 below.
        _game.Restart(secondsAway: 2 * AMinute, whileClosed: () => _game.Clock.Now = _game.Clock.Now.ToOffset(TimeSpan.FromHours(hours)));
        _game.Play(20);
        _game.World.SetFocus(false);
        _game.World.SetFocus(true);

        Assert.InRange(_game.Profile.CurrentTime - gameAtStart, 2 * AMinute + 40, 2 * AMinute + 42);
        Assert.Equal((false, 0), (_game.Shows(Welcome), (double)_game.Park.OwedSuds));
        AssertEachCycleOnce();
    }

    // Each move of the wall clock comes while the game runs, and twenty seconds of play follow it. Then the window loses its
    // focus and gets it back, and the game is closed and opened again straight away.
    [Theory]
    [InlineData(0, -50 * AMinute)]
    [InlineData(0, -ADay, ADay)]
    [InlineData(0, -ADay, 2 * AMinute, ADay - 2 * AMinute)]
    [InlineData(5 * AMinute, 5 * AMinute)]
    [InlineData(5 * AMinute, 5 * AMinute, -5 * AMinute, 5 * AMinute, -ADay)]
    public void AClockMovedDuringPlayNeverStopsTheParkNorPaysForTimeThatDidNotPass(double paidAway, params double[] moves)
    {
        var (wallAtStart, gameAtStart) = (_game.Clock.Now, StartTimers());
        foreach (var move in moves)
        {
            // Moves the clock under the running game, unlike a restart, so the jump has to be
            // noticed during play.
            _game.SetClock(move);
            _game.Play(20);
            Assert.InRange(_game.Profile.CurrentTime - Tub.LastCompletionTime, 0, Tub.GetCompletionTime());
        }

        _game.World.SetFocus(false);
        _game.Play(1);
        _game.World.SetFocus(true);
        // The focus and the restart each make the game compare its clocks again; neither may bring
        // back a move already dealt with. The second played in between is part of the wall clock's
        // change and so of the sum below.
        _game.Restart();
        var played = (_game.Clock.Now - wallAtStart).TotalSeconds - moves.Sum();
        Assert.Equal(played + paidAway, _game.Profile.CurrentTime - gameAtStart, tolerance: 0.1);
        Assert.Equal((false, 0), (_game.Shows(Welcome), (double)_game.Park.OwedSuds));
        AssertEachCycleOnce();
        AssertTimersCounted(played + paidAway);
    }

    // The frames and the wall clock drift apart by less than the window takes for sleep. The focus coming back then pays the
    // tub up to the wall clock, and the game clock must follow, at whatever point of its cycle the tub stands.
    [Fact]
    public void AWallClockALittleAheadOfTheFramesLeavesNoTubWaitingWhenTheFocusReturns()
    {
        // Each pass puts the wall clock 0.4 seconds further ahead and lets the focus go and
        // return. There are as many passes as a cycle has frames, so the return meets the tub at
        // many points of its cycle.
        for (var step = 0.0; step < Tub.GetCompletionTime(); step += HeadlessWorld.FrameSeconds)
        {
            _game.SetClock(0.4);
            _game.World.SetFocus(false);
            _game.Tick(HeadlessWorld.FrameSeconds);
            _game.World.SetFocus(true);
            _game.Tick(HeadlessWorld.FrameSeconds);
            Assert.InRange(_game.Profile.CurrentTime - Tub.LastCompletionTime, 0, Tub.GetCompletionTime());
        }

        AssertEachCycleOnce();
    }

    [Fact]
    public void AClockSetBackWhileTheGameWasClosedAndSetRightWhileItRunsPaysNothing()
    {
        var (wallAtStart, gameAtStart) = (_game.Clock.Now, _game.Profile.CurrentTime);
        _game.Restart(secondsAway: -50 * AMinute);
        _game.Play(20);
        _game.SetClock(50 * AMinute);
        _game.Play(20);

        // The moves of -50 and +50 minutes cancel out, so the wall clock's change is itself the
        // time played, about 40 seconds.
        var played = (_game.Clock.Now - wallAtStart).TotalSeconds;
        Assert.Equal(played, _game.Profile.CurrentTime - gameAtStart, tolerance: 0.1);
        Assert.Equal((false, 0), (_game.Shows(Welcome), (double)_game.Park.OwedSuds));
        AssertEachCycleOnce();
    }

    [Fact]
    public void AClockSetADayForwardDuringPlayIsPaidAsAnAbsenceUpToItsCapAndOnlyOnce()
    {
        var perSecond = (double)_game.Park.GetProductionAmount(Tub) / Tub.GetCompletionTime();
        _game.SetClock(ADay);
        var cap = _game.Park.Data.TimeUntilGhostsMinigame;
        Assert.True(_game.Park.ShouldPlayGhostMinigame);
        // The absence is a day long but paid only up to the cap, give or take a minute's
        // production.
        Assert.InRange((double)_game.Park.StartupEarnings, perSecond * (cap - AMinute), perSecond * (cap + AMinute));

        // Paid and owed suds are added up, so that a payment counts whichever of the two it has
        // reached.
        var earned = _game.Suds + (double)_game.Park.OwedSuds;
        _game.SetClock(-ADay);
        _game.Play(20);
        // The clock goes back a day and then passes through the same day again with the game
        // closed. That day is already paid, so less than a minute's worth may be added.
        _game.Restart(secondsAway: ADay);
        Assert.InRange(_game.Suds + (double)_game.Park.OwedSuds - earned, 0, perSecond * AMinute);
        Assert.False(_game.Park.ShouldPromptForDoubleEarnings);
    }

    // The free box and the sale of the starter pack count the same time as the attractions.
    double StartTimers()
    {
        var now = _game.Profile.CurrentTime;
        // The box falls due two hours ahead, while the sale starts now: one timer counts down and
        // the other up.
        _game.Park.ChangeBoxFreeTime(now + 2 * AnHour, GachaDataObject.FreeBoxID);
        _game.Park.SetBundleSaleStartTime(now, PurchasablesDataObject.StarterPackID);
        return now;
    }

    void AssertTimersCounted(double seconds)
    {
        // After 380 counted seconds the box must have 7200 - 380 = 6820 left, and the sale must
        // have run for 380.
        Assert.Equal(2 * AnHour - seconds, _game.Park.GetBoxFreeTime(GachaDataObject.FreeBoxID), tolerance: 0.1);
        Assert.Equal(seconds, _game.Park.GetTimeSinceBundleSaleStartTime(PurchasablesDataObject.StarterPackID), tolerance: 0.1);
    }

    void Interrupt(string how)
    {
        if (how == "a second hour away") _game.Minimise(AnHour);
        if (how == "a restart") _game.Restart();
        if (how != "focus lost and regained") return;
        _game.World.SetFocus(false);
        _game.Play(0.2);
        _game.World.SetFocus(true);
    }

    void AssertEveryCyclePaid(double extra = 0)
    {
        // Gives a payout under way time to finish before the suds are compared.
        _game.Play(5);
        Assert.False(_game.Shows(Welcome));

        // Measured against the wall clock and not the game's, so a game clock that lags behind
        // shows up as well. The extra 0.1 allows for a small drift between the two.
        Assert.InRange(ZumbofizzSave.Instance.ReadWallClock() - Tub.LastCompletionTime, 0, Tub.GetCompletionTime() + 0.1);
        AssertEachCycleOnce(extra);
    }

    void AssertEachCycleOnce(double extra = 0)
    {
        var cycle = Tub.GetCompletionTime();
        var cycles = Math.Round((Tub.LastCompletionTime - _firstCycleStart) / cycle);
        // Ties the suds gained to the cycles the tub has moved on: 12 cycles of 5 suds must give
        // 60, plus the extra. A cycle paid twice or skipped breaks the equality.
        Assert.Equal(cycles * (double)_game.Park.GetProductionAmount(Tub) + extra, _game.Suds - _sudsAtStart, tolerance: 0.01);
    }
}
