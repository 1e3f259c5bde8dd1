/*
 * Builds Bix's part of the park screen: his button in the middle of the bottom bar, the layers of
 * tap time, the banners and tap effects, the costumes button, and the edges that scroll the park
 * while he is held. AddMascot spreads its nodes over _bottomBar, _minigames and _overlays and
 * binds them together in one HostBonusButtonView. Assemble calls it and AddScrollEdges while the
 * ScenarioView is still being made, so the edges' handlers look up _view only when an event comes.
 * HideControlsInMinigames runs last, once the bottom bar has its buttons.
 */
using static Widgets;

public sealed partial class ParkScene
{
    const int TapLabels = 16;
    const float TopEdgeHeight = 400, BottomEdgeHeight = 250, HomeWidth = 440;
    const float TapTimerFromTop = 590;

    // Where the arrows of the scroll edges stand while Bix is held, from the middle of their edge.
    static readonly Vector2 TopArrow = new(250, -110), BottomArrow = new(270, 160);

    /// <summary>Where the four arrows stand on the screen while Bix is held, unless the rides put them aside.</summary>
    public static readonly Rect[] ScrollArrowHomes =
    [
        .. MascotHome.HintHomes(Anchor.Top, TopEdgeHeight, TopArrow),
        .. MascotHome.HintHomes(Anchor.Bottom, BottomEdgeHeight, BottomArrow),
    ];

    // Tap effects are placed 200 under the tap, from these origins: the spark lands on the pointer, the amount above it.
    const float SparkOrigin = 200, TapLabelOrigin = 440;

    /// <summary>
    /// Both channels end at 0, so a shaken layer is not left displaced after the 0.2 seconds. X
    /// peaks at 0.04 and Y at 0.06, which keeps the jolt off a straight line.
    /// </summary>
    static readonly NodeClip BombShake = new NodeClip(0.2f)
        .Keyed(NodeClip.Self, Channel.X, "0:0, 0.04:7, 0.1:-5, 0.2:0")
        .Keyed(NodeClip.Self, Channel.Y, "0:0, 0.06:-8, 0.13:4, 0.2:0");

    /// <summary>
    /// Made with the scene because AddCostumes passes it to the mascot screen before AddMascot puts
    /// the model in its container and attaches it to the host button.
    /// </summary>
    readonly BixOutfitSwitcher _outfitSwitcher = new() { mascotContainer = new Node("Mascot") };

    /// <summary>Whatever must not be pressed while a minigame runs. The bottom bar's buttons are added by themselves.</summary>
    readonly List<Node> _hiddenInMinigames = [];

    /// <summary>
    /// The first read builds the button and hangs it in the bottom bar, and later reads return the
    /// same view. AddCostumes reads it first, before AddMascot needs its icon.
    /// </summary>
    MascotButton CostumesButton => field ??= AddCostumesButton();

