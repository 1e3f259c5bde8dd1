/// <summary>For a window that fills the screen and fades: while it is fully there, nothing under its canvas is drawn.</summary>
public sealed class ScreenCover : Component
{
    Canvas? _canvas;
    CanvasGroup? _fade;

    protected override void OnEnabled() => (_canvas, _fade) = (Canvas.RootOf(Node), Node.Require<CanvasGroup>());

    protected override void LateStep() => _canvas?.IsOpaque = _fade?.Alpha >= 1;

    protected override void OnDisabled() => _canvas?.IsOpaque = false;
}
