/// <summary>The rich-text tags that put a drawing of <c>art/inline</c> into a line of text.</summary>
public static class InlineIcons
{
    public const string Suds = "<sprite name=\"Suds\">";
    public const string Premium = "<sprite name=\"Premium\">";
    public const string Golden = "<sprite name=\"Golden\">";
    public const string SuperBox = "<sprite name=\"SuperBox\">";
    public const string Video = "<sprite name=\"Video\">";

    /// <summary>The answer that starts a rewarded video, with the little screen that every video button shows before its words.</summary>
    public static string Watching(string answer) => $"{Video} {answer}";
}
