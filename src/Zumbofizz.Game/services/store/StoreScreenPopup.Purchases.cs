/*
 * Takes a tap on a tile to the goods, either at once for gems or through the shop for real money.
 * InitiatePurchase picks the way. BuyFromShop sends the order and returns, and the outcome comes
 * back later through the billing events that ListenToBilling subscribes to. A success or a restore
 * goes to OnPurchase, which hands over the goods and saves. _PurchasingItemObject links the two
 * halves: it blocks a second order while one is in flight, and EndPurchase clears it.
 */
using static PurchasablesDataObject;

// From a tap on a tile to the shop's answer.
public sealed partial class StoreScreenPopup
{
    /// <summary>
    /// The wait between showing the spinner and calling the shop.
    /// </summary>
    const float SpinnerLeadSeconds = 0.1f;

    /// <summary>The tile whose real-money purchase is in flight.</summary>
    ProductItem? _PurchasingItemObject;

    /// <summary>
    /// The order of the cases matters: a time warp already owned is used up before any price is
    /// looked at, and an item without data is only logged. A real-money tap is ignored while
    /// another purchase is in flight.
    /// </summary>
    public void InitiatePurchase(ProductItem item)
    {
        if (item is TimeWarpProductItem { HasInventory: true } warp) warp.UseTimeWarp(TimeWarpAnimation);
        else if (item.Data is not { } entry) Log.Info($"Trying to purchase item with no data:{item.ProductKey}");
        else if (item.VirtualProduct) BuyWithGems(item, entry);
        else if (item.Product is { } product && _PurchasingItemObject is null) StartRoutine(BuyFromShop(item, product.ProductIdentifier));
    }

    public void OnVirtualItemPurchase(ProductItem item)
    {
        if (item is not TimeWarpProductItem warp) return;
        // The bought warp goes into the inventory first, then is used in the same way as one
        // already owned.
        Park.ChangeInventory(Constants.TimeWarpID, 1);
        warp.UseTimeWarp(TimeWarpAnimation);
    }

    public void HandleRestorePurchase() => PurchasingManager.Instance.RestorePurchases();

    protected override void OnDestroyed()
    {
        // Existing may be null at teardown, and then there is nothing to unsubscribe from.
        if (PurchasingManager.Existing is not { } billing) return;
        // Mirrors ListenToBilling line by line. A handler left subscribed would let the billing
        // call into a destroyed popup.
        billing.OnPurchaseSucceeded -= OnPurchaseSuccessful;
        billing.OnTransactionFailed -= OnPurchaseFailed;
        billing.OnPurchaseError -= OnPurchaseError;
        billing.OnPurchaseDeclined -= OnPurchaseDeclined;
        billing.OnTransactionRestored -= OnTransactionRestored;
        billing.OnRestoreSucceeded -= OnRestoreSucceed;
        billing.OnRestoreFailed -= OnRestoreFailed;
    }

    /// <summary>
    /// The title is shown as given, while the body is a key to look up. That is why the restore
    /// messages can pass an empty title.
    /// </summary>
    static void ShowError(string title, string bodyKey) =>
        ErrorAnswerPopup.Instance.OpenPopup(title, StoreTexts.Of(bodyKey), StoreTexts.Ok);

    static void OnRestoreSucceed(int restoreCount) => ShowError("", "string_Purchase_Restored");

    static void OnRestoreFailed(string errorMessage) => ShowError("", "string_Purchase_Restore_Failed");

    void ListenToBilling()
    {
        var billing = PurchasingManager.Instance;
        billing.OnPurchaseSucceeded += OnPurchaseSuccessful;
        billing.OnTransactionFailed += OnPurchaseFailed;
        billing.OnPurchaseError += OnPurchaseError;
        billing.OnPurchaseDeclined += OnPurchaseDeclined;
        billing.OnTransactionRestored += OnTransactionRestored;
        billing.OnRestoreSucceeded += OnRestoreSucceed;
        billing.OnRestoreFailed += OnRestoreFailed;
    }

