using static SFXController;

// The park's side of the mascot: his restore, his drag and his entry into a tub.
public sealed partial class ScenarioView
{
    const float TubEntrySeconds = 1, SplashDelay = 0.6f;

    /// <summary>How far beyond the attraction the camera aims after a drop.</summary>
    static readonly Vector3 DropFocusOffset = new(0, 0, 8);

    /// <summary>The mascot has begun his entry into an attraction, and the camera is on it.</summary>
    public event GeneratorViewDelegate? OnHostDropped;

    public event GeneratorViewDelegate? OnHostCollected;

    /// <summary>The first second of the mascot's entry is over.</summary>
    public event BasicDelegate? OnTubEntered;

    public required HostBonusButtonView _HostButton { get; init; }

    public required MascotButton _MascotButton { get; init; }
    public required Node _MascotScreen { get; init; }

    /// <summary>The edges that scroll the park, active only while the mascot is dragged.</summary>
    public required IReadOnlyList<Node> _ScrollBuffers { get; init; }

    public HostBonusButtonView HostButton => _HostButton;

    public bool IsPlayingTubEntry { get; private set; }

    /// <summary>Where the rides' amounts stand among the park's layers, while they are lifted over the mascot held.</summary>
    int? _amountsPlace;

    public void GoToMascotScreen() => _MascotScreen.Active = true;

    public void HandleGeneratorEntered(GeneratorView view) => CurrentScenario.HostDrag.Button?.GeneratorEntered(view);

    public void HandleGeneratorExited(GeneratorView view) => CurrentScenario.HostDrag.Button?.GeneratorExited(view);

    public void HandleHostBeginDrag(string id) => EnableDragDetection(true, id);

    public void HandleHostEndDrag() => EnableDragDetection(false, null);

    public void EnableDragDetection(bool enable, string? id)
    {
        _AutoScrollDirection = 0;
        LiftAmounts(enable);
        foreach (var edge in _ScrollBuffers) edge.Active = enable;
        foreach (var view in _SpawnedGenerators)
        {
            view.ShowUI(!enable);
            if (view.Data.Owned > 0) view.EnableDropDetection(enable, id);
        }
    }

    // While he is held, what the rides pay rises over him; when he is let go, it goes back under tap time's night.
    void LiftAmounts(bool lifted)
    {
        if (lifted == _amountsPlace.HasValue) return;
        if (_amountsPlace is { } place)
        {
            (_AmountContainer.SiblingIndex, _amountsPlace) = (place, null);
            return;
        }

        // Just over the layer that holds him.
        var layer = _HostButton._DragContainer.SpawnLocation;
        while (layer is not null && layer.Parent != _AmountContainer.Parent) layer = layer.Parent;
        if (layer is null) return;
        _amountsPlace = _AmountContainer.SiblingIndex;
        _AmountContainer.SiblingIndex = layer.SiblingIndex;
    }

    public void HandleHostDropped(string id, GeneratorView view)
    {
        PlayTubEntry();
        _CameraVelocity = 0;
        PlaceCameraWithinPark(GetSlideForPosition(view.Node.Position + DropFocusOffset));
        OnHostDropped?.Invoke(id, view);
    }

    public void HandleHostCollected(string id, GeneratorView view) => OnHostCollected?.Invoke(id, view);

    public void PlayTubEntry()
    {
        CurrentScenario.InMiniGame = true;
        SFXController.Instance.PlayOneShot(BankNames.Common, "DropSplashBix");
        StartRoutine(EntryComplete());
        StartRoutine(WaitAndPlaySplash());
    }

    void StartHost()
    {
        _HostButton.OnPressed += HandleHostButtonPressed;
        if (CurrentScenario.HostDrag is not { Button: { } button } host) return;
        button.OnDragBegin += HandleHostBeginDrag;
        button.OnDragEnd += HandleHostEndDrag;
        button.OnHostDropped += HandleHostDropped;

        if (host.Target == Constants.DragBonusIdle)
        {
            button.SetToIdle();
            return;
        }

        // He was at work when the game closed, so his break begins where that work would have ended.
        if (host.Target != Constants.DragBonusCooldown) host.ExpiryTime += CurrentScenario.GetDragBonusCooldownTime();
        host.Target = Constants.DragBonusCooldown;
        button.SetToCooldown();
    }

    IEnumerable<Wait> EntryComplete()
    {
        IsPlayingTubEntry = true;
        yield return Wait.Seconds(TubEntrySeconds);
        IsPlayingTubEntry = false;
        SFXController.Instance.PlayOneShot(BankNames.Common, "Bix_Bubbles");
        CurrentScenario.HostDrag.ExpiryTime = Profile.CurrentTime + CurrentScenario.HostDrag.UseTime;
        OnTubEntered?.Invoke();
    }

    IEnumerable<Wait> WaitAndPlaySplash()
    {
        var animator = _HostButton._Mascot.GetInChildren<Animator>();
        animator?.SetBool(MascotAnimation.IsDragging, false);
        animator?.SetBool(MascotAnimation.IsEntertaining, true);
        HideBottomBar(instant: true);
        ClearFlybys();
        yield return Wait.Seconds(SplashDelay);
        _HostButton.ShowActivated();
        SFXController.Instance.PlaySFX(SFXNames.TubDropSplash);
    }
}
