using static Widgets;

/// <summary>The store over the whole screen, and its button for the park's bottom bar.</summary>
public sealed partial class StoreScene
{
    public const int SortOrder = 200;

    const float AwningHeight = 230, CounterHeight = 200;

    public StoreScene()
    {
        var shop = new StorePage(StoreScreenPopup.PremiumTab, "boxes/GreatBox");
        var costumes = new StorePage(StoreScreenPopup.CostumeTab, "store/tabs/costume");
        var cosmic = new StorePage(StoreScreenPopup.CosmicTab, "inline/Golden");
        var shelves = new StoreShelves(shop.Content);
        var cosmicSlot = Row(0, cosmic.Button);
        var tabBadge = AlertBadge().Anchored(Anchor.TopRight, 8, 8).Hidden();
        shop.Button.Holding(tabBadge);

        var screen = AnimatedPopup("Store",
            Group("Window",
                Stretched("store/shop/wall").Filling().Solid(),
                Group("Pages", shop.Container, costumes.Container.Hidden(), cosmic.Container.Hidden())
                    .Filling(top: AwningHeight, bottom: CounterHeight - Space.Large),
                Awning(out var close),
                Counter(shop.Button, costumes.Button, cosmicSlot)),
            out var popup);
        popup.ShowBackdrop = false;

        Button = StoreButton(out var buttonBadge);
        Store = new StoreScreenPopup
        {
            _PopupView = popup,
            _GachaStoreView = new GachaStoreView { _Boxes = shelves.Boxes, _GachaPreviewPopup = BoxPreview.Build(out var preview) },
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
        close.OnClick(Store.HandleCloseClick);
        shelves.RestoreButton.OnClick(Store.HandleRestorePurchase);

        // Windows that open from a page lie in the store's node, so that they step aside with it during a rank-up.
        screen.With(Store).With(Store._GachaStoreView).With(Hider).Holding(preview, Celebration(Store));
        Root = Canvas.OnScreen("StoreScreen", SortOrder).Holding(BankWindows.Reminder(Store, out var reminder), screen, Store.TimeWarpAnimation);
        BankToast = BankWindows.BankToast(reminder);
    }

    public Node Root { get; }

    public StoreScreenPopup Store { get; }

    /// <summary>For whatever need not be drawn while the store covers it.</summary>
    public RenderHider Hider { get; } = new();

    public Node Button { get; }

    public VezerBankNotification BankToast { get; }

    static Node StoreButton(out Node badge) =>
        PushButton(Tone.Violet, 250, 160, Group("Content",
                Picture("boxes/GreatBox", 140).Anchored(Anchor.Top, 0, 56).Rocking(),
                Text(Lettering.OnArt, "string_Store_Button", 210).Anchored(Anchor.Bottom, 0, 8)))
            .Named("StoreButton").Registered("Store_Button").Silent()
            .With(new ButtonAudio { SFXName = SFXController.SFXNames.EnterStore })
            .Holding(AlertBadge().Anchored(Anchor.TopRight, 16, 20).Hidden().As(out badge));

    static Node Awning(out Node close) => Stretched("store/shop/awning").Across(Anchor.Top, 300).Holding(
        Picture("store/shop/sign").At(0, 44).Holding(Text(Lettering.Title, "string_Store_Title", 330).At(0, 2)),
        CurrencyPill("Premium", out var gems, 270).Anchored(Anchor.TopLeft, Space.Medium, -58).With(new GemBalanceView { _Amount = gems }),
        RoundButton(Tone.Red, "close").Named("Close").Anchored(Anchor.TopRight, -Space.Large, -40).Registered("Store_Close").As(out close));

    static Node Counter(params Node[] tabs) =>
        Stretched("store/shop/counter").Across(Anchor.Bottom, CounterHeight).Solid().Holding(Row(Space.Small, tabs).At(0, -4));
}
