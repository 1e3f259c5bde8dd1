/// <summary>Reports the game's achievements to the game service, under the IDs they have there.</summary>
public sealed class AchievementController : Singleton<AchievementController>
{
    public const double Complete = 100;

    /// <summary>
    /// Each threshold is a count of suds. AwardMilestones tests every row, so their order decides
    /// only the order of the awards.
    /// </summary>
    static readonly (Quad Suds, AchievementNames Name)[] Milestones =
    [
        (1e3, AchievementNames.TicketThousandaire),
        (1e6, AchievementNames.TicketMillionaire),
        (1e9, AchievementNames.TicketBillionaire),
        (1e12, AchievementNames.TicketTrillionaire),
        (1e15, AchievementNames.TicketQuadrillionaire),
    ];

    /// <summary>
    /// Built by Initialize from the configured rows. UpdatedAchievement indexes it directly, so an
    /// achievement without a row throws there.
    /// </summary>
    Dictionary<AchievementNames, Achievement> _achvDict = [];

    public IReadOnlyList<Achievement> _Achievements { get; init; } = ServiceSettings.Current.Achievements;

    /// <summary>The player's achievements as last loaded; empty until a load succeeds.</summary>
    public AchievementProgress[] Achievements { get; private set; } = [];

    /// <summary>Reports an achievement as complete, if the player is signed in and plays the standard park.</summary>
    public static void Award(AchievementNames id)
    {
        if (!SocialManager.Authenticated || ZumbofizzSave.Instance.CurrentScenario?.Data.ID != ScenarioDataObject.StandardID) return;
        Instance.UpdatedAchievement(id, Complete);
    }

    /// <summary>Awards each milestone that a rise of the park's suds crosses.</summary>
    public static void AwardMilestones(Quad from, Quad to)
    {
        foreach (var (suds, name) in Milestones)
        {
            // Only the crossing counts: from 900 to 1,000 awards the first milestone, from 1,000
            // to 5,000 awards none, and from 500 to 2,000,000 awards the first two.
            if (from < suds && to >= suds) Award(name);
        }
    }

    public void Initialize()
    {
        // Runs from Init and again after each successful sign-in, so the dictionary is rebuilt
        // rather than added to. Two rows with the same name would throw here.
        _achvDict = _Achievements.ToDictionary(row => row.Name);
        LoadAchievements();
    }

    public void LoadAchievements() => SocialManager.GameService.LoadAchievements(HandleAchievementsLoaded);

    public void UpdatedAchievement(AchievementNames id, double progress)
    {
        var report = new AchievementProgress(_achvDict[id].BKAndroidIdentifier, progress);
        // With nothing loaded there is no earlier progress to compare with, so the report goes out
        // as it is.
        if (Achievements.Length == 0)
        {
            ReportAsNew(report);
            return;
        }

        // Once a list is loaded, an ID that is not in it is dropped without a report.
        if (FindLoaded(report.ID) is not { } index) return;
        Log.Info($"[GC] found achievement {id}");
        var current = Achievements[index].PercentCompleted;
        // Equal progress stops here too, so an achievement already at 100 is not reported again.
        if (progress <= current) return;

        Log.Info($"[GC] have higher progress, so report: {progress}>{current}");
        // Stored before the service answers, so a second call with the same progress in the
        // meantime ends at the comparison above. A later successful load replaces the whole array.
        Achievements[index] = report;
        SocialManager.GameService.ReportProgress(report, success => LogOutcome(id.ToString(), success));
    }

    protected override void Init()
    {
        base.Init();
        if (!Quitting) Initialize();
    }

    void HandleAchievementsLoaded(AchievementProgress[] achievements)
    {
        // An empty answer is taken as a failed load, and whatever was loaded before is kept.
        if (achievements.Length == 0)
        {
            Log.Warning("Couldn't retrieve achievements.");
            return;
        }

        Log.Info($"[GC] got {achievements.Length} achievements");
        Achievements = achievements;
    }

    /// <summary>
    /// A successful report triggers a load, which fills Achievements, so that later updates go
    /// through the comparison in UpdatedAchievement.
    /// </summary>
    void ReportAsNew(AchievementProgress report)
    {
        SocialManager.GameService.ReportProgress(report, success =>
        {
            LogOutcome(report.ID, success);
            if (!success) return;
            Log.Info("[GC] Created new achievement");
            LoadAchievements();
        });
        Log.Info("[GC] Have no achievements to update");
    }

    /// <summary>
    /// Gives the position rather than the entry, because the caller replaces the entry in the
    /// array. Null means the ID was not loaded.
    /// </summary>
    int? FindLoaded(string serviceID)
    {
        Log.Info("[GC] checking achievements");
        for (var i = 0; i < Achievements.Length; i++)
        {
            Log.Info($"[GC] checking achievement {i} with id {Achievements[i].ID}");
            if (Achievements[i].ID == serviceID) return i;
        }

        return null;
    }

    static void LogOutcome(string name, bool success) =>
        Log.Info($"[GC] Reported Achievement {name}: {(success ? "successful" : "unsuccessful")}");

    public sealed record Achievement(AchievementNames Name, string BKAndroidIdentifier);
}
