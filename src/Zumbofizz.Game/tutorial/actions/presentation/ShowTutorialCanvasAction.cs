/// <summary>
/// Shows the tutorial canvas, without the visible block unless the script asks for it.
/// </summary>
public sealed class ShowTutorialCanvasAction : InstantAction
{
    protected override void ParseOptionalParameters(JsonItem? parameters) => ParseParameter(parameters, "showVisibleBlock", false);

    protected override void Run() => TutorialCanvas.Instance.Show(FindBoolParameter("showVisibleBlock"));
}
