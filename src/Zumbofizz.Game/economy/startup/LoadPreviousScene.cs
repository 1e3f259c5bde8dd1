namespace Lumareth.Core.SceneManagement;

/// <summary>A button's way back down a stack of scenes. This game keeps no such stack, so it does nothing.</summary>
public sealed class LoadPreviousScene : Component
{
    public void LoadScene() { }
}
