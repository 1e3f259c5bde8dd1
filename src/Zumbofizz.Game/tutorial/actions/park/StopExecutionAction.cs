/// <summary>
/// Has the scripting manager stop the execution that goes by "name".
/// </summary>
public sealed class StopExecutionAction : InstantAction
{
    protected override string[] RequiredParameters => ["name"];

    protected override void Run() => VisualScriptingManager.Instance.StopExecution(FindTextParameter("name"));
}
