/// <summary>Knows each ad zone's reward and networks, and passes the networks' news on to the front ends.</summary>
public sealed class AdMediatorManager : Singleton<AdMediatorManager>
{
    public delegate void AdMediatorDelegate();

    public delegate void AdMediatorRewardDelegate(ZoneReward reward);

    public delegate void AdMediatorAdAvailabilityDelegate(bool available);

    public event AdMediatorRewardDelegate? OnHandleRewardAdComplete;

    public event AdMediatorDelegate? OnAdFailedToDisplay;

    public event AdMediatorDelegate? OnAdWillClose;

    public event AdMediatorAdAvailabilityDelegate? OnAdAvailablityResponse;

    /// <summary>A member's name is also its placement name and its name in analytics.</summary>
    public enum AdZoneID
    {
        DoubleCurrency,
        WakeUp,
        PremiumFlyBy,
        BonusMultiplier,
    }

    public AdZone[] _AdZones { get; init; } = [];

    /// <summary>True from an ad's start until it closes or fails. The events name no zone, so there must be one ad at a time.</summary>
    public bool IsShowingAd { get; private set; }

    public bool IsAdAvailableForZoneID(AdZoneID zoneID) => AvailableMediators(zoneID).Any();

    /// <summary>False when no network showed anything. No event follows then.</summary>
    public bool ShowAdForZone(AdZoneID zoneID)
    {
        IsShowingAd = true;
        if (AvailableMediators(zoneID).Any(mediator => mediator.ShowAdForZone(zoneID))) return true;
        IsShowingAd = false;
        return false;
    }

    public ZoneReward? GetRewardedInfoForZone(AdZoneID zoneID) => Zone(zoneID)?.Reward;

    public void HandleRewardedAdComplete(AdZoneID zoneID)
    {
        if (GetRewardedInfoForZone(zoneID) is { } reward) OnHandleRewardAdComplete?.Invoke(reward);
    }

    public void HandleAdFailedToDisplay()
    {
        IsShowingAd = false;
        OnAdFailedToDisplay?.Invoke();
    }

    public void HandleAdWillClose()
    {
        IsShowingAd = false;
        OnAdWillClose?.Invoke();
    }

    public void HandleAdAvailabilityResponse(bool adAvailable) => OnAdAvailablityResponse?.Invoke(adAvailable);

    AdZone? Zone(AdZoneID zoneID) => Array.Find(_AdZones, zone => zone.ZoneID == zoneID);

    IEnumerable<AdMediator> AvailableMediators(AdZoneID zoneID) =>
        Zone(zoneID)?._AdMediators.Where(mediator => mediator.IsAdAvailableForZoneID(zoneID)) ?? [];

    public sealed record ZoneReward(string Item, int Quantity);

    /// <summary>The mediators are tried in order.</summary>
    public sealed record AdZone(AdZoneID ZoneID, ZoneReward Reward, AdMediator[] _AdMediators, bool IsRewarded = true);
}
