using static ParkMaintenanceMinigameController;
using static Widgets;

// The places here are those of the pipes and buttons in the drawings of the cabinet and the panel.
public static partial class GhostScreen
{
    const int LightsPerSector = 3;
    const float FirstPipeY = 430, PipeGap = 290, FirstLightX = -350, LightGap = 220;
    const float PanelWidth = 928, KeypadX = 290;
    const float GhostOverLight = 112, GhostScale = 0.9f;
    const float HintSeconds = 0.2f;
    const int GlowsPerKeypad = 3;

    static readonly Vector2 PortholeFromLastLight = new(240, 50);

    // A sector's payout stands over its pipe, between the first two lamps, where its ghosts hung: so the ride in the porthole
    // stays in sight, and the last ghost flees from the lamp by the porthole without passing through it. It is a little smaller
    // than over the park, and starts low enough, to rise clear of both lamps and end under the cabinet's rim rather than over it.
    const float PayoutScale = 0.8f;
    static readonly Vector2 PayoutOverPipe = new(FirstLightX + LightGap / 2, 80);
    static readonly Vector2[] Keys = [new(-56, 58), new(56, -52), new(56, 58), new(-56, -52)];

    // Shares that are exact in binary, so that they add up to the earnings to the last sud.
    static readonly (string Ride, float Share)[] Plan = [("WoodTub", 0.25f), ("ClawfootTub", 0.25f), ("HotTub", 0.5f)];

    static readonly NodeClip Arriving = new NodeClip(0.9f)
        .Keyed("Night", Channel.Alpha, "0:0, 0.5:1")
        .Keyed("Cabinet", Channel.Active, "0:0, 0.5:0, 0.6:1");

    static readonly NodeClip Flowing = new NodeClip(0.35f).Keyed(NodeClip.Self, Channel.ScaleX, "0:0, 0.35:1 OutQuad");
    static readonly NodeClip Dawning = new NodeClip(0.7f).Keyed(NodeClip.Self, Channel.Scale, "0:0, 0.25:0, 0.7:1 OutBack");
    static readonly NodeClip Flashing = new NodeClip(0.25f).Keyed(NodeClip.Self, Channel.Alpha, "0:1, 0.1:1, 0.25:0.3");

    static readonly NodeClip Tapping = new NodeClip(0.4f, loops: true)
        .Keyed(NodeClip.Self, Channel.Y, "hop -26")
        .Keyed(NodeClip.Self, Channel.Scale, "hop 0.12");

    static Node Board(out Sectors[] sectors, out Button panel, out ButtonPanel[] glows, out Node picture)
    {
        // The ghosts of every row hang behind all the lamps, so that one rising in its bubble never hides a lamp of the row above.
        var ghosts = new Node("Ghosts");
        var cabinet = new Node("Cabinet").Anchored(Anchor.Bottom, 0, 700).Holding(Picture("ghosts/cabinet").As(out picture), ghosts);
        sectors = [.. Plan.Select((sector, row) => Sector(cabinet, ghosts, row, sector.Ride, sector.Share))];

        // The fizz of a fixed lamp flies out over the pipes, and passes behind the lamps, so that each check shows whole.
        HashSet<Node> lamps = [.. sectors.SelectMany(static sector => sector.lights)];
        cabinet.ClearOfWordsAround(cabinet, subjects: () => ScreenPlaces.ScreenBoundsOfEach(lamps).Values);
        glows = [Keypad(-KeypadX), Keypad(KeypadX), new([Glow(0, 10, size: 3.2f)], maximumGlows: 1)];
        cabinet.Holding(JammedPanel(glows.SelectMany(group => group.buttonGlows)).As(out panel).At(0, -452));
        return Group("Board", Group("Night", Wash(Palette.Dim)).With(new CanvasGroup()), cabinet).Playing(Arriving).Hidden();
    }

