/*
 * Sets up a menu entry for a ready-made page, given at construction.
 */
namespace Lumareth.Core.DebugMenu;

public sealed class DebugMenuSubMenuButton : DebugMenuButton
{
    public DebugMenuSubMenuButton(string label, LabelDelegate? labelDelegate, DebugMenuList subMenu) : base(label, labelDelegate, null) =>
        (Type, SubMenu) = (ButtonType.SubMenu, subMenu);
}
