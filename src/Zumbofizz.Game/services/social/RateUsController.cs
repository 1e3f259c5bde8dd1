/// <summary>Asks for one to five stars. A high rating leads to the store page, a low one to a thank-you.</summary>
public sealed class RateUsController : Singleton<RateUsController>
{
    /// <summary>
    /// The one value of the saved rate status that IsDueAgain refuses; any other lets the question
    /// come back.
    /// </summary>
    const int NeverAskAgain = 0;
    /// <summary>
    /// Up to three stars get the thank-you popup, four or five open the store page.
    /// </summary>
    const int MostStarsForThanks = 3;

    int _StarFillAmount;

    public required Popup _RatePopup { get; init; }
    public required IReadOnlyList<Image> _StarFills { get; init; }
    public required Button _NotNowButton { get; init; }
    public required Button _RateUsButton { get; init; }
    public required Node _DontShowOnContainer { get; init; }

    static ZumbofizzSave Profile => ZumbofizzSave.Instance;

    /// <summary>A player who said "not now" is asked again once the interval has passed since the last time.</summary>
    public static bool IsDueAgain =>
        Profile.RateStatus != NeverAskAgain && Profile.CurrentTime - Profile.RatingsPromptLastTime >= Constants.RATINGS_PROMPT_DELTA;

    public void OpenPopup()
    {
        // The interval counts from the moment the popup opens, whichever way it is answered.
        Profile.RefreshRatingPromptLastTime();
        SetStarFills(0);
        _DontShowOnContainer.Active = false;
        _RatePopup.OpenPopup();
    }

    public IEnumerable<Wait> AskAgainWhenDue()
    {
        // Ends at once when nothing is due, so a routine that waits for this one goes straight on.
        if (!IsDueAgain) yield break;
        OpenPopup();
        yield return Wait.Until(() => !_RatePopup.IsOpen);
    }

    public void SetStarFills(int starsToFill)
    {
        _StarFillAmount = starsToFill;
        // The index starts at zero, so three stars light images 0, 1 and 2 and turn the rest off.
        foreach (var (index, star) in _StarFills.Index()) star.Node.Active = index < starsToFill;
        // Exactly one of the two buttons is active: "not now" while no star is chosen, "rate us"
        // from the first star on.
        _NotNowButton.Node.Active = starsToFill <= 0;
        _RateUsButton.Node.Active = starsToFill > 0;
    }

    public void HandleDontShowClicked() => _DontShowOnContainer.Active = !_DontShowOnContainer.Active;

    public void HandleNotNowClicked()
    {
        // The container's visibility is itself the tick of "don't show again". Without it the
        // status goes up by one, from 1 to 2 for example.
        Profile.SetRateStatus(_DontShowOnContainer.Active ? NeverAskAgain : Profile.RateStatus + 1);
        _RatePopup.ClosePopup();
    }

    public void HandleRateClicked()
    {
        // Any rating ends the asking, a low one as well.
        Profile.SetRateStatus(NeverAskAgain);
        _RatePopup.ClosePopup();
        if (_StarFillAmount > MostStarsForThanks) Links.OpenStorePage();
        else StartRoutine(BasicAnswerPopup.Instance.OpenLocalizedPopupAndWait(
            "string_ReviewPrompt_ThankYouTitle", "string_ReviewPrompt_ThankYouMessage", "string_Generic_OkButton"));
    }
}
