/// <summary>Watches the park every second, collects at once, and buys whatever pays for itself soonest.</summary>
sealed class GreedyPlayer(HeadlessWorld world)
{
    const int LongestRun = 100 * 3600;
    const int PurchasesPerSecond = 3;

    readonly ScenarioInstance _park = world.LoadPark();
    readonly Pastimes _pastimes = new(world.Park);
    Offer? _wanted;

    public Run PlayUntilPrestige()
    {
        var run = new Run();
        while (run.Length < LongestRun && !IsPrestigeOffered())
        {
            world.Tick(1);
            _park.Update();
            Collect(run);
            _pastimes.PlayOneSecond(run.Length);
            Shop(run);
            run.Earned.Add((double)_park.TotalCurrencyEarned);
        }

        StartOver(run);
        return run;
    }

    bool IsPrestigeOffered() => _park.Currency >= _park.Data.GetPrestigeCost() && HasPrestigeRequirements();

    bool HasPrestigeRequirements() => _park.Data.PrestigeRequirements.All(need => _park.GetNumGenerators(need.generator.ID) >= need.level);

    void Collect(Run run)
    {
        foreach (var generator in _park.Generators)
        {
            var cycles = generator.TryCollect() ? 1 : generator.CompleteAutomaticCycles(world.Profile.CurrentTime);
            _park.ChangeCurrency(_park.GetProductionAmount(generator) * cycles);
            if (generator is { AutoCompletes: true, Owned: > 0 }) run.FirstAutomatic ??= run.Length;
        }

        var top = _park.Generators.MaxBy(generator => (double)generator.GetProductionPerSecond())!.Info.ID;
        run.SecondsOnTop[top] = run.SecondsOnTop.GetValueOrDefault(top) + 1;
    }

    void Shop(Run run)
    {
        for (var bought = 0; bought < PurchasesPerSecond; bought++)
        {
            _wanted ??= Offer.Best(_park);
            if (_wanted.Price > _park.Currency || IsSavingForPrestige(_wanted)) return;
            _wanted.Buy(_park);
            run.Purchases.Add((run.Length, _wanted.Generator.Info.ID));
            run.Opened.TryAdd(_wanted.Generator.Info.ID, run.Length);
            _wanted = null;
        }
    }

    // Near the end nothing earns its price back before the prestige is affordable anyway.
    bool IsSavingForPrestige(Offer offer) => HasPrestigeRequirements()
        && offer.PaybackSeconds > (double)((_park.Data.GetPrestigeCost() - _park.Currency) / _park.GetGeneratorsPPS(false, true));

    void StartOver(Run run)
    {
        var payout = _park.GetCurrentPrestigeEarnings();
        _park.ChangePrestigeCurrency(payout);
        world.Profile.IncreaseLifetimePrestigeCurrency(payout);
        _park.AddPrestige();
        BuyPermanentPerks();
        _park.PrestigeReset();
        _wanted = null;
        run.Payout = (double)payout;
        run.PermanentPerks = _park.Data.PermanentUpgrades.UpgradeList.Count(perk => _park.HasPermanentUpgrade(perk.ID));
    }

    // In the order of the store, keeping a little back, because unspent prestige currency raises all income.
    void BuyPermanentPerks()
    {
        var reserve = _park.PrestigeCurrency / 10;
        foreach (var perk in _park.Data.PermanentUpgrades.UpgradeList)
        {
            if (_park.HasPermanentUpgrade(perk.ID) || _park.PrestigeCurrency - reserve < perk.Cost) continue;
            _park.ChangePrestigeCurrency(-perk.Cost);
            _park.PurchasedPermanentUpgrade(perk.ID);
        }
    }
}
