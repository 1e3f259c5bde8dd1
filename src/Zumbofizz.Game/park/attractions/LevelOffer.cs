/// <summary>The levels that one tap on an attraction's buy button would buy now.</summary>
public readonly record struct LevelOffer(int Count, Quad Price, bool CanBeBought)
{
    /// <summary>A bulk purchase stops at the next perk's level. When it comes to nothing, one level is shown and refused.</summary>
    public static LevelOffer For(GeneratorInstance generator, ScenarioInstance park)
    {
        var (info, owned, discount) = (generator.Info, generator.Owned, park.PermanentTubPriceMultiplier);
        if (owned < 1 || park.CurrentBuyMode == BuyModeView.GeneratorBuyMode.One)
        {
            var price = info.GetNextCost(owned, discount);
            return new LevelOffer(1, price, CanPay(park, price));
        }

        generator.GetAvailableUpgradeTargets(out _, out var nextPerk);
        var count = Math.Min(info.GetMaxBuyAmount(owned, park.Currency, discount), (int)nextPerk - owned);
        var bulkPrice = info.GetBulkCost(owned, Math.Max(count, 1), discount);
        return new LevelOffer(Math.Max(count, 1), bulkPrice, count >= 1 && CanPay(park, bulkPrice));
    }

    // A level that a full discount has made free is bought for nothing.
    static bool CanPay(ScenarioInstance park, Quad price) => price >= Quad.Zero && park.Currency >= price;
}
