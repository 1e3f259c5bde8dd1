using System.Globalization;
using BSKAnalytics;

namespace Zumbofizz.Desktop;

/// <summary>Keeps what would go to the analytics and advertising services in the event file instead.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsLibrary, ICustomEvents, IAdvertisingSdk
{
    /// <summary>While set, no client can be created.</summary>
    public bool Fails { get; set; }

    public IAnalyticsObject CreateClient(string appId, string apiKey) =>
        Fails ? throw new InvalidOperationException("The analytics library is switched off.") : new Client(journal);

    public void Send(string name, IReadOnlyDictionary<string, object>? data = null) =>
        journal.Write("custom", name, data?.ToDictionary(entry => entry.Key, entry => AsPlainValue(entry.Value)));

    void IAdvertisingSdk.Initialize(string sdkKey) { }

    // The file is there to be read and passed around, so proofs of payment stay out of it.
    void IAdvertisingSdk.TrackEvent(string eventType, IReadOnlyDictionary<string, string> parameters) =>
        journal.Write("advertising", eventType, parameters.ToDictionary(
            entry => entry.Key, entry => entry.Key.StartsWith("receipt", StringComparison.Ordinal) ? "(withheld)" : entry.Value));

    static object? AsPlainValue(object value) =>
        value is bool or int or long or float or double ? value : Convert.ToString(value, CultureInfo.InvariantCulture);

    sealed class Client(EventJournal journal) : IAnalyticsObject
    {
        string _userID = "";

        public void Call(string method, params object?[] arguments) => journal.Write("analytics", method, arguments);

        public IAnalyticsObject CallForObject(string method, params object?[] arguments)
        {
            if (method == nameof(Quorin.newUser) && arguments is [string userID]) _userID = userID;
            return new Draft(this, method, [.. arguments]);
        }

        public string CallForText(string method) => _userID;
    }

    /// <summary>An event or user: the arguments that opened it, then one list for each addition, led by the method's name.</summary>
    sealed class Draft(Client client, string name, List<object?> data) : IAnalyticsObject
    {
        public void Call(string method, params object?[] arguments)
        {
            if (method == nameof(Event.record)) client.Call(name, [.. data]);
        }

        public IAnalyticsObject CallForObject(string method, params object?[] arguments)
        {
            data.Add((object?[])[method, .. arguments]);
            return this;
        }

        public string CallForText(string method) => client.CallForText(method);
    }
}
