using static CostumeDataObject.CostumeEffect;

/// <summary>Watches the park every second, collects at once, buys whatever pays for itself soonest, and sells when he can.</summary>
sealed class GreedyPlayer
{
    const int TapsPerSecond = 3;
    const int SecondsBetweenStoreVisits = 30;

    // Levels that cost less than this share of the suds in hand are bought in bulk, with buy mode "Max".
    const double PocketChange = 0.01;

    readonly HeadlessWorld _world;
    readonly ScenarioInstance _park;
    readonly Pastimes _pastimes;
    readonly Shopper _shopper;
    readonly HashSet<string> _perksEverBought = [];
    Run _run = new();
    Offer? _wanted;

    public GreedyPlayer(HeadlessWorld world, Rehearsal real)
    {
        (_world, _park) = (world, world.LoadPark());
        _pastimes = new Pastimes(_park, real);
        _shopper = new Shopper(_park, _pastimes);
    }

    /// <summary>The runs that have ended in a prestige.</summary>
    public List<Run> Runs { get; } = [];

    public Tally Tally => Tally.Of(_park, _perksEverBought.Count);

    public void PlayOneSecond()
    {
        _world.Tick(1);
        _park.Update();
        Collect();
        _pastimes.PlayOneSecond(_run.Length);
        if (_run.Length % SecondsBetweenStoreVisits == 0) _shopper.Visit();
        if (!_pastimes.IsBusy) Shop();
        _run.Earned.Add((double)_park.TotalCurrencyEarned);
        if (IsPrestigeOffered()) StartOver();
    }

    /// <summary>Comes back to the earnings of the absence, undoubled. Time warps are never used, so no pace depends on that luck.</summary>
    public void Leave(int seconds)
    {
        _world.Minimise(seconds);
        _park.CalculateStartupEarnings();
        var earnings = _park.ClaimStartupEarnings();
        if (_park.ShouldPlayGhostMinigame) _park.HostEquippedCostume.ApplyEffects(EffectCause.Maintenance, ref earnings);
        _park.ChangeCurrency(earnings);
        _wanted = null;
    }

    bool IsPrestigeOffered() => _park.Currency >= _park.Data.GetPrestigeCost() && HasPrestigeRequirements();

    bool HasPrestigeRequirements() => _park.Data.PrestigeRequirements.All(need => _park.GetNumGenerators(need.generator.ID) >= need.level);

    void Collect()
    {
        foreach (var generator in _park.Generators)
        {
            var cycles = !_pastimes.IsBusy && generator.TryCollect() ? 1 : generator.CompleteAutomaticCycles(_world.Profile.CurrentTime);
            if (cycles > 0) _park.ChangeCurrency(_park.GetProductionAmount(generator) * cycles);
            if (generator is { AutoCompletes: true, Owned: > 0 }) _run.FirstAutomatic ??= _run.Length;
        }

        var top = _park.Generators.MaxBy(generator => (double)generator.GetProductionPerSecond())!.Info.ID;
        _run.SecondsOnTop[top] = _run.SecondsOnTop.GetValueOrDefault(top) + 1;
    }

    void Shop()
    {
        for (var taps = 0; taps < TapsPerSecond;)
        {
            _wanted ??= Offer.Best(_park);
            if (_wanted.Price > _park.Currency || IsSavingForPrestige(_wanted)) return;
            if (_wanted.Perk is not null || _wanted.Price > _park.Currency * PocketChange) taps++;
            _wanted.Buy(_park);
            if (_wanted.Perk is { } perk) _perksEverBought.Add(perk.ID);
            _run.Purchases.Add((_run.Length, _wanted.Generator.Info.ID));
            _run.Opened.TryAdd(_wanted.Generator.Info.ID, _run.Length);
            _wanted = null;
        }
    }

    // Near the end nothing earns its price back before the prestige is affordable anyway.
    bool IsSavingForPrestige(Offer offer) => HasPrestigeRequirements()
        && offer.PaybackSeconds > (double)((_park.Data.GetPrestigeCost() - _park.Currency) / Pastimes.IncomeOf(_park));

    void StartOver()
    {
        var payout = _park.GetCurrentPrestigeEarnings();
        _park.ChangePrestigeCurrency(payout);
        _world.Profile.IncreaseLifetimePrestigeCurrency(payout);
        _park.AddPrestige();
        BuyPermanentPerks();
        _park.PrestigeReset();
        (_run.Payout, _run.Tally) = ((double)payout, Tally);
        Runs.Add(_run);
        (_run, _wanted) = (new Run(), null);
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
