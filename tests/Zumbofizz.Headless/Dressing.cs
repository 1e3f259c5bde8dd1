/// <summary>What a player does with Bix's costumes.</summary>
public static class Dressing
{
    public static MascotScreenPopup OpenMascotScreen(this HeadlessWorld game)
    {
        game.TapWhenReady("CostumesButton");
        game.Play(0.8);
        return game.Find("MascotScreen").Require<MascotScreenPopup>();
    }

    /// <summary>Taps the costume's group on the mascot screen, then the arrows until the costume is on stage.</summary>
    public static void BrowseTo(this HeadlessWorld game, string costumeID)
    {
        var screen = game.Find("MascotScreen").Require<MascotScreenPopup>();
        var group = game.Park.Data.CostumeGroupings.First(group => group.CostumeIDs.Contains(costumeID)).CostumeIDs;
        game.Tap(group[0]);
        game.Play(0.4);
        var steps = Array.IndexOf(group, costumeID) - Array.IndexOf(group, screen.CurrentCostume!.ID);
        for (var step = 0; step < Math.Abs(steps); step++)
        {
            game.Tap(steps > 0 ? "MascotScreen/Next" : "MascotScreen/Previous");
            game.Play(0.6);
        }
    }

    public static void OpenCostumeTab(this HeadlessWorld game)
    {
        game.OpenStore();
        game.Tap("Tab_costume");
        game.Play(0.2);
    }

    public static void TapCostumeTile(this HeadlessWorld game, string costumeID)
    {
        game.ScrollTo($"Costume_{costumeID}");
        game.Tap($"Costume_{costumeID}");
        game.Play(0.5);
    }

    /// <summary>The ID of the costume that Bix is seen in at the bottom of the park.</summary>
    public static string WornCostume(this HeadlessWorld game) =>
        Scenes.Find<BixOutfitSwitcher>()!.mascotContainer.GetInChildren<Rig>(includeInactive: true)!.Worn[0];

    /// <summary>Leaves one costume to be bought before the golden one is earned.</summary>
    public static void OwnAllCostumesBut(this ScenarioInstance park, string costumeID)
    {
        foreach (var costume in park.Data.Costumes) park.ChangeCostumeOwned(costume.ID, costume.ID != costumeID && !costume.IsGolden);
    }
}
