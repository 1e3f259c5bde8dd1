/*
 * Connects the park in play to its views and drives it frame by frame. Start() takes the park from
 * the profile, settles the earnings of the time away, and only then binds views, detail screen,
 * prestige, music and readouts. With no park it stops early, and Update() then does nothing but
 * move the camera. Otherwise Update() collects automatic cycles, steps the park, checks for a due
 * prestige, moves the camera and passes on pending money. The scrolling and zooming halves share
 * the camera's slide and speed with this loop.
 */
using System.Globalization;

/// <summary>The park screen. It ties the park in play to the scene's views, and its frame step is the game loop.</summary>
public sealed partial class ScenarioView : Component
{
    const float CutOutHeight = 85;

    public delegate void BasicDelegate();

    public delegate void GeneratorViewDelegate(string id, GeneratorView view);

    /// <summary>The camera has reached the attraction that was tapped.</summary>
    public event BasicDelegate? OnFocusGenerator;

    public required IReadOnlyList<BuyModeView> _BuyModeViews { get; init; }

    public required Node _MainContainer { get; init; }

    public required Node _CurrencyView { get; init; }

    /// <summary>On a screen with a cut-out, <see cref="_ButtonsToShow"/> stands in for these.</summary>
    public Node? _ButtonsToHide { get; init; }

    public Node? _ButtonsToShow { get; init; }

    public required float _CutOutFieldOfView { get; init; }

    public required Node _BottomBar { get; init; }

    /// <summary>Hidden during minigames.</summary>
    public required Node _ExtraButtons { get; init; }

    public required MusicPlayer _MusicPlayer { get; init; }

    /// <summary>Set at the start and never replaced.</summary>
    public ScenarioInstance CurrentScenario { get; private set; } = null!;

    static ZumbofizzSave Profile => ZumbofizzSave.Instance;

    public BuyModeView.GeneratorBuyMode GetCurrentBuyMode() => CurrentScenario.CurrentBuyMode;

    public void HandleBuyModeChanged(BuyModeView.GeneratorBuyMode mode) => RefreshGenerators();

    public void HandleBackButtonPressed() => CurrentScenario.SaveData();

    public void ShowBottomBar()
    {
        // A slide begun by HideBottomBar() would otherwise go on and carry the bar off again.
        _BottomBar.StopTweens();
        _BottomBar.AnchoredPosition = Vector2.Zero;
    }

    public void HideBottomBar(bool instant)
    {
        const float HiddenAtOnce = -2000, SlidAway = -2230, SlideSeconds = 0.5f;
        _BottomBar.StopTweens();
        if (instant) _BottomBar.AnchoredPosition = new Vector2(0, HiddenAtOnce);
        else _BottomBar.MoveLocalYTo(SlidAway, SlideSeconds);
    }

    public void ShowExtraButtons(bool show) => _ExtraButtons.Active = show;

    public void RegisterForVisualScripting(string name, Node node) => node.RegisterAs(name);

    protected override void Start()
    {
        MeasureCameraPath();
        ListenToAds();
        Input.AllowsMultiTouch = false;
        // The lambda uses nothing but this object, so its Target is this view. OnDestroyed()
        // relies on that to know its own delegate.
        Pacing.MayRest = () => MayRest;
        if (Screen.SafeArea.Size.Y < Screen.Height) MakeRoomForCutOut();
        // CurrentScenario stays null from here on, which is why Update() and OnFocusChanged() test
        // for it despite its type.
        if (Profile.CurrentScenario is not { } park) return;

        CurrentScenario = park;
        // Comes before the views are bound, so that they start from the settled figures.
        SettleTimeAway();
        foreach (var buyMode in _BuyModeViews) buyMode.OnChanged += HandleBuyModeChanged;
        foreach (var view in _SpawnedGenerators) Bind(view);
        StartHost();

        MoveCameraToPosition(0);
        BindDetailScreen();
        StartPrestige();

        StartMusic();
        StartReadouts();
        // The store can change what is due, so events are checked when it closes and again when
        // goods arrive, besides the check at the start.
        _StorePopup.OnStoreClose += () => StartRoutine(CheckEvents());
        _StorePopup.OnGoodsArrived += () => StartRoutine(CheckEvents());

        StartRoutine(CheckEvents());
        StartTutorial();
    }

    protected override void Update()
    {
        if (CurrentScenario is null)
        {
            MoveCamera();
            return;
        }

        foreach (var view in _SpawnedGenerators) CollectAutomaticCycles(view);
        UpdateMoneyReadouts();
        CurrentScenario.Update();
        // A check runs over several frames while the prestige stays due. Without the flag, each of
        // those frames would start another one.
        if (!_CheckingEvents && IsPrestigeDue) StartRoutine(CheckEvents());
        UpdateArrows();
        MoveCamera();
        // Looked at after the park's own step, so money that is pending by then reaches the
        // readouts in this frame.
        if (CurrentScenario.BankAdditiveForNextFrame > 0) HandleBankChanged(useStoredPool: true, 0);
        UpdateIncomeReadout();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) Profile.ScheduleAllNotifications();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Losing focus changes nothing here. Gaining it may come before Start() has set the park,
        // or in a scene without one.
        if (!focused || CurrentScenario is null) return;
        CurrentScenario.CalculateStartupEarnings();
        StartRoutine(CheckEvents());
    }

    protected override void OnDestroyed()
    {
        // Another view may have put its own delegate there by now, and that one has to stay. Left
        // behind, this view's delegate would keep a destroyed view in memory.
        if (Pacing.MayRest?.Target == this) Pacing.MayRest = null;
    }

    void MakeRoomForCutOut()
    {
        _ButtonsToHide?.Active = false;
        _ButtonsToShow?.Active = true;
        // The size changes by twice the shift, -170 against -85, so the two have to be changed
        // together. The horizontal parts stay as the scene set them.
        _MainContainer.AnchoredPosition = _MainContainer.AnchoredPosition with { Y = -CutOutHeight };
        _MainContainer.SizeDelta = _MainContainer.SizeDelta with { Y = -2 * CutOutHeight };
        _CameraForSlide.FieldOfView = _CutOutFieldOfView;
        _CurrencyView.AnchorMax = Vector2.One;
    }

    void SettleTimeAway()
    {
        var before = ZumbofizzSave.Instance.ReadWallClock();
        CurrentScenario.CalculateStartupEarnings();
        // Rounded to milliseconds, so 0.01234 is logged as 0.012. The invariant culture keeps the
        // decimal point whatever the player's language.
        var seconds = Math.Round(ZumbofizzSave.Instance.ReadWallClock() - before, digits: 3);
        Log.Info($"Startup Earnings took {seconds.ToString(CultureInfo.InvariantCulture)} seconds");
    }

    void StartMusic()
    {
        // A park with exactly no money opens with the first clip, any other with a random one.
        if (CurrentScenario.Currency == Quad.Zero) _MusicPlayer.PlayClip(0);
        else _MusicPlayer.PlayRandom();
    }

    void StartTutorial()
    {
        // A null name and an empty one both mean that the park has no tutorial.
        if (CurrentScenario.Data.TutorialName is not { Length: > 0 } script) return;
        VisualScriptingManager.Instance.ExecuteFromTextAsset(VisualScriptingManager.LoadTextAsset(script));
    }
}
