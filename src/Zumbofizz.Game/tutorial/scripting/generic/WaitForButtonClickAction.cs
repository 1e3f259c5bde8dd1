/*
 * Waits for the target's button to be clicked; without a button there is no event to wait for.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class WaitForButtonClickAction : WaitForUIEventAction
{
    protected override UiEvent? EventOf(Node target) => target.Get<Button>()?.Clicked;
}
