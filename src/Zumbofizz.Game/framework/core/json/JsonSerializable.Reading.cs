/*
 * Reads values, records and collections out of JSON for classes derived from JsonSerializable.
 * LoadOptional returns what it finds or the caller's default, while LoadRequired passes the value
 * to a setter and reports whether there was one. Simple values go through Utils.ParseJson. Records
 * and collections go through At, which checks the kind of item, and Read, which creates a record
 * and lets its LoadFromJSON fill it.
 */
namespace Lumareth.Core.Common;

public abstract partial class JsonSerializable
{
    /// <summary>
    /// A missing value and one of the wrong type both give the default. The type of the out
    /// variable picks the ParseJson overload.
    /// </summary>
    public static bool LoadOptional(JsonItem? jsonData, string path, bool defaultValue) =>
        Utils.ParseJson(jsonData, path, out bool value) ? value : defaultValue;

    public static string? LoadOptional(JsonItem? jsonData, string path, string? defaultValue) =>
        Utils.ParseJson(jsonData, path, out string? value) ? value : defaultValue;

    /// <summary>
    /// Text holding a whole number counts too: "12" gives 12, "1.5" gives the default.
    /// </summary>
    public static int LoadOptional(JsonItem? jsonData, string path, int defaultValue) =>
        Utils.ParseJson(jsonData, path, out int value) ? value : defaultValue;

    /// <summary>
    /// Accepts numbers only, so the text "12" gives the default.
    /// </summary>
    public static long LoadOptional(JsonItem? jsonData, string path, long defaultValue) =>
        Utils.ParseJson(jsonData, path, out long value) ? value : defaultValue;

    public static double LoadOptional(JsonItem? jsonData, string path, double defaultValue) =>
        Utils.ParseJson(jsonData, path, out double value) ? value : defaultValue;

    public static float LoadOptional(JsonItem? jsonData, string path, float defaultValue) =>
        Utils.ParseJson(jsonData, path, out float value) ? value : defaultValue;

    public static Vector3 LoadOptional(JsonItem? jsonData, string path, Vector3 defaultValue) =>
        Utils.ParseJson(jsonData, path, out Vector3 value) ? value : defaultValue;

    /// <summary>Elements that are not strings are skipped.</summary>
    public static List<string>? LoadOptional(JsonItem? jsonData, string path, List<string>? defaultValue) =>
        At(jsonData, path, JsonKind.Array) is { } array ? [.. array.Items.Select(item => item?.Value).OfType<string>()] : defaultValue;

    /// <summary>
    /// The default stands in both when there is no object at the path and when the record in it
    /// fails to load.
    /// </summary>
    public static T? LoadOptional<T>(JsonItem? jsonData, string path, T? defaultValue) where T : JsonSerializable, new() =>
        At(jsonData, path, JsonKind.Object) is { } item ? Read<T>(item) ?? defaultValue : defaultValue;

    /// <summary>Elements that fail to load are skipped.</summary>
    public static List<T>? LoadOptional<T>(JsonItem? jsonData, string path, List<T>? defaultValue) where T : JsonSerializable, new() =>
        At(jsonData, path, JsonKind.Array) is { } array ? [.. array.Items.Select(Read<T>).OfType<T>()] : defaultValue;

    public static Dictionary<string, T>? LoadOptional<T>(JsonItem? jsonData, string path, Dictionary<string, T>? defaultValue)
        where T : JsonSerializable, new()
    {
        // Only a missing or non-object item gives the default. An object with no loadable members
        // gives a new, empty dictionary.
        if (At(jsonData, path, JsonKind.Object) is not { } map) return defaultValue;
        Dictionary<string, T> records = [];
        foreach (var (name, value) in map.Members)
        {
            // One bad record costs only its own key; the others are kept.
            if (Read<T>(value) is { } record) records[name] = record;
        }

        return records;
    }

    /// <summary>
    /// The setter runs only after a successful read, so on a miss the target keeps the value it
    /// had.
    /// </summary>
    public static bool LoadRequired(JsonItem? jsonData, string path, Action<bool> setValue) =>
        Utils.ParseJson(jsonData, path, out bool value) && Deliver(value, setValue);

    /// <summary>
    /// An empty string counts as present.
    /// </summary>
    public static bool LoadRequired(JsonItem? jsonData, string path, Action<string> setValue) =>
        Utils.ParseJson(jsonData, path, out string? value) && Deliver(value, setValue);

    public static bool LoadRequired(JsonItem? jsonData, string path, Action<int> setValue) =>
        Utils.ParseJson(jsonData, path, out int value) && Deliver(value, setValue);

    public static bool LoadRequired(JsonItem? jsonData, string path, Action<long> setValue) =>
        Utils.ParseJson(jsonData, path, out long value) && Deliver(value, setValue);

    /// <summary>
    /// The null default makes a missing record and a failed one look the same, and both return
    /// false.
    /// </summary>
    public static bool LoadRequired<T>(JsonItem? jsonData, string path, Action<T> setValue) where T : JsonSerializable, new() =>
        LoadOptional(jsonData, path, default(T)) is { } record && Deliver(record, setValue);

    /// <summary>
    /// The typed default picks the list overload, which skips bad elements. Of three elements with
    /// one failing, two are delivered and the result is true; an empty array also succeeds.
    /// </summary>
    public static bool LoadRequired<T>(JsonItem? jsonData, string path, Action<List<T>> setValue) where T : JsonSerializable, new() =>
        LoadOptional(jsonData, path, default(List<T>)) is { } records && Deliver(records, setValue);

    /// <summary>A new record, or null when it fails to load.</summary>
    public static T? Read<T>(JsonItem? jsonData) where T : JsonSerializable, new() =>
        new T() is var record && record.LoadFromJSON(jsonData) ? record : null;

    /// <summary>
    /// Without the kind test, an array could be read as a record, or an object as a list.
    /// </summary>
    static JsonItem? At(JsonItem? jsonData, string path, JsonKind kind) =>
        Utils.GetJsonData(jsonData, path, out var item) && item.Kind == kind ? item : null;

    /// <summary>
    /// Returns true so that it can end an &amp;&amp; chain whose result is the caller's answer.
    /// </summary>
    static bool Deliver<T>(T value, Action<T> setValue)
    {
        setValue(value);
        return true;
    }
}
