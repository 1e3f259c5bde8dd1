/*
 * Builds two popups that share one layout, each on its own screen canvas. Preview and Store make
 * what differs, the cargo in the beam and the main button, and hand it to Build, which lays out
 * the window, wires the close button and gives the view its labels, list and row template. The
 * main button's click goes straight to the caller's action, while closing goes through the view.
 */
using static Widgets;

/// <summary>The aliens' offer and their store: one layout over the whole screen, with the saucer above a list of permanent perks.</summary>
public static class PrestigeScreens
{
    /// <summary>
    /// The store sorts above the offer, so it covers the offer while both are on the screen.
    /// </summary>
    const int PreviewOrder = 150, StoreOrder = 151;
    const float SkyHeight = 640, ListTop = 290, ListBottom = 220, RowWidth = 940, ButtonWidth = 620;

    static readonly NodeClip FadingIn = FadeIn(0.25f);

    // Late, so that the park does not show through while the offer hands over to the store.
    static readonly NodeClip FadingOut = new NodeClip(0.3f).Keyed(NodeClip.Self, Channel.Alpha, "0:1, 0.3:0 InCubic");

    // It lies where the offer's button was, and a double click on that one must not skip the shopping. Until it comes, a
    // faded one that cannot be pressed keeps its place, and goes as the real one grows over it.
    static readonly NodeClip ComingLate = new NodeClip(1.3f).Keyed(NodeClip.Self, Channel.Scale, "0:0, 1:0, 1.3:1 OutBack");
    /// <summary>
    /// Runs against ComingLate, so both must start together and be changed together: the real
    /// button grows from second 1 to 1.3, while this one keeps its size until 1.15 and is gone at
    /// 1.3.
    /// </summary>
    static readonly NodeClip StandingIn = new NodeClip(1.3f).Keyed(NodeClip.Self, Channel.Scale, "0:1, 1.15:1, 1.3:0");

    /// <summary>
    /// Lifts the cargo from 240 below its resting place, fast at first and then slowing.
    /// </summary>
    static readonly NodeClip RisingInBeam = new NodeClip(1.2f).Keyed(NodeClip.Self, Channel.Y, "0:-240, 1.2:0 OutCubic");

    /// <summary>The template family "permanent-perk".</summary>
    public static void Define() => Templates.Define("permanent-perk", kind => PerkRows.Thumbnail(Picture($"prestige/perks/{kind}")));

    public static Node Preview(Action sell, out CosmicStorePopup view)
    {
        // The caption has no fixed text here; its label goes to the view as prestigeText. The
        // store's button has a fixed text instead, and passes null.
        var button = TextButton(Tone.Green, out var caption, ButtonWidth).Named("SellPark").Silent().OnClick(sell);
        var gold = Picture("prestige/hoard").At(0, -270).Bobbing(height: 6).With(new SparedBySpeech());
        return Canvas.OnScreen("PrestigePreviewScreen", PreviewOrder).Holding(
            Build("PrestigePreview", isPreview: true, gold, button, caption, out view));
    }

    public static Node Store(Action startOver, out CosmicStorePopup view)
    {
        // The clip scales this wrapper, not the button inside. The wrapper is also what the view
        // gets as its buyButton, where the offer hands over the button itself.
        var button = new Node("Late").Playing(ComingLate).Holding(
            TextButton(Tone.Gold, "string_CosmicPopup_StartOver", ButtonWidth).Named("StartOver").OnClick(startOver));
        // Two nested nodes keep the motions apart: Lift carries the rise, while Seat holds the
        // place and size and does the bobbing and rocking. On one node, the clip's Y would compete
        // with them.
        var cargo = new Node("Cargo").Holding(
            Payout(),
            new Node("Lift").Playing(RisingInBeam).Holding(
                new Node("Seat").At(0, -330).Scaled(0.68f).Bobbing(height: 8).Rocking(degrees: 7).As(out var seat)));
        var screen = Build("PrestigeStore", isPreview: false, cargo, button, caption: null, out view);
        // Runs at each opening, so the seat is emptied first; otherwise a second opening would put
        // another passenger on top of the first.
        view._PopupView.OnPopupWillOpen += _ =>
        {
            seat.DestroyChildren();
            seat.Spawn(Ufo.Passenger);
        };
        return Canvas.OnScreen("PrestigeStoreScreen", StoreOrder).Holding(screen);
    }

