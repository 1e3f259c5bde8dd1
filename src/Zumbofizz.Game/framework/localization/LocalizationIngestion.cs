/// <summary>A developers' aid: writes the translators' source sheet to the log.</summary>
public sealed class LocalizationIngestion : Component
{
    const string ResourceName = "Zumbofizz_Localization";

    protected override void Start()
    {
        var content = ContentFolder.Current;
        // The pattern accepts any extension, and just the first path listed is used. The extension
        // test below is case-sensitive, so ".CSV" ends in the last warning.
        if (content.List("", $"{ResourceName}.*") is not [var path, ..])
        {
            Log.Warning($"Please put {ResourceName}.xlsx in the Resources folder.");
        }
        else if (Path.GetExtension(path) is ".txt" or ".csv" or ".json") Log.Info(content.ReadText(path));
        else Log.Warning("Not a text asset.");
    }
}
