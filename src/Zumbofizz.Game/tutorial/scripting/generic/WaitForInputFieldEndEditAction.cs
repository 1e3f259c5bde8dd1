/*
 * Waits for the end of editing in the target's text field, or has no event without one.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class WaitForInputFieldEndEditAction : WaitForUIEventAction
{
    protected override UiEvent? EventOf(Node target) => target.Get<TextField>()?.EditEnded;
}
