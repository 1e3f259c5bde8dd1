// An attraction is reported under the name of its view's node.
public sealed partial class AnalyticsManager
{
    const int TopRank = 10;
    /// <summary>
    /// The client takes whole numbers, so a perk value of 1.5 goes out as 1500. Unscaled, it would
    /// be cut to 1.
    /// </summary>
    const int PerkValueScale = 1000;

    public void AttractionBought(GeneratorView generator)
    {
        // This is the park's own counter and rises even when there is no analytics client, so the
        // call is more than a report. The number sent includes the present purchase.
        Park.LifeTimeAttractionsBought++;
        _Quorin?.campaignProgression("ParkProgression", Park.LifeTimeAttractionsBought).record();
    }

    /// <summary>
    /// Reads the owned count and the suds balance as they stand at the call. The cost goes out as a
    /// negated exponent: 5000 gives -3, and anything from 1 to below 10 gives 0.
    /// </summary>
    public void AttractionLevelUpdated(GeneratorView generator, int amount, Quad cost) =>
        _Quorin?.progression("rideLevel", generator.Node.Name, generator.Data.Owned, NotCounted, 1)
            .addTransaction("ride", generator.Node.Name, amount, generator.Data.Owned)
            .addTransaction(CurrencyType, SudsName, -GetExponent(cost), SudsBalance)
            .record();

    public void TrackAttractionRank(GeneratorView generator, int newRank) =>
        _Quorin?.progression("rideRank", generator.Node.Name, newRank, TopRank, 1).record();

    /// <summary>
    /// Call it before the earnings are credited, because it adds them to the balance itself. With
    /// 900 suds held and 200 earned it reports 2 for the gain and 3 for the balance of 1100. Called
    /// afterwards, it would count them twice.
    /// </summary>
    public void CollectFromGenerator(GeneratorView generator, Quad earned) => _Quorin?.collectEarnings(generator.Node.Name)
        .addParameter("manualCollect", 1)
        .addTransaction(CurrencyType, SudsName, GetExponent(earned), GetExponent(Park.Currency + earned))
        .record();

    public void TrackPerk(UpgradeData info, Quad cost, int level)
    {
        if (_Quorin is null) return;
        var type = info.Type.ToString();
        var raisesTaps = info.Type is UpgradeData.UpgradeType.TapMultiplier or UpgradeData.UpgradeType.TapPPSIncrease;
        // Only the two tap perks have a balance to show, the host's tap amount on the same scale
        // as the perk's value. Other types send -1.
        var tapBalance = raisesTaps ? Whole(Park.GetHostTapAmount() * PerkValueScale) : NotCounted;
        _Quorin.purchase("RidePerk")
            .addTransaction("ridePerk", info.ID, 1, level)
            .addParameter("target", info.Target)
            .addTransaction(type, type, Whole(info.Value * PerkValueScale), tapBalance)
            .addTransaction(CurrencyType, SudsName, -GetExponent(cost), SudsBalance)
            .record();
    }

    public void TrackRenovationPerk(PermanentUpgradeData info)
    {
        // Without a client the pattern fails and the method ends here, before any of the perk's
        // data is read.
        if (_Quorin?.purchase("RenovationPerk") is not { } report) return;
        var type = info.Type.ToString();
        report.addTransaction("renovationPerk", info.ID, 1, 1);
        // A perk can have several targets, and each goes out as a parameter under the same name.
        foreach (var target in info.Targets) report.addParameter("target", target);
        report.addTransaction(type, type, Whole(info.Value * PerkValueScale), NotCounted)
            .addTransaction(CurrencyType, PrestigeName, -Whole(info.Cost), GetExponent(Park.PrestigeCurrency))
            .record();
    }

    /// <summary>Called before the reset, with the count before this prestige and the currency that it earns.</summary>
    public void TrackPrestige(int count, Quad prestigeCurrency, Quad cost)
    {
        if (_Quorin is null) return;
        _Quorin.purchase("Prestige")
            .addTransaction(PrestigeName, "prestigeLevel", count, 1)
            .addTransaction(CurrencyType, SudsName, GetExponent(cost), SudsBalance)
            .addTransaction(CurrencyType, PrestigeName,
                GetExponent(prestigeCurrency), GetExponent(Park.EarnedPrestigeCurrency + prestigeCurrency))
            .record();

        // A second event for the same prestige takes away what the reset is about to clear. It has
        // to read the rides and the suds while the park still holds them.
        var reset = _Quorin.progression(PrestigeName, "prestigeLevel", count, NotCounted, 1);
        foreach (var ride in Park.Generators)
        {
            // A ride with 12 owned goes out as -12 with a balance of 0. Rides that the player does
            // not own are left out.
            if (ride.Owned > 0) reset.addTransaction("ride", ride.Info.ID, -ride.Owned, 0);
        }

        reset.addTransaction(CurrencyType, SudsName, -SudsBalance, 0).record();
    }
}
