/*
 * Finds a reminder in the catalogue by name, makes room for it under the cap, hands it to the
 * plugin and notes it in _ScheduledNotifications. That list lives only in memory; the cap counts
 * it and cancelling searches it. Two IDs are in play: callers hold a running identifier, while the
 * plugin knows a reminder by its entry's AndroidID. Init clears the platform's reminders, so that
 * those of an earlier run, unknown to the list, do not linger.
 */
namespace Lumareth.Core.Notifications;

/// <summary>Schedules the catalogue's reminders with the platform, and caps how many fire close together.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    public const string NotificationPreferenceKey = "NotificationManager.Authorized";

    const int ChannelImportance = 3;

    readonly List<ScheduledNotification> _ScheduledNotifications = [];
    /// <summary>
    /// Starts at 1, because 0 tells the caller that nothing was scheduled.
    /// </summary>
    int _CurrentID = 1;
    bool _Authorized;

    public string AndroidChannelID { get; init; } = ServiceSettings.Current.NotificationChannelID;

    public string AndroidChannelName { get; init; } = ServiceSettings.Current.NotificationChannelName;

    public Color AndroidNotificationColor { get; init; } = Color.White;

    /// <summary>0 or less switches the cap off.</summary>
    public int NotificationsPerPeriod { get; init; } = ServiceSettings.Current.NotificationsPerPeriod;

    /// <summary>
    /// In seconds, so 86400 is one day. The period is centred on the new reminder, half of it on
    /// either side.
    /// </summary>
    public int PeriodLength { get; init; } = 86400;

    public IReadOnlyList<Notification> LocalNotifications { get; init; } = ServiceSettings.Current.Notifications;

    public bool Authorized
    {
        get => _Authorized;
        set
        {
            // An unchanged value costs no write to the preferences.
            if (_Authorized == value) return;
            _Authorized = value;
            Preferences.SetInt(NotificationPreferenceKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    static INotificationPlugin Plugin => World.Current.Service<INotificationPlugin>();

    /// <summary>Returns the ID to cancel it by, or 0 when nothing was scheduled.</summary>
    public int ScheduleNotification(string notificationName, int scheduleInSeconds, string[]? descValues = null)
    {
        if (LocalNotifications.FirstOrDefault(entry => entry.Name == notificationName) is not { } entry)
        {
            Logging.Log(Logging.Level.Error, this, $"Could not find local notification with name [{notificationName}].");
            return 0;
        }

        var fireDate = Time.LocalNow.AddSeconds(scheduleInSeconds);
        // Must run before the new reminder joins the list, or it would count itself. It may
        // already have cancelled another one when it returns true.
        if (!MakeRoom(entry, fireDate)) return 0;

        var (title, message) = (StringLocalization.Instance.GetString(entry.Title), StringLocalization.Instance.GetString(entry.Message));
        // The number is taken only after both refusals are ruled out, so a refused reminder uses
        // none up.
        var local = new LocalNotification(_CurrentID++, title, message, Badge: 1, scheduleInSeconds);
        Plugin.ScheduleLocalNotification(
            entry.AndroidID, title, message, scheduleInSeconds, Pack(AndroidNotificationColor), AndroidChannelID);
        _ScheduledNotifications.Add(new ScheduledNotification(entry, local, fireDate));
        Logging.Log(Logging.Level.Verbose, this, $"Scheduling notification [{notificationName}] in [{scheduleInSeconds}s].");
        return local.Identifier;
    }

    public void CancelNotification(int notificationID)
    {
        // An ID that is unknown, already cancelled or 0 is ignored.
        if (_ScheduledNotifications.Find(each => each.LocalNotification.Identifier == notificationID) is not { } scheduled) return;
        Plugin.CancelLocalNotification(scheduled.Notification.AndroidID);
        _ScheduledNotifications.Remove(scheduled);
        Logging.Log(Logging.Level.Verbose, this, $"Clearing notification [{scheduled.Notification.Name}].");
    }

    public void CancelAllLocalNotifications()
    {
        Plugin.CancelAllLocalNotifications();
        _ScheduledNotifications.Clear();
    }

    /// <summary>Does nothing: the platform wants no permission of its own.</summary>
    public void RegisterForNotifications() { }

    protected override void Init()
    {
        base.Init();
        if (Quitting) return;

        _Authorized = Preferences.GetInt(NotificationPreferenceKey) != 0;
        Plugin.SetNotificationChannel(AndroidChannelID, AndroidChannelName, ChannelImportance, lights: true, vibration: true);
        // The condition is read when a reminder falls due, so a later change of the player's
        // answer counts without rescheduling.
        Plugin.ShowOnlyWhile(() => ZumbofizzSave.Instance.NotificationsStatus == NotificationsController.Allowed);
        CancelAllLocalNotifications();
    }

    /// <summary>In a full period the least preferred notification gives way, which may be the new one.</summary>
    bool MakeRoom(Notification entry, DateTime fireDate)
    {
        if (NotificationsPerPeriod <= 0) return true;

        // With a period of 86400, reminders less than 43200 seconds before or after the new one
        // count; one exactly that far away does not. Entries with IgnorePreference neither fill
        // the period nor give way here.
        var nearby = _ScheduledNotifications.FindAll(other =>
            !other.Notification.IgnorePreference && (float)Math.Abs((other.FireDate - fireDate).TotalSeconds) < PeriodLength * 0.5f);
        if (nearby.Count < NotificationsPerPeriod) return true;

        // Never null: the cap is at least 1 here and nearby holds at least that many.
        var leastPreferred = nearby.MaxBy(other => other.Notification.Preference)!;
        // On a tie the reminder already scheduled stays. If the highest number nearby is 5, a new
        // 5 is refused, while a new 3 cancels that one and takes its place.
        if (leastPreferred.Notification.Preference <= entry.Preference) return false;
        CancelNotification(leastPreferred.LocalNotification.Identifier);
        return true;
    }

    /// <summary>
    /// Scales each component from 0 to 1 up to a byte, dropping the fraction. Four components of 1
    /// give 4294967295, which an int could not hold; hence the casts to long before shifting.
    /// </summary>
    static long Pack(Color color) =>
        (long)(color.A * 255) << 24 | (long)(color.R * 255) << 16 | (long)(color.G * 255) << 8 | (long)(color.B * 255);

    /// <summary>A catalogue entry. Title and message are text keys; a larger preference gives way to a smaller one.</summary>
    public sealed record Notification(
        string Name, string Title, string Message, int Preference, int AndroidID, bool IgnorePreference = false);

    sealed record LocalNotification(int Identifier, string Title, string Message, int Badge, int FireInSeconds);

    /// <summary>
    /// Ties the caller's identifier to the entry's AndroidID and preference, and to the time that
    /// the cap compares.
    /// </summary>
    sealed record ScheduledNotification(Notification Notification, LocalNotification LocalNotification, DateTime FireDate);
}
