/// <summary>
/// Signs the player in and gives access to the game service. StartAuthentication activates the
/// service before it signs in; only a successful answer initializes the leaderboard and then the
/// achievements, which load their data from the service.
/// </summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    public static bool Authenticated => GameService.IsSignedIn;

    internal static IGameService GameService => World.Current.Service<IGameService>();

    /// <summary>Opens the game service's screen, which shows the achievements.</summary>
    public static void ShowLeaderboard()
    {
        if (Authenticated) GameService.ShowAchievements();
    }

    public void StartAuthentication()
    {
        GameService.Activate(savedGames: true, debugLog: Log.IsDevelopmentBuild);
        GameService.SignIn(OnAuthenticationSuccess);
    }

    public void OnAuthenticationSuccess(bool success)
    {
        if (!success) return;
        LeaderboardController.Instance.Initialize();
        AchievementController.Instance.Initialize();
    }
}
