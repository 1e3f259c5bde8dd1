/*
 * Builds the node tree of the intermission and hands its moving parts to an Intermission
 * component, which performs the show. The set is laid out in its opening state: the rays and the
 * ducks' words at scale zero, the prize small in its bubble, the confetti waiting for its cue. The
 * same tree serves a show that is played and one that is only laid out for its pictures to be made
 * ahead, so Build itself starts no part of the performance.
 */
using static Widgets;

namespace Zumbofizz.Desktop;

/// <summary>The set of the intermission: Bix in a tub on a bathroom stage, with a chorus of ducks.</summary>
static class IntermissionStage
{
    const string Art = "services/intermission/";

    /// <summary>Where Bix's face lies in his figure, as fractions of its width and height from its lower left corner.</summary>
    static readonly Rect FaceInFigure = Rect.Between(new(0.2f, 0.25f), new(0.8f, 0.75f));

    /// <summary>
    /// The close button is only laid out here; whoever plays the show must connect it to the sheet.
    /// </summary>
    public static Node Build(out Intermission show, out Node close)
    {
        var bix = new Rig("bix", "mascot_showercap") { Looping = "bubbles" };
        var confetti = Confetti();
        // The parts caught with As are the ones needed again further down. The show moves each
        // curtain to -450 times its own horizontal scale, so mirroring is what sends the right one
        // the other way: to -450 at a scale of 1, to 450 at -1. Within the prize, the bubble must
        // stay the last child, because it is fetched by that position below.
        var stage = Group("Stage",
            Picture(Art + "stage"),
            new Node("Fizz").At(0, -200).With(Fizz()),
            Rays(1100, Palette.Gold).At(0, 400).Scaled(0).As(out var rays),
            new Node("Bix").At(0, -290).Scaled(1.5f).With(bix).As(out var figure),
            Picture(Art + "tub").At(0, -250),
            new Node("Prize").At(0, 400).Scaled(Intermission.FirstBubbleScale).Bobbing(14).Holding(
                Picture("services/gift").Rocking(8, seconds: 1.2f).As(out var gift),
                Picture(Art + "bubble").Pulsing(0.025f, seconds: 0.7f)).As(out var prize),
            Duck(-300, "string_Intermission_Line1", out var first),
            Duck(0, "string_Intermission_Line2", out var second),
            Duck(300, "string_Intermission_Line3", out var third),
            Picture(Art + "curtain").As(out var left),
            Picture(Art + "curtain").Mirrored().As(out var right),
            Picture(Art + "valance"),
            new Node("Confetti").At(0, 400).With(confetti).As(out var thrown),
            Text(Lettering.Title, "string_Intermission_Title", 700).Anchored(Anchor.Top, 0, -56),
            Stretched("ui/tags/violet", 124, 124).Anchored(Anchor.TopLeft, Space.Medium, -Space.Medium)
                .Holding(Text(Lettering.Title, out var countdown, 90).Named("Countdown")),
            RoundButton(Tone.Red, "close", 112).Named("Close").Anchored(Anchor.TopRight, -Space.Medium, -Space.Medium).As(out close),
            Text(Lettering.OnArt, out var caption, 960, "string_Intermission_Countdown").Anchored(Anchor.Bottom, 0, 136),
            Bar(Tone.Gold, 860, 64, out var progress).Anchored(Anchor.Bottom, 0, 56));

        // The confetti rains on Bix and the chorus, but leaves his face and the words of the stage in sight.
        thrown.ClearOf(stage, Flourishes.Part(figure, FaceInFigure));
        // The order of Chorus is the order of singing. The show counts seconds from 0 to 4 and
        // picks element second - 1, so the three singers come in at 1, 2 and 3, and nobody new
        // sings at 0 or 4.
        return stage.With(new Intermission
        {
            Band = stage.Attach(new AudioSource { Clip = AudioClip.Named("jingle") }),
            Bix = bix,
            Curtains = [left, right],
            Chorus = [first, second, third],
            Prize = prize,
            Bubble = prize.Children[^1],
            Gift = gift,
            Rays = rays,
            Confetti = confetti,
            Countdown = countdown,
            Caption = caption,
            Progress = progress,
        }, out show);
    }

    /// <summary>
    /// Hop moves the inner duck to a local height of 70 and back to 0, so its place on the stage
    /// belongs to the outer node. The words are the duck's sibling, not its child, and so stay
    /// still while it hops.
    /// </summary>
    static Node Duck(float x, string line, out Intermission.Singer singer)
    {
        var duck = new Node("Duck").Holding(Picture(Art + "duck").Scaled(1.15f).Rocking(7, seconds: 1));
        // At scale 0 the line is hidden until its singer's turn, when Sing grows it to 1.
        var words = Panel(Surface.Pill, 270, 88).At(0, -98).Scaled(0).Holding(Text(Lettering.Caption, line, 230).At(0, 4));
        singer = new Intermission.Singer(duck, words);
        return new Node("Singer").At(x, -516).Holding(duck, words);
    }

    /// <summary>
    /// Needs no cue, so unlike the confetti it is not handed to the show.
    /// </summary>
    static Particles Fizz() => new("fx/bubble")
    {
        Rate = 9,
        Area = new Vector2(560, 20),
        Direction = (65, 115),
        Speed = (140, 300),
        Lifetime = (2.5f, 4),
        Size = (0.4f, 1.2f),
        Sway = 24,
        Prewarms = true,
    };

    /// <summary>
    /// One burst that belongs to the bow: with PlaysWhenEnabled off, it waits for TakeABow to call
    /// Play after the countdown.
    /// </summary>
    static Particles Confetti() => new("fx/confetti", "fx/sparkle")
    {
        Burst = 70,
        Radius = (160, 240),
        Speed = (300, 900),
        Gravity = 700,
        Drag = 1.5f,
        Lifetime = 1.5f,
        Size = (0.6f, 1),
        Spin = (-300, 300),
        Colors = [Palette.Gold, Palette.Pink, Palette.Lime, Color.White],
        PlaysWhenEnabled = false,
    };
}
