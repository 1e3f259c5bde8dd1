/*
 * Works out what starting the park over would pay, carries out that reset, and keeps the permanent
 * perks. A purchase records the perk's ID in a list, and UpdatePermanentUpgrades turns that list
 * into the Permanent properties here and the permanent multipliers of each generator.
 * PrestigeReset clears the suds and the ordinary perks and resets the generators, but leaves the
 * permanent list and PrestigeCurrency alone. It neither pays out nor counts the prestige, and it
 * unsets EarnedPrestigeCurrency, so a caller that needs the payout must read it first.
 */
using static PermanentUpgradeData;

// The start-over, and the permanent perks that its currency buys.
public sealed partial class ScenarioInstance
{
    const double PrestigePayoutScale = 30;
    const double PrestigePayoutBase = 150;

    /// <summary>
    /// PurchasedPermanentUpgrade turns duplicates away, so that no perk is applied twice.
    /// </summary>
    List<string> _PermanentUpgradesPurchased = [];

    public int PrestigeCount { get; set; }

    /// <summary>The prestige has been revealed.</summary>
    public bool CanPrestige { get; set; }

    public bool BoughtPrestige { get; set; }

    /// <summary>The payout of a prestige in progress; -1 when there is none.</summary>
    public Quad EarnedPrestigeCurrency { get; set => field = Quad.Bounded(value); } = -1;

    /// <summary>
    /// The values from here to PermanentAutoGenerators are derived: UpdatePermanentUpgrades
    /// overwrites them, so a change made elsewhere is lost at the next purchase or prestige.
    /// </summary>
    public double PermanentGuestFrequencyMultiplier { get; set; } = 1;
    public Quad PermanentHostPPSIncrease { get; set; } = Quad.Zero;
    public Quad PermanentHostTapMultiplier { get; set; } = Quad.One;
    public Quad PermanentHostFlatIncrease { get; set; } = Quad.Zero;
    public double PermanentTubPriceMultiplier { get; set; } = 1;
    public double PermanentPerkPriceMultiplier { get; set; } = 1;
    public double PermanentHostGeneratorMultiplier { get; set; } = 1;
    public List<string> PermanentAutoGenerators { get; } = [];

    public bool HasPrestigePerks => _PermanentUpgradesPurchased.Count > 0;

    /// <summary>
    /// What a prestige would pay now, fraction included: it grows with the eighth root of the suds earned, those still on
    /// their way to the player among them.
    /// </summary>
    public Quad GetCurrentPrestigeEarnings()
    {
        var earned = (TotalCurrencyEarned + OwedSuds) / (Quad)Data.PrestigeDivisor;
        // Both branches give 150^(1/4) × earned^(1/8); the second serves quotients too large for a
        // double. A quotient of 1 pays 30 × 3.5, about 105, and one of 256 pays twice that.
        var root = double.IsFinite((double)earned)
            ? Math.Sqrt(Math.Sqrt(PrestigePayoutBase * Math.Sqrt((double)earned)))
            : (Quad)Math.Pow(PrestigePayoutBase, 1.0 / 4) * Quad.Pow(earned, 1.0 / 8);
        return (Quad)PrestigePayoutScale * root;
    }

    public void AddPrestige() => PrestigeCount++;

    public void PrestigeReset()
    {
        // Must come before the zeroing: waiting earnings go through ChangeCurrency, so the
        // lifetime total keeps them while the balances below are wiped.
        SettleOwedSuds();
        CanPrestige = false;
        BoughtPrestige = false;
        TapTimeMeterFillAmount = 0;
        EarnedPrestigeCurrency = -1;
        Currency = Quad.Zero;
        TotalCurrencyEarned = Quad.Zero;
        _PurchasedUpgrades.Clear();
        foreach (var generator in _PlayerGenerators.Values) generator.PrestigeReset();
        SaveData();
        // This sets a flag for the next Update, while the permanent perks are rebuilt at once. The
        // ordinary multipliers are thus recomputed with PermanentAutoGenerators, which
        // GetUpgradeCount consults, already up to date.
        UpdateUpgrades();
        UpdatePermanentUpgrades();
    }

