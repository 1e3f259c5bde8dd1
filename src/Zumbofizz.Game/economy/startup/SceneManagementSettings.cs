namespace Lumareth.Core.SceneManagement;

/// <summary>For games with a stack of scenes. This one has a single park scene and reads none of it.</summary>
public sealed record SceneManagementSettings
{
    public string BaseSceneName { get; init; } = "";
    public List<string> StaticScenes { get; init; } = [];
    public List<string> ScenesToIgnoreStaticLoading { get; init; } = [];
}
