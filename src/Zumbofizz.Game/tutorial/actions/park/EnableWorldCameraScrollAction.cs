/// <summary>
/// Lets the park camera scroll or stops it, if the scenario view is found.
/// </summary>
public sealed class EnableWorldCameraScrollAction : InstantAction
{
    protected override string[] RequiredParameters => ["enable"];

    protected override void Run() => FindView<ScenarioView>(RegistryIDs.ScenarioView)?.EnableScroll(FindBoolParameter("enable"));
}
