using System.Text.Json.Serialization;

/// <summary>One attraction's design: its price curve, income, perks and ranks.</summary>
public sealed class GeneratorDataObject
{
    public required string ID { get; init; }
    public string DisplayName { get; init; } = "";
    public double BaseIncome { get; init; } = 1.67f;
    public double StartingCost { get; init; } = 3.7f;
    public double CostCoefficient { get; init; } = 1.07f;
    public double BaseCompletionTime { get; init; } = 5;
    public double BaseHostTime { get; init; } = 30;
    public int PurchasesPerBankIncrease { get; init; } = 1;
    public Artwork? attractionSprite { get; init; }
    public Template? BasePrefab { get; init; }
    public Material[] ToggleWhenOffMaterials { get; init; } = [];

    /// <summary>The IDs of its perks, in the order in which they unlock.</summary>
    public string[] Upgrades { get; init; } = [];

    public Color StartColor { get; init; } = Color.White;

    /// <summary>Entry i is the step to rank i + 2.</summary>
    public ShardsMultiplier[] ShardMultipliers { get; init; } = [];

    public Quad GetNextCost(int numOwned, double startingCostMultiplier) =>
        Quad.Truncate(FirstCost(startingCostMultiplier) * Growth(numOwned));

    public Quad GetBulkCost(int numOwned, int numberToBuy, double startingCostMultiplier) =>
        FirstCost(startingCostMultiplier) <= Quad.Zero
            ? Quad.Zero
            : Quad.Truncate(FirstCost(startingCostMultiplier) * (GrowthSum(numOwned + numberToBuy) - GrowthSum(numOwned)));

    /// <summary>Never below 0. Levels that a full discount has made free are all affordable, as many as can be counted.</summary>
    public int GetMaxBuyAmount(int numOwned, Quad money, double startingCostMultiplier)
    {
        var mostMore = int.MaxValue - 1 - Math.Max(numOwned, 0);
        if (FirstCost(startingCostMultiplier) <= Quad.Zero) return mostMore;
        if (money <= Quad.Zero) return 0;

        var reach = (Quad)(CostCoefficient - 1) * money / FirstCost(startingCostMultiplier) + Growth(numOwned);
        var levels = Math.Floor(Quad.Log(reach) / Math.Log(CostCoefficient)) - numOwned;

        // Rounding in the logarithm can land a level or two below what is owned, and a fortune beyond what an int counts.
        var estimate = double.IsNaN(levels) ? 0 : (int)Math.Clamp(levels, 0, mostMore - 1);

        // Prices are truncated, so one more than the logarithm allows can still be affordable.
        return GetBulkCost(numOwned, estimate + 1, startingCostMultiplier) <= money ? estimate + 1 : estimate;
    }

    public Quad GetMaxCost(int numOwned, Quad money, double startingCostMultiplier) =>
        GetBulkCost(numOwned, GetMaxBuyAmount(numOwned, money, startingCostMultiplier), startingCostMultiplier);

    public Quad GetProductionAmount(int numOwned) => Math.Floor(numOwned * BaseIncome);

    public double GetCompletionTime() => BaseCompletionTime;

    /// <summary>The rank, from 1, that so many shards reach.</summary>
    public int GetLevel(int shardCount)
    {
        var steps = 0;
        while (steps < ShardMultipliers.Length && ShardMultipliers[steps].Quantity <= shardCount) steps++;
        return steps + 1;
    }

    /// <summary>The factor on the cycle time at a rank.</summary>
    public double GetMultiplierForLevel(int level)
    {
        var factor = 1.0;
        for (var i = 0; i <= level - 2; i++) factor /= ShardMultipliers[i].Multiplier;
        return factor;
    }

    /// <summary>The shard total that ends a rank, or -1 for the top rank.</summary>
    public int GetMaxShardsForNextLevel(int level) => level > ShardMultipliers.Length ? -1 : Step(level)?.Quantity ?? 0;

    /// <summary>The key of the name at rank <paramref name="level"/> + 1.</summary>
    public string GetDisplayName(int level) => Step(level)?.DisplayName ?? DisplayName;

    /// <summary>The icon at rank <paramref name="level"/> + 1.</summary>
    public Artwork? GetIconForLevel(int level) => level == 0 ? attractionSprite : Step(level)?.attractionSprite;

    public Artwork? GetIconForNextLevel(int level) => Step(level)?.attractionSprite;

    public void SetCostumeForLevel(int level, CostumeDataObject? costume) => Step(level)?.UnlockCostume = costume;

    public CostumeDataObject? GetCostumeForLevel(int level) => Step(level)?.UnlockCostume;

    internal void Check(DataCheck check, IReadOnlyDictionary<string, UpgradeData> perks)
    {
        check.Text(DisplayName);
        check.Within(BaseIncome, 1);
        check.Within(StartingCost, 1);
        check.Above(CostCoefficient, 1);
        check.Above(BaseCompletionTime, 0);
        check.Above(PurchasesPerBankIncrease, 0);

        // Buy mode Max stops at the next perk, so there must always be one ahead.
        check.Each(Upgrades, (id, place) => place.Known(id, perks.ContainsKey(id), ""));
        var unlocks = Upgrades.Select(id => perks[id].UnlockQuantity).ToList();
        check.That(unlocks.SequenceEqual(unlocks.Order()), nameof(Upgrades), "must be listed in the order in which they unlock.");
        check.That(Upgrades is [.., var last] && perks[last] is { Type: UpgradeData.UpgradeType.ResetUpgrades } reset && reset.Target == ID,
            nameof(Upgrades), "must end with the attraction's own ResetUpgrades perk.");

        var shardsBefore = 0;
        check.Each(ShardMultipliers, (step, place) =>
        {
            place.Above(step.Quantity, shardsBefore);
            place.Within(step.Multiplier, 1);
            place.Text(step.DisplayName);
            shardsBefore = step.Quantity;
        });
    }

    ShardsMultiplier? Step(int level) => level >= 1 && level <= ShardMultipliers.Length ? ShardMultipliers[level - 1] : null;

    Quad FirstCost(double multiplier) => StartingCost * multiplier;

    Quad Growth(int units) => Quad.Pow(CostCoefficient, units);

    Quad GrowthSum(int units) => (Growth(units) - Quad.One) / (Quad)(CostCoefficient - 1);

    public sealed class ShardsMultiplier
    {
        public int Quantity { get; init; }

        /// <summary>Divides the cycle time from this step on.</summary>
        public double Multiplier { get; init; }

        public Artwork? attractionSprite { get; init; }
        public Template? ModelPrefab { get; init; }
        public Material[] ToggleWhenOffMaterials { get; init; } = [];
        [JsonIgnore] public CostumeDataObject? UnlockCostume { get; set; }
        public string DisplayName { get; init; } = "";
    }
}
