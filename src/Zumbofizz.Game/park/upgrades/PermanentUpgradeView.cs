using static PerkCard;

/// <summary>One row of the prestige store. A tap buys its perk with prestige currency.</summary>
public sealed class PermanentUpgradeView : Component
{
    bool _CanBuy;

    public event Action<PermanentUpgradeView>? OnClicked;

    public required PerkCard Card { get; init; }

    public PermanentUpgradeData UpgradeInfo { get; private set; } = null!;

    static ScenarioInstance Park => ScenarioInstance.Current;
    bool IsAffordable => (Quad)UpgradeInfo.Cost <= Park.PrestigeCurrency;

    /// <param name="perk">What the row offers.</param>
    /// <param name="preview">The row only shows the perk, and ignores taps.</param>
    public void SetData(PermanentUpgradeData perk, bool preview)
    {
        (UpgradeInfo, _CanBuy) = (perk, !preview);
        Card._CostText.Text = StoreTexts.GoldenPrice(perk.Cost);
        Card._Title.Text = StringLocalization.Instance.GetString(perk.Title);
        Card._Description.Text = StringLocalization.Instance.GetString(perk.Description);
        Card.ShowThumbnail(perk.ThumbnailTemplate, perk.PowerLevel);
        RefreshView();
    }

    public bool IsOwned() => Park.HasPermanentUpgrade(UpgradeInfo.ID);

    public void RefreshView() => Card.Show(IsOwned() ? Look.Bought : IsAffordable ? Look.Affordable : Look.TooDear);

    public void HandleClicked()
    {
        if (Card.IsGliding || !_CanBuy || IsOwned()) return;
        if (IsAffordable) Buy();
        OnClicked?.Invoke(this);
    }

    protected override void OnCreated() => Card._Button.Clicked.Bind(HandleClicked);

    void Buy()
    {
        // The report reads the balance before the payment.
        AnalyticsManager.Instance.TrackRenovationPerk(UpgradeInfo);
        Park.ChangePrestigeCurrency(-Math.Truncate(UpgradeInfo.Cost));
        Park.PurchasedPermanentUpgrade(UpgradeInfo.ID);
    }
}
