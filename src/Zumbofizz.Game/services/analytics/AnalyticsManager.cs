/*
 * Turns moments in the game into analytics events: a tracking method opens an event on the client,
 * adds what belongs to it and records it. Start creates the client and then asks for the
 * advertising identifier, whose later answer registers the player, describes the device and
 * reports the version and the launch. Focus changes and quitting report launches and closings.
 * Named events and FTUE steps also go to the custom event service, which gets them with or without
 * a client.
 */
using System.Globalization;
using BSKAnalytics;

/// <summary>Where every feature reports its events. Each operation is safe before the client exists, or without one.</summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    const string AttributionSystem = "attribution";

    /// <summary>
    /// Null until Start has created the client, and for the whole run if the library is
    /// unavailable.
    /// </summary>
    Quorin? _Quorin;

    public string _AndroidReleaseAppID { get; init; } = ServiceSettings.Current.AnalyticsAppID;

    public string _AndroidReleaseAppKey { get; init; } = ServiceSettings.Current.AnalyticsAppKey;

    /// <summary>Also sets the key "id" of <paramref name="eventData"/> to <paramref name="instance"/>.</summary>
    public void TrackEvent(string name, string instance, Dictionary<string, object>? eventData)
    {
        eventData ??= [];
        // WithParameters returns the handle it was given, so filling in and recording can be
        // chained.
        if (_Quorin is not null) WithParameters(_Quorin.newEvent(name, instance), eventData).record();
        // Set after the client's event is built: the client already has the instance as an
        // argument of its own, while the custom channel can find it only in the dictionary.
        eventData["id"] = instance;
        World.Current.Service<ICustomEvents>().Send(name, eventData);
    }

    public void TrackFTUEStep(string step)
    {
        _Quorin?.ftueStep(step).record();
        World.Current.Service<ICustomEvents>().Send(step);
    }

    /// <summary>
    /// Without a client the whole chain is skipped, record included.
    /// </summary>
    public void TrackAdPrompt(string adName) => _Quorin?.uiView(adName).record();

    public void TrackAdResponse(string adName, bool accepted) => _Quorin?.uiClick(adName, accepted ? "yes" : "no").record();

    public void TrackAdReward(string adID, string rewardCategory, string rewardType, int amount, int total)
    {
        if (_Quorin?.advertisementReward("video", adID) is not { } report) return;
        // The returned handle can be dropped, because an addition updates this same handle. An
        // empty category means a reward without a transaction; the event is still recorded.
        if (rewardCategory != "") report.addTransaction(rewardCategory, rewardType, amount, total);
        report.record();
    }

    public void TrackMiniGameStart(string game, string mascot)
    {
        if (_Quorin?.missionStart(game) is not { } report) return;
        if (mascot != "") report.addParameter("mascot", mascot);
        report.record();
    }

    public void TrackMiniGameEnd(string game, List<Transaction>? rewards, Dictionary<string, object>? parameters)
    {
        if (_Quorin?.missionEnd(game) is not { } report) return;
        WithParameters(report, parameters ?? []);
        foreach (var reward in rewards ?? [])
        {
            // Lines of zero or less are left out, but the mission's end is recorded even if no
            // line remains.
            if (reward.Amount > 0) report.addTransaction(reward.Category, reward.Name, reward.Amount, reward.Total);
        }

        report.record();
    }

    protected override void Start()
    {
        try
        {
            _Quorin = new Quorin(_AndroidReleaseAppID, _AndroidReleaseAppKey);
        }
        catch (InvalidOperationException failure)
        {
            Logging.Log(Logging.Level.Warning, this, $"Playing on without analytics: {failure.Message}");
            // With no client, nobody would use the advertising identifier, so it is not requested.
            return;
        }

        World.Current.Service<IDeviceInfo>().RequestAdvertisingIdentifier(HandleAdvertisingIdentifier);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            RegisterPlayer();
            _Quorin?.gameLaunch();
        }
        else
        {
            _Quorin?.gameClose();
        }
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        _Quorin?.gameClose();
    }

    void HandleAdvertisingIdentifier(string advertisingId, bool trackingEnabled, string errorMessage)
    {
        if (_Quorin is null) return;
        RegisterPlayer();
        // The four empty texts are filled in by configureDevice, because skipDeviceInfo is false.
        _Quorin.configureDevice("", "", "", "", advertisingId, trackingEnabled, skipDeviceInfo: false);
        _Quorin.newEvent("GameVersion", CommonSettings.Load().Version).record();
        _Quorin.gameLaunch();
    }

    /// <summary>
    /// The null check covers the arguments too, so without a client neither the save nor the
    /// attribution service is read.
    /// </summary>
    void RegisterPlayer() => _Quorin?.newUser(ZumbofizzSave.Instance.PlayerID.ToString())
        .addId(AttributionSystem, World.Current.Service<IAttributionSdk>().DeviceID)
        .record();

    static Event WithParameters(Event report, Dictionary<string, object> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            // An int keeps its type. Other values become text in the invariant culture, so 0.5 is
            // sent as "0.5" whatever the device's language.
            if (value is int number) report.addParameter(name, number);
            else report.addParameter(name, Convert.ToString(value, CultureInfo.InvariantCulture));
        }

        return report;
    }

    /// <summary>One reward line of a minigame.</summary>
    public sealed class Transaction
    {
        public string Category { get; set; } = "";

        public string Name { get; set; } = "";

        public int Amount { get; set; }

        public int Total { get; set; }
    }
}
