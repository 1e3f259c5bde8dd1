/*
 * Reads a record on first use and then keeps it in memory, so callers change Content in place and
 * call TrySave to write the whole of it. Reading tries the file, then its previous copy, then
 * settles for a new T. I/O failures, and bad JSON on reading, are logged and not thrown.
 */
using System.Text.Json;

namespace Zumbofizz.Desktop;

/// <summary>What a local service remembers between runs, as a JSON file in the data folder.</summary>
sealed class RecordFile<T>(string name) where T : class, new()
{
    /// <summary>
    /// The two Respect options make a null in a non-nullable member, or a missing constructor
    /// parameter, a JsonException. Such a file then counts as unreadable and the previous copy is
    /// tried, instead of a half-filled record being used.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public T Content => field ??= Read();

    /// <summary>The file was unreadable, so <see cref="Content"/> is one change out of date.</summary>
    public bool IsFromBackup { get; private set; }

    string PreviousName => $"{name}.previous";

    public bool TrySave()
    {
        try
        {
            World.Current.Host.Data.Write(name, JsonSerializer.Serialize(Content, Options), PreviousName);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"[LocalServices] Could not write {name}: {failure.Message}");
            return false;
        }
    }

    T Read()
    {
        // Null stands for a file without text as well as for one that failed to parse; both lead
        // on to the previous copy.
        if (TryRead(name) is { } current) return current;
        var backup = TryRead(PreviousName);
        IsFromBackup = backup is not null;
        return backup ?? new T();
    }

    static T? TryRead(string file)
    {
        try
        {
            return World.Current.Host.Data.Read(file) is { } text ? JsonSerializer.Deserialize<T>(text, Options) : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Warning($"[LocalServices] Could not read {file}: {failure.Message}");
            return null;
        }
    }
}
