using static Widgets;

/// <summary>The store over the whole screen, and its button for the park's bottom bar.</summary>
public sealed partial class StoreScene
{
    public const int SortOrder = 200;

    /// <summary>
    /// The pages begin at the foot of the awning's scallops, so that nothing scrolled up shows between them, and fade into the
    /// wall under it as they leave their top; the veil is a strip of the wall's own art.
    /// </summary>
    const float AwningFoot = 284, CounterHeight = 200;

    /// <summary>
    /// The pages end at the top of the tab bar, whose icons stand this high above the screen's bottom, and fade out into the
    /// wall over <see cref="StorePage.Fade"/> above it, so that no icon or crest of the sea lies on a word. The veil is a
    /// strip of the wall's own art, fully there from the pages' end down.
    /// </summary>
    const float TabBarTop = CounterHeight + Space.Tiny, VeilBottom = 198, VeilHeight = 72;

    /// <summary>Where Bix's strip stands below the top of the screen, its size, and the room that the shelves make for it.</summary>
    const float BerthDepth = 384, BerthScale = 0.75f, BerthRoom = 196;

    public StoreScene()
    {
        var shop = new StorePage(StoreScreenPopup.PremiumTab, "boxes/GreatBox");
        var costumes = new StorePage(StoreScreenPopup.CostumeTab, "store/tabs/costume");
        var cosmic = new StorePage(StoreScreenPopup.CosmicTab, "inline/Golden");
        var awning = Awning(out var close, out var sudsPill);
        var warpPayout = WarpPayout(sudsPill, out var warpCounter);
        var shelves = new StoreShelves(shop.Content, warpCounter);
        CostumeStudio = CostumeShelf.Build(costumes, out var costumeTab);
        var cosmicSlot = Row(0, cosmic.Button);
        var tabBadge = AlertBadge().Anchored(Anchor.TopRight, 8, 8).Hidden();
        shop.Button.Holding(tabBadge);

        // Bix speaks from a smaller strip under the awning, at the left, clear of the close button, and the shelves step down
        // beneath him during a lesson, ending above the tab bar; the box's theatre over the store keeps its own places.
        var berth = new SpeechBerth { Height = Screen.Height - BerthDepth, Scale = BerthScale, Docked = true, Room = BerthRoom };
        foreach (var page in (StorePage[])[shop, costumes, cosmic])
        {
            page.Content.With(new MakesRoomAtBerth
            {
                Berth = berth,
                Padding = page.Content.Require<LayoutGroup>().Padding,
                EndFade = StorePage.Fade,
            });
        }

        var screen = AnimatedPopup("Store",
            Group("Window",
                Stretched("store/shop/wall").Filling().Solid(),
                Group("Pages", shop.Container, costumes.Container.Hidden(), cosmic.Container.Hidden())
                    .Filling(top: AwningFoot, bottom: TabBarTop),
                Stretched("store/shop/veil").Across(Anchor.Bottom, VeilHeight, VeilBottom),
                awning,
                Counter(shop.Button, costumes.Button, cosmicSlot)).With(berth).As(out var window),
            out var popup);
        popup.ShowBackdrop = false;

        var opening = BoxOpening.Build(out var openingRoot);
        var boxPreview = BoxPreview.Build(opening, out var preview);
        Opening = openingRoot;
        Button = StoreButton(out var buttonBadge);
        Store = new StoreScreenPopup
        {
            _PopupView = popup,
            _CostumeTabView = costumeTab,
            _GachaStoreView = new GachaStoreView { _Boxes = shelves.Boxes, _GachaPreviewPopup = boxPreview, _YouGachaPopup = opening },
            _CosmicStoreView = CosmicPage.Fill(cosmic, out var perkInfo),
            _Content = shop.Content,
            _PremiumArea = shelves.PremiumArea,
            _SpecialsHeader = shelves.SpecialsHeader,
            _SpecialsArea = shelves.SpecialsArea,
            _RestoreButton = shelves.RestoreButton,
            _PurchaseData = DesignData.Purchasables,
            Products = shelves.Products,
            _TabContainer = cosmicSlot,
            _Tabs = [shop.Tab, costumes.Tab, cosmic.Tab],
            _Notifications = [buttonBadge, tabBadge],
            _BankLabel = shelves.BankLabel,
            TimeWarpAnimation = TimeWarpShow(),
        };
        Button.OnClick(Store.HandleOpenClick);
        popup.OnPopupWillOpen += _ => opening.Foresee(true);
        popup.OnPopupDidClose += _ => opening.Foresee(false);

        // A box's opening hides the store for longer than its unseen pictures are kept: they are kept made ahead, or else the
        // frame that showed the store again made all of them at once.
        opening._PopupView.OnPopupWillOpen += _ => Foresight.Begin(window);
        popup.OnPopupDidClose += _ => Foresight.End(window);
        close.OnClick(Store.HandleCloseClick);
        shelves.RestoreButton.OnClick(Store.HandleRestorePurchase);

        // Windows that open from a page lie in the store's node, so that they step aside with it during a rank-up.
        screen.With(Store).With(Store._GachaStoreView).Holding(preview, perkInfo, Celebration(Store, screen));
        Root = Canvas.OnScreen("StoreScreen", SortOrder)
            .Holding(screen, Store.TimeWarpAnimation, warpPayout, BankWindows.Reminder(Store, out var reminder));
        BankToast = BankWindows.BankToast(reminder);
    }

    public Node Root { get; }

    /// <summary>The costume tab's preview cameras, which stand in the world.</summary>
    public Node CostumeStudio { get; }

    /// <summary>Apart from <see cref="Root"/>, because it stays while the store steps aside for a rank-up.</summary>
    public Node Opening { get; }

    public StoreScreenPopup Store { get; }

    public Node Button { get; }

    public VezerBankNotification BankToast { get; }

    static Node StoreButton(out Node badge) =>
        PushButton(Tone.Violet, ParkHud.BarButtonSize.X, ParkHud.BarButtonSize.Y, Group("Content",
                Picture("boxes/GreatBox", 140).Anchored(Anchor.Top, 0, 56).Rocking(),
                Text(Lettering.OnArt, "string_Store_Button", 210).Anchored(Anchor.Bottom, 0, 8)))
            .Named("StoreButton").Registered("Store_Button").Silent()
            .With(new ButtonAudio { SFXName = SFXController.SFXNames.EnterStore })
            .Holding(AlertBadge().Anchored(Anchor.TopRight, 16, 20).Hidden().As(out badge));

    static Node Awning(out Node close, out Node sudsPill) => Stretched("store/shop/awning").Across(Anchor.Top, 300).Holding(
        Picture("store/shop/sign").At(0, 44).Holding(Text(Lettering.Title, "string_Store_Title", 330).At(0, 2)),
        CurrencyPill("Premium", out var gems, 280).Anchored(Anchor.TopLeft, Space.Small, -10).With(new GemBalanceView { _Amount = gems }),
        CurrencyPill("Suds", out var suds, 280).Anchored(Anchor.TopLeft, Space.Small, -104).With(new SudsBalanceView { _Amount = suds })
            .As(out sudsPill),
        RoundButton(Tone.Red, "close").Named("Close").Anchored(Anchor.TopRight, -Space.Large, -40).Registered("Store_Close").As(out close));

    static Node Counter(params Node[] tabs) =>
        Stretched("store/shop/counter").Across(Anchor.Bottom, CounterHeight, y: -4).Solid().Holding(Row(Space.Small, tabs));
}
