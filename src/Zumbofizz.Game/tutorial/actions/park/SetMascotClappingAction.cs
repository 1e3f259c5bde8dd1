/// <summary>
/// Passes "clapping" and "once" to the mascot through the scenario view's host button, if that view
/// is found.
/// </summary>
public sealed class SetMascotClappingAction : InstantAction
{
    protected override string[] RequiredParameters => ["clapping", "once"];

    protected override void Run() =>
        FindView<ScenarioView>(RegistryIDs.ScenarioView)
            ?.HostButton.SetMascotClapping(FindBoolParameter("clapping"), FindBoolParameter("once"));
}
