/// <summary>How a feature offers the rewarded video of one zone. The game is silent and busy while it shows.</summary>
public sealed class AdDisplayer : Component
{
    AdMediatorManager? _manager;
    MusicPlayer? _pausedMusic;
    float _PollTime;
    bool _busy;

    public delegate void BasicDelegate(AdDisplayer adDisplayer);

    public delegate void RewardDelegate(AdDisplayer adDisplayer, Dictionary<string, float> rewards);

    /// <summary>Comes before the close, with the zone's one item and its quantity.</summary>
    public event RewardDelegate? OnRewardedAdComplete;

    /// <summary>The error popup is already open.</summary>
    public event BasicDelegate? OnAdFailedToDisplay;

    /// <summary>Sound and music are already back.</summary>
    public event BasicDelegate? OnAdWillClose;

    public required AdMediatorManager.AdZoneID _AdZoneID { get; init; }

    public float CheckInterval { get; init; } = 0.5f;

    public float TimeoutTime { get; init; } = 5;

    public float _MaxPollTime { get; init; } = 30;

    /// <summary>Without one, the main camera's music is paused.</summary>
    public MusicPlayer? _MusicPlayer { get; init; }

    /// <summary>A label for the log.</summary>
    public string FuseZoneID { get => field ?? _AdZoneID.ToString(); init; }

    public AdMediatorManager.AdZoneID AdZoneID => _AdZoneID;

    public bool AdAvailable { get; private set; }

    AdMediatorManager Manager => _manager ??= AdMediatorManager.Instance;

    /// <summary>The notice for every place where the player asks for a video and there is none.</summary>
    public static void ShowNoAdsPopup() =>
        ErrorAnswerPopup.Instance.StartRoutine(ErrorAnswerPopup.Instance.OpenLocalizedPopupAndWait(
            "string_Error_NoAdsAvailableTitle", "string_Error_NoAdsAvailable", "string_Generic_OkButton"));

    /// <summary>Returns at once; a close or a failure follows. A second call before then is ignored.</summary>
    public void ShowVideo()
    {
        if (_busy) return;
        _busy = true;
        Spinner.Instance.SetActive(true);
        Log.Info($"AdDisplayer: Attempting to show ad for {_AdZoneID}");

        // The manager runs it, so that the outcome arrives even if this node is hidden meanwhile.
        Manager.StartRoutine(ShowWhenAvailable());
    }

    protected override void Start()
    {
        Manager.OnAdAvailablityResponse += OnAdReady;
        RefreshAvailability();
    }

    protected override void Update()
    {
        if (AdAvailable) return;
        _PollTime += Time.Delta;
        if (_PollTime < _MaxPollTime) return;
        _PollTime = 0;
        RefreshAvailability();
    }

    protected override void OnDestroyed() => _manager?.OnAdAvailablityResponse -= OnAdReady;

    IEnumerable<Wait> ShowWhenAvailable()
    {
        for (var waited = 0f; waited < TimeoutTime; waited += CheckInterval)
        {
            if (RefreshAvailability() && !Manager.IsShowingAd)
            {
                Show();
                yield break;
            }

            yield return Wait.Seconds(CheckInterval);
        }

        Fail();
    }

    void Show()
    {
        _pausedMusic = _MusicPlayer ?? Camera.Main?.Node.Get<MusicPlayer>();
        _pausedMusic?.Pause();
        SFXController.Instance.SetSoundEnabled(false);
        Manager.OnHandleRewardAdComplete += HandleReward;
        Manager.OnAdFailedToDisplay += HandleFailure;
        Manager.OnAdWillClose += HandleClose;
        if (!Manager.ShowAdForZone(_AdZoneID)) HandleFailure();
    }

    void HandleReward(AdMediatorManager.ZoneReward reward)
    {
        Manager.OnHandleRewardAdComplete -= HandleReward;
        OnRewardedAdComplete?.Invoke(this, new Dictionary<string, float> { [reward.Item] = reward.Quantity });
    }

    void HandleClose()
    {
        EndShowing();
        EndAttempt();
        OnAdWillClose?.Invoke(this);
    }

    void HandleFailure()
    {
        EndShowing();
        Fail();
    }

    void Fail()
    {
        EndAttempt();
        ShowNoAdsPopup();
        OnAdFailedToDisplay?.Invoke(this);
    }

    // The reward handler goes too: left behind, it would take the next ad of any zone for its own.
    void EndShowing()
    {
        Manager.OnHandleRewardAdComplete -= HandleReward;
        Manager.OnAdFailedToDisplay -= HandleFailure;
        Manager.OnAdWillClose -= HandleClose;
        _pausedMusic?.Resume();
        SFXController.Instance.SetSoundEnabled(ZumbofizzSave.Instance.SoundEnabled);
    }

    void EndAttempt()
    {
        _busy = false;
        Spinner.Instance.SetActive(false);
        RefreshAvailability();
    }

    void OnAdReady(bool ready) => AdAvailable = ready || RefreshAvailability();

    bool RefreshAvailability() => AdAvailable = Manager.IsAdAvailableForZoneID(_AdZoneID);
}
