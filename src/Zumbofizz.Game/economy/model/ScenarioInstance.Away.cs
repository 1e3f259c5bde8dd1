using System.Globalization;

// What the automatic attractions earn while the park does not run: closed, minimised or asleep.
public sealed partial class ScenarioInstance
{
    // An absence counts from here and not from the last write, because a window without focus goes on earning. 0 for a new park.
    double _presentUntil;

    // Read from its file but not yet running. A write meanwhile, as when the game is closed on the splash, must not end the absence.
    bool _isStillAway;

    /// <summary>The earnings of the last absence. They stay as they are while <see cref="AwayEarnings"/> waits.</summary>
    public Quad StartupEarnings { get; set; } = Quad.Zero;

    public bool ShouldPromptForDoubleEarnings { get; set; }
    public bool ShouldPlayGhostMinigame { get; set; }

    /// <summary>What is still owed of <see cref="StartupEarnings"/>, until <see cref="ClaimStartupEarnings"/>.</summary>
    public Owed? AwayEarnings { get; private set; }

    /// <summary>The time up to which the last absence was settled in this run of the game.</summary>
    internal double PaidUntil { get; private set; }

    // The wall clock knows of a pause before the game clock does, which hears of it at the end of the next frame.
    static double Latest => Math.Max(ZumbofizzSave.Instance.ReadWallClock(), Now);

    /// <summary>
    /// Pays a short absence at once, and keeps a longer one for the offer to double it or for the ghost minigame.
    /// While earlier earnings still wait, they are left alone and the new ones are paid at once.
    /// </summary>
    public void CalculateStartupEarnings()
    {
        Log.Info($"User has been gone for {(Now - LastSaveTime).ToString(CultureInfo.InvariantCulture)}");
        var isNew = _presentUntil == 0;
        var earnings = UpdatePlayerGenerators();
        PaidUntil = Latest;
        var away = PaidUntil - _presentUntil;
        NotePresence(PaidUntil);
        if (!isNew && away >= Data.TimeUntilGhostsMinigame && earnings >= Quad.One) earnings *= (Quad)(Data.TimeUntilGhostsMinigame / away);

        var earlierOnesWait = AwayEarnings is { IsOpen: true };
        if (!earlierOnesWait)
        {
            ShouldPromptForDoubleEarnings = ShouldPlayGhostMinigame = false;
            StartupEarnings = earnings;
        }

        if (isNew || earnings < Quad.One) return;
        if (earlierOnesWait || away < Data.TimeUntilReturnDoubleAd)
        {
            ChangeCurrency(earnings);
            ZumbofizzSave.Instance.SaveData();
            return;
        }

        AwayEarnings = Owe(earnings);
        ShouldPromptForDoubleEarnings = true;
        ShouldPlayGhostMinigame = away >= Data.TimeUntilGhostsMinigame;
    }

    /// <summary>Hands the waiting earnings to the caller, who pays or owes them from now on. Asking again gives 0.</summary>
    public Quad ClaimStartupEarnings() => AwayEarnings?.Release() ?? Quad.Zero;

    /// <summary>Moves every automatic attraction over the whole cycles that have run out, and returns what they earned.</summary>
    public Quad UpdatePlayerGenerators()
    {
        var total = Quad.Zero;
        if (!_Inited) return total;
        var now = Latest;
        foreach (var generator in Generators)
        {
            if (generator is { AutoCompletes: true, Owned: > 0 }) total += CatchUp(generator, now);
        }

        return total;
    }

    void NotePresence(double time) => (_presentUntil, _isStillAway) = (time, false);

    Quad CatchUp(GeneratorInstance generator, double now)
    {
        if (generator.LastCompletionTime < 0) generator.LastCompletionTime = now;
        var earned = Quad.Zero;
        if (DailyBonusAdsMultiplierExpiryTime > generator.LastCompletionTime)
        {
            var withBonus = GetProductionAmount(generator, generator.LastCompletionTime);
            earned = withBonus * (Quad)generator.SkipWholeCycles(Math.Min(DailyBonusAdsMultiplierExpiryTime, now));
        }

        return earned + GetProductionAmount(generator, now) * (Quad)generator.SkipWholeCycles(now);
    }
}