    static Node Build(string name, bool isPreview, Node cargo, Node button, Label? caption, out CosmicStorePopup view)
    {
        // The start of the text keys: the title becomes string_PrestigePreview_Title for the offer
        // and string_CosmicPopup_Title for the store.
        var texts = isPreview ? "string_PrestigePreview" : "string_CosmicPopup";
        var rows = Column(Space.Small).Named("Perks");
        var window = Group("Window",
            Ufo.NightSky(),
            new Node("Scene").Anchored(Anchor.Top, 0, -220).Holding(Ufo.Beam(580, 400), cargo, Ufo.Saucer(out _)),
            Panel(Surface.Paper).Filling(Space.Small, SkyHeight, Space.Small, Space.Small).Holding(
                Ribbon(Tone.Violet, $"{texts}_Title").Anchored(Anchor.Top, 0, 62),
                Text(Lettering.Heading, out var earned, RowWidth).Anchored(Anchor.Top, 0, -92),
                TextBox(Lettering.Detail, $"{texts}_Body", RowWidth, 120).Anchored(Anchor.Top, 0, -158),
                Panel(Surface.Well).Filling(Space.Medium, ListTop, Space.Medium, ListBottom).Holding(
                    Scroller(rows, Palette.Well, cornerRadius: Space.Medium).Inset(Space.Tiny).As<ScrollView>(out var scroll)),
                new Node("Action").Anchored(Anchor.Bottom, 0, ListBottom / 2 + Space.Tiny)
                    .Holding(isPreview ? [button] : [StandIn(), button])),
            Panel(Surface.Pill, 260, 92).Anchored(Anchor.TopLeft, Space.Medium, -Space.Large).Holding(
                Text(Lettering.Heading, out var total, 210).At(0, 4), Flourishes.SpentSuds(out var spent)),
            RoundButton(Tone.Red, "close").Named("Close").Anchored(Anchor.TopRight, -Space.Large, -40).As(out var close));

        var screen = AnimatedPopup(name, window, FadingIn, FadingOut, out var popup);
        popup.ShowBackdrop = false;
        popup.Node.With(new ScreenCover { Surround = Ufo.SpaceSurround });
        view = screen.Attach(new CosmicStorePopup
        {
            _PopupView = popup,
            _Preview = isPreview,
            _Earned = !isPreview,
            _EarnedPrestige = earned,
            _TotalPrestige = total,
            _UpgradeContainer = rows,
            _UpgradeTemplate = () => PerkRows.PermanentPerk(RowWidth),
            _Content = scroll,
            buyButton = button,
            prestigeText = caption,
            _SpentSuds = spent,
        });
        // Has to follow the creation of the view, whose method it binds.
        close.OnClick(view.HandleCloseClick);
        return screen;
    }

    /// <summary>
    /// Tone, text and width must match the real button in Store, or the swap between them shows.
    /// </summary>
    static Node StandIn() => WaitingButton(Tone.Gold, "string_CosmicPopup_StartOver", ButtonWidth).Playing(StandingIn);

    /// <summary>
    /// Starts at the saucer's hatch with a burst of 26, then trickles: at 2.5 a second and lives of
    /// 1.4 to 1.9 seconds, about four are in the air. The direction runs on to 370 so that the
    /// range rises across the full turn.
    /// </summary>
    static Node Payout() => new Node("Payout").At(0, -Ufo.HatchDepth).With(new Particles("inline/Golden")
    {
        Burst = 26,
        Rate = 2.5f,
        Direction = (170, 370),
        Speed = (250, 700),
        Drag = 1.2f,
        Gravity = 420,
        Lifetime = (1.4f, 1.9f),
        Size = (0.5f, 0.9f),
        Spin = (-120, 120),
    });
}
