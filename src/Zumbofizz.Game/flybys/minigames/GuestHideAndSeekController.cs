using static CostumeDataObject.CostumeEffect;

/// <summary>The balloon vendor, who hides in the park now and then and throws a burst for whoever finds him.</summary>
public sealed partial class GuestHideAndSeekController : Component
{
    const float BurstDelay = 0.6f, MinDegrees = 80, MaxDegrees = 100;

    /// <summary>Of the screen's width. A bubble that starts at the very edge drifts out before it can be caught.</summary>
    const float BurstWidth = 0.7f;

    bool _Active = true;

    public enum GuestState
    {
        Cooldown,
        Entering,
        Waiting,
        Activated,
        Exiting,
    }

    public required FlyByView _FlybyView { get; init; }
    public required GuestHideAndSeekPoint[] _Points { get; init; }
    public required FlybyDataList _BurstData { get; init; }
    public required Node _UIIndictor { get; init; }

    public GuestState State { get; private set; }
    public GuestHideAndSeekPoint? CurrentPoint { get; private set; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    ScenarioView ScenarioView => _FlybyView._Scenario;

    /// <summary>During a minigame or a close-up he has to wait: two bursts cannot share the counter and the screen.</summary>
    bool CanBeFound => _Active && State == GuestState.Waiting && !Park.InMiniGame && !ScenarioView.GeneratorFocused;

    /// <summary>While inactive he neither comes nor leaves, and cannot be found.</summary>
    public void SetActive(bool active) => _Active = active;

    public void ForceGuestAppearance()
    {
        Park.SetGuestReadyToAppear();
        _Active = true;
        State = GuestState.Cooldown;
    }

    public void HandleGuestPressed()
    {
        if (!CanBeFound) return;
        State = GuestState.Activated;
        AchievementController.Award(AchievementNames.Buskers);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Wump, "WumpStarts");
        StartRoutine(ActivateGuest());
    }

    public void HandleIndicatorPressed() => ScenarioView.HandleBalloonVendorPressed(
        CurrentPoint is { } point ? ScenarioView.GetSlideForPosition(point.FoundCentre) : 0);

    protected override void Start()
    {
        foreach (var point in _Points) point.ScrollPosition = ScenarioView.GetSlideForPosition(point.Node.Position);

        if (!Park.GuestCooldownTimerIsInactive())
        {
            if (Park.GuestCooldownTimer < 0) StartRoutine(EnterGuest());
        }
        else if (Park.GuestDisappearTime > Now && ChoosePoint()) Hide();
        else Park.ResetGuestCooldownTimer();
    }

    protected override void Update()
    {
        if (_Active && State == GuestState.Cooldown && Park.DecreaseCooldownTimer(Time.Delta)) StartRoutine(EnterGuest());
        if (_Active && State == GuestState.Waiting && Park.GuestDisappearTime < Now) ExitGuest();
        _UIIndictor.Active = CanBeFound;
    }

    bool ChoosePoint()
    {
        var reachable = _Points.TakeWhile(point => point.ScrollPosition < ScenarioView.MaxScroll()).ToList();
        if (reachable.Count == 0) return false;
        CurrentPoint = Chance.Pick(reachable);
        StandAt(CurrentPoint);
        return true;
    }

    IEnumerable<Wait> EnterGuest()
    {
        if (!ChoosePoint())
        {
            Park.ResetGuestCooldownTimer();
            yield break;
        }

        State = GuestState.Entering;
        yield return Wait.For(FloatIn());
        Park.SetGuestDisappearTime();
        Land();
        Hide();
    }

    void Hide()
    {
        State = GuestState.Waiting;
        _Figure.Play(HideClip, loop: true);
    }

    IEnumerable<Wait> ActivateGuest()
    {
        // He is spent from this moment, so that restarting the game in his burst does not bring him back.
        Park.ResetGuestCooldownTimer();
        Park.InMiniGame = true;
        _Figure.Play(CheerClip, loop: true);
        ScenarioView.HideBottomBar(instant: false);
        ScenarioView.ClearFlybys();
        yield return Wait.Seconds(BurstDelay);

        _FlybyView.MinigameCounter.SetMiniGame("BalloonVendor", false);
        _FlybyView.HandleBubbleBurstVendor(
            Screen.Size / 2 * new Vector2(BurstWidth, 1), _BurstData, MinDegrees, MaxDegrees, resetHost: false,
            FlyByView.WithCostume(EffectCause.FindBusker, Park.GuestCurrencyMultiplier), entertain: false);
        yield return Wait.Seconds(_BurstData.TotalBurstDuration);
        ExitGuest();
    }

    void ExitGuest()
    {
        FloatAway();
        Park.ResetGuestCooldownTimer();
        State = GuestState.Cooldown;
    }
}
