/// <summary>The player's profile: the park in play, the game clock, settings and lifetime totals.</summary>
public sealed partial class ZumbofizzSave : Singleton<ZumbofizzSave>
{
    public const int ConsentNotAsked = -1;
    public const int ConsentGiven = 1;

    const double SaveInterval = 300;

    bool _ShouldSave, _writeBothNext;
    double _TimeTilNextSave = SaveInterval;

    public delegate void SoundVolumeDelegate(float volume);

    public event SoundVolumeDelegate? OnSoundVolumeChanged;

    /// <summary>Only carried in the file: the park keeps the premium currency that is spent.</summary>
    public int PremiumCurrency { get; set; }

    public ScenarioInstance? CurrentScenario { get; private set; }
    public string? CurrentScenarioID { get; set; }
    public Quad LifetimePrestigeCurrency { get; set => field = Quad.Bounded(value); } = Quad.Zero;
    public Quad LifetimeEarnedCurrency { get; set => field = Quad.Bounded(value); } = Quad.Zero;
    public Guid PlayerID { get; set; }

    /// <summary>Every park's design, read when first needed.</summary>
    public IReadOnlyList<ScenarioDataObject> Scenarios
    {
        get => field ??= [.. DesignData.Settings.Scenarios.Select(id => DesignData.LoadScenario(ContentFolder.Current, id))];
        set;
    }

    public bool CheckedNotificationsForGhostsMinigame { get; set; }
    public bool CheckedNotificationsForFreeBox { get; set; }
    public bool SoundEnabled { get; private set; } = true;

    /// <summary>0 off, 1 not asked yet, 2 on.</summary>
    public int NotificationsStatus { get; private set; } = 1;

    /// <summary>0 once the player has rated or declined for good; each postponement adds one.</summary>
    public int RateStatus { get; private set; } = 1;

    public double RatingsPromptLastTime { get; private set; } = int.MaxValue;
    public bool HasMadePurchase { get; private set; }
    public bool HasSeenBankSalePopup { get; set; }
    public int GDPRState { get; set; } = ConsentNotAsked;

    /// <summary>The worst that happened in reading the profile and the park.</summary>
    public SaveTrouble Trouble => CurrentScenario?.Trouble > _file.Trouble ? CurrentScenario.Trouble : _file.Trouble;

    /// <summary>The last write of the profile or of the park failed, and is being tried again.</summary>
    public bool CannotSave => _file.LastWriteFailed || CurrentScenario is { CannotSave: true };

    /// <summary>Marks the profile for the next timed write.</summary>
    public void SaveData() => _ShouldSave = true;

    /// <summary>Writes the profile and the park now, as one.</summary>
    public void ForceSave() => SaveSoon().Finish();

    /// <summary>
    /// Begins to write the profile and the park as one, behind the game's back, for a moment that cannot wait for the disk. A
    /// crash finds both files as they were or both as they are now; a failure is told at a later frame, and tried again.
    /// </summary>
    public SaveFile.Writing SaveSoon()
    {
        (_TimeTilNextSave, _writeBothNext) = (SaveInterval, false);
        List<(SaveFile, Action<JsonWriter>, Action)> files = [(_file, WriteMembers, TryBothAgainSoon)];
        if (CurrentScenario is { } park) files.Add(park.ReadyToWrite());
        return SaveFile.WriteTogether(files);
    }

    // What failed together is tried again together, so that the two files are never one apart.
    void TryBothAgainSoon()
    {
        TryAgainSoon();
        _writeBothNext = true;
    }

    public bool LoadScenario(string? id)
    {
        CurrentScenario?.ForceSave();
        if (Scenarios.FirstOrDefault(scenario => scenario.ID == id) is not { } design) return false;

        // The park is current before it loads, because its rules find it through the profile.
        CurrentScenario = new ScenarioInstance();
        CurrentScenario.LoadData(design);
        CurrentScenarioID = id;
        SaveData();
        return true;
    }

    public void LoadNextScenario()
    {
        var current = Math.Max(Scenarios.ToList().FindIndex(scenario => scenario.ID == CurrentScenarioID), 0);
        LoadScenario(Scenarios[CurrentScenario is null ? 0 : (current + 1) % Scenarios.Count].ID);
    }

    public void SetSoundOn(bool enabled)
    {
        SetSoundOnInternal(enabled);
        SaveData();
    }

    public void SetSoundOnInternal(bool enabled)
    {
        SoundEnabled = enabled;
        SFXController.Instance.SetSoundEnabled(enabled);
        OnSoundVolumeChanged?.Invoke(enabled ? 1 : 0);
    }

    public void SetNotificationsStatus(int status)
    {
        NotificationsStatus = status;
        SaveData();
    }

    public void SetRateStatus(int status)
    {
        RateStatus = status;
        SaveData();
    }

    public void RefreshRatingPromptLastTime() => SetRatingPromptLastTime(CurrentTime);

    public void DefaultRatingPromptLastTime() => SetRatingPromptLastTime(0);

    public void SetHasMadePurchase()
    {
        if (!HasMadePurchase) CurrentScenario?.SetBundleSaleStartTime(CurrentTime, PurchasablesDataObject.UpsellPackID);
        HasMadePurchase = true;
        SaveData();
    }

    public void IncreaseLifetimeEarnedCurrency(Quad amount)
    {
        LifetimeEarnedCurrency += amount;
        SaveData();
    }

    public void IncreaseLifetimePrestigeCurrency(Quad amount)
    {
        LifetimePrestigeCurrency += amount;
        SaveData();
    }

    public void UpdateLeaderboardForCurrency() => Log.Info(FormattableString.Invariant(
        $"New Zumbo Ranking is: {Quad.Log(LifetimeEarnedCurrency) / Math.Log(10)} from {LifetimeEarnedCurrency}"));

    protected override void Init()
    {
        base.Init();

        // After quit this runs at every access, and the player must stay the same.
        if (Quitting) return;
        PlayerID = Chance.NewGuid();
        CurrentTime = ReadWallClock();
        LoadData();
        ScheduleAllNotifications();
    }

    protected override void LateStep()
    {
        _file.TakeOutcome(wait: false);
        AdvanceClock(Time.UnscaledDelta);
        _TimeTilNextSave -= Time.UnscaledDelta;
        if (!_ShouldSave || _TimeTilNextSave > 0) return;
        _ShouldSave = false;
        if (_writeBothNext) ForceSave();
        else Write();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) ForceSave();
    }

    void SetRatingPromptLastTime(double time)
    {
        RatingsPromptLastTime = time;
        SaveData();
    }
}
