/*
 * Joins a catalogue entry to the shop's product and shows its title, price and reward. The store
 * finds the entry by ProductKey and calls TryAssignMarketProduct, which looks up the product and
 * passes both to SetProduct. A tap raises OnClick with the tile itself, so the listener can read
 * Data and Product from it. Derived tiles override these steps, and those with sales change
 * Product again later.
 */
using static Lumareth.Core.Purchasing.PurchasingManager;
using static PurchasablesDataObject;

/// <summary>A tile of the store: a catalogue entry together with the shop's product that a tap on it buys.</summary>
public class ProductItem : Component
{
    public delegate void OnClickDelegate(ProductItem item);

    public event OnClickDelegate? OnClick;

    /// <summary>Priced in gems, and not sold by the shop.</summary>
    public bool VirtualProduct { get; init; }

    public required string ProductKey { get; init; }
    public Label? TitleText { get; init; }
    public Label? PriceText { get; init; }
    public Label? RewardText { get; init; }

    public MarketProduct? Product { get; protected set; }

    public PurchasableData? Data { get; protected set; }

    protected static ScenarioInstance Park => ScenarioInstance.Current;

    public virtual void HandleClick() => OnClick?.Invoke(this);

    public virtual void TryAssignMarketProduct(PurchasableData entry, List<MarketProduct>? products)
    {
        // The store passes no list for gem tiles, so they get a null product and take their texts
        // from the entry.
        var product = Find(products, entry.ProductID);
        if (product is null) Log.Info($"[ProductItem] Could not get IAP product: {ProductKey}");
        SetProduct(entry, product);
    }

    public virtual void SetProduct(PurchasableData entry, MarketProduct? product)
    {
        TitleText?.Text = product?.LocalizedTitle ?? StoreTexts.Of(entry.DisplayName);
        PriceText?.Text = product?.LocalizedPrice ?? StoreTexts.Number(entry.DefaultPrice);
        if (entry.Rewards is [var (type, quantity), ..]) RewardText?.Text = IconOf(type) + StoreTexts.Number(quantity);
        (Product, Data) = (product, entry);
        // Comes after the store has switched the tile on, and so has the last word. A first
        // purchase makes the tile appear when the shelves are filled again.
        if (entry.HideUntilPurchase) Node.Active = ZumbofizzSave.Instance.HasMadePurchase;
    }

    protected static MarketProduct? Find(List<MarketProduct>? products, string identifier) =>
        products?.Find(product => product.ProductIdentifier == identifier);

    /// <summary>
    /// An unknown type gets no icon, and the quantity then stands alone.
    /// </summary>
    static string IconOf(string rewardType) => rewardType switch
    {
        "premium" => InlineIcons.Premium,
        "suds" => InlineIcons.Suds,
        _ => "",
    };
}
