/*
 * Sets whether the target's button is interactable, and does nothing without a target or button.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class EnableButtonAction : InstantAction
{
    protected override string[] RequiredParameters => ["target", "enabled"];

    protected override void Run() => FindTarget()?.Get<Button>()?.Interactable = FindBoolParameter("enabled");
}
