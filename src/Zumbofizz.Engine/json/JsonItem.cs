using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zumbofizz.Engine;

/// <summary>A node of a parsed JSON document. It never changes, and a JSON null is no node at all.</summary>
public sealed class JsonItem
{
    internal static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    // Past this many members, names are looked up in an index, so that reading every member of a large object stays linear.
    const int MembersSearchedInTurn = 8;

    readonly string[] _names = [];
    readonly JsonItem?[] _items = [];
    Dictionary<string, int>? _positions;

    JsonItem(JsonKind kind, object value) => (Kind, Value) = (kind, value);

    JsonItem(JsonKind kind, string[] names, JsonItem?[] items) => (Kind, _names, _items) = (kind, names, items);

    public JsonKind Kind { get; }

    /// <summary>The string, int, long (ulong beyond that), double or bool; null for an object or an array.</summary>
    public object? Value { get; }

    public bool IsObject => Kind == JsonKind.Object;

    public bool IsArray => Kind == JsonKind.Array;

    /// <summary>The number of elements or members; 0 for a plain value.</summary>
    public int Count => _items.Length;

    /// <summary>An array's elements or an object's member values, in document order.</summary>
    public IReadOnlyList<JsonItem?> Items => _items;

    /// <summary>An object's members in document order; none for any other kind.</summary>
    public IEnumerable<(string Name, JsonItem? Value)> Members => _names.Zip(_items);

    /// <summary>The element or member at that position, or null.</summary>
    public JsonItem? this[int index] => index >= 0 && index < _items.Length ? _items[index] : null;

    /// <summary>The member of exactly that name, or null.</summary>
    public JsonItem? this[string name] => this[PositionOf(name)];

    /// <exception cref="JsonException">The text is not JSON, or is only a null.</exception>
    public static JsonItem Parse(string text)
    {
        using var document = JsonDocument.Parse(text, Lenient);
        return From(document.RootElement) ?? throw new JsonException("The document is null.");
    }

    public static bool TryParse(string? text, [NotNullWhen(true)] out JsonItem? document)
    {
        try
        {
            document = Parse(text ?? "");
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            document = null;
        }

        return document is not null;
    }

    int PositionOf(string name)
    {
        if (_names.Length <= MembersSearchedInTurn) return Array.IndexOf(_names, name);
        if (_positions is null)
        {
            _positions = new(_names.Length, StringComparer.Ordinal);
            for (var at = 0; at < _names.Length; at++) _positions.TryAdd(_names[at], at);
        }

        return _positions.GetValueOrDefault(name, -1);
    }

    public string ToJson()
    {
        using var writer = new JsonWriter(pretty: false);
        writer.Write(this);
        return writer.ToString();
    }

    /// <summary>A string's own text; the JSON of anything else.</summary>
    public override string ToString() => Value as string ?? ToJson();

    static JsonItem? From(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => new JsonItem(
            JsonKind.Object,
            [.. element.EnumerateObject().Select(member => member.Name)],
            [.. element.EnumerateObject().Select(member => From(member.Value))]),
        JsonValueKind.Array => new JsonItem(JsonKind.Array, [], [.. element.EnumerateArray().Select(From)]),
        JsonValueKind.String => new JsonItem(JsonKind.String, element.GetString()!),
        JsonValueKind.Number when element.TryGetInt32(out var small) => new JsonItem(JsonKind.Int, small),
        JsonValueKind.Number when element.TryGetInt64(out var large) => new JsonItem(JsonKind.Long, large),
        JsonValueKind.Number when element.TryGetUInt64(out var huge) => new JsonItem(JsonKind.Long, huge),
        JsonValueKind.Number => new JsonItem(JsonKind.Double, element.GetDouble()),
        JsonValueKind.True or JsonValueKind.False => new JsonItem(JsonKind.Bool, element.GetBoolean()),
        _ => null,
    };
}
