/*
 * Checks what the analytics manager sends by reading back the events that the headless machine
 * recorded. Each test prepares the park or the services, calls Start to get the manager and let
 * two frames pass, then tracks something and compares the reported text. The park loaded in the
 * constructor supplies the balances that appear in the transactions, so a test changes it before
 * the call that reports it.
 */
using RewardType = GachaDataObject.RewardType;

public sealed class AnalyticsTests : IDisposable
{
    readonly HeadlessWorld _game = new();
    readonly ScenarioInstance _park;

    public AnalyticsTests() => _park = _game.LoadPark();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheExponentCountsAPowerOfTenWithTheNumbersBelowIt()
    {
        // The result is the whole part of the base-ten logarithm, except that exact powers from
        // 100 up count one lower: 100 gives 1 while 101 gives 2. Ten itself still gives 1, which
        // is why the loop starts at power 2.
        Assert.Equal([0, 0, 0, 1, 1, 2, 2, 3, 12], new[] { 0, 1, 9.9, 10, 100, 101, 999, 1001, 5.2e12 }.Select(each => Exponent(each)));
        for (var power = 2; power <= 400; power++)
        {
            // Powers up to 400 lie beyond the range of a double, so the number is built as a
            // BigInteger and then converted.
            var round = (Quad)BigInteger.Pow(10, power);
            Assert.Equal((power - 1, power), (Exponent(round), Exponent(round * 1.001)));
        }

        static int Exponent(Quad value) => AnalyticsManager.GetExponent(value);
    }

    [Fact]
    public void ASessionRegistersThePlayerAndReportsLaunchesAndCloses()
    {
        Start();
        // Losing focus counts as a close and regaining it as another launch, hence two launches to
        // one close. The player is registered at both launches, the device only once.
        _game.World.SetFocus(false);
        _game.World.SetFocus(true);

        Assert.Equal(Enumerable.Repeat($"[{_game.Profile.PlayerID},[addId,attribution,local]]", 2), _game.Reported("newUser"));
        Assert.Equal([$"[local,Headless,None,Android,{Guid.Empty},false]"], _game.Reported("configureDevice"));
        Assert.Equal([$"[GameVersion,{CommonSettings.Load().Version}]"], _game.Reported("newEvent"));
        Assert.Equal((2, 1), (_game.Reported("gameLaunch").Count, _game.Reported("gameClose").Count));
    }

    [Fact]
    public void WithoutAClientOnlyCustomEventsAndTheAttractionCountHappen()
    {
        _game.Services.Analytics.Fails = true;
        var analytics = Start();
        analytics.TrackEvent("Prestige", "1", null);
        analytics.TrackFTUEStep("Hello");
        // The null generator shows that this path does not need one: without a client, only the
        // lifetime count goes up.
        analytics.AttractionBought(generator: null!);
        analytics.TrackPrestige(1, 1, 1);

        Assert.Equal(2, _game.Machine.Events.Count);
        Assert.Equal(["{id:1}"], _game.Reported("Prestige"));
        Assert.Equal(1, _park.LifeTimeAttractionsBought);
    }

    [Fact]
    public void OnlyIntegersTravelAsNumbersAndOnlyTheCustomEventGetsTheInstance()
    {
        // The caller's own id survives among the parameters, but in the custom event the instance,
        // chef, takes its place. The real 5.0 travels as the text "5" in the first and as a number
        // in the second.
        Start().TrackEvent("Equip", "chef", new() { ["id"] = "own", ["whole"] = 5, ["real"] = 5.0 });
        Assert.Contains("""["addParameter","id","own"],["addParameter","whole",5],["addParameter","real","5"]""", _game.Machine.Events[^2]);
        Assert.Equal(["{id:chef,whole:5,real:5}"], _game.Reported("Equip"));
    }

    [Fact]
    public void HugeAmountsSaturate()
    {
        _park.HostTapMultiplier = 1e40;
        _park.ChangePremiumCurrency(1e300);
        var analytics = Start();
        analytics.TrackPerk(_park.Data.Upgrades.UpgradeList.First(perk => perk.Type == UpgradeData.UpgradeType.TapMultiplier), 1, 1);
        // The price is reported in hundredths, 19.99 as 1999. The ticket balance, far above the
        // range of an int, is reported as int.MaxValue.
        analytics.TrackIAP(
            new() { ID = "", ProductID = "gems", DefaultPrice = 19.99, Rewards = [new("premium", 5), new("mascot_chef", 1)] });

        Assert.Contains($",{int.MaxValue}]", Assert.Single(_game.Reported("purchase")));
        Assert.Equal(
            [$"[gems,1999,[addTransaction,currency,tickets,5,{int.MaxValue}],[addTransaction,Mascot,mascot_chef,1,1]]"],
            _game.Reported("purchaseIap"));
    }

    [Fact]
    public void ABoxReportsRunningBalances()
    {
        // Starting from 4 shards, the balances run 4 + 2 = 6 and 6 + 3 = 9. The None reward
        // between them leaves no transaction.
        _park.GetGeneratorData("WoodTub")!.AddShards(4);
        Start().GachaRewards([new(RewardType.Shard, 2, "WoodTub"), new(RewardType.None, 1, ""), new(RewardType.Shard, 3, "WoodTub")]);
        Assert.Equal(["[GachaRewards,[addTransaction,ride,WoodTub,2,6],[addTransaction,ride,WoodTub,3,9]]"], _game.Reported("purchase"));
    }

    [Fact]
    public void APrestigeListsTheAttractionsThatAreOwned()
    {
        // Owned attractions are reported as taken away in full, here -7 with a balance of 0, and
        // those not owned are left out.
        _park.Grow("HotTub", 7);
        Start().TrackPrestige(2, 5000, 20);

        var reset = Assert.Single(_game.Reported("progression"));
        Assert.Contains("[addTransaction,ride,HotTub,-7,0]", reset);
        Assert.DoesNotContain("Ocean", reset);
    }

    AnalyticsManager Start()
    {
        var analytics = AnalyticsManager.Instance;
        _game.Frames(2);
        return analytics;
    }
}
