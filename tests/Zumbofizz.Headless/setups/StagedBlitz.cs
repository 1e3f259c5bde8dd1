/*
 * Place builds the blitz canvas one layer under the shared overlays, ties it to the attractions
 * already spawned and starts it. Haunt then puts one ghost on the attraction at index 0 of the
 * current park, through the view that Place returned. So the park screen must be up first, then
 * Place, then Haunt.
 */
using static BlitzEntityView;

/// <summary>Does by hand what the switched-off blitz never does: puts its screen up and a ghost on the first attraction.</summary>
public static class StagedBlitz
{
    public static BlitzView Place()
    {
        var park = Scenes.Find<ScenarioView>()!;
        Scenes.Add(Canvas.OnScreen("BlitzCanvas", SharedOverlays.SortOrder - 1).Holding(BlitzScreen.Build(park, out var blitz)));
        foreach (var attraction in park._SpawnedGenerators) blitz.AssociateGenerator(attraction);
        blitz.Init();
        return blitz;
    }

    public static void Haunt(this BlitzView blitz, int suds)
    {
        var (park, ghost) = (ScenarioInstance.Current, blitz.Node.Spawn(blitz._EntityTemplate).Require<BlitzEntityView>());
        var (info, tuning) = (blitz.GetBlitz(park.GetGeneratorID(0))!, park.Data.BlitzData);
        ghost.SetData(blitz, info, new BlitzEntityParams(
            BlitzEntityStatus.World, 1, BonusMultiplier: 0.5f,
            tuning.SecondsToClick, tuning.AlertSpeed, tuning.WorldSpeed, tuning.PathResolution));
        // The ghost is spawned by hand, so these subscriptions are how its alarm, taps and death
        // reach the view.
        ghost.OnAlarmed += blitz.HandleEntityAlarmed;
        ghost.OnTap += blitz.HandleEntityTap;
        ghost.OnDeath += blitz.HandleEntityDeath;
        info.Entities.Add(ghost);
        info.StoreGhostData(ghost);
        info.UpdateGhostData(suds);
    }
}
