using static Widgets;

/// <summary>
/// The tutorial's layer, from the bottom up: the blocks, what is lifted above them, the glove that shows a drag, Bix's lines, and
/// his other gloves.
/// </summary>
public static class TutorialOverlay
{
    public const int SortOrder = 600;

    /// <summary>Lighter than behind a popup, because the park is what Bix is talking about.</summary>
    public const float ShadeStrength = 0.42f;

    public static Node Build() => Canvas.OnScreen("Tutorial", SortOrder)
        .Holding(Blocks(), HandHints.Drags(), DialogueLayouts.Build(), MuteButton(), HandHints.Build());

    static Node MuteButton()
    {
        var button = RoundButton(Tone.Violet, "sound").Named("LessonMute").OnClick(LessonMuteButton.HandleClick).Hidden()
            .Anchored(Anchor.TopLeft, SettingsScreen.GearMargin, -SettingsScreen.GearMargin)
            .Holding(Stretched("ui/tags/red", 64, 64).Holding(Icon("close", 44)).Anchored(Anchor.BottomRight, 16, -8).As(out Node mark));
        return Group("Mute", button).With(new LessonMuteButton { Button = button, MutedMark = mark });
    }

    static Node Blocks()
    {
        var (visible, invisible, lifted) = (Block("VisibleBlock"), Block("InvisibleBlock"), Group("Lifted"));
        var shade = Shade(() => visible.Node.Active);
        shade.Require<BackdropShade>().Strength = ShadeStrength;
        return Group("Overlay", shade, visible.Node, invisible.Node, lifted)
            .With(new TutorialCanvas { _VisibleInputBlock = visible, _InvisibleInputBlock = invisible, _ObjectToAttach = lifted });
    }

    static Image Block(string name) => Wash(Palette.Dim.WithAlpha(0)).Named(name).Solid().Hidden().Require<Image>();
}
