/// <summary>Until the camera is at least "distance" along the park and the player has let go.</summary>
public sealed class WaitForScrollAction : WaitingAction
{
    protected override string[] RequiredParameters => ["distance"];

    protected override Wait Begin()
    {
        var (screen, distance) = (FindView<ScenarioView>(RegistryIDs.ScenarioView), FindFloatParameter("distance"));
        return Wait.Until(() => screen is null || (screen.CurrentCameraSlide >= distance && !Input.IsPointerDown));
    }
}
