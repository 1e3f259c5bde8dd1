/// <summary>
/// Shows the pincher pinching outwards at the point made of "positionX" and "positionY".
/// </summary>
public sealed class ShowPincherOutAtPositionAction : InstantAction
{
    protected override string[] RequiredParameters => ["positionX", "positionY"];

    protected override void Run() => TutorialPincher.Instance.PinchOutAt(FindVectorParameter("position").XY(), Vector3.Zero);
}
