/// <summary>Offers a video for more income bonus, and shows the time left as a text and a vial. It stays open under the video.</summary>
public sealed class BonusTimeAdPopup : Component
{
    // With this little room left, no video is offered.
    const double NearCeiling = 300;

    readonly Countdown _countdown = new();
    bool _Full;

    public delegate void BasicDelegate();

    public event BasicDelegate? OnShowAd;

    public required Popup _PopupView { get; init; }
    public required Label _NoTimeText { get; init; }
    public required Label _AddTimeText { get; init; }
    public required Label _TimeRemainingText { get; init; }
    public required Label _MaxTimeText { get; init; }
    public required Label _FullText { get; init; }
    public required Node _EmptyHint { get; init; }
    public required Node NoButton { get; init; }
    public required Node YesButton { get; init; }
    public required Node FullButton { get; init; }
    public required Image _FillBar { get; init; }

    /// <summary>From empty to full.</summary>
    public required Color[] _TimerTweenColors { get; init; }

    /// <summary>
    /// A video raises the busy indicator first, whose veil covers the whole screen, and then its own screen: the pictures
    /// of both are made ahead while the offer stands, rather than in the frames that show them.
    /// </summary>
    public IEnumerable<Wait> OpenPopupAndWait()
    {
        PromptForAd(full: false);
        Spinner.Instance.Foresee(true);
        RewardedVideoMediator.Foresee(true);
        try
        {
            while (_PopupView.IsOpen) yield return Wait.Frame;
        }
        finally
        {
            Spinner.Instance.Foresee(false);
            RewardedVideoMediator.Foresee(false);
        }
    }

    /// <param name="full">The last video hit the ceiling.</param>
    public void PromptForAd(bool full)
    {
        _Full = full;
        if (!_PopupView.IsOpen)
        {
            AnalyticsManager.Instance.TrackAdPrompt(IncomeBonus.AdName);
            _PopupView.OpenPopup();
        }

        ShowTimeLeft();
        var offers = !full && IncomeBonus.SecondsLeft < IncomeBonus.Ceiling - NearCeiling;
        YesButton.Active = NoButton.Active = offers;
        FullButton.Active = _MaxTimeText.Node.Active = !offers;
        _FullText.Node.Active = full;
        _AddTimeText.Node.Active = offers && IncomeBonus.IsRunning;
        _NoTimeText.Node.Active = _EmptyHint.Active = offers && !IncomeBonus.IsRunning;
        _TimeRemainingText.Node.Active = !full && IncomeBonus.IsRunning;
    }

    public void ClosePopup() => _PopupView.ClosePopup();

    public void HandleYesClicked()
    {
        AnalyticsManager.Instance.TrackAdResponse(IncomeBonus.AdName, accepted: true);
        OnShowAd?.Invoke();
    }

    public void HandleNoClicked()
    {
        AnalyticsManager.Instance.TrackAdResponse(IncomeBonus.AdName, accepted: false);
        ClosePopup();
    }

    protected override void Update()
    {
        if (_PopupView.IsOpen) ShowTimeLeft();
    }

    void ShowTimeLeft()
    {
        var left = Math.Max(IncomeBonus.SecondsLeft, 0);
        if (_countdown.Changes(left))
        {
            _TimeRemainingText.Text = StringLocalization.Instance.GetStringWithStringReplacement(
                "string_BonusVideo_BonusTimeRemaining", "{value}", _countdown.Text);
        }

        var fill = _Full ? 1 : (float)(left / IncomeBonus.Ceiling);
        _FillBar.FillAmount = fill;
        _FillBar.Color = ColorRamp.At(_TimerTweenColors, fill);
    }
}