    HostBonusButtonView AddMascot(MiniGameCurrencyCounter counter, Node sudsIcon)
    {
        // The equipped costume makes the model through its Mascot delegate, which must not be null
        // here.
        var model = _outfitSwitcher.mascotContainer.Holding(_park.HostEquippedCostume.Mascot!());
        var atHome = new Node("AtHome");
        var breakDisplay = MascotHome.BreakDisplay(out var sleepingHead, out var countdown, out var wakeButton).Registered("Host_Break");
        var button = new Node("Host_Button").Sized(MascotHome.ButtonSize, MascotHome.ButtonSize).Pressable().Holding(
            TapTimeMeters.Porthole(out var meter),
            new Node("Home").As(out var home).Holding(atHome),
            MascotHome.Stage(model, atHome, breakDisplay),
            MascotHome.Launcher().As(out var launcher));

        // The children go from back to front, with the glow behind the button and the puff over
        // everything. HideControlsInMinigames spares this node by its name, so renaming it would
        // make Bix fade with the buttons.
        _bottomBar.Holding(new Node(nameof(MascotHome)).Anchored(Anchor.Bottom, 0, MascotHome.CenterHeight).Holding(
            MascotHome.ReadyGlow().Registered("TapTime_Ready").As(out var readyGlow),
            TapTimeMeters.Speedometer(out var speedometer),
            button,
            breakDisplay,
            MascotHome.ReadyTag(readyGlow),
            new Node("Puff").Hidden().With(new Rig("host/puff"), out var puff)));

        // Bombs' amounts keep clear of the multiplier's burst, the counter and the timer, which are drawn over them, and of the
        // moon's face in the night sky.
        Node[] overAmounts = [];
        // The bath bombs take this function in the same expression that makes the timer, so
        // overAmounts is still empty then and is filled just after. The iterator reads the
        // variable whenever it is enumerated, and so finds the counter and the timer.
        IEnumerable<Rect> OverAmounts()
        {
            if (speedometer.Node.IsActiveInScene) yield return speedometer.BurstArea;
            foreach (var face in ScreenPlaces.ScreenFaces()) yield return face;
            foreach (var node in overAmounts)
            {
                if (node.IsActiveInScene && node.ScreenDrawnBounds() is { } seen) yield return seen;
            }
        }

        // The sky and the fireworks are shaken separately, while the timer in front of them keeps
        // still and readable.
        _minigames.Holding(
            Group("Night", Shaking(new Node("NightSky").With(new Rig("host/night")), out var skyShake).As(out var nightSky))
                .Solid().Hidden().As(out var night),
            Shaking(BathBombs.Layer(MoneyEffects.Pickup, OverAmounts, out var bombs), out var fireworksShake).As(out var fireworks),
            TapTimeMeters.Timer(out var timerFill, out var timerMarker).Anchored(Anchor.Top, 0, -TapTimerFromTop).As(out var timer));
        overAmounts = [counter.Node, timer];

        var tapLabels = new ObjectPool { objectToPool = MoneyEffects.BareAmount, maxElements = TapLabels, generateOnCreate = true };
        _overlays.Holding(Group("MascotOverlays",
            new Node("TapLabels").Anchored(Anchor.BottomLeft, 0, TapLabelOrigin).With(tapLabels),
            new Node("TapSpark").Anchored(Anchor.BottomLeft, 0, SparkOrigin).Holding(
                new Node().Hidden().With(new Rig("host/spark"), out var spark)),
            TapTimeBanners.Intro().Registered("TapTime_Intro").As(out var intro),
            TapTimeBanners.Outro(out var outroTitle, out var outroHint).As(out var outro)).As(out var underCounter));
        // Assemble has put the counter in the overlays already, so this group would be drawn over
        // it. Index 0 sends the group to the back.
        underCounter.SiblingIndex = 0;

        // The RenderHider gets _hiddenInMinigames while it is empty, and HideControlsInMinigames
        // adds to that list later. The water's rig is found by node names, so ParkHud.Waves must
        // be in the bottom bar before this runs.
        var view = new HostBonusButtonView
        {
            _ID = Constants.HostID,
            _DragContainer = button.Attach(new DragElement { SpawnLocation = _held, SpawnObject = MascotWidgets.Dragged }),
            _Icon = atHome,
            _NormalHostContainer = home,
            _Puff = puff,
            _Mascot = model,
            _OutfitSwitcher = button.Attach(_outfitSwitcher),
            _MascotStoreIcon = CostumesButton.mascotIcon,
            _RenderHider = button.Attach(new RenderHider { objectsToHide = _hiddenInMinigames }),

            _CooldownTimerObject = breakDisplay,
            _CooldownHeadImage = sleepingHead,
            _TimerText = countdown,
            _TimerButton = wakeButton,

            _CurrencyPool = tapLabels,
            _TapSpark = spark,
            _BubbleTarget = sudsIcon,
            _FillMeter = meter,
            _TapTimeEffects = readyGlow,

            _TapTimeFullScreenIntro = intro,
            _TapTimeFullScreenOutro = outro,
            _OutroTitle = outroTitle,
            _OutroHint = outroHint,
            _TapTimeBG = night,
            _FireworkBackground = nightSky,
            _FireworkCamera = fireworks,
            _BathbombsPool = bombs,
            _CameraAnimator = fireworksShake,
            _CameraAnimatorBG = skyShake,
            _TapTimeChanges = [new(_bottomBar.Child("Waves")!.Child("Water")!.Require<Rig>()) { TapTimeColor = Palette.Dusk }],
            _TapTimeLiquidFill = launcher,
            _Speedometer = speedometer,
            _TapTimeTimerObject = timer,
            _TimerFillImage = timerFill,
            _TimerWaveImage = timerMarker,
            _TimerTweenColors = Palette.TimeLeft,
            _MinigameCounter = counter,
        };
        button.With(view).With(new AdDisplayer { _AdZoneID = AdMediatorManager.AdZoneID.WakeUp })
            .OnClick(view.HandleButtonPressed)
            .Registered(RegistryIDs.HostButton);
        wakeButton.OnClick(view.HandleWakeUpPressed);
        return view;
    }

    /// <summary>
    /// The offset of the bar's 200 points and a large space stands the button above the bar. It is
    /// still the bar's child, so HideControlsInMinigames finds it there.
    /// </summary>
    MascotButton AddCostumesButton()
    {
        var button = MascotWidgets.CostumesButton(_outfitSwitcher, out var view).Registered("Mascot_Button")
            .Anchored(Anchor.BottomLeft, Space.Medium, ParkHud.BottomBarHeight + Space.Large);
        _bottomBar.Holding(button);
        return view;
    }

    Node[] AddScrollEdges()
    {
        var top = MascotHome.ScrollEdge("ScrollUp", Anchor.Top, TopEdgeHeight, gap: 0, "park/arrows#up", TopArrow);

        // He sets out from the bottom edge, and lifting him must not scroll the park.
        var bottom = MascotHome.ScrollEdge("ScrollDown", Anchor.Bottom, BottomEdgeHeight, HomeWidth, "park/arrows#down", BottomArrow);
        var (up, down) = (top.Require<PointerEvents>(), bottom.Require<PointerEvents>());
        // Lambdas are needed because _view is null at this point; a method group would bind to its
        // target at once and fail.
        up.Entered += pointer => _view.HandleScrollUpEntered(pointer);
        up.Exited += pointer => _view.HandleScrollUpExited(pointer);
        down.Entered += pointer => _view.HandleScrollDownEntered(pointer);
        down.Exited += pointer => _view.HandleScrollDownExited(pointer);
        _overlays.Holding(top, bottom);
        return [top, bottom];
    }

    /// <summary>They are faded rather than deactivated, so that their views run on.</summary>
    void HideControlsInMinigames(Node arrows)
    {
        _hiddenInMinigames.AddRange(arrows, _extraButtons);
        // The bar's children are taken as they are now, so a button added after this call would
        // stay visible in minigames.
        _hiddenInMinigames.AddRange(_bottomBar.Children.Where(child => child.Name is not ("Waves" or nameof(MascotHome))));
        foreach (var node in _hiddenInMinigames.Where(node => node.Get<CanvasGroup>() is null)) node.With(new CanvasGroup());
    }

    /// <summary>
    /// Each call gives its node a player and an animator of its own, and only the clip is shared.
    /// </summary>
    static Node Shaking(Node node, out CameraAnimator shaker) =>
        node.With(new ClipPlayer(), out var player).With(new CameraAnimator { _Animation = player, _ShakeClip = BombShake }, out shaker);
}
