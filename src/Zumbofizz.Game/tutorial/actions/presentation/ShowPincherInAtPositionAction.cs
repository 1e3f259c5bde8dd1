/// <summary>
/// Shows the pincher pinching inwards at the point made of "positionX" and "positionY".
/// </summary>
public sealed class ShowPincherInAtPositionAction : InstantAction
{
    protected override string[] RequiredParameters => ["positionX", "positionY"];

    protected override void Run() => TutorialPincher.Instance.PinchInAt(FindVectorParameter("position").XY(), Vector3.Zero);
}
