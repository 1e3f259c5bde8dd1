/// <summary>Zooms onto an attraction as a tap on it would.</summary>
public sealed class FocusOnTubAction : InstantAction
{
    protected override string[] RequiredParameters => ["tubID"];

    protected override void Run()
    {
        var screen = FindView<ScenarioView>(RegistryIDs.ScenarioView);
        if (screen?.GetGenerator(FindTextParameter("tubID")) is { } tub) screen.HandleGeneratorClicked(tub);
    }
}
