namespace Lumareth.Core.DebugMenu;

/// <summary>Marks the scene object of a menu entry.</summary>
public sealed class DebugMenuButtonEvents : Component;
