// Presenting an attraction's new rank, with the costumes that it brings.
public sealed partial class ScenarioView
{
    const float PauseBeforeRankUp = 1, PauseBeforeCostume = 0.25f;

    /// <summary>
    /// An attraction that is not owned gets no show. Its rank is only noted, and ShowTubPurchase
    /// later brings the costumes that were passed over.
    /// </summary>
    public void ShowGachaTubPresentation(GeneratorView view, int newLevel)
    {
        if (view.Data.Owned > 0) StartRoutine(ShowTubUpgrade(view, newLevel));
        else NoteRankSeen(view, newLevel);
    }

    public IEnumerable<Wait> ShowTubUpgrade(GeneratorView view, int newLevel)
    {
        AnalyticsManager.Instance.TrackAttractionRank(view, newLevel);
        CanScroll = false;
        // If another glide is already under way, this one ends at once and the show starts
        // wherever that glide leaves the camera.
        yield return Wait.For(MoveToNotification(SlideOf(view)));
        yield return Wait.Seconds(PauseBeforeRankUp);
        view.PlayRankUpEffect();
        yield return Wait.Seconds(GeneratorView.NewLookAfter);

        // Must run before NoteRankSeen, which raises the seen rank that the loop starts from. With
        // 2 seen and 5 new, it unlocks the costumes of ranks 3, 4 and 5; noted first, the loop
        // would run from 6 and unlock nothing.
        for (var rank = view.Data.SeenShardLevel + 1; rank <= newLevel; rank++) UnlockCostume(view, rank);
        NoteRankSeen(view, newLevel);
        // Takes the seen rank instead of newLevel, so a higher rank noted by an overlapping show
        // keeps its look.
        view.SetSkin(view.Data.SeenShardLevel, bForce: false);
        while (view.ImproveEffectPlaying) yield return Wait.Frame;
        CanScroll = true;
    }

    public IEnumerable<Wait> ShowTubPurchase(GeneratorView view, int newLevel)
    {
        yield return Wait.Seconds(PauseBeforeCostume);
        UnlockCostume(view, newLevel);

        // Ranks that came while the attraction was not owned had no presentation to bring their costumes.
        for (var rank = newLevel + 1; rank <= view.Data.SeenShardLevel; rank++)
        {
            // UnlockCostume marks a costume as new each time, so those already unlocked are passed
            // over here.
            if (view.DataObject.GetCostumeForLevel(rank) is { } costume && !CurrentScenario.CheckCostumeUnlocked(costume.ID))
            {
                UnlockCostume(view, rank);
            }
        }

        CurrentScenario.SaveData();
    }

    IEnumerable<Wait> ShowNewRanks()
    {
        // Waiting on each show in turn keeps two attractions from competing for the camera within
        // this run.
        foreach (var view in _SpawnedGenerators)
        {
            var rank = view.Data.Rank;
            if (view.Data.SeenShardLevel >= rank) continue;
            if (view.Data.Owned > 0) yield return Wait.For(ShowTubUpgrade(view, rank));
            else NoteRankSeen(view, rank);
        }
    }

    // Presentations may overlap, and one of a lower rank may end last.
    void NoteRankSeen(GeneratorView view, int rank)
    {
        view.Data.SeenShardLevel = Math.Max(view.Data.SeenShardLevel, rank);
        CurrentScenario.SaveData();
    }

    void UnlockCostume(GeneratorView view, int rank)
    {
        if (view.DataObject.GetCostumeForLevel(rank) is not { } costume) return;
        // A costume already owned is not handed to the mascot button again, but it is still marked
        // new and unlocked below.
        if (!CurrentScenario.CheckCostumeOwned(costume.ID)) _MascotButton.UnlockMascot(costume);
        CurrentScenario.ChangeCostumeNew(costume.ID, true);
        CurrentScenario.ChangeCostumeUnlocked(costume.ID, true);
    }
}
