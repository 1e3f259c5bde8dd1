/// <summary>A perk that is bought once with prestige currency and kept for good.</summary>
public sealed class PermanentUpgradeData
{
    public enum PermanentUpgradeType
    {
        AutoCollect,
        GuestFrequency,
        Discount,
        CooldownMultiplier,
        CurrencyMultiplier,
        TapMultiplier,
        HostFlatIncrease,
        TapPPSIncrease,
        Gacha,
    }

    public required string ID { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public Template? ThumbnailTemplate { get; init; }
    public PermanentUpgradeType Type { get; init; }
    public string[] Targets { get; init; } = [];
    public double Value { get; init; }
    public int PowerLevel { get; init; } = 1;
    public double Cost { get; init; }

    internal void Check(DataCheck check, ScenarioDataObject park)
    {
        check.Text(Title);
        check.Text(Description);
        // Accepts is told whether the target is an attraction of this park, so the park's
        // Generators must be filled before this check runs.
        check.Each(Targets, (target, place) => place.Known(target, Accepts(target, park.GetGeneratorData(target) is not null), ""));
        // AutoCollect and Gacha are exempt because their Value is not required; a perk of another
        // type that leaves it at 0 is reported.
        if (Type is not (PermanentUpgradeType.AutoCollect or PermanentUpgradeType.Gacha)) check.Above(Value, 0);
        check.Within(PowerLevel, 1);
        check.Within(Cost, 1);
    }

    /// <summary>
    /// Which targets fit depends on the type. Discount takes "generators" or "perks" but no single
    /// attraction, even when isAttraction is true, and "host" passes for CurrencyMultiplier but not
    /// for CooldownMultiplier. The types not named here take any target, and so will a newly added
    /// type until it gets its own arm.
    /// </summary>
    bool Accepts(string target, bool isAttraction) => Type switch
    {
        PermanentUpgradeType.AutoCollect or PermanentUpgradeType.CooldownMultiplier => isAttraction || target is PerkTargets.Generators,
        PermanentUpgradeType.CurrencyMultiplier => isAttraction || target is PerkTargets.Generators or PerkTargets.Host,
        PermanentUpgradeType.Discount => target is PerkTargets.Generators or PerkTargets.Perks,
        _ => true,
    };
}
