/*
 * Shows one perk of an attraction on a card and sells it for park currency. SetData must come
 * first, because it sets the perk and the attraction that the other members read; it fills in the
 * words and the icon, then ends in RefreshView, which picks the card's look and cost text. A tap
 * reaches HandleClicked, which buys if the park can pay and then raises OnClicked. Buy does not
 * call RefreshView itself.
 */
using static PerkCard;

/// <summary>One perk of an attraction. A tap buys it.</summary>
public sealed class UpgradeView : Component
{
    GeneratorInstance _Generator = null!;
    /// <summary>
    /// The values behind the cost text, kept so that a refresh formats it again when one of them
    /// has changed.
    /// </summary>
    Shown<(bool Locked, int Tier, Quad Price)> _shown;

    public event Action<UpgradeView>? OnClicked;

    public required PerkCard Card { get; init; }

    public UpgradeData UpgradeInfo { get; private set; } = null!;
    public UpgradeData Data => UpgradeInfo;
    public bool IsNextUpgrade { get; private set; }

    static ScenarioInstance Park => ScenarioInstance.Current;
    int Tier => _Generator.UpgradeResetLevel;
    Quad Price => _Generator.GetUpgradeCost(Data, Tier);
    int UnlockQuantity => _Generator.GetUpgradeUnlockQuantity(Data, Tier);

    public void SetData(UpgradeData perk, GeneratorInstance attraction)
    {
        (UpgradeInfo, _Generator) = (perk, attraction);
        var strings = StringLocalization.Instance;
        var rideName = strings.GetString(attraction.DisplayName);
        var title = strings.GetStringWithStringReplacement(perk.Title, "{itemName}", rideName);
        // Tiers count from 0 and the first has no numeral: tier 0 shows the plain title, tier 1
        // adds II.
        Card._Title.Text = Tier > 0 ? $"{title} {FormattingHelpers.IntToRomanNumeral(Tier + 1)}" : title;
        Card._Description.Text = perk.GetDescription(attraction, IsOwned());

        var icon = Card.ShowThumbnail(perk.ThumbnailTemplate, perk.PowerLevel);
        if (perk.Type == UpgradeData.UpgradeType.CurrencyMultiplier && Park.Data.GetGeneratorData(perk.Target) is not null)
        {
            icon?.SetColor(perk.IconColor);
        }

        RefreshView();
    }

    /// <summary>Whether it is bought in the attraction's current tier.</summary>
    public bool IsOwned() => _Generator.IsBought(Data);

    public void RefreshView()
    {
        IsNextUpgrade = !IsOwned();
        if (!IsNextUpgrade)
        {
            Card.Show(Look.Bought);
            return;
        }

        var (locked, price) = (_Generator.Owned < UnlockQuantity, Price);
        // The lock outranks the price, and a price equal to the currency is affordable. The look
        // is set before the early return below, because it depends on the currency, which _shown
        // does not hold.
        Card.Show(locked ? Look.Locked : price <= Park.Currency ? Look.Affordable : Look.TooDear);
        if (!_shown.ChangesTo((locked, Tier, price))) return;
        Card._CostText.Text = locked
            ? StringLocalization.Instance.GetStringWithIntReplacement("string_PerkPurchase_RequiredLevel", "{value}", UnlockQuantity)
            : $"{InlineIcons.Suds} {FormattingHelpers.SudCountToString(price)}";
    }

    public void HandleClicked()
    {
        if (Card.IsGliding || IsOwned()) return;
        if (Price <= Park.Currency) Buy(Price, level: Tier + 1);
        // Raised even when the park could not pay, so it is no proof of a purchase.
        OnClicked?.Invoke(this);
    }

    protected override void OnCreated() => Card._Button.Clicked.Bind(HandleClicked);

    void Buy(Quad price, int level)
    {
        Park.ChangeCurrency(-price);
        Park.PurchasedUpgrade(Data.ID, level, forceUpdate: true);
        Park.AddToBankPool(1);
        Card._SpentSuds.ShowAnimation(destroy: false);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.PerkPurchase, SoundTakes.AnyPerkPurchase());
        AnalyticsManager.Instance.TrackPerk(Data, price, level);
    }
}
