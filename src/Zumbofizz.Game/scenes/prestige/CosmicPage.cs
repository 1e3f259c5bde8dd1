using static Widgets;

/// <summary>The store's prestige tab, and the window that explains a perk.</summary>
public static class CosmicPage
{
    // Four to a row leave each price room inside its pill, and each figure room above its picture.
    const int Columns = 4;
    const float CellWidth = 222, CellHeight = 308, BannerHeight = 300, BannerTextWidth = 590;

    // The picture sits above the tag that says whether the perk is owned or sold at the UFO; what it gives hangs from the top of
    // the cell over the picture's corner, on its rim rather than its art: the picture stands low enough in the cell, and small
    // enough, that the figure keeps off the bubbles and moons drawn just inside the rim.
    const float PictureY = 8, PictureScale = 1.18f, TagY = -120, TagWidth = 204, TagHeight = 62;
    const float FigureWidth = 128, FigureHeight = 62, FigureX = -40, FigureY = CellHeight / 2 - FigureHeight / 2 - 2;

    static readonly Padding PanelPadding = new(Space.Large, 100, Space.Large, Space.Large);

    /// <summary>Fills the page. The <paramref name="info"/> window is for the caller to hang over the store.</summary>
    public static CosmicStoreTabView Fill(StorePage page, out Node info)
    {
        var icons = Grid(Columns, new Vector2(CellWidth, CellHeight), Space.Tiny);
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
        var cell = new Node("Perk").Sized(CellWidth, CellHeight).Pressable().Holding(
            new Node("Holder").At(0, PictureY).Scaled(PictureScale).As(out var holder)
                .Holding(CurrencyIcon("Golden", 110).As(out Node plain)),
            Stretched("ui/tags/blue", FigureWidth, FigureHeight).Named("Figure").At(FigureX, FigureY).Turned(4).As(out Node figureTag)
                .Holding(Text(Lettering.OnArtSmall, out var figure, FigureWidth - Space.Medium).At(0, 1)),
            Stretched("ui/tags/green", TagWidth, TagHeight).Named("Owned").At(0, TagY).As(out Node owned).Holding(
                Icon("check", 50).Anchored(Anchor.Left, 8, 2),
                Text(Lettering.OnArtTiny, "string_Store_CosmicOwned", TagWidth - 64).Anchored(Anchor.Right, -8, 1)),
            Panel(Surface.Pill, TagWidth, TagHeight).Named("Price").At(0, TagY).As(out Node priceTag).Holding(
                Icon("ufo", 58).Anchored(Anchor.Left, -10, 4).Turned(8),
                Text(Lettering.Detail, out var price, TagWidth - 52).Anchored(Anchor.Right, -6, 2)));
        var view = cell.Attach(new CosmicStoreTabUpgradeView
        {
            _IconHolder = holder,
            _DefaultIcon = plain,
            _Button = cell.Require<Button>(),
            _Figure = figureTag,
            _FigureText = figure,
            _OwnedMark = owned,
            _PriceTag = priceTag,
            _PriceText = price,
        });
        return cell.OnClick(view.HandleClick);
    }

    static Node InfoWindow(out CosmicUpgradeInfoView view)
    {
        var window = DialogFrame(Ribbon(Tone.Violet, out var title, width: 820),
            new Node("Prize").Sized(280, 280).Holding(Rays(440, Palette.Gold), new Node("Icon").Scaled(1.8f).As(out var holder)),
            Paragraph(out var description),
            Paragraph(out var where),
            TextButton(Tone.Blue, "string_Generic_OkButton").Named("OK").As(out var ok));
        var screen = AnimatedPopup("CosmicInfo", Group("Anywhere", window).Solid().With(new PointerEvents(), out var taps), out var popup);
        var own = view = screen.Attach(
            new CosmicUpgradeInfoView
            {
                _IconHolder = holder,
                _Popup = popup,
                _TitleText = title,
                _DescriptionText = description,
                _WhereText = where,
            });
        ok.OnClick(own.HandleClick);
        taps.Clicked += _ => own.HandleClick();
        return screen;
    }
}
