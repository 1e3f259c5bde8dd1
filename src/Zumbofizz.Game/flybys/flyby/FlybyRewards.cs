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
        _ when IsBox(rewardID) => "Box",
        Wump or Snorkel => "Wump",
        Code => "ZFTT",
        _ => null,
    };

    /// <summary>The inventory item that a reward adds to, if any.</summary>
    public static string? ItemOf(string rewardID) => rewardID switch
    {
        BasicBox => Constants.GachaID + "BasicBox",
        GoodBox => Constants.GachaID + "GoodBox",
        GreatBox => Constants.GachaID + "GreatBox",
        SuperBox => Constants.GachaID + "SuperBox",
        TimeWarps => Constants.TimeWarpID,
        _ => null,
    };

    public static bool IsBox(string rewardID) => rewardID is BasicBox or GoodBox or GreatBox or SuperBox;

    public static bool HasBubble(string rewardID) => LookOf(rewardID) is not null;
}
