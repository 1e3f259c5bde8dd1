/// <summary>A popup that springs to its full size as it opens, and counts as opened once it is there.</summary>
public sealed class PopupView : Popup
{
    const float StartScale = 0.95f;
    const float ScaleInSeconds = 0.25f;

    Tween? _scaleIn;

    protected override void HandlePopupDidOpen()
    {
        _scaleIn?.Stop();
        Node.LocalScale = new Vector3(StartScale, StartScale, 1);
        _scaleIn = Node.ScaleTo(1, ScaleInSeconds).Eased(Ease.OutBack).Then(base.HandlePopupDidOpen);
    }

    // A popup closed before it had its full size never opened, and must not say so afterwards.
    protected override void HandlePopupWillClose()
    {
        _scaleIn?.Stop();
        _scaleIn = null;
        base.HandlePopupWillClose();
    }
}
