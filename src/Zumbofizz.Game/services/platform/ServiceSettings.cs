using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The build's keys, application IDs and hosts, and the tables that the services are set up with.</summary>
public sealed partial record ServiceSettings : IChecked
{
    public const string File = "data/services.json";

    /// <summary>The launch schedules its reminders with these, so their reader is written at build time.</summary>
    public static readonly JsonSerializerOptions Reader = DesignData.ReaderWith(WrittenReader.Default);

    public static ServiceSettings Current => DesignData.Checked<ServiceSettings>(File, Reader);

    public required string PackageID { get; init; }

    /// <summary>Empty for none: a page in the window stands in.</summary>
    public required string SupportHost { get; init; }

    /// <summary>Empty for none: a page in the window stands in.</summary>
    public required string PrivacyHost { get; init; }

    /// <summary>The line under the version on the settings screen.</summary>
    public required string Byline { get; init; }

    public required string BillingPublicKey { get; init; }

    public required bool BillingLogging { get; init; }

    public required string AnalyticsAppID { get; init; }

    public required string AnalyticsAppKey { get; init; }

    public required string RewardedVideoAppKey { get; init; }

    public required string PlayableAppID { get; init; }

    public required string PlayableZoneID { get; init; }

    public required string AdvertisingSdkKey { get; init; }

    public required string CrashReportKey { get; init; }

    public required string NotificationChannelID { get; init; }

    public required string NotificationChannelName { get; init; }

    public required int NotificationsPerPeriod { get; init; }

    public required IReadOnlyList<NotificationManager.Notification> Notifications { get; init; }

    public required IReadOnlyDictionary<AdMediatorManager.AdZoneID, AdMediatorManager.ZoneReward> AdRewards { get; init; }

    public required IReadOnlyList<AchievementController.Achievement> Achievements { get; init; }

    public required LeaderboardController.Leaderboard Leaderboard { get; init; }

    public void Check(DataCheck check)
    {
        check.EachOnce(Notifications, entry => $"{entry.AndroidID}", (entry, place) =>
        {
            place.Text(entry.Title);
            place.Text(entry.Message);
        }, nameof(Notifications));

        foreach (var zone in Enum.GetValues<AdMediatorManager.AdZoneID>())
        {
            check.That(AdRewards.ContainsKey(zone), nameof(AdRewards), $"{zone} has no reward.");
        }

        foreach (var name in Enum.GetValues<AchievementNames>().Except([AchievementNames.None]))
        {
            check.That(Achievements.Count(row => row.Name == name) == 1, nameof(Achievements), $"{name} needs exactly one row.");
        }
    }

    [JsonSerializable(typeof(ServiceSettings))]
    sealed partial class WrittenReader : JsonSerializerContext;
}
