public static partial class Widgets
{
    /// <summary>The green button that starts a rewarded video.</summary>
    public static Node VideoButton(string text, float width) =>
        PushButton(Tone.Green, width, ButtonHeight, Row(Space.Small, Icon("video", 84), Text(Lettering.OnArt, text)));
}
