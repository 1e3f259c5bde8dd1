namespace Lumareth.Core.Notifications;

public interface INotificationPlugin
{
    /// <summary>A notification is shown only if <paramref name="allowed"/> holds when it falls due.</summary>
    void ShowOnlyWhile(Func<bool> allowed);

    void SetNotificationChannel(string channelID, string channelName, int importance, bool lights, bool vibration);

    /// <summary>Replaces a waiting notification of the same ID. The colour is alpha, red, green and blue, a byte each.</summary>
    void ScheduleLocalNotification(int id, string title, string message, int seconds, long color, string channelID);

    void CancelLocalNotification(int id);

    void CancelAllLocalNotifications();
}
