/// <summary>
/// Shows the clicker at the target, shifted, turned and paced as the script asks.
/// </summary>
public sealed class ShowClickerAtObjectAction : InstantAction
{
    protected override string[] RequiredParameters => ["target"];

    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        // FindVectorParameter("offset") reads this and "offsetY" as one vector, so both names have
        // to keep that beginning.
        ParseParameter(parameters, "offsetX", 0.0);
        ParseParameter(parameters, "offsetY", 0.0);
        ParseParameter(parameters, "rotation", 0.0);
        ParseParameter(parameters, "speed", 1.0);
    }

    protected override void Run()
    {
        // Without the target the clicker is left alone.
        if (FindTarget() is not { } target) return;
        TutorialClicker.Instance.ClickAt(
            target, FindVectorParameter("offset"), FindFloatParameter("rotation"), FindFloatParameter("speed"));
    }
}
