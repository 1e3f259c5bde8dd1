/// <summary>The IDs of what a reward bubble can carry.</summary>
public static class FlybyRewards
{
    public const string Suds = "suds";
    public const string Premium = "premium";
    public const string BasicBox = "basicbox";
    public const string GoodBox = "goodbox";
    public const string GreatBox = "greatbox";
    public const string SuperBox = "superbox";
    public const string Wump = "wump";
    public const string Snorkel = "snorkel";
    public const string Code = "code";
    public const string TimeWarps = "timewarps";

    /// <summary>The prefix of the bubble's animations, or null for a reward that no bubble can show.</summary>
    public static string? LookOf(string rewardID) => rewardID switch
    {
        Suds => "Bubble",
        Premium => "Premium",
        BasicBox or GoodBox or GreatBox or SuperBox => "Box",
        Wump or Snorkel => "Wump",
        Code => "ZFTT",
        _ => null,
    };

    public static bool HasBubble(string rewardID) => LookOf(rewardID) is not null;
}
