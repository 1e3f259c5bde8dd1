public sealed partial class ParkScene
{
    /// <returns>The mascot screen and all the preview cameras, which no canvas may hold.</returns>
    Node AddCostumes(out Node mascotScreen)
    {
        var theatre = MascotScreen.Build(_outfitSwitcher, out var browser);
        mascotScreen = browser.Node;
        _store.Store._MascotScreen = browser;
        _store.Store._CostumeTabView._OutfitSwitcher = _outfitSwitcher;
        CostumesButton.Node.OnClick(() => _view.GoToMascotScreen());
        return new Node("Costumes").Holding(theatre, _store.CostumeStudio);
    }
}
