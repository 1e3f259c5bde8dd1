/// <summary>
/// Describes the device for analytics, which falls back on these values for details that its caller
/// leaves empty.
/// </summary>
public interface IDeviceInfo
{
    delegate void AdvertisingIdentifierCallback(string advertisingId, bool trackingEnabled, string errorMessage);

    string UniqueIdentifier { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Answers later, on the main thread.</summary>
    void RequestAdvertisingIdentifier(AdvertisingIdentifierCallback callback);
}
