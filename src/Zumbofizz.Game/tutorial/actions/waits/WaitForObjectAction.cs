/// <summary>Until an object is showing, or no longer is. One that is not registered counts as not showing.</summary>
public sealed class WaitForObjectAction : WaitingAction
{
    protected override string[] RequiredParameters => ["target", "active"];

    protected override Wait Begin()
    {
        var (target, active) = (FindTextParameter("target"), FindBoolParameter("active"));
        return Wait.Until(() => VisualScriptingManager.Instance.IsShowing(target) == active);
    }
}
