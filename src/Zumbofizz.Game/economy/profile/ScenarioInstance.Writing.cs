/*
 * Writes the park's state as one JSON object, under the names that Read looks up when the park
 * loads. A save starts either in SaveInternal, which writes the park's file alone, or in
 * ReadyToWrite, which hands the file and the member writer to the profile. Both first move
 * LastSaveTime to Now unless the player still counts as away, and both end in WriteMembers.
 * Rewards still owed are added only to the written numbers, so the running park's balances do not
 * change. LoadData must have set the file before either is called.
 */
using static GachaDataObject;
using static Lumareth.Core.Common.JsonSerializable;

// The park's file. Whatever is still owed to the player is written as received.
public sealed partial class ScenarioInstance
{
    SaveFile _file = null!;

    public void SaveInternal()
    {
        if (!_isStillAway) LastSaveTime = Now;
        // A failed write changes nothing in the park, so the next attempt writes the state as it
        // is by then.
        if (!_file.Write(WriteMembers)) TryAgainSoon();
    }

    /// <summary>What the profile needs to write the park's file together with its own. It also tries the two again.</summary>
    internal (SaveFile File, Action<JsonWriter> WriteMembers, Action OnFailure) ReadyToWrite()
    {
        // Stamped here because WriteMembers only copies LastSaveTime. The failure action is empty,
        // as the profile does the retrying and a second timer here would double it.
        if (!_isStillAway) LastSaveTime = Now;
        return (_file, WriteMembers, static () => { });
    }

    void TryAgainSoon()
    {
        SaveData();
        // Set after SaveData, so this value stands whatever that call does to the timer. It leaves
        // RetrySeconds of the longest wait to run.
        _SaveTimer = _MaxSaveTime - SaveFile.RetrySeconds;
    }

    static void WriteTimes(JsonWriter writer, string key, OrderedDictionary<string, double> times)
    {
        // An object keyed by id, as ReadTimes expects; a -1 for none is written too and reads back
        // as -1.
        writer.Name(key).BeginObject();
        foreach (var (id, time) in times) Save(writer, id, time);
        writer.EndObject();
    }

    static void WriteRecords<T>(JsonWriter writer, string key, OrderedDictionary<string, T> map, Action<string, T> writeMembers)
    {
        // An array keeps the map's order and lets each record carry several members. The callback
        // writes only the members, as the braces are placed here.
        writer.Name(key).BeginArray();
        foreach (var (id, value) in map)
        {
            writer.BeginObject();
            writeMembers(id, value);
            writer.EndObject();
        }

        writer.EndArray();
    }

    void WriteMembers(JsonWriter writer)
    {
        // With 100 held and 20 owed, the file says 120 while Currency stays 100. The sum is
        // bounded because reading refuses an amount that is not finite, and is written as text
        // because Balance parses text.
        Save(writer, "Currency", Quad.Bounded(Currency + OwedSuds).ToString());
        Save(writer, "TotalCurrencyEarned", Quad.Bounded(TotalCurrencyEarned + OwedSuds).ToString());
        Save(writer, "PremiumCurrency", PremiumCurrency + OwedQuantity(RewardType.Premium));
        Save(writer, "PrestigeCurrency", PrestigeCurrency.ToString());
        Save(writer, "BuyMode", CurrentBuyMode.ToString());
        WriteGenerators(writer);
        WritePurchasedUpgrades(writer);
        Save(writer, "PermanentUpgrades", _PermanentUpgradesPurchased);
        Save(writer, "LastSaveTime", LastSaveTime);
        Save(writer, "DragBonus", HostDrag);
        Save(writer, "DailyBonusAdsMultiplierExpiryTime", DailyBonusAdsMultiplierExpiryTime);
        Save(writer, "DailyBonusAdsMultiplierNextResetTime", DailyBonusAdsMultiplierNextResetTime);
        Save(writer, "EarnedPrestigeCurrency", EarnedPrestigeCurrency.ToString());
        WriteTimes(writer, "TimeUntilGachaBoxFree", _TimeUntilGachaBoxFree);
        Save(writer, "CanPrestige", CanPrestige);
        Save(writer, "BoughtPrestige", BoughtPrestige);
        WriteInventory(writer);
        WriteCostumes(writer);
        Save(writer, "RedeemedCodes", _RedeemedCodes);
        WriteCheckpoints(writer);
        Save(writer, "Bank", BankReward);
        Save(writer, "NextGhostTime", NextGhostSpawnTime);
        Save(writer, "TapTimeMeterFillAmount", TapTimeMeterFillAmount);
        Save(writer, "TapTimeMeterFills", TapTimeMeterFills);
        Save(writer, "GuestDisappearTime", GuestDisappearTime);
        Save(writer, "GuestCooldownTimer", GuestCooldownTimer);
        Save(writer, "BundlesPurchased", _BundlesPurchased);
        Save(writer, "ReceivedPurchases", _ReceivedPurchases);
        WriteTimes(writer, "BundleSaleStartTime", _BundleStartSaleDate);
        Save(writer, "PrestigeCount", PrestigeCount);
        Save(writer, "LifetimeAttractionsBought", LifeTimeAttractionsBought);
    }

    void WriteGenerators(JsonWriter writer)
    {
        writer.Name("Generators").BeginObject();
        // Each generator writes its own value right after its name; Read finds it again by that
        // id.
        foreach (var (id, generator) in _PlayerGenerators) generator.SaveToJSON(writer.Name(id));
        writer.EndObject();
    }

    void WritePurchasedUpgrades(JsonWriter writer) => WriteRecords(writer, "PurchasedUpgrades", _PurchasedUpgrades, (id, count) =>
    {
        Save(writer, "id", id);
        Save(writer, "count", count);
    });

    void WriteCheckpoints(JsonWriter writer) => WriteRecords(writer, "TutorialCheckpoints", _TutorialCheckpoints, (name, value) =>
    {
        Save(writer, "key", name);
        Save(writer, "value", value);
    });

    void WriteInventory(JsonWriter writer)
    {
        // A copy, so that owed time warps reach the file without entering the live inventory. With
        // 2 held and 3 owed, the file says 5.
        var inventory = new OrderedDictionary<string, int>(_Inventory);
        var warps = OwedQuantity(RewardType.TimeWarp);
        if (warps > 0) inventory[Constants.TimeWarpID] = GetInventoryAmount(Constants.TimeWarpID) + warps;
        writer.Name("Inventory").BeginObject();
        foreach (var (id, count) in inventory) Save(writer, id, count);
        writer.EndObject();
    }

    void WriteCostumes(JsonWriter writer)
    {
        writer.Name("Costumes").BeginObject();
        WriteRecords(writer, "AvailableCostumes", _HostCostumesOwned, (id, owned) =>
        {
            // Must stay the first member, as ReadCostumes takes the costume's id from the first
            // name in the record.
            Save(writer, id, owned);
            // A costume with no entry in this map is written as not new.
            Save(writer, "new", _NewHostCostumes.GetValueOrDefault(id));
            Save(writer, "unlock", CheckCostumeUnlocked(id));
        });
        Save(writer, "EquippedCostume", HostEquippedCostume.ID);
        writer.EndObject();
    }
}
