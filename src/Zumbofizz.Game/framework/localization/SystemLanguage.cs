/// <summary>The language that a device is set to.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    French,
    German,
    Italian,
    Japanese,
    Spanish,
}
