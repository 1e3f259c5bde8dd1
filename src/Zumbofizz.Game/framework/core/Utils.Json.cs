/*
 * Reads typed values out of parsed JSON by a slash-separated path. GetJsonData walks the path,
 * ValueAt takes the value found there, and most ParseJson overloads switch on that value's runtime
 * type, ending in Found or Missed. WriteJson writes a vector in the form that the Vector3 overload
 * reads back.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lumareth.Core.Common;

// Lenient reads: none throws or logs. A miss is false and leaves the type's zero value.
public static partial class Utils
{
    /// <summary>
    /// Keeps the decimal point fixed, whatever the device's language.
    /// </summary>
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Walks a path such as "Generators/0/Owned". A number picks an element, or an object's member by its position.</summary>
    public static bool GetJsonData(JsonItem? parentData, string path, [NotNullWhen(true)] out JsonItem? outData)
    {
        outData = parentData;
        foreach (var segment in path.Split('/'))
        {
            // "Generators/0/Owned" takes a member, then position 0, then a member. Once a step
            // finds nothing, the null carries through to the end. A member whose name is a number
            // cannot be reached by that name.
            outData = int.TryParse(segment, Invariant, out var index) ? outData?[index] : outData?[segment];
        }

        return outData is not null;
    }

    /// <summary>
    /// Text such as "true" or "False" counts as well as a real flag; a number is a miss.
    /// </summary>
    public static bool ParseJson(JsonItem? parentData, string path, out bool outData) => ValueAt(parentData, path) switch
    {
        bool flag => Found(flag, out outData),
        string text => bool.TryParse(text, out outData),
        _ => Missed(out outData),
    };

    /// <summary>
    /// Only text counts: a number is not turned into a string.
    /// </summary>
    public static bool ParseJson(JsonItem? parentData, string path, [NotNullWhen(true)] out string? outData) =>
        (outData = ValueAt(parentData, path) as string) is not null;

    /// <summary>
    /// Text is parsed as a whole number, so "12" gives 12 while "1.5" fails and leaves 0.
    /// </summary>
    public static bool ParseJson(JsonItem? parentData, string path, out int outData) => ValueAt(parentData, path) switch
    {
        int number => Found(number, out outData),
        string text => int.TryParse(text, Invariant, out outData),
        _ => Missed(out outData),
    };

    /// <summary>
    /// A boxed int does not match the long pattern, so the smaller type needs its own arm. Text is
    /// a miss here, unlike for int.
    /// </summary>
    public static bool ParseJson(JsonItem? parentData, string path, out long outData) => ValueAt(parentData, path) switch
    {
        long large => Found(large, out outData),
        int small => Found(small, out outData),
        _ => Missed(out outData),
    };

    public static bool ParseJson(JsonItem? parentData, string path, out ulong outData) => ValueAt(parentData, path) switch
    {
        ulong huge => Found(huge, out outData),
        long large => Found((ulong)large, out outData),
        int small => Found((uint)small, out outData),
        _ => Missed(out outData),
    };

    /// <summary>A string may use the device's decimal separator; a point always works, so files mean the same everywhere.</summary>
    public static bool ParseJson(JsonItem? parentData, string path, out double outData) => ValueAt(parentData, path) switch
    {
        double number => Found(number, out outData),
        ulong huge => Found(huge, out outData),
        long large => Found(large, out outData),
        int small => Found(small, out outData),
        string text => double.TryParse(text, NumberStyles.Float, Invariant, out outData) || double.TryParse(text, out outData),
        _ => Missed(out outData),
    };

    /// <summary>
    /// Goes through the double overload, so it accepts the same numbers and texts, then narrows the
    /// result.
    /// </summary>
    public static bool ParseJson(JsonItem? parentData, string path, out float outData) =>
        ParseJson(parentData, path, out double number) ? Found((float)number, out outData) : Missed(out outData);

    /// <summary>Stops at the first element that is not a string, keeping those before it.</summary>
    public static bool ParseJson(JsonItem? parentData, string path, out List<string> outData)
    {
        // Set before the first return, so a miss gives an empty list and not null.
        outData = [];
        if (!GetJsonData(parentData, path, out var array) || !array.IsArray) return false;
        outData.AddRange(array.Items.Select(item => item?.Value).TakeWhile(value => value is string).Cast<string>());
        // ["a", 3, "b"] gives a list of just "a" and false; an empty array gives true.
        return outData.Count == array.Count;
    }

    /// <summary>Reads "x, y" or "x, y, z", with or without parentheses.</summary>
    public static bool ParseJson(JsonItem? parentData, string path, out Vector3 outData)
    {
        // Set first so that each early return leaves zero, even when some axes have already been
        // parsed.
        outData = Vector3.Zero;
        var parts = (ValueAt(parentData, path) as string)?.Replace("(", "").Replace(")", "").Split(',');
        // Also catches null, which is what a missing or non-text value leaves in parts.
        if (parts is not { Length: 2 or 3 }) return false;

        // Always three long, so "1, 2" leaves Z at 0.
        var axes = new float[3];
        for (var axis = 0; axis < parts.Length; axis++)
        {
            if (!float.TryParse(parts[axis], NumberStyles.Float, Invariant, out axes[axis])) return false;
        }

        return Found(new Vector3(axes), out outData);
    }

    /// <summary>
    /// The invariant format matters because the comma separates the axes: a decimal comma would
    /// split one number in two.
    /// </summary>
    public static void WriteJson(JsonWriter jsonWriter, Vector3 vector) =>
        jsonWriter.Write(string.Create(Invariant, $"{vector.X},{vector.Y},{vector.Z}"));

    /// <summary>Maps each text under "headers" to its position.</summary>
    public static Dictionary<string, int> GetX2JSONHeaderMap(JsonItem? data) =>
        (data?["headers"]?.Items ?? []).Index().ToDictionary(header => $"{header.Item}", header => header.Index);

    /// <summary>
    /// A missing path and an item without a value both give null, which the callers treat as a
    /// miss.
    /// </summary>
    static object? ValueAt(JsonItem? parentData, string path) => GetJsonData(parentData, path, out var item) ? item.Value : null;

    /// <summary>
    /// Sets the out parameter and returns true in one expression, as a switch arm needs.
    /// </summary>
    static bool Found<T>(T value, out T outData)
    {
        outData = value;
        return true;
    }

    /// <summary>
    /// The struct constraint means that default is a zero value and not null.
    /// </summary>
    static bool Missed<T>(out T outData) where T : struct
    {
        outData = default;
        return false;
    }
}
