/// <summary>
/// Waits for a click that collects from the attraction "tubID".
/// </summary>
public sealed class WaitForCollectSudsAction : EventWaitAction
{
    GeneratorView? _Generator;

    protected override string[] RequiredParameters => ["tubID"];

    protected override void Subscribe()
    {
        _Generator = FindView<ScenarioView>(RegistryIDs.ScenarioView)?.GetGenerator(FindTextParameter("tubID"));
        _Generator?.OnCollectClicked += HandleSudsCollected;
        // Without the attraction no click could come, so the wait ends at once. Otherwise an
        // earlier collection still counts.
        HasHappened |= _Generator is null;
    }

    void HandleSudsCollected(GeneratorView view)
    {
        _Generator?.OnCollectClicked -= HandleSudsCollected;
        HasHappened = true;
    }
}