    static Sectors Sector(Node cabinet, Node ghosts, int row, string ride, float share)
    {
        Node[] lights = [.. Enumerable.Range(0, LightsPerSector).Select(column =>
        {
            var (x, y) = (FirstLightX + column * LightGap, FirstPipeY - row * PipeGap);
            ghosts.Holding(Ghost(row * LightsPerSector + column).At(x, y + GhostOverLight).Scaled(GhostScale).As(out Rig ghost));
            return Light(ghost).At(x, y);
        })];

        // The gaps are those between the lamps: the first lamp stands by the cabinet's wall and the last by the porthole.
        for (var column = 0; column < LightsPerSector; column++)
        {
            List<(float, HauntedLight?)> gaps = [];
            if (column > 0) gaps.Add((-LightGap / 2, lights[column - 1].Require<HauntedLight>()));
            if (column < LightsPerSector - 1) gaps.Add((LightGap / 2, lights[column + 1].Require<HauntedLight>()));
            lights[column].Require<HauntedLight>().Gaps = gaps;
        }

        var porthole = new Node("Porthole").At(lights[^1].LocalPosition + new Vector3(PortholeFromLastLight, 0)).Holding(
            Picture("ghosts/porthole#frame"),
            RideAtItsRank(ride, 160),
            Picture("ghosts/porthole#night"));
        lights[^1].Child(GreenLight)!.Holding(LitPorthole(ride).At(PortholeFromLastLight.X, PortholeFromLastLight.Y));
        var payout = new Node("Payout").At(PayoutOverPipe.X, lights[0].LocalPosition.Y + PayoutOverPipe.Y);
        cabinet.Holding(porthole, payout).Holding(lights);
        return new Sectors(payout, lights, share);
    }

    // Whatever hangs under the green lamp makes its entrance as the light is fixed.
    static Node Light(Rig ghost) => new Node("Light")
        .Holding(
            Picture("ghosts/lamp#socket"),
            Picture("ghosts/lamp#red").Named(RedLight),
            Picture("ghosts/lamp#green").Named(GreenLight).Hidden().As(out Node green).Holding(
                Picture("ghosts/water").At(58, 0).Playing(Flowing),
                new Node(Halo).Scaled(2).With(new Image("fx/glow") { Color = Palette.Lime.WithAlpha(HaloGlow), IsAdditive = true }),
                Fizz(pieces: 16).At(0, 70)))
        .With(new HauntedLight { Ghost = ghost, Green = green });

    static Node LitPorthole(string ride) => new Node("Lit").Playing(Dawning).Holding(
        Rays(400, Palette.Gold),
        Picture("ghosts/porthole#frame"),
        Picture("ghosts/porthole#day"),
        RideAtItsRank(ride, 176).Rocking(),
        Fizz(pieces: 24));

    static Node RideAtItsRank(string ride, float size) => Portrait(out _, size, tight: true).With(new RankPicture { Attraction = ride });

    static Node Fizz(int pieces) => new Node("Fizz").With(new Particles("fx/bubble", "fx/sparkle", "fx/star")
    {
        Burst = pieces,
        Speed = (300, 800),
        Drag = 3,
        Gravity = -200,
        Lifetime = (0.6f, 1.1f),
        Size = (0.5f, 1),
        Spin = (-180, 180),
    });

    static Node JammedPanel(IEnumerable<Node> glows)
    {
        var hints = new Node("Hints").Holding(
            new Node("Hand").At(30, -10).Turned(24).Holding(Picture("ghosts/glove").Scaled(0.85f).Playing(Tapping)),
            Badge(Tone.Violet, "string_Ghosts_Mash", 290).At(0, 176).Scaled(1.25f).Pulsing(0.03f, seconds: 0.4f));
        var panel = PushButton(Tone.Gold, PanelWidth, 364, Picture("ghosts/panel").Holding(glows).Holding(hints))
            .Named("JammedPanel")
            .Silent();
        panel.Require<Button>().StateChanged += state => hints.ScaleTo(state == ButtonState.Disabled ? 0 : 1, HintSeconds);

        // Many will tap the ghosts instead, which counts all the same.
        return panel.Holding(new Node("Pipes").Sized(PanelWidth, 900).At(0, 650).Solid());
    }

    static ButtonPanel Keypad(float x) => new([.. Keys.Select(key => Glow(x + key.X, key.Y, size: 1.5f))], GlowsPerKeypad);

    static Node Glow(float x, float y, float size) =>
        new Node("Glow").At(x, y).Scaled(size).Hidden().With(new Image("fx/glow") { IsAdditive = true }).Playing(Flashing);
}
