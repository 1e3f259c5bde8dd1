/// <summary>Sound, reminders, the game service, support and the version.</summary>
public sealed class SettingsPopup : Component
{
    public required Popup _PopupView { get; init; }
    public required Button _SoundOn { get; init; }
    public required Button _SoundOff { get; init; }
    public required Button _NotificationOn { get; init; }
    public required Button _NotificationOff { get; init; }
    public required Label _BottomText { get; init; }

    /// <summary>The button of another platform's game service, for a scene that has one. It is never shown.</summary>
    public Node? _GameCenterObject { get; init; }

    public required Node _GooglePlayObject { get; init; }

    /// <summary>Says what the game-service button does next: sign in, or show the achievements.</summary>
    public required Label _GameServiceText { get; init; }

    static ZumbofizzSave Profile => ZumbofizzSave.Instance;

    /// <summary>
    /// Read from the profile each time, so RefreshView shows a change as soon as the status is set.
    /// </summary>
    static bool NotificationsAllowed => Profile.NotificationsStatus == NotificationsController.Allowed;

    public bool IsOpen() => _PopupView.IsOpen;

    public void OpenPopup()
    {
        // A second opening would push the node twice while ClosePopup pops it once.
        if (ScenarioInstance.Current.InMiniGame || IsOpen()) return;
        Profile.UpdateLeaderboardForCurrency();
        PopupStackHelper.Push(Node);
        _PopupView.OpenPopup();
        // The sound, reminder and sign-in states may have changed while the popup was closed.
        RefreshView();
        _GooglePlayObject.Active = true;
        _GameCenterObject?.Active = false;
    }

    public void ClosePopup()
    {
        // Keeps Pop paired with the Push in OpenPopup: closing a popup that is not open leaves the
        // stack alone.
        if (!IsOpen()) return;
        PopupStackHelper.Pop(Node);
        _PopupView.ClosePopup();
    }

    /// <summary>Each pair of buttons shows its state by letting only the other state be chosen.</summary>
    public void RefreshView()
    {
        (_NotificationOn.Interactable, _NotificationOff.Interactable) = (!NotificationsAllowed, NotificationsAllowed);
        (_SoundOn.Interactable, _SoundOff.Interactable) = (!Profile.SoundEnabled, Profile.SoundEnabled);
        RefreshGameService();
    }

    public void HandleNotificationClicked(bool on)
    {
        // Switching off runs whatever the status is. Switching on is skipped when reminders are
        // already allowed, so they are not registered and scheduled a second time.
        if (!on) StopNotifications();
        else if (!NotificationsAllowed) StartNotifications();
        RefreshView();
    }

    public void HandleSoundClicked(bool on)
    {
        Profile.SetSoundOn(on);
        RefreshView();
    }

    public void HandleGameServiceClicked()
    {
        // Uses the same test as RefreshGameService, so the action matches the label. Signing in
        // answers later, through SocialManager.
        if (SocialManager.Authenticated) SocialManager.ShowLeaderboard();
        else SocialManager.Instance.StartAuthentication();
    }

    public void HandleSupportClicked() => Links.OpenSupport();

    protected override void Start() => _BottomText.Text = $"v{CommonSettings.Load().Version}\n{ServiceSettings.Current.Byline}";

    protected override void Update()
    {
        if (!IsOpen()) return;
        // Sign-in can finish while the popup is open, and nothing here is told of it, so the label
        // is checked on each update.
        RefreshGameService();
        // Asks with the same node that OpenPopup pushed, so the stack can tell whether the back
        // key is meant for this popup.
        if (PopupStackHelper.BackKeyCloses(Node)) ClosePopup();
    }

    /// <summary>
    /// Saves the choice, registers and authorizes before the profile schedules its notifications.
    /// StopNotifications is the counterpart, and a step added here may need its reverse there.
    /// </summary>
    static void StartNotifications()
    {
        Profile.SetNotificationsStatus(NotificationsController.Allowed);
        NotificationManager.Instance.RegisterForNotifications();
        NotificationManager.Instance.Authorized = true;
        Profile.ScheduleAllNotifications();
    }

    static void StopNotifications()
    {
        Profile.SetNotificationsStatus(NotificationsController.Declined);
        NotificationManager.Instance.Authorized = false;
        // Reminders scheduled earlier are withdrawn as well, beyond recording the refusal and
        // clearing the authorization.
        NotificationManager.Instance.CancelAllLocalNotifications();
    }

    /// <summary>
    /// Looks the text up anew on each call, so it follows both the sign-in state and what
    /// StringLocalization returns at that moment.
    /// </summary>
    void RefreshGameService() => _GameServiceText.Text =
        StringLocalization.Instance.GetString(SocialManager.Authenticated ? "string_Settings_Achievements" : "string_Settings_SignIn");
}
