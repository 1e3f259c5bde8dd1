/*
 * Adds up what a box gave and shows it in a second popup once the cards are done. ShowSummaryPopup
 * closes the opening window, adds a line for each shard target and each other listed type with a
 * total, then opens the summary. HandleSummaryClosePressed ends it and raises OnSummaryClosed.
 * Both turn on _ShowingSummary, which also stops taps on the cards and lets the back key close the
 * summary.
 */
using static GachaDataObject;

// The totals of everything that was won.
public sealed partial class YouGachaScreenPopup
{
    public delegate void BasicDelegate();

    public event BasicDelegate? OnSummaryClosed;

    public required Popup _SummaryPopupView { get; init; }
    public required Template _GachaSummaryItemTemplate { get; init; }
    public required Node _GachaSummaryItemContainer { get; init; }

    // The lines stay until the next opening, so that the window keeps its shape as it closes.
    public void HandleSummaryClosePressed()
    {
        // A repeated press stops here, so Leave pops the popup stack once for each summary.
        if (!_ShowingSummary) return;
        _ShowingSummary = false;
        _SummaryPopupView.ClosePopup();
        Leave();
        OnSummaryClosed?.Invoke();
        if (_CanBeFree) FreeBoxReminder.Arrange();
    }

    void ShowSummaryPopup()
    {
        ClosePopup();
        _ShowingSummary = true;
        var rewards = _RewardView.Rewards.ToLookup(reward => reward.Type);
        // Shards of one target share a line: rewards of 3 and 5 read "x8".
        foreach (var shards in rewards[RewardType.Shard].GroupBy(reward => reward.Target))
        {
            AddLine().SetShardData(shards.Key, $"x{shards.Sum(reward => reward.Quantity)}");
        }

        foreach (var type in (RewardType[])[RewardType.Currency, RewardType.Premium, RewardType.TimeWarp])
        {
            var total = rewards[type].Sum(reward => reward.Quantity);
            if (total <= 0) continue;
            // For currency the sum only decides whether the line appears; the figure shown is
            // TotalCurrencyAwarded.
            var text = type == RewardType.Currency ? FormattingHelpers.SudCountToString(_RewardView.TotalCurrencyAwarded) : $"x{total}";
            AddLine().SetData(type, text);
        }

        _SummaryPopupView.OpenPopup();
    }

    GachaSummaryItem AddLine() => _GachaSummaryItemContainer.Spawn(_GachaSummaryItemTemplate).Require<GachaSummaryItem>();
}
