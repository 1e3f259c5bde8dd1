/*
 * Derives the local shop's products from the design data: All builds the shelf afresh on each
 * call, Find searches it, and ToRecord converts an item for the billing listener.
 */
using System.Globalization;

namespace Zumbofizz.Desktop;

/// <summary>A product of the local shop, which stocks its shelves from the game's own catalogue.</summary>
public sealed record ShelfItem(string ProductID, PurchasablesDataObject.PurchasableData Goods, double Price)
{
    public string Title => StringLocalization.Instance.GetString(Goods.DisplayName);

    public string Description => StringLocalization.Instance.GetString(Goods.DefaultDescription);

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");

    /// <summary>
    /// One entry of goods yields up to three items, one for each product identifier; those with an
    /// empty identifier drop out.
    /// </summary>
    public static IEnumerable<ShelfItem> All() => DesignData.Purchasables.Items
        .Where(goods => !goods.VirtualGood)
        .SelectMany(goods => new ShelfItem[]
        {
            new(goods.BKProductIDAndroid, goods, goods.DefaultPrice),
            new(goods.BKSaleProductIDAndroid, goods, goods.SalePrice),
            new(goods.BKAppStoreSaleProductIDAndroid, goods, goods.SalePrice),
        })
        .Where(item => item.ProductID.Length > 0);

    /// <summary>
    /// Where identifiers repeat, the first wins, so within one entry the default price comes before
    /// the sale price.
    /// </summary>
    public static ShelfItem? Find(string productID) => All().FirstOrDefault(item => item.ProductID == productID);

    public PurchasingManager.MarketProductInternal ToRecord() =>
        new(ProductID, $"{Title} ({DesktopGame.Name})", Description, PriceText, (float)Price, "USD");
}
