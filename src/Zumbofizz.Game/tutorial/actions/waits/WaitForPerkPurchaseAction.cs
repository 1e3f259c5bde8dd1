/// <summary>
/// Waits for the zoom view to report the upgrade "perkID", or the first one to come where that is
/// empty.
/// </summary>
public sealed class WaitForPerkPurchaseAction : EventWaitAction
{
    FocusedGeneratorView? _ZoomView;

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "perkID", "");

    protected override void Subscribe()
    {
        _ZoomView = FindView<FocusedGeneratorView>(RegistryIDs.ZoomView);
        _ZoomView?.OnUpgradeClicked += HandleUpgradePurchased;
    }

    void HandleUpgradePurchased(GeneratorView view, UpgradeView upgrade)
    {
        // If "a" is wanted and "b" is clicked, this returns before the handler is taken off, so it
        // goes on listening.
        if (FindTextParameter("perkID") is { Length: > 0 } wanted && wanted != upgrade.UpgradeInfo.ID) return;
        _ZoomView?.OnUpgradeClicked -= HandleUpgradePurchased;
        HasHappened = true;
    }
}
