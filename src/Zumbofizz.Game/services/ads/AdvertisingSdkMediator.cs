/*
 * Starts the advertising SDK with its key and turns each market purchase into an "iap" event.
 * TrackPurchase is static and finds the service through the current world, so callers need no
 * mediator instance. The ad queries keep their base answers, so the class reports itself available
 * for any zone but shows nothing.
 */
using System.Globalization;

/// <summary>Starts the advertising SDK, which shows nothing and only hears of purchases.</summary>
public sealed class AdvertisingSdkMediator : AdMediator
{
    public string appKeyAndroid { get; init; } = ServiceSettings.Current.AdvertisingSdkKey;

    /// <summary>
    /// The price is written in the invariant culture, so that 4.99 keeps its point on a device
    /// whose language would write 4,99.
    /// </summary>
    public static void TrackPurchase(PurchasingManager.MarketProduct product, string firstData, string secondData) =>
        World.Current.Service<IAdvertisingSdk>().TrackEvent("iap", new Dictionary<string, string>
        {
            ["amount"] = product.Price.ToString(CultureInfo.InvariantCulture),
            ["currency"] = product.PriceLocale,
            ["receipt_data"] = firstData,
            ["receipt_data_signature"] = secondData,
        });

    protected override void Start() => World.Current.Service<IAdvertisingSdk>().Initialize(appKeyAndroid);
}
