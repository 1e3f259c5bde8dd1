/*
 * Wraps one JSON value together with its file and dotted path. Load makes the root, and the
 * indexer, Members and Items make children whose paths grow from their parent's. The typed readers
 * check the kind through Of before they convert, so a wrong value ends in an InvalidDataException
 * built by Fault.
 */
using System.Text.Json;

namespace Zumbofizz.Engine;

/// <summary>A value in a rig file that knows where it stands, so that every complaint names file and field.</summary>
sealed record RigField(string File, string Path, string Name, JsonElement Json)
{
    public IEnumerable<RigField> Members =>
        Of(JsonValueKind.Object, "an object").EnumerateObject().Select(member => Child(member.Name, member.Value));

    /// <summary>
    /// An item's index serves as its name, so a field in the fourth item of "parts" has a path such
    /// as "parts.3.x".
    /// </summary>
    public IEnumerable<RigField> Items => Of(JsonValueKind.Array, "a list").EnumerateArray().Select((item, at) => Child($"{at}", item));

    public string Text => Of(JsonValueKind.String, "a text").GetString()!;

    /// <summary>A text, or a number as it was written.</summary>
    public string Notation => Json.ValueKind == JsonValueKind.Number ? Json.GetRawText() : Text;

    public float Number => Of(JsonValueKind.Number, "a number").GetSingle();

    public float Positive => Number > 0 ? Number : throw Fault("must be above 0");

    /// <summary>
    /// False skips the check and yields false; whatever is neither true nor false faults in Of.
    /// </summary>
    public bool Flag => Json.ValueKind != JsonValueKind.False && Of(JsonValueKind.True, "true or false").GetBoolean();

    public Color Color => Color.TryParse(Text, out var color) ? color : throw Fault($"\"{Text}\" is not a colour");

    /// <summary>
    /// A lone number fills both axes, so 2 reads as (2, 2); a list must hold exactly two numbers.
    /// </summary>
    public Vector2 Pair => Json.ValueKind == JsonValueKind.Number ? new Vector2(Number)
        : Items.ToArray() is [var x, var y] ? new Vector2(x.Number, y.Number)
        : throw Fault("must be [x, y]");

    /// <summary>
    /// Null means the field is absent. A field written as JSON null still comes back as a RigField,
    /// and its typed readers fault.
    /// </summary>
    public RigField? this[string name] =>
        Of(JsonValueKind.Object, "an object").TryGetProperty(name, out var json) ? Child(name, json) : null;

    public static RigField Load(ContentFolder content, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(content.ReadText(file), JsonItem.Lenient);
            // The clone outlives the document, which is disposed on return and would take its
            // elements with it.
            return new RigField(file, "", "", document.RootElement.Clone());
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            throw new InvalidDataException($"{file}: {exception.Message}", exception);
        }
    }

    public void AllowOnly(params string[] names)
    {
        if (Members.FirstOrDefault(member => !names.Contains(member.Name)) is { } stray) throw stray.Fault("is not a known field");
    }

    /// <summary>
    /// Only builds the exception, so callers must throw it. The root has an empty path, and its
    /// message names just the file.
    /// </summary>
    public InvalidDataException Fault(string problem) => new($"{File}: {(Path == "" ? "" : $"{Path}: ")}{problem}.");

    RigField Child(string name, JsonElement json) => new(File, Path == "" ? name : $"{Path}.{name}", name, json);

    JsonElement Of(JsonValueKind kind, string what) => Json.ValueKind == kind ? Json : throw Fault($"must be {what}");
}
