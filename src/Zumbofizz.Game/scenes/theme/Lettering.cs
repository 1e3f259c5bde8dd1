/// <summary>Text on paper is ink; text on art is white with the ink outline.</summary>
public static class Lettering
{
    const string Bold = "Fredoka-Bold", SemiBold = "Fredoka-SemiBold";

    public static readonly TextStyle Amount = new(Bold, 82, Palette.Ink);

    /// <summary>The one figure that a paper card is about, such as a prize.</summary>
    public static readonly TextStyle Figure = new(Bold, 150, Palette.Ink) { BlankLineHeight = 0.2f };
    public static readonly TextStyle Heading = new(Bold, 52, Palette.Ink);
    public static readonly TextStyle Caption = new(Bold, 42, Palette.Ink);
    public static readonly TextStyle Accent = new(Bold, 36, Palette.Water);
    public static readonly TextStyle Speech = new(SemiBold, 56, Palette.Ink);
    public static readonly TextStyle Body = new(SemiBold, 42, Palette.Ink);
    public static readonly TextStyle Detail = new(SemiBold, 34, Palette.Ink);
    public static readonly TextStyle Footnote = new(SemiBold, 32, Palette.FaintInk);

    public static readonly TextStyle Banner = Outlined(116, width: 0.095f);
    public static readonly TextStyle Title = Outlined(68, width: 0.1f);
    public static readonly TextStyle OnArt = Outlined(52, width: 0.105f);
    public static readonly TextStyle OnArtSmall = Outlined(42, width: 0.115f);
    public static readonly TextStyle OnArtTiny = Outlined(34, width: 0.125f);

    /// <summary>On an ink surface, where an outline would not show.</summary>
    public static readonly TextStyle OnInk = new(Bold, 36, Color.White);

    /// <summary>The same, for the one figure that a small ink plate is about, such as a countdown.</summary>
    public static readonly TextStyle OnInkLarge = new(Bold, 42, Color.White);

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    static TextStyle Outlined(float size, float width) =>
        new(Bold, size, Color.White) { OutlineColor = Palette.Ink, OutlineWidth = width, OutlineDrop = 0.045f };
}
