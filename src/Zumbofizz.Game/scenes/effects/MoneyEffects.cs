using static Widgets;

/// <summary>Suds on their way to the player: rising amounts, flying bubbles and the earnings counter.</summary>
public static class MoneyEffects
{
    const float CounterWidth = 560, CounterFromTop = 330;

    /// <summary>The earnings counter's height, for a screen that places it elsewhere.</summary>
    public const float CounterHeight = 176;

    const double CountUpSeconds = 0.8;
    const float RiseHeight = 240, AmountWidth = 164, BareAmountWidth = 300, Drift = 60;

    /// <summary>
    /// How much further in than the room for its outline a rising amount is kept from the window's edges, in screen points: its
    /// letters' ink, outline and all, which reaches some 18 points past the room the text takes, then stands 40 points in, as a
    /// caught prize's does.
    /// </summary>
    const float AmountEdgeRoom = 42;

    static readonly string[] PickupLooks = ["fx/suds#pickup", "fx/suds#pickup", "fx/suds#pearl", "fx/suds#twins"];

    /// <summary>
    /// The layer that bubbles fly in. A scene has one, above the readouts. Its bubbles pass behind the figures that pop too, which
    /// they burst from; behind the icon at the end of each row's bar, as they pass behind its words; behind the bathers' faces
    /// and the visitors, which stay in sight, since a bubble that flies home hides none of them; and behind Bix's strip and
    /// figure as he speaks, which lie over the layer, so that a bubble fades at the strip's edge rather than shows cut in half
    /// by it.
    /// </summary>
    public static Node PickupContainer()
    {
        // Found anew in each frame that bubbles fly, into the one list each.
        List<CompletionBarView> bars = [];
        List<ParkGuest> visitors = [];
        HashSet<Node> figures = [];
        Dictionary<Node, Rect> seenFigures = [];
        return Group(BubblesPickup.ContainerTag).Tagged(BubblesPickup.ContainerTag).With(new PassesBehindWords
        {
            AlsoBehind = behind =>
            {
                behind.AddRange(EarnedCurrency.Leaving());
                bars.Clear();
                Scenes.FindAll(bars);
                foreach (var bar in bars)
                {
                    if (bar.IconSeen is { } icon) behind.Add(icon);
                }

                FlyByView.AddKeptFaces(behind);
                visitors.Clear();
                figures.Clear();
                Scenes.FindAll(visitors);
                foreach (var visitor in visitors) figures.Add(visitor.anim.Node);
                ScreenPlaces.ScreenBoundsOfEach(figures, seenFigures);
                behind.AddRange(seenFigures.Values);
                if (DialogueBox.IsShowing) behind.AddRange(SpeechPlaces.BixsLine());
            },
        });
    }

    /// <summary>The template of a <see cref="BubblesPickup"/>.</summary>
    public static Node Pickup() => new Node("Pickup")
        .Holding(new Node("Skin").As(out var skin).Holding(Picture(Chance.Pick(PickupLooks)).As(out Node picture)))
        .With(new BubblesPickup { _PopTemplate = () => Flourishes.OneHit("Pop", "fx/pickup", "pop", out _) }, out var pickup)
        .With(new BubbleSquash { Pickup = pickup, Skin = skin, Picture = picture });

    /// <summary>The template of an <see cref="EarnedCurrency"/>, for a parent whose origin is the middle of the screen.</summary>
    public static Node EarnedAmount() => RisingAmount(bare: false);

    /// <summary>
    /// The same as a bare figure, for what an attraction collects by itself and for a tickle of Bix, whose quick tickles
    /// would each hide the figure before them behind a bubble.
    /// </summary>
    public static Node BareAmount() => RisingAmount(bare: true);

    /// <summary>The same as <see cref="EarnedAmount()"/>, kept under a band of that height along the top of the screen.</summary>
    public static Node EarnedAmount(float clearOfTop) => RisingAmount(bare: false, clearOfTop);

    /// <summary>The same as <see cref="BareAmount()"/>, kept under a band of that height along the top of the screen.</summary>
    public static Node BareAmount(float clearOfTop) => RisingAmount(bare: true, clearOfTop);

    /// <summary>The earnings counter, hidden, in its place under the readouts of a screen-sized parent.</summary>
    public static Node Counter(Node payoutTarget, out MiniGameCurrencyCounter counter) => new Node("EarningsCounter")
        .Hidden()
        .Anchored(Anchor.Top, 0, -CounterFromTop - CounterHeight / 2)
        .Holding(Panel(Surface.Water, CounterWidth, CounterHeight).Named("Plaque").As(out Node plaque).Holding(
            Picture("ui/foam").Anchored(Anchor.TopRight, -70, -6).Scaled(0.6f).Mirrored(),
            new Node("Icon").At(-CounterWidth / 2 + 76, 6).As(out var icon).Holding(
                Rays(300, Palette.Gold),
                CurrencyIcon("Suds", 140).Rocking()),
            Text(Lettering.OnArt, "string_Counter_Empty", 360).At(60, 4).Pulsing().As(out Node hint),
            Column(gap: -Space.Small,
                Text(Lettering.Title, out var amount, 360),
                Text(Lettering.OnArtSmall.In(Palette.Gold), out var name, 360, "string_Park_Suds")).At(60, 2)))
        .With(
            new MiniGameCurrencyCounter
            {
                _AmountText = amount,
                _NameText = name,
                SudsName = name.Text,
                _EmptyHint = hint,
                _PickupTemplate = Pickup,
                _PickupTarget = payoutTarget,
                _ParentCamera = plaque,
                _Icon = icon,
                _MaxTimeToCountUp = CountUpSeconds,
            },
            out counter);

    static Node RisingAmount(bool bare, float clearOfTop = 0) => new Node("EarnedAmount")
        .Holding(new Node("Rising").Hidden()
            .With(new KeptOnScreen { ClearOfTop = clearOfTop, EdgeRoom = AmountEdgeRoom }).As(out var rising)
            .Holding(
                new Node("Bubble").With(new Rig("fx/earned"), out var bubble),
                Text(bare ? Lettering.Title : Lettering.OnArt, out var amount, bare ? BareAmountWidth : AmountWidth)))
        .With(new EarnedCurrency
        {
            IsBare = bare,
            UpMovement = RiseHeight,
            SideMovement = Drift,
            SudsEarned = rising,
            SudsEarnedText = amount,
            BackgroundSkeleton = bubble,
            _BubblePickupTemplate = Pickup,
        });
}
