/*
 * Holds what the store sells and finds an item by its own ID or by any of its three store product
 * IDs. UpdateProductIDS copies the platform's IDs into the properties that FindDataForProductID
 * compares, so a lookup by a BK ID succeeds after that call and not before. Check reads the BK IDs
 * rather than the copies, so it gives the same result whether or not the copying has been done.
 */
using System.Text.Json.Serialization;

/// <summary>The store's catalogue.</summary>
public sealed class PurchasablesDataObject : IChecked
{
    public const string StarterPackID = "StarterPack";
    public const string UpsellPackID = "UpsellPack";

    /// <summary>
    /// The reward types that Check accepts by exact, case-sensitive name. Costume rewards are not
    /// listed, since Check knows them by their prefix.
    /// </summary>
    static readonly string[] RewardTypes = ["bank", "premium", "nonpremium", "SuperBox", "GoodBox", Constants.TimeWarpID];

    public PurchasableData[] Items { get; init; } = [];

    public PurchasableData? FindPurchasableData(string ID) => Array.Find(Items, item => item.ID == ID);

    /// <summary>
    /// An item without a sale has "" as its sale IDs, so without the length test an empty argument
    /// would match the first such item instead of giving null.
    /// </summary>
    public PurchasableData? FindDataForProductID(string ProductID) => ProductID.Length == 0 ? null : Array.Find(Items, item =>
        item.ProductID == ProductID || item.SaleProductID == ProductID || item.AppStoreSaleProductID == ProductID);

    /// <summary>Makes this platform's store IDs the ones in use.</summary>
    public void UpdateProductIDS()
    {
        // All three are overwritten on each item, also with "" where the platform's ID is missing,
        // so a value that was there before does not survive.
        foreach (var item in Items)
        {
            item.ProductID = item.BKProductIDAndroid;
            item.SaleProductID = item.BKSaleProductIDAndroid;
            item.AppStoreSaleProductID = item.BKAppStoreSaleProductIDAndroid;
        }
    }

    public void Check(DataCheck check) => check.EachOnce(Items, item => item.ID, (item, place) =>
    {
        place.Text(item.DisplayName);
        place.Text(item.DefaultDescription);
        place.Above(item.DefaultPrice, 0);
        // A sale price that is left out is 0, which lies in the range; one above the default price
        // does not.
        place.Within(item.SalePrice, 0, item.DefaultPrice);
        // A virtual good is paid for in premium currency, so it needs no store ID.
        place.That(item.VirtualGood || item.BKProductIDAndroid.Length > 0, nameof(item.BKProductIDAndroid), "is needed to sell the item.");
        place.Each(item.Rewards, (reward, rewardPlace) =>
        {
            // The prefix alone decides; whether a costume with that name exists is not looked up
            // here.
            var isCostume = reward.Type.StartsWith("mascot_", StringComparison.Ordinal);
            rewardPlace.Known(reward.Type, isCostume || RewardTypes.Contains(reward.Type));
            rewardPlace.Within(reward.Quantity, 0);
        });
    }, nameof(Items));

    public sealed class PurchasableData
    {
        public required string ID { get; init; }

        /// <summary>The key of the title that shows until the store reports its own.</summary>
        public string DisplayName { get; init; } = "";

        /// <summary>The key of the description.</summary>
        public string DefaultDescription { get; init; } = "";

        public string ProductID { get; set; } = "";
        public string SaleProductID { get; set; } = "";
        public string AppStoreSaleProductID { get; set; } = "";

        /// <summary>In premium currency for a <see cref="VirtualGood"/>.</summary>
        public double DefaultPrice { get; init; }

        public double SalePrice { get; init; }
        public Sprite? Icon { get; init; }
        public Reward[] Rewards { get; init; } = [];
        /// <summary>
        /// State of the running game: the attribute keeps it from being read from the catalogue or
        /// written to JSON.
        /// </summary>
        [JsonIgnore] public bool OnSale { get; set; }
        public bool OnAppStoreSale { get; init; }
        public bool VirtualGood { get; init; }
        public bool Consumable { get; init; } = true;

        /// <summary>The days that a timed sale lasts.</summary>
        public int Duration { get; init; } = 3;

        public bool HideUntilPurchase { get; init; }

        /// <summary>The position, from 1, of the attraction whose first unit ends the offer; -1 for none.</summary>
        public int HideAfterUnlockingAttraction { get; init; } = -1;

        public string BKProductIDAndroid { get; init; } = "";
        public string BKSaleProductIDAndroid { get; init; } = "";
        public string BKAppStoreSaleProductIDAndroid { get; init; } = "";
        public string BKProductIDIOS { get; init; } = "";
        public string BKSaleProductIDIOS { get; init; } = "";
        public string BKAppStoreSaleProductIDIOS { get; init; } = "";
    }

    public sealed record Reward(string Type, int Quantity);
}
