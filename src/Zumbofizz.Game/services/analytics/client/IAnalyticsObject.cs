namespace BSKAnalytics;

/// <summary>A client, event or user of the analytics library, whose methods are called by name.</summary>
public interface IAnalyticsObject
{
    void Call(string method, params object?[] arguments);

    IAnalyticsObject CallForObject(string method, params object?[] arguments);

    string CallForText(string method);
}
