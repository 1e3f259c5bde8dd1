public sealed partial class HostBonusButtonView
{
    /// <summary>
    /// Stays null when the node has no AdDisplayer; the wake-up button then shows the popup for no
    /// ads.
    /// </summary>
    AdDisplayer? _AdDisplayer;

    public void HandleWakeUpPressed()
    {
        if (_AdDisplayer is { AdAvailable: true }) StartRoutine(OfferVideo(_AdDisplayer));
        else AdDisplayer.ShowNoAdsPopup();
    }

    void ListenForVideos()
    {
        _AdDisplayer = Node.Get<AdDisplayer>();
        if (_AdDisplayer is null) return;
        Log.Info($"Setting AdDisplayer Delegates for {_AdDisplayer.FuseZoneID}");
        _AdDisplayer.OnRewardedAdComplete += HandleRewardedAdComplete;
    }

    static IEnumerable<Wait> OfferVideo(AdDisplayer displayer)
    {
        var zone = displayer.AdZoneID.ToString();
        var question = BasicAnswerPopup.Instance;
        AnalyticsManager.Instance.TrackAdPrompt(zone);
        var strings = StringLocalization.Instance;
        yield return Wait.For(question.OpenPopupAndWait(
            strings.GetString("string_Wakeup_Title"), strings.GetString("string_Wakeup_Body"),
            strings.GetString("string_Generic_NoButton"), InlineIcons.Watching(strings.GetString("string_Generic_YesButton"))));

        // The yes button is the right one, being passed last; any other outcome counts as a
        // refusal and is tracked as such.
        var accepted = question.SelectedButton == BasicAnswerPopup.Button.Right;
        AnalyticsManager.Instance.TrackAdResponse(zone, accepted);
        if (accepted) displayer.ShowVideo();
    }

    void HandleRewardedAdComplete(AdDisplayer displayer, Dictionary<string, float> rewards)
    {
        // The video takes time, and his break may have ended meanwhile. Only a record still in
        // cooldown is changed and tracked.
        if (Data?.Target != Constants.DragBonusCooldown) return;
        // Ends the break in the record and leaves the waking to FollowRecord, which calls
        // WakeIfRested and acts once the record's target is idle.
        Data.ExpiryTime = 0;
        AnalyticsManager.Instance.TrackAdReward("WakeUp", "", "", 1, 1);
    }
}
