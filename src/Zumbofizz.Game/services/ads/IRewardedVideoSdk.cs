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

    /// <summary>
    /// Told while a video is likely to be asked for soon, as while an offer of one stands, and again once it no longer is,
    /// so that the network can have its screen ready meanwhile.
    /// </summary>
    void Foresee(bool likely);
}
