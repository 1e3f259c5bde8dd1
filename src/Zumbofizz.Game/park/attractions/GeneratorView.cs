/// <summary>One attraction on the park screen: its ride, its scenery and the widgets that follow it.</summary>
public sealed partial class GeneratorView : Component, IHasModels
{
    /// <summary>Each attraction refreshes in its own frame out of this many.</summary>
    const int RefreshFrames = 10;

    ScenarioView _Scenario = null!;
    /// <summary>
    /// The view refreshes on the update where curFrame equals genIndex modulo RefreshFrames, so
    /// neighbouring attractions take different frames: index 23 refreshes when curFrame is 3.
    /// </summary>
    int genIndex, curFrame;
    /// <summary>
    /// _Dragging is set by the first drag event and cleared by drag end, and taps are ignored in
    /// between. _DetectingDrag lets the enter and exit events through and keeps RefreshView from
    /// refreshing the mascot's timer.
    /// </summary>
    bool _Dragging, _DetectingDrag;

    public delegate void GeneratorDelegate(GeneratorView view);

    /// <summary>The attraction or its perk indicator was tapped.</summary>
    public event GeneratorDelegate? OnClicked;

    public event GeneratorDelegate? OnCollectClicked, OnBuyClicked, OnUpgradeClicked;

    /// <summary>Raised only while the mascot can be dropped here.</summary>
    public event GeneratorDelegate? OnPointerEnter, OnPointerExit;

    public event Action<PointerEvent>? OnDrag;

    public required GeneratorDataObject DataObject { get; init; }

    public required PointerEvents _eventTrigger { get; init; }

    public required Node CameraZoomPoint { get; init; }

    public required AudioSource Ambience { get; init; }

    public Node? _BubbleBurstPoint { get; init; }

    /// <summary>Set by <see cref="SetData"/>, before the first frame step.</summary>
    public GeneratorInstance Data { get; private set; } = null!;

    public ObjectFollower? GhostWorldScreenArea { get; private set; }

    public Vector3 BubbleBurstPoint => (_BubbleBurstPoint ?? Node).Position;

    /// <summary>As of the last refresh.</summary>
    public bool VisibleInWorldScrollView { get; private set; }

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    ScenarioInstance Park => _Scenario.CurrentScenario;

    /// <summary>
    /// The fields are assigned first because Park reads _Scenario, and the calls below read both it
    /// and Data.
    /// </summary>
    public void SetData(GeneratorInstance instance, ScenarioView scenario)
    {
        (Data, _Scenario, VisibleInWorldScrollView) = (instance, scenario, false);
        genIndex = Park.Data.GetGeneratorIndex(DataObject);
        // RefreshModel celebrates an opening when it finds an owned attraction whose scenery is
        // not showing. Setting the scenery beforehand keeps one that is already owned from
        // celebrating as the park loads, while one bought later still does.
        SwitchScenery(Data.Owned > 0);
        RefreshView(refreshNumbers: true);
    }

    public void SetWorldScreenArea(ObjectFollower view) => (GhostWorldScreenArea, view.Target) = (view, Node);

    public void RefreshView(bool refreshNumbers)
    {
        if (Data.CurrentColor != _CurrentColor) SetColor(Data.CurrentColor);
        // The model comes before the bar, since RefreshBar returns early without a model and its
        // call to FollowCycle opens or closes that model.
        RefreshModel();
        LevelView?.ShowOffer(Data);
        RefreshBar();
        // This may call HostExited when the mascot's bonus is gone, so it runs before ShowWidgets
        // reads HostEnterTime.
        if (!_DetectingDrag) RefreshHostTimer();
        ShowWidgets();
        // Viewport edges count as visible, and without a main camera the result is false. Only the
        // node's own position is tested, not the extent of the ride.
        VisibleInWorldScrollView = Camera.Main?.WorldToViewport(Node.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    /// <summary>
    /// With a last completion at 100 and a cycle of 20, this holds from 120 on. A showing mascot
    /// timer rules it out, and HostReadyToCollect answers instead.
    /// </summary>
    public bool ReadyToCollect() =>
        Data is { Owned: > 0, AutoCompletes: false } && HostTime is not { Node.Active: true }
        && Now >= Data.LastCompletionTime + Data.GetCompletionTime();

    public bool HostReadyToCollect() => HostTime is { Node.Active: true, Collectable: true };

    public void EnableDropDetection(bool enable, string? draggableID) => _DetectingDrag = enable;

    /// <summary>A tap on the ride itself.</summary>
    public void HandleGeneratorClick(PointerEvent data)
    {
        const float MusicUnderAmbience = 0.5f;

        // The park screen would refuse to zoom, and nothing would end the ambience.
        if (_Dragging || Data.Owned < 1 || Park.InMiniGame || _Scenario.GeneratorFocused) return;
        OnClicked?.Invoke(this);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, "ZoomIn");
        // With sound off, neither the ambience starts nor the music is lowered for it, but the
        // click has already been raised.
        if (!ZumbofizzSave.Instance.SoundEnabled) return;
        Ambience.Play();
        _Scenario._MusicPlayer.RefreshVolume(MusicUnderAmbience);
    }

    /// <summary>A tap on the perk indicator.</summary>
    public void HandleGeneratorClick()
    {
        // Unlike a tap on the ride, this checks only for a drag, so it also passes during a
        // mini-game or while an attraction is focused.
        if (!_Dragging) OnClicked?.Invoke(this);
    }

    public void HandleBuyClick() => OnBuyClicked?.Invoke(this);

    public void HandleCompletionBarClick() => OnCollectClicked?.Invoke(this);

    public void HandleUpgradeClick() => OnUpgradeClicked?.Invoke(this);

    public void HandleDrag(PointerEvent data)
    {
        _Dragging = true;
        OnDrag?.Invoke(data);
    }

    public void HandleDragEnd(PointerEvent data) => _Dragging = false;

    public void HandleTouchEnterGenerator(PointerEvent data)
    {
        if (_DetectingDrag) OnPointerEnter?.Invoke(this);
    }

    public void HandleTouchExitGenerator(PointerEvent data)
    {
        if (_DetectingDrag) OnPointerExit?.Invoke(this);
    }

    protected override void Start()
    {
        _eventTrigger.Entered += HandleTouchEnterGenerator;
        _eventTrigger.Exited += HandleTouchExitGenerator;
        _eventTrigger.Clicked += HandleGeneratorClick;
        _eventTrigger.Dragged += HandleDrag;
        _eventTrigger.DragEnded += HandleDragEnd;
    }

    protected override void Update()
    {
        // Updates may come before SetData, and RefreshView cannot work without Data.
        if (Data is null) return;
        if (curFrame == genIndex % RefreshFrames)
        {
            RefreshView(refreshNumbers: true);
            Data.ResetCheckingUpgrades();
        }

        // Counts 0 to 9 and starts over, so each view refreshes once in ten updates.
        curFrame = (curFrame + 1) % RefreshFrames;
    }
}
