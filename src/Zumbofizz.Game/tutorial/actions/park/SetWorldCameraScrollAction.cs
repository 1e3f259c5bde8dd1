/// <summary>Does not wait for the camera to arrive.</summary>
public sealed class SetWorldCameraScrollAction : InstantAction
{
    protected override string[] RequiredParameters => ["distance"];

    protected override void Run() =>
        FindView<ScenarioView>(RegistryIDs.ScenarioView)?.TakeCameraTo(FindFloatParameter("distance"));
}
