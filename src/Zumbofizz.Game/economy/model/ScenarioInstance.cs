/// <summary>
/// The state and rules of one park. Times are seconds on the game clock, and -1 is an unset time.
/// Writing a property does not mark the park for saving: call <see cref="SaveData"/> when the change must reach the file.
/// </summary>
public sealed partial class ScenarioInstance
{
    /// <summary>The checkpoint that counts the player's way through the tutorial.</summary>
    public const string NarrativeCheckpoint = "NarrativeCheckpoint";
    public const string TutorialActiveCheckpoint = "TutorialActive";

    const double _MaxSaveTime = 300;

    bool _Inited;
    bool _ShouldSave;
    double _SaveTimer;

    /// <summary>The park in play.</summary>
    public static ScenarioInstance Current =>
        ZumbofizzSave.Instance.CurrentScenario ?? throw new InvalidOperationException("No park is in play yet.");

    public ScenarioDataObject Data { get; set; } = null!;

    public Quad Currency { get; set => field = Quad.Bounded(value); } = Quad.Zero;

    /// <summary>The suds earned since the last prestige.</summary>
    public Quad TotalCurrencyEarned { get; set => field = Quad.Bounded(value); } = Quad.Zero;

    public double PremiumCurrency { get; set; }
    public Quad PrestigeCurrency { get; set => field = Quad.Bounded(value); } = Quad.Zero;

    /// <summary>0 while the file was never written.</summary>
    public double LastSaveTime { get; set; }

    /// <summary>The end of the ad bonus.</summary>
    public double DailyBonusAdsMultiplierExpiryTime { get; set; } = -1;

    public double DailyBonusAdsMultiplierNextResetTime { get; set; } = -1;
    public int LifeTimeAttractionsBought { get; set; }
    public bool FlybysEnabled { get; set; } = true;
    public bool BubbleburstEnabled { get; set; } = true;
    public bool BlitzEnabled { get; set; } = true;

    /// <summary>While a minigame runs, screens hold their input.</summary>
    public bool InMiniGame { get; set; }

    public BuyModeView.GeneratorBuyMode CurrentBuyMode { get; set; }
    public double NextGhostSpawnTime { get; set; } = -1;

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    public void Init()
    {
        foreach (var info in Data.Generators) _PlayerGenerators[info.ID] = new GeneratorInstance(this, info);
        foreach (var costume in Data.Costumes) AddCostume(costume);
        _Inited = true;
    }

    /// <summary>The park's step, once a frame.</summary>
    public void Update()
    {
        if (_ShouldUpdateUpgrades)
        {
            _ShouldUpdateUpgrades = false;
            UpdateUpgradesInternal();
        }

        NotePresence(Math.Max(_presentUntil, Now));
        UpdateDragBonuses();
        UpdateBubbleBracket();
        UpdateAdBonus();
        UpdateSaveTick();
    }

    /// <summary>Marks the park for the next save tick.</summary>
    public void SaveData() => _ShouldSave = true;

    public void ForceSave() => SaveInternal();

    public void ChangeCurrency(Quad amount)
    {
        if (amount > Quad.Zero)
        {
            TotalCurrencyEarned += amount;
            ZumbofizzSave.Instance.IncreaseLifetimeEarnedCurrency(amount);
            AchievementController.AwardMilestones(from: Currency, to: Currency + amount);
        }

        Currency += amount;
        SaveData();
    }

    public void ChangePremiumCurrency(double amount)
    {
        PremiumCurrency += amount;
        SaveData();
    }

    public void ChangePrestigeCurrency(Quad amount)
    {
        PrestigeCurrency += amount;
        SaveData();
    }

    void UpdateAdBonus()
    {
        if (DailyBonusAdsMultiplierNextResetTime < Now)
        {
            DailyBonusAdsMultiplierNextResetTime = (Math.Truncate(Now / Constants.DayLength) + 1) * Constants.DayLength;
            SaveData();
        }

        // Also true of the unset time, so a park without an ad bonus is written at every tick.
        if (DailyBonusAdsMultiplierExpiryTime < Now)
        {
            DailyBonusAdsMultiplierExpiryTime = -1;
            SaveData();
        }
    }

    void UpdateSaveTick()
    {
        _SaveTimer += Time.Delta;
        if (_SaveTimer < _MaxSaveTime) return;
        _SaveTimer = 0;
        if (!_ShouldSave) return;
        _ShouldSave = false;
        SaveInternal();
    }
}
