/// <summary>What an attentive player earns on the side: taps, tap time, flybys, bursts and the free box. Gems are never spent.</summary>
sealed class Pastimes(ScenarioInstance park)
{
    const int EagerSeconds = 180;
    const float EagerTapsPerSecond = 2, CalmTapsPerSecond = 0.4f, TapTimeTapsPerSecond = 4;
    const float ShareOfBubblesPopped = 0.6f;

    // Flybys, bursts and boxes only begin once the tutorial has got that far.
    const int TutorialSeconds = 240;

    readonly FlybyDataList _flybys = park.Data.FlybyData;
    float _taps;
    double _nextFlyby, _nextShow;

    static double Now => ZumbofizzSave.Instance.CurrentTime;

    Quad Income => park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true);

    public void PlayOneSecond(int secondOfRun)
    {
        for (_taps += secondOfRun < EagerSeconds ? EagerTapsPerSecond : CalmTapsPerSecond; _taps >= 1; _taps--) TapMascot();
        if (ZumbofizzSave.Instance.TotalPlayTime < TutorialSeconds) return;
        if (Now >= _nextFlyby) CatchFlyby();
        if (Now >= _nextShow) PutOnShow();
        if (park.DecreaseCooldownTimer(1)) FindVendor();
        if (park.GetBoxFreeTime(GachaDataObject.FreeBoxID) < 0) OpenFreeBox();
    }

    void TapMascot()
    {
        park.ChangeCurrency(park.GetHostTapAmount());
        park.IncreaseTapTimeMeterByTap(1);
        if (park.TapTimeMeterFillAmount < 1) return;
        var tuning = park.Data.TapTimeData;
        var taps = park.GetTapTimeMaxTime() * TapTimeTapsPerSecond;
        park.ChangeCurrency(Quad.Max(Income * tuning.PercentOfPPSPerTap, 1) * taps * tuning.GetMultiplier(TapTimeTapsPerSecond));
        park.ResetTapTimeMeter();
    }

    // The last kind needs a video.
    void CatchFlyby()
    {
        _nextFlyby = Now + Chance.Range(_flybys.MinSpawnTime, _flybys.MaxSpawnTime);
        Pop(_flybys.Tables[..^1], multiplier: 1);
    }

    void PutOnShow()
    {
        _nextShow = Now + park.HostDrag.UseTime + park.HostDrag.CooldownTime;
        Burst(_flybys, park.PermanentHostGeneratorMultiplier * (double)park.HostDrag.UseMultiplier);
    }

    void FindVendor()
    {
        park.ResetGuestCooldownTimer();
        Burst(DesignData.VendorBurst, park.GuestCurrencyMultiplier);
    }

    void Burst(FlybyDataList burst, double multiplier)
    {
        for (var bubble = 0; bubble < burst.BurstNumberOfSpawns; bubble++) Pop(burst.BurstTables, multiplier);
    }

    void Pop(FlybyDataObject[] kinds, double multiplier)
    {
        if (Chance.Value > ShareOfBubblesPopped || FlybyDataObject.DrawKind(kinds, kinds.Length)?.GetRandomLoot() is not { } loot) return;
        if (loot.RewardID == FlybyRewards.Suds) park.ChangeCurrency(Income * loot.Quantity * multiplier);
        if (loot.RewardID == FlybyRewards.BasicBox) Open(park.Data.GetGachaData("BasicBox")!);
    }

    void OpenFreeBox()
    {
        var box = park.Data.GetGachaData(GachaDataObject.FreeBoxID)!;
        park.ChangeBoxFreeTime(Now + box.FreeTimeInHours * Constants.HourLength, box.ID);
        Open(box);
    }

    void Open(GachaDataObject box)
    {
        var cards = box.GetGachaRewards();
        GachaDataObject.AddStarterShards(cards);
        foreach (var card in cards) park.Owe(card).PayRest();
    }
}
