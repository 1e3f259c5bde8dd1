using static Widgets;

/// <summary>The park screen. Each feature fills its layers in a partial file of its own, and hands its views to the park's.</summary>
public sealed partial class ParkScene
{
    public const string Name = "Park";

    const int BehindWorld = -1, InterfaceOrder = 10;

    readonly ScenarioInstance _park = ScenarioInstance.Current;

    // The layers of the interface, from back to front. Each is as large as the screen, but for the bottom bar.
    readonly Node _attractionWidgets = Group("Generator Container").With(new FadesUnderBars
    {
        TopBar = ParkHud.CloudsOverRows,
        BottomBar = ParkHud.PortholeBesideRows,
        MiddleOverFoot = widget => widget.Get<OpeningSoonView>() is null ? 0 : AttractionWidgets.OpeningSoonMiddle * widget.LocalScale.Y,
    });
    // An attraction's rising amounts are drawn over the flybys that cross them, and under tap time's night.
    readonly Node _amounts = Group("Amounts").With(new FadesUnderBars
    {
        TopBar = ParkHud.CloudsOverRows,
        BottomBar = ParkHud.PortholeBesideRows,
        LeavesWhole = EarnedCurrency.LeaveWhole,
    });
    readonly Node _flybys = Group("Flybys");
    // The bubbles that drift by pass behind the attractions' controls, which stay readable and pressable over them.
    readonly Node _driftingFlybys = Group("Drifting Flybys");
    readonly Node _minigames = Group("Minigames");
    readonly Node _extraButtons = Group("ExtraButtons");
    readonly Node _bottomBar = new Node("BottomBar").Across(Anchor.Bottom, ParkHud.BottomBarHeight);
    readonly Node _detail = Group("Detail");
    readonly Node _hud = Group("Hud");

    /// <summary>Where Bix is held: over the bottom bar he is lifted from, and under the readouts, which stay in sight.</summary>
    readonly Node _held = Group("Held");
    readonly Node _overlays = Group("Overlays");
    readonly Node _pickups = MoneyEffects.PickupContainer();
    readonly Node _popups = Group("Popups");

    /// <summary>What stands in the park besides the land and the attractions.</summary>
    readonly Node _world = new("World");

    readonly List<GeneratorView> _attractions = [];

    /// <summary>The last thing built, so builders can only use it in what they bind for later.</summary>
    ScenarioView _view = null!;

    public static IEnumerable<Node> Build() => new ParkScene().Assemble();

