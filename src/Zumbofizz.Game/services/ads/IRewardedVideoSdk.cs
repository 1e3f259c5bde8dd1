/// <summary>The rewarded-video network. Its events come on the main thread.</summary>
public interface IRewardedVideoSdk
{
    event Action? VideoOpened, VideoStarted, VideoEnded, VideoClosed;

    event Action<bool>? AvailabilityChanged;

    /// <summary>With the network's own name and amount of the reward.</summary>
    event Action<string, int>? VideoRewarded;

    /// <summary>With an error code and its description.</summary>
    event Action<int, string>? ShowFailed;

    string AdvertiserID { get; }

    bool IsRewardedVideoAvailable { get; }

    void EnableClientSideCallbacks();

    void ValidateIntegration();

    void SetUserID(string userID);

    void Init(string appKey);

    void SetConsent(bool consents);

    void SetPaused(bool paused);

    void ShowRewardedVideo(string placementName);
}
