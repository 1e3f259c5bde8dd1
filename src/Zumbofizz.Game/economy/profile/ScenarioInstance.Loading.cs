public sealed partial class ScenarioInstance
{
    /// <summary>
    /// Set to 1 in Read whenever the saved prestige count is above zero, even if the file's own
    /// checkpoint list lacks it.
    /// </summary>
    const string PrestigeCheckpoint = "Prestige";
    /// <summary>
    /// Steps of the narrative checkpoint. RepairNarrative picks the lowest step that fits what the
    /// park owns and jumps to the last of these when the saved step is below it; LoadData keeps
    /// flybys off below 150.
    /// </summary>
    const int NarrativeWithFirstTub = 20, NarrativeWithAttendant = 90, NarrativeWithFlybys = 150, NarrativeOfFreePlay = 160;
    const int UnlistedBoxHours = 3;
    const double RewoundSaleAge = 3 * Constants.DayLength;
    /// <summary>
    /// Sorts by rank first and by the generator's index second, as long as indexes stay below 100:
    /// index 4 at rank 2 gives 204, and index 1 at rank 3 gives 301.
    /// </summary>
    const int SortValuePerRank = 100;

    // The tap that fills the meter may overshoot.
    const double FullestMeter = 2;

    // Far beyond any play. A count above it is damage, and applying a perk that often could shrink a cycle to nothing.
    const int MostPerkTiers = 100;

    internal SaveTrouble Trouble => _file.Trouble;

    internal bool CannotSave => _file.LastWriteFailed;

    /// <summary>Binds the park to its design, reads its file or starts afresh, and computes every multiplier.</summary>
    public bool LoadData(ScenarioDataObject instance)
    {
        // Generators from a different design would otherwise stay in the map, where
        // WriteGenerators would put them into this park's file.
        if (Data != instance) _PlayerGenerators.Clear();
        Data = instance;
        Init();
        BuildPerkIndex();
        _file = new SaveFile($"{Data.ID}.json");
        // A null result covers every case without a usable record, so the park then takes its
        // starting balances. Read needs the generators and the perk index in place, as it looks
        // saved ids up in them.
        if (_file.Read() is { } file) Read(file);
        else StartAfresh();
        // False means that the clock cannot be held at the saved time, so the saved times are
        // rebased to Now before anything below uses them.
        if (!ZumbofizzSave.Instance.HoldClockAt(LastSaveTime)) RepairRewoundClock();
        _presentUntil = LastSaveTime;
        // While this is set, writing leaves LastSaveTime alone, so a save made early on does not
        // wipe out the span the player was away. A park that was never saved has 0 here and no
        // absence.
        _isStillAway = LastSaveTime > 0;
        AssignCostumeGates();
        UpdatePermanentUpgrades();
        UpdateUpgradesInternal();
        // Comes after the upgrades, as the limits use each generator's completion time, which
        // perks can shorten. RepairNarrative then has to run before the flyby test, which reads
        // the checkpoint it may raise.
        KeepTimesWithinReach();
        RepairNarrative();
        if (GetTutorialCheckpoint(NarrativeCheckpoint) < NarrativeWithFlybys) FlybysEnabled = false;
        return true;
    }

    static void ReadTimes(JsonItem file, string key, OrderedDictionary<string, double> times)
    {
        // An unusable time is stored as -1 rather than skipped, so the id stays in the map and
        // replaces any time already held for it.
        foreach (var (id, time) in file.Map(key, (map, at) => map.Moment(at))) times[id] = time ?? -1;
    }

    void StartAfresh()
    {
        Currency = TotalCurrencyEarned = Data.StartingCurrency;
        PremiumCurrency = Data.StartingPremiumCurrency;
        ResetGuestCooldownTimer();
        SetBundleSaleStartTime(Now, PurchasablesDataObject.StarterPackID);
        SaveData();
    }

    void Read(JsonItem file)
    {
        // Here and below, a value that is missing or refused leaves the member as it was before
        // reading.
        LastSaveTime = file.Quantity("LastSaveTime") ?? LastSaveTime;
        ReadCurrencies(file);
        ReadPerks(file);
        foreach (var (id, generator) in _PlayerGenerators) generator.LoadFromJSON(file["Generators"]?[id]);
        ReadBelongings(file);
        ReadCostumes(file["Costumes"]);
        ReadMascot(file["DragBonus"]);
        ReadTimers(file);
        if (file.Text("BuyMode") == nameof(BuyModeView.GeneratorBuyMode.Max)) CurrentBuyMode = BuyModeView.GeneratorBuyMode.Max;
        CanPrestige = file.Flag("CanPrestige") ?? CanPrestige;
        BoughtPrestige = file.Flag("BoughtPrestige") ?? BoughtPrestige;
        PrestigeCount = file.Count("PrestigeCount") ?? PrestigeCount;
        LifeTimeAttractionsBought = file.Count("LifetimeAttractionsBought") ?? LifeTimeAttractionsBought;
        // Has to come before the prestige checkpoint is set and before LoadData's repairs, while
        // WriteMembers still gives the values as they were read.
        _file.KeepCopyUnlessAllWasRead(file, WriteMembers);
        if (PrestigeCount > 0) _TutorialCheckpoints[PrestigeCheckpoint] = 1;
    }

    void ReadCurrencies(JsonItem file)
    {
        Currency = file.Balance("Currency") ?? Currency;
        TotalCurrencyEarned = file.Balance("TotalCurrencyEarned") ?? TotalCurrencyEarned;
        PremiumCurrency = file.Quantity("PremiumCurrency") ?? PremiumCurrency;
        BankReward = file.Quantity("Bank") ?? BankReward;
        // Falls back to -1, not to the current value. A -1 written by WriteMembers comes back the
        // same way: Balance refuses the negative text, and the fallback restores it.
        EarnedPrestigeCurrency = file.BalanceOrCounter("EarnedPrestigeCurrency") ?? -1;
        PrestigeCurrency = file.BalanceOrCounter("PrestigeCurrency") ?? Quad.Zero;
    }

    void ReadPerks(JsonItem file)
    {
        _PurchasedUpgrades.Clear();
        foreach (var entry in file.Elements("PurchasedUpgrades"))
        {
            if (entry.Text("id") is not { } id || FindUpgrade(id) is null) continue;
            // A count of 150 is dropped, not lowered to 100. For an id listed twice, the first
            // usable count wins.
            if (entry.Integer("count") is >= 0 and <= MostPerkTiers and var count) _PurchasedUpgrades.TryAdd(id, count);
        }

        _PermanentUpgradesPurchased = [.. file.Texts("PermanentUpgrades").Distinct()];
    }

    void ReadBelongings(JsonItem file)
    {
        _BundlesPurchased = [.. file.Texts("BundlesPurchased")];
        var redeemed = _RedeemedCodes.ToHashSet();
        // Add returns false for a code already in the set, so codes held before reading and
        // repeats within the file are both left out, and the list keeps its order.
        _RedeemedCodes.AddRange(file.Texts("RedeemedCodes").Where(redeemed.Add));
        foreach (var transaction in file.Texts("ReceivedPurchases")) ReceivePurchase(transaction);
        foreach (var (id, count) in file.Map("Inventory", (map, at) => map.Count(at)))
        {
            if (count is not null) _Inventory[id] = count.Value;
        }

        foreach (var entry in file.Elements("TutorialCheckpoints"))
        {
            // Negative values are refused, and for a repeated name the last usable entry wins.
            if (entry.Text("key") is { } name && entry.Quantity("value") is { } value) _TutorialCheckpoints[name] = (float)value;
        }
    }

    void ReadCostumes(JsonItem? costumes)
    {
        foreach (var entry in costumes.Elements("AvailableCostumes"))
        {
            // The costume's id is the name of the entry's first member, so WriteCostumes must
            // write that one first. Ids that the park does not know are skipped.
            if (entry.Members.FirstOrDefault().Name is not { } id || !_HostCostumesOwned.TryGetValue(id, out var owned)) continue;
            _HostCostumesOwned[id] = entry.Flag(id) ?? owned;
            _NewHostCostumes[id] = entry.Flag("new") ?? false;
            _HostCostumesUnlocked[id] = entry.Flag("unlock") ?? false;
        }

        HostEquippedCostume = Data.GetCostumeData(costumes.Text("EquippedCostume") ?? "") ?? HostEquippedCostume;
    }

    void ReadMascot(JsonItem? saved)
    {
        var record = new DragBonusData();
        if (!record.LoadFromJSON(saved)) return;
        // A target must be idle, cooldown or a generator of this park. With any other, the whole
        // record is dropped and HostDrag stays as it was, so no later code meets an id it cannot
        // find.
        if (record.Target is Constants.DragBonusIdle or Constants.DragBonusCooldown || _PlayerGenerators.ContainsKey(record.Target))
        {
            HostDrag = record;
        }
    }

    void ReadTimers(JsonItem file)
    {
        DailyBonusAdsMultiplierExpiryTime = file.Moment("DailyBonusAdsMultiplierExpiryTime") ?? DailyBonusAdsMultiplierExpiryTime;
        DailyBonusAdsMultiplierNextResetTime = file.Moment("DailyBonusAdsMultiplierNextResetTime") ?? DailyBonusAdsMultiplierNextResetTime;
        ReadTimes(file, "TimeUntilGachaBoxFree", _TimeUntilGachaBoxFree);
        ReadTimes(file, "BundleSaleStartTime", _BundleStartSaleDate);
        NextGhostSpawnTime = file.Moment("NextGhostTime") ?? NextGhostSpawnTime;
        // An amount of 2.5 is refused rather than cut to 2, and the meter keeps its present fill.
        TapTimeMeterFillAmount = (float)(file.Quantity("TapTimeMeterFillAmount", most: FullestMeter) ?? TapTimeMeterFillAmount);
        TapTimeMeterFills = file.Count("TapTimeMeterFills") ?? TapTimeMeterFills;
        GuestDisappearTime = file.Moment("GuestDisappearTime") ?? GuestDisappearTime;
        // Only the upper end is limited; a negative timer is taken as it is.
        GuestCooldownTimer = Math.Min(file.Number("GuestCooldownTimer") ?? GuestCooldownTimer, Data.MaxGuestCooldownTime);
    }

    // The file comes from further ahead than a clock set back is held for: it was written by a clock that was wrong then, or
    // edited. Nothing may wait for that future or profit from it, and what ran on it starts again now.
    void RepairRewoundClock()
    {
        LastSaveTime = Now;
        DailyBonusAdsMultiplierExpiryTime = DailyBonusAdsMultiplierNextResetTime = -1;
        foreach (var generator in Generators.Where(generator => generator.LastCompletionTime >= 0)) generator.LastCompletionTime = Now;
        // The keys are copied first, as the loop changes the times of the map it walks. Each box
        // waits one full interval from Now.
        foreach (var box in _TimeUntilGachaBoxFree.Keys.ToList()) ChangeBoxFreeTime(Now + FreeInterval(box), box);
        // Each sale is dated three days back instead of Now, so the repair does not open it
        // afresh.
        foreach (var bundle in _BundleStartSaleDate.Keys.ToList()) SetBundleSaleStartTime(Now - RewoundSaleAge, bundle);
        SaveData();
    }

    // Times as the game writes them lie between the last save and as far ahead as each timer runs. Others were edited or
    // damaged, and would keep a timer waiting or pay an absence longer than any that the park lets pay.
    void KeepTimesWithinReach()
    {
        // Never later than Now, which keeps the lower limit below from passing the upper one;
        // Math.Clamp throws when it does.
        var saved = LastSaveTime > 0 ? Math.Min(LastSaveTime, Now) : Now;
        foreach (var generator in Generators.Where(generator => generator.LastCompletionTime >= 0))
        {
            // With a save at 1000, a cycle of 60 and a use time of 30, the earliest is 910: a
            // completion time of 500 is raised to 910, and one in the future drops to Now.
            var earliest = saved - generator.GetCompletionTime() - HostDrag.UseTime;
            generator.LastCompletionTime = Math.Clamp(generator.LastCompletionTime, earliest, Now);
        }

        var longestBreak = HostDrag.Target == Constants.DragBonusCooldown ? Data.HostCooldownTime : HostDrag.UseTime;
        // This and the limits below only lower a time, so -1 for none passes through unchanged.
        HostDrag.ExpiryTime = Math.Min(HostDrag.ExpiryTime, Now + longestBreak);
        GuestDisappearTime = Math.Min(GuestDisappearTime, Now + Data.MaxGuestAppearTime);
        DailyBonusAdsMultiplierExpiryTime = Math.Min(DailyBonusAdsMultiplierExpiryTime, Now + Data.MaxBonusAdRewardTime);
        DailyBonusAdsMultiplierNextResetTime = Math.Min(DailyBonusAdsMultiplierNextResetTime, Now + Constants.DayLength);
        foreach (var (box, freeAt) in _TimeUntilGachaBoxFree.ToList()) ChangeBoxFreeTime(Math.Min(freeAt, Now + FreeInterval(box)), box);
        foreach (var (bundle, start) in _BundleStartSaleDate.ToList()) _BundleStartSaleDate[bundle] = Math.Min(start, Now);
    }

    double FreeInterval(string box) => (Data.GetGachaData(box)?.FreeTimeInHours ?? UnlistedBoxHours) * Constants.HourLength;

    // A checkpoint from before what the park already has was lost or damaged, and those lessons cannot be played on a grown park.
    void RepairNarrative()
    {
        var owned = Generators.Where(generator => generator.Owned > 0).ToList();
        // A park that has prestiged may own nothing and still be past the first lessons, so it is
        // checked as well.
        if (owned.Count == 0 && PrestigeCount == 0) return;
        var earliest = owned.Any(generator => generator.AutoCompletes) ? NarrativeWithAttendant : NarrativeWithFirstTub;
        // With an attendant at work, a checkpoint of 20 is below 90 and becomes 160, not 90, which
        // skips the lessons altogether.
        if (GetTutorialCheckpoint(NarrativeCheckpoint) < earliest) _TutorialCheckpoints[NarrativeCheckpoint] = NarrativeOfFreePlay;
    }

    void AssignCostumeGates()
    {
        // The steps belong to the design, which outlives a load, so gates from an earlier one are
        // cleared before they are assigned again.
        foreach (var step in Data.Generators.SelectMany(generator => generator.ShardMultipliers)) step.UnlockCostume = null;
        foreach (var costume in Data.Costumes)
        {
            // Only a costume's first gate counts. One without gates, or whose generator is not in
            // this design, keeps its sort value and locks no step.
            if (costume.Gates is not [var gate, ..] || Data.GetGeneratorIndex(gate.Generator) is not (>= 0 and var index)) continue;
            gate.Generator.SetCostumeForLevel(gate.TubRank, costume);
            costume.SortValue = index + gate.TubRank * SortValuePerRank;
        }
    }
}
