/// <summary>
/// Carries the loading progress through its second half, while the scene activates, on top of what
/// the base controller does. CreateLoadingScreen spawns the screen and keeps its controller, to
/// which the other methods pass on the start and the reset. HandleSceneActivation then runs a timed
/// tween, and FinishLoadingScreen cuts it short at full progress.
/// </summary>
public sealed class ZumbofizzLoadingController : LoadingController
{
    const float ActivationSeconds = 5;

    // Activating the scene is the second half of the progress.
    const float ProgressBeforeActivation = 0.5f;

    LoadingScreenController? _LoadingScreenController;
    Tween? _activation;

    /// <summary>Builds a node with a <see cref="LoadingScreenController"/>.</summary>
    public required Template _LoadingScreenPrefab { get; init; }

    public float ActivateProgress { get; private set; }

    public override IEnumerable<Wait> CreateLoadingScreen()
    {
        if (_LoadingScreen.IsAlive()) yield break;
        yield return Wait.For(base.CreateLoadingScreen());
        _LoadingScreen = Node.Spawn(_LoadingScreenPrefab).Scaled(1);
        _LoadingScreenController = _LoadingScreen.Require<LoadingScreenController>();
    }

    public override void ToggleLoadingScreen(bool toggle)
    {
        base.ToggleLoadingScreen(toggle);
        if (!toggle) _LoadingScreenController?.Reset();
    }

    public override void HandleLoadingStarted() => _LoadingScreenController?.HandleLoadingStarted();

    public override void HandleSceneActivation()
    {
        _activation?.Stop();
        ActivateProgress = 0;
        _activation = this.TweenValue(0, 1, ActivationSeconds, progress =>
        {
            ActivateProgress = progress;
            // Maps the tween onto the upper half: 0.4 of the way gives 0.7.
            SetLoadingProgress(Blend.Lerp(ProgressBeforeActivation, 1, progress));
        });
    }

    public override IEnumerable<Wait> FinishLoadingScreen()
    {
        yield return Wait.For(base.FinishLoadingScreen());
        // Stopped first, as a later tick would pull the progress back below 1.
        _activation?.Stop();
        SetLoadingProgress(1);
        yield return Wait.Frame;
    }
}
