/// <summary>Says how much the bank holds, and leads to it in the store.</summary>
public sealed class VezerReminderPopup : Component
{
    public required Popup _PopupView { get; init; }
    public required Label _TitleText { get; init; }
    public required Label _MessageText { get; init; }
    public required StoreScreenPopup _StorePopup { get; init; }

    public void OpenPopup(bool sale)
    {
        // Asked before the view opens: a call while the window is up only rewrites its texts, and
        // adds no second stack entry that the single Pop in ClosePopup would leave behind.
        if (!IsOpen()) PopupStackHelper.Push(Node);
        _PopupView.OpenPopup();
        _TitleText.Text = StoreTexts.Of(sale ? "string_BankSaleReminder_Title" : "string_BankReminder_Title");
        var message = sale ? "string_BankSaleReminder_Description" : "string_BankReminder_Description";
        _MessageText.Text = StoreTexts.Of(message, "{value}", (long)ScenarioInstance.Current.BankReward);
    }

    public bool IsOpen() => _PopupView.IsOpen;

    public void ClosePopup()
    {
        PopupStackHelper.Pop(Node);
        _PopupView.ClosePopup();
    }

    public void HandleClosePressed() => ClosePopup();

    public void HandleGoPressed()
    {
        // Closing first takes this window off the popup stack before the store opens.
        ClosePopup();
        _StorePopup.OpenToPremium();
    }

    protected override void Update()
    {
        // The stack is asked each frame whether the back key is meant for this node.
        if (PopupStackHelper.BackKeyCloses(Node)) ClosePopup();
    }
}
