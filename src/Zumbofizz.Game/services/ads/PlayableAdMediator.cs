/// <summary>
/// Adapts the playable-ad network, whose single presentation serves whatever zone is asked for.
/// ShowAdForZone remembers the zone, because the completion event does not name it, and
/// HandleCompleted uses it to find the reward.
/// </summary>
public sealed class PlayableAdMediator : AdMediator
{
    const int OnlyZone = 0;

    AdMediatorManager.AdZoneID _CurrentZoneID;

    static IPlayableAdSdk Sdk => World.Current.Service<IPlayableAdSdk>();

    public override bool IsAdAvailableForZoneID(AdMediatorManager.AdZoneID zoneID) => Sdk.IsPresentationReady(OnlyZone);

    public override bool ShowAdForZone(AdMediatorManager.AdZoneID zoneID)
    {
        _CurrentZoneID = zoneID;
        // False lets the manager try the zone's next mediator.
        return Sdk.ShowPresentation(OnlyZone);
    }

    protected override void Start()
    {
        Sdk.Start(ServiceSettings.Current.PlayableAppID, [ServiceSettings.Current.PlayableZoneID]);
        Sdk.ExperienceCompleted += HandleCompleted;
        Sdk.PresentationReady += () => Manager.HandleAdAvailabilityResponse(true);
        Sdk.PresentationDownloadFailed += HandleDownloadFailed;
    }

    void HandleCompleted(bool reachedEnd)
    {
        // The reward must go before the close, because AdDisplayer drops its reward handler when
        // the close arrives.
        if (reachedEnd) Manager.HandleRewardedAdComplete(_CurrentZoneID);
        Manager.HandleAdWillClose();
    }

    static void HandleDownloadFailed()
    {
        Manager.HandleAdAvailabilityResponse(false);
        Manager.HandleAdFailedToDisplay();
    }
}
