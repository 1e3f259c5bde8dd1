namespace Lumareth.Core.Common;

/// <summary>A record that reads itself from a JSON node and writes itself as one JSON object.</summary>
public abstract partial class JsonSerializable
{
    public virtual bool LoadFromJSON(JsonItem? jsonData) => Load(jsonData);

    public virtual bool SaveToJSON(JsonWriter jsonWriter)
    {
        jsonWriter.BeginObject();
        var saved = Save(jsonWriter);
        jsonWriter.EndObject();
        return saved;
    }

    protected virtual bool Load(JsonItem? jsonData) => true;

    protected virtual bool Save(JsonWriter jsonWriter) => true;
}
