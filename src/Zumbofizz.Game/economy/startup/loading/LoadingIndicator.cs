/// <summary>Dims the screen and turns an icon. It keeps real time, so that it moves while the game stands still.</summary>
public sealed class LoadingIndicator : Component
{
    const float FaintBackground = 0.5f;
    const float FaintIcon = 0.2f;
    const float FadeSeconds = 0.1f;
    const float LingerSeconds = 0.25f;
    const float DegreesPerSecond = 360;

    Tween? _fade;
    bool _isHiding;

    public required Image background { get; init; }

    public required Image loadingIcon { get; init; }

    /// <summary>Stays true for a moment after <see cref="Hide"/>.</summary>
    public bool isVisible { get; private set; }

    public void Show()
    {
        if (isVisible && !_isHiding) return;
        if (!isVisible) (background.Alpha, loadingIcon.Alpha) = (FaintBackground, FaintIcon);
        SetVisible(true);
        Node.MoveToFront();
        Begin(FadeTo(1, 1));
    }

    public void Hide()
    {
        if (!isVisible || _isHiding) return;
        _isHiding = true;
        Begin(FadeTo(FaintBackground, FaintIcon).Then(FadeTo(0, 0, LingerSeconds - FadeSeconds)).Then(() => SetVisible(false)));
    }

    protected override void OnCreated() => SetVisible(false);

    protected override void Update()
    {
        if (!isVisible) return;
        var turn = (float)(DegreesPerSecond * Time.UnscaledElapsed % DegreesPerSecond);
        loadingIcon.Node.Turned(-turn);
    }

    /// <summary>Has its pictures made ahead while it is likely to be shown soon, or no longer.</summary>
    public void Foresee(bool likely)
    {
        foreach (var node in (Node[])[background.Node, loadingIcon.Node]) Foresight.Foresee(node, likely);
    }

    Tween FadeTo(float backgroundAlpha, float iconAlpha, float seconds = FadeSeconds) =>
        background.FadeTo(backgroundAlpha, seconds).And(loadingIcon.FadeTo(iconAlpha, seconds));

    void Begin(Tween fade)
    {
        _fade?.Stop();
        _fade = fade.InRealTime();
    }

    void SetVisible(bool visible)
    {
        _isHiding = false;
        isVisible = background.Node.Active = loadingIcon.Node.Active = visible;
    }
}
