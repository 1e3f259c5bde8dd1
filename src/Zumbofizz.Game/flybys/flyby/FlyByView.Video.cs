public sealed partial class FlyByView
{
    FlyByRewardView? _AdBubble;

    public required AdDisplayer _AdDisplayer { get; init; }

    public void ShowAdForReward(FlyByRewardView reward)
    {
        // A bubble still held from an earlier video is destroyed first, since the field keeps only
        // one.
        DropAdBubble(_AdDisplayer);
        _AdBubble = reward;
        _AdDisplayer.ShowVideo();
    }

    void HandleRewardedAdComplete(AdDisplayer displayer, Dictionary<string, float> rewards)
    {
        if (_AdBubble.IsAlive()) _AdBubble.Finish();
        // Cleared after paying, so that the ad's closing, which also calls DropAdBubble, finds no
        // bubble to destroy.
        _AdBubble = null;
    }

    /// <summary>The video failed, or closed without paying.</summary>
    void DropAdBubble(AdDisplayer displayer)
    {
        if (_AdBubble.IsAlive()) _AdBubble.DestroyReward();
        _AdBubble = null;
    }
}
