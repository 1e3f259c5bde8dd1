/// <summary>What lies over the ghosts' board: the smoke at its start, and the offer to double the earnings at its end.</summary>
public sealed class GhostMinigameAboveView : Component
{
    public delegate void BasicDelegateDelegate();

    public event BasicDelegateDelegate? OnStartPressed, OnNoPressed, OnYesPressed;

    public required Node _SmokeScreen { get; init; }

    public required AnimatedPopupView _Popup { get; init; }

    public void ShowSmoke() => Node.Active = _SmokeScreen.Active = true;

    public void ShowPopup()
    {
        Node.Active = true;
        // Pushed only while the popup is closed, so that showing it twice still leaves one entry
        // for Answer to pop.
        if (!_Popup.IsOpen) PopupStackHelper.Push(Node);
        _Popup.OpenPopup();
    }

    public void HandleSmokeClick()
    {
        Node.Active = _SmokeScreen.Active = false;
        OnStartPressed?.Invoke();
    }

    public void HandleYesPressed() => Answer(OnYesPressed);

    public void HandleNoPressed() => Answer(OnNoPressed);

    protected override void Update()
    {
        // The back key counts as a no, so leaving this way still raises OnNoPressed.
        if (_Popup.IsOpen && PopupStackHelper.BackKeyCloses(Node)) HandleNoPressed();
    }

    /// <summary>
    /// Everything is closed before the answer is raised, so a handler that shows the popup again is
    /// not undone by the lines above it.
    /// </summary>
    void Answer(BasicDelegateDelegate? answer)
    {
        PopupStackHelper.Pop(Node);
        _Popup.ClosePopup();
        Node.Active = false;
        answer?.Invoke();
    }
}
