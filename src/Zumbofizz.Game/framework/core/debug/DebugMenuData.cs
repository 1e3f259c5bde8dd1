using Lumareth.Core.DebugMenu;

/// <summary>The game's contribution to the developers' menu, which is no entries and no text.</summary>
public sealed class DebugMenuData : Component
{
    bool _close;

    public void BuildDebugMenu(DebugMenuList debugMenu) { }

    public string GetInfoText() => "";

    public void CloseMenu() => _close = true;

    public bool TriggeredClose() => _close;

    protected override void OnEnabled() => _close = false;
}
