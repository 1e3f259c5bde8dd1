using static Widgets;

/// <summary>The soap-dish saucer, its beam and its night sky.</summary>
public static class Ufo
{
    /// <summary>How far under the saucer's origin its beam begins.</summary>
    public const float HatchDepth = 70;

    /// <summary>The surround that carries the night sky on round the screen, in a window of another shape.</summary>
    public const string SpaceSurround = "space";

    const float BeamWidth = 360, BeamLength = 400;

    static readonly NodeClip SwoopingIn = new NodeClip(0.9f)
        .Keyed(NodeClip.Self, Channel.X, "0:340, 0.9:0 OutBack")
        .Keyed(NodeClip.Self, Channel.Y, "0:160, 0.5:-24, 0.9:0")
        .Keyed(NodeClip.Self, Channel.Scale, "0:0.4, 0.6:1");

    /// <summary>About 420 across and 330 high, about the middle of its dish.</summary>
    public static Node Saucer(out Rig rig) => new Node("Saucer").With(new Rig("prestige/ufo"), out rig);

    /// <summary>Shines down from the hatch of a saucer at the same origin.</summary>
    public static Node Beam(float width, float length)
    {
        var light = new Node("Light").With(new Rig("prestige/beam"));
        light.LocalScale = new Vector3(width / BeamWidth, length / BeamLength, 1);
        return new Node("Beam").At(0, -HatchDepth).PoppingIn(from: 0).Holding(light);
    }

    public static Node NightSky() => Stretched("prestige/space").Filling().Solid().Holding(
        new Node("Twinkles").At(0, 380).With(new Particles("fx/sparkle")
        {
            Rate = 7,
            Area = new Vector2(Screen.Width, 1150),
            Lifetime = (1, 2),
            Size = (0.3f, 0.8f),
            Colors = [Palette.Paper, Palette.Gold, Palette.Aqua],
            Prewarms = true,
        }));

    /// <summary>Bix as he is dressed at this moment.</summary>
    public static Node Passenger() =>
        new Node("Bix").With(new Rig(MascotModels.RigName, ScenarioInstance.Current.HostEquippedCostume.ID) { Looping = "dragged" });

    /// <summary>The UFO of the park screen. It flies in whenever it is shown.</summary>
    public static Node Visitor(out PrestigeObjectView view)
    {
        var offer = new Node("Ufo_Offer").Sized(270, 270).Hidden().Pressable().Registered("Ufo_Offer")
            .With(new PointerEvents(), out var pointer)
            .Holding(Picture("prestige/portal").At(0, 20).PoppingIn(from: 0))
            .Holding(new Node("Flight").Playing(SwoopingIn).Holding(
                new Node("Craft").At(0, 14).Scaled(0.62f).Holding(Beam(380, 130).Hidden().As(out Node beam), Saucer(out var rig)),
                new Node("Tag").At(0, -18).Rocking(degrees: 5).Holding(
                    Picture("prestige/tag"),
                    Text(Lettering.OnArtSmall, out var price, 212).At(0, -66))));

        var button = offer.Require<Button>();
        var own = view = new PrestigeObjectView { _PriceObject = button, _PriceText = price, _Skeleton = rig, _Beam = beam };
        offer.OnClick(own.HandleClicked);
        pointer.Entered += own.HandleTouchEnter;
        pointer.Exited += own.HandleTouchExit;
        pointer.Dragged += own.HandleDrag;
        return new Node("Ufo").Holding(offer).With(own);
    }
}
