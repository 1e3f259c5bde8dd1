// The offer to double what the park earned while the player was away. However it ends, the earnings are paid once.
public sealed partial class ScenarioView
{
    const float PauseAfterOffer = 1, PauseBeforePayout = 0.3f;

    /// <summary>
    /// Up from just before the popup opens until EndReturnOffer or HandleAdFailedToDisplay takes it
    /// down. OfferDoubleEarnings waits on it, so every way out of the offer has to clear it, or the
    /// event queue stalls.
    /// </summary>
    bool _StartUpAdShowing;

    public required MiniGameCurrencyCounter _MinigameCounter { get; init; }

    public AdDisplayer? _AdDisplayer { get; init; }

    public IEnumerable<Wait> PromptForDoubleMoney()
    {
        var adName = (_AdDisplayer?.AdZoneID ?? AdMediatorManager.AdZoneID.DoubleCurrency).ToString();
        var (popup, strings) = (BasicAnswerPopup.Instance, StringLocalization.Instance);
        var earnings = FormattingHelpers.SudCountToString(CurrentScenario.StartupEarnings);
        AnalyticsManager.Instance.TrackAdPrompt(adName);
        yield return Wait.For(popup.OpenPopupAndWait(
            strings.GetString("string_ReturnBonusPopup_Title"),
            strings.GetStringWithStringReplacement("string_ReturnBonusPopup_Body", "{value}", earnings),
            strings.GetString("string_Generic_NoButton"),
            InlineIcons.Watching(strings.GetString("string_Generic_YesButton"))));

        var accepted = popup.SelectedButton == BasicAnswerPopup.Button.Right;
        AnalyticsManager.Instance.TrackAdResponse(adName, accepted);
        // A yes with no displayer ends like a no, with the plain earnings. Once a video is asked
        // for, this routine is over and the displayer's events finish the offer.
        if (accepted && _AdDisplayer is not null) _AdDisplayer.ShowVideo();
        else EndReturnOffer();
    }

    public IEnumerable<Wait> ReceiveCurrencyWithCounter(Quad amount)
    {
        _MinigameCounter.ShowCounterClearOfPark();
        _MinigameCounter.AddCurrency(amount);
        var count = _MinigameCounter.CountsShown;
        // Waits out the longest count-up, so the counter closes only after the full amount has
        // been shown.
        yield return Wait.Seconds(_MinigameCounter.MaxTimeToCountUp + PauseBeforePayout);

        // A minigame that began meanwhile has paid this count out, and the counter is now its own.
        if (_MinigameCounter.CountsShown == count) _MinigameCounter.CloseCounterAndGrantReward();
        Profile.SaveData();
    }

    public void HandleRewardedAdComplete(AdDisplayer displayer, Dictionary<string, float> rewards)
    {
        foreach (var (name, quantity) in rewards)
        {
            if (!name.Equals("currency", StringComparison.OrdinalIgnoreCase)) continue;
            // Claiming here leaves nothing for EndReturnOffer to pay when the video closes. With
            // 500 waiting and a quantity of 2, the player gets 1000 in all, not 1000 and then
            // another 500.
            var amount = CurrentScenario.ClaimStartupEarnings() * (Quad)quantity;
            // The amount is granted only when the counter closes, so the total reported below adds
            // it beforehand.
            var total = CurrentScenario.Currency + amount;
            StartRoutine(ReceiveCurrencyWithCounter(amount));
            AnalyticsManager.Instance.TrackAdReward(
                "DoubleCurrency", "currency", "coins", AnalyticsManager.GetExponent(amount), AnalyticsManager.GetExponent(total));
        }
    }

    public void HandleAdWillClose(AdDisplayer displayer) => EndReturnOffer();

    public void HandleAdFailedToDisplay(AdDisplayer displayer)
    {
        // Nothing is paid on a failure. While the away earnings are still open, the offer is
        // raised again, and the loop in OfferDoubleEarnings goes round once more with a new popup.
        CurrentScenario.ShouldPromptForDoubleEarnings = CurrentScenario.AwayEarnings is { IsOpen: true };
        _StartUpAdShowing = false;
    }

    void ListenToAds()
    {
        if (_AdDisplayer is null) return;
        _AdDisplayer.OnAdFailedToDisplay += HandleAdFailedToDisplay;
        _AdDisplayer.OnAdWillClose += HandleAdWillClose;
        _AdDisplayer.OnRewardedAdComplete += HandleRewardedAdComplete;
    }

    IEnumerable<Wait> OfferDoubleEarnings()
    {
        // One pass is usual. Another follows when a video failed or a later absence raised the
        // offer again, while a ghost minigame that has become due ends the loop, since it pays the
        // earnings itself.
        while (CurrentScenario is { ShouldPromptForDoubleEarnings: true, ShouldPlayGhostMinigame: false })
        {
            yield return Wait.Until(static () => BasicAnswerPopup.Instance.IsClosed() && ErrorAnswerPopup.Instance.IsClosed());
            (CurrentScenario.ShouldPromptForDoubleEarnings, _StartUpAdShowing) = (false, true);
            // The prompt flag is lowered before this wait, so if EndReturnOffer finds it up, it
            // was raised during the offer.
            yield return Wait.For(PromptForDoubleMoney());
            while (_StartUpAdShowing) yield return Wait.Frame;
        }

        yield return Wait.Seconds(PauseAfterOffer);
    }

    /// <summary>Pays the plain earnings, unless a reward has claimed them.</summary>
    void EndReturnOffer()
    {
        _StartUpAdShowing = false;

        // What waits now is from a later absence, between the video's reward and its close, and gets an offer of its own.
        if (CurrentScenario.ShouldPromptForDoubleEarnings) return;
        var earnings = CurrentScenario.ClaimStartupEarnings();
        // Zero means that a reward has already claimed the earnings, and no counter is opened for
        // it.
        if (earnings > Quad.Zero) StartRoutine(ReceiveCurrencyWithCounter(earnings));
    }
}
