/// <summary>A window for typing a gift code. No codes are issued, so no screen offers it and it grants nothing.</summary>
public sealed class GachaCodePopup : Component
{
    public required Popup _PopupView { get; init; }
    public required TextField _InputField { get; init; }
    public required Label _MessageText { get; init; }

    /// <summary>
    /// Raised by HandleSubmit and lowered when editing of the field ends; nothing in this class
    /// reads it.
    /// </summary>
    public bool IsCheckingValue { get; private set; }

    /// <summary>
    /// Narrower than PopupOpen: it also needs the manager to name this window as the active one, so
    /// HandleCloseClick ignores a press while another popup is active.
    /// </summary>
    public bool PopupActive => PopupManager.Instance.ActivePopup == _PopupView;

    public bool PopupOpen => _PopupView.IsOpen;

    public void OpenPopup()
    {
        // One entry per opening, to match the one Pop in ClosePopup.
        if (!PopupOpen) PopupStackHelper.Push(Node);
        _PopupView.OpenPopup();
        Clear();
    }

    public void ClosePopup()
    {
        PopupStackHelper.Pop(Node);
        _PopupView.ClosePopup();
    }

    public void HandleCloseClick()
    {
        if (PopupActive) ClosePopup();
    }

    public void HandleSubmit() => IsCheckingValue = true;

    public void DisplayMessage(string text) => _MessageText.Text = text;

    protected override void Start()
    {
        Clear();
        // Starting to type wipes the earlier text along with the message about it.
        _InputField.EditBegan.Add(Clear);
        _InputField.EditEnded.Add(_ => IsCheckingValue = false);
    }

    protected override void Update()
    {
        if (PopupStackHelper.BackKeyCloses(Node)) ClosePopup();
    }

    void Clear() => _InputField.Text = _MessageText.Text = "";
}
