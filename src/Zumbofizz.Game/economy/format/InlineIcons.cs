/// <summary>The rich-text tags that put a drawing of <c>art/inline</c> into a line of text.</summary>
public static class InlineIcons
{
    public const string Suds = "<sprite name=\"Suds\">";
    public const string Premium = "<sprite name=\"Premium\">";
    public const string Golden = "<sprite name=\"Golden\">";
    public const string SuperBox = "<sprite name=\"SuperBox\">";
}
