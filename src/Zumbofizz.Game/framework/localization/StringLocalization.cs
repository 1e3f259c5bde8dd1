using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>Looks up every text the player sees by its key, and fills in its tokens.</summary>
public sealed class StringLocalization : Singleton<StringLocalization>
{
    const KnownLanguages StartingLanguage = KnownLanguages.EN;

    readonly HashSet<string> _missedKeys = [];
    IReadOnlyDictionary<string, string> _LocalizedStrings = new Dictionary<string, string>();
    KnownLanguages _CurrentLanguage;

    public enum KnownLanguages
    {
        EN,
        FR,
        IT,
        GE,
        SP,
        JP,
    }

    /// <summary>The JSON of a table to use in place of the files in content/strings.</summary>
    public string? _LocalizationFile { get; init; }

    /// <summary>The keys that were asked for in vain, and so were shown as they are.</summary>
    public IReadOnlyCollection<string> MissedKeys => _missedKeys;

    public static KnownLanguages SystemToKnownLanguage(SystemLanguage language) => language switch
    {
        SystemLanguage.French => KnownLanguages.FR,
        SystemLanguage.German => KnownLanguages.GE,
        SystemLanguage.Italian => KnownLanguages.IT,
        SystemLanguage.Japanese => KnownLanguages.JP,
        SystemLanguage.Spanish => KnownLanguages.SP,
        _ => KnownLanguages.EN,
    };

    /// <summary>The key's text, or the key itself when the table lacks it.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public string? GetString(string? key)
    {
        if (string.IsNullOrEmpty(key)) return key;
        if (_LocalizedStrings.TryGetValue(key, out var text)) return text;
        _missedKeys.Add(key);
        return key;
    }

    public string GetStringWithIntReplacement(string key, string replaceString, int number) =>
        GetStringWithStringReplacement(key, replaceString, number.ToString(CultureInfo.InvariantCulture));

    public string GetStringWithStringReplacement(string key, string replaceString, string replacement) =>
        GetString(key).Replace(replaceString, replacement);

    /// <summary>A later entry sees the text as the earlier ones left it.</summary>
    public string GetStringWithReplacements(string key, Dictionary<string, string> replacements) =>
        replacements.Aggregate(GetString(key), (text, entry) => text.Replace(entry.Key, entry.Value));

    public bool HasKey(string? key) => key is not null && _LocalizedStrings.ContainsKey(key);

    public string? FindKeyForValue(string value, StringComparison comparisonType) =>
        _LocalizedStrings.FirstOrDefault(entry => entry.Value.Equals(value, comparisonType)).Key;

    /// <summary>Takes effect at the next <see cref="LoadLocalization"/>.</summary>
    public void SetLanguage(SystemLanguage newLanguage) => _CurrentLanguage = SystemToKnownLanguage(newLanguage);

    public string GetCurrentLanguageKey() => LanguageKey(_CurrentLanguage);

    /// <summary>Reads the table of the language that the game starts in, in any world and on any thread.</summary>
    public static void ReadAhead() => _ = StringTable.FromContent(LanguageKey(StartingLanguage));

    static string LanguageKey(KnownLanguages language) => language switch
    {
        KnownLanguages.EN => "englishUS",
        KnownLanguages.FR => "french",
        KnownLanguages.IT => "italian",
        KnownLanguages.GE => "german",
        KnownLanguages.SP => "spanish",
        KnownLanguages.JP => "japanese",
        _ => "",
    };

    public void LoadLocalization()
    {
        var column = GetCurrentLanguageKey();
        var table = _LocalizationFile is { } json ? new StringTable(column, [(Node.Name, json)]) : StringTable.FromContent(column);
        _LocalizedStrings = table.Texts;
        foreach (var (level, message) in table.Complaints)
        {
            if (level == Logging.Level.Warning) Logging.LogWarning(message);
            else Logging.LogError(message);
        }
    }

    protected override void Init()
    {
        base.Init();
        _CurrentLanguage = StartingLanguage;
        LoadLocalization();
    }
}
