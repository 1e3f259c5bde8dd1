using static CostumeDataObject.CostumeEffect;

/// <summary>What an attentive player earns on the side: taps, tap time, flybys, Bix's shows, the vendor and boxes.</summary>
sealed class Pastimes(ScenarioInstance park, Rehearsal real)
{
    /// <summary>One finger on a mouse, which reaches the speedometer's third section.</summary>
    public const float TapTimeTapsPerSecond = 4.6f;

    const int EagerSeconds = 180;
    const float EagerTapsPerSecond = 2, CalmTapsPerSecond = 0.4f;

    // The rehearsal never misses its aim and never looks away; a person does both.
    const float ShareOfFlybysNoticed = 0.6f, ShareOfClicksThatHit = 0.8f;

    // Flybys, bursts and boxes only begin once the tutorial has got that far.
    const int TutorialSeconds = 240;

    readonly FlybyDataList _flybys = park.Data.FlybyData;
    float _taps;
    double _secondsPlayed, _nextFlyby, _nextShow, _busyUntil;

    /// <summary>A minigame or a box has the screen, so nothing can be bought or collected by hand.</summary>
    public bool IsBusy => Now < _busyUntil;

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    public static Quad IncomeOf(ScenarioInstance park) => park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true);

    public static Quad FaceValue(ScenarioInstance park, EffectCause cause, double incomeSeconds)
    {
        if (cause != EffectCause.TapTime) return IncomeOf(park) * FlyByView.WithCostume(cause, incomeSeconds);
        var suds = IncomeOf(park) * incomeSeconds;
        park.HostEquippedCostume.ApplyEffects(cause, ref suds);
        return suds;
    }

    public static double TapTimeIncomeSeconds(ScenarioInstance park) => park.GetTapTimeMaxTime() * TapTimeTapsPerSecond
        * park.Data.TapTimeData.PercentOfPPSPerTap * park.Data.TapTimeData.GetMultiplier(TapTimeTapsPerSecond);

    public void PlayOneSecond(int secondOfRun)
    {
        var isTaught = ++_secondsPlayed >= TutorialSeconds;
        if (IsBusy) return;
        for (_taps += secondOfRun < EagerSeconds ? EagerTapsPerSecond : CalmTapsPerSecond; _taps >= 1; _taps--) TapMascot();
        if (!isTaught) return;
        if (Now >= _nextFlyby) CatchFlyby();
        if (Now >= _nextShow) PutOnShow();
        if (park.DecreaseCooldownTimer(1)) FindVendor();
        if (park.GetBoxFreeTime(GachaDataObject.FreeBoxID) < 0) OpenFreeBox();
    }

    public void Open(GachaDataObject box)
    {
        Occupy(real.BoxSeconds);
        var cards = box.GetGachaRewards();
        GachaDataObject.AddStarterShards(cards);
        foreach (var card in cards) park.Owe(card).PayRest();
    }

    void Occupy(double seconds) => _busyUntil = Math.Max(_busyUntil, Now) + seconds;

    void Earn(EffectCause cause, double incomeSeconds) => park.ChangeCurrency(FaceValue(park, cause, incomeSeconds));

    void TapMascot()
    {
        park.ChangeCurrency(park.GetHostTapAmount());
        park.IncreaseTapTimeMeterByTap(1);
        if (park.TapTimeMeterFillAmount < 1) return;
        Earn(EffectCause.TapTime, TapTimeIncomeSeconds(park) * real.TapTime.Yield);
        Occupy(real.TapTime.Seconds + park.TapTimeDurationIncrease);
        park.ResetTapTimeMeter();
    }

    // The golden kind takes its turn among the others, but needs a video.
    void CatchFlyby()
    {
        _nextFlyby = Now + Chance.Range(_flybys.MinSpawnTime, _flybys.MaxSpawnTime);
        Pop(_flybys.Tables, ShareOfFlybysNoticed * real.Flyby.Yield, EffectCause.FlyBy, multiplier: 1);
    }

    void PutOnShow()
    {
        Burst(_flybys, real.Show, EffectCause.Entertain, park.PermanentHostGeneratorMultiplier * (double)park.HostDrag.UseMultiplier);
        _nextShow = _busyUntil + real.BreakSeconds;
    }

    void FindVendor()
    {
        park.ResetGuestCooldownTimer();
        Burst(DesignData.VendorBurst, real.Vendor, EffectCause.FindBusker, park.GuestCurrencyMultiplier);
    }

    void Burst(FlybyDataList burst, Measured measured, EffectCause cause, double multiplier)
    {
        Occupy(measured.Seconds);
        var share = ShareOfClicksThatHit * measured.Yield;
        for (var bubble = 0; bubble < burst.BurstNumberOfSpawns; bubble++) Pop(burst.BurstTables, share, cause, multiplier);
    }

    void Pop(FlybyDataObject[] kinds, double share, EffectCause cause, double multiplier)
    {
        if (Chance.Value > share || FlybyDataObject.DrawKind(kinds, kinds.Length) is not { ID: not FlybyDataObject.GoldenID } kind) return;
        var loot = kind.GetRandomLoot();
        if (loot.RewardID == FlybyRewards.Suds) Earn(cause, loot.Quantity * multiplier);
        else if (FlybyRewards.ItemOf(loot.RewardID) is { } item) park.ChangeInventory(item, (int)loot.Quantity);
        else park.ChangePremiumCurrency(loot.Quantity);
    }

    void OpenFreeBox()
    {
        var box = park.Data.GetGachaData(GachaDataObject.FreeBoxID)!;
        park.ChangeBoxFreeTime(Now + box.FreeTimeInHours * Constants.HourLength, box.ID);
        Open(box);
    }
}
