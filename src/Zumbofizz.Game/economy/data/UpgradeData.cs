/*
 * Describes one perk of a park, checks that its type and target fit together, and writes its line
 * for the detail screen. LoadFromJSON fills an instance field by field, while Check needs the
 * park's attractions to judge the target. GetDescription reads the park in play for tap amounts
 * and ranks, so its text can change as the game goes on and should not be kept. HasEffect and
 * NameOfTarget both branch on the target, so a new kind of target has to be added to both.
 */
using System.Globalization;

/// <summary>A perk that is bought with suds and lasts until the next prestige.</summary>
public sealed class UpgradeData
{
    /// <summary>
    /// LoadFromJSON parses these names with their exact case, so renaming a member means changing
    /// the data that uses it.
    /// </summary>
    public enum UpgradeType
    {
        AutoCollect,
        TapMultiplier,
        TapPPSIncrease,
        CooldownMultiplier,
        CurrencyMultiplier,
        ResetUpgrades,
        UseTimeAddition,
    }

    public string ID { get; set; } = "";
    public string Title { get; set; } = "";
    public Template? ThumbnailTemplate { get; init; }
    public UpgradeType Type { get; set; }

    /// <summary>An attraction's ID or one of <see cref="PerkTargets"/>.</summary>
    public string Target { get; set; } = "";

    /// <summary>
    /// Its unit depends on the type. CurrencyMultiplier and CooldownMultiplier use it as a factor,
    /// so 0.5 halves a cooldown, while TapPPSIncrease reads it as a percentage, so 5 means a share
    /// of 0.05.
    /// </summary>
    public double Value { get; set; }
    /// <summary>
    /// The units needed in the first tier; each later tier adds
    /// GeneratorInstance.LevelsPerPerkTier.
    /// </summary>
    public int UnlockQuantity { get; set; }
    /// <summary>
    /// The price in the first tier, before any permanent discount. Later tiers are priced from the
    /// attraction's own cost instead.
    /// </summary>
    public double Cost { get; set; }
    /// <summary>
    /// A CurrencyMultiplier perk gives its attraction this colour; with several in effect, the last
    /// one applied wins.
    /// </summary>
    public Color IconColor { get; init; } = Color.White;
    public string TargetName { get; init; } = "";
    public int PowerLevel { get; init; } = 1;

    /// <summary>
    /// Gives false when the ID or target can't be read, in which case the ID may already have been
    /// set. The other fields are optional and keep their present value.
    /// </summary>
    public bool LoadFromJSON(JsonItem? jsonData)
    {
        if (!Utils.ParseJson(jsonData, "id", out string? id)) return false;
        ID = id;
        if (!Utils.ParseJson(jsonData, "target", out string? target)) return false;
        Target = target;
        if (Utils.ParseJson(jsonData, "value", out double value)) Value = value;
        if (Utils.ParseJson(jsonData, "cost", out double cost)) Cost = cost;
        // An unknown name throws an ArgumentException rather than making the method return false.
        if (Utils.ParseJson(jsonData, "type", out string? type)) Type = Enum.Parse<UpgradeType>(type);
        if (Utils.ParseJson(jsonData, "unlockQuantity", out int unlockQuantity)) UnlockQuantity = unlockQuantity;
        if (Utils.ParseJson(jsonData, "title", out string? title)) Title = title;
        return true;
    }

