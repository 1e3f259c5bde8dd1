// The ghost minigame, which takes the place of the return offer after a long absence.
public sealed partial class ScenarioView
{
    const int ForcedGhostEarnings = 100;

    public required ParkMaintenanceMinigameController _ParkMaintenanceMinigame { get; init; }

    public IEnumerable<Wait> PlayGhostMinigame()
    {
        var park = CurrentScenario;

        // A burst or tap time that the absence interrupted finishes first, because they all share one counter.
        // So does a visit to the store or the wardrobe, which would hide the ghosts, or show a rank-up under their smoke.
        while (park.InMiniGame || _StorePopup.PopupOpen || _MascotScreen.Active) yield return Wait.Frame;
        park.InMiniGame = true;

        // A break that ran out while the player was away is over now, not only once the ghosts have gone.
        park.UpdateDragBonuses();
        _HostButton.WakeIfRested();
        _ParkMaintenanceMinigame.ShowMinigame(true);
        ShowExtraButtons(false);
        yield return Wait.For(_ParkMaintenanceMinigame.PlayMinigame());

        _ParkMaintenanceMinigame.ShowMinigame(false);
        _ParkMaintenanceMinigame.Node.Active = false;
        ShowExtraButtons(true);

        // Only now, so that a second absence during the minigame cannot set the flags that are cleared here.
        park.AwayEarnings?.PayRest();
        park.InMiniGame = park.ShouldPromptForDoubleEarnings = park.ShouldPlayGhostMinigame = false;
        park.SaveData();
    }

    public void ForceShowGhostMinigame()
    {
        if (CurrentScenario.StartupEarnings == Quad.Zero) CurrentScenario.StartupEarnings = ForcedGhostEarnings;
        StartRoutine(PlayGhostMinigame());
    }
}
