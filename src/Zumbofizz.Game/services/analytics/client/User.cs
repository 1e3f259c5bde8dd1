/*
 * Adds IDs to a library user through Add, or reads its ID as text.
 */
namespace BSKAnalytics;

public sealed class User(IAnalyticsObject held) : AnalyticsHandle(held)
{
    public User addId(string idSystem, string userIdInformation) => Add(this, [idSystem, userIdInformation]);

    public string getUserId() => Held.CallForText(nameof(getUserId));
}
