// Zooming in on one attraction and out again.
public sealed partial class ScenarioView
{
    const float ZoomSeconds = 0.5f;

    /// <summary>
    /// Set from the tap until the camera is back, not just until the screen closes. Swipes, the
    /// wheel and taps on other attractions are refused all that time.
    /// </summary>
    GeneratorView? _FocusedGenerator;
    Routine? _zoomOut;

    public required FocusedGeneratorView _FocusedGeneratorView { get; init; }

    public bool GeneratorFocused => _FocusedGenerator is not null;

    public void HandleGeneratorClicked(GeneratorView view)
    {
        if (GeneratorFocused || CurrentScenario.InMiniGame) return;
        (_FocusedGenerator, _CameraVelocity) = (view, 0);
        // The speed was zeroed above because MoveCamera() runs each frame and would pull against
        // the flight.
        StartRoutine(ZoomToFocused());
    }

    public void HandleFocusViewClosed()
    {
        // The focus outlasts the closing tap, so the routine has to be checked too, or a second
        // call during the flight would start another one.
        if (GeneratorFocused && _zoomOut is not { IsDone: false }) _zoomOut = StartRoutine(ZoomToUnfocused(ghost: false));
    }

    public IEnumerable<Wait> ZoomToFocused()
    {
        if (_FocusedGenerator is not { } focused) yield break;
        foreach (var view in _SpawnedGenerators) view.ShowUI(false);
        _Arrows.Active = false;
        // ShowScreen() fills and activates the screen before ShowView() slides it in. Listeners of
        // OnFocusGenerator hear only after the flight.
        _FocusedGeneratorView.ShowScreen(focused);
        _FocusedGeneratorView.ShowView(show: true, instant: false);
        yield return Wait.For(FlyCameraTo(focused.CameraZoomPoint.Position, Ease.InOutQuad));
        OnFocusGenerator?.Invoke();
    }

    public IEnumerable<Wait> ZoomToUnfocused(bool ghost)
    {
        yield return Wait.For(FlyCameraTo(GetScrollCameraPos(), Ease.InCirc));
        // Cleared after the flight, so that no swipe can change the slide while the camera is
        // returning to it.
        _FocusedGenerator = null;
        PlaceCamera(_CurrentCameraSlide);
        foreach (var view in _SpawnedGenerators) view.ShowUI(!view.Data.IsHaunted);
        _Arrows.Active = true;
        // Turning the node off clears the perk rows, so it waits until the flight is over.
        _FocusedGeneratorView.Node.Active = false;
    }

    /// <summary>
    /// Called once, from Start(): a second call would subscribe each handler again. The screen is
    /// left below its place and inactive, ready for the first ShowScreen().
    /// </summary>
    void BindDetailScreen()
    {
        _FocusedGeneratorView.OnHostClicked += HandleHostButtonPressed;
        _FocusedGeneratorView.OnCloseClicked += HandleFocusViewClosed;
        _FocusedGeneratorView.OnClosedAfterPurchase += () => _HostButton.SetMascotClapping(true, onceOnly: true);
        _FocusedGeneratorView.OnCollectClicked += HandleCollectClicked;
        _FocusedGeneratorView.OnBuyClicked += HandleGeneratorBuyClicked;
        _FocusedGeneratorView.ShowView(show: false, instant: true);
        _FocusedGeneratorView.Node.Active = false;
    }

    Tween FlyCameraTo(Vector3 position, Ease ease)
    {
        // An unfinished flight is dropped first, so that two tweens never pull the camera to
        // different places.
        _MainCameraTransform.StopTweens();
        return _MainCameraTransform.MoveTo(position, ZoomSeconds).Eased(ease);
    }
}
