/*
 * Keeps the attractions by ID and works out what they and the mascot earn. A cycle's payout starts
 * from the attraction's own amount and is multiplied by the ad bonus if the cycle completes by the
 * time that bonus expires. Dividing payouts by cycle times gives the income per second, and a tap
 * on the mascot adds a share of the automatic part of it. Positions come from Data.Generators, so
 * a lookup by index needs that entry's ID in the map.
 */
using static CostumeDataObject.CostumeEffect;

// The attractions, and what they and the mascot earn.
public sealed partial class ScenarioInstance
{
    const int TopRank = 10;

    readonly OrderedDictionary<string, GeneratorInstance> _PlayerGenerators = [];

    /// <summary>The attractions in park order.</summary>
    public OrderedDictionary<string, GeneratorInstance>.ValueCollection Generators => _PlayerGenerators.Values;

    public GeneratorInstance? GetGeneratorData(string? id) => id is null ? null : _PlayerGenerators.GetValueOrDefault(id);

    /// <summary>
    /// Throws for an index out of range or an ID that is not in the map, where the lookup by ID
    /// answers null.
    /// </summary>
    public GeneratorInstance GetGeneratorData(int index) => _PlayerGenerators[GetGeneratorID(index)];

    public GeneratorInstance GetLastGeneratorData() => GetGeneratorData(Data.Generators.Length - 1);

    public string GetGeneratorID(int index) => Data.Generators[index].ID;

    public int GetNumGenerators(string id) => GetGeneratorData(id)?.Owned ?? 0;

    public int GetNumGeneratorsOwned()
    {
        var count = 0;
        foreach (var generator in Generators) count += generator.Owned > 0 ? 1 : 0;
        return count;
    }

    public bool AllGeneratorsMaxLevel() => Generators.All(generator => generator.Rank >= TopRank);

    /// <summary>
    /// Only the first attraction without levels counts, in park order: with levels 5, 0, 0 the
    /// second is next and the third is not.
    /// </summary>
    public bool IsNextUnlockedTub(string tubID)
    {
        foreach (var generator in Generators)
        {
            if (generator.Owned == 0) return generator.Info.ID == tubID;
        }

        return false;
    }

    /// <summary>Adds levels that the caller has paid for. The first one starts the cycle.</summary>
    public void IncreaseOwnedGenerators(string id, int amount)
    {
        var generator = _PlayerGenerators[id];
        // Must run before the levels are added, because zero levels mark the first purchase. An
        // old start time would let the new attraction complete a cycle at once.
        if (generator.Owned == 0) generator.LastCompletionTime = Now;
        generator.Owned += amount;
        SaveData();
    }

    /// <summary>The payout of a cycle that completes at that time, ad bonus included.</summary>
    public Quad GetProductionAmount(GeneratorInstance generator, double time) => time <= DailyBonusAdsMultiplierExpiryTime
        ? generator.GetProductionAmount() * (Quad)Data.BonusAdRewardMultiplier
        : generator.GetProductionAmount();

    public Quad GetProductionAmount(GeneratorInstance generator) => GetProductionAmount(generator, Now);

    public Quad GetProductionAmount(string id, double time) =>
        GetGeneratorData(id) is { } generator ? GetProductionAmount(generator, time) : Quad.Zero;

    public Quad GetProductionAmount(string id) => GetProductionAmount(id, Now);

    /// <summary>The income per second. With <paramref name="giveBaseCost"/>, a park that earns nothing answers with an estimate.</summary>
    public Quad GetGeneratorsPPS(bool onlyAutomatic, bool giveBaseCost)
    {
        var sum = Quad.Zero;
        foreach (var generator in Generators)
        {
            // A haunted attraction drops out of the automatic sum, as its AutoCompletes is false.
            if (!onlyAutomatic || generator.AutoCompletes) sum += generator.GetProductionPerSecond();
        }

        return giveBaseCost && sum == Quad.Zero ? EstimateFirstIncome() : sum;
    }

    public Quad GetHostTapAmount() => GetHostTapAmountWith(tapFactor: 1, extraShare: 0);

    /// <summary>What a tap on the mascot would earn with one more tap perk.</summary>
    internal Quad GetHostTapAmountWith(double tapFactor, double extraShare)
    {
        // The flat increase joins the base before the multipliers, so it grows with them.
        var tap = ((Quad)Data.HostBaseTapCurrency + PermanentHostFlatIncrease) * (HostTapMultiplier * (Quad)tapFactor)
            * GlobalCurrencyMultiplier * PermanentHostTapMultiplier;
        if (DailyBonusAdsMultiplierExpiryTime > Now) tap *= (Quad)Data.BonusAdRewardMultiplier;
        HostEquippedCostume.ApplyEffects(EffectCause.TapBar, ref tap);
        // A total share of 0.02 at 500 a second adds 10 to the tap. That income already holds the
        // ad bonus, so it is added after the tap's own bonus and not multiplied twice.
        var share = HostPPSIncrease + (Quad)extraShare + PermanentHostPPSIncrease + HostEquippedCostume.GetEffect(EffectCause.TapBonus);
        return tap + share * GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: false);
    }

    Quad EstimateFirstIncome()
    {
        var first = GetGeneratorData(0);
        Quad cycleTime = first.Info.BaseCompletionTime * first.PermanentCooldownMultiplier;
        // Each unit of prestige currency adds one percent: an income of 10 over 4 seconds with 50
        // units gives 2.5 * 1.5 = 3.75.
        return (Quad)first.Info.BaseIncome * first.PermanentCurrencyMultiplier / cycleTime * (Quad.One + PrestigeCurrency / (Quad)100);
    }
}
