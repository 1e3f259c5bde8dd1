/// <summary>Adapts one ad network to the <see cref="AdMediatorManager"/>.</summary>
public abstract class AdMediator : Component
{
    protected static AdMediatorManager Manager => AdMediatorManager.Instance;

    /// <summary>True when it has started to show an ad.</summary>
    public virtual bool ShowAdForZone(AdMediatorManager.AdZoneID zoneID) => false;

    public virtual bool IsAdAvailableForZoneID(AdMediatorManager.AdZoneID zoneID) => true;
}
