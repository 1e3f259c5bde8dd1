/// <summary>
/// Waits until at least "count" of the attraction are owned. Where "tubID" finds no data, it passes
/// at once.
/// </summary>
public sealed class WaitForTubCountAction : WaitingAction
{
    protected override string[] RequiredParameters => ["count", "tubID"];

    protected override Wait Begin()
    {
        var (tub, count) = (ScenarioInstance.Current.GetGeneratorData(FindTextParameter("tubID")), FindIntParameter("count"));
        return Wait.Until(() => tub is null || tub.Owned >= count);
    }
}
