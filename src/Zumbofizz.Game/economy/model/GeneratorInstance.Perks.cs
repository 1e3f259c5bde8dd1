using static UpgradeData;

public sealed partial class GeneratorInstance
{
    /// <summary>Each tier offers the attraction's perks again, so many levels later.</summary>
    public const int LevelsPerPerkTier = 1000;

    const double LaterTierPriceInLevels = 4;

    bool _CheckedAvaiableUpgrades;
    bool _UpgradesAvailable;

    // The refresh that follows the read of the file finds every perk new, and must leave the cycles of an absence alone.
    bool _PerksApplied;
    Quad _AvailableUpgradePrice = Quad.Zero;

    public void UpdateUpgrades()
    {
        var wasAutomatic = _AutoCompletes;
        CurrentColor = Info.StartColor;
        _AutoCompletes = park.HasPermanentAutoGenerator(Info.ID);
        CurrencyMultiplier = Quad.One;
        CooldownMultiplier = 1;
        foreach (var perk in park.PerksInEffect(Info.ID))
        {
            switch (perk.Type)
            {
                case UpgradeType.CurrencyMultiplier:
                    CurrentColor = perk.IconColor;
                    CurrencyMultiplier *= (Quad)perk.Value;
                    break;
                case UpgradeType.CooldownMultiplier:
                    CooldownMultiplier *= perk.Value;
                    break;
                case UpgradeType.AutoCollect:
                    _AutoCompletes = true;
                    break;
            }
        }

        CooldownMultiplier *= Info.GetMultiplierForLevel(Rank);
        if (_PerksApplied && !wasAutomatic && _AutoCompletes) KeepOnlyTheWaitingCycle();
        _PerksApplied = true;
    }

    /// <summary>
    /// A full manual attraction stands still. Once it collects by itself it pays the full bar at once,
    /// and nothing for the time that the bar waited.
    /// </summary>
    void KeepOnlyTheWaitingCycle()
    {
        var cycle = GetCompletionTime();
        if (LastCompletionTime >= 0 && Now - LastCompletionTime > cycle) LastCompletionTime = Now - cycle;
    }

    /// <summary>Moves up to the tier that the reset perk has opened, in which none of the perks counts as bought yet.</summary>
    public void UpdateUpgradeResetLevel()
    {
        var reset = park.Upgrades.GetValueOrDefault(Info.ID)?.Values.LastOrDefault(perk => perk.Type == UpgradeType.ResetUpgrades);
        if (reset is null || park.GetUpgradeCount(reset.ID) <= UpgradeResetLevel) return;
        UpgradeResetLevel = park.GetUpgradeCount(reset.ID);
        foreach (var id in Info.Upgrades) park.PurchasedUpgrade(id, UpgradeResetLevel, forceUpdate: false);
    }

    /// <summary>Whether an unlocked perk waits to be bought. The answer holds until <see cref="ResetCheckingUpgrades"/>.</summary>
    public bool UpgradeAvailable(out Quad price)
    {
        if (!_CheckedAvaiableUpgrades)
        {
            var perk = FindAvailableUpgrade();
            _CheckedAvaiableUpgrades = true;
            _UpgradesAvailable = perk is not null;
            _AvailableUpgradePrice = perk is null ? Quad.Zero : GetUpgradeCost(perk, UpgradeResetLevel);
        }

        price = _AvailableUpgradePrice;
        return _UpgradesAvailable;
    }

    public void ResetCheckingUpgrades() => _CheckedAvaiableUpgrades = false;

    /// <summary>The first perk of this tier that is unlocked and not bought.</summary>
    public UpgradeData? FindAvailableUpgrade()
    {
        foreach (var id in Info.Upgrades)
        {
            if (PerkOfThisTier(id) is not { } perk || IsBought(perk)) continue;
            if (Owned >= GetUpgradeUnlockQuantity(perk, UpgradeResetLevel)) return perk;
        }

        return null;
    }

    /// <summary>Whether the perk is bought in the current tier.</summary>
    public bool IsBought(UpgradeData perk) => park.GetUpgradeCount(perk.ID) > UpgradeResetLevel;

    public int GetUpgradeUnlockQuantity(UpgradeData data, int resetLevel) => data.UnlockQuantity + LevelsPerPerkTier * resetLevel;

    public Quad GetUpgradeCost(UpgradeData data, int resetLevel) => resetLevel <= 0
        ? data.Cost * park.PermanentPerkPriceMultiplier
        : Info.GetNextCost(GetUpgradeUnlockQuantity(data, resetLevel), 1) * (Quad)LaterTierPriceInLevels
            * (Quad)park.PermanentPerkPriceMultiplier;

    /// <summary>The levels between which the perk progress bar runs.</summary>
    public void GetAvailableUpgradeTargets(out float lastOwnedUpgrade, out float nextAvailableUpgrade)
    {
        lastOwnedUpgrade = nextAvailableUpgrade = 0;
        foreach (var id in Info.Upgrades)
        {
            if (PerkOfThisTier(id) is not { } perk) continue;
            nextAvailableUpgrade = GetUpgradeUnlockQuantity(perk, UpgradeResetLevel);
            if (!IsBought(perk)) break;
            lastOwnedUpgrade = nextAvailableUpgrade;
        }

        nextAvailableUpgrade = Math.Max(lastOwnedUpgrade, nextAvailableUpgrade);
    }

    UpgradeData? PerkOfThisTier(string id) =>
        park.FindUpgrade(id) is { } perk && (perk.Type != UpgradeType.AutoCollect || UpgradeResetLevel == 0) ? perk : null;
}
