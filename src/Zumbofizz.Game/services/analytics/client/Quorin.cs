/*
 * Wraps the library's client object and returns typed handles for the events and users it opens.
 * The constructor obtains the client from the IAnalyticsLibrary service and configures it before
 * any other call can be made. Event methods go through Open, user methods wrap the answer in a
 * User, and the rest are plain calls without a result. Method names double as library names, so
 * they can't be renamed freely.
 */
using System.Runtime.CompilerServices;

namespace BSKAnalytics;

/// <summary>The analytics client. It spells its methods as the library does and forwards each under its own name.</summary>
public sealed class Quorin
{
    const string DefaultVendor = "Android";

    readonly IAnalyticsObject _client;

    /// <exception cref="InvalidOperationException">The library is not available.</exception>
    public Quorin(string appId, string apiKey)
    {
        // If the library is unavailable this throws, and the caller is left without a Quorin
        // instead of a half-made one.
        _client = World.Current.Service<IAnalyticsLibrary>().CreateClient(appId, apiKey);
        // An int array does not convert to an object array, so the library receives one argument,
        // the array, and not five numbers.
        _client.Call("configureObjects", new[] { 1, -1, -1, -1, -1 });
    }

    public void configureDevice(string? deviceId, string? deviceModel, string? deviceVersion, string? deviceVendorId, string? deviceAdId,
        bool adTrackingEnabled, bool skipDeviceInfo)
    {
        // Only null or empty details are filled in; a value the caller gives is kept. The
        // advertising ID is passed on as it came, and with skipDeviceInfo so are the others.
        if (!skipDeviceInfo)
        {
            var device = World.Current.Service<IDeviceInfo>();
            if (string.IsNullOrEmpty(deviceId)) deviceId = device.UniqueIdentifier;
            if (string.IsNullOrEmpty(deviceModel)) deviceModel = device.Model;
            if (string.IsNullOrEmpty(deviceVersion)) deviceVersion = device.OperatingSystem;
            if (string.IsNullOrEmpty(deviceVendorId)) deviceVendorId = DefaultVendor;
        }

        _client.Call(nameof(configureDevice), deviceId, deviceModel, deviceVersion, deviceVendorId, deviceAdId, adTrackingEnabled);
    }

    public User newUser(string userId) => new(_client.CallForObject(nameof(newUser), userId));

    public User getCurrentUser() => new(_client.CallForObject(nameof(getCurrentUser)));

    public void flushCache() => _client.Call(nameof(flushCache));

    public void gameLaunch() => _client.Call(nameof(gameLaunch));

    public void gameClose() => _client.Call(nameof(gameClose));

    public Event newEvent(string name, string? instance) => Open([name, instance]);

    public Event missionStart(string missionId) => Open([missionId]);

    public Event missionEnd(string missionId) => Open([missionId]);

    public Event ftueStep(string stepName) => Open([stepName]);

    public Event tutorialComplete(string tutorialName) => Open([tutorialName]);

    public Event collectEarnings(string gameTrigger) => Open([gameTrigger]);

    public Event purchase(string purchaseName) => Open([purchaseName]);

    public Event purchaseIap(string? sku, int amount) => Open([sku, amount]);

    public Event advertisementReward(string offerType, string adName) => Open([offerType, adName]);

    public Event userLevelUp(int newLevel, int prevLevel) => Open([newLevel, prevLevel]);

    public Event campaignProgression(string campaignName, int newLevel) => Open([campaignName, newLevel]);

    public Event uiView(string viewName) => Open([viewName]);

    public Event uiClick(string viewName, string buttonName) => Open([viewName, buttonName]);

    public Event progression(string progressionName, string targetName, int currentProgress, int maxProgress, int delta) =>
        Open([progressionName, targetName, currentProgress, maxProgress, delta]);

    /// <summary>
    /// The compiler fills in the calling method's name: missionStart("x") becomes a library call of
    /// "missionStart" with "x". Call it directly from the method that bears the library's name, and
    /// leave out the second argument.
    /// </summary>
    Event Open(object?[] arguments, [CallerMemberName] string method = "") => new(_client.CallForObject(method, arguments));
}
