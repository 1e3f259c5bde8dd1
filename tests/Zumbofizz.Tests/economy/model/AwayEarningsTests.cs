/*
 * Checks what a park earns while the game is closed, minimised or out of focus, and that it is
 * paid once. The tests move a fake clock and go through Reopen, Minimise and Run, which end in the
 * calls that settle the time gone by. Short absences are paid straight into the currency; long
 * ones wait as startup earnings until they are claimed or the game closes. Amounts still owed for
 * rewards follow the same rule of arriving exactly once.
 */
using static GachaDataObject;

// Ten wooden tubs that collect by themselves: 40 suds every 2 seconds.
public sealed class AwayEarningsTests : IDisposable
{
    const double Hour = 3600, SudsPerSecond = 20;

    readonly HeadlessWorld _world = new();

    public AwayEarningsTests() => _world.LoadPark().Grow("WoodTub", 10);

    /// <summary>
    /// Read anew at each use, because ReplaceWorld and LoadPark put another park in place and a
    /// stored one would be out of date.
    /// </summary>
    ScenarioInstance Park => _world.Park;

    double Suds => Math.Round((double)Park.Currency, 6);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// 95 seconds hold 47 whole cycles of 2 seconds, so 94 seconds are paid. Sixteen hours are
    /// capped at eight, and a clock that went backwards pays nothing.
    /// </summary>
    [Theory]
    [InlineData(95, 94 * SudsPerSecond, 0, false)]
    [InlineData(2 * Hour, 0, 2 * Hour * SudsPerSecond, false)]
    [InlineData(16 * Hour, 0, 8 * Hour * SudsPerSecond, true)]
    [InlineData(-1800, 0, 0, false)]
    public void TheLengthOfAnAbsenceDecidesHowItIsPaid(double away, double paid, double waiting, bool ghosts)
    {
        Reopen(away);
        Assert.Equal((paid, waiting > 0, ghosts), (Suds, Park.ShouldPromptForDoubleEarnings, Park.ShouldPlayGhostMinigame));
        // The tuple is evaluated from left to right: the first claim empties the waiting earnings
        // and the second must find none.
        Assert.Equal((waiting, 0), ((double)Park.ClaimStartupEarnings(), (double)Park.ClaimStartupEarnings()));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void OnlyTheCyclesInsideTheAdBonusAreDoubled(bool closed)
    {
        Park.DailyBonusAdsMultiplierExpiryTime = _world.Profile.CurrentTime + 55;
        if (closed) Reopen(95);
        else Minimise(95);
        // 27 cycles end within the 55 bonus seconds and count double; the other 20 of the 47 are
        // paid plainly: 27 × 80 + 20 × 40 = 2960.
        Assert.Equal((54 * 2 + 40) * SudsPerSecond, Suds);
    }

    [Fact]
    public void AWindowWithoutFocusEarnsAsItRunsAndIsNotOfferedThatTimeAgain()
    {
        Reopen(0);
        _world.World.SetFocus(false);
        Run(1000);
        // Makes sure the last save is old enough that an absence counted from it would bring up
        // the offer.
        Assert.True(_world.Profile.CurrentTime - Park.LastSaveTime > Park.Data.TimeUntilReturnDoubleAd);
        _world.Clock.Advance(2);
        Park.CalculateStartupEarnings();
        Assert.Equal((1002 * SudsPerSecond, false), (Suds, Park.ShouldPromptForDoubleEarnings));
    }

    [Fact]
    public void WaitingEarningsSurviveFurtherAbsencesAndArePaidPlainlyWhenTheGameCloses()
    {
        Reopen(Hour);
        Run(10);
        Park.CalculateStartupEarnings();
        // With an hour already on offer, this second absence is paid at once and leaves the offer
        // as it was.
        Minimise(2 * Hour);
        Assert.Equal((Hour * SudsPerSecond, true), ((double)Park.StartupEarnings, Park.ShouldPromptForDoubleEarnings));
        Assert.Equal((2 * Hour + 10) * SudsPerSecond, Suds);

        // The first reopening pays the waiting hour without doubling, and the second shows that it
        // is not paid again.
        Reopen(0);
        Reopen(0);
        Assert.Equal(((3 * Hour + 10) * SudsPerSecond, false), (Suds, Park.ShouldPromptForDoubleEarnings));
        Assert.Equal(Suds, (double)_world.Profile.LifetimeEarnedCurrency, 6);
    }

    [Fact]
    public void ACrashBeforeAnySaveOffersTheSameAbsenceAgain()
    {
        Reopen(Hour);
        Park.ChangeCurrency(Park.ClaimStartupEarnings());
        // Replacing the world without Quit stands for the crash: the claim was never saved, so
        // both the suds and the claim are undone.
        _world.ReplaceWorld();
        _world.LoadPark().CalculateStartupEarnings();
        Assert.Equal((0, Hour * SudsPerSecond), (Suds, (double)Park.ClaimStartupEarnings()));
    }

    [Fact]
    public void ClosingTheGameOnTheSplashDoesNotEndTheAbsence()
    {
        _world.World.Quit();
        _world.Clock.Advance(16 * Hour);
        _world.ReplaceWorld();
        // The park is loaded but CalculateStartupEarnings is not called, which is as far as the
        // splash gets. The Reopen that follows must still see the full sixteen hours.
        _world.LoadPark();
        Reopen(0);
        Assert.Equal((0, 8 * Hour * SudsPerSecond, true), (Suds, (double)Park.StartupEarnings, Park.ShouldPlayGhostMinigame));
    }

    [Fact]
    public void AWallClockSetForwardDoesNotStopTheAttractions()
    {
        Reopen(0);
        _world.Clock.Advance(Hour);
        Park.CalculateStartupEarnings();
        Run(10);
        Assert.InRange(Suds, 8 * SudsPerSecond, 10 * SudsPerSecond);
    }

    [Fact]
    public void WhatIsOwedArrivesOnceWhetherItIsPaidOrTheGameCloses()
    {
        var (paid, cut) = (Park.Owe(100), Park.Owe(1000));
        // Only 30 of the 100 are left for the second payment, and PayRest then adds nothing.
        paid.Pay(70);
        paid.Pay(70);
        paid.PayRest();
        cut.Pay(400);
        GachaRewardResult[] cards = [new(RewardType.Shard, 4, "Ocean"), new(RewardType.Premium, 7, null),
            new(RewardType.TimeWarp, 1, null), new(RewardType.Currency, 3, null)];
        foreach (var card in cards)
        {
            var turned = Park.Owe(card);
            turned.PayRest();
            turned.PayRest();
            // A second debt for the same card is left unpaid, to be settled when the game closes.
            Park.Owe(card);
        }

        _world.Profile.ForceSave();
        // 100 + 400 + 60, as the currency card of 3 is worth three seconds of income. Reopening
        // adds the unpaid 600 and the second card's 60, which makes 1220.
        Assert.Equal(560, Suds);
        Reopen(0);
        Assert.Equal((1220, 8), (Suds, Park.GetLastGeneratorData().Shards));
        Assert.Equal((Park.Data.StartingPremiumCurrency + 14, 2), (Park.PremiumCurrency, Park.GetInventoryAmount(Constants.TimeWarpID)));
    }

    // These three call the model as the park screen does.
    void Reopen(double secondsAway)
    {
        _world.World.Quit();
        _world.Clock.Advance(secondsAway);
        _world.ReplaceWorld();
        _world.LoadPark().CalculateStartupEarnings();
    }

    void Minimise(double seconds)
    {
        Park.Update();
        _world.Minimise(seconds);
        Park.CalculateStartupEarnings();
    }

    void Run(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            _world.Tick(1);
            var cycles = Park.GetGeneratorData(0).CompleteAutomaticCycles(_world.Profile.CurrentTime);
            // CompleteAutomaticCycles only counts the cycles and moves their time on; paying for
            // them is up to the caller.
            Park.ChangeCurrency(Park.GetProductionAmount("WoodTub") * cycles);
            Park.Update();
        }
    }
}
