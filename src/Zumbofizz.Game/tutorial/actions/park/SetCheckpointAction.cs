/// <summary>
/// Writes the number "value" to the current scenario's tutorial checkpoint "name".
/// </summary>
public sealed class SetCheckpointAction : InstantAction
{
    protected override string[] RequiredParameters => ["name", "value"];

    protected override void Run() => ScenarioInstance.Current.SetTutorialCheckpoint(FindTextParameter("name"), FindIntParameter("value"));
}
