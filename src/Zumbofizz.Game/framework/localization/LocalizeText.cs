using System.Globalization;

/// <summary>Shows the text of one key in the label on its node.</summary>
public sealed class LocalizeText : Component
{
    public enum Case
    {
        Default,
        Upper,
        Lower,
    }

    /// <summary>When empty, the label keeps the text it was built with.</summary>
    public string LocalizationKey { get; init; } = "";

    public Case CurrentCase { get; init; }

    // On creation rather than at the start, so that it never overwrites what a view puts there before its first frame.
    protected override void OnCreated()
    {
        if (LocalizationKey.Length == 0) return;
        var text = StringLocalization.Instance.GetString(LocalizationKey);
        Node.Require<Label>().Text = CurrentCase switch
        {
            Case.Upper => text.ToUpper(CultureInfo.CurrentCulture),
            Case.Lower => text.ToLower(CultureInfo.CurrentCulture),
            _ => text,
        };
    }
}
