namespace Lumareth.Core.Common;

public static class JsonSerializableExtensions
{
    /// <summary>A copy by way of JSON, or null. <paramref name="wrapObject"/> is for a record that writes bare members.</summary>
    public static T? Clone<T>(this T objectToClone, bool wrapObject = false) where T : JsonSerializable, new()
    {
        using var writer = new JsonWriter(pretty: false);
        if (wrapObject) writer.BeginObject();
        if (!objectToClone.SaveToJSON(writer)) return null;
        if (wrapObject) writer.EndObject();
        return JsonItem.TryParse(writer.ToString(), out var document) ? JsonSerializable.Read<T>(document) : null;
    }
}
