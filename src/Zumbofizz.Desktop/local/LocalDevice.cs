/*
 * Answers questions about the device with a fixed identifier and the machine's own descriptions.
 * The advertising request goes through Answer, so its callback comes later and can be held back by
 * a stall.
 */
namespace Zumbofizz.Desktop;

/// <summary>Describes the computer without identifying it.</summary>
public sealed class LocalDevice(IMachine machine) : Counterpart, IDeviceInfo, IAttributionSdk
{
    public string UniqueIdentifier => "local";

    public string DeviceID => UniqueIdentifier;

    public string Model => machine.Model;

    public string OperatingSystem => machine.OperatingSystem;

    public void RequestAdvertisingIdentifier(IDeviceInfo.AdvertisingIdentifierCallback callback)
    {
        // Settled when the request is made: changing Fails while the answer is held back does not
        // alter it.
        var (identifier, error) = Fails ? ("", "No advertising identifier.") : (Guid.Empty.ToString(), "");
        Answer(() => callback(identifier, trackingEnabled: false, error));
    }
}
