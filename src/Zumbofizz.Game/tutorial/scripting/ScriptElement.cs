namespace Lumareth.Core.VisualScripting;

/// <summary>A state, transition or condition. One that is malformed says so and is left out by its owner.</summary>
public abstract class ScriptElement : JsonSerializable
{
    /// <summary>Scripts are only ever read.</summary>
    public override bool SaveToJSON(JsonWriter jsonWriter) => true;

    internal static bool Malformed(object reader, JsonItem? element)
    {
        Logging.Log(Logging.Level.Error, reader, $"Malformed JSON [{element?.ToJson() ?? "null"}].");
        return false;
    }

    internal static List<T> LoadList<T>(JsonItem? owner, string name) where T : ScriptElement, new() =>
        LoadOptional(owner, name, default(List<T>)) ?? [];
}
