using static Widgets;

public sealed partial class StoreScene
{
    static readonly NodeClip WarpFadingIn = FadeIn(0.3f);

    static readonly NodeClip ClockArriving = new NodeClip(3.75f)
        .Keyed(NodeClip.Self, Channel.Scale, "0:0, 0.5:1 OutBack, 3.4:1.12, 3.75:0 InBack");

    static Node TimeWarpShow() => Group("TimeWarpShow",
            Wash(Palette.Night).Solid(),
            new Node("Clock").At(0, -120).Playing(ClockArriving).Holding(
                Picture("store/warp/swirl", 1000).Spinning(degreesPerSecond: -260),
                new Node("Sparkles").With(new Particles("fx/sparkle", "fx/bubble") { Rate = 26, Speed = (450, 800) }),
                new Node("Body").Rocking(degrees: 6, seconds: 0.3f).Holding(
                    Picture("store/warp/clock"),
                    Picture("store/warp/hour_hand").Spinning(degreesPerSecond: -64),
                    Picture("store/warp/minute_hand").Spinning(degreesPerSecond: -768)),
                Text(Lettering.Banner, "string_Store_Warping", 900).At(0, -500).Pulsing()))
        .With(new CanvasGroup()).Playing(WarpFadingIn).Hidden();

    /// <summary>
    /// The counter of a time warp's payout stands on the awning, clear of the Store's sign above it, rather than where it stands
    /// in the park, which here is flush on the title of the shelf under the awning.
    /// </summary>
    const float WarpCounterTop = 222;

    static Node WarpPayout(Node sudsPill, out MiniGameCurrencyCounter counter)
    {
        var plaque = MoneyEffects.Counter(sudsPill.Children[0], out counter);
        plaque.Anchored(Anchor.Top, 0, -WarpCounterTop - MoneyEffects.CounterHeight / 2);
        var layer = Group("WarpPayout", plaque);
        return counter._PickupContainer = layer;
    }

    /// <summary>Confetti over the store when something bought arrives, clear of the words of its shelves.</summary>
    static Node Celebration(StoreScreenPopup store, Node shelves)
    {
        var confetti = Flourishes.Confetti().ClearOf(shelves).Hidden();
        store.OnGoodsGranted += () =>
        {
            confetti.Active = false;
            confetti.Active = true;
            SFXController.Instance.PlaySFX(SFXController.SFXNames.Cash);
        };
        return confetti;
    }
}
