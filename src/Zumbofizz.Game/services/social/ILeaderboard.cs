/// <summary>
/// Gives the local player's scores, read once LoadScores reports success.
/// </summary>
public interface ILeaderboard
{
    long LocalUserScore { get; }

    string FormattedLocalUserScore { get; }

    void LoadScores(Action<bool> done);
}
