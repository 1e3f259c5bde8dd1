namespace Zumbofizz.Engine;

/// <summary>A word, a space, a line break or an inline sprite. Its width and scale are relative to the label's text size.</summary>
record struct TextRun(string Text, Sprite? Sprite, float Scale, Color? Color, float Width)
{
    public readonly bool IsSpace => Text == " ";

    public readonly bool IsLineBreak => Text == "\n";

    /// <summary>Where the run begins on its baseline, in the label's own space, once it is laid out.</summary>
    public Vector2 Position { get; set; }
}
