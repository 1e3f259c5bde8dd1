/*
 * Builds the store cards that sell products, and pairs each card with the item object that handles
 * its clicks and fills its labels. A card starts as a Tile or Banner, gets a button named "Buy",
 * and then goes through Selling, which wires the button and adds the item to the shared _products
 * list. Products copies that list, so the cards must be built before it is read. The starter
 * bundle has to exist before the bank, which keeps a reference to its item.
 */
using static Widgets;

public sealed partial class StoreShelves
{
    // Room for a pack's name on two lines between its picture and its button, at the size of the lettering on the other tiles' art.
    const float PackNameHeight = 104, PackNameY = -32, PackPictureWidth = 172, PackPictureHeight = 138, PackPictureY = 66;

    /// <summary>A button with its regular price and, hidden, what a sale shows in its place.</summary>
    static Node SaleButton(out Label price, out Node sale, out Label salePrice, out Label formerPrice) =>
        OnBanner(PushButton(Tone.Green, BannerButtonWidth, BannerButtonHeight, Group("Prices",
            Text(Lettering.OnArt, out price, BannerButtonWidth - Space.Large),
            Group("Sale",
                Text(Lettering.Detail, out formerPrice, 130).At(-104, 0).Holding(Picture("store/shop/strike")),
                Text(Lettering.OnArt, out salePrice, 200).At(70, 0)).Hidden().As(out sale)))).Named("Buy");

    /// <summary>
    /// Placed from the centre of the sale button: 216 across is 16 past the edge of a button 400
    /// wide, so the rosette overhangs its side.
    /// </summary>
    static Node SaleRosette() =>
        Picture("store/shop/rosette").At(216, 26).Turned(-12).Pulsing().Holding(Text(Lettering.OnArtTiny, "string_Store_Sale", 100));

    /// <summary>
    /// The size goes straight into the key, so 3 gives "Premium3", which names both the product and
    /// its picture under store/.
    /// </summary>
    Node GemPack(int size)
    {
        var key = $"Premium{size}";
        // Tile positions the node it is given, so the picture sits in a wrapper to keep its own
        // offset: 26 from Tile plus 66 here puts it 92 above the tile's centre.
        var picture = new Node("Pack").Holding(Picture($"store/{key}", PackPictureWidth, PackPictureHeight).At(0, PackPictureY));
        // The reward takes Tile's title place at the top, and the pack's name goes in the text box
        // below the picture.
        var card = Tile("pink", picture, Text(Lettering.OnArt, out var reward, TileButtonWidth)).Holding(
            TextBox(Lettering.OnArtSmall, out var title, TileWidth - Space.Medium, PackNameHeight).At(0, PackNameY),
            OnTile(TextButton(Tone.Green, out var price, TileButtonWidth, TileButtonHeight)).Named("Buy"));
        return Selling(card, new ProductItem { ProductKey = key, TitleText = title, PriceText = price, RewardText = reward });
    }

    Node Bundle(string key, string colour, out BundleProductItem item)
    {
        // The icon is appended after the costumes so that it is drawn over them.
        var card = Banner(colour, new Node("Pack").Holding(CostumeIn(key).Append(Picture(out var icon, 380, 340))),
            Text(Lettering.Title, out var title, WordsWidth),
            TextBox(Lettering.Detail, out var description, WordsWidth, 96));
        card.Holding(SaleButton(out var price, out var sale, out var salePrice, out var formerPrice));
        // These hang in the sale group, so they show and hide with it. Their places count from the
        // button at WordsX, so PictureX - WordsX, -290 - 203 = -493, brings the countdown back
        // under the picture.
        sale.Holding(
            SaleRosette(),
            Panel(Surface.Ink, 380, 72).At(PictureX - WordsX, -50).Holding(Row(Space.Small,
                Text(Lettering.OnInk, out var limited, text: "string_Store_EndsIn"),
                Text(Lettering.OnInk.In(Palette.Gold), out var timeLeft))));
        return Selling(card, item = new BundleProductItem
        {
            ProductKey = key,
            TitleText = title,
            PriceText = price,
            DescriptionText = description,
            SalePriceText = salePrice,
            FormerPriceText = formerPrice,
            TimeRemainingText = timeLeft,
            LimitedText = limited,
            LimitedTimeBanner = sale,
            IconImage = icon,
        });
    }

