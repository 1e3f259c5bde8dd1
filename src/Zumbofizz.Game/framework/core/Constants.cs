/// <summary>Game-wide values. Times are in seconds unless the name says otherwise.</summary>
public static class Constants
{
    public const string DragBonusCooldown = "cooldown";
    public const string DragBonusIdle = "idle";
    public const string HostID = "host";

    public const double DayLength = 86400;
    public const double HourLength = 3600;
    public const int BasicBoxResetHours = 4;
    public const int MaxBonusAds = 5;

    /// <summary>Between two updates of the income readout.</summary>
    public const float PPSUpdateTime = 0.1f;

    public const double GuestCooldownTimerInactive = -1000;

    public const double BankDefaultReward = 0;
    public const double BankRewardInc = 1;
    public const string BankID = "Bank";
    public const string TimeWarpID = "TimeWarp";

    /// <summary>A box's inventory item is this prefix followed by the box's ID.</summary>
    public const string GachaID = "Gacha";

    public const string DefaultCostumeID = "mascot_default";
    public const string GoldenCostumeID = "mascot_complete";

    /// <summary>Thirty days between two rating prompts.</summary>
    public const int RATINGS_PROMPT_DELTA = 2592000;

    public const string SFXAudioAssetBundlePath = "Audio/SFX";
}
