/*
 * Offers the intermission as a rewarded video by turning the base class's announcements into the
 * events of the video interface. ShowRewardedVideo passes the request to Show, whose queued answer
 * opens the intermission and then raises VideoOpened and VideoStarted. The end raises VideoClosed,
 * with the reward before it if the player watched to the end. A request that is turned down raises
 * only ShowFailed.
 */
namespace Zumbofizz.Desktop;

public sealed class LocalRewardedVideo : LocalAdNetwork, IRewardedVideoSdk
{
    const int CouldNotShow = 1;

    public event Action? VideoOpened, VideoStarted, VideoEnded, VideoClosed;

    public event Action<bool>? AvailabilityChanged;

    public event Action<string, int>? VideoRewarded;

    public event Action<int, string>? ShowFailed;

    public string AdvertiserID => Guid.Empty.ToString();

    public bool IsRewardedVideoAvailable => HasAds;

    public bool HasConsent { get; private set; }

    public string LastPlacement { get; private set; } = "";

    /// <summary>
    /// HasAds is read when the answer runs, not when it is queued, so an answer held back by a
    /// stall tells the state at its release.
    /// </summary>
    public void Init(string appKey) => Answer(() => AnnounceAvailability(HasAds));

    public void SetConsent(bool consents) => HasConsent = consents;

    public void ShowRewardedVideo(string placementName)
    {
        // Remembered because AnnounceEnd is not told the placement, yet has to name it in the
        // reward.
        LastPlacement = placementName;
        Show();
    }

    public void Foresee(bool likely) => ForeseeIntermission(likely);

    // The intermission needs no account and no set-up, and it stops with the game's own frames.
    void IRewardedVideoSdk.EnableClientSideCallbacks() { }

    void IRewardedVideoSdk.ValidateIntegration() { }

    void IRewardedVideoSdk.SetUserID(string userID) { }

    void IRewardedVideoSdk.SetPaused(bool paused) { }

    protected override void AnnounceAvailability(bool available) => AvailabilityChanged?.Invoke(available);

    protected override void AnnounceFailure() => ShowFailed?.Invoke(CouldNotShow, "The video could not be shown.");

    protected override void AnnounceStart()
    {
        VideoOpened?.Invoke();
        VideoStarted?.Invoke();
    }

    /// <summary>
    /// The reward comes before VideoClosed, so a listener that settles matters on closing already
    /// knows of it. Leaving early raises VideoClosed alone.
    /// </summary>
    protected override void AnnounceEnd(bool watchedOut)
    {
        if (watchedOut)
        {
            VideoEnded?.Invoke();
            VideoRewarded?.Invoke(LastPlacement, 1);
        }

        VideoClosed?.Invoke();
    }
}
