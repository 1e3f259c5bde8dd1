using static Lumareth.Core.Purchasing.PurchasingManager;
using static PurchasablesDataObject;

/// <summary>The bank's tile. It is on sale for a player who has never paid, outside the starter pack's own sale.</summary>
public sealed class BankProductItem : SaleProductItem
{
    public required Node SaleBanner { get; init; }
    public required BundleProductItem StarterItem { get; init; }

    public MarketProduct? AppStoreProduct { get; private set; }

    public bool IsOnSale() => !ZumbofizzSave.Instance.HasMadePurchase && !StarterItem.IsOnSale(out _);

    public override void SetProduct(PurchasableData entry, MarketProduct? product)
    {
        RefreshSaleFlag(entry);
        base.SetProduct(entry, product);
    }

    public override void TryAssignMarketProduct(PurchasableData entry, List<MarketProduct>? products)
    {
        base.TryAssignMarketProduct(entry, products);
        AppStoreProduct = Find(products, entry.AppStoreSaleProductID);
        Update();
    }

    /// <summary>Switches to the shop's own sale, if that is the cheaper.</summary>
    public void SetToAppStoreSale() => ShowSale(SaleBanner, RegularProduct?.Price > AppStoreProduct?.Price ? AppStoreProduct : null);

    protected override void Update()
    {
        if (Data is null) return;
        RefreshSaleFlag(Data);
        if (Data.OnSale) ShowSale(SaleBanner, SaleProduct);
        else SetToAppStoreSale();
    }

    void RefreshSaleFlag(PurchasableData entry) => entry.OnSale = IsOnSale() && entry.SaleProductID.Length > 0;
}
