/// <summary>
/// Moves the target onto the tutorial canvas, handing over the name the script uses for it.
/// </summary>
public sealed class MoveObjectToTutorialCanvasAction : InstantAction
{
    protected override string[] RequiredParameters => ["target"];

    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "showVisibleBlock", false);

    protected override void Run()
    {
        // A target that is not found leaves the canvas as it was.
        if (FindTarget() is not { } target) return;
        TutorialCanvas.Instance.MoveToCanvas(target, FindStringParameter("target"), FindBoolParameter("showVisibleBlock"));
    }
}