    void BuyWithGems(ProductItem item, PurchasableData entry)
    {
        // A balance equal to the price is enough: 50 gems buy an item that costs 50.
        if (Park.PremiumCurrency < entry.DefaultPrice)
        {
            StoreTexts.TellGemsAreShort(entry.DefaultPrice);
            return;
        }

        Park.ChangePremiumCurrency(-entry.DefaultPrice);
        OnVirtualItemPurchase(item);
    }

    IEnumerable<Wait> BuyFromShop(ProductItem item, string productID)
    {
        // Set before the first wait, so that a tap during it is turned away by InitiatePurchase.
        _PurchasingItemObject = item;
        Spinner.Instance.SetActive(true);
        yield return Wait.Seconds(SpinnerLeadSeconds);

        // A shop that has gone away would never answer, and the spinner would never leave.
        if (PurchasingManager.Instance.BillingEnabled) PurchasingManager.Instance.PurchaseProduct(productID);
        else FailPurchase();
    }

    void OnPurchaseSuccessful(string productID, string transactionID, string firstData, string secondData, string jsonResponse)
    {
        var profile = ZumbofizzSave.Instance;
        profile.SetHasMadePurchase();
        // Runs before the goods are looked at, so the spinner also goes when the purchase turns
        // out to be a repeat.
        EndPurchase();

        // Its goods were saved in a run that ended before the shop heard of it. They are not given twice.
        if (transactionID.Length > 0 && Park.HasReceivedPurchase(transactionID))
        {
            // Saves again before returning, and grants nothing.
            profile.ForceSave();
            Restock();
            return;
        }

        // The result may belong to an earlier run, so it is the result that says what was bought.
        var entry = FindEntry(productID);
        // Noted before OnPurchase, whose forced save then holds both the ID and the goods. A
        // repeat delivery is recognized by this ID; one with an empty ID cannot be.
        if (transactionID.Length > 0) Park.ReceivePurchase(transactionID);
        // No tile may match, and the goods are still granted from the entry. Without an entry
        // OnPurchase returns at once.
        OnPurchase(Array.Find(Products, tile => tile.ProductKey == entry?.ID), entry, restore: false);
        // Asked after OnPurchase has tried to save, and still inside the event handler, where
        // KeepPurchaseOpen has to be called.
        if (profile.CannotSave) PurchasingManager.Instance.KeepPurchaseOpen();
        Restock();
        // Tracking needs the shop's product, with its price and currency, so a purchase whose
        // product is not in the list goes untracked.
        if (PurchasingManager.Instance.FindMarketProduct(productID) is { } product)
        {
            AdvertisingSdkMediator.TrackPurchase(product, firstData, secondData);
        }
    }

    void OnTransactionRestored(string productID, string transactionID, string firstData, string secondData)
    {
        EndPurchase();
        // Passes no tile, so no bundle is consumed, and the restore flag limits the rewards to
        // costumes.
        OnPurchase(item: null, FindEntry(productID), restore: true);
        Restock();
    }

    void OnPurchaseFailed(string productID, string transactionID, int errorCode) => FailPurchase();

    void OnPurchaseDeclined(string productID, string transactionID, string firstData, string secondData, string json) => FailPurchase();

    void OnPurchaseError(string productID, string transactionID, string firstData, string secondData, string json) => FailPurchase();

    void FailPurchase()
    {
        ShowError(StoreTexts.Of("string_PurchaseFailed_Title"), "string_PurchaseFailed_Body");
        EndPurchase();
    }

    void EndPurchase()
    {
        // Results can arrive without a tap in this run, for a purchase left open or a restore. The
        // spinner is then left alone, as this class did not show it.
        if (_PurchasingItemObject is not null) Spinner.Instance.SetActive(false);
        _PurchasingItemObject = null;
    }

    // An empty ID would match the first entry that has no sale product.
    PurchasableData? FindEntry(string productID) => productID.Length > 0 ? _PurchaseData.FindDataForProductID(productID) : null;
}
