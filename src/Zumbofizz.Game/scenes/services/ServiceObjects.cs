/// <summary>The services that start with the game and last as long as it does.</summary>
public static class ServiceObjects
{
    public static Node Build() => new Node("Services").Holding(
        new Node("CrashReports").With(new CrashReportActivator()),
        new Node("Analytics").With(new AnalyticsManager()),
        new Node("Purchasing").With(new PurchasingManager()),
        Ads(),
        new Node("Consent").With(new GDPRView()));

    public static Node Ads()
    {
        // Each zone gets this same array, and the node below carries the same two instances, so a
        // zone and the node share one mediator of each kind.
        AdMediator[] networks = [new RewardedVideoMediator(), new PlayableAdMediator()];
        // The query runs only when it is spread into _AdZones, so entries added to AdRewards after
        // that get no zone.
        var zones = ServiceSettings.Current.AdRewards.Select(zone => new AdMediatorManager.AdZone(zone.Key, zone.Value, networks));
        return new Node("Ads")
            .With(new AdMediatorManager { _AdZones = [.. zones] })
            .With(networks[0])
            .With(networks[1])
            .With(new AdvertisingSdkMediator());
    }
}
