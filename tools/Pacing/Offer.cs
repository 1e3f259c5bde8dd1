using static UpgradeData;

/// <summary>What an attraction's button sells now: its waiting perk, or else its next level.</summary>
sealed record Offer(GeneratorInstance Generator, UpgradeData? Perk, Quad Price, double PaybackSeconds)
{
    // What the player thinks of perks that do not plainly multiply income, as shares of the attraction's or the park's.
    const double WorthOfAutoCollect = 0.5;
    const double WorthOfOtherPerks = 0.03;

    // Nobody weighs up what a moment's income pays for.
    const double TrifleSeconds = 1;

    public static Offer Best(ScenarioInstance park)
    {
        var income = (double)park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true);
        return park.Generators
            .Where(generator => generator.Owned > 0 || park.IsNextUnlockedTub(generator.Info.ID))
            .Select(generator => Of(park, generator, income))
            .Select(offer => offer.Price < income * TrifleSeconds ? offer with { PaybackSeconds = 0 } : offer)
            .MinBy(offer => offer.PaybackSeconds + Math.Max(0, (double)(offer.Price - park.Currency)) / income)!;
    }

    public void Buy(ScenarioInstance park)
    {
        park.ChangeCurrency(Quad.Zero - Price);
        if (Perk is null) park.IncreaseOwnedGenerators(Generator.Info.ID, 1);
        else park.PurchasedUpgrade(Perk.ID, Generator.UpgradeResetLevel + 1, forceUpdate: true);
    }

    // A level is judged by itself or as a step to the next perk, whichever looks better.
    static Offer Of(ScenarioInstance park, GeneratorInstance generator, double income)
    {
        var (info, owned, tier) = (generator.Info, generator.Owned, generator.UpgradeResetLevel);
        var perk = info.Upgrades.Select(id => park.FindUpgrade(id)!)
            .First(perk => !generator.IsBought(perk) && (tier == 0 || perk.Type != UpgradeType.AutoCollect));
        var levelsToPerk = Math.Max(0, generator.GetUpgradeUnlockQuantity(perk, tier) - owned);
        var perLevel = IncomeOfOneLevel(generator);
        var perkPrice = generator.GetUpgradeCost(perk, tier);
        var toPerk = (double)(info.GetBulkCost(owned, levelsToPerk, park.PermanentTubPriceMultiplier) + perkPrice)
            / (perLevel * Math.Max(levelsToPerk, 1) + Gain(perk, perLevel * (owned + levelsToPerk), income));
        if (levelsToPerk == 0) return new Offer(generator, perk, perkPrice, toPerk);

        var levelPrice = info.GetNextCost(owned, park.PermanentTubPriceMultiplier);
        return new Offer(generator, null, levelPrice, Math.Min((double)levelPrice / perLevel, toPerk));
    }

    static double IncomeOfOneLevel(GeneratorInstance generator)
    {
        generator.Owned++;
        var income = (double)generator.GetProductionPerSecond() / generator.Owned;
        generator.Owned--;
        return income;
    }

    static double Gain(UpgradeData perk, double ownIncome, double parkIncome)
    {
        var affected = perk.Target is PerkTargets.Global or PerkTargets.Generators ? parkIncome : ownIncome;
        return perk switch
        {
            { Type: UpgradeType.AutoCollect } => ownIncome * WorthOfAutoCollect,
            { Type: UpgradeType.CooldownMultiplier } => affected * (1 / perk.Value - 1),
            { Type: UpgradeType.CurrencyMultiplier, Target: not (PerkTargets.Host or PerkTargets.Guest) } => affected * (perk.Value - 1),
            _ => parkIncome * WorthOfOtherPerks,
        };
    }
}
