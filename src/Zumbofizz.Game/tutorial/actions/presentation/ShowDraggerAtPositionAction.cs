/// <summary>
/// Shows the dragger at a fixed position, so no target has to be found first.
/// </summary>
public sealed class ShowDraggerAtPositionAction : InstantAction
{
    protected override string[] RequiredParameters => ["positionX", "positionY", "dragToOffsetX", "dragToOffsetY", "duration"];

    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        ParseParameter(parameters, "offsetX", 0.0);
        ParseParameter(parameters, "offsetY", 0.0);
    }

    /// <summary>
    /// Each vector is put together from two numbers: "position" stands for "positionX" and
    /// "positionY", which is why the script never gives it whole.
    /// </summary>
    protected override void Run() =>
        TutorialDragger.Instance.DragAt(
            FindVectorParameter("position"), FindVectorParameter("offset"),
            FindVectorParameter("dragToOffset"), FindFloatParameter("duration"));
}
