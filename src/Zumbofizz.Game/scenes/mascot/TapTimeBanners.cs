/*
 * Builds the intro and outro cards of tap time, each a hidden node that plays one storyboard over
 * its named children. Banner lays out the card with the foam curtain beside it, and Storyboard
 * keys those children by name, so a renamed node must be renamed in both. The intro's card is gone
 * by the moment the curtain covers the screen; the outro's only begins to appear then.
 */
using static HostBonusButtonView;
using static Widgets;

/// <summary>The full-screen cards before and after tap time. The scenery changes while a curtain of foam covers the screen.</summary>
public static class TapTimeBanners
{
    /// <summary>
    /// The curtain takes this time to arrive and again to leave, 1.1 seconds in all, centred on the
    /// covered moment. It comes from -2200, stands at 0 when covering, and goes on to 2200.
    /// </summary>
    const float CurtainTravel = 2200, CurtainSeconds = 0.55f;
    const float FadeSeconds = 0.3f;

    static readonly Vector2[] FireworkPlaces = [new(-300, 330), new(310, 400), new(20, -690)];

    public static Node Intro() => Banner("TapTimeIntro", "string_TapTime_IntroTitle", "string_TapTime_IntroHint", "entertain",
        Storyboard(IntroSeconds, cardFrom: 0, cardUntil: IntroSceneChange, covered: IntroSceneChange), out _, out _);

    /// <summary>The card after tap time, whose words tell how the round went.</summary>
    public static Node Outro(out Label title, out Label hint) => Banner(
        "TapTimeOutro", "string_TapTime_OutroTitle", "string_TapTime_OutroHint", "clap",
        Storyboard(OutroSeconds, cardFrom: OutroSceneChange, cardUntil: OutroSeconds, covered: OutroSceneChange), out title, out hint);

    static Node Banner(
        string name, string title, string hint, string bixClip, NodeClip storyboard, out Label titleText, out Label hintText) =>
        Group(name,
            Group("Card",
                Wash(Palette.Stage),
                Rays(1700, Palette.Pink).At(0, 60),
                Group("Pops", FireworkPlaces.Select((place, index) => BathBombs.Firework(index).Named($"Pop{index}").At(place.WithZ()))),
                new Node("Star").At(0, -110).Holding(
                    new Node("Bix").Scaled(1.5f).With(new Rig(MascotModels.RigName) { Looping = bixClip }).With(new EquippedSkin())),
                new Node("Title").At(0, -250).Holding(Picture("host/ribbon"), Text(Lettering.Banner, out titleText, 760, title).At(0, 14)),
                TextBox(Lettering.OnArt, out hintText, 1000, 160, hint).Named("Hint").At(0, -480))
            .With(new CanvasGroup()),
            Flourishes.FoamWall().Named("Curtain"))
        .Solid()
        .Hidden()
        .Playing(storyboard);

    // Bix grows and shrinks while the card is solid: fading, he would show his overlapping pieces.
    static NodeClip Storyboard(float length, float cardFrom, float cardUntil, float covered)
    {
        // With cardFrom at 0, the card is solid at 0.3 and Bix full size at 0.7. He starts to
        // shrink 0.45 seconds before cardUntil and is gone 0.15 before it, halfway through the
        // fade. The card therefore needs at least 1.15 seconds, or his keys fall out of order.
        var storyboard = new NodeClip(length)
            .Keyed("Card", Channel.Alpha, (cardFrom, 0), (cardFrom + FadeSeconds, 1), (cardUntil - FadeSeconds, 1), (cardUntil, 0))
            .Keyed("Star", Channel.Scale,
                (cardFrom + FadeSeconds, 0),
                (cardFrom + 0.7f, 1, Ease.OutBack),
                (cardUntil - 1.5f * FadeSeconds, 1),
                (cardUntil - FadeSeconds / 2, 0, Ease.InBack))
            .Keyed("Title", Channel.Scale, (cardFrom + 0.4f, 0), (cardFrom + 1.4f, 1, Ease.OutElastic))
            .Keyed("Hint", Channel.Scale, (cardFrom + 0.8f, 0), (cardFrom + 1.1f, 1, Ease.OutBack))
            .Keyed("Curtain", Channel.Y,
                (covered - CurtainSeconds, -CurtainTravel),
                (covered, 0, Ease.OutQuad),
                (covered + CurtainSeconds, CurtainTravel, Ease.InQuad));
        // Pop times count from the start of the clip, not from cardFrom. Each index must have a
        // place in FireworkPlaces, which is where the Pop nodes get their names.
        foreach (var (index, time) in BannerPopTimes.Index()) storyboard.Keyed($"Pop{index}", Channel.Active, (0, 0), (time, 1, Ease.Step));
        return storyboard;
    }
}
