using static Widgets;

// The smoke that opens the minigame and the wave that ends it.
public static partial class GhostScreen
{
    const int SmokeRows = 4;
    const float WaterDepth = 2300;

    static readonly NodeClip RollingIn = new NodeClip(1)
        .Keyed("LeftBank", Channel.X, "0:-1150, 0.55:0 OutCubic")
        .Keyed("RightBank", Channel.X, "0:1150, 0.55:0 OutCubic")
        .Keyed("Greeting", Channel.Scale, "0:0, 0.4:0, 0.9:1 OutBack")
        .Keyed("Taps", Channel.Active, "0:0, 0.8:0, 0.9:1");

    static readonly NodeClip Parting = new NodeClip(0.7f)
        .Keyed("LeftBank", Channel.X, "0:0, 0.65:-1150 InSine")
        .Keyed("RightBank", Channel.X, "0:0, 0.65:1150 InSine")
        .Keyed("Greeting", Channel.Scale, "0:1, 0.25:0 InBack")
        .Calling(0.68f, smoke => smoke.Active = false);

    /// <summary>
    /// How the two small ghosts grow in, once the others have all but risen in with the wave, and lag as the others drift up, so
    /// that they keep between the window's bottom edge and the banner until they all fly off: high enough that the foam along
    /// the wave's lower edge, rising past as they grow in, leaves their bubbles whole.
    /// </summary>
    const string GrowingIn = "0:0, 0.85:0, 1.3:1 OutCubic", Lagging = "0:0, 1.1:0, 3.2:-90 Linear";

    // The two ghosts beside the middle one drift off at the window's sides, outside the counter's plaque, which would cut their
    // bubbles wherever it stands.
    const float SideGhostX = 410, SideGhostScale = 0.85f;

    // The water covers the screen after one second, which is when the board goes.
    static readonly NodeClip Washing = new NodeClip(4.2f)
        .Keyed("Water", Channel.Y, "0:-2300, 0.85:-60 OutQuad, 1.15:60 Linear, 2.1:2350 InQuad")
        .Keyed("Party", Channel.Active, "0:0, 1.5:0, 1.6:1")
        .Keyed("Farewell", Channel.Y, "0:-1500, 1.1:-80 OutCubic, 3.2:40 Linear, 4.1:1500 InCubic")
        .Keyed("LeftStraggler", Channel.Scale, GrowingIn)
        .Keyed("RightStraggler", Channel.Scale, GrowingIn)
        .Keyed("LeftStraggler", Channel.Y, Lagging)
        .Keyed("RightStraggler", Channel.Y, Lagging)
        .Keyed("Cheer", Channel.Scale, "0:0, 0.8:0, 1.2:1 OutBack, 3.7:1, 4:0 InBack");

    // It takes no tap until it has rolled in, or the click that brought the window back would blow it away unread.
    static Node Smoke() => SmokeBanks("Smoke").Holding(Group("Taps").Solid().Hidden())
        .With(new Button())
        .With(new ButtonAudio { SFXName = SFXController.SFXNames.DragPoof })
        .Playing(RollingIn);

    /// <summary>The smoke goes at the tap, and this twin takes its place to drift apart.</summary>
    static Node ClearingSmoke() => SmokeBanks("ClearingSmoke").Playing(Parting);

    static Node SmokeBanks(string name) => Group(name,
        Bank("LeftBank", x: -290, y: 790, firstDark: true),
        Bank("RightBank", x: 300, y: 730, firstDark: false),
        new Node("Greeting").Holding(
            Ghost(1).At(-350, 190).Scaled(1.3f).Turned(12),
            Ghost(2).At(350, 170).Scaled(1.3f).Turned(-12),
            Ghost(0).At(0, 300).Scaled(2.7f),
            Panel(Surface.Paper, 860, 290).At(0, -190).Holding(TextBox(Lettering.Body, "string_Ghosts_Intro", 740, 150).At(0, -16)),
            Ribbon(Tone.Violet, "string_Generic_GhostTitle", 940).At(0, -40),
            Text(Lettering.Title, "string_Ghosts_Start", 940).At(0, -470).Pulsing(0.03f),
            new Node("Hint").At(0, -550).Turned(14).Holding(Picture("ghosts/glove").Playing(Tapping))));

    static Node Bank(string name, float x, float y, bool firstDark) => new Node(name).Holding(Enumerable.Range(0, SmokeRows).Select(row =>
        Picture(row % 2 == 0 == firstDark ? "ghosts/smoke_dark" : "ghosts/smoke").At(x, y - row * 510).Bobbing(height: 10, seconds: 4)));

    static Node Wave()
    {
        var wave = Group("Wave",
            new Node("Water").As(out var water).Holding(
                Picture("ghosts/wave").Sized(1240, WaterDepth),
                new Node("Bubbles").With(new Particles("fx/bubble")
                {
                    Rate = 40,
                    Prewarms = true,
                    Duration = 2,
                    Area = new Vector2(Screen.Width, WaterDepth - 400),
                    Direction = 90,
                    Speed = (80, 240),
                    Lifetime = (0.8f, 1.4f),
                    Size = (0.7f, 2),
                }),
                Picture("ghosts/crest").At(0, WaterDepth / 2 - 40),
                Picture("ghosts/crest").At(0, -WaterDepth / 2 + 40).Mirrored()),
            new Node("Party").Hidden().As(out var party).Holding(Flourishes.Confetti().At(-360, -500), Flourishes.Confetti().At(360, -500)),
            new Node("Farewell").Holding(
                Ghost(1, "adrift").At(-SideGhostX, 130).Scaled(SideGhostScale).Turned(10),
                Ghost(0, "adrift").At(0, 220).Scaled(1.3f),
                Ghost(2, "adrift").At(SideGhostX, 110).Scaled(SideGhostScale).Turned(-10),
                Straggler("LeftStraggler", Ghost(3, "adrift").Scaled(0.85f)).At(-370, -725),
                Straggler("RightStraggler", Ghost(1, "adrift").Scaled(0.75f).Mirrored()).At(370, -735))
                .With(new PassesBehindWords { Everything = true, Covering = water }),
            new Node("Cheer").At(0, -520).Holding(Ribbon(Tone.Pink, "string_Ghosts_Done").Scaled(1.3f).Rocking(degrees: 3)))
            .Playing(Washing);

        // The party is thrown over the park, whose rising amounts go on showing through it.
        party.ClearOfWordsAround(wave, covering: water);
        return wave;
    }

    /// <summary>
    /// A small ghost that drifts off low beside the porthole, below the others: it grows in where it will drift, once they have
    /// risen in with the wave, rather than rise from under the window's edge and sit cut by it.
    /// </summary>
    static Node Straggler(string name, Node ghost) => new Node(name).Holding(ghost);
}
