public static partial class Widgets
{
    /// <summary>A box with its caption, pressable as one. Its view shows and hides the <paramref name="tick"/>.</summary>
    public static Node TickBox(string text, out Node tick) => Row(Space.Small,
        Panel(Surface.Card, 76, 76).Holding(Icon("check", 76).Tinted(Palette.Lime).At(6, 10).Hidden().As(out tick)),
        Text(Lettering.Detail, text)).Pressable();
}
