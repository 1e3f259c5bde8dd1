using static Lumareth.Core.Common.JsonSerializable;

public sealed partial class GeneratorInstance
{
    public bool SaveToJSON(JsonWriter jsonWriter)
    {
        jsonWriter.BeginObject();
        Save(jsonWriter, "Owned", Owned);
        Save(jsonWriter, "LastCompletionTime", LastCompletionTime);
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
        if (jsonData.Integer("Owned") is not { } owned || jsonData.Number("LastCompletionTime") is not { } cycleStart) return false;
        Owned = Math.Max(owned, 0);
        LastCompletionTime = cycleStart;
        Shards = jsonData.Integer("Shards") ?? Shards;
        HostEnterTime = jsonData.Number("HostEnterTime") ?? HostEnterTime;
        LastStoringTime = jsonData.Number("LastStoringTime") ?? LastStoringTime;
        StoredCurrency = jsonData.Amount("StoredCurrency") ?? StoredCurrency;
        PurchasesSinceLastBankIncrease = jsonData.Integer("PurchasesSinceLastBankIncrease") ?? PurchasesSinceLastBankIncrease;
        SeenShardLevel = jsonData.Integer("SeenShardLevel") ?? SeenShardLevel;
        BlitzEntities.AddRange(LoadOptional(jsonData, "GeneratorGhosts", new List<BlitzEntityView.BlitzEntitySaveData>())!);
        return true;
    }
}
