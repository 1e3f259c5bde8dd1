/// <summary>The toast that shows the bank growing, and that brings up the reminder.</summary>
public sealed class VezerBankNotification : Toast
{
    bool _ShowNotification, _ShowPopup;

    /// <summary>Has the right of way.</summary>
    public CostumeBankNotification? _CostumeNotification { get; init; }

    /// <summary>
    /// What the toast waits for, such as the UFO's offer, which hovers where it shows: while any of these is shown it waits, and
    /// once they have gone it shows the bank as it stands then, with the reminder if one fell due meanwhile.
    /// </summary>
    public IReadOnlyList<Node> _WaitsWhileShown { get; set; } = [];

    public required Label _DisplayText { get; init; }
    public required VezerReminderPopup _ReminderPopup { get; init; }

    bool IsHeld => _WaitsWhileShown.Any(static shown => shown.IsActiveInScene);

    public void ShowNotification(bool shouldShowPopup)
    {
        _ShowPopup |= shouldShowPopup;
        if (CurrentState == State.Closed || IsHeld)
        {
            _ShowNotification = true;
            return;
        }

        switch (CurrentState)
        {
            case State.Closing:
                Open();
                TryShowPopup();
                break;
            case State.Open:
                _TextAnimator.SetTrigger(PlayTrigger);
                TryShowPopup();
                break;
        }

        Timer = 0;
        ShowAmount();
    }

    void ShowAmount() =>
        _DisplayText.Text = InlineIcons.Premium + FormattingHelpers.SudCountToString(ScenarioInstance.Current.BankReward);

    public void ShowSalePopup() => _ReminderPopup.OpenPopup(sale: true);

    public bool IsPopupOpen() => _ReminderPopup.IsOpen();

    protected override void HandleClosed() => ToastTurns.Leave(this);

    public void TryShowPopup()
    {
        if (_ShowPopup) _ReminderPopup.OpenPopup(sale: false);
        _ShowPopup = false;
    }

    protected override void OpenIfDue()
    {
        if (!_ShowNotification || _CostumeNotification is { NotificationActive: true } || IsHeld || !ToastTurns.IsTurnOf(this)) return;
        _ShowNotification = false;
        ShowAmount();
        Open();
        TryShowPopup();
    }
}
