using static SFXController;

/// <summary>Bix's home in the bottom bar: he is dragged out of it, sleeps in it, and is tapped in it for suds and tap time.</summary>
public sealed partial class HostBonusButtonView : DragBonusButtonView
{
    const int DragOutSounds = 2;

    readonly Countdown _break = new();
    bool bShowingUI = true;

    public required Label _TimerText { get; init; }
    public required Node _TimerButton { get; init; }

    /// <summary>Holds the model, whose animator is found among its children.</summary>
    public required Node _Mascot { get; init; }
    public BixOutfitSwitcher? _OutfitSwitcher { get; init; }
    public required Node _CooldownTimerObject { get; init; }
    public required Image _CooldownHeadImage { get; init; }
    public required Image _MascotStoreIcon { get; init; }
    public required Node _NormalHostContainer { get; init; }

    /// <summary>What is out of the way while any minigame runs.</summary>
    public required RenderHider _RenderHider { get; init; }

    public Node HostParent => _Icon;

    static ScenarioInstance Park => ScenarioInstance.Current;

    public override void SetToIdle()
    {
        base.SetToIdle();
        ShowAtHome();
        _CooldownTimerObject.Active = false;
        StartIdling();
    }

    public override void SetToDragging()
    {
        base.SetToDragging();
        Animator?.SetBool(MascotAnimation.IsDragging, true);
        ClearHostCallbacks();
        SFXController.Instance.PlayOneShot(BankNames.Common, SoundTakes.OneOf("BixDragOut", DragOutSounds));
    }

    public override void SetToCooldown()
    {
        base.SetToCooldown();
        _Icon.Active = false;
        _CooldownHeadImage.ShowEquippedHead();
        _Mascot.Active = true;
        ClearHostCallbacks();
        Animator?.SetBool(MascotAnimation.IsEntertaining, false);
        Animator?.SetBool(MascotAnimation.IsOnBreak, true);
        _CooldownTimerObject.Active = true;
        ShowBreakTime();
    }

    public void WakeUp()
    {
        _WakingUp = true;
        base.SetToIdle();
        _CooldownTimerObject.Active = false;
        WakeAnimationCompleted();
    }

    /// <summary>Wakes him now if his break is over, where a minigame about to begin would keep him asleep until its end.</summary>
    public void WakeIfRested()
    {
        if (CurrentState == State.Cooldown && Data?.Target == Constants.DragBonusIdle) WakeUp();
    }

    public void HideHost() => _Icon.Active = false;

    /// <summary>Brings him home after a start-over, rested.</summary>
    public IEnumerable<Wait> PlayBixDropOff()
    {
        Data?.ExpiryTime = 0;
        StartIdling();
        yield break;
    }

    protected override void Start()
    {
        _OutfitSwitcher?.OnChangedOutfit += OutfitChanged;
        ListenForVideos();
    }

    protected override void Update()
    {
        if (CurrentState == State.Cooldown) _CooldownHeadImage.ShowEquippedHead();
        if (_LastTapTimer >= 0) _LastTapTimer -= Time.Delta;
        FollowRecord();
        StepTapTime();
        MakeWayForMinigames();
        MakeWayForTheLessonsRing();
    }

    void FollowRecord()
    {
        if (CurrentState == State.Cooldown && !Park.InMiniGame)
        {
            ShowBreakTime();
            _TimerButton.Active = _AdDisplayer is { AdAvailable: true };
            WakeIfRested();
        }
        else if (CurrentState == State.InUse && Data?.Target is Constants.DragBonusCooldown or Constants.DragBonusIdle)
        {
            // Idle, when an absence took up the whole break before this step saw it begin.
            SetToCooldown();
        }
    }

    void ShowBreakTime()
    {
        if (Data is not null && _break.Changes(Math.Max(0, Data.ExpiryTime - Now))) _TimerText.Text = _break.Text;
    }

    void MakeWayForMinigames()
    {
        if (bShowingUI != Park.InMiniGame) return;
        bShowingUI = !Park.InMiniGame;

        // A drop would start a second minigame on the same counter.
        _DragContainer.CanDrag = !Park.InMiniGame && CurrentState is State.Idle or State.Dragging;
        if (bShowingUI) _RenderHider.ShowObjects();
        else _RenderHider.HideObjects();
    }

    void ShowAtHome()
    {
        _Icon.Active = true;
        if (_Icon.Parent != _NormalHostContainer) _Icon.SetParent(_NormalHostContainer);
        _Icon.LocalPosition = Vector3.Zero;
    }

    /// <summary>A new model starts with a blank animator, so it is told his state again.</summary>
    void OutfitChanged()
    {
        if (CurrentState == State.Cooldown) SetToCooldown();
        else if (CurrentState == State.Idle) SetToIdle();
        _MascotStoreIcon.ShowEquippedHead();
    }
}
