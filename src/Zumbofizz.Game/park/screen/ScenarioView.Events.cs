// The queue of what a start or a return to the game has to show.
public sealed partial class ScenarioView
{
    bool _CheckingEvents;

    // An opening shows its own rank-ups, and needs the park to itself for them.
    bool IsOpeningABox => _StorePopup._GachaStoreView._YouGachaPopup.IsOpen();

    // A lesson counts, because whatever opened during one would lie out of reach under its block.
    // So does any open screen, such as a box's summary or the wardrobe, which the queue's questions would cover.
    bool IsPlayerBusy => GeneratorFocused || CurrentScenario.InMiniGame || CurrentScenario.InLesson || IsInPrestigeScreen || IsOpeningABox
        || !IsScreenClear;

    static bool IsScreenClear => PopupStackHelper.stack.Count == 0 && !DialogueBox.IsShowing;

    /// <summary>A screen, a show, a minigame or a focused attraction has the park, and a passing banner would cover it.</summary>
    public bool IsHoldingTheScreen => GeneratorFocused || CurrentScenario.InMiniGame || IsInPrestigeScreen || IsOpeningABox
        || PopupStackHelper.stack.Count > 0 || IsPresenting || MiniGameCurrencyCounter.IsAnyShowing || _StartOverShow.IsShowing;

    /// <summary>The park alone is on screen, with no lesson and nothing over it that waits on the player.</summary>
    bool MayRest => CurrentScenario is { InLesson: false } && !IsHoldingTheScreen && !DialogueBox.IsShowing
        && !TutorialCanvas.IsShowing;

    /// <summary>The queue is showing something, or is about to.</summary>
    public bool IsPresenting => _CheckingEvents;

    /// <summary>Runs take turns, and each looks afresh at what is left to show.</summary>
    public IEnumerable<Wait> CheckEvents()
    {
        while (_CheckingEvents) yield return Wait.Frame;
        _CheckingEvents = true;
        try
        {
            while (IsPlayerBusy) yield return Wait.Frame;
            yield return Wait.For(_StorePopup.AnnounceArrivals());
            if (CurrentScenario.ShouldPlayGhostMinigame) yield return Wait.For(PlayGhostMinigame());
            else if (CurrentScenario.ShouldPromptForDoubleEarnings) yield return Wait.For(OfferDoubleEarnings());

            yield return Wait.For(ShowNewRanks());
            yield return Wait.For(RevealPrestigeWhenDue());
            yield return Wait.For(AnnounceBankSale());
            yield return Wait.For(RateUsController.Instance.AskAgainWhenDue());
        }
        finally
        {
            _CheckingEvents = false;
        }
    }
}
