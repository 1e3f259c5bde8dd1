/// <summary>One language's column of the localization files, with the complaints that reading them raised. It never changes.</summary>
public sealed class StringTable
{
    const string Folder = "strings";
    const string Prefix = "[StringLocalization] Error:";

    /// <summary>
    /// Keeps the order of reading, so a search by value, as in FindKeyForValue, finds the earliest
    /// key.
    /// </summary>
    readonly OrderedDictionary<string, string> _texts = [];
    readonly List<(Logging.Level Level, string Message)> _complaints = [];

    /// <summary>
    /// The order of the files matters: for a key found in two of them, the earlier file's text
    /// stays.
    /// </summary>
    public StringTable(string column, IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files) Read(name, text, column);
    }

    public IReadOnlyDictionary<string, string> Texts => _texts;

    public IReadOnlyList<(Logging.Level Level, string Message)> Complaints => _complaints;

    /// <summary>Every table of the content folder, parsed once for all worlds.</summary>
    public static StringTable FromContent(string column) => ContentFolder.Current.Shared(column, static (content, column) =>
        new StringTable(column, content.List(Folder, "*.json").Select(path => (path, content.ReadText(path)))));

    void Read(string name, string json, string column)
    {
        // A file that doesn't parse to an array costs only its own rows; the remaining files are
        // still read.
        if (!JsonItem.TryParse(json, out var rows) || !rows.IsArray)
        {
            _complaints.Add((Logging.Level.Error, $"{Prefix} Malformed JSON [{name}]."));
            return;
        }

        foreach (var row in rows.Items)
        {
            // A row without a string id, or without a string in this column, is passed over with
            // no complaint, and a lookup of its key then counts as missed.
            if (row?["id"]?.Value is string key && row[column]?.Value is string text) Add(key, text);
        }
    }

    void Add(string key, string text)
    {
        // An empty key or text is reported but still stored, so HasKey is true for a key with
        // empty text.
        if (key.Length == 0) _complaints.Add((Logging.Level.Error, $"{Prefix} value supplied with empty key."));
        if (text.Length == 0) _complaints.Add((Logging.Level.Warning, $"{Prefix} key supplied with empty value [{key}]."));
        // The first text wins: "Yes" and then "No" for one key keeps "Yes" and adds an error
        // quoting both.
        if (_texts.TryAdd(key, text)) return;
        var duplicate = $"{Prefix} found for key '{key}' the string '{text}' but already have the string '{_texts[key]}'";
        _complaints.Add((Logging.Level.Error, duplicate));
    }
}
