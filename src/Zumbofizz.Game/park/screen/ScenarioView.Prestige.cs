using System.Globalization;
using static SFXController;

// Selling the park to the UFO, and starting over. Between the two the prestige is pending: paid and counted, with its store on offer.
public sealed partial class ScenarioView
{
    const float StartOverSeconds = 2;
    const float TubductionSeconds = 1.3f, WhoaSeconds = 1.2f;

    Quad prestigeCost = Quad.Zero;
    bool _isStartingOver;

    public event BasicDelegate? OnUFOAppeared;

    /// <summary>The start-over has brought the mascot back.</summary>
    public event BasicDelegate? OnBixDropOff;

    public required PrestigeObjectView _PrestigeObject { get; init; }

    public required CosmicStorePopup _CosmicStorePopup { get; init; }

    public required CosmicStorePopup _CosmicStorePreviewPopup { get; init; }

    public required StartOverShow _StartOverShow { get; init; }

    bool IsPrestigePending => CurrentScenario.EarnedPrestigeCurrency >= Quad.Zero;

    bool IsPrestigeDue => !CurrentScenario.CanPrestige && !GeneratorFocused && HasPrestigeMoney();

    /// <summary>These screens hide the park, so nothing else is presented while one is up.</summary>
    bool IsInPrestigeScreen => _CosmicStorePopup.IsOpen() || _CosmicStorePreviewPopup.IsOpen();

    public bool HasPrestigeMoney() => CurrentScenario.Currency >= prestigeCost && HasPrestigeRequirements();

    public bool HasPrestigeRequirements()
    {
        foreach (var need in CurrentScenario.Data.PrestigeRequirements)
        {
            if (CurrentScenario.GetGeneratorData(need.generator.ID) is not { } generator || generator.Owned < need.level) return false;
        }

        return true;
    }

    public void UpdatePrestigeCostText() => prestigeCost = CurrentScenario.Data.GetPrestigeCost();

    public IEnumerable<Wait> RevealPrestige()
    {
        yield return Wait.For(_PrestigeObject.Reveal());
        OnUFOAppeared?.Invoke();
        CanScroll = true;
    }

    public void OnPrestigeClicked()
    {
        // The UFO leaves only in the frame after a minigame has begun.
        if (CurrentScenario.InMiniGame) return;
        if (IsPrestigePending) OpenPrestigeStore();
        else _CosmicStorePreviewPopup.OpenPopup(CurrentScenario.GetCurrentPrestigeEarnings());
    }

    public void OnPrestigeBuyClicked()
    {
        var park = CurrentScenario;
        if (!park.CanPrestige || IsPrestigePending) return;
        park.BoughtPrestige = true;
        AnalyticsManager.Instance.TrackPrestige(park.PrestigeCount, park.GetCurrentPrestigeEarnings(), park.Data.GetPrestigeCost());
        _PrestigeObject.Bought(instant: false);
        _CosmicStorePreviewPopup.ClosePopup();
        HandlePrestige();
    }

    /// <summary>Pays the prestige, unless that has been done, and opens its store.</summary>
    public void HandlePrestige()
    {
        if (!IsPrestigePending) PayPrestige();
        OpenPrestigeStore();
    }

    public IEnumerable<Wait> HandlePrestigeInternal(Quad earnings)
    {
        SFXController.Instance.PlayOneShot(BankNames.BixVO, "Tubduction");
        _CosmicStorePopup.OpenPopup(earnings);
        ForeseeStartOver(true);
        yield return Wait.While(_CosmicStorePopup.IsOpen);
        ForeseeStartOver(false);
    }

    /// <summary>While the start-over is on offer, its show and the busy indicator that it raises are made ready.</summary>
    void ForeseeStartOver(bool offered)
    {
        if (offered) _StartOverShow.Foresee();
        else _StartOverShow.StopForeseeing();
        Spinner.Instance.Foresee(offered && !_isStartingOver);
    }

