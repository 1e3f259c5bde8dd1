using static Widgets;

/// <summary>The sheet that slides up under a zoomed attraction.</summary>
public static class DetailScreen
{
    const float SheetTop = 960, Bleed = 100;
    const float ControlsY = 782, ListTop = 684;
    const float RowWidth = 1008, RankWidth = 300, SubtitleWidth = 560, RankSticker = 136;
    const float TicklerX = 128, TicklerRise = 196, TicklerBob = 10;

    /// <summary>
    /// How far the buy button's count stands out past its right side on the sheet, and how far its level moves along with it:
    /// over the park the count keeps inside the corner, clear of the ride above, and the level is pressed in beside it.
    /// </summary>
    const float CountOut = 26, LevelAlong = 6;

    /// <summary>Bix's bubble is drawn a little larger than the part of it that takes taps.</summary>
    const float FilmSize = 250;

    /// <summary>How far the ribbon and the close button stand up over the top of the sheet.</summary>
    const float CrestRise = 66;

    /// <summary>
    /// What the screen draws over the zoomed park, in screen points: the sheet with the ribbon and the close button standing
    /// up out of it, and Bix's bubble as it bobs.
    /// </summary>
    public static readonly Rect[] OverPark =
    [
        new(0, 0, Screen.Width, SheetTop + CrestRise),
        Rect.Around(new Vector2(TicklerX, SheetTop + TicklerRise), new Vector2(FilmSize, FilmSize + 2 * TicklerBob)),
    ];

    /// <summary>While the screen is open, the store announces no boxes and the <paramref name="hidden"/> nodes are away.</summary>
    public static Node Build(StoreScreenPopup store, Node[] hidden, out FocusedGeneratorView view)
    {
        var sheet = Group(
            "Sheet",
            new Node("Blocker").Filling().Solid(),
            Tickler(out var tickler).Anchored(Anchor.BottomLeft, TicklerX, SheetTop + TicklerRise),
            Panel(Surface.Paper).Across(Anchor.Bottom, SheetTop + Bleed, -Bleed, margin: -Space.Tiny - 4),
            PerkList(out var list),
            Row(
                gap: Space.Medium - Space.Tiny,
                Rank(out var portrait, out var rank, out var fill, out var shards),
                AttractionWidgets.CompletionBar().As(out CompletionBarView bar).Registered("Zoom_Collect"),
                Roomy(AttractionWidgets.BuyButton().As(out LevelView buy)).Registered("Zoom_Buy"))
                .Pivoted(Anchor.Center).At(0, ControlsY - Screen.Height / 2),
            Picture("ui/foam").Anchored(Anchor.BottomLeft, 84, SheetTop - 40).Scaled(0.75f),
            Ribbon(Tone.Violet, out var name).Anchored(Anchor.Bottom, 0, SheetTop - 86),
            Text(Lettering.Detail, out var attraction, SubtitleWidth).Anchored(Anchor.Bottom, 0, SheetTop - 96),
            RoundButton(Tone.Red, "close").As(out Node close).Anchored(Anchor.BottomRight, -Space.Medium, SheetTop - 70)
                .Registered("Zoom_Close"));

        var figures = new Node("TickleFigures").Anchored(Anchor.BottomLeft, TicklerX, SheetTop + TicklerRise + FilmSize / 2 + TicklerBob);
        var screen = Group("DetailScreen", sheet.With(new CanvasGroup()), Group("Earned").As(out var earned), figures)
            .With(new RenderHider { objectsToHide = hidden }, out var hider);
        view = screen.Attach(new FocusedGeneratorView
        {
            _GeneratorName = name,
            _AttractionName = attraction,
            _RenderHider = hider,
            _ShardsProgress = shards,
            _ShardFillBar = fill,
            _ShardCurrentImage = portrait,
            _ShardCurrentLevel = rank,
            _List = list,
            _UpgradeTemplate = () => PerkRows.AttractionPerk(RowWidth),
            _SlideElements = sheet,
            _EarnedCurrencyTemplate = MoneyEffects.BareAmount,
            _ButtonEarnedContainer = earned,
            _TickleFigureStart = figures,
            _StoreScreen = store,
            _CompletionBar = bar,
            _BuyButton = buy,
        });
        tickler.Down += view.HandleHostClick;
        close.OnClick(view.HandleCloseClick).Require<ButtonAudio>().SFXName = SFXController.SFXNames.NavBackward;
        return screen.Registered(RegistryIDs.ZoomView);
    }

    /// <summary>
    /// On the sheet nothing but the close button stands over the buy button, and that over the button's count, so the count may
    /// stand out on its corner and leave the level its room.
    /// </summary>
    static Node Roomy(Node button)
    {
        var view = button.Get<LevelView>()!;
        var (level, count) = (view.LevelText.Node, view.BuyCountText.Node.Parent!);
        level.AnchoredPosition += new Vector2(LevelAlong, 0);
        count.AnchoredPosition += new Vector2(CountOut, 0);
        return button;
    }

    static Node PerkList(out ScrollView list) => Panel(Surface.Well).Across(Anchor.Bottom, ListTop + Bleed, -Bleed, margin: Space.Small + 4)
        .Holding(Scroller(Column(Space.Small), Palette.Well).Named("Perks").Registered("Zoom_Perks")
            .Filling(top: Space.Tiny, bottom: Bleed).As(out list));

    // The rank is shown on one of its stickers, which its bar counts: a close-up of the ride with the rank's flag, which
    // tells the rank at this size where a picture of the whole site was a blur of props.
    static Node Rank(out Portrait portrait, out Label rank, out Image fill, out Label shards) =>
        new Node("Rank").Sized(RankWidth, 140).Holding(
            new Node("Sticker").Sized(RankSticker, RankSticker).Anchored(Anchor.Left, -Space.Tiny)
                .Holding(BoxCards.StickerOf(out portrait).Scaled(RankSticker / BoxCards.StickerSize)),
            Text(Lettering.Caption, out rank, 170).Anchored(Anchor.Right, 0, 32),
            GoalBar(176, 52, out fill).Anchored(Anchor.Right, 0, -24).Holding(Text(Lettering.OnArtTiny, out shards, 156)));

    /// <summary>Bix, afloat in a bubble, to be tapped as he is on the bottom bar.</summary>
    static Node Tickler(out PointerEvents taps)
    {
        var afloat = new Node("Afloat").Sized(230, 230).Solid().Bobbing(TicklerBob, seconds: 2.8f);
        var bubble = new Node("Tickler").Sized(0, 0).Holding(afloat.Holding(
            Picture("fx/suds#bubble").Scaled(1.15f).As(out Node film),
            MascotModels.Bix(Constants.DefaultCostumeID).With(new EquippedSkin()).As(out Animator bix).Scaled(0.52f).At(0, -80),
            Text(Lettering.OnArtSmall, "string_Detail_Tickle", 200).At(0, -104)));
        taps = bubble.Attach(new PointerEvents());
        taps.Down += _ =>
        {
            bix.SetTrigger(MascotAnimation.Tickled);
            film.Bump(restScale: 1.15f);
        };
        return bubble;
    }
}
