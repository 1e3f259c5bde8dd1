/// <summary>
/// Waits for the popup on "target" to have opened or, with "willOpen", to be about to.
/// </summary>
public sealed class WaitForPopupOpenAction : EventWaitAction
{
    Popup? _CachedPopup;

    protected override string[] RequiredParameters => ["target"];

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "willOpen", false);

    protected override void Subscribe()
    {
        _CachedPopup = FindTarget()?.Get<Popup>();
        if (FindBoolParameter("willOpen")) _CachedPopup?.OnPopupWillOpen += HandlePopupOpen;
        else _CachedPopup?.OnPopupDidOpen += HandlePopupOpen;
    }

    void HandlePopupOpen(Popup popup)
    {
        // Just one of the two was subscribed. Taking off a handler that is not there does nothing,
        // so there is no need to know which.
        popup.OnPopupWillOpen -= HandlePopupOpen;
        popup.OnPopupDidOpen -= HandlePopupOpen;
        HasHappened = true;
    }
}
