/*
 * Shows the income that a time warp brings and the number of warps in stock, and plays out the use
 * of one. UseTimeWarp takes a warp from the inventory, books the reward as owed and starts Warp,
 * which shows the animation, moves the debt into CurrencyCounter and has the counter grant it.
 * Update keeps the texts and the use button in step with the park.
 */
using static Lumareth.Core.Purchasing.PurchasingManager;
using static PurchasablesDataObject;

/// <summary>Eight hours of automatic income at once, for gems or for one stored warp.</summary>
public sealed class TimeWarpProductItem : ProductItem
{
    const int WarpHours = 8;
    const float WindUpSeconds = 1.75f, CountingSeconds = 2, PauseBeforePayout = 0.25f;

    Shown<Quad> _shownReward;
    Shown<int> _shownStock;

    public required Node InventoryParent { get; init; }
    public required Label InventoryCountText { get; init; }
    public required Label SudCountText { get; init; }
    public required Node UseButton { get; init; }
    public required MiniGameCurrencyCounter CurrencyCounter { get; init; }

    public string RewardSuds { get; private set; } = "";

    public bool HasInventory => Stock > 0;

    static int Stock => Park.GetInventoryAmount(Constants.TimeWarpID);

    /// <summary>
    /// At 10 suds a second and an hour of 3,600 seconds this gives 288,000. It changes with the
    /// park's income.
    /// </summary>
    static Quad RewardSudsQuad => Park.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: true) * Constants.HourLength * WarpHours;

    /// <summary>
    /// Passes null because gems pay for it: there is no product to look up, and no missing one to
    /// log.
    /// </summary>
    public override void TryAssignMarketProduct(PurchasableData entry, List<MarketProduct>? products) => SetProduct(entry, null);

    /// <summary>
    /// Does not call the base, so Product stays null and the title and reward texts are left as
    /// they are.
    /// </summary>
    public override void SetProduct(PurchasableData entry, MarketProduct? product)
    {
        Data = entry;
        PriceText?.Text = StoreTexts.Gems(entry.DefaultPrice);
    }

    public bool UseTimeWarp(Node? animation)
    {
        // The warp is taken first; if that fails, nothing is owed or played. Otherwise the reward
        // is fixed at this moment, because the arguments are evaluated before the routine starts,
        // and income that changes during the animation does not alter it.
        if (!Park.ChangeInventory(Constants.TimeWarpID, -1)) return false;

        // Not on the tile, which goes when the store closes: the warp is spent, and plays on over the park.
        PopupManager.Instance.StartRoutine(Warp(animation, Park.Owe(RewardSudsQuad)));
        return true;
    }

    protected override void Update()
    {
        var reward = RewardSudsQuad;
        if (_shownReward.ChangesTo(reward)) RewardSuds = InlineIcons.Suds + FormattingHelpers.SudCountToString(reward);
        SudCountText.Text = RewardSuds;
        InventoryParent.Active = UseButton.Active = HasInventory;
        if (_shownStock.ChangesTo(Stock)) InventoryCountText.Text = StoreTexts.Number(Stock);
    }

    IEnumerable<Wait> Warp(Node? animation, Owed owed)
    {
        // Read before Release hands the debt over, for the report at the end.
        var reward = owed.Suds;
        animation?.Active = true;
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Store, "TimeWarp");
        yield return Wait.Seconds(WindUpSeconds);

        CurrencyCounter.SetMiniGame(Constants.TimeWarpID, usesMascot: false);
        CurrencyCounter.ShowCounter();
        // Until this point the reward is held as owed; from here the counter carries it.
        CurrencyCounter.AddCurrency(owed.Release());
        yield return Wait.Seconds(CountingSeconds);

        animation?.Active = false;
        yield return Wait.Seconds(PauseBeforePayout);

        // The suds are granted here, 1.75 + 2 + 0.25 = 4 seconds after the routine starts.
        CurrencyCounter.CloseCounterAndGrantReward();
        AnalyticsManager.Instance.TimeWarp(reward);
    }
}
