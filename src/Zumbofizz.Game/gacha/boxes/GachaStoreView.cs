/// <summary>The store's shelf of boxes, and the time warps by the hour that may stand beside them.</summary>
public sealed class GachaStoreView : Component
{
    readonly List<StoreItemView> _StoreItems = [];

    public required YouGachaScreenPopup _YouGachaPopup { get; init; }
    public required GachaPreviewView _GachaPreviewPopup { get; init; }
    public required GachaBoxView[] _Boxes { get; init; }

    public bool StoreActive => Node.GetInParents<StoreScreenPopup>() is { PopupOpen: true };

    public GachaPreviewView GachaPreviewPopup => _GachaPreviewPopup;

    static ScenarioInstance Park => ScenarioInstance.Current;

    public void SetData()
    {
        foreach (var box in _Boxes) box.SetData(Park.Data.GetGachaData(box.BoxID), this);
    }

    public void RefreshView()
    {
        foreach (var box in _Boxes) box.RefreshView();
    }

    /// <summary>
    /// A box counts only if it is offered and costs nothing to open now, being free or already in
    /// the inventory. One that would have to be bought does not.
    /// </summary>
    public bool GatchAvailable() => Array.Exists(_Boxes, static box => box.IsOffered && (box.IsFree || box.Inventory > 0));

    /// <summary>Pays for the tile's box and opens it. False when it could not be paid.</summary>
    public bool UseBox(GachaBoxView? box)
    {
        // TryPay comes last because it takes the payment. Once it has succeeded the method goes on
        // to the reward and the reveal without another way out.
        if (box is null || !box.TryPay()) return false;
        _YouGachaPopup.RewardPlayer(box.GachaInfo);
        _YouGachaPopup.RevealPopup(box, box.FizzboxIcon);
        if (box.CanBeFree) FreeBoxReminder.Arrange();
        return true;
    }

    public void AddStoreItem(StoreItemView item)
    {
        // Each call subscribes the handler again, so an item must be added only once, or one click
        // would start several prompts.
        item.OnClick += HandlePremiumPurchaseItemClicked;
        item.SetData();
        _StoreItems.Add(item);
    }

    public void HandlePremiumPurchaseItemClicked(StoreItemView item)
    {
        if (item.Product != Constants.TimeWarpID) return;
        // The amount is fixed before the question is asked, so the player is credited with exactly
        // what the popup showed, even if production changes meanwhile. At 10 suds per second and a
        // Quantity of 2 it is 20 times HourLength.
        var suds = Park.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: false) * Constants.HourLength * item.Quantity;
        StartRoutine(PromptForTimewarpPurchase(item, suds));
    }

    static bool CanPay(StoreItemView item) => item.StoredInventory > 0 || Park.PremiumCurrency >= item.Cost;

    static IEnumerable<Wait> PromptForTimewarpPurchase(StoreItemView item, Quad suds)
    {
        if (!CanPay(item))
        {
            // The balance is cut to a whole number first, so the shortfall rounds up: a cost of 50
            // against 20.7 gems reports 30 missing.
            var body = StoreTexts.Of("string_Store_TimeWarpFailedBody", "{premiumAmount}", item.Cost - (int)Park.PremiumCurrency);
            StoreTexts.Tell("string_Store_TimeWarpFailedTitle", body);
            yield break;
        }

        var question = BasicAnswerPopup.Instance;
        var number = FormattingHelpers.SudCountToString(suds, out var suffix, out _, canShowDecimals: false);
        yield return Wait.For(question.OpenPopupAndWait(
            StoreTexts.Of("string_Store_TimeWarpTitle"),
            StoreTexts.Of("string_Store_TimeWarpBody", "{sudsAmount}", $"{number} {suffix}"),
            StoreTexts.Of("string_Generic_YesButton"),
            StoreTexts.Of("string_Generic_CancelButton")));
        // The popup may stay open for many frames, so the means to pay are checked again before
        // anything is taken.
        if (question.SelectedButton != BasicAnswerPopup.Button.Left || !CanPay(item)) yield break;

        // Stored warps are used up before gems are spent.
        if (item.StoredInventory > 0) Park.ChangeInventory(item.Product, -item.Quantity);
        else Park.ChangePremiumCurrency(-item.Cost);
        Park.ChangeCurrency(suds);
    }
}