    public void HandleStartOver()
    {
        if (IsPrestigePending && !_isStartingOver) StartRoutine(StartOverInternal());
    }

    public void OnPrestigeEntered() => CurrentScenario.HostDrag.Button?.PrestigeEntered(_PrestigeObject);

    public void OnPrestigeExited() => CurrentScenario.HostDrag.Button?.PrestigeExited(_PrestigeObject);

    public static IEnumerable<Wait> PlayTubduction()
    {
        SFXController.Instance.PlayOneShot(BankNames.BixVO, "Tubduction");
        yield return Wait.Seconds(TubductionSeconds);
        SFXController.Instance.PlayOneShot(BankNames.BixVO, "Whoa");
        yield return Wait.Seconds(WhoaSeconds);
    }

    void StartPrestige()
    {
        CurrentScenario.HostDrag.Button?.OnPrestige += HandlePrestige;
        _PrestigeObject.OnClicked += OnPrestigeClicked;
        _PrestigeObject.OnPointerEnter += OnPrestigeEntered;
        _PrestigeObject.OnPointerExit += OnPrestigeExited;
        _PrestigeObject.OnDrag += HandleGroundDrag;
        UpdatePrestigeCostText();
        if (!IsPrestigePending) return;

        // Whatever the file says, the UFO must be there: it is the way back to the store.
        CurrentScenario.CanPrestige = CurrentScenario.BoughtPrestige = true;
        _PrestigeObject.Bought(instant: true);
        OpenPrestigeStore();
    }

    IEnumerable<Wait> RevealPrestigeWhenDue()
    {
        if (!IsPrestigeDue || CurrentScenario.InMiniGame) yield break;
        CurrentScenario.CanPrestige = true;
        CurrentScenario.SaveData();
        yield return Wait.For(RevealPrestige());
    }

    // The payment and the count are written together, park and profile as one, so that no restart can repeat either.
    void PayPrestige()
    {
        var park = CurrentScenario;
        park.PayWaitingAwayEarnings();
        var earnings = park.EarnedPrestigeCurrency = park.GetCurrentPrestigeEarnings();
        park.ChangePrestigeCurrency(earnings);
        Profile.IncreaseLifetimePrestigeCurrency(earnings);
        park.AddPrestige();
        Profile.SaveSoon();

        UpdatePrestigeCostText();
        AchievementController.Award(AchievementNames.GrandReopening);
        AnalyticsManager.Instance.TrackEvent(
            "Prestige", park.PrestigeCount.ToString(CultureInfo.InvariantCulture), new() { ["RenovationCash"] = earnings });
    }

    void OpenPrestigeStore() => StartRoutine(HandlePrestigeInternal(CurrentScenario.EarnedPrestigeCurrency));

    IEnumerable<Wait> StartOverInternal()
    {
        _isStartingOver = true;
        ForeseeStartOver(false);
        Spinner.Instance.SetActive(true);
        _StartOverShow.BeamUp(StartOverSeconds);
        StartRoutine(PlayTubduction());
        ResetPark();
        yield return Wait.Seconds(StartOverSeconds);

        // Again, for whatever suds of the old park were still on their way.
        ResetPark();
        _PrestigeObject.Reset();
        MoveCameraToPosition(0);
        yield return Wait.For(_HostButton.PlayBixDropOff());
        yield return Wait.For(_StartOverShow.DropOff());
        OnBixDropOff?.Invoke();

        Spinner.Instance.SetActive(false);
        _CosmicStorePopup.HandleCloseClick();
        _StartOverShow.Leave();
        _isStartingOver = false;
    }

    void ResetPark()
    {
        _PPSAmount = _ClickPPSForFrame = Quad.Zero;
        CurrentScenario.PrestigeReset();
        ClearFlybys();
        RefreshGenerators();
        Profile.SaveSoon();
    }
}
