/*
 * Turns one generator's progress into a JSON object and back, matching members by name, so a name
 * changed on one side only would lose that value on loading. Loading overwrites the single values
 * but adds to the ghost list.
 */
using static Lumareth.Core.Common.JsonSerializable;

public sealed partial class GeneratorInstance
{
    public bool SaveToJSON(JsonWriter jsonWriter)
    {
        jsonWriter.BeginObject();
        Save(jsonWriter, "Owned", Owned);
        Save(jsonWriter, "LastCompletionTime", LastCompletionTime);
        // Shards still owed by the park are counted in, and loading takes the sum as held: 5 held
        // and 3 owed come back as 8.
        Save(jsonWriter, "Shards", Shards + park.OwedQuantity(GachaDataObject.RewardType.Shard, Info.ID));
        Save(jsonWriter, "StoredCurrency", StoredCurrency.ToString());
        Save(jsonWriter, "LastStoringTime", LastStoringTime);
        Save(jsonWriter, "HostEnterTime", HostEnterTime);
        Save(jsonWriter, "PurchasesSinceLastBankIncrease", PurchasesSinceLastBankIncrease);
        Save(jsonWriter, "SeenShardLevel", SeenShardLevel);
        Save(jsonWriter, "GeneratorGhosts", BlitzEntities);
        jsonWriter.EndObject();
        return true;
    }

    public bool LoadFromJSON(JsonItem? jsonData)
    {
        // Checked before any assignment, so a refusal leaves the instance untouched.
        if (jsonData?["Owned"] is null || jsonData["LastCompletionTime"] is null) return false;
        // Here and below, a null result keeps the present value.
        Owned = jsonData.Count("Owned") ?? Owned;
        LastCompletionTime = jsonData.Moment("LastCompletionTime") ?? LastCompletionTime;
        Shards = jsonData.Count("Shards") ?? Shards;
        HostEnterTime = jsonData.Moment("HostEnterTime") ?? HostEnterTime;
        LastStoringTime = jsonData.Moment("LastStoringTime") ?? LastStoringTime;
        StoredCurrency = jsonData.Balance("StoredCurrency") ?? StoredCurrency;
        PurchasesSinceLastBankIncrease = jsonData.Count("PurchasesSinceLastBankIncrease") ?? PurchasesSinceLastBankIncrease;
        SeenShardLevel = jsonData.Count("SeenShardLevel") ?? SeenShardLevel;
        // Appends, so entries already in the list stay.
        BlitzEntities.AddRange(LoadOptional(jsonData, "GeneratorGhosts", new List<BlitzEntityView.BlitzEntitySaveData>())!);
        return true;
    }
}