    public bool HasPermanentUpgrade(string id) => _PermanentUpgradesPurchased.Contains(id);

    /// <summary>
    /// An entry for the generators as a group covers any ID.
    /// </summary>
    public bool HasPermanentAutoGenerator(string id) =>
        PermanentAutoGenerators.Contains(id) || PermanentAutoGenerators.Contains(PerkTargets.Generators);

    /// <summary>
    /// Leaves PrestigeCurrency untouched, so paying the price is up to the caller.
    /// </summary>
    public void PurchasedPermanentUpgrade(string id)
    {
        if (HasPermanentUpgrade(id)) return;
        _PermanentUpgradesPurchased.Add(id);
        SaveData();
        UpdatePermanentUpgrades();
    }

    public void UpdatePermanentUpgrades()
    {
        // Everything returns to its neutral value first, because perks multiply or add onto what
        // is there: without this, a second run would turn a doubling into ×4.
        PermanentGuestFrequencyMultiplier = PermanentHostGeneratorMultiplier = 1;
        PermanentTubPriceMultiplier = PermanentPerkPriceMultiplier = 1;
        PermanentHostPPSIncrease = PermanentHostFlatIncrease = Quad.Zero;
        PermanentHostTapMultiplier = Quad.One;
        PermanentAutoGenerators.Clear();
        foreach (var generator in _PlayerGenerators.Values)
        {
            generator.PermanentCurrencyMultiplier = Quad.One;
            generator.PermanentCooldownMultiplier = 1;
        }

        // Walks the data rather than the purchases, so a bought ID that the data does not list has
        // no effect.
        foreach (var perk in Data.PermanentUpgrades.UpgradeList.Where(perk => HasPermanentUpgrade(perk.ID))) ApplyPermanent(perk);
    }

    void ApplyPermanent(PermanentUpgradeData perk)
    {
        switch (perk.Type)
        {
            case PermanentUpgradeType.GuestFrequency:
                PermanentGuestFrequencyMultiplier *= perk.Value;
                break;
            case PermanentUpgradeType.TapMultiplier:
                PermanentHostTapMultiplier *= (Quad)perk.Value;
                break;
            case PermanentUpgradeType.HostFlatIncrease:
                PermanentHostFlatIncrease += (Quad)perk.Value;
                break;
            case PermanentUpgradeType.TapPPSIncrease:
                // The value is a percentage: 5 adds 0.05.
                PermanentHostPPSIncrease += (Quad)(perk.Value / 100);
                break;
            default:
                foreach (var target in perk.Targets) ApplyPermanent(perk, target);
                break;
        }
    }

    void ApplyPermanent(PermanentUpgradeData perk, string target)
    {
        // Evaluated only when a case loops over it; a target that is neither the group nor a
        // generator's ID yields nothing.
        var generators = _PlayerGenerators.Values.Where(generator => target == PerkTargets.Generators || target == generator.Info.ID);
        switch (perk.Type, target)
        {
            case (PermanentUpgradeType.AutoCollect, _):
                PermanentAutoGenerators.Add(target);
                break;
            case (PermanentUpgradeType.Discount, PerkTargets.Generators):
                // Discounts add up instead of compounding: 0.25 and 0.5 leave 0.25 of the price,
                // and the floor keeps it from turning negative.
                PermanentTubPriceMultiplier = Math.Max(PermanentTubPriceMultiplier - perk.Value, 0);
                break;
            case (PermanentUpgradeType.Discount, PerkTargets.Perks):
                PermanentPerkPriceMultiplier = Math.Max(PermanentPerkPriceMultiplier - perk.Value, 0);
                break;
            case (PermanentUpgradeType.CooldownMultiplier, _):
                foreach (var generator in generators) generator.PermanentCooldownMultiplier *= perk.Value;
                break;
            case (PermanentUpgradeType.CurrencyMultiplier, PerkTargets.Host):
                PermanentHostGeneratorMultiplier *= perk.Value;
                break;
            case (PermanentUpgradeType.CurrencyMultiplier, _):
                foreach (var generator in generators) generator.PermanentCurrencyMultiplier *= (Quad)perk.Value;
                break;
        }
    }
}
