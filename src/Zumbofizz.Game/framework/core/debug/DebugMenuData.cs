using Lumareth.Core.DebugMenu;

/// <summary>The game's contribution to the developers' menu, which is no entries and no text.</summary>
public sealed class DebugMenuData : Component
{
    bool close;

    public void BuildDebugMenu(DebugMenuList debugMenu) { }

    public string GetInfoText() => "";

    public void CloseMenu() => close = true;

    public bool TriggeredClose() => close;

    protected override void OnEnabled() => close = false;
}
