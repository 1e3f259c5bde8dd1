using static ParkLayout;
using static Widgets;

/// <summary>The balloon vendor, his hiding places along the path, and the badge that says he is about.</summary>
public static class VendorScene
{
    public const string RigName = "flybys/vendor";

    const float FigureScale = 0.8f, BadgeSize = 132;

    static readonly Vector2 FloatsInFrom = new(160, 700);

    /// <summary>
    /// How far up the park from where he hides the badge centres the view, in stations. It shows him low enough that the badge
    /// at the side leaves him and his balloons in the clear, and that the sign of the attraction to come stands whole below the
    /// readouts, its header readable; the bottom bar and Bix's porthole are still well below his feet.
    /// </summary>
    const float FoundStationsUp = 0.55f;

    /// <summary>For the world. The indicator is for the left side column of the screen.</summary>
    public static Node Build(FlyByView flybys, out Node indicator)
    {
        Node[] places = [.. Enumerable.Range(0, Attractions - 1).Select(HidingPlace)];
        indicator = Indicator();
        var vendor = new Node("HideAndSeek")
            .Holding(places)
            .Holding(Figure(out var rig, out var dust).As(out Node figure))
            .With(
                new GuestHideAndSeekController
                {
                    _FlybyView = flybys,
                    _GuestTransform = figure,
                    _Figure = rig,
                    _PuffAnimation = dust,
                    _Points = [.. places.Select(place => place.Require<GuestHideAndSeekPoint>())],
                    _BurstData = DesignData.VendorBurst,
                    _UIIndictor = indicator,
                },
                out var controller)
            .Registered(RegistryIDs.HideAndSeek);
        figure.OnClick(controller.HandleGuestPressed);
        indicator.OnClick(controller.HandleIndicatorPressed);
        return vendor;
    }

    /// <summary>On the bend of the path across from an attraction, where its controls never cover him.</summary>
    static Node HidingPlace(int attraction)
    {
        var x = PathX(attraction);
        return new Node($"HidingPlace{attraction}")
            .StandingAt(attraction, x, FigureScale)
            .With(new GuestHideAndSeekPoint
            {
                AppearOffset = new Vector3(-MathF.Sign(x) * FloatsInFrom.X, FloatsInFrom.Y, 0),
                FoundCentre = PointAt(attraction + FoundStationsUp, x),
            });
    }

    static Node Figure(out Rig rig, out Rig dust) => new Node("Vendor")
        .Registered("Vendor_Figure")
        .Hidden()
        .With(new Canvas { Mode = CanvasMode.Upright })
        .With(new Button())
        .Holding(
            new Node("TapArea").Sized(340, 580).At(0, 280).Solid(),
            new Node("Dust").Hidden().At(0, 40).With(new Rig("host/puff"), out dust),
            new Node("Figure").With(new Rig(RigName), out rig));

    static Node Indicator() => RoundButton(Tone.Gold, new Node("Head").At(0, -108).Scaled(0.4f).Holding(
                new Node("Portrait").With(new Rig(RigName, "portrait"))), BadgeSize)
        .Named("VendorIndicator")
        .Registered("Vendor_Indicator")
        .Holding(Text(Lettering.OnArtTiny, "string_Vendor_FindMe").Anchored(Anchor.Bottom, 0, -30).Pulsing())
        .Hidden()
        .PoppingIn();
}
