/// <summary>
/// Switches flybys on or off for the current scenario, as "enable" says.
/// </summary>
public sealed class EnableFlybysAction : InstantAction
{
    protected override string[] RequiredParameters => ["enable"];

    protected override void Run() => ScenarioInstance.Current.FlybysEnabled = FindBoolParameter("enable");
}
