/// <summary>The IDs under which actions find the park's views without being told. Scripts name everything else as a "target".</summary>
public static class RegistryIDs
{
    public const string ScenarioView = "Scenario_View";
    public const string ZoomView = "Zoom_View";
    public const string HostButton = "Host_Button";
    public const string YouGacha = "You_Gacha";
    public const string FlybyView = "Flyby_View";
    public const string HideAndSeek = "Hide_And_Seek";
}
