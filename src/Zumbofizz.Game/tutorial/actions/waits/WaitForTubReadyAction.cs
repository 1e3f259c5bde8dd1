/// <summary>
/// Waits until the attraction is ready to collect, and passes at once where it is not found.
/// </summary>
public sealed class WaitForTubReadyAction : WaitingAction
{
    protected override string[] RequiredParameters => ["tubID"];

    protected override Wait Begin()
    {
        var tub = FindView<ScenarioView>(RegistryIDs.ScenarioView)?.GetGenerator(FindTextParameter("tubID"));
        return Wait.Until(() => tub is null || tub.ReadyToCollect());
    }
}
