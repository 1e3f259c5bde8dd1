/// <summary>A box: what it costs and how its contents are drawn. Drawing changes nothing in the park.</summary>
public sealed class GachaDataObject
{
    /// <summary>The box whose timer the free-box notification follows.</summary>
    public const string FreeBoxID = "GreatBox";

    const string StarterAttractionID = "WoodTub";
    const int StarterShards = 3;
    const int MostRejections = 30;
    const int FallbackSecondsOfIncome = 150;

    public enum RewardType
    {
        None = -1,

        /// <summary>The quantity is seconds of the park's income.</summary>
        Currency,
        Shard,
        TimeWarp,
        Premium,
    }

    public required string ID { get; init; }
    public string Name { get; init; } = "";
    public int Price { get; init; }
    public bool CanBeFree { get; init; }
    public bool TargetMustBeOwned { get; init; } = true;
    public int FreeTimeInHours { get; init; } = 4;
    public GachaRewardLootTable[] UsedLootTables { get; init; } = [];
    public Template? IconTemplate { get; init; }
    public GachaReward[] Rewards { get; init; } = [];
    public GachaPreview[] Previews { get; init; } = [];

    static GeneratorInstance? Starter => ScenarioInstance.Current.GetGeneratorData(StarterAttractionID);

    /// <summary>Until the first attraction has a shard, every opening ends with enough of them to rank it up.</summary>
    public static void AddStarterShards(List<GachaRewardResult> rewards)
    {
        if (Starter is { Shards: <= 0, IsTopRank: false }) rewards.Add(new(RewardType.Shard, StarterShards, StarterAttractionID));
    }

    /// <summary>The cards of one opening, before <see cref="AddStarterShards"/>.</summary>
    public List<GachaRewardResult> GetGachaRewards() => [.. UsedLootTables.SelectMany(table =>
        ScenarioInstance.Current.Data.GetGachaData(table.boxID)?.GetRandomRewardsFromTable(table.Slots) ?? [])];

    public GachaRewardResult[] GetRandomRewardsFromTable(int amount)
    {
        var results = new GachaRewardResult[amount];
        var park = ScenarioInstance.Current;
        var checkShards = TargetMustBeOwned && !park.BoughtPrestige;
        var rejections = 0;
        for (var slot = 0; slot < amount; slot++) results[slot] = Draw();
        return results;

        GachaRewardResult Draw()
        {
            do
            {
                var index = WeightedDraw.Index(Rewards, reward => reward.Chance);
                if (index < 0) return default;
                var (type, quantity, _, target) = Rewards[index];
                var rejected = type == RewardType.Shard && checkShards && !CanUseShards(park.GetGeneratorData(target));
                if (!rejected) return new(type, quantity, target);
            }
            while (++rejections < MostRejections);

            return new(RewardType.Currency, FallbackSecondsOfIncome, "");
        }
    }

    public int GetMaxRewardCount() => UsedLootTables.Sum(table => table.Slots) + (Starter is { Shards: < 1 } ? 1 : 0);

    internal void Check(DataCheck check, ScenarioDataObject park)
    {
        check.Within(Price, 0);
        check.Within(FreeTimeInHours, 1);
        check.Each(UsedLootTables, (table, place) =>
        {
            place.Within(table.Slots, 1);
            place.Known(table.boxID, park.GetGachaData(table.boxID) is { Rewards.Length: > 0 });
        });
        check.Each(Rewards, (reward, place) =>
        {
            place.Within(reward.Quantity, 1);
            place.Above(reward.Chance, 0);
            if (reward.Type == RewardType.Shard) place.Known(reward.Target, park.GetGeneratorData(reward.Target) is not null);
        });
        check.Each(Previews, (preview, place) => place.Within(preview.MinRewarded, 0, preview.MaxRewarded));
    }

    static bool CanUseShards(GeneratorInstance? generator)
    {
        Logging.Log($"generator Checking..................... {generator}");
        return generator is { Owned: > 0, IsTopRank: false };
    }

    /// <summary><paramref name="Chance"/> is a weight; <paramref name="Target"/> is the attraction that shards go to.</summary>
    public sealed record GachaReward(RewardType Type, int Quantity, float Chance, string? Target = null);

    /// <summary>So many draws from the reward list of the box named.</summary>
    public readonly record struct GachaRewardLootTable(int Slots, string boxID);

    public readonly record struct GachaRewardResult(RewardType Type, int Quantity, string? Target);

    public sealed record GachaPreview(RewardType Type, bool Guaranteed, float MinRewarded, float MaxRewarded);
}
