using static Widgets;

/// <summary>One attraction's place in the world. Positions are screen points from the foot of the ride.</summary>
public static class AttractionSite
{
    /// <summary>How much larger the detail screen shows a ride, and at which height of the screen its foot then is.</summary>
    const float Zoom = 1.05f, ZoomedFootY = 1130;

    public const float WidgetRowY = -146;

    const float SceneryScale = 0.78f, SignScale = 0.84f;
    const int BehindRideOrder = -1, EffectsOrder = 5;
    const float BurstReach = 1.5f;

    /// <summary>Where the foam of a new rank or an opening starts round the ride's middle.</summary>
    static readonly Vector2 FoamArea = new(420, 240);

    static readonly Vector2 ScenerySpread = new(0.7f, 0.85f);
    static readonly Rect Extent = new(-620, -260, 1240, 1000);

    // The ride sinks into a squash as its rank's burst begins, takes its new look at the bottom, and springs up in it.
    static readonly NodeClip Springing = new NodeClip(GeneratorView.NewLookAfter + 0.5f)
        .Keyed(NodeClip.Self, Channel.ScaleX, (0, 1), (GeneratorView.NewLookAfter, 1.12f, Ease.InQuad),
            (GeneratorView.NewLookAfter + 0.2f, 0.94f, Ease.OutQuad), (GeneratorView.NewLookAfter + 0.5f, 1, Ease.InOutSine))
        .Keyed(NodeClip.Self, Channel.ScaleY, (0, 1), (GeneratorView.NewLookAfter, 0.8f, Ease.InQuad),
            (GeneratorView.NewLookAfter + 0.2f, 1.1f, Ease.OutQuad), (GeneratorView.NewLookAfter + 0.5f, 1, Ease.InOutSine));

    public static Node Build(GeneratorDataObject attraction, int index)
    {
        Node[] scenery = [.. RideModels.Scenery(attraction.ID).Select(piece => SceneryPiece(attraction.ID, piece))];
        var inwards = -MathF.Sign(ParkLayout.SiteX(index));

        // The bar and the buy button keep to the middle of the screen, so that they pass between the buttons at its sides.
        var middleOfScreen = -ParkLayout.SiteX(index);
        var signShift = AttractionWidgets.ClosedSignShift(ParkLayout.SiteX(index));
        var site = new Node(attraction.ID).AtSite(index).Holding(
            ParkLayout.Pad(index, out var ground),
            Layer("Marks", ParkLayout.PadOrder + 1).As(out Canvas marks).Holding(Highlight().As(out var highlight)),
            // A new rank, and a ride that opens, burst from behind the ride and its scenery, so that the new look is seen whole as it
            // comes rather than through the foam as it fades.
            // It waits hidden, layer and all, so that a park without either has no layer more to sort in each frame.
            Layer("BehindRide", BehindRideOrder).Hidden().As(out var behindRide).Holding(new Node("Middle").At(0, 150).Holding(
                RankEffect(BurstReach, rising: true).Hidden().As(out var rankBurst),
                RankEffect(reach: 1).Named("OpeningEffect").Hidden().As(out var openingBurst))),
            // The light and fizz of a burst that Bix throws from the ride shine from behind it, so that its bather shows whole.
            Layer("BurstLight", BehindRideOrder).Hidden().As(out var burstLight)
                .Holding(new Node("Middle").At(0, 150).Holding(FlybyLayer.Spray(behindRide: true).As(out var burstSpray))),
            Layer("Ride", 0)
                .Holding(scenery.Where(piece => piece.AnchoredPosition.Y > 0))
                .Holding(new Node("Spring").With(new ClipPlayer { Clip = Springing }, out var spring)
                    .Holding(new Node("Model").Scaled(ParkLayout.RideScale).As(out var model)))
                .Holding(scenery.Where(piece => piece.AnchoredPosition.Y <= 0))
                .Holding(
                    new Node("Busker").At(250 * inwards, -70).Scaled(0.62f).As(out var busker),
                    new Node("TapArea").Sized(640, 500).At(0, 150).Solid()),
            Layer("Effects", EffectsOrder).Holding(new Node("Middle").At(0, 150).As(out var middle).Holding(
                Flourishes.Glitter(out var glitter),
                Flourishes.BigGlitter(out var bigGlitter),
                PerkEffect().As(out var perkEffect))),
            new Node("Widgets").At(middleOfScreen, WidgetRowY).As(out var widgets)
                .With(new WidgetRow { Attraction = index, ClosedX = -AttractionWidgets.ButtonX, OpenX = middleOfScreen })
                .Holding(new Node("ClosedSignPlace").At(signShift.X, signShift.Y).As(out var closedSign)),
            new Node("Bar").At(middleOfScreen + AttractionWidgets.BarX, WidgetRowY).As(out var bar),
            new Node("Sign").At(0, -20).As(out var sign),
            new Node("ZoomPoint").As(out var zoomPoint));
        zoomPoint.Position = DetailCamera(index);

        return site
            .With(new PointerEvents(), out var pointer)
            .With(new AudioSource { Clip = AudioClip.Named("ambience"), Loop = true }, out var ambience)
            .With(new GeneratorView
            {
                DataObject = attraction,
                ModelContainer = model,
                RankScale = rank => RankScales.Of(index, rank),
                _Scenery = scenery,
                _GroundSprite = ground,
                _eventTrigger = pointer,
                Ambience = ambience,
                _UICanvas = marks,
                HoverHighlight = highlight,
                _BuskerLocation = busker,
                _BubbleBurstPoint = middle,
                _Glitter = glitter,
                _BigGlitter = bigGlitter,
                _PerkEffect = perkEffect,
                _BehindRide = behindRide,
                _RankUpBurst = rankBurst,
                _OpeningBurst = openingBurst,
                _BurstLight = burstLight,
                _BurstSpray = burstSpray,
                _RideSpring = spring,
                // The amounts rise under the sky, which would hide those of an attraction at the top of the screen.
                _EarnedCurrencyPrefab = () => MoneyEffects.EarnedAmount(ParkHud.CloudsReach),
                _AutomaticCurrencyPrefab = () => MoneyEffects.BareAmount(ParkHud.CloudsReach),
                CameraZoomPoint = zoomPoint,
                LevelViewTarget = widgets,
                ClosedSignTarget = closedSign,
                CompletionBarTarget = bar,
                OpeningSoonTarget = sign,
                OpeningSoonSignScale = SignScale,
            });
    }

