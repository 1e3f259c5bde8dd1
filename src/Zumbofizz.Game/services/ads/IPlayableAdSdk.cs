/// <summary>The playable-ad network. Its events come on the main thread.</summary>
public interface IPlayableAdSdk
{
    event Action? PresentationReady, PresentationDownloadFailed;

    /// <summary>With whether the player reached its end.</summary>
    event Action<bool>? ExperienceCompleted;

    void Start(string appID, string[] zoneIDs);

    bool IsPresentationReady(int zoneIndex);

    bool ShowPresentation(int zoneIndex);
}
