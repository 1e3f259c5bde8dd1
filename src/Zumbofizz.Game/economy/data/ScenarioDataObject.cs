/*
 * Holds the settings of one park, with lookups by ID and the price of a prestige. The lists marked
 * JsonIgnore are not filled when this object is deserialised and have to be assigned afterwards.
 * LinkAndCheck then resolves the IDs in the costume groupings and prestige requirements to objects
 * from those lists. The lookups search from the front and give null when nothing matches. The
 * parameterless GetPrestigeCost takes the count from the running park and passes it to the
 * overload that does the arithmetic.
 */
using System.Text.Json.Serialization;

/// <summary>One park's design. The members that are not read from park.json come from the files beside it.</summary>
public sealed partial class ScenarioDataObject
{
    public const string StandardID = "StandardScenario";

    public required string ID { get; init; }
    public string SceneName { get; init; } = "";
    public string CurrencyID { get; init; } = "";
    public double StartingCurrency { get; init; }
    public double StartingPremiumCurrency { get; init; }
    public double HostBaseTapCurrency { get; init; } = 1;
    public float DisplayedCurrencyIncreaseInterval { get; init; } = 1;
    public float HostCooldownTime { get; init; }
    [JsonIgnore] public GeneratorDataObject[] Generators { get; set; } = [];
    [JsonIgnore] public GachaDataObject[] Gachas { get; set; } = [];
    [JsonIgnore] public CostumeDataObject[] Costumes { get; set; } = [];
    public CostumeGrouping[] CostumeGroupings { get; init; } = [];
    [JsonIgnore] public UpgradeListDataObject Upgrades { get; set; } = new();
    [JsonIgnore] public PermanentUpgradeListDataObject PermanentUpgrades { get; set; } = new();
    [JsonIgnore] public FlybyDataList FlybyData { get; set; } = new();
    [JsonIgnore] public BlitzDataObject BlitzData { get; set; } = new();
    [JsonIgnore] public TapTimeDataObject TapTimeData { get; set; } = new();
    public string HostName { get; init; } = "";

    /// <summary>What perk descriptions call all attractions at once: a text, not a key.</summary>
    public string GeneratorGroupName { get; init; } = "";

    public double PrestigeDivisor { get; init; }
    public double[] PrestigeCosts { get; init; } = [];
    public double PrestigeCostMultiplier { get; init; }
    public PrestigeReq[] PrestigeRequirements { get; init; } = [];
    public double MinGuestCooldownTime { get; init; }
    public double MaxGuestCooldownTime { get; init; }
    public double MinGuestAppearTime { get; init; }
    public double MaxGuestAppearTime { get; init; }
    public double MaxBonusAdRewardTime { get; init; }
    public double BonusAdRewardTime { get; init; }
    public double BonusAdRewardMultiplier { get; init; }
    public double TimeUntilReturnDoubleAd { get; init; }
    public double TimeUntilGhostsMinigame { get; init; }
    public double AutoDropClawMachineTime { get; init; }

    /// <summary>Empty for no tutorial.</summary>
    public string TutorialName { get; init; } = "";

    public GeneratorDataObject? GetGeneratorData(string? id) => Array.Find(Generators, generator => generator.ID == id);

    /// <summary>
    /// The position from 0, or -1 for an attraction that is not in this park.
    /// </summary>
    public int GetGeneratorIndex(GeneratorDataObject data) => Array.IndexOf(Generators, data);

    public GachaDataObject? GetGachaData(string id) => Array.Find(Gachas, box => box.ID == id);

    public CostumeDataObject? GetCostumeData(string id) => Array.Find(Costumes, costume => costume.ID == id);

    /// <summary>The price of the next prestige of the park in play.</summary>
    public Quad GetPrestigeCost() => GetPrestigeCost(ScenarioInstance.Current.PrestigeCount);

    /// <summary>
    /// Counts inside the table read their own entry, and later ones grow the last entry by the
    /// multiplier. With costs 10 and 20 and a multiplier of 3, count 1 costs 20, count 2 costs 60
    /// and count 3 costs 180.
    /// </summary>
    public Quad GetPrestigeCost(int prestigeCount)
    {
        // A negative count is priced like the first prestige.
        if (prestigeCount < PrestigeCosts.Length) return PrestigeCosts[Math.Max(prestigeCount, 0)];
        // The first count beyond the table gives 1, so the multiplier already applies once there.
        var pastTable = prestigeCount - PrestigeCosts.Length + 1;
        var cost = PrestigeCosts[^1] * Math.Pow(PrestigeCostMultiplier, pastTable);
        // The double result is used while it is finite. Past about 1.8E308 it becomes infinite,
        // and the same product is worked out again in Quad, which has a far wider range.
        return double.IsFinite(cost) ? cost : (Quad)PrestigeCosts[^1] * Quad.Pow(PrestigeCostMultiplier, pastTable);
    }

    public sealed class CostumeGrouping
    {
        public Template? ButtonPrefab { get; init; }
        public string[] CostumeIDs { get; init; } = [];
        /// <summary>
        /// Filled by Link from CostumeIDs, and empty until then.
        /// </summary>
        [JsonIgnore] public CostumeDataObject[] Costumes { get; set; } = [];
    }

    /// <summary>An attraction of which so many units must be owned before a prestige is offered.</summary>
    public sealed class PrestigeReq
    {
        public string GeneratorID { get; init; } = "";
        /// <summary>
        /// Null until Link has resolved GeneratorID, despite the non-nullable type.
        /// </summary>
        [JsonIgnore] public GeneratorDataObject generator { get; set; } = null!;
        public int level { get; init; }
    }
}
