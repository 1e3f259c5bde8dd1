/// <summary>
/// For a window that fills the screen and fades: while it is fully there, nothing under its canvas is drawn. It may name
/// the <see cref="Surround"/> that a window of another shape shows round it, as fully as it has faded in.
/// </summary>
public sealed class ScreenCover : Component
{
    Canvas? _canvas;
    CanvasGroup? _fade;

    public string? Surround { get; init; }

    protected override void OnEnabled()
    {
        (_canvas, _fade) = (Canvas.RootOf(Node), Node.Require<CanvasGroup>());
        _canvas?.Surround = Surround;
    }

    protected override void LateStep()
    {
        if (_canvas is null) return;
        var shown = _fade?.Alpha ?? 0;
        _canvas.IsOpaque = shown >= 1;
        _canvas.SurroundShown = Surround is null ? 0 : shown;
    }

    protected override void OnDisabled()
    {
        if (_canvas is null) return;
        (_canvas.IsOpaque, _canvas.SurroundShown) = (false, 0);
    }
}
