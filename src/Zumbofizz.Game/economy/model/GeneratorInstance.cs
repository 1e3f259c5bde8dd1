using static CostumeDataObject.CostumeEffect;

/// <summary>The state of one attraction of the park in play.</summary>
public sealed partial class GeneratorInstance(ScenarioInstance park, GeneratorDataObject info)
{
    bool _AutoCompletes;

    public GeneratorDataObject Info => info;

    /// <summary>The units bought: the attraction's level.</summary>
    public int Owned { get; set; }

    /// <summary>When the running cycle began; -1 before the first.</summary>
    public double LastCompletionTime { get; set; } = -1;

    public double LastStoringTime { get; set; } = -1;
    public Quad PermanentCurrencyMultiplier { get; set; } = Quad.One;
    public double PermanentCooldownMultiplier { get; set; } = 1;

    /// <summary>The highest rank whose presentation the player has seen.</summary>
    public int SeenShardLevel { get; set; }

    /// <summary>When the mascot was placed here; -1 while it is elsewhere.</summary>
    public double HostEnterTime { get; private set; } = -1;

    public int Shards { get; set; }
    public Quad CurrencyMultiplier { get; set; } = Quad.One;
    public double CooldownMultiplier { get; set; } = 1;
    public Color CurrentColor { get; set; } = info.StartColor;
    public int PurchasesSinceLastBankIncrease { get; set; }

    /// <summary>The perk tier, from 0.</summary>
    public int UpgradeResetLevel { get; set; }

    /// <summary>Only carried in the file. It starts as the unassigned value, which is not zero.</summary>
    public Quad StoredCurrency { get; set => field = Quad.Bounded(value); }

    public List<BlitzEntityView.BlitzEntitySaveData> BlitzEntities { get; } = [];

    /// <summary>A ghost sits on it and keeps it from working. Only while the blitz is on: its records are kept either way.</summary>
    public bool IsHaunted => BlitzEntities.Count > 0 && BlitzView.IsOn;

    public bool AutoCompletes => _AutoCompletes && !IsHaunted;

    public int Rank => Info.GetLevel(Shards);

    /// <summary>The key of its name, which changes with its rank.</summary>
    public string DisplayName => Info.GetDisplayName(Rank - 1);

    /// <summary>Its picture, which also changes with its rank.</summary>
    public Artwork? Picture => Info.GetIconForLevel(Rank - 1);

    public bool IsTopRank => Info.GetMaxShardsForNextLevel(Rank) == -1;

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    public bool TryCollect()
    {
        if (IsHaunted || AutoCompletes || Owned <= 0 || !HasRunOut(Now)) return false;
        LastCompletionTime = Now;
        return true;
    }

    /// <summary>Completes one automatic cycle and keeps the phase, so that calling again completes the next.</summary>
    public bool TryAutoCompletion(double time)
    {
        if (!AutoCompletes || Owned <= 0 || HostEnterTime >= 0 || !HasRunOut(time)) return false;
        LastCompletionTime += GetCompletionTime();
        return true;
    }

    /// <summary>
    /// Completes every automatic cycle that has run out and returns how many. Unlike a loop over
    /// <see cref="TryAutoCompletion"/>, it takes no longer when cycles are very short.
    /// </summary>
    public double CompleteAutomaticCycles(double time) => TryAutoCompletion(time) ? 1 + SkipWholeCycles(time) : 0;

    public double GetCompletionTime()
    {
        var time = Info.BaseCompletionTime * CooldownMultiplier * PermanentCooldownMultiplier * park.GeneratorCooldownMultiplier;
        park.HostEquippedCostume.ApplyEffects(EffectCause.AttractionTime, ref time);
        return time;
    }

    /// <summary>The income of one cycle, without the ad bonus.</summary>
    public Quad GetProductionAmount()
    {
        var amount = Info.GetProductionAmount(Owned) * CurrencyMultiplier * PermanentCurrencyMultiplier
            * park.GlobalCurrencyMultiplier * park.GeneratorCurrencyMultiplier;
        park.HostEquippedCostume.ApplyEffects(EffectCause.AttractionGain, ref amount);
        return amount;
    }

    public Quad GetProductionPerSecond() => park.GetProductionAmount(this) / (Quad)GetCompletionTime();

    public void AddPurchasesSinceLastBankIncrease(int amount)
    {
        PurchasesSinceLastBankIncrease = Math.Max(PurchasesSinceLastBankIncrease + amount, 0);
        park.SaveData();
    }

    public void AddShards(int num)
    {
        Shards += num;
        park.SaveData();
    }

    public void PrestigeReset()
    {
        UpgradeResetLevel = 0;
        Owned = 0;
    }

    public void HostEntered()
    {
        HostEnterTime = Now;
        park.SaveData();
    }

    public void HostExited()
    {
        HostEnterTime = -1;
        park.SaveData();
    }

    /// <summary>Moves the cycle's start over the whole cycles that end by <paramref name="time"/>, and counts them.</summary>
    internal double SkipWholeCycles(double time)
    {
        var cycleTime = GetCompletionTime();
        var cycles = Math.Max(0, Math.Floor((time - LastCompletionTime) / cycleTime));
        LastCompletionTime += cycleTime * cycles;
        return cycles;
    }

    // Asking starts the first cycle.
    bool HasRunOut(double time)
    {
        if (LastCompletionTime >= 0) return time >= LastCompletionTime + GetCompletionTime();
        LastCompletionTime = time;
        return false;
    }
}
