using static Widgets;

/// <summary>The reward bubbles, and the spray and the celebration of their bursts.</summary>
public static class FlybyLayer
{
    /// <summary>A little more than is seen, since the target moves.</summary>
    const float BubbleSize = 250;

    /// <summary>How wide the bubble is seen.</summary>
    const float SeenBubbleSize = 210;

    /// <summary>The vendor's bubbles start below the screen, and must not count as gone.</summary>
    const float Overhang = 60;

    /// <summary>How far from a word or an icon a drifting bubble begins to fade, in screen units.</summary>
    const float DriftingFadeEdge = 40;

    const float CheerSeconds = 4, LeavesAt = 3.6f, Offstage = 1100;
    const float FireworkClimbSeconds = 0.85f, FireworkSide = 470, FireworkLaunch = -130;
    const float BehindRideRays = 1300;
    const float PrizeWidth = 620, PrizeHeight = 300;

    /// <summary>The card's height with suds alone to show, and how far below its middle they then stand, clear of its ribbon.</summary>
    const float BarePrizeHeight = 236, BarePrizeDrop = 12;

    public static void Define() => Templates.Define("flyby", _ => Bubble());

    /// <summary>
    /// For a screen canvas, above the attractions' controls; the bubbles that drift by go in <paramref name="drifting"/>, a layer
    /// under those controls, so that they pass behind the words and buttons of the rows. The nodes are where prizes fly to.
    /// </summary>
    public static Node Build(
        Node drifting, Node controls, Node suds, Node gems, Node store, MiniGameCurrencyCounter counter, out FlyByView view)
    {
        FlyByView? built = null;
        var spawner = Group("Spawner",
            Wash(Palette.Midnight.WithAlpha(0)).Hidden().As(out Image shade),
            Spray().As(out Node spray),
            new Node("Bubbles").Filling(top: -Overhang, bottom: -Overhang)
                .With(PassingBehindWords(counter, dials: behind => built?.AddBixsDial(behind))).As(out var bubbles),
            Celebration(counter, out var celebration))
        .With(new AdDisplayer { _AdZoneID = AdMediatorManager.AdZoneID.PremiumFlyBy }, out var ads)
        .With(
            new FlyByView
            {
                _Rect = bubbles,
                _Drifting = Drifting(drifting, controls),
                _BubbleBurstPointGradientOverlay = spray,
                _EarnedCurrencyTrans = suds,
                _PremiumDisplayTrans = gems,
                _InventoryDisplayTrans = store,
                _GuestDisplayTrans = gems,
                _MinigameCounter = counter,
                _Shade = shade,
                _FullScreenEffect = celebration,
                _AdDisplayer = ads,
            },
            out view)
        .Registered(RegistryIDs.FlybyView);
        built = view;
        return spawner;
    }

    /// <summary>
    /// The bubbles that drift by pass behind the rows' <paramref name="controls"/>, and fade as they near their words and the
    /// icons that stand out of them, and the amounts that rise over the park, so that none of these reads against a bubble; and
    /// they pass behind the bathers' faces, Bix's face and the rides' landmarks, such as a pump's head, which tell what a ride
    /// is and stay in sight as its sign's words do.
    /// </summary>
    static Node Drifting(Node layer, Node controls)
    {
        var bubbles = new Node("Drifting Bubbles").Filling(top: -Overhang, bottom: -Overhang).With(new PassesBehindWords
        {
            Everything = true,
            ByOutline = true,
            Edge = DriftingFadeEdge,
            Inset = (BubbleSize - SeenBubbleSize) / 2 / BubbleSize,
            Faded = AfloatLook,
            Switches = true,
            AlsoBehind = behind =>
            {
                controls.AddScreenPictureBounds(behind);
                FlyByView.AddKeptFigures(behind);
                ScreenPlaces.AddScreenLandmarks(behind);
            },
        });
        layer.Holding(bubbles);
        return bubbles;
    }

    static Node Bubble() => new Node("RewardBubble")
        .Sized(BubbleSize, BubbleSize)
        .With(new HitArea(), out var pressArea)
        .With(new CanvasGroup(), out var fade)
        .Holding(
            new Node("Look").Scaled(1.08f).With(BurstingLook(), out var look),
            new Node("Amount").At(0, -104).With(new KeptOnScreen()).Holding(Text(Lettering.Title, out var quantity).PoppingIn()))
        .With(new FlyByRewardView
        {
            _PickupTemplate = MoneyEffects.Pickup,
            _RaycastTarget = pressArea,
            _SkeletalAnimation = look,
            _QuantityText = quantity,
            _Fade = fade,
        });

    /// <summary>
    /// The bubbles of a burst fly over the park's signs and under the counter, and fade at their words, its plaque and Bix's
    /// dial as if they passed behind them, as the bubbles that drift by pass behind the rows' words; they come out from behind
    /// the bather of the ride that they are thrown from, and pass behind the vendor's face and Bix's. A caught one shows its prize
    /// whole.
    /// </summary>
    static PassesBehindWords PassingBehindWords(MiniGameCurrencyCounter counter, Action<List<Rect>> dials) =>
        new()
        {
            Everything = true,
            ByOutline = true,
            Inset = (BubbleSize - SeenBubbleSize) / 2 / BubbleSize,
            Faded = AfloatLook,
            Switches = true,
            AlsoBehind = behind =>
            {
                var plaque = counter.Node is { IsActiveInScene: true } shown ? shown.Child("Plaque")?.ScreenBounds() : null;
                if (plaque is { } seen) behind.Add(seen);
                dials(behind);
                FlyByView.AddKeptFigures(behind);
            },
        };

