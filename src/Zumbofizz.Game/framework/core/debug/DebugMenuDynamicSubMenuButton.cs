/*
 * Sets up a menu entry whose page comes from a delegate, asked again at each CallDynamicAction.
 */
namespace Lumareth.Core.DebugMenu;

public sealed class DebugMenuDynamicSubMenuButton : DebugMenuButton
{
    public DebugMenuDynamicSubMenuButton(string label, LabelDelegate? labelDelegate, DynamicSubMenuAction action)
        : base(label, labelDelegate, null) => (Type, dynamicAction) = (ButtonType.DynamicSubMenu, action);
}
