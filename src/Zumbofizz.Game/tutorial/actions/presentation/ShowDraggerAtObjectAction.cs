/// <summary>
/// Shows the dragger at the target, moving by "dragToOffset" over "duration".
/// </summary>
public sealed class ShowDraggerAtObjectAction : InstantAction
{
    protected override string[] RequiredParameters => ["target", "dragToOffsetX", "dragToOffsetY", "duration"];

    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        // With both left at zero, the drag is placed on the target unshifted.
        ParseParameter(parameters, "offsetX", 0.0);
        ParseParameter(parameters, "offsetY", 0.0);
    }

    protected override void Run()
    {
        // A target that is not found leaves the dragger as it was.
        if (FindTarget() is not { } target) return;
        TutorialDragger.Instance.DragAt(
            target, FindVectorParameter("offset"), FindVectorParameter("dragToOffset"), FindFloatParameter("duration"));
    }
}
