/// <summary>
/// Waits for the host button to report tap time. Once heard, it lets later visits pass at once.
/// </summary>
public sealed class WaitForTapTimeAction : EventWaitAction
{
    HostBonusButtonView? _HostView;

    protected override void Subscribe()
    {
        _HostView = FindView<HostBonusButtonView>(RegistryIDs.HostButton);
        _HostView?.OnTapTime += HandleTapTime;
    }

    void HandleTapTime()
    {
        _HostView?.OnTapTime -= HandleTapTime;
        HasHappened = true;
    }
}
