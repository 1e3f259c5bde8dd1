public sealed partial class ParkScene
{
    const float BonusButtonLeft = 18, BonusButtonFromTop = 236;

    void AddSettings()
    {
        _popups.Holding(SettingsScreen.Build(out var settings));
        _hud.Holding(SettingsScreen.Gear(settings).Anchored(Anchor.TopLeft, SettingsScreen.GearMargin, -SettingsScreen.GearMargin));
    }

    void AddIncomeBonus()
    {
        _popups.Holding(IncomeBonusScreen.Build(out var offer));
        // In _extraButtons the offer's button is hidden during minigames, as the vendor's badge
        // is. The gear hangs in _hud, which HideControlsInMinigames does not list.
        _extraButtons.Holding(IncomeBonusScreen.Button(offer).Anchored(Anchor.TopLeft, BonusButtonLeft, -BonusButtonFromTop));
    }
}
