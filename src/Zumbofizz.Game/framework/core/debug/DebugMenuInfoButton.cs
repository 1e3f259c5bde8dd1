/*
 * Sets up a menu entry whose text comes from a delegate through CallInfoAction.
 */
namespace Lumareth.Core.DebugMenu;

public sealed class DebugMenuInfoButton : DebugMenuButton
{
    public DebugMenuInfoButton(string label, LabelDelegate? labelDelegate, InfoAction action) : base(label, labelDelegate, null) =>
        (Type, infoAction) = (ButtonType.Info, action);
}