    /// <summary>The look of a bubble that is still afloat, which fades; a caught one shows its prize whole.</summary>
    static Graphic? AfloatLook(Node bubble) => bubble.Get<FlyByRewardView>() is { IsAfloat: true } view ? view._SkeletalAnimation : null;

    /// <summary>
    /// A bubble whose burst, its stars, drops and ring, passes behind every word on the screen, its own amount's too, and behind
    /// the visitors, who are seen whole.
    /// </summary>
    static Rig BurstingLook()
    {
        var look = new Rig("flybys/bubble");
        look.KeepsClear = () => [.. PassesBehindWords.WordsAround(look.Node, covering: null), .. SpeechPlaces.Visitors()];
        return look;
    }

    /// <summary>
    /// The light and fizz where the bubbles of a burst come from, hidden; larger and brighter where it shines from behind a ride,
    /// which hides its middle.
    /// </summary>
    public static Node Spray(bool behindRide = false) => new Node("BurstSpray").Hidden().Holding(
        behindRide ? Rays(BehindRideRays, Palette.Gold) : Rays(860, Palette.Gold.WithAlpha(0.7f)),
        new Node("Fizz").With(new Particles("fx/bubble", "fx/bubble", "fx/sparkle")
        {
            Burst = 24,
            Rate = 16,
            Speed = (300, 800),
            Drag = 1.4f,
            Gravity = -160,
            Lifetime = (0.8f, 1.4f),
            Size = (0.35f, 0.9f),
            Colors = [Color.White, Color.White, Palette.Aqua, Palette.Gold],
        }));

    static Node Celebration(MiniGameCurrencyCounter counter, out BurstCelebration celebration) => Group("BurstCelebration",
            Group("Fireworks", BurstCelebration.FireworkTimes.Select(Firework)),
            new Node("Slide Out").At(0, -190).Holding(
                new Node("Glory").At(0, 190).Holding(Rays(1150, Palette.Gold)),
                new Node("Star").At(0, 40).Holding(
                    new Node("Mascot").Scaled(1.4f).As(out var mascot)
                        .With(new Rig(MascotModels.RigName) { Looping = "clap" }).With(new EquippedSkin()),
                    new Node("Balloon Vendor").At(0, -40).Scaled(1.1f).As(out var vendor)
                        .With(new Rig(VendorScene.RigName) { Looping = GuestHideAndSeekController.CheerClip })),
                Cheer("Line1", Tone.Pink, 560, out var first).At(-70, -30).Turned(5),
                Cheer("Line2", Tone.Violet, 760, out var second).At(40, -205).Turned(5),
                Prize(out var card, out var prize, out var extras).At(0, -500)),
            Flourishes.Confetti().At(0, -200).ClearOfEveryWord())
        .Hidden()
        .Playing(CheerStoryboard())
        .With(
            new BurstCelebration
            {
                Mascot = mascot,
                Vendor = vendor,
                Text1 = first,
                Text2 = second,
                Counter = counter,
                Prize = prize,
                Extras = extras,
                Card = card,
                Sizes = (new Vector2(PrizeWidth, PrizeHeight), new Vector2(PrizeWidth, BarePrizeHeight), -BarePrizeDrop),
            },
            out celebration);

    /// <summary>A card of what the burst won, under the cheer.</summary>
    static Node Prize(out Node card, out Label suds, out Label extras) => new Node("Prize").Holding(
        Panel(Surface.Paper, PrizeWidth, PrizeHeight).As(out card).Holding(
            Ribbon(Tone.Gold, "string_Burst_YouWon", 460).Anchored(Anchor.Top, 0, 44),
            Text(Lettering.Amount, out suds, PrizeWidth - Space.Huge).At(0, 0),
            Text(Lettering.Heading, out extras, PrizeWidth - Space.Huge).Anchored(Anchor.Bottom, 0, 42)));

    /// <summary>
    /// The rockets go up at the sides, by turns, and burst high in the dimmed sky beside the counter, clear of Bix, the cheer and
    /// the bathers and visitors about him: launched from the middle they burst over the heads beside his.
    /// </summary>
    static Node Firework(float burstTime, int index) =>
        Flourishes.Firework(burstTime - FireworkClimbSeconds).At(index % 2 == 0 ? -FireworkSide : FireworkSide, FireworkLaunch);

    static Node Cheer(string name, Tone tone, float width, out Label words) => new Node(name).Holding(
        new Node("Banner").Rocking(degrees: 1.5f, seconds: 1.2f).Holding(
            Ribbon(tone, "", width / 1.3f).Scaled(1.3f),
            Text(Lettering.Banner, out words, width - 200).At(0, 22)));

    static NodeClip CheerStoryboard() => new NodeClip(CheerSeconds)
        .Keyed("Glory", Channel.Scale, (0, 0), (0.5f, 1, Ease.OutCubic), (LeavesAt, 1), (CheerSeconds, 0, Ease.InCubic))
        .Keyed("Star", Channel.Scale, (0.1f, 0), (0.6f, 1, Ease.OutBack), (LeavesAt - 0.1f, 1), (CheerSeconds - 0.1f, 0, Ease.InBack))
        .Keyed("Line1", Channel.X, (0.1f, -Offstage), (0.55f, 0, Ease.OutBack), (LeavesAt, 0), (CheerSeconds, Offstage, Ease.InBack))
        .Keyed("Line2", Channel.X, (0.35f, Offstage), (0.8f, 0, Ease.OutBack), (LeavesAt, 0), (CheerSeconds, -Offstage, Ease.InBack))
        .Keyed("Prize", Channel.Scale, (0.6f, 0), (1, 1, Ease.OutBack), (LeavesAt, 1), (CheerSeconds, 0, Ease.InBack));
}
