public sealed partial class ZumbofizzSave
{
    /// <summary>
    /// Zero means that nothing is scheduled. The IDs are not saved, so ScheduleAllNotifications
    /// starts by cancelling everything, including what an earlier run left.
    /// </summary>
    int _FreeFizzBoxNotificationID, _DoubleSudsNotificationID, _GhostsAppearNotificationID;

    public void ScheduleAllNotifications()
    {
        NotificationManager.Instance.CancelAllLocalNotifications();
        SetNotificationForFreeFizzBox();
        SetNotificationForDoubleSuds();
        SetNotificationForGhostsAppear();
    }

    public void SetNotificationForFreeFizzBox() =>
        Reschedule(ref _FreeFizzBoxNotificationID, "FreeFizzBox", IfAhead(CurrentScenario?.GetBoxFreeTime(GachaDataObject.FreeBoxID)));

    public void SetNotificationForDoubleSuds() =>
        Reschedule(ref _DoubleSudsNotificationID, "DoubleSuds", IfAhead(CurrentScenario?.DailyBonusAdsMultiplierExpiryTime - CurrentTime));

    public void SetNotificationForGhostsAppear() =>
        Reschedule(ref _GhostsAppearNotificationID, "GhostsReady", CurrentScenario?.Data.TimeUntilGhostsMinigame);

    /// <summary>
    /// A comparison with null is false, so null, zero and negative waits all give null, which
    /// schedules nothing.
    /// </summary>
    static double? IfAhead(double? seconds) => seconds > 0 ? seconds : null;

    /// <summary>
    /// Cancelling first keeps one pending notification for each ID field. A null wait only cancels,
    /// and a fraction is dropped: 90.7 seconds becomes 90.
    /// </summary>
    static void Reschedule(ref int id, string name, double? seconds)
    {
        if (id > 0) NotificationManager.Instance.CancelNotification(id);
        id = seconds is { } wait ? NotificationManager.Instance.ScheduleNotification(name, (int)wait) : 0;
    }
}
