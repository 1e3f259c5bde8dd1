/// <summary>Reads the player's high score from the one leaderboard. The game submits none.</summary>
public sealed class LeaderboardController : Singleton<LeaderboardController>
{
    public Leaderboard _Leaderboard { get; init; } = ServiceSettings.Current.Leaderboard;

    /// <summary>
    /// Stays at int.MinValue until a load succeeds, which sets "not loaded" apart from a real score
    /// of zero.
    /// </summary>
    public long Highscore { get; private set; } = int.MinValue;

    public string LeaderboardID { get; private set; } = "";

    public ILeaderboard? CurrentLeaderboard { get; private set; }

    public void Initialize()
    {
        Log.Info($"[GC] User ID: {SocialManager.GameService.UserID}");
        LeaderboardID = _Leaderboard.BKAndroidIdentifier;
        // Assigned before the load starts, because OnScoresLoaded reads the score from this
        // property and not from its argument.
        CurrentLeaderboard = SocialManager.GameService.CreateLeaderboard(LeaderboardID);
        CurrentLeaderboard.LoadScores(OnScoresLoaded);
    }

    public void OnScoresLoaded(bool success)
    {
        Log.Info($"[GC] Score Load Success? : {success}");
        // A failed load leaves the previous high score in place.
        if (!success || CurrentLeaderboard is null) return;
        // The cast keeps the low 32 bits and does not throw: 1,000 stays 1,000, while
        // 5,000,000,000 would become 705,032,704.
        Highscore = unchecked((int)CurrentLeaderboard.LocalUserScore);
        Log.Info($"[GC] HighSore: {Highscore}");
        Log.Info($"[GC] HighSore2: {CurrentLeaderboard.FormattedLocalUserScore}");
    }

    public void OnScoresSubmitted(bool success) => Log.Info($"[GC] Score submitted successfully? : {success}");

    /// <summary>Does nothing, as no score is submitted.</summary>
    public void UpdatedHighscore(double newHighscore) { }

    public sealed record Leaderboard(string Name, string BKAndroidIdentifier);
}
