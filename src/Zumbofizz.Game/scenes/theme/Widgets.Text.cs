/// <summary>
/// The parts that every screen is built from. Each returns a detached node, to be placed with <see cref="NodeBuilding"/>.
/// A text that begins with "string_" is a key of the string table.
/// </summary>
public static partial class Widgets
{
    const string KeyPrefix = "string_";

    /// <summary>One line that shrinks to fit the width. With no width it is as wide as its text.</summary>
    public static Node Text(TextStyle style, string text, float width = 0) => Text(style, out _, width, text);

    public static Node Text(TextStyle style, out Label label, float width = 0, string text = "") =>
        new Node("Text").Sized(width, style.Size * style.LineHeight)
            .With(new Label(style, Localized(text)) { FitsWidth = width == 0 }, out label);

    /// <summary>Wrapped text that shrinks to fit its box.</summary>
    public static Node TextBox(TextStyle style, string text, float width, float height) => TextBox(style, out _, width, height, text);

    public static Node TextBox(TextStyle style, out Label label, float width, float height, string text = "") =>
        new Node("Text").Sized(width, height).With(new Label(style, Localized(text)) { Wraps = true }, out label);

    /// <summary>Wrapped body text for a column, as high as it needs up to <paramref name="maxHeight"/>.</summary>
    public static Node Paragraph(string text, float width = DialogContentWidth, float maxHeight = 900) =>
        Paragraph(out _, width, maxHeight, text);

    public static Node Paragraph(out Label label, float width = DialogContentWidth, float maxHeight = 900, string text = "")
    {
        var node = TextBox(Lettering.Body, out label, width, 0, text);
        (label.FitsHeight, label.MaxHeight) = (true, maxHeight);
        return node;
    }

    /// <summary>Aligns a text within its box to one of the <see cref="Anchor"/> points.</summary>
    public static Node Aligned(this Node text, Vector2 alignment)
    {
        text.Require<Label>().Alignment = alignment;
        return text;
    }

    static string Localized(string text) =>
        text.StartsWith(KeyPrefix, StringComparison.Ordinal) ? StringLocalization.Instance.GetString(text) : text;
}
