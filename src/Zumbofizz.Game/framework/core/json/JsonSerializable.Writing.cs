/*
 * Writes named members of a JSON object through the caller's JsonWriter, with an overload for each
 * kind of value. A call writes the name first and the value straight after it, so it belongs
 * between BeginObject and EndObject, as the base SaveToJSON arranges around the protected Save.
 * Sequences share SaveArray, nested records write themselves through SaveToJSON, and vectors go
 * out as text.
 */
using static System.FormattableString;

namespace Lumareth.Core.Common;

public abstract partial class JsonSerializable
{
    public static void Save(JsonWriter jsonWriter, string name, bool value) => jsonWriter.Name(name).Write(value);

    public static void Save(JsonWriter jsonWriter, string name, string? value) => jsonWriter.Name(name).Write(value);

    public static void Save(JsonWriter jsonWriter, string name, long value) => jsonWriter.Name(name).Write(value);

    public static void Save(JsonWriter jsonWriter, string name, double value) => jsonWriter.Name(name).Write(value);

    /// <summary>
    /// Stored as one string, rounded to one decimal: (1.26, 3) becomes "(1.3, 3.0)". The invariant
    /// culture keeps the point as decimal sign, since a decimal comma would blur with the
    /// separator.
    /// </summary>
    public static void Save(JsonWriter jsonWriter, string name, Vector2 value) =>
        Save(jsonWriter, name, Invariant($"({value.X:F1}, {value.Y:F1})"));

    public static void Save(JsonWriter jsonWriter, string name, Vector3 value) =>
        Save(jsonWriter, name, Invariant($"({value.X:F1}, {value.Y:F1}, {value.Z:F1})"));

    public static void Save(JsonWriter jsonWriter, string name, JsonSerializable value) => value.SaveToJSON(jsonWriter.Name(name));

    public static void Save(JsonWriter jsonWriter, string name, IEnumerable<int> values) =>
        SaveArray(jsonWriter, name, values, value => jsonWriter.Write(value));

    public static void Save(JsonWriter jsonWriter, string name, IEnumerable<float> values) =>
        SaveArray(jsonWriter, name, values, value => jsonWriter.Write(value));

    public static void Save(JsonWriter jsonWriter, string name, IEnumerable<string> values) =>
        SaveArray(jsonWriter, name, values, jsonWriter.Write);

    public static void Save(JsonWriter jsonWriter, string name, IEnumerable<JsonSerializable> values) =>
        SaveArray(jsonWriter, name, values, value => value.SaveToJSON(jsonWriter));

    /// <summary>
    /// Becomes a nested object with the keys as member names, in the order of enumeration.
    /// </summary>
    public static void Save<T>(JsonWriter jsonWriter, string name, IEnumerable<KeyValuePair<string, T>> values) where T : JsonSerializable
    {
        jsonWriter.Name(name).BeginObject();
        foreach (var (key, record) in values) Save(jsonWriter, key, record);
        jsonWriter.EndObject();
    }

    /// <summary>
    /// The delegate must write one element, without a name, to this same writer; an empty sequence
    /// gives an empty array.
    /// </summary>
    static void SaveArray<T>(JsonWriter jsonWriter, string name, IEnumerable<T> values, Action<T> write)
    {
        jsonWriter.Name(name).BeginArray();
        foreach (var value in values) write(value);
        jsonWriter.EndArray();
    }
}
