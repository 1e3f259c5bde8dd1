using static Widgets;

/// <summary>The title picture. Its sky shows at once, so that a question asked at launch has something behind it.</summary>
public static class SplashScene
{
    const int SortOrder = 40, ExhibitRank = 4;
    const float LogoScale = 1.56f, LetterGap = -15, FanDegrees = 2.2f;

    /// <summary>Low enough for a save notice of three lines to hang in the sky above the title's clouds.</summary>
    const float TitleHeight = 574;

    static readonly Color[] LetterColors = [Palette.Tangerine, Palette.Gold, Palette.Pink, Palette.Lime, Palette.Aqua];

    public static IEnumerable<Node> Build()
    {
        // The jingle is longer than the splash, so its source must outlive the scene.
        Scenes.Add(new Node("Jingle").With(new AudioSource { Clip = AudioClip.Named("jingle") }, out var jingle));
        var entrance = new ClipPlayer { Clip = Entrance(), PlaysWhenEnabled = true };
        var picture = Group("Picture", Sunshine().At(0, -60), Meadow(), Bath(), Bubbles(), Title().At(0, TitleHeight)).With(entrance);
        var sky = Stretched("ui/sky").Filling();
        if (GDPRView.IsUnanswered) sky.Holding(Welcome().With(new UntilShown { Successor = picture }));
        return
        [
            Canvas.OnScreen("Splash", SortOrder)
                .Holding(sky, picture)
                .With(new SplashScreenController { _SplashScreen = picture, _Source = jingle, _Animation = entrance }),
        ];
    }

    static NodeClip Entrance() => new NodeClip(0.3f)
        .Keyed("Title", Channel.Scale, "0:0.7, 0.3:1 OutBack")
        .Keyed("Bath", Channel.Scale, "0:0.9, 0.25:1 OutBack");

    /// <summary>Frames the consent question, which brings Bix with it and fills the middle of the screen.</summary>
    static Node Welcome() => Group("Welcome",
        Sunshine().At(0, 380),
        Meadow(),
        Exhibit("WoodTub").At(-265, -680),
        Exhibit("ClawfootTub").At(275, -690),
        Bubbles(),
        Title().At(0, 790).Scaled(0.85f));

    static Node Exhibit(string attraction) => RideModels.Ride(attraction, ExhibitRank).Scaled(0.66f);

    static Node Sunshine() => Rays(2000, Color.White.WithAlpha(0.5f));

    static Node Meadow() => Picture("splash/meadow").Anchored(Anchor.Bottom);

    static Node Bath() => new Node("Bath").At(0, -270).Holding(
        Picture("splash/tub#back"),
        new Node("Bix").With(new Rig(MascotModels.RigName, Constants.DefaultCostumeID) { Looping = "wave" }).At(0, -110).Scaled(1.95f),
        Picture("splash/tub#front"),
        Picture("splash/tub#duck").At(335, 55).Mirrored().Rocking(degrees: 8, seconds: 1));

    static Node Bubbles() => new Node("Bubbles").At(0, -300).With(new Particles("fx/bubble")
    {
        Rate = 6,
        Prewarms = true,
        Area = new Vector2(Screen.Width, 400),
        Direction = (80, 100),
        Speed = (200, 340),
        Lifetime = 4,
        Size = (0.5f, 1.4f),
        Sway = 20,
    });

    static Node Title()
    {
        var name = StringLocalization.Instance.GetString("string_Game_Title");
        var letters = name.Select((letter, index) => Letter(letter, index, fromMiddle: index - (name.Length - 1) / 2f));
        return new Node("Title").Holding(
            Picture("ui/foam").At(-360, 50).Scaled(1.2f),
            Picture("ui/foam").At(370, 46).Mirrored(),
            Ribbon(Tone.Violet, "string_Game_Tagline", width: 860).At(0, -190),
            Row(LetterGap, letters).Scaled(LogoScale));
    }

    // The letters fan out from the middle, and each rocks to its own beat.
    static Node Letter(char letter, int index, float fromMiddle) =>
        Text(Lettering.Banner.In(LetterColors[index % LetterColors.Length]), $"{letter}")
            .Turned(-fromMiddle * FanDegrees)
            .Rocking(degrees: 4, seconds: 0.8f + index * 0.07f);
}
