// The bank, the tap-time meter, the balloon vendor's timers and the rising pitch of pickups.
public sealed partial class ScenarioInstance
{
    const int PickupSounds = 9;
    const float GuestTimerSaveStep = 10;

    // Fifty fiftieths add up to just under one, and must still fill the meter.
    const float NearlyFull = 0.9999f;

    public double MinimumBank { get; set; } = 800;
    public double BankReward { get; private set; }
    public double BankAdditiveForNextFrame { get; set; }
    public float TapTimeMeterFillAmount { get; set; }
    public int TapTimeMeterFills { get; set; }

    /// <summary>When the balloon vendor leaves.</summary>
    public double GuestDisappearTime { get; private set; } = -1;

    /// <summary>The seconds until the balloon vendor comes.</summary>
    public double GuestCooldownTimer { get; private set; } = Constants.GuestCooldownTimerInactive;

    public double LastBubbleCollectTime { get; set; }
    public int BubblesCollectedSinceBracket { get; set; }
    public double BubblesCollectedSFXResetTime { get; set; } = 1;

    public void AddToBank(double amount)
    {
        // The minimum is a floor for the total and not an extra: adding 50 to an empty bank gives
        // 800, and 50 more gives 850. A negative amount cannot take it lower either.
        BankReward = Math.Max(BankReward + amount, MinimumBank);
        SaveData();
    }

    /// <summary>
    /// Gathers amounts without saving, until AddPoolToBank moves the sum over with a single save.
    /// </summary>
    public void AddToBankPool(double amount) => BankAdditiveForNextFrame += amount;

    public void AddPoolToBank()
    {
        AddToBank(BankAdditiveForNextFrame);
        BankAdditiveForNextFrame = 0;
    }

    public void IncreaseTapTimeMeterByTap(int taps)
    {
        var tapsToFill = Data.TapTimeData.TapsToFill;
        // Each fill moves on to the next entry of the list, and the last entry serves for all
        // later fills. With 50 taps to fill, one tap adds 0.02.
        TapTimeMeterFillAmount += (float)taps / tapsToFill[Math.Clamp(TapTimeMeterFills, 0, tapsToFill.Length - 1)];
        SaveData();
        if (TapTimeMeterFillAmount < NearlyFull) return;
        // Lifts a sum such as 0.99995 to a full 1 and keeps any excess. ResetTapTimeMeter has to
        // come before further taps, or they would count as another fill.
        TapTimeMeterFillAmount = Math.Max(TapTimeMeterFillAmount, 1);
        TapTimeMeterFills++;
    }

    public void ResetTapTimeMeter()
    {
        TapTimeMeterFillAmount = 0;
        SaveData();
    }

    public float GetTapTimeMaxTime() => (float)(Data.TapTimeData.TimeActive + TapTimeDurationIncrease);

    public float GetClawMachineMaxTime() => (float)Data.AutoDropClawMachineTime;

    public void ResetGuestCooldownTimer()
    {
        var seconds = Chance.Range((float)Data.MinGuestCooldownTime, (float)Data.MaxGuestCooldownTime);
        GuestCooldownTimer = seconds * PermanentGuestFrequencyMultiplier;
        // A running cooldown and a departure time exclude each other, so starting one clears the
        // other here and in SetGuestDisappearTime.
        GuestDisappearTime = -1;
    }

    public void SetGuestDisappearTime()
    {
        GuestCooldownTimer = Constants.GuestCooldownTimerInactive;
        GuestDisappearTime = Now + Chance.Range((float)Data.MinGuestAppearTime, (float)Data.MaxGuestAppearTime);
    }

    public void SetGuestReadyToAppear()
    {
        GuestDisappearTime = -1;
        // Zero and not the inactive value, so that the next DecreaseCooldownTimer reports the
        // cooldown as run out.
        GuestCooldownTimer = 0;
    }

    public bool GuestCooldownTimerIsInactive() => GuestCooldownTimer == Constants.GuestCooldownTimerInactive;

    /// <summary>Counts the vendor's cooldown down, and tells when it has run out.</summary>
    public bool DecreaseCooldownTimer(float amount)
    {
        // A timer that has gone below zero no longer counts, so the call that takes it there is
        // the last to return true.
        if (GuestCooldownTimer < 0) return false;
        var stepBefore = MathF.Floor((float)GuestCooldownTimer / GuestTimerSaveStep);
        GuestCooldownTimer -= amount;
        // Saves only when the timer crosses a multiple of ten, and not on every call: 20.3 to 19.9
        // saves, 19.9 to 19.5 does not.
        if (MathF.Floor((float)GuestCooldownTimer / GuestTimerSaveStep) < stepBefore) SaveData();
        return GuestCooldownTimer <= 0;
    }

    public void IncreaseBubbleCollectedSound()
    {
        // Runs from 0 to 8 and then starts again at 0.
        BubblesCollectedSinceBracket = (BubblesCollectedSinceBracket + 1) % PickupSounds;
        LastBubbleCollectTime = Now;
    }

    void UpdateBubbleBracket()
    {
        // Every pickup renews the time, so a quick series keeps climbing. A pause as long as the
        // reset time, 1 by default, takes it back to the first sound.
        if (Now < LastBubbleCollectTime + BubblesCollectedSFXResetTime) return;
        LastBubbleCollectTime = 0;
        BubblesCollectedSinceBracket = 0;
    }
}
