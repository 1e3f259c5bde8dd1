/*
 * Checks the weighted draws behind gacha boxes and flyby kinds. The constructor loads a park into
 * a headless world, and the tests grow it, rank it up or give it prestige between draws. A box is
 * never handed the park, yet its results follow the park's state, so the world must be loaded
 * before anything is drawn.
 */
using static GachaDataObject;

public sealed class DrawTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly ScenarioInstance _park;

    public DrawTests() => _park = _world.LoadPark();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The weights 0, 1, 1 add up to 0, 1, 2 along the list, and the first sum not below the roll
    /// wins. A roll of 0 thus picks even the weightless first entry, while 2.5 lies past the total
    /// and gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(0.01, 1), InlineData(1, 1), InlineData(2, 2), InlineData(2.5, -1)]
    public void ARollOnABoundaryGoesToTheEarlierEntry(float roll, int index) =>
        Assert.Equal(index, WeightedDraw.IndexAt<float>([0, 1, 1], weight => weight, roll));

    [Fact]
    public void ShardsOnlyGoToAttractionsThatCanUseThemUntilAPrestigeIsBought()
    {
        var box =
            new GachaDataObject { ID = "Test", Rewards = [new(RewardType.Shard, 2, 1, "WoodTub"), new(RewardType.Shard, 2, 1, "Ocean")] };
        _park.Grow("WoodTub", 1);
        Assert.All(box.GetRandomRewardsFromTable(8), card => Assert.Equal("WoodTub", card.Target));

        _park.RankUp("WoodTub", 10);
        // The tub is now ranked too far to use shards and Ocean is not yet open, so currency takes
        // the place of the cards.
        Assert.All(box.GetRandomRewardsFromTable(5), card => Assert.Equal(new(RewardType.Currency, 150, ""), card));

        _park.BoughtPrestige = true;
        Assert.Equal(["Ocean", "WoodTub"], box.GetRandomRewardsFromTable(20).Select(card => card.Target).Distinct().Order());
        Assert.Equal(new GachaRewardResult[2], new GachaDataObject { ID = "Empty" }.GetRandomRewardsFromTable(2));
    }

    [Fact]
    public void TheFirstBoxRanksTheWoodenTubUp()
    {
        var box = _park.Data.GetGachaData(FreeBoxID)!;
        var cards = box.GetGachaRewards();
        // The list is changed in place, and its last card must then be the one that lifts the tub
        // to rank 2.
        AddStarterShards(cards);
        Assert.Equal(box.GetMaxRewardCount(), cards.Count);
        _park.Owe(cards[^1]).PayRest();
        Assert.Equal(2, _park.GetGeneratorData(0).Rank);

        AddStarterShards(cards = box.GetGachaRewards());
        Assert.Equal(box.GetMaxRewardCount(), cards.Count);
    }

    [Theory]
    [InlineData("BasicBox"), InlineData("GoodBox"), InlineData("GreatBox"), InlineData("SuperBox")]
    public void PreviewsTellTheTruth(string id)
    {
        var box = _park.Data.GetGachaData(id)!;
        _park.Grow("WoodTub", 1);
        var openings = Enumerable.Range(0, 400).Select(_ => box.GetGachaRewards()).ToList();
        // The extremes are those of single cards, not of whole boxes, and both ends must turn up
        // within the 400 openings.
        var seen = openings.SelectMany(cards => cards).GroupBy(card => card.Type, card => card.Quantity).Select(quantities =>
            (quantities.Key, Least: (float)quantities.Min(), Most: (float)quantities.Max()));
        Assert.Equal(box.Previews.Select(preview => (preview.Type, preview.MinRewarded, preview.MaxRewarded)).Order(), seen.Order());
        Assert.All(box.Previews.Where(preview => preview.Guaranteed), sure =>
            Assert.All(openings, cards => Assert.Contains(cards, card => card.Type == sure.Type)));
    }

    [Fact]
    public void FlybyKindsUnlockWithAttractionsOrWithAnyPrestige()
    {
        FlybyDataObject[] kinds = [new() { ID = "late", Chance = 1, UseOnceTubsAreUnlocked = 2 }, new() { ID = "last", Chance = 1000 }];
        _park.Grow("WoodTub", 5);
        // Five tubs are still one unlocked attraction, and a count of 1 leaves only the locked
        // first kind to draw from.
        Assert.Null(FlybyDataObject.DrawKind(kinds, count: 1));
        Assert.Same(kinds[1], FlybyDataObject.DrawKind(kinds, count: 2));
        _world.Profile.IncreaseLifetimePrestigeCurrency(1);
        Assert.Same(kinds[0], FlybyDataObject.DrawKind(kinds, count: 1));
    }
}
