using static SFXController;

// What frames tap time: the reveal, the intro and the outro.
public sealed partial class HostBonusButtonView
{
    /// <summary>When, after a banner appears, the scenery changes behind it, and when the banner goes.</summary>
    public const float IntroSceneChange = 3.9f, IntroSeconds = 4.5f, OutroSceneChange = 0.6f, OutroSeconds = 4;

    const float RevealSeconds = 3;
    const float VoiceDelay = 1;
    const float PayoutSeconds = 1;
    const string TutorialHold = "FireworkCheckpoint";

    public static readonly IReadOnlyList<float> BannerPopTimes = [1, 1.5f, 2];

    /// <summary>The meter is full and the next tap starts tap time.</summary>
    public event Action? OnTapTime;

    /// <summary>Tap time is over and its reward is on its way.</summary>
    public event Action? OnTapTimeComplete;

    public required TapTimeColorChange[] _TapTimeChanges { get; init; }
    public required Node _TapTimeLiquidFill { get; init; }
    public required Node _TapTimeEffects { get; init; }
    public required Node _TapTimeFullScreenIntro { get; init; }
    public required Node _TapTimeFullScreenOutro { get; init; }
    public required Label _OutroTitle { get; init; }
    public required Label _OutroHint { get; init; }
    public required Node _TapTimeBG { get; init; }
    public required Node _FireworkBackground { get; init; }
    public required Node _TapTimeTimerObject { get; init; }

    ScenarioView _ScenarioView => field ??= Scenes.Find<ScenarioView>() ?? throw new InvalidOperationException($"{this} is in no park.");

    public void RevealingTapTime()
    {
        Phase = TapTimeState.ReadyIntro;
        ForeseeBanner(_TapTimeFullScreenIntro);
        ForeseeNight(true);
        StartRoutine(Reveal());
    }

    public void ShowTapTimeIntro()
    {
        Phase = TapTimeState.PlayingIntro;
        StartRoutine(Intro());
    }

    public void ChangeButtonColors(bool tapTime)
    {
        foreach (var change in _TapTimeChanges) change.Sprite.Color = tapTime ? change.TapTimeColor : change.NormalColor;
    }

    /// <summary>Spares the drawing of a park that the night sky hides.</summary>
    public static IEnumerable<Wait> DisableMainCamera()
    {
        yield return Wait.Frame;
        Camera.Main?.Target = null;
        Camera.Main?.LayerMask = 0;
    }

    IEnumerable<Wait> Reveal()
    {
        _FillMeter?.SetReadyToActivate(true);
        _TapTimeEffects.Active = true;
        yield return Wait.Seconds(RevealSeconds);
        Phase = TapTimeState.Ready;
        OnTapTime?.Invoke();
    }

    IEnumerable<Wait> Intro()
    {
        ShowBanner(_TapTimeFullScreenIntro);
        Park.InMiniGame = true;
        yield return Wait.Seconds(VoiceDelay);
        SFXController.Instance.PlayOneShot(BankNames.BixVO, "BathBombsAway");
        yield return Wait.Seconds(IntroSceneChange - VoiceDelay);
        BringNight();
        yield return Wait.Seconds(IntroSeconds - IntroSceneChange);
        _TapTimeFullScreenIntro.Active = false;
        yield return Wait.While(static () => Park.GetTutorialCheckpoint(TutorialHold) == 1);
        StartTapTime();
        ForeseeBanner(_TapTimeFullScreenOutro);
    }

    IEnumerable<Wait> Outro()
    {
        TellHowItWent();
        ShowBanner(_TapTimeFullScreenOutro);
        yield return Wait.Seconds(OutroSceneChange);
        BringDay();
        yield return Wait.Seconds(VoiceDelay - OutroSceneChange);
        SFXController.Instance.PlayOneShot(BankNames.BixVO, "Zumbotastic");
        yield return Wait.Seconds(OutroSeconds - VoiceDelay);
        // Its total was read over the cheer, which is laid out under it: it goes with the cheer rather than stay over the park's
        // top ride while the suds fly home.
        _MinigameCounter.CloseCounterAndGrantReward(lingers: false);
        _TapTimeFullScreenOutro.Active = false;
        ForeseeBanner(null);
        Park.InMiniGame = false;
        OnTapTimeComplete?.Invoke();
        yield return Wait.Seconds(PayoutSeconds);
        _FireworkCamera.Active = false;
    }

    /// <summary>A round without a single tap has nothing to cheer and no suds to hand over, and its card says so.</summary>
    void TellHowItWent()
    {
        var tapped = _TapTimePoints.Count > 0;
        _OutroTitle.Text = StringLocalization.Instance.GetString(tapped ? "string_TapTime_OutroTitle" : "string_TapTime_UntappedTitle");
        _OutroHint.Text = StringLocalization.Instance.GetString(tapped ? "string_TapTime_OutroHint" : "string_TapTime_UntappedHint");
    }

    /// <summary>
    /// Has the pictures of the banner that comes next made ahead, from when tap time is revealed and while it is played, or of
    /// neither: each lays a light over the whole screen in its first frame.
    /// </summary>
    void ForeseeBanner(Node? next)
    {
        foreach (var banner in (Node[])[_TapTimeFullScreenIntro, _TapTimeFullScreenOutro]) Foresight.Foresee(banner, banner == next);
    }

    void ShowBanner(Node banner)
    {
        banner.Active = true;
        foreach (var delay in BannerPopTimes) StartRoutine(TapTimeSounds.PopAfter(delay));
    }

    /// <summary>
    /// Has the pictures of the night and of tap time's meters made ahead, from when tap time is revealed until the night comes:
    /// the frame that brought them made some twenty pictures, the night's sky among them, 10 to 20 ms on the frame.
    /// </summary>
    void ForeseeNight(bool likely)
    {
        foreach (var scenery in (Node[])[_TapTimeBG, _TapTimeTimerObject, _TapTimeLiquidFill, _Speedometer.Node])
        {
            Foresight.Foresee(scenery, likely);
        }
    }

    void BringNight()
    {
        ForeseeNight(false);
        SetScenery(night: true);
        StartRoutine(DisableMainCamera());
        ShowSpeed(0);
        SetTapTimeTimerFill(1);
        _TapTimeEffects.Active = _Icon.Active = _CooldownTimerObject.Active = false;
        _MinigameCounter.SetMiniGame("Fireworks", false);
        _MinigameCounter.ShowCounter();
        _ScenarioView.ClearFlybys();
    }

    void BringDay()
    {
        SetScenery(night: false);
        Camera.Main?.LayerMask = Camera.AllLayers;
        _FillMeter?.SetReadyToActivate(false);
        _Icon.Active = CurrentState == State.Idle;
        _CooldownTimerObject.Active = CurrentState == State.Cooldown;
    }

    void SetScenery(bool night)
    {
        _Speedometer.ShowMeter(night);
        _FillMeter?.EnableShaking(!night);
        _TapTimeBG.Active = _FireworkBackground.Active = _TapTimeTimerObject.Active = _TapTimeLiquidFill.Active = night;
        _ScenarioView.ShowExtraButtons(!night);
        ChangeButtonColors(night);
    }

    /// <summary>A picture that takes another colour during tap time.</summary>
    public sealed record TapTimeColorChange(Graphic Sprite)
    {
        public Color NormalColor { get; init; } = Color.White;
        public Color TapTimeColor { get; init; } = Color.White;
    }
}
