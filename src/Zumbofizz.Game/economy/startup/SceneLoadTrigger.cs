namespace Lumareth.Core.SceneManagement;

/// <summary>A button's way into a stack of scenes. This game keeps no such stack, so it does nothing.</summary>
public sealed class SceneLoadTrigger : Component
{
    public void LoadScene() { }

    public void PopScene(int scenesToPop) { }
}
