/// <summary>
/// Waits for the popup on "target" to have closed.
/// </summary>
public sealed class WaitForPopupCloseAction : EventWaitAction
{
    Popup? _CachedPopup;

    protected override string[] RequiredParameters => ["target"];

    protected override void Subscribe()
    {
        // Looked up just once, on entry: a popup that turns up later is not heard.
        _CachedPopup = FindTarget()?.Get<Popup>();
        _CachedPopup?.OnPopupDidClose += HandlePopupDidClose;
    }

    void HandlePopupDidClose(Popup popup)
    {
        _CachedPopup?.OnPopupDidClose -= HandlePopupDidClose;
        HasHappened = true;
    }
}
