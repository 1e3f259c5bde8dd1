/// <summary>
/// Sets whether blitz is enabled in the current scenario, from "enable".
/// </summary>
public sealed class EnableBlitzAction : InstantAction
{
    protected override string[] RequiredParameters => ["enable"];

    protected override void Run() => ScenarioInstance.Current.BlitzEnabled = FindBoolParameter("enable");
}
