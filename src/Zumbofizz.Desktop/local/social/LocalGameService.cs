/*
 * Stands in for an online game service with one local player and a progress file. Each request
 * works out its result when called, then hands the reply to Answer, so a later change of state
 * does not alter a reply already on its way. Signing in takes effect only when its answer runs.
 * ReportProgress goes through TryRaise, which writes the progress and shows the toast.
 */
namespace Zumbofizz.Desktop;

/// <summary>Signs in the one local player, whose achievements it keeps in the data folder.</summary>
public sealed class LocalGameService : Counterpart, IGameService
{
    readonly RecordFile<Dictionary<string, double>> _progress = new("achievements.json");

    public bool IsSignedIn { get; set; }

    public string UserID => IsSignedIn ? "local-player" : "";

    /// <summary>The player's score on every leaderboard. It stays 0 in play, because the game submits none.</summary>
    public long Score { get; set; }

    bool Serves => IsSignedIn && !Fails;

    /// <summary>
    /// Throws if the settings lack the name; without a stored value the progress is 0.
    /// </summary>
    public double ProgressOf(AchievementNames name) =>
        _progress.Content.GetValueOrDefault(ServiceSettings.Current.Achievements.First(row => row.Name == name).BKAndroidIdentifier);

    public bool HasEarned(AchievementNames name) => ProgressOf(name) >= AchievementController.Complete;

    void IGameService.Activate(bool savedGames, bool debugLog) { }

    public void SignIn(Action<bool> done)
    {
        var success = !Fails;
        Answer(() =>
        {
            // A failed attempt leaves an earlier sign-in standing.
            IsSignedIn |= success;
            done(success);
        });
    }

    public void LoadAchievements(Action<AchievementProgress[]> done)
    {
        // When signed out or failing, the caller gets an empty array, not an error.
        var rows = Serves ? ServiceSettings.Current.Achievements : [];
        var all = rows.Select(row => new AchievementProgress(row.BKAndroidIdentifier, ProgressOf(row.Name))).ToArray();
        Answer(() => done(all));
    }

    public void ReportProgress(AchievementProgress progress, Action<bool> done)
    {
        var success = Serves && TryRaise(progress);
        Answer(() => done(success));
    }

    public ILeaderboard CreateLeaderboard(string id) => new Leaderboard(this);

    public void ShowAchievements() => AchievementsScreen.Show(HasEarned);

    bool TryRaise(AchievementProgress progress)
    {
        var row = ServiceSettings.Current.Achievements.FirstOrDefault(each => each.BKAndroidIdentifier == progress.ID);
        // NaN would slip past the comparison below, which is false for it, and be stored.
        if (row is null || double.IsNaN(progress.PercentCompleted)) return false;

        var percent = Math.Min(progress.PercentCompleted, AchievementController.Complete);
        // A report cannot lower progress: with 40 stored, one of 25 succeeds and writes nothing.
        // As the value is capped too, an achievement already complete returns here, so its toast
        // is not repeated.
        if (percent <= ProgressOf(row.Name)) return true;
        _progress.Content[progress.ID] = percent;
        if (HasEarned(row.Name)) AchievementToast.Show(row.Name);
        return _progress.TrySave();
    }

    sealed class Leaderboard(LocalGameService service) : ILeaderboard
    {
        public long LocalUserScore => service.Score;

        public string FormattedLocalUserScore => $"{LocalUserScore:N0}";

        public void LoadScores(Action<bool> done)
        {
            var success = service.Serves;
            service.Answer(() => done(success));
        }
    }
}
