/*
 * Fills one line of a summary with an amount, a name for what it counts and a single matching
 * icon. Suds, premium and time warps come in through SetData, and shards through SetShardData,
 * which looks up their attraction in the current scenario; both switch icons through ShowIconOf.
 */
using static GachaDataObject;

/// <summary>One total in an opening's summary.</summary>
public sealed class GachaSummaryItem : Component
{
    public required Label _Amount { get; init; }

    /// <summary>What the amount is of, in the words of the box's list of prizes, or the attraction whose stickers they are.</summary>
    public required Label _Kind { get; init; }
    public required Node _SudsIcon { get; init; }
    public required Node _PremiumIcon { get; init; }
    public required Node _ShardsIcon { get; init; }
    /// <summary>
    /// Not switched by ShowIconOf; it is only searched for the portrait that takes the attraction's
    /// picture.
    /// </summary>
    public required Node _ShardsTypeIconContainer { get; init; }
    public required Node _TimeWarpIcon { get; init; }

    public void SetData(RewardType type, string text)
    {
        _Amount.Text = text;
        if (type is RewardType.Currency or RewardType.Premium or RewardType.TimeWarp) ShowIconOf(type);
        _Kind.Text = type switch
        {
            RewardType.Currency => StoreTexts.Of("string_Store_PrizeSuds"),
            RewardType.Premium => StoreTexts.Of("string_Store_PrizeGems"),
            RewardType.TimeWarp => StoreTexts.Of("string_Gacha_TimeWarp"),
            _ => "",
        };
    }

    public void SetShardData(string? target, string text)
    {
        _Amount.Text = text;
        ShowIconOf(RewardType.Shard);
        // Cleared before the lookup, so a target with no attraction still shows its amount and the
        // shard icon, without a name left from an earlier call.
        _Kind.Text = "";
        if (ScenarioInstance.Current.GetGeneratorData(target) is not { } attraction) return;
        _ShardsTypeIconContainer.GetInChildren<Portrait>(includeInactive: true)?.Art = attraction.Picture;
        _Kind.Text = RankNames.Attraction(attraction.Info);
    }

    /// <summary>
    /// Sets all four icons on each call, so the one shown before goes out.
    /// </summary>
    void ShowIconOf(RewardType type)
    {
        _SudsIcon.Active = type == RewardType.Currency;
        _PremiumIcon.Active = type == RewardType.Premium;
        _ShardsIcon.Active = type == RewardType.Shard;
        _TimeWarpIcon.Active = type == RewardType.TimeWarp;
    }
}
