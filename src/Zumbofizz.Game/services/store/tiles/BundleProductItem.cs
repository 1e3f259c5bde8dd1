/*
 * Runs the sale of a pack that can be bought once. TryAssignMarketProduct has the base classes
 * find the regular and the sale product, with SetProduct called on the way, and then runs Update.
 * Update reads the time left afresh each frame and lets ShowSale choose the product, price and
 * banner. A pack already bought, or one whose attraction is owned, has its node switched off
 * instead.
 */
using static Lumareth.Core.Purchasing.PurchasingManager;
using static PurchasablesDataObject;

/// <summary>A pack that can be bought once, for less during its sale.</summary>
public sealed class BundleProductItem : SaleProductItem
{
    const double NoSale = -1, NoEnd = 0;

    readonly Countdown _remaining = new();

    public required Label DescriptionText { get; init; }
    public required Label TimeRemainingText { get; init; }
    public required Label LimitedText { get; init; }
    public required Node LimitedTimeBanner { get; init; }
    public required Image IconImage { get; init; }

    public double TimeLeft { get; private set; }

    /// <param name="timeLeft">Seconds; 0 for an offer that lasts until an attraction is owned, and -1 without a sale.</param>
    public bool IsOnSale(out double timeLeft)
    {
        timeLeft = NoSale;
        if (Data is null) return false;

        var elapsed = Park.GetTimeSinceBundleSaleStartTime(Data.ID);
        var window = Data.Duration * Constants.DayLength;
        // A window of 172,800 seconds with 100,000 elapsed leaves 72,800. The upper bound is
        // strict so that a timed sale never yields 0, which would read as NoEnd.
        if (elapsed >= 0 && elapsed < window) timeLeft = window - elapsed;
        else if (Data.HideAfterUnlockingAttraction != -1) timeLeft = NoEnd;
        return timeLeft != NoSale;
    }

    public override void SetProduct(PurchasableData entry, MarketProduct? product)
    {
        // The attraction's number counts from 1, so 3 looks at Generators[2]. The -1 for no
        // attraction becomes index -2, which yields null and hides nothing.
        if (Park.HasPurchasedBundle(entry.ID)) ConsumeBundle();
        else if (Park.Generators.ElementAtOrDefault(entry.HideAfterUnlockingAttraction - 1) is { Owned: > 0 }) Node.Active = false;
        else
        {
            base.SetProduct(entry, product);
            // Has to follow the base call, since IsOnSale reads the Data that it sets.
            entry.OnSale = IsOnSale(out _);
            (DescriptionText.Text, IconImage.Sprite) = (StoreTexts.Of(entry.DefaultDescription), entry.Icon);
        }
    }

    public override void TryAssignMarketProduct(PurchasableData entry, List<MarketProduct>? products)
    {
        base.TryAssignMarketProduct(entry, products);
        Update();
    }

    public override void ConsumeBundle()
    {
        base.ConsumeBundle();
        Node.Active = false;
    }

    protected override void Update()
    {
        if (Data is null) return;
        Data.OnSale = IsOnSale(out var timeLeft);
        TimeLeft = timeLeft;
        // If the shop lacks the sale product this passes null, and the tile keeps its regular
        // price and product.
        ShowSale(LimitedTimeBanner, Data.OnSale ? SaleProduct : null);
        if (!Data.OnSale) return;

        TimeRemainingText.Node.Active = timeLeft != NoEnd;
        if (timeLeft == NoEnd) LimitedText.Text = StoreTexts.Of("string_Limited_Time_Offer");
        else if (_remaining.Changes(timeLeft)) TimeRemainingText.Text = _remaining.Text;
    }
}
