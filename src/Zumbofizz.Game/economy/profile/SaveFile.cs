using System.Security.Cryptography;
using System.Text.Json;

/// <summary>
/// One enciphered JSON file in the data folder, with the copy that it last replaced. A file that cannot be used is
/// set aside under another name and never overwritten.
/// </summary>
public sealed class SaveFile(string name)
{
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged-";

    /// <summary>How soon the owner of a file tries a failed write again.</summary>
    public const double RetrySeconds = 15;

    readonly List<string> _toSetAside = [];

    public SaveTrouble Trouble { get; private set; }

    static IDataFolder Folder => World.Current.Host.Data;

    static string Key => DesignData.Settings.ENCRYPTION_KEY;

    /// <summary>The file's object, else its previous copy's, else null for a new game.</summary>
    public JsonItem? Read()
    {
        if (TryRead(name, out var damaged) is { } contents) return contents;
        var previous = TryRead(name + PreviousSuffix, out var previousDamaged);
        if (previous is not null) Trouble = SaveTrouble.UsedPreviousCopy;
        else if (damaged || previousDamaged) Trouble = SaveTrouble.StartedAfresh;
        TryTo("set aside", SetDamagedAside);
        return previous;
    }

    /// <summary>Writes one object with the given members. A failure is logged and leaves the old file whole.</summary>
    public bool Write(Action<JsonWriter> writeMembers)
    {
        using var writer = new JsonWriter();
        writer.BeginObject();
        writeMembers(writer);
        writer.EndObject();
        return TryTo("write", () =>
        {
            SetDamagedAside();
            Folder.Write(name, CryptoEngine.Encrypt($"\n{writer}", Key), name + PreviousSuffix);
        });
    }

    // The plain text begins with a line feed and a brace, and Base64 has no braces.
    static string Decipher(string text) => text is [_, '{', ..] ? text : CryptoEngine.Decrypt(text, Key);

    JsonItem? TryRead(string fileName, out bool damaged)
    {
        damaged = false;
        try
        {
            if (Folder.Read(fileName) is not { } text) return null;
            return JsonItem.TryParse(Decipher(text), out var contents) && contents.IsObject
                ? contents
                : throw new JsonException("It holds no JSON object.");
        }
        catch (Exception failure) when (failure is IOException or FormatException or CryptographicException or JsonException)
        {
            Log.Warning($"[SaveFile] Cannot use {fileName}: {failure.Message}");
            _toSetAside.Add(fileName);
            damaged = true;
            return null;
        }
    }

    void SetDamagedAside()
    {
        foreach (var damaged in _toSetAside.ToList())
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => damaged + DamagedSuffix + number);
            var newName = names.First(free => !Folder.Exists(free));
            if (Folder.Exists(damaged)) Folder.Move(damaged, newName);
            _toSetAside.Remove(damaged);
            Log.Warning($"[SaveFile] Set {damaged} aside as {newName}.");
        }
    }

    bool TryTo(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"[SaveFile] Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
