/*
 * Pairs a label with what its menu entry does; Type tells which of the delegates or SubMenu
 * applies.
 */
namespace Lumareth.Core.DebugMenu;

/// <summary>An entry of the developers' menu. As it stands it runs a callback; the subclasses are the other kinds.</summary>
public class DebugMenuButton(string label, DebugMenuButton.LabelDelegate? labelDelegate, Action? action)
{
    public delegate string LabelDelegate();

    public delegate DebugMenuList DynamicSubMenuAction();

    public delegate string InfoAction();

    public enum ButtonType
    {
        Callback,
        SubMenu,
        DynamicSubMenu,
        Info,
    }

    public string Label => label;

    public LabelDelegate? LabelUpdateDelegate => labelDelegate;

    /// <summary>
    /// Callback is the enum's zero value, so an entry made from this class needs no setting.
    /// </summary>
    public ButtonType Type { get; protected init; }

    public DebugMenuList? SubMenu { get; set; }

    /// <summary>
    /// Set by DebugMenuList.AddButton.
    /// </summary>
    public DebugMenuList? ParentMenu { get; set; }

    protected DynamicSubMenuAction? dynamicAction { get; init; }

    protected InfoAction? infoAction { get; init; }

    public void CallAction() => action?.Invoke();

    /// <summary>
    /// Replaces SubMenu with a newly requested page on each call, or with null if there is no
    /// delegate.
    /// </summary>
    public void CallDynamicAction() => SubMenu = dynamicAction?.Invoke();

    public string? CallInfoAction() => infoAction?.Invoke();
}
