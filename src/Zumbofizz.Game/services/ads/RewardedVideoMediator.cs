/// <summary>
/// Adapts the rewarded-video network to the manager. Start initializes the SDK and subscribes to
/// its events, which are logged and, where they matter to the game, passed on as availability,
/// reward, close or failure. The network has one availability for all zones, and its reward event
/// names no zone, so ShowAdForZone keeps the zone until the outcome comes.
/// </summary>
public sealed class RewardedVideoMediator : AdMediator
{
    AdMediatorManager.AdZoneID _CurrentZoneID;

    public string appKeyAndroidRelease { get; init; } = ServiceSettings.Current.RewardedVideoAppKey;

    static IRewardedVideoSdk Sdk => World.Current.Service<IRewardedVideoSdk>();

    /// <summary>A video is likely to be asked for soon, or no longer is.</summary>
    public static void Foresee(bool likely) => Sdk.Foresee(likely);

    public override bool IsAdAvailableForZoneID(AdMediatorManager.AdZoneID zoneID) => Sdk.IsRewardedVideoAvailable;

    public override bool ShowAdForZone(AdMediatorManager.AdZoneID zoneID)
    {
        // Set before the show, so that a reward is credited to this zone and not to the one shown
        // before.
        _CurrentZoneID = zoneID;
        Sdk.ShowRewardedVideo(zoneID.ToString());
        // The SDK gives no direct answer, so the start counts as a success and the manager tries
        // no further mediator. A failure comes later through HandleShowFailed.
        return true;
    }

    protected override void Start()
    {
        Note("Start");
        Sdk.EnableClientSideCallbacks();
        Note($"Advertiser ID: {Sdk.AdvertiserID}");
        Note("Validating the integration");
        Sdk.ValidateIntegration();
        Note($"Runtime version: {Environment.Version}");
        Note("Initializing");
        Sdk.SetUserID(ZumbofizzSave.Instance.PlayerID.ToString());
        Sdk.Init(appKeyAndroidRelease);

        Sdk.VideoOpened += () => Note("Video opened");
        Sdk.VideoClosed += HandleClosed;
        Sdk.AvailabilityChanged += HandleAvailabilityChanged;
        Sdk.VideoStarted += () => Note("Video started");
        Sdk.VideoEnded += () => Note("Video ended");
        Sdk.VideoRewarded += HandleRewarded;
        Sdk.ShowFailed += HandleShowFailed;
    }

    protected override void OnPauseChanged(bool paused) => Sdk.SetPaused(paused);

    void HandleClosed()
    {
        Note("Video closed");
        Manager.HandleAdWillClose();
    }

    void HandleAvailabilityChanged(bool available)
    {
        Note($"Availability changed: {available}");
        Manager.HandleAdAvailabilityResponse(available);
    }

    /// <summary>
    /// The network's name and amount are only logged. What the player gets is the reward set up for
    /// the zone in the manager.
    /// </summary>
    void HandleRewarded(string rewardName, int amount)
    {
        Note($"Video rewarded: {amount} {rewardName}");
        Manager.HandleRewardedAdComplete(_CurrentZoneID);
    }

    void HandleShowFailed(int code, string description)
    {
        Note($"Show failed: {code} {description}");
        Manager.HandleAdFailedToDisplay();
    }

    static void Note(string message) => Logging.Log($"[{nameof(RewardedVideoMediator)}] {message}");
}
