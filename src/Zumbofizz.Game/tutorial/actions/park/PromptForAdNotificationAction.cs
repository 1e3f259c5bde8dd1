/// <summary>
/// Asks through the notifications popup and holds the state until that has closed.
/// </summary>
public sealed class PromptForAdNotificationAction : WaitingAction
{
    protected override Wait Begin() => Wait.For(Ask());

    static IEnumerable<Wait> Ask()
    {
        var question = NotificationsController.Instance;
        // Where no popup comes up, the state ends without a save.
        if (!question.TryToShowPopup(StringLocalization.Instance.GetString("string_Notification_MultiplierText"))) yield break;
        yield return Wait.While(question.IsPopupOpen);
        ZumbofizzSave.Instance.SaveData();
    }
}
