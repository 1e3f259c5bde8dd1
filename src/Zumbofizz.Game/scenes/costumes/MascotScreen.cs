using static CostumeWidgets;
using static Widgets;

/// <summary>The costume browser: a little theatre above a wardrobe.</summary>
public static partial class MascotScreen
{
    public const int SortOrder = StoreScene.SortOrder - 10;

    // Heights above the bottom of the screen.
    const float WardrobeTop = 690, ActionY = 772, EffectsY = 946, FeetY = 1130, NameY = 1853;

    /// <summary>The marquee hangs at the top between the gems and the close button, small enough to leave Bix a band below it.</summary>
    const float SignScale = 0.85f;

    /// <summary>Bix speaks from under the marquee, above the costume's hat and clear of the words, the buttons and the wardrobe.</summary>
    const float BerthY = 1682, BerthScale = 0.7f;
    const float ActionWidth = 480, WordsWidth = 780, PaperHeight = 196;

    // A locked costume's goal: the attraction's disc inside the pill at the left, and its words filling the rest.
    const float GateWidth = 720, GateHeight = 120, GateDisc = GateHeight - Space.Small;
    const float GateWordsLeft = Space.Small + Space.Tiny + GateDisc + GateStarReach;
    const float GateWordsWidth = GateWidth - GateWordsLeft - Space.Medium;
    const float GateWordsX = GateWordsLeft + GateWordsWidth / 2 - GateWidth / 2;

    /// <summary>
    /// The golden costume's heading and its two lines of effects take more than the others' words: its paper reaches further
    /// down, over the room that the thin progress bar leaves, which sits a little lower than the other costumes' buttons.
    /// </summary>
    const float GoldenPaperHeight = 224, GoldenPaperY = EffectsY + (PaperHeight - GoldenPaperHeight) / 2, GoldenBarY = ActionY - 14;

    /// <summary>Clear of the store's preview cameras.</summary>
    const float CameraX = 100;

    static readonly NodeClip FadingIn = FadeIn(MascotScreenPopup.EntranceSeconds, from: 0.2f);

    public static Node Build(BixOutfitSwitcher? outfitSwitcher, out MascotScreenPopup view)
    {
        var target = PreviewTarget(PreviewGrid.Browser, FigureWidth * MascotScreenPopup.CurrentScale);
        var camera = PreviewCamera(PreviewGrid.Browser, target, out var stand).At(CameraX, 0).Hidden();
        var screen = Canvas.OnScreen("MascotScreen", SortOrder).Solid().Hidden()
            .With(new CanvasGroup())
            .With(new SpeechBerth { Height = BerthY, Scale = BerthScale })
            .Playing(FadingIn)
            .Holding(
                Stage(out var backdrop),
                TopRow(out var row, out var magnet),
                Proscenium(),
                Arrow("Previous", -1).As(out var previous),
                Arrow("Next", 1).As(out var next),
                Text(Lettering.Title, out var name, 560).Scaled(SignScale).Up(NameY),
                Panel(Surface.Paper, WordsWidth + Space.Huge, PaperHeight).Up(EffectsY),
                TextBox(Lettering.Body, out var effects, WordsWidth, 120).Up(EffectsY + 4),
                Group("Golden",
                    Text(Lettering.Title.In(Palette.Gold), out var goldenName, 560).Scaled(SignScale).Up(NameY),
                    Panel(Surface.Paper, WordsWidth + Space.Huge, GoldenPaperHeight).Up(GoldenPaperY),
                    Text(Lettering.Accent, out var goldenState, WordsWidth).Up(EffectsY + 40),
                    TextBox(Lettering.Body, GoldenEffects, WordsWidth, 100).Up(EffectsY - 36),
                    Progress(620, out var bar, out var owned, out var total).Up(GoldenBarY).As(out var progress)).As(out var golden),
                TextButton(Tone.Green, out var price, ActionWidth).Named("Buy").Up(ActionY).PoppingIn().As(out var buy),
                TextButton(Tone.Blue, "string_Costume_Wear", ActionWidth).Named("Wear").Up(ActionY).PoppingIn().As(out var wear),
                WornTag(400, 104).Up(ActionY).As(out var worn),
                Panel(Surface.Ink, GateWidth, GateHeight).Named("Gate").Up(ActionY).PoppingIn().As(out var gate).Holding(
                    GateIcon(GateDisc, out var tub, out var rankBadge, out var rank).Anchored(Anchor.Left, Space.Small, 0),
                    TextBox(Lettering.OnInk, out var required, GateWordsWidth, 96).Aligned(Anchor.Left).At(GateWordsX, 2)),
                GroupGrid(out var groups),
                CurrencyPill("Premium", out var gems, 226).Anchored(Anchor.TopLeft, Space.Tiny, -Space.Tiny)
                    .With(new GemBalanceView { _Amount = gems }),
                RoundButton(Tone.Red, "close").Named("Close").Anchored(Anchor.TopRight, -Space.Medium, -Space.Small)
                    .Registered("Mascot_Close").As(out var close));

        var own = view = screen.Attach(new MascotScreenPopup
        {
            _OutfitSwitcher = outfitSwitcher,
            _MascotCamera = camera,
            _MascotStand = stand,
            _RenderTexture = target,
            _BottomGrid = groups.Content,
            _BottomScrollRect = groups,
            _MascotTopScrollTemplate = Figure,
            _FillerTemplate = () => new Node("Filler"),
            _TopScroll = row.Content,
            _TopScrollRect = row,
            _ScrollMagnetism = magnet,
            _PreviousArrow = previous,
            _NextArrow = next,
            _TopBackground = backdrop,
            _TopBackgroundColors = Palette.StageMoods,
            _MascotName = name,
            _MascotDesc = effects,
            _CostButton = buy,
            _CostText = price,
            _UseButton = wear,
            _Equippedbanner = worn,
            _LockedIcon = gate,
            _RequiredText = required,
            _TubIconContainer = tub,
            _TubRankWidget = rankBadge,
            _TubRankText = rank,
            _GoldenNubbinContainer = golden,
            _GoldenNubbinName = goldenName,
            _GoldenNubbinDesc = goldenState,
            _GoldenNubbinProgress = progress,
            _GoldenNubbinBar = bar,
            _GoldenNubbinProgress1 = owned,
            _GoldenNubbinProgress2 = total,
        });
        own.OnCostumeGained += Celebrate;
        row.Scrolled.Bind(own.onScrollValueChanged);
        row.Content.Attach(new PointerEvents()).WheelTurned += pointer =>
        {
            if (pointer.WheelNotches > 0) own.GoToPreviousMascot();
            else own.GoToNextMascot();
        };
        previous.OnClick(own.GoToPreviousMascot);
        next.OnClick(own.GoToNextMascot);
        buy.OnClick(own.HandleUpgradeClicked).Registered("Mascot_Buy");
        wear.OnClick(own.HandleUpgradeClicked);
        close.OnClick(own.OnBack);
        return new Node("Theatre").Holding(camera, screen);
    }

    /// <summary>Puts the node's origin at a height above the bottom of the screen.</summary>
    static Node Up(this Node node, float height, float x = 0) => node.At(x, height - Screen.Height / 2);
}
