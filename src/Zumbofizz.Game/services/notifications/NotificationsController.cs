/// <summary>Asks the player, at fitting moments, whether the game may send reminders.</summary>
public sealed class NotificationsController : Singleton<NotificationsController>
{
    /// <summary>The values of the profile's <see cref="ZumbofizzSave.NotificationsStatus"/>.</summary>
    public const int Declined = 0, NotAsked = 1, Allowed = 2;

    public required Popup _PopupView { get; init; }

    public required Node _DontShowOnContainer { get; init; }

    public required Label _BodyText { get; init; }

    /// <summary>False, and nothing shows, once the player has answered for good.</summary>
    public bool TryToShowPopup(string text)
    {
        if (ZumbofizzSave.Instance.NotificationsStatus != NotAsked) return false;
        OpenPopup(text);
        return true;
    }

    public void OpenPopup(string text)
    {
        // Pushed only when closed, so that the single Pop in Answer matches. Opening it again
        // while open just replaces the text and clears the tick.
        if (!IsPopupOpen()) PopupStackHelper.Push(Node);
        _BodyText.Text = StringLocalization.Instance.GetString(text);
        _DontShowOnContainer.Active = false;
        _PopupView.OpenPopup();
    }

    public bool IsPopupOpen() => _PopupView.IsOpen;

    public void HandleDontShowClicked() => _DontShowOnContainer.Active = !_DontShowOnContainer.Active;

    /// <summary>
    /// Without the tick, a no counts as NotAsked, so TryToShowPopup may ask again later.
    /// </summary>
    public void HandleNoClicked() => Answer(_DontShowOnContainer.Active ? Declined : NotAsked);

    public void HandleYesClicked() => Answer(Allowed);

    protected override void Update()
    {
        // The back key counts as a no, and honours the tick as the button does.
        if (IsPopupOpen() && PopupStackHelper.BackKeyCloses(Node)) HandleNoClicked();
    }

    void Answer(int status)
    {
        // A second click after closing must not pop the stack again.
        if (!IsPopupOpen()) return;
        // NotAsked is not saved, so the profile keeps the status it had.
        if (status != NotAsked) ZumbofizzSave.Instance.SetNotificationsStatus(status);
        if (status == Allowed) NotificationManager.Instance.Authorized = true;
        _PopupView.ClosePopup();
        PopupStackHelper.Pop(Node);
    }
}
