/// <summary>An attraction's buy button. While a perk waits to be bought, an indicator stands in its place.</summary>
public sealed class LevelView : SwipeableFollower
{
    StateButton? _Button;
    /// <summary>
    /// Together with _shownOffer this remembers what the texts say. The level there starts at -1,
    /// which no real level matches, so the first offer is written out.
    /// </summary>
    Quad _CurrencyNeeded = Quad.Zero;
    (int Level, int Count) _shownOffer = (-1, 0);

    public event Action? OnClicked;

    public required Label LevelText { get; init; }

    public required Label BuyCountText { get; init; }

    public required Label BuyPriceText { get; init; }

    public required Node ButtonBase { get; init; }

    public required OneHitSkeletonAnimation SpentSuds { get; init; }

    /// <summary>The progress towards the next perk.</summary>
    public required Image FillImage { get; init; }

    public required Node ActionIndicator { get; init; }

    public required Node ActionIndicatorAffordable { get; init; }

    public void SetLevelText(string text) => LevelText.Text = text;

    public void SetBuyCountText(string text) => BuyCountText.Text = text;

    public void SetBuyPriceText(string text) => BuyPriceText.Text = $"{InlineIcons.Suds} {text}";

    public void SetInteractable(bool interactable) => _Button?.Interactable = interactable;

    public void SetFill(float percent) => FillImage.FillAmount = percent;

    /// <summary>
    /// Exactly one of the three nodes is active afterwards: the button when show is false,
    /// otherwise the indicator that fits the price. A price equal to the currency counts as
    /// affordable.
    /// </summary>
    public void ShowActionIndicator(bool show, Quad price)
    {
        var affordable = price <= ScenarioInstance.Current.Currency;
        ActionIndicator.Active = show && !affordable;
        ActionIndicatorAffordable.Active = show && affordable;
        ButtonBase.Active = !show;
    }

    public void ShowOffer(GeneratorInstance generator)
    {
        var hasPerk = generator.UpgradeAvailable(out var perkPrice);
        ShowActionIndicator(hasPerk, perkPrice);
        // The button is hidden now, so its texts may go stale; the first call after the perk is
        // bought brings them up to date.
        if (hasPerk) return;

        var level = generator.Owned;
        // With perks at 10 and 25, level 16 fills (16 - 10) / (25 - 10) = 0.4 of the image. Equal
        // targets give a full one, which also avoids dividing by zero.
        generator.GetAvailableUpgradeTargets(out var lastPerk, out var nextPerk);
        // Nothing bought is no way yet towards the first perk; past the last perk there is none to go.
        SetFill(level < 1 ? 0 : level >= nextPerk || lastPerk == nextPerk ? 1 : (level - lastPerk) / (nextPerk - lastPerk));

        var offer = LevelOffer.For(generator, ScenarioInstance.Current);
        // This goes before the early return because the currency can change what is affordable
        // while level, count and price stay the same.
        SetInteractable(offer.CanBeBought);
        if (_shownOffer == (level, offer.Count) && _CurrencyNeeded == offer.Price) return;

        var strings = StringLocalization.Instance;
        (_shownOffer, _CurrencyNeeded) = ((level, offer.Count), offer.Price);
        SetBuyPriceText(FormattingHelpers.SudCountToString(offer.Price));
        SetBuyCountText($"x{offer.Count}");
        // An attraction not yet owned shows the unlock text in place of a level number.
        SetLevelText(level < 1 ? strings.GetString("string_LevelView_Unlock") : $"{strings.GetString("string_Generic_Level")} {level}");
    }

    public void PlaySpentSuds() => SpentSuds.ShowAnimation(destroy: false);

    public void HandlePressed()
    {
        if (TakesTaps) OnClicked?.Invoke();
    }

    protected override void OnCreated() => _Button = Node.Get<StateButton>();

    protected override void Start()
    {
        base.Start();
        // Target must be set before Start runs, as GeneratorView.SetLevelView does, because the
        // attraction is looked up among its parents. Without one, the indicators get no handler.
        if (Target?.GetInParents<GeneratorView>() is not { } attraction) return;
        // Tapping an indicator raises the attraction's OnClicked, not the buy event. The
        // affordable indicator must have a Button, while the other may lack one.
        ActionIndicatorAffordable.Require<Button>().Clicked.Add(attraction.HandleGeneratorClick);
        ActionIndicator.Get<Button>()?.Clicked.Add(attraction.HandleGeneratorClick);
    }
}
