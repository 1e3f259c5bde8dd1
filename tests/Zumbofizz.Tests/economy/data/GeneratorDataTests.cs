/// <summary>
/// Checks the price, income and rank formulas of an attraction's data without loading a world.
/// Prices and incomes come from an object with nothing but an ID, so the expected numbers rest on
/// the default field values and change with them. Rank tests build their own tables through
/// WithRanks.
/// </summary>
public sealed class GeneratorDataTests
{
    static readonly GeneratorDataObject Plain = new() { ID = "Plain" };

    /// <summary>
    /// The costs fit 3.7 × 1.07^owned with the fraction cut: the second level comes to 3.959 and
    /// costs 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3), InlineData(1, 3), InlineData(10, 7), InlineData(100, 3210)]
    public void TheNextLevelCostsAWholeAmount(int owned, long cost) => Assert.Equal(cost, (long)Plain.GetNextCost(owned, 1));

    /// <summary>
    /// Only the sum is truncated, not each price: ten levels from zero come to 51.12 and cost 51,
    /// where ten truncated prices would make 45.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0), InlineData(0, 3, 1, 3), InlineData(0, 51, 10, 51), InlineData(10, 41, 5, 41)]
    [InlineData(0, 100, 15, 92), InlineData(10, 1000, 34, 933)]
    public void MoneyBuysAsManyLevelsAsTheirTruncatedSumAllows(int owned, long money, int levels, long cost) =>
        Assert.Equal((levels, cost), (Plain.GetMaxBuyAmount(owned, money, 1), (long)Plain.GetMaxCost(owned, money, 1)));

    [Theory]
    [InlineData(0), InlineData(37), InlineData(999), InlineData(20_000)]
    public void TheMostThatMoneyBuysIsAffordableAndOneMoreIsNot(int owned)
    {
        // Factors below 1 cover the case where not even one level is affordable. At 20,000 owned
        // the price is near 10^588, which a double cannot hold.
        for (var factor = 0.3; factor < 1e6; factor *= 1.37)
        {
            var money = Plain.GetNextCost(owned, 0.9) * factor;
            var levels = Plain.GetMaxBuyAmount(owned, money, 0.9);
            Assert.True(Quad.IsFinite(money) && Plain.GetBulkCost(owned, levels, 0.9) <= money);
            Assert.True(Plain.GetBulkCost(owned, levels + 1, 0.9) > money);
        }
    }

    /// <summary>
    /// Free levels stop where owned plus bought reaches int.MaxValue - 1, so that one level more
    /// can still be counted in an int.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1, 0)]
    [InlineData(20_000, 1, 1, 0)]
    [InlineData(30, 0, 0, int.MaxValue - 31)]
    [InlineData(30, 1e9, 0, int.MaxValue - 31)]
    public void TheMostThatMoneyBuysIsNeverNegativeAndFreeLevelsAreAllAffordable(int owned, double money, double discount, int levels)
    {
        Assert.Equal(levels, Plain.GetMaxBuyAmount(owned, money, discount));
        Assert.True(Plain.GetMaxCost(owned, money, discount) <= (Quad)money);
    }

    [Fact]
    public void AFortuneBeyondCountingBuysAsManyLevelsAsCanBeCounted()
    {
        var fortune = Quad.Pow(10, 1e12);
        Assert.Equal(int.MaxValue - 1 - 500, Plain.GetMaxBuyAmount(500, fortune, 1));
    }

    /// <summary>
    /// Three levels earn 5, not three times the floored 1, so the floor falls on the total.
    /// </summary>
    [Fact]
    public void IncomeIsFlooredBeforeAnyMultiplier() =>
        Assert.Equal([0, 1, 5, 16], ((int[])[0, 1, 3, 10]).Select(owned => (long)Plain.GetProductionAmount(owned)));

    [Fact]
    public void ShardsCountThroughTheRankTable()
    {
        var ranked = WithRanks(10, 30, 60);
        Assert.Equal([1, 1, 2, 3, 4], ((int[])[0, 9, 10, 59, 60]).Select(ranked.GetLevel));
        Assert.Equal([0, 10, 30, 60, -1], Enumerable.Range(0, 5).Select(ranked.GetMaxShardsForNextLevel));
        Assert.Equal([1, 0.5, 0.25, 0.125], Enumerable.Range(1, 4).Select(ranked.GetMultiplierForLevel));
        Assert.Equal(["base", "10", "30", "60", "base"], Enumerable.Range(0, 5).Select(ranked.GetDisplayName));
        // The thresholds are read in order and the first one not reached ends the count, so 7
        // shards stay at level 1 although the second row asks for only 5.
        Assert.Equal(1, WithRanks(10, 5).GetLevel(7));
        Assert.Equal(-1, WithRanks().GetMaxShardsForNextLevel(1));
    }

    static GeneratorDataObject WithRanks(params int[] shards) => new()
    {
        ID = "Ranked",
        DisplayName = "base",
        ShardMultipliers = [.. shards.Select(total =>
            new GeneratorDataObject.ShardsMultiplier { Quantity = total, Multiplier = 2, DisplayName = $"{total}" })],
    };
}
