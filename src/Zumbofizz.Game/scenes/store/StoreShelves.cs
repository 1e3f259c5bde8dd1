using static Widgets;

/// <summary>The store's first page, from top to bottom: boxes, specials, the time warp, the bank and the gems.</summary>
public sealed partial class StoreShelves
{
    const float Width = StorePage.ContentWidth;
    const float TileWidth = (Width - 2 * Space.Medium) / 3, TileHeight = 440, BannerHeight = 390;
    const float TileButtonWidth = TileWidth - Space.Large, TileButtonHeight = 112;
    const float BannerButtonWidth = 400, BannerButtonHeight = 124;
    const int GemPacks = 6;

    /// <summary>A banner has its picture on the left and its words on the right.</summary>
    const float PictureX = -290, WordsX = 203, WordsWidth = 512;

    readonly List<GachaBoxView> _boxes = [];
    readonly List<ProductItem> _products = [];

    public StoreShelves(Node column, MiniGameCurrencyCounter warpCounter)
    {
        column.Holding(
            Ribbon(Tone.Violet, "string_Store_BoxesHeading"),
            FreeBox(GachaDataObject.FreeBoxID),
            Row(Space.Medium, PaidBox("BasicBox", "blue"), PaidBox("GoodBox", "green"), PaidBox("SuperBox", "violet")),
            SpecialsHeader = Ribbon(Tone.Red, "string_Store_SpecialsHeading"),
            SpecialsArea = Column(Space.Large,
                Bundle(PurchasablesDataObject.StarterPackID, "blue", out var starter),
                Bundle(PurchasablesDataObject.UpsellPackID, "violet", out _)),
            Ribbon(Tone.Blue, "string_Store_WarpHeading"),
            TimeWarp(warpCounter),
            PremiumArea = Column(Space.Medium,
                Ribbon(Tone.Pink, "string_Store_GemsHeading"),
                Bank(starter, out var savings),
                Grid(3, new Vector2(TileWidth, TileHeight), Space.Medium, Enumerable.Range(1, GemPacks).Select(GemPack))),
            RestoreButton = TextButton(Tone.Blue, "string_Store_Restore", 520, TileButtonHeight).Named("Restore"));
        BankLabel = savings;

        // Its top edge is where the store scrolls to, less the room that the awning takes.
        PremiumArea.Pivoted(Anchor.Top).Require<LayoutGroup>().Padding = new Padding(0, Space.Huge, 0, 0);
    }

    public GachaBoxView[] Boxes => [.. _boxes];

    public ProductItem[] Products => [.. _products];

    public Node SpecialsHeader { get; }

    public Node SpecialsArea { get; }

    public Node PremiumArea { get; }

    public Node RestoreButton { get; }

    public Label BankLabel { get; }

    // The title comes after the picture so that it is drawn over it: a pile of gems that reaches up must not hide a figure's comma.
    static Node Tile(string colour, Node picture, Node title) => Stretched($"store/cards/tile_{colour}", TileWidth, TileHeight).Holding(
        picture.At(0, 26), title.Anchored(Anchor.Top, 0, -14));

    /// <summary>A taller banner keeps its title and button as far from its rims, and gives the room between to its words.</summary>
    static Node Banner(string colour, Node picture, Node title, Node detail, float height = BannerHeight) =>
        Stretched($"store/cards/banner_{colour}", Width, height).Holding(
            new Node("Picture").At(PictureX, 6).Holding(picture.Bobbing(height: 6, seconds: 2.6f)),
            title.At(WordsX, 130 + Taller(height)),
            detail.At(WordsX, 26));

    static Node OnTile(Node button) => button.Anchored(Anchor.Bottom, 0, 22);

    static Node OnBanner(Node button, float height = BannerHeight) => button.At(WordsX, -104 - Taller(height));

    static float Taller(float bannerHeight) => (bannerHeight - BannerHeight) / 2;

    static Node Stock(out Label count) => Badge(Tone.Red, out count, width: 84).Hidden();
}