    /// <summary>The line under the perk's title on the detail screen of <paramref name="generator"/>.</summary>
    public string GetDescription(GeneratorInstance generator, bool owned)
    {
        const string tapBonusOwned = "string_upgrade_TapBonusPurchased_desc";
        var park = ScenarioInstance.Current;
        // Found before the switch, because both the token and the capital letter that Sentence may
        // add depend on it.
        var target = NameOfTarget(park, generator);
        var tokens = new Dictionary<string, string> { ["{itemName}"] = target };
        switch (Type)
        {
            case UpgradeType.AutoCollect:
                return Sentence(StringLocalization.Instance.GetStringWithReplacements("string_upgrade_Autocollect_desc", tokens));
            case UpgradeType.TapMultiplier:
                tokens["{Value2}"] = FormattingHelpers.SudCountToString(park.GetHostTapAmount());
                tokens["{Value3}"] = FormattingHelpers.SudCountToString(park.GetHostTapAmountWith(tapFactor: Value, extraShare: 0));
                return Describe(owned ? tapBonusOwned : "string_upgrade_TapMultiplier_desc", Value);
            case UpgradeType.TapPPSIncrease:
                // What the perk adds to one tap: the amount with the extra share less the amount
                // without it.
                var gain = park.GetHostTapAmountWith(tapFactor: 1, extraShare: Value / 100) - park.GetHostTapAmount();
                tokens["{Value2}"] = FormattingHelpers.SudCountToString(gain);
                return Describe(owned ? tapBonusOwned : "string_upgrade_TapPPSIncrease_desc", Value);
            case UpgradeType.CooldownMultiplier:
                // The text gets a percentage, so a Value of 0.5 shows as 50.
                return Describe("string_upgrade_CooldownMultiplier_desc", Value * 100);
            case UpgradeType.CurrencyMultiplier:
                return Describe("string_upgrade_CurrencyMultiplier_desc", Value);
            case UpgradeType.UseTimeAddition:
                return Describe("string_upgrade_BathBombs_desc", Value * 100);
            default:
                return "";
        }

        string Describe(string key, double value)
        {
            // Fifteen digits hide binary rounding: 0.07 * 100 is 7.000000000000001 as a double but
            // reads "7". The decimal sign is a point in every locale.
            tokens["{Value}"] = value.ToString("G15", CultureInfo.InvariantCulture);
            return Sentence(StringLocalization.Instance.GetStringWithReplacements(key, tokens));
        }

        // A line may open with the name of its target, and "the balloon vendor" is written for the middle of a sentence.
        string Sentence(string line) =>
            target.Length > 0 && line.StartsWith(target, StringComparison.Ordinal) ? char.ToUpperInvariant(line[0]) + line[1..] : line;
    }

    internal void Check(DataCheck check, ScenarioDataObject park)
    {
        check.Text(Title);
        // A target that exists can still be refused when the type does nothing to it, such as a
        // TapMultiplier on an attraction.
        check.Known(Target, HasEffect(onAttraction: park.GetGeneratorData(Target) is not null));
        // NameOfTarget looks these two up by TargetName, so they need a text that the others do
        // without.
        if (Target is PerkTargets.Host or PerkTargets.Guest) check.Text(TargetName);
        if (Type is not (UpgradeType.AutoCollect or UpgradeType.ResetUpgrades)) check.Above(Value, 0);
        // The upper bound keeps a tier's perks out of the next one: with 1000 levels per tier, a
        // perk at 250 returns at 1250 and 2250.
        check.Within(UnlockQuantity, 1, GeneratorInstance.LevelsPerPerkTier);
        check.Within(Cost, 0);
        check.Within(PowerLevel, 1);
    }

    /// <summary>
    /// The last arm serves CurrencyMultiplier, and would also catch a newly added type.
    /// </summary>
    bool HasEffect(bool onAttraction) => Type switch
    {
        UpgradeType.AutoCollect or UpgradeType.ResetUpgrades => onAttraction,
        UpgradeType.TapMultiplier or UpgradeType.TapPPSIncrease => Target is PerkTargets.Host,
        UpgradeType.CooldownMultiplier => onAttraction || Target is PerkTargets.Generators,
        UpgradeType.UseTimeAddition => Target is PerkTargets.Global,
        _ => onAttraction || Target is PerkTargets.Global or PerkTargets.Generators or PerkTargets.Host or PerkTargets.Guest,
    };

    /// <summary>
    /// The fixed targets are tried before the attractions. If the park has no running instance of
    /// the target attraction, its rank is worked out from the shards of the generator passed in.
    /// </summary>
    string NameOfTarget(ScenarioInstance park, GeneratorInstance generator)
    {
        if (Target is PerkTargets.Generators) return park.Data.GeneratorGroupName;
        if (Target is PerkTargets.Host or PerkTargets.Guest) return StringLocalization.Instance.GetString(TargetName);
        if (Target is PerkTargets.Global) return "Everything";
        if (park.Data.GetGeneratorData(Target) is { } attraction)
        {
            // The rank of the attraction that the perk works on, which need not be the one whose perk it is.
            return RankNames.InSentence(attraction, park.GetGeneratorData(Target)?.Rank ?? attraction.GetLevel(generator.Shards));
        }

        // Reached when the target is neither a fixed one named above nor an attraction of this
        // park; the screen then shows "error".
        Log.Warning($"Couldn't find generator named {Target}");
        return "error";
    }
}
