/// <summary>
/// Checks the rules of a running park: collection cycles, perks, the ad bonus, prestige, inventory
/// and the tap meter. Tests act on one loaded park and step its clock by hand. The perk tests
/// instead describe a single perk, let ChangesBy buy it in a newly loaded park and compare the
/// numbers that came out different, so an effect on an unintended number fails as well.
/// </summary>
public sealed class ParkModelTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly ScenarioInstance _park;

    public ParkModelTests() => _park = _world.LoadPark();

    double Now => _world.Profile.CurrentTime;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AManualCycleWaitsForItsTapAndRestartsFromIt()
    {
        var tub = _park.GetGeneratorData(0);
        Assert.False(tub.TryCollect());
        _park.Grow("WoodTub", 1);
        _world.Tick(1.9);
        Assert.False(tub.TryCollect());
        _world.Tick(5);
        Assert.False(tub.TryAutoCompletion(Now));
        Assert.True(tub.TryCollect());
        // The new cycle starts at the tap, so the time waited beyond the 2 seconds is lost.
        Assert.Equal(Now, tub.LastCompletionTime);
    }

    /// <summary>
    /// From 100 the cycles end at 102 and 104, so a third try at 105 fails. By 1105 another 500
    /// have ended, and the last completion is 1104 rather than 1105, which keeps the odd second for
    /// the next cycle.
    /// </summary>
    [Fact]
    public void AutomaticCyclesKeepTheirPhaseAndWaitForTheMascot()
    {
        var tub = _park.Grow("WoodTub", 10);
        tub.LastCompletionTime = 100;
        tub.HostEntered();
        Assert.Equal(0, tub.CompleteAutomaticCycles(105));
        tub.HostExited();

        Assert.Equal([true, true, false], [tub.TryAutoCompletion(105), tub.TryAutoCompletion(105), tub.TryAutoCompletion(105)]);
        Assert.Equal((500, 1104), (tub.CompleteAutomaticCycles(1105), tub.LastCompletionTime));
    }

    [Fact]
    public void TheResetPerkOpensATierInWhichEveryPerkButAutoCollectIsSoldAgain()
    {
        var tub = _park.Grow("WoodTub", 1000);
        var firstTier = tub.CurrencyMultiplier;
        tub.GetAvailableUpgradeTargets(out var last, out var next);
        Assert.Equal((1, 0, 1005), (tub.UpgradeResetLevel, last, next));
        Assert.False(tub.UpgradeAvailable(out _));

        tub.Owned = 1010;
        // The answer is remembered: writing Owned directly does not renew it, and the perk shows
        // only after ResetCheckingUpgrades.
        Assert.False(tub.UpgradeAvailable(out _));
        tub.ResetCheckingUpgrades();
        Assert.True(tub.UpgradeAvailable(out var price));
        // The price follows the perk's own threshold of 1005, not the 1010 tubs owned.
        Assert.Equal(tub.Info.GetNextCost(1005, 1) * 4, price);

        // Growing by zero tubs still buys the perk that is open, which moves the last target from
        // 0 to 1005.
        _park.Grow("WoodTub", 0).GetAvailableUpgradeTargets(out last, out next);
        Assert.Equal((1005, 1020, firstTier * 2, true), (last, next, tub.CurrencyMultiplier, tub.AutoCompletes));
    }

    /// <summary>
    /// The perk of value 2 is bought at tier 2, so factors and additions alike come to 4; income
    /// goes from 20 to 80. TapPPSIncrease is a percentage of income per second: 4% of 10 suds
    /// raises a tap from 1 to 1.4. A type that does not apply to its target changes nothing.
    /// </summary>
    [Theory]
    [InlineData("CurrencyMultiplier", "global", "global 4; income 80; tap 4")]
    [InlineData("CurrencyMultiplier", "generators", "income 80")]
    [InlineData("CurrencyMultiplier", "WoodTub", "income 80")]
    [InlineData("CurrencyMultiplier", "host", "show 4")]
    [InlineData("CurrencyMultiplier", "guest", "vendor 4")]
    [InlineData("CooldownMultiplier", "generators", "cycle 8")]
    [InlineData("CooldownMultiplier", "WoodTub", "cycle 8")]
    [InlineData("TapMultiplier", "host", "tap 4")]
    [InlineData("TapPPSIncrease", "host", "tap 1.4")]
    [InlineData("UseTimeAddition", "global", "tapTime 14")]
    [InlineData("TapMultiplier", "global", "")]
    public void APerkActsOnItsTargetOnceForEachTier(string type, string target, string changes)
    {
        // The park that ChangesBy loads uses the same data, so the list has to be set before the
        // call.
        _park.Data.Upgrades =
            new() { UpgradeList = [new() { ID = "Test", Type = Enum.Parse<UpgradeData.UpgradeType>(type), Target = target, Value = 2 }] };
        Assert.Equal(changes, ChangesBy(park => park.PurchasedUpgrade("Test", 2, forceUpdate: true)));
    }

    /// <summary>
    /// Value is 0.5 and the perk is bought twice, so a repeated effect would show as 0.25, or as 2
    /// where the value is added.
    /// </summary>
    [Theory]
    [InlineData("CurrencyMultiplier", "generators", "income 10")]
    [InlineData("CurrencyMultiplier", "WoodTub", "income 10")]
    [InlineData("CurrencyMultiplier", "Ocean", "")]
    [InlineData("CurrencyMultiplier", "host", "show 0.5")]
    [InlineData("CooldownMultiplier", "WoodTub", "cycle 1")]
    [InlineData("Discount", "generators", "levelPrice 0.5")]
    [InlineData("Discount", "perks", "perkPrice 0.5")]
    [InlineData("GuestFrequency", "", "vendorWait 0.5")]
    [InlineData("TapMultiplier", "", "tap 0.5")]
    [InlineData("HostFlatIncrease", "", "tap 1.5")]
    [InlineData("TapPPSIncrease", "", "tap 1.05")]
    [InlineData("Gacha", "", "")]
    public void APermanentPerkActsOnItsTargetOnce(string type, string target, string changes)
    {
        var perk = new PermanentUpgradeData
        {
            ID = "Test",
            Type = Enum.Parse<PermanentUpgradeData.PermanentUpgradeType>(type),
            Targets = [target],
            Value = 0.5
        };
        // The perk is added to the list, not put in its place, because ChangesBy also buys Crew1
        // from it.
        _park.Data.PermanentUpgrades.UpgradeList = [.. _park.Data.PermanentUpgrades.UpgradeList, perk];
        Assert.Equal(changes, ChangesBy(park =>
        {
            park.PurchasedPermanentUpgrade("Test");
            park.PurchasedPermanentUpgrade("Test");
        }));
    }

    /// <summary>
    /// At the very second of expiry a cycle still earns 4 where 2 is normal, while a tap is back at
    /// 1. The next update after that second sets the expiry to -1.
    /// </summary>
    [Fact]
    public void TheAdBonusCoversItsLastSecondForCyclesButNotForTaps()
    {
        _park.Grow("WoodTub", 1);
        _park.DailyBonusAdsMultiplierExpiryTime = Now;
        Assert.Equal((4, 1), ((double)_park.GetProductionAmount("WoodTub"), (double)_park.GetHostTapAmount()));
        _world.Tick();
        _park.Update();
        Assert.Equal((2, -1), ((double)_park.GetProductionAmount("WoodTub"), _park.DailyBonusAdsMultiplierExpiryTime));
    }

    /// <summary>
    /// The boost is 1 + log10 of the amount and never under 1: 100 gives 3, and 0.5 would give 0.7
    /// but stays at 1. 1E+400 has to go through Quad's logarithm, as a double would be infinite.
    /// </summary>
    [Theory]
    [InlineData("0.5", 1), InlineData("100", 3), InlineData("1E+400", 401)]
    public void PrestigeCurrencyRaisesAllIncomeByItsMagnitude(string amount, double boost)
    {
        _park.PrestigeCurrency = Quad.Parse(amount);
        _park.ForceUpdateUpgrades();
        Assert.Equal(boost, (double)_park.GlobalCurrencyMultiplier, 9);
    }

    /// <summary>
    /// The payout grows with the eighth root of the earnings: 256 is 2^8, so 256 times the earnings
    /// pay twice as much. Dividing by 2^doublings leaves the same 104.99 in each case.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(200)]
    public void ThePrestigePayoutDoublesWithEachEightDoublingsOfTheEarnings(int doublings)
    {
        _park.TotalCurrencyEarned = Quad.Pow(256, doublings) * _park.Data.PrestigeDivisor;
        Assert.Equal(104.99, (double)(_park.GetCurrentPrestigeEarnings() / Quad.Pow(2, doublings)), 2);
    }

    [Fact]
    public void APrestigeClearsThePathButKeepsWhatWasCollectedAlongIt()
    {
        Parks.Full(_park);
        _park.PurchasedPermanentUpgrade("Crew1");
        var owed = _park.Owe(1000);
        _park.PrestigeReset();
        _park.Update();
        // A debt from before the prestige must pay nothing into the new run, which is why the
        // currency below is still zero.
        owed.PayRest();

        Assert.Equal((Quad.Zero, Quad.Zero, 0, 0),
            (_park.Currency, _park.TotalCurrencyEarned, _park.GetNumGeneratorsOwned(), _park.GetPurchasedUpgradeCount()));
        Assert.Equal((500, 5000, 10), ((double)_park.PrestigeCurrency, _park.PremiumCurrency, _park.GetGeneratorData(0).Rank));
        Assert.Equal([true, true, true, false], _park.Generators.Take(4).Select(generator => generator.AutoCompletes));
        // No attraction is owned any more, yet giveBaseCost still yields an income above zero.
        Assert.Equal(6, (double)_park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true));
    }

    [Fact]
    public void ImpossibleChangesAreRefused()
    {
        // The changes run in order on one stock: -1 from nothing is refused, 1 is added, -2 is
        // refused without taking anything, and -1 empties it.
        Assert.Equal([false, true, false, true],
            ((int[])[-1, 1, -2, -1]).Select(change => _park.ChangeInventory(Constants.TimeWarpID, change)));
        Assert.False(_park.ChangeCostumeOwned("mascot_unheard_of", true) || _park.ChangeCostumeEquipped("mascot_chef"));
        Assert.True(_park.ChangeCostumeOwned("mascot_chef", true) && _park.ChangeCostumeEquipped("mascot_chef"));
        _park.AddToBank(900);
        _park.AddToBank(-900);
        Assert.Equal(800, _park.BankReward);
    }

    [Fact]
    public void EachFillOfTheTapMeterTakesItsOwnNumberOfTaps()
    {
        _park.Data.TapTimeData = new() { TapsToFill = [10, 20, 50] };
        // The fourth fill is past the end of the list and takes the last number, 50, again.
        foreach (var taps in (int[])[10, 20, 50, 50])
        {
            for (var tap = 1; tap < taps; tap++) _park.IncreaseTapTimeMeterByTap(1);
            Assert.True(_park.TapTimeMeterFillAmount < 1);
            _park.IncreaseTapTimeMeterByTap(1);
            Assert.True(_park.TapTimeMeterFillAmount >= 1);
            _park.ResetTapTimeMeter();
        }
    }

    // The numbers that differ afterwards, in a park of ten wooden tubs that collect by themselves.
    string ChangesBy(Action<ScenarioInstance> purchase)
    {
        var park = _world.LoadPark();
        park.IncreaseOwnedGenerators("WoodTub", 10);
        park.PurchasedPermanentUpgrade("Crew1");
        // Brings the derived numbers up to date before they are first read, so that only the
        // purchase can cause a difference.
        park.ForceUpdateUpgrades();
        var before = Numbers();
        purchase(park);
        // Except compares whole entries as text and keeps their order, so the expected strings
        // list the changes in the order below.
        return string.Join("; ", Numbers().Except(before));

        // The culture must be invariant because the text is split at commas, and a decimal comma
        // would cut a number in two. Six digits keep rounding noise from counting as a change.
        string[] Numbers() => FormattableString.Invariant($"""
            global {(double)park.GlobalCurrencyMultiplier:G6}, income {(double)park.GetProductionAmount("WoodTub"):G6},
            cycle {park.GetGeneratorData(0).GetCompletionTime():G6}, tap {(double)park.GetHostTapAmount():G6},
            show {(double)park.HostDrag.UseMultiplier * park.PermanentHostGeneratorMultiplier:G6}, vendor {park.GuestCurrencyMultiplier},
            vendorWait {park.PermanentGuestFrequencyMultiplier}, levelPrice {park.PermanentTubPriceMultiplier},
            perkPrice {park.PermanentPerkPriceMultiplier}, tapTime {park.GetTapTimeMaxTime()}
            """).Split(',', StringSplitOptions.TrimEntries);
    }
}
