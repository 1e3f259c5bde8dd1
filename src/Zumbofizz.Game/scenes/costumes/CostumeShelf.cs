using static CostumeWidgets;
using static Widgets;

/// <summary>The store's costume page: the golden costume's banner above a grid of tiles.</summary>
public static class CostumeShelf
{
    const float TileWidth = (StorePage.ContentWidth - Space.Medium) / 2, TileHeight = 620;
    const float PreviewWidth = 340, FeetY = -30;
    const float ButtonWidth = 320, ButtonHeight = 104, ButtonY = -238;
    const float WordsX = 195, WordsWidth = 540;

    // The golden costume's banner stands taller than the store's others, for its effects at the size of the tiles' own: what
    // stands above them and below them keeps as far from the banner's rims.
    const float BannerHeight = 430, Taller = (BannerHeight - 390) / 2;

    // A long effect shrinks a little rather than running up to the card's rims.
    const float EffectsWidth = TileWidth - 2 * Space.Medium;

    // The goal's pill: the attraction's disc inside it at the left, and its words filling the rest, clear of the disc's star.
    const float GateWidth = TileWidth - Space.Large, GateDisc = ButtonHeight - 2 * Space.Tiny;
    const float GateWordsLeft = 2 * Space.Tiny + GateDisc + GateStarReach, GateWordsWidth = GateWidth - GateWordsLeft - Space.Small;
    const float GateWordsX = GateWordsLeft + GateWordsWidth / 2 - GateWidth / 2;

    /// <summary>Fills the page. The result holds the preview cameras, so it belongs in the world and not under a canvas.</summary>
    public static Node Build(StorePage page, out CostumeTabView view)
    {
        var banner = Stretched("store/cards/banner_gold", StorePage.ContentWidth, BannerHeight).Named("GoldenBix").Pressable().Holding(
            Picture("costumes/podium").At(-290, -116 - Taller).Scaled(0.62f),
            Preview(PreviewGrid.Store, PreviewWidth, out var golden).At(-290, -116 - Taller),
            Twinkles(340, 280).At(-290, 20 - Taller),
            Text(Lettering.Title, Golden.Name, WordsWidth).At(WordsX, 134 + Taller),
            TextBox(Lettering.Body, GoldenEffects, WordsWidth, 96).At(WordsX, 30),
            Text(Lettering.Accent, "string_GoldenBix_ToUnlock", WordsWidth).At(WordsX, -46 - Taller).As(out var toUnlock),
            Progress(460, out var bar, out var owned, out var total).At(WordsX, -120 - Taller).As(out var progress),
            Group("Unlocked",
                Text(Lettering.Accent, "string_GoldenBix_Unlocked", WordsWidth).At(WordsX, -40 - Taller),
                Plaque(Tone.Blue, out _, "string_Costume_Wear").At(WordsX, -118 - Taller)).As(out var unlocked),
            WornTag(ButtonWidth, ButtonHeight).At(WordsX, -118 - Taller).As(out var worn));
        page.Content.Holding(banner, Grid(2, new Vector2(TileWidth, TileHeight), Space.Medium).As(out var grid));

        view = new CostumeTabView
        {
            _TabView = page.Tab,
            _Content = page.Content,
            _CostumeContainer = grid,
            _CostumeTemplate = Tile,
            _MascotCameraTemplate = () => PreviewCamera(PreviewGrid.Store, target: null, out _),
            _RenderTextures = [PreviewTarget(PreviewGrid.Store, PreviewWidth), PreviewTarget(PreviewGrid.Store, PreviewWidth)],
            _GoldenRawImage = golden,
            _GoldenBixDescriptionString = toUnlock,
            _GoldenBixUnlockedDescriptionString = unlocked,
            _GoldenBixProgressObject = progress,
            _GoldenBixProgressBar = bar,
            _GoldenBixProgressCurrentString = owned,
            _GoldenBixProgressTotalString = total,
            _GoldenBixSelectedObjects = [worn],
        };
        view.OnCostumeGained += Celebrate;
        banner.OnClick(view.HandleGoldenBixClicked);
        return new Node("CostumeTab").With(view);
    }

    // Each state's button covers those before it.
    static Node Tile()
    {
        var card = Group("Card",
            Group("Normal", Alcove("violet"), Plaque(Tone.Blue, out _, "string_Costume_Wear").At(0, ButtonY)).As(out var normal),
            Group("Equipped", Alcove("green"), WornTag(ButtonWidth, ButtonHeight).At(0, ButtonY)).As(out var equipped),
            Alcove("grey").As(out var lockedPanel),
            Preview(PreviewGrid.Store, PreviewWidth, out var preview).At(0, FeetY),
            TextBox(Lettering.Body, out var effects, EffectsWidth, 96).At(0, -129),
            Text(Lettering.OnArtSmall, out var name, TileWidth - Space.Huge).At(0, 268),
            Plaque(Tone.Green, out var price).At(0, ButtonY).As(out var cost),
            Group("Locked",
                Icon("lock", 96).At(176, 10),
                Panel(Surface.Ink, GateWidth, ButtonHeight).At(0, ButtonY).Holding(
                    GateIcon(GateDisc, out var tub, out var rankBadge, out var rank).Anchored(Anchor.Left, Space.Tiny, 0),
                    TextBox(Lettering.OnInk, out var required, GateWordsWidth, 84).Aligned(Anchor.Left).At(GateWordsX, 2)))
                .As(out var locked));
        card.Pressable().Silent();

        var view = new CostumeView
        {
            _Button = card.Require<Button>(),
            _IconContainer = preview,
            _NormalContainer = normal,
            _EquippedContainer = equipped,
            _LockedPanel = lockedPanel,
            _LockedContainer = locked,
            _CostContainer = cost,
            _NameText = name,
            _DescriptionText = effects,
            _CostText = price,
            _TubIconContainer = tub,
            _TubRankWidget = rankBadge,
            _TubRankText = rank,
            _RequiredText = required,
        };
        return new Node("Costume").Holding(card.OnClick(view.HandleClick)).With(view);
    }

    static Node Alcove(string colour) => Stretched($"costumes/alcoves/{colour}").Filling();

    /// <summary>Looks like a button, on a card that is pressed as a whole.</summary>
    static Node Plaque(Tone tone, out Label label, string text = "") =>
        Stretched($"ui/buttons/{tone.ToString().ToLowerInvariant()}", ButtonWidth, ButtonHeight)
            .Holding(Text(Lettering.OnArt, out label, ButtonWidth - Space.Large, text));
}
