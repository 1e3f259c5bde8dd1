/*
 * Keeps reminders in memory and compares them with the clock whenever ShowDue runs: from the
 * Alarm, once a channel has been set, and from the host's loop while the window is minimised. A
 * reminder is removed when it falls due, whether or not it is shown, so one that falls due while
 * the player is in the game is dropped.
 */
namespace Zumbofizz.Desktop;

/// <summary>Hands a reminder to the desktop when it falls due while the game is in the background.</summary>
public sealed class LocalNotifications(IMachine machine) : INotificationPlugin
{
    readonly List<Reminder> _waiting = [];
    Func<bool> _allowed = () => true;
    string _channelName = "";

    public IReadOnlyList<Reminder> Waiting => _waiting;

    public void ShowOnlyWhile(Func<bool> allowed) => _allowed = allowed;

    public void SetNotificationChannel(string channelID, string channelName, int importance, bool lights, bool vibration)
    {
        _channelName = channelName;
        // Assigned, not added, so setting the channel again does not make ShowDue run twice in a
        // frame.
        World.Current.Local<Alarm>().Ring = ShowDue;
    }

    public void ScheduleLocalNotification(int id, string title, string message, int seconds, long color, string channelID)
    {
        // Scheduling an ID again replaces its reminder, so an ID waits at most once.
        CancelLocalNotification(id);
        _waiting.Add(new Reminder(id, title, message, Time.UtcNow.AddSeconds(seconds)));
    }

    public void CancelLocalNotification(int id) => _waiting.RemoveAll(reminder => reminder.ID == id);

    public void CancelAllLocalNotifications() => _waiting.Clear();

    /// <summary>Runs with every frame. A host that stops the frames while minimised calls it itself.</summary>
    public void ShowDue()
    {
        // Goes backwards because RemoveAt moves later entries down: with three waiting, removing
        // index 1 puts the old index 2 there, and that one has been checked already.
        for (var i = _waiting.Count - 1; i >= 0; i--)
        {
            var reminder = _waiting[i];
            if (reminder.Due > Time.UtcNow) continue;
            _waiting.RemoveAt(i);
            var inBackground = World.Current.IsPaused || !World.Current.HasFocus;
            if (inBackground && _allowed()) machine.Notify(_channelName, reminder.Title, reminder.Message);
        }
    }

    public sealed record Reminder(int ID, string Title, string Message, DateTime Due);

    sealed class Alarm : IFrameSystem
    {
        public Action? Ring;

        public void Step() => Ring?.Invoke();
    }
}
