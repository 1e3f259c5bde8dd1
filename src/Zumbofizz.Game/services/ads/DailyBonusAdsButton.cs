/// <summary>The park's button for the income bonus. It shows the time left, and is lively while a video would add to it.</summary>
public sealed class DailyBonusAdsButton : Component
{
    /// <summary>
    /// Goes only into the analytics report. The income does not depend on it.
    /// </summary>
    const int ReportedMultiplier = 2;

    readonly Countdown _countdown = new();

    public required Label TimerText { get; init; }
    public required Node TimerObject { get; init; }
    public required BonusTimeAdPopup _Popup { get; init; }
    public required Node _Icon { get; init; }
    /// <summary>The still face, shown in place of <see cref="_Icon"/>.</summary>
    public required Node _GrayIcon { get; init; }

    AdDisplayer _AdDisplayer => field ??= Node.Require<AdDisplayer>();

    /// <summary>
    /// Does nothing during a mini game. Room for more time is not checked here: with the bonus
    /// nearly full the popup still opens, and itself chooses between the offer and the full notice.
    /// </summary>
    public void HandleButtonPressed()
    {
        if (ScenarioInstance.Current.InMiniGame) return;
        if (_AdDisplayer.AdAvailable) StartRoutine(PromptForProfitMultiplier());
        else AdDisplayer.ShowNoAdsPopup();
    }

    /// <summary>
    /// Runs on the popup's yes. The popup stays open, and the reward handler redraws it.
    /// </summary>
    public void ShowAd() => _AdDisplayer.ShowVideo();

    protected override void Start()
    {
        _AdDisplayer.OnRewardedAdComplete += HandleRewardedAdComplete;
        _Popup.OnShowAd += ShowAd;
    }

    protected override void Update()
    {
        // Negative when no bonus runs, which hides the timer and leaves its text alone.
        var left = IncomeBonus.SecondsLeft;
        TimerObject.Active = left >= 0;
        if (left >= 0 && _countdown.Changes(left)) TimerText.Text = _countdown.Text;
        // Needs both a video and room: with a ceiling of 7200 seconds, say, the button turns gray
        // from 6600 seconds left.
        _Icon.Active = _AdDisplayer.AdAvailable && IncomeBonus.HasRoom;
        _GrayIcon.Active = !_Icon.Active;
    }

    IEnumerable<Wait> PromptForProfitMultiplier() => _Popup.OpenPopupAndWait();

    void HandleRewardedAdComplete(AdDisplayer adDisplayer, Dictionary<string, float> rewards)
    {
        var full = false;
        // The zone's reward item must bear this name. Under another name no time is added and
        // nothing is reported, though the popup is still refreshed.
        if (rewards.ContainsKey(IncomeBonus.AdName))
        {
            full = IncomeBonus.Extend();
            AnalyticsManager.Instance.TrackAdReward(
                IncomeBonus.AdName, IncomeBonus.AdName, "multiplier", ReportedMultiplier, ReportedMultiplier);
        }

        _Popup.PromptForAd(full);
    }
}
