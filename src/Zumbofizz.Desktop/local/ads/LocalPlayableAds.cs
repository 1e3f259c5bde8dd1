/*
 * Offers the intermission as a playable ad in numbered zones. Start sets how many zones there are
 * and has to come before a presentation can be shown; the base class then runs the ad, and the
 * outcome comes back through the events.
 */
namespace Zumbofizz.Desktop;

public sealed class LocalPlayableAds : LocalAdNetwork, IPlayableAdSdk
{
    int _zoneCount;

    public event Action? PresentationReady, PresentationDownloadFailed;

    public event Action<bool>? ExperienceCompleted;

    public void Start(string appID, string[] zoneIDs)
    {
        _zoneCount = zoneIDs.Length;
        Answer(() => AnnounceAvailability(HasAds));
    }

    /// <summary>
    /// Before Start the count is 0, so no zone is ready. With two zones, index 1 is ready and index
    /// 2 is not.
    /// </summary>
    public bool IsPresentationReady(int zoneIndex) => HasAds && zoneIndex < _zoneCount;

    /// <summary>
    /// True means only that the ad was asked for; a failure can still follow through
    /// PresentationDownloadFailed.
    /// </summary>
    public bool ShowPresentation(int zoneIndex)
    {
        if (!IsPresentationReady(zoneIndex)) return false;
        Show();
        return true;
    }

    protected override void AnnounceAvailability(bool available)
    {
        // Running out of ads raises no event here; it shows in IsPresentationReady.
        if (available) PresentationReady?.Invoke();
    }

    protected override void AnnounceFailure() => PresentationDownloadFailed?.Invoke();

    protected override void AnnounceEnd(bool watchedOut) => ExperienceCompleted?.Invoke(watchedOut);
}
