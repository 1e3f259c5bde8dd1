/// <summary>
/// The cheer at the end of a burst, starring the mascot or the balloon vendor, with what the burst won. It plays by itself once it
/// is shown, and its prize keeps up with the last pickups that land.
/// </summary>
public sealed class BurstCelebration : Component
{
    /// <summary>Seconds after the start at which its fireworks go off.</summary>
    public static readonly IReadOnlyList<float> FireworkTimes = [1, 1.5f, 2];

    public required Node Mascot { get; init; }
    public required Node Vendor { get; init; }
    public required Label Text1 { get; init; }
    public required Label Text2 { get; init; }

    public required MiniGameCurrencyCounter Counter { get; init; }

    /// <summary>The suds won, and under them the gems and boxes when there are any.</summary>
    public required Label Prize { get; init; }
    public required Label Extras { get; init; }

    /// <summary>The card that the prize is shown on, fitted to what it shows, so that suds alone leave no empty band under them.</summary>
    public required Node Card { get; init; }

    /// <summary>The card's size with extras and with suds alone, and where the suds then stand.</summary>
    public required (Vector2 Full, Vector2 Bare, float BareSudsAt) Sizes { get; init; }

    public void Show(bool entertain)
    {
        var key = entertain ? "string_Burst_Entertain" : "string_Burst_Vendor";
        Text1.Text = StringLocalization.Instance.GetString(key + 1);
        Text2.Text = StringLocalization.Instance.GetString(key + 2);
        (Mascot.Active, Vendor.Active) = (entertain, !entertain);
        ShowPrize();
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    protected override void Update() => ShowPrize();

    void ShowPrize()
    {
        Prize.Text = InlineIcons.Suds + FormattingHelpers.SudCountToString(Counter.TotalAmount);
        var (gems, boxes) = (Counter.GetTotalPremiumReward(), Counter.GetTotalBoxReward());
        Extras.Text = string.Join("   ", new[] { (gems, InlineIcons.Premium), (boxes, InlineIcons.SuperBox) }
            .Where(prize => prize.Item1 > 0)
            .Select(prize => $"+{prize.Item1}{prize.Item2}"));
        var bare = Extras.Text.Length == 0;
        Card.Size = bare ? Sizes.Bare : Sizes.Full;
        Prize.Node.AnchoredPosition = new Vector2(0, bare ? Sizes.BareSudsAt : 0);
    }
}
