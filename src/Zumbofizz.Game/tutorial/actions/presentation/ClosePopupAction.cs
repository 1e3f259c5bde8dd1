/// <summary>
/// Closes the popup on "target", if both are found.
/// </summary>
public sealed class ClosePopupAction : InstantAction
{
    protected override string[] RequiredParameters => ["target"];

    protected override void Run() => FindTarget()?.Get<Popup>()?.ClosePopup();
}
