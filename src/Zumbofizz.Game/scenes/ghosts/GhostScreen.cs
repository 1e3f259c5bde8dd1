/*
 * Builds the node tree of the ghost minigame and wires its input to two controllers. Build first
 * collects the board's lamps, panel and glows, then the smoke, wave and offer, through out
 * parameters, and hands them to the controllers. Presses on the panel go to the minigame
 * controller, while the smoke's click and the offer's answers go to the overlay view, which the
 * minigame controller also holds.
 */
using static Widgets;

/// <summary>The ghost minigame, hidden: its board, the smoke before it, the wave that washes it away, and the offer to double.</summary>
public static partial class GhostScreen
{
    public const string GhostRig = "ghosts/ghost";

    /// <summary>
    /// Ghost picks from these by index, so their order decides which look stands at each lamp.
    /// </summary>
    static readonly string[] Looks = ["foam", "cap", "duck", "towel"];

    public static Node Build(MiniGameCurrencyCounter counter, out ParkMaintenanceMinigameController minigame)
    {
        var board = Board(out var sectors, out var panel, out var glows, out var cabinet);
        var above = Group("Above", Smoke().As(out Button smoke));
        // Hidden until shown from elsewhere; the looping sound starts as the node is enabled.
        var screen = Group("Ghosts").Solid().Hidden()
            .Holding(
                board,
                ClearingSmoke().Hidden().As(out var clearing),
                above,
                Wave().Hidden().As(out var wave),
                Group("Earnings").As(out var earnings),
                Offer(out var offer, out var yes, out var no))
            .With(new AudioSource { Clip = AudioClip.Named("haunting"), Loop = true, PlaysWhenEnabled = true })
            .With(new AdDisplayer { _AdZoneID = AdMediatorManager.AdZoneID.DoubleCurrency }, out var ads);

        // Attached before the minigame controller, which takes it as its _AboveView.
        var overlay = above.Attach(new GhostMinigameAboveView { _SmokeScreen = smoke.Node, _Popup = offer });
        minigame = screen.Attach(new ParkMaintenanceMinigameController
        {
            _ContentView = board,
            _Cabinet = cabinet,
            _AboveView = overlay,
            _FullScreenEffect = wave,
            _MinigameCounter = counter,
            _AdDisplayer = ads,
            _EarningsContainer = earnings,
            _sectorLights = sectors,
            _buttonPanel = panel,
            _buttonPanelList = glows,
            _EarnedCurrencyTemplate = () => MoneyEffects.EarnedAmount().Scaled(PayoutScale),
        });

        smoke.Clicked.Bind(overlay.HandleSmokeClick);
        panel.Clicked.Bind(minigame.HandleButtonsJammed);
        yes.OnClick(overlay.HandleYesPressed);
        no.OnClick(overlay.HandleNoPressed);
        // The twin's clip hides it again at 0.68 seconds, so it can be activated anew for the next
        // start.
        overlay.OnStartPressed += () => clearing.Active = true;
        // Each light passed here must carry a HauntedLight, as those built by Light do.
        minigame.OnLightRattled += light => light.Require<HauntedLight>().Rattle();
        return screen;
    }

    /// <summary>
    /// The look wraps around the four skins: the board's ninth ghost passes 8, and 8 % 4 gives 0,
    /// foam. A negative look would fall outside the array.
    /// </summary>
    static Node Ghost(int look, string clip = "idle") =>
        new Node("Ghost").With(new Rig(GhostRig, Looks[look % Looks.Length]) { Looping = clip });

    // Low enough to leave the counter in sight above it.
    static Node Offer(out AnimatedPopupView popup, out Node yes, out Node no) => AnimatedPopup("GhostOffer",
        DialogFrame("string_Ghosts_Offer_Title",
            new Node("Picture").Sized(DialogContentWidth, 300).Holding(
                Rays(440, Palette.Gold),
                Ghost(1).At(-280, -20).Scaled(1.15f).Turned(8),
                Ghost(2).At(280, -20).Scaled(1.15f).Turned(-8),
                new Node("Prize").Pulsing().Holding(
                    CurrencyIcon("Suds", 220).At(-20, 40),
                    Text(Lettering.Banner.In(Palette.Gold), "string_Ghosts_Offer_Factor").At(40, -70))),
            Paragraph("string_Ghosts_Offer_Body"),
            Row(Space.Medium,
                TextButton(Tone.Blue, "string_Generic_NoButton", AnswerWidth).Named("No").As(out no),
                VideoButton("string_Ghosts_Offer_Yes", AnswerWidth).Named("Yes").As(out yes))).At(0, -110),
        out popup);
}
