/// <summary>The platform's sign-in, achievements and leaderboards. It answers later, on the main thread.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    string UserID { get; }

    /// <summary>Sets the service up and makes it the active one.</summary>
    void Activate(bool savedGames, bool debugLog);

    void SignIn(Action<bool> done);

    /// <summary>Answers with every achievement, earned or not, or with none when it fails.</summary>
    void LoadAchievements(Action<AchievementProgress[]> done);

    void ReportProgress(AchievementProgress progress, Action<bool> done);

    ILeaderboard CreateLeaderboard(string id);

    void ShowAchievements();
}
