using static Widgets;

/// <summary>The store's prestige tab, and the window that explains a perk.</summary>
public static class CosmicPage
{
    const int Columns = 5;
    const float CellSize = 176, BannerHeight = 300, BannerTextWidth = 590;

    static readonly Padding PanelPadding = new(Space.Large, 100, Space.Large, Space.Large);

    /// <summary>Fills the page. The <paramref name="info"/> window is for the caller to hang over the store.</summary>
    public static CosmicStoreTabView Fill(StorePage page, out Node info)
    {
        var icons = Grid(Columns, new Vector2(CellSize), Space.Tiny);
        page.Content.Holding(
            Stretched("prestige/banner", StorePage.ContentWidth, BannerHeight).Holding(
                new Node("Craft").At(-315, -22).Scaled(0.7f).Holding(Ufo.Saucer(out _)),
                Text(Lettering.Title, out var balance, BannerTextWidth).At(165, 76),
                TextBox(Lettering.OnInk, out var boost, BannerTextWidth, 140).At(165, -40)),
            new Node("Headroom").Sized(0, Space.Large),
            Panel(Surface.Paper, StorePage.ContentWidth)
                .With(new LineLayout { IsVertical = true, FitsHeight = true, Padding = PanelPadding })
                .Holding(icons, Ribbon(Tone.Violet, "string_Store_CosmicPerks").Anchored(Anchor.Top, 0, 62).Floating()));

        info = InfoWindow(out var infoView);
        return page.Container.Attach(new CosmicStoreTabView
        {
            _UpgradesContainer = icons,
            _UpgradeTemplate = PerkIcon,
            _InfoView = infoView,
            _TabView = page.Tab,
            _DisplayUnowned = true,
            _PrestigeCurrency = balance,
            _IncreaseText = boost,
        });
    }

    static Node PerkIcon()
    {
        var cell = new Node("Perk").Sized(CellSize, CellSize).Pressable().Holding(
            new Node("Holder").Scaled(1.12f).With(new CanvasGroup(), out var holder)
                .Holding(CurrencyIcon("Golden", 110).As(out Node plain)),
            Icon("lock", 60).At(52, 54).Turned(-10).As(out Node padlock));
        var view = cell.Attach(new CosmicStoreTabUpgradeView
        {
            _IconHolder = holder,
            _DefaultIcon = plain,
            _Padlock = padlock,
            _Button = cell.Require<Button>(),
        });
        return cell.OnClick(view.HandleClick);
    }

    static Node InfoWindow(out CosmicUpgradeInfoView view)
    {
        var window = DialogFrame(Ribbon(Tone.Violet, out var title, width: 820),
            new Node("Prize").Sized(280, 280).Holding(Rays(440, Palette.Gold), new Node("Icon").Scaled(1.8f).As(out var holder)),
            Paragraph(out var description),
            TextButton(Tone.Blue, "string_Generic_OkButton").Named("OK").As(out var ok));
        var screen = AnimatedPopup("CosmicInfo", Group("Anywhere", window).Solid().With(new PointerEvents(), out var taps), out var popup);
        var own = view = screen.Attach(
            new CosmicUpgradeInfoView { _IconHolder = holder, _Popup = popup, _TitleText = title, _DescriptionText = description });
        ok.OnClick(own.HandleClick);
        taps.Clicked += _ => own.HandleClick();
        return screen;
    }
}
