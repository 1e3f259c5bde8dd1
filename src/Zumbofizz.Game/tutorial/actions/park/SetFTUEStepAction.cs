/// <summary>
/// Reports the script's progress to analytics as the step "name".
/// </summary>
public sealed class SetFTUEStepAction : InstantAction
{
    protected override string[] RequiredParameters => ["name"];

    protected override void Run() => AnalyticsManager.Instance.TrackFTUEStep(FindTextParameter("name"));
}
