using static UpgradeData;

// The perks that are bought with suds, and the multipliers that follow from them.
public sealed partial class ScenarioInstance
{
    readonly OrderedDictionary<string, int> _PurchasedUpgrades = [];
    bool _ShouldUpdateUpgrades;

    /// <summary>The perks by target and ID, in list order. The target "all" holds every one.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, UpgradeData>> Upgrades { get; } = [];

    public Quad GlobalCurrencyMultiplier { get; set; } = Quad.One;
    public Quad GeneratorCurrencyMultiplier { get; set; } = Quad.One;
    public double GeneratorCooldownMultiplier { get; set; } = 1;
    public double GuestCurrencyMultiplier { get; set; } = 1;
    public double TapTimeDurationIncrease { get; set; }
    public Quad HostTapMultiplier { get; set; } = Quad.One;

    /// <summary>The share of a second's automatic income that a tap on the mascot adds.</summary>
    public Quad HostPPSIncrease { get; set; } = Quad.Zero;

    public UpgradeData? FindUpgrade(string ID) => FindUpgrade(PerkTargets.All, ID);

    public UpgradeData? FindUpgrade(string target, string ID) => Upgrades.GetValueOrDefault(target)?.GetValueOrDefault(ID);

    /// <summary>How many times the perk takes effect: once for each tier in which it was bought.</summary>
    public int GetUpgradeCount(string id) =>
        FindUpgrade(id) is { Type: UpgradeType.AutoCollect } perk && HasPermanentAutoGenerator(perk.Target)
            ? 1
            : _PurchasedUpgrades.GetValueOrDefault(id);

    public int GetPurchasedUpgradeCount() => _PurchasedUpgrades.Count;

    public void PurchasedUpgrade(string id, int level, bool forceUpdate)
    {
        if (GetUpgradeCount(id) >= level) return;
        _PurchasedUpgrades[id] = level;
        SaveData();
        if (forceUpdate) UpdateUpgradesInternal();
    }

    /// <summary>Asks for the multipliers to be recomputed in the next <see cref="Update"/>.</summary>
    public void UpdateUpgrades() => _ShouldUpdateUpgrades = true;

    public void ForceUpdateUpgrades() => UpdateUpgradesInternal();

    public void UpdateUpgradesInternal()
    {
        foreach (var generator in _PlayerGenerators.Values) generator.UpdateUpgradeResetLevel();
        ApplyGlobalPerks();
        ApplyGeneratorPerks();
        ApplyHostPerks();
        GuestCurrencyMultiplier = 1;
        foreach (var perk in PerksInEffect(PerkTargets.Guest))
        {
            if (perk.Type == UpgradeType.CurrencyMultiplier) GuestCurrencyMultiplier *= perk.Value;
        }
    }

    /// <summary>The bought perks of a target, each as often as it takes effect.</summary>
    internal IEnumerable<UpgradeData> PerksInEffect(string target) =>
        Upgrades.GetValueOrDefault(target)?.Values.SelectMany(perk => Enumerable.Repeat(perk, GetUpgradeCount(perk.ID))) ?? [];

    // Exactly a double's as far as a double reaches, and still finite beyond.
    static double Log10(Quad amount) => double.IsFinite((double)amount) ? Math.Log10((double)amount) : Quad.Log(amount) / Math.Log(10);

    void BuildPerkIndex()
    {
        Upgrades.Clear();
        foreach (var target in (string[])[PerkTargets.All, PerkTargets.Global, PerkTargets.Generators, PerkTargets.Host, PerkTargets.Guest])
        {
            Upgrades[target] = [];
        }

        foreach (var perk in Data.Upgrades.UpgradeList)
        {
            Upgrades[PerkTargets.All][perk.ID] = perk;
            Upgrades.TryAdd(perk.Target, []);
            Upgrades[perk.Target][perk.ID] = perk;
        }
    }

    void ApplyGlobalPerks()
    {
        GlobalCurrencyMultiplier = Quad.One;
        TapTimeDurationIncrease = 0;
        foreach (var perk in PerksInEffect(PerkTargets.Global))
        {
            if (perk.Type == UpgradeType.UseTimeAddition) TapTimeDurationIncrease += perk.Value;
            if (perk.Type == UpgradeType.CurrencyMultiplier) GlobalCurrencyMultiplier *= (Quad)perk.Value;
        }

        if (PrestigeCurrency >= Quad.One) GlobalCurrencyMultiplier *= (Quad)(Log10(PrestigeCurrency) + 1);
    }

    void ApplyGeneratorPerks()
    {
        GeneratorCurrencyMultiplier = Quad.One;
        GeneratorCooldownMultiplier = 1;
        foreach (var perk in PerksInEffect(PerkTargets.Generators))
        {
            if (perk.Type == UpgradeType.CooldownMultiplier) GeneratorCooldownMultiplier *= perk.Value;
            if (perk.Type == UpgradeType.CurrencyMultiplier) GeneratorCurrencyMultiplier *= (Quad)perk.Value;
        }

        foreach (var generator in _PlayerGenerators.Values) generator.UpdateUpgrades();
    }

    void ApplyHostPerks()
    {
        HostTapMultiplier = Quad.One;
        HostPPSIncrease = Quad.Zero;
        HostDrag.UseTime = Data.FlybyData.TotalBurstDuration;
        HostDrag.CooldownTime = Data.HostCooldownTime;
        HostDrag.UseMultiplier = Quad.One;
        foreach (var perk in PerksInEffect(PerkTargets.Host))
        {
            if (perk.Type == UpgradeType.CurrencyMultiplier) HostDrag.UseMultiplier *= (Quad)perk.Value;
            if (perk.Type == UpgradeType.TapPPSIncrease) HostPPSIncrease += (Quad)(perk.Value / 100);
            if (perk.Type == UpgradeType.TapMultiplier) HostTapMultiplier *= (Quad)perk.Value;
        }
    }
}