    IEnumerable<Node> Assemble()
    {
        var cameraNode = ParkLayout.ParkCamera(out var camera)
            .With(new AudioSource(), out var speaker)
            .With(new MusicPlayer { _Source = speaker, _Songs = SoundLists.Songs }, out var music);
        var sites = new Node("Attractions").Holding(_park.Data.Generators.Select(AttractionSite.Build));
        _attractions.AddRange(sites.Children.Select(site => site.Require<GeneratorView>()));
        _world.Holding(ParkVisitors.Build(_attractions));

        _hud.Holding(ParkHud.Readouts(out var readouts));
        _overlays.Holding(MoneyEffects.Counter(readouts.SudsIcon, out var counter));
        var ghosts = AddGhosts(counter);
        AddSettings();
        AddIncomeBonus();
        _bottomBar.Holding(ParkHud.Waves(), ParkHud.BuyMode(out var buyMode));
        var arrows = ParkHud.Arrows(direction => _view.HandleArrowPressed(direction), out var upArrow, out var downArrow);
        _detail.Holding(DetailScreen.Build(_store.Store, hidden: [_ufoLayer, _extraButtons], out var detail));
        var main = Group("Main", arrows, _extraButtons, _bottomBar, _detail, _held, _hud);

        AddStore();
        var prestige = PrestigeCanvases(out var prestigePreview, out var prestigeStore, out var startOver);
        var costumes = AddCostumes(out var mascotScreen);
        var controller = new Node("ScenarioView").Registered(RegistryIDs.ScenarioView)
            .With(new AdDisplayer { _AdZoneID = AdMediatorManager.AdZoneID.DoubleCurrency }, out var ads);
        _view = controller.Attach(new ScenarioView
        {
            _SpawnedGenerators = _attractions,
            _GeneratorContainer = _attractionWidgets,
            _AmountContainer = _amounts,
            _CompletionBarTemplate = AttractionWidgets.CompletionBar,
            _LevelViewTemplate = AttractionWidgets.BuyButton,
            _ClosedSignTemplate = AttractionWidgets.ClosedSign,
            _OpeningSoonTemplate = AttractionWidgets.OpeningSoonSign,
            _HostTimeTemplate = MascotWidgets.WorkTimer,

            _MainCameraTransform = cameraNode,
            _CameraForSlide = camera,
            _CameraStartPos = ParkLayout.CameraStart,
            _CameraMoveVector = ParkLayout.CameraMoveVector,
            _CameraMaxDistance = ParkLayout.CameraMaxDistance,
            _CutOutFieldOfView = ParkLayout.CutOutFieldOfView,
            MinCameraScrollSpeed = ParkLayout.MinScrollSpeed,
            MaxCameraScrollSpeed = ParkLayout.MaxScrollSpeed,

            _MainContainer = main,
            _CurrencyView = readouts.Container,
            _SudsView = readouts.Suds,
            _PremiumView = readouts.Premium,
            _MinigameCounter = counter,
            _FlybyView = AddFlybys(readouts, counter),
            _ParkMaintenanceMinigame = ghosts,
            _PPSText = readouts.Income,
            _BubblesMoveTarget = readouts.SudsIcon,
            _BuyModeViews = [buyMode],
            _FocusedGeneratorView = detail,
            _Arrows = arrows,
            _UpArrow = upArrow,
            _DownArrow = downArrow,
            _BottomBar = _bottomBar,
            _ExtraButtons = _extraButtons,
            _MusicPlayer = music,
            _AdDisplayer = ads,
            _StorePopup = _store.Store,
            _BankNotifications = _store.BankToast,

            _HostButton = AddMascot(counter, readouts.SudsIcon),
            _MascotButton = CostumesButton,
            _MascotScreen = mascotScreen,
            _ScrollBuffers = AddScrollEdges(),

            _PrestigeObject = AddUfo(startOver),
            _CosmicStorePreviewPopup = prestigePreview,
            _CosmicStorePopup = prestigeStore,
            _StartOverShow = startOver,
        });

        var ground = Swipeable(Canvas.OnScreen("Ground", BehindWorld).Solid().Registered("Park_Ground"));
        var sky = ParkHud.Sky();
        var screen = Canvas.OnScreen("ParkCanvas", InterfaceOrder).Holding(
            Wheeled(_driftingFlybys), Swipeable(_attractionWidgets), Swipeable(sky), Wheeled(_flybys), _amounts, _minigames,
            main, _overlays, _pickups, _popups);
        // The visitors stand and walk with their heads clear of what always stands over the park, and what drifts by hides them
        // only a moment, as do the suds that fly home; but the bottom bar, which the walkers walk under, the buttons that come
        // and go at the left, such as the vendor's badge, whose places no walk keeps clear of, and a gift or a prize that flies
        // over them, would show them cut.
        var hider = _world.GetInChildren<ParkGuestHider>(includeInactive: true)!;
        hider.Steady = [.. main.Children.Where(layer => layer != _bottomBar && layer != _extraButtons), sky, _attractionWidgets];
        hider.Drifting = [_driftingFlybys];
        hider.Sweeping.Add(into => TutorialDragger.Existing?.AddWay(into));
        Wheeled(arrows);
        HideControlsInMinigames(arrows);

        _amounts.Require<FadesUnderBars>().Overlaid = _view.IsUnderAWindow;
        // The rides' amounts pass behind Bix's bubble over the park, rather than show cut by its edge.
        _amounts.Require<FadesUnderBars>().Covers.Add(KeepsToBerth.Speaking);
        // And they make way for the lesson's glove, and the drag it sweeps, that comes to lie over them.
        _amounts.Require<FadesUnderBars>().Covers.Add(into =>
        {
            TutorialClicker.Existing?.AddSeen(into);
            TutorialDragger.Existing?.AddSeen(into);
        });

        // The controller starts before whatever asks it for the park.
        return
        [
            controller, cameraNode, ground, ParkLand.Land(), Wheeled(sites), Swipeable(_world), screen,
            .. prestige, _store.Root, _store.Opening, costumes,
        ];
    }

    /// <summary>The wheel scrolls the park while the pointer is over the node or anything in it.</summary>
    Node Wheeled(Node node)
    {
        node.Attach(new PointerEvents()).WheelTurned += _view.HandleWheel;
        return node;
    }

    Node Swipeable(Node node)
    {
        Wheeled(node).Require<PointerEvents>().Dragged += _view.HandleGroundDrag;
        return node;
    }
}
