/// <summary>
/// Supplies the device ID that analytics attaches to the registered player.
/// </summary>
public interface IAttributionSdk
{
    string DeviceID { get; }
}