    static IEnumerable<Node> CostumeIn(string bundle) => CostumesIn(DesignData.Purchasables.FindPurchasableData(bundle));

    /// <summary>
    /// Bix waving in each costume that the goods give, to stand behind the picture of a bundle, 380 by 340, in its gap; scaled
    /// with the picture wherever it is shown. With no park in play yet there is no costume to show.
    /// </summary>
    public static IEnumerable<Node> CostumesIn(PurchasablesDataObject.PurchasableData? goods) => (goods?.Rewards ?? [])
        .Where(reward => ZumbofizzSave.Instance.CurrentScenario?.Data.GetCostumeData(reward.Type) is not null)
        .Select(reward => new Node("Bix").At(0, -84).Scaled(0.74f).With(new Rig(MascotModels.RigName, reward.Type) { Looping = "wave" }));

    /// <summary>
    /// The savings label is not given to the item; it goes out to the caller, which exposes it as
    /// BankLabel.
    /// </summary>
    Node Bank(BundleProductItem starter, out Label savings)
    {
        var card = Banner("aqua", Picture("store/Bank", 330, 290).At(0, 26),
            Text(Lettering.Title, out var title, WordsWidth),
            TextBox(Lettering.Detail, "string_Product_Bank_Desc", WordsWidth, 96));
        card.Holding(
            Amount(out savings),
            SaleButton(out var price, out var sale, out var salePrice, out var formerPrice));
        return Selling(card, new BankProductItem
        {
            ProductKey = Constants.BankID,
            TitleText = title,
            PriceText = price,
            SalePriceText = salePrice,
            FormerPriceText = formerPrice,
            SaleBanner = sale.Holding(SaleRosette()),
            StarterItem = starter,
        });
    }

    Node TimeWarp(MiniGameCurrencyCounter counter)
    {
        var card = Banner("violet", Picture("store/TimeWarp", 330, 290).At(0, 26),
            Text(Lettering.Title, "string_Product_TimeWarp_Title", WordsWidth),
            TextBox(Lettering.Detail, "string_Product_TimeWarp_Desc", WordsWidth, 96));
        // Both buttons stand in the same place, with "Use" hidden at first; the stock badge comes
        // last so that it lies over their upper right corner.
        card.Holding(
            Amount(out var suds),
            OnBanner(TextButton(Tone.Green, out var price, BannerButtonWidth, BannerButtonHeight)).Named("Buy"),
            OnBanner(TextButton(Tone.Gold, "string_Store_UseWarp", BannerButtonWidth, BannerButtonHeight))
                .Named("Use").Hidden().As(out var use),
            Stock(out var count).At(WordsX + BannerButtonWidth / 2 - Space.Medium, -44).As(out var stock));
        var item = new TimeWarpProductItem
        {
            ProductKey = Constants.TimeWarpID,
            VirtualProduct = true,
            PriceText = price,
            SudCountText = suds,
            UseButton = use,
            InventoryParent = stock,
            InventoryCountText = count,
            CurrencyCounter = counter,
        };
        // Selling wires only "Buy", so the second button is joined here to the same handler.
        use.OnClick(item.HandleClick);
        return Selling(card, item);
    }

    /// <summary>
    /// At 88 high and centred on -128, the plate reaches up to -84 and so overlaps the foot of a
    /// 290 high banner picture, which ends near -113.
    /// </summary>
    static Node Amount(out Label amount) =>
        Panel(Surface.Pill, 330, 88).At(PictureX, -128).Holding(Text(Lettering.Heading, out amount, 290).At(0, 4));

    /// <summary>
    /// Call it once per card, after the card holds its "Buy" button: the button is looked up by
    /// that name, and a second call would list the item twice.
    /// </summary>
    Node Selling(Node card, ProductItem item)
    {
        _products.Add(item);
        card.Child("Buy")!.OnClick(item.HandleClick);
        return card.Named($"Product_{item.ProductKey}").With(item);
    }
}
