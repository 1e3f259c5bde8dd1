/// <summary>
/// Greets a player who was away long: ghosts have jammed the park's lights, and each sector that is tapped free pays
/// its share of the earnings made meanwhile into the counter.
/// </summary>
public sealed partial class ParkMaintenanceMinigameController : Component
{
    const string MinigameName = "ParkMaintenance";
    const double PauseBeforeEffect = 1, EffectCoversAfter = 1, EffectLingers = 3.2, PauseBeforePayout = 0.3;
    const float CounterMoveSeconds = 0.5f;

    bool _StartPressed, _DialogueReplied, _Inited;

    // What a watched video adds. It is owed from the reward on, so that closing the game before the payout loses nothing.
    Owed? _doubling;

    public required Node _ContentView { get; init; }

    /// <summary>
    /// The board's largest picture, made ahead from when the smoke shows, since the cabinet comes a moment after it: in the
    /// frame that showed it, it had been made with the rest of the board, on one core.
    /// </summary>
    public required Node _Cabinet { get; init; }
    public required GhostMinigameAboveView _AboveView { get; init; }
    public required Node _FullScreenEffect { get; init; }
    public required MiniGameCurrencyCounter _MinigameCounter { get; init; }
    public required AdDisplayer _AdDisplayer { get; init; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    AudioSource _PMAudioSource => field ??= Node.Require<AudioSource>();

    public void Init()
    {
        if (_Inited) return;
        _Inited = true;
        _AboveView.OnNoPressed += HandleNoPressed;
        _AboveView.OnYesPressed += HandleYesPressed;
        _AboveView.OnStartPressed += HandleStartPressed;
        _AdDisplayer.OnAdFailedToDisplay += HandleAdFailedToDisplay;
        _AdDisplayer.OnAdWillClose += HandleAdWillClose;
        _AdDisplayer.OnRewardedAdComplete += HandleRewardedAdComplete;
    }

    public void ShowMinigame(bool show)
    {
        _ContentView.Active = show;
        Foresight.Foresee(_Cabinet, show);
        ResetMaintenance(show);
        if (!show) return;

        RestoreVolume();
        Node.Active = true;
        _AboveView.ShowSmoke();
        _StartPressed = _DialogueReplied = false;
        Init();
    }

    public IEnumerable<Wait> PlayMinigame()
    {
        yield return Wait.Until(() => _StartPressed);
        _MinigameCounter.SetMiniGame(MinigameName, usesMascot: false);
        _MinigameCounter.ShowCounter();
        yield return Wait.Until(() => sectorIndex >= _sectorLights.Count);
        yield return Wait.Seconds(PauseBeforeEffect);

        yield return Wait.For(Celebrate());
        yield return Wait.For(OfferToDouble());
        _MinigameCounter.CloseCounterAndGrantReward();
        yield return Wait.For(AskAboutNotifications());
    }

    static IEnumerable<Wait> AskAboutNotifications()
    {
        var (profile, question) = (ZumbofizzSave.Instance, NotificationsController.Instance);
        if (profile.CheckedNotificationsForGhostsMinigame || !question.TryToShowPopup("string_Notification_GhostTest")) yield break;
        yield return Wait.While(question.IsPopupOpen);
        profile.CheckedNotificationsForGhostsMinigame = true;
        profile.SaveData();
        profile.SetNotificationForGhostsAppear();
    }

    IEnumerable<Wait> Celebrate()
    {
        _FullScreenEffect.Active = true;
        yield return Wait.Seconds(EffectCoversAfter);
        SFXController.Instance.PlayOneShot(SFXController.BankNames.PerkPurchase, SoundTakes.AnyPerkPurchase());
        ShowMinigame(false);

        // The board stood over the park, and the counter at its own place over the board; the park that shows now keeps its
        // attractions in sight round the counter.
        _MinigameCounter.MoveClearOfPark(CounterMoveSeconds);
        yield return Wait.Seconds(EffectLingers);
        _FullScreenEffect.Active = false;
    }

    IEnumerable<Wait> OfferToDouble()
    {
        while (Park.ShouldPromptForDoubleEarnings)
        {
            _DialogueReplied = Park.ShouldPromptForDoubleEarnings = false;

            // The offer is laid out under the counter's own place.
            _MinigameCounter.StandAtHome(CounterMoveSeconds);
            _AboveView.ShowPopup();
            yield return Wait.Until(() => _DialogueReplied);
        }

        yield return Wait.Seconds(PauseBeforePayout);
        if (_doubling is not { IsOpen: true }) yield break;
        _MinigameCounter.AddCurrency(_doubling.Release());
        yield return Wait.Seconds(_MinigameCounter.MaxTimeToCountUp + PauseBeforePayout);
    }

    void HandleStartPressed() => _StartPressed = true;

    void HandleNoPressed() => _DialogueReplied = true;

    void HandleYesPressed()
    {
        _PMAudioSource.Volume = 0;
        _AdDisplayer.ShowVideo();
    }

    void HandleRewardedAdComplete(AdDisplayer adDisplayer, Dictionary<string, float> rewards)
    {
        var doubled = _MinigameCounter.TotalAmount * 2;
        _doubling = Park.Owe(_MinigameCounter.TotalAmount);
        var (amount, total) = (AnalyticsManager.GetExponent(doubled), AnalyticsManager.GetExponent(Park.Currency + doubled));
        AnalyticsManager.Instance.TrackAdReward("DoubleCurrency", "currency", "coins", amount, total);
    }

    void HandleAdWillClose(AdDisplayer adDisplayer)
    {
        RestoreVolume();
        _DialogueReplied = true;
    }

    void HandleAdFailedToDisplay(AdDisplayer adDisplayer)
    {
        Park.ShouldPromptForDoubleEarnings = true;
        HandleAdWillClose(adDisplayer);
    }

    void RestoreVolume() => _PMAudioSource.Volume = ZumbofizzSave.Instance.SoundEnabled ? 1 : 0;
}
