/// <summary>Only checks its parameters. A script reports its progress with "SetFTUEStep".</summary>
public sealed class LogEventAction : InstantAction
{
    protected override string[] RequiredParameters => ["eventName", "parameters"];

    protected override void Run()
    {
        foreach (var (_, value) in FindJSONParameter("parameters")?.Members ?? [])
        {
            if (value is not ({ IsObject: true } or { IsArray: true })) continue;
            Logging.LogWarning("LogEventAction.Execute(void): AnalyticsManager does not support JSON objects or arrays as parameters.");
        }
    }
}
