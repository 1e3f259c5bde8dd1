// Filling the tiles from the catalogue and from what the shop reports.
public sealed partial class StoreScreenPopup
{
    /// <summary>The lesson that opens the first box, which no word from the shop may interrupt.</summary>
    const int BoxLessonCheckpoint = 149;

    Routine? _productRequest;

    /// <summary>The shop's products as it last reported them while the store was open; null before that.</summary>
    List<PurchasingManager.MarketProduct>? _delivered;

    void StockShelves()
    {
        // What gems buy needs no shop, so it does not wait for one.
        foreach (var tile in Products.Where(tile => tile.VirtualProduct)) Offer(tile, products: null);

        if (!PurchasingManager.Instance.BillingEnabled) HideRealMoneyShelves();
        else AskShop();
    }

    /// <summary>
    /// Asks for the products. The shop answers with them, and hands over again any purchase that it has not yet been told
    /// is paid out, as a run can end between a payment and its goods. The store listens from the park's start, so such a
    /// purchase arrives then and not only once the store is opened.
    /// </summary>
    void AskShop()
    {
        if ((int)Park.GetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint) == BoxLessonCheckpoint) return;
        _productRequest?.Stop();
        _productRequest = StartRoutine(RequestProducts());
    }

    IEnumerable<Wait> RequestProducts()
    {
        _PurchaseData.UpdateProductIDS();
        var request = new RequestProductsRequest(ListProductIDs(consumable: true), ListProductIDs(consumable: false));
        yield return Wait.For(request.Send());

        if (request.IsError)
        {
            Log.Info($"[StoreScreen] Failed to get Products: {request.ErrorMessage}");
            HideRealMoneyShelves();
            if (PopupOpen) ShowError(StoreTexts.Of("string_titleErrorRetrievingProducts"), "string_bodyErrorRetrievingProducts");
        }
        else if (PopupOpen)
        {
            _RestoreButton.Active = _PremiumArea.Active = true;
            _delivered = request.Products;
            Restock();
            ScrollToWantedDepth();
        }
    }

    /// <summary>
    /// Fills every tile again from the last delivery. A purchase can change what a tile sells (a first purchase ends the
    /// bank's sale, starts another's and shows tiles kept for paying players), and a tile must charge what it shows.
    /// </summary>
    void Restock()
    {
        if (!PopupOpen || _delivered is null) return;
        foreach (var tile in Products) Offer(tile, _delivered);
        RefreshView();
    }

    string[] ListProductIDs(bool consumable)
    {
        string[] identifiers = [.. _PurchaseData.Items
            .Where(entry => !entry.VirtualGood && entry.Consumable == consumable)
            .SelectMany(entry => new[] { entry.ProductID, entry.SaleProductID, entry.AppStoreSaleProductID })
            .Where(identifier => identifier.Length > 0)];
        foreach (var identifier in identifiers) Log.Info($"[StoreScreen] Requesting: {identifier}");
        return identifiers;
    }

    void Offer(ProductItem tile, List<PurchasingManager.MarketProduct>? products)
    {
        tile.Node.Active = true;
        tile.OnClick -= InitiatePurchase;
        tile.OnClick += InitiatePurchase;
        if (GetPurchaseData(tile.ProductKey) is { } entry) tile.TryAssignMarketProduct(entry, products);
    }

    void HideRealMoneyShelves()
    {
        _delivered = null;
        _SpecialsArea.Active = _SpecialsHeader.Active = _PremiumArea.Active = false;
        foreach (var tile in Products.Where(tile => !tile.VirtualProduct)) tile.Node.Active = false;
    }
}