    /// <summary>Where the camera stands while the attraction's detail screen shows.</summary>
    public static Vector3 DetailCamera(int index) => ParkLayout.ZoomPoint(index, Zoom, ZoomedFootY);

    static Node Layer(string name, int order) =>
        new Node(name).With(new Canvas { Mode = CanvasMode.Upright, SortOrder = order, Extent = Extent });

    /// <summary>
    /// The drawings of the scenery round the ride, each with the place of its origin in screen points from the ride's foot and
    /// its size there: they stand upright with the ride, on its layer, drawn over or under a visitor with it.
    /// </summary>
    public static IEnumerable<(string Sprite, Vector2 At, float Scale)> SceneryDrawings(string ride) =>
        RideModels.Scenery(ride)
            .Select(piece => (piece.Lit ? $"{piece.Sprite}#post" : piece.Sprite, piece.Offset * ScenerySpread, SceneryScale));

    static Node SceneryPiece(string ride, (string Sprite, Vector2 Offset, bool Lit) piece) =>
        new Node("Scenery").At(piece.Offset.X * ScenerySpread.X, piece.Offset.Y * ScenerySpread.Y).Scaled(SceneryScale)
            .Holding(piece.Lit
                ? Picture($"{piece.Sprite}#post").Named("Piece")
                    .Holding(Picture($"{piece.Sprite}#light").With(new SceneryLight { Lights = RideModels.Lights(ride) }))
                : Picture(piece.Sprite).Named("Piece"))
            .With(new Animator()
                .StillState("Standing")
                .State("Sprouting", new NodeClip(0.45f).Keyed("Piece", Channel.Scale, "0:0, 0.45:1 OutBack"))
                .Go("Standing", "Sprouting", trigger: GeneratorView.SceneryTrigger)
                .Go("Sprouting", "Standing", atEnd: true));

    static Node Highlight() => new Node("Highlight").Hidden().Holding(
        Rays(900, Palette.Gold).At(0, 130),
        Picture("park/highlight").Pulsing(0.03f, seconds: 0.8f));

    /// <summary>A fountain of water.</summary>
    static Node PerkEffect() => new Node("PerkEffect").Hidden().With(new Particles("fx/droplet", "fx/bubble", "fx/bubble")
    {
        Burst = 36,
        Area = new(260, 40),
        Direction = (55, 125),
        Speed = (600, 1300),
        Gravity = 2000,
        Lifetime = (0.8f, 1.3f),
        Size = (0.6f, 1.3f),
    });

    /// <summary>
    /// A cloud of foam and stars. In front, it is dense enough to hide what appears behind; from behind a ride, it reaches
    /// <paramref name="reach"/> times as far and lasts as much longer, to billow round the ride as it springs up. The stars and
    /// the confetti that fly out over the park fade as they near its words, its rows' figures and the readouts. Foam that is
    /// <paramref name="rising"/> billows up and out from the ride's middle only, so that none lies round its base and the
    /// scenery at its foot.
    /// </summary>
    static Node RankEffect(float reach, bool rising = false) => new Node("RankEffect").Holding(
        new Node("Foam").At(0, rising ? FoamArea.Y * reach / 2 : 0).With(new Particles("fx/puff")
        {
            Burst = 16,
            Area = FoamArea * reach,
            Direction = rising ? (10, 170) : (0, 360),
            Speed = rising ? (80 * reach, 280 * reach) : (120 * reach, 420 * reach),
            Drag = 2.5f,
            Lifetime = (0.55f * reach, 0.85f * reach),
            Size = (1.3f, 2.2f),
            Spin = (-60, 60),
        }),
        new Node("Stars").With(new Particles("fx/star", "fx/sparkle")
        {
            Burst = 22,
            Speed = (500 * reach, 1200 * reach),
            Drag = 2.4f,
            Gravity = 500,
            Lifetime = (0.9f, 1.4f),
            Size = (0.7f, 1.4f),
            Spin = (-200, 200),
            Colors = [Palette.Gold, Palette.Gold, Color.White],
        }).ClearOfEveryWord(),
        Flourishes.Confetti(pieces: 36).Scaled(0.7f).ClearOfEveryWord());
}
