/// <summary>The time for which rewarded videos multiply the park's income.</summary>
public static class IncomeBonus
{
    /// <summary>The name of its ad, its reward and its reports.</summary>
    public const string AdName = nameof(AdMediatorManager.AdZoneID.BonusMultiplier);

    // A video that ends this near the ceiling fills the time up.
    const double CeilingMargin = 600;

    /// <summary>Also true in the moment between running out and the park noticing.</summary>
    public static bool IsRunning => Park.DailyBonusAdsMultiplierExpiryTime > 0;

    /// <summary>Negative when no bonus runs.</summary>
    public static double SecondsLeft => Park.DailyBonusAdsMultiplierExpiryTime - Now;

    public static double Ceiling => Park.Data.MaxBonusAdRewardTime;

    public static bool HasRoom => SecondsLeft < Ceiling - CeilingMargin;

    static ScenarioInstance Park => ScenarioInstance.Current;

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    /// <summary>Adds the time of one video, and returns whether that hit the ceiling.</summary>
    public static bool Extend()
    {
        var expiry = (IsRunning ? Park.DailyBonusAdsMultiplierExpiryTime : Now) + Park.Data.BonusAdRewardTime;
        var full = IsRunning && expiry > Now + Ceiling - CeilingMargin;
        Park.DailyBonusAdsMultiplierExpiryTime = full ? Now + Ceiling : expiry;
        ZumbofizzSave.Instance.SetNotificationForDoubleSuds();
        Park.SaveData();
        return full;
    }
}
