/// <summary>
/// Waits for the gacha summary to be closed.
/// </summary>
public sealed class WaitForGachaCompleteAction : EventWaitAction
{
    YouGachaScreenPopup? _GachaScreen;

    protected override void Subscribe()
    {
        _GachaScreen = FindView<YouGachaScreenPopup>(RegistryIDs.YouGacha);
        _GachaScreen?.OnSummaryClosed += HandleGachaComplete;
        // Finding the screen clears an earlier closing. Without it the flag stays as it was.
        HasHappened &= _GachaScreen is null;
    }

    void HandleGachaComplete()
    {
        _GachaScreen?.OnSummaryClosed -= HandleGachaComplete;
        HasHappened = true;
    }
}
