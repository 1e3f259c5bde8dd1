namespace Lumareth.Core.Purchasing;

public sealed partial class PurchasingManager
{
    /// <summary>A product as the shop hands it over.</summary>
    public readonly record struct MarketProductInternal(
        string ProductIdentifier, string LocalizedTitle, string LocalizedDescription,
        string LocalizedPrice, float Price, string PriceLocale);

    public sealed class MarketProduct(
        string identifier, string title, string description, string priceText, float price, string priceLocale)
    {
        public string ProductIdentifier { get; set; } = identifier;

        public string LocalizedTitle { get; set; } = WithoutSuffix(title);

        public string LocalizedDescription { get; set; } = description;

        public string LocalizedPrice { get; set; } = priceText;

        public float Price { get; set; } = price;

        /// <summary>The currency of <see cref="Price"/>.</summary>
        public string PriceLocale { get; set; } = priceLocale;

        public override string ToString() => $"{ProductIdentifier} : {LocalizedPrice}";

        // Shops append the game's name to every title: "Bag of Gems (Zumbofizz)".
        static string WithoutSuffix(string title) => title.IndexOf('(') is > 0 and var bracket ? title[..(bracket - 1)] : title;
    }
}
