/*
 * Reports to analytics how a bubble ended: missed, declined or won. ReportSuccess reads the park's
 * totals, so it must run after the prize is granted, as it does in Finish. A golden bubble's prize
 * goes out as an ad reward, under the same AdName as its prompt and answer, and its end event then
 * carries no rewards.
 */
using static AnalyticsManager;

public sealed partial class FlyByRewardView
{
    public const string GameName = "FlyBy";

    string AdName => nameof(AdMediatorManager.AdZoneID.PremiumFlyBy) + Loot.RewardID;

    static void ReportEnd(string result, List<Transaction>? rewards = null) =>
        AnalyticsManager.Instance.TrackMiniGameEnd(GameName, rewards, new() { ["Result"] = result });

    static Transaction Line(string category, string name, int amount, int total) =>
        new() { Category = category, Name = name, Amount = amount, Total = total };

    void ReportMiss() => AnalyticsManager.Instance.TrackMiniGameEnd(GameName, rewards: null, new()
    {
        ["Result"] = "missed",
        ["RewardType"] = Loot.RewardID,
        ["RewardQuantity"] = Loot.RewardID == FlybyRewards.Suds ? GetExponent(_LootAmount) : WholeAmount,
    });

    void ReportSuccess()
    {
        // Suds still flying as pickups are owed and not yet in Currency, so the total adds both.
        var line = Loot.RewardID switch
        {
            FlybyRewards.Suds => Line("currency", "coins", GetExponent(_LootAmount), GetExponent(Park.Currency + Park.OwedSuds)),
            FlybyRewards.Premium => Line("currency", "tickets", WholeAmount, int.CreateSaturating(Park.PremiumCurrency)),
            var id when FlybyRewards.ItemOf(id) is { } item => Line(IsBox ? "gacha" : item, id, WholeAmount, Park.GetInventoryAmount(item)),
            _ => new Transaction(),
        };
        if (IsGolden) AnalyticsManager.Instance.TrackAdReward(AdName, line.Category, line.Name, line.Amount, line.Total);
        ReportEnd("success", IsGolden ? [] : [line]);
    }
}
