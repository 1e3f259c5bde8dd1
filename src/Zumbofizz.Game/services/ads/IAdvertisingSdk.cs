/// <summary>
/// Lets AdvertisingSdkMediator start the SDK and send events through a world service.
/// </summary>
public interface IAdvertisingSdk
{
    void Initialize(string sdkKey);

    void TrackEvent(string eventType, IReadOnlyDictionary<string, string> parameters);
}
