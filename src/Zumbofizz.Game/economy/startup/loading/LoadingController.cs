/// <summary>Shows a loading screen and hears how a load is going.</summary>
public class LoadingController : Component
{
    /// <summary>
    /// While this is null, ToggleLoadingScreen does nothing.
    /// </summary>
    protected Node? _LoadingScreen { get; set; }

    /// <summary>
    /// The empty sequence makes a routine that waits on it go straight on.
    /// </summary>
    public virtual IEnumerable<Wait> CreateLoadingScreen() => [];

    public virtual void ToggleLoadingScreen(bool toggle) => _LoadingScreen?.Active = toggle;

    public virtual void HandleDownloadStarted(long downloadSize) { }

    public virtual void HandleLoadingStarted() { }

    public virtual void SetDownloadingProgress(long downloadSize) { }

    public virtual void SetLoadingProgress(float progress) { }

    public virtual void HandleSceneActivation() { }

    /// <summary>
    /// As an iterator, it hides the screen only when the result is stepped through, not when it is
    /// called.
    /// </summary>
    public virtual IEnumerable<Wait> FinishLoadingScreen()
    {
        ToggleLoadingScreen(false);
        yield break;
    }
}
