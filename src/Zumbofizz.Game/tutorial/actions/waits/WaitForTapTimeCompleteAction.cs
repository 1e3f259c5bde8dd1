/// <summary>
/// Waits for the host button to report tap time complete. One that was complete before the first
/// visit goes unnoticed.
/// </summary>
public sealed class WaitForTapTimeCompleteAction : EventWaitAction
{
    HostBonusButtonView? _HostView;

    protected override void Subscribe()
    {
        _HostView = FindView<HostBonusButtonView>(RegistryIDs.HostButton);
        _HostView?.OnTapTimeComplete += HandleTapTimeComplete;
    }

    void HandleTapTimeComplete()
    {
        _HostView?.OnTapTimeComplete -= HandleTapTimeComplete;
        HasHappened = true;
    }
}
