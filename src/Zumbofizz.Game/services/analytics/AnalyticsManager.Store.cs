/*
 * Reports purchases, gacha results, time warps and mascots to the analytics client, and does
 * nothing when there is none. Each report is a chain of transactions, each with a type, a name, an
 * amount and a balance, closed by record. TrackIAP and GachaRewards run before the goods are
 * granted, so they add each gain to the park's present stock to get the balance. The other methods
 * send the balance as it stands at the call.
 */
using BSKAnalytics;

public sealed partial class AnalyticsManager
{
    const string TimeWarpID = Constants.TimeWarpID;
    const int CentsPerUnit = 100;

    /// <summary>Called before the goods are granted; the balances it reports are those after.</summary>
    public void TrackIAP(PurchasablesDataObject.PurchasableData pd)
    {
        // In decimal, because 19.99 x 100 falls just short of 1999 as a double.
        var cents = (decimal)(pd.OnSale ? pd.SalePrice : pd.DefaultPrice) * CentsPerUnit;
        // Any fraction of a cent is cut off, and a sum beyond the 32-bit range is capped instead
        // of wrapping.
        if (_Quorin?.purchaseIap(pd.ProductID, int.CreateSaturating(cents)) is not { } report) return;
        foreach (var reward in pd.Rewards) AddGoods(report, reward.Type, reward.Quantity);
        report.record();
    }

    /// <summary>
    /// A box that can be free is reported at a price of 0, any other at its negated price.
    /// </summary>
    public void GachaPurchased(GachaDataObject box) => _Quorin?.purchase("GachaPurchased")
        .addTransaction("gacha", box.ID, 1, 1)
        .addTransaction(CurrencyType, PremiumName, box.CanBeFree ? 0 : -box.Price, PremiumBalance)
        .record();

    /// <summary>Called before the cards turn, so each balance counts the earlier cards in.</summary>
    public void GachaRewards(List<GachaDataObject.GachaRewardResult> rewards)
    {
        if (_Quorin?.purchase("GachaRewards") is not { } report) return;
        Dictionary<string, int> shards = [];
        // Running totals for this batch. The time warps start at 0 because StockAfter adds the
        // stock, while the two currencies start from the park's balance.
        var (timeWarps, premium, suds) = (0, Park.PremiumCurrency, Park.Currency);
        foreach (var reward in rewards)
        {
            switch (reward.Type)
            {
                // A shard card without a target matches no case and is left out of the report.
                case GachaDataObject.RewardType.Shard when reward.Target is { } ride:
                    // The first card for a ride starts from the park's shards, or from 0 if the
                    // park has no data for it, and later cards go on from the total kept here.
                    // With 10 shards held, two cards of 5 report 15 and then 20.
                    shards[ride] = shards.GetValueOrDefault(ride, Park.GetGeneratorData(ride)?.Shards ?? 0) + reward.Quantity;
                    report.addTransaction("ride", ride, reward.Quantity, shards[ride]);
                    break;
                case GachaDataObject.RewardType.TimeWarp:
                    timeWarps += reward.Quantity;
                    report.addTransaction(TimeWarpID, TimeWarpID, reward.Quantity, StockAfter(TimeWarpID, timeWarps));
                    break;
                case GachaDataObject.RewardType.Premium:
                    premium += reward.Quantity;
                    report.addTransaction(CurrencyType, PremiumName, reward.Quantity, Whole(premium));
                    break;
                case GachaDataObject.RewardType.Currency:
                    // The quantity of a currency card multiplies the park's earning rate and is
                    // not itself a sum of suds.
                    var amount = Park.GetGeneratorsPPS(false, true) * reward.Quantity;
                    suds += amount;
                    report.addTransaction(CurrencyType, SudsName, GetExponent(amount), GetExponent(suds));
                    break;
            }
        }

        report.record();
    }

    /// <summary>
    /// The gain of 0 makes StockAfter return the stock as it is now.
    /// </summary>
    public void TimeWarp(Quad coins) => _Quorin?.purchase(TimeWarpID)
        .addTransaction(TimeWarpID, TimeWarpID, 1, StockAfter(TimeWarpID, 0))
        .addTransaction(CurrencyType, SudsName, GetExponent(coins), SudsBalance)
        .record();

    public void TrackBuyMascot(CostumeDataObject costume) => _Quorin?.purchase("Mascot")
        .addTransaction("mascot", costume.ID, 1, 1)
        .addTransaction(CurrencyType, PremiumName, Whole(costume.Cost), PremiumBalance)
        .record();

    /// <summary>
    /// The bank pays the park's BankReward, whatever the quantity says. Boxes are reported under
    /// their bare type, but their stock is kept under that type with the gacha prefix. Any type not
    /// listed, null included, is reported as one mascot, so a new kind of reward needs its own case
    /// here.
    /// </summary>
    static Event AddGoods(Event report, string? type, int quantity) => type switch
    {
        "bank" => report.addTransaction(CurrencyType, PremiumName, Whole(Park.BankReward), PremiumAfter(Whole(Park.BankReward))),
        "premium" => report.addTransaction(CurrencyType, PremiumName, quantity, PremiumAfter(quantity)),
        "nonpremium" => report.addTransaction(CurrencyType, SudsName, quantity, SudsBalance),
        "SuperBox" or "GoodBox" => report.addTransaction("gacha", type, quantity, StockAfter(Constants.GachaID + type, quantity)),
        TimeWarpID => report.addTransaction(TimeWarpID, TimeWarpID, quantity, StockAfter(TimeWarpID, quantity)),
        _ => report.addTransaction("Mascot", type, 1, 1),
    };

    /// <summary>
    /// Added as doubles, because an integer sum past 2147483647 could wrap to a negative number.
    /// Whole then caps it.
    /// </summary>
    static int PremiumAfter(int gain) => Whole((double)PremiumBalance + gain);

    static int StockAfter(string item, int gain) => Whole((double)Park.GetInventoryAmount(item) + gain);
}
