namespace BSKAnalytics;

public interface IAnalyticsLibrary
{
    /// <exception cref="InvalidOperationException">The library is not available.</exception>
    IAnalyticsObject CreateClient(string appId, string apiKey);
}
