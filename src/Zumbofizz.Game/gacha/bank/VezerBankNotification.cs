/// <summary>The toast that shows the bank growing, and that brings up the reminder.</summary>
public sealed class VezerBankNotification : Toast
{
    bool _ShowNotification, _ShowPopup;

    /// <summary>Has the right of way.</summary>
    public CostumeBankNotification? _CostumeNotification { get; init; }

    public required Label _DisplayText { get; init; }
    public required VezerReminderPopup _ReminderPopup { get; init; }

    public void ShowNotification(bool shouldShowPopup)
    {
        _ShowPopup |= shouldShowPopup;
        switch (CurrentState)
        {
            case State.Closed:
                _ShowNotification = true;
                break;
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
        _DisplayText.Text = InlineIcons.Premium + FormattingHelpers.SudCountToString(ScenarioInstance.Current.BankReward);
    }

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
        if (!_ShowNotification || _CostumeNotification is { NotificationActive: true } || !ToastTurns.IsTurnOf(this)) return;
        _ShowNotification = false;
        Open();
        TryShowPopup();
    }
}
