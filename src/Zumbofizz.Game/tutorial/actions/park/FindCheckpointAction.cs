/// <summary>
/// Reads the tutorial checkpoint "name" and gives it to the script as the number "value".
/// </summary>
public sealed class FindCheckpointAction : InstantAction
{
    protected override string[] RequiredParameters => ["name"];

    protected override void Run() => AddResult("value", (int)ScenarioInstance.Current.GetTutorialCheckpoint(FindTextParameter("name")));
}
