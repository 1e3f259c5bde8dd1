using static Lumareth.Core.Purchasing.PurchasingManager;
using static PurchasablesDataObject;

/// <summary>A tile that at times sells a cheaper product in place of its regular one.</summary>
public abstract class SaleProductItem : ProductItem
{
    public required Label SalePriceText { get; init; }

    /// <summary>The regular price, struck out beside the sale's.</summary>
    public Label? FormerPriceText { get; init; }

    public bool Consumed { get; private set; }

    /// <summary>Null when the shop does not have it: the tile then promises no sale.</summary>
    protected MarketProduct? SaleProduct { get; private set; }

    /// <summary>What the tile sells, and shows the price of, while no sale is on.</summary>
    protected MarketProduct? RegularProduct { get; private set; }

    public override void TryAssignMarketProduct(PurchasableData entry, List<MarketProduct>? products)
    {
        base.TryAssignMarketProduct(entry, products);
        RegularProduct = Find(products, entry.ProductID);
        FormerPriceText?.Text = PriceText?.Text ?? "";
        SaleProduct = Find(products, entry.SaleProductID);
        if (entry.OnSale && SaleProduct is null) Log.Info($"[BundleProductItem] Could not get sale IAP product: {ProductKey}");
    }

    public virtual void ConsumeBundle()
    {
        Consumed = true;
        Park.PurchaseBundle(ProductKey);
    }

    /// <summary>Sells the offer under its banner, or with none takes the banner down and sells the regular product again.</summary>
    protected void ShowSale(Node banner, MarketProduct? offer)
    {
        banner.Active = offer is not null;
        PriceText?.Node.Active = offer is null;
        Product = offer ?? RegularProduct;
        if (offer is not null) SalePriceText.Text = offer.LocalizedPrice;
    }
}
