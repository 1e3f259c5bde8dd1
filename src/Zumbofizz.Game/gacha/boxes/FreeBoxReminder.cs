/// <summary>The notification that the free box is ready again, and the question that comes before the first one.</summary>
public static class FreeBoxReminder
{
    public static void Arrange()
    {
        var profile = ZumbofizzSave.Instance;
        if (profile.CheckedNotificationsForFreeBox || profile.NotificationsStatus == NotificationsController.Allowed)
        {
            profile.SetNotificationForFreeFizzBox();
        }
        else
        {
            // On the question itself, because the screens that ask may be hidden before the answer comes.
            NotificationsController.Instance.StartRoutine(Ask(profile));
        }
    }

    static IEnumerable<Wait> Ask(ZumbofizzSave profile)
    {
        var question = NotificationsController.Instance;
        if (!question.TryToShowPopup("string_Notification_AdTest")) yield break;
        yield return Wait.While(question.IsPopupOpen);

        profile.CheckedNotificationsForFreeBox = true;
        profile.SaveData();
        profile.SetNotificationForFreeFizzBox();
    }
}
