/// <summary>One kind of reward bubble.</summary>
public sealed class FlybyDataObject : IChecked
{
    /// <summary>The kind that pays only after a rewarded video.</summary>
    public const string GoldenID = "golden";

    /// <summary>The kind with a look of its own.</summary>
    public const string CodeID = "code";

    public required string ID { get; init; }
    public Template? Icon { get; init; }
    public Color[] ColorVariances { get; init; } = [];
    public float Chance { get; init; }
    public Loot[] NormalLootTable { get; init; } = [];
    public int UseOnceTubsAreUnlocked { get; init; }

    bool IsEligible => ZumbofizzSave.Instance.LifetimePrestigeCurrency > Quad.Zero
        || ScenarioInstance.Current.GetNumGeneratorsOwned() >= UseOnceTubsAreUnlocked;

    /// <summary>Draws by weight among those of the first <paramref name="count"/> kinds that the player has reached.</summary>
    public static FlybyDataObject? DrawKind(FlybyDataObject[] kinds, int count)
    {
        var eligible = kinds.Take(count).Where(kind => kind.IsEligible).ToList();
        return eligible.ElementAtOrDefault(WeightedDraw.Index(eligible, kind => kind.Chance));
    }

    public Loot GetRandomLoot() =>
        WeightedDraw.Index(NormalLootTable, loot => loot.Chance) is >= 0 and var index ? NormalLootTable[index] : NormalLootTable[^1];

    public Color GetVariedColor() => ColorVariances.Length == 0 ? Color.White : Zumbofizz.Engine.Chance.Pick(ColorVariances);

    public void Check(DataCheck check)
    {
        check.Within(Chance, 0);
        check.NotEmpty(NormalLootTable);
        check.Each(NormalLootTable, (loot, place) =>
        {
            place.Known(loot.RewardID, FlybyRewards.HasBubble(loot.RewardID));
            place.Within(loot.Quantity, 0);
            place.Within(loot.Chance, 0);
        });
    }

    /// <summary>For suds, the quantity is seconds of the park's income.</summary>
    public readonly record struct Loot(string RewardID, string? TargetName, float Quantity, float Chance);
}
