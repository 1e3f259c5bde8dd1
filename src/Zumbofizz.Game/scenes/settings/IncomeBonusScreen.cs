/*
 * Builds the side button and the window of a timed income boost that is earned by watching videos.
 * Build hands out the BonusTimeAdPopup that Button takes, so the window has to be built before the
 * button. Both make the nodes for their different states at once and pass them to a controller.
 * The multiplier, the hours and the vial's marks come from the current scenario's data, read while
 * the nodes are being built.
 */
using static Widgets;

public static class IncomeBonusScreen
{
    const float ButtonSize = 144, WordsWidth = DialogContentWidth - 2 * Space.Huge;
    /// <summary>
    /// A double, so that dividing by it keeps the fraction: 5400 seconds give 1.5 hours.
    /// </summary>
    const double SecondsPerHour = 3600;

    /// <summary>
    /// Looked up afresh at each use and not cached, so a current scenario must be set before either
    /// builder runs.
    /// </summary>
    static ScenarioDataObject Design => ScenarioInstance.Current.Data;

    /// <summary>The round button for the park's side column.</summary>
    public static Node Button(BonusTimeAdPopup popup)
    {
        // The lit and the resting face lie in the same place, and the resting one starts hidden,
        // as does the timer. The timer sits at -144 / 2 - 22 = -94, measured from the button's
        // middle, which hangs it at the lower edge.
        var node = new Node("IncomeBonusButton").Registered("Bonus_Button").Sized(ButtonSize, ButtonSize).Pressable()
            .Holding(
                ButtonFace(Picture("bonus/bottle", 122).Rocking(degrees: 8, seconds: 1.6f)).As(out var lit),
                ButtonFace(Picture("bonus/bottle", 122)).Hidden().As(out var resting),
                Panel(Surface.Ink, 172, 54).Named("Timer").Registered("Bonus_Timer").At(0, -ButtonSize / 2 - 22).Hidden().As(out Node timer)
                    .Holding(Text(Lettering.OnInk, out var time, 148)))
            .With(new AdDisplayer { _AdZoneID = AdMediatorManager.AdZoneID.BonusMultiplier });
        // The two faces go in as separate nodes, so the view can swap them without touching the
        // button's own node, which keeps its click handler.
        var view = new DailyBonusAdsButton { TimerText = time, TimerObject = timer, _Popup = popup, _Icon = lit, _GrayIcon = resting };
        return node.With(view).OnClick(view.HandleButtonPressed);
    }

    public static Node Build(out BonusTimeAdPopup offer)
    {
        // Three paragraphs and three answers are built side by side, one for each case the popup
        // has to tell apart: no time yet, time to add, and time at its ceiling. The vial likewise
        // holds an empty hint, a remaining time and a full text. Each is handed out by name, so a
        // new case needs both a node here and a property on the popup.
        var screen = AnimatedPopup("IncomeBonus",
            DialogFrame("string_BonusVideo_Title",
                Showpiece(),
                Paragraph(out var noTime, text: Filled("string_BonusVideo_NoTime")),
                Paragraph(out var addTime, text: Filled("string_BonusVideo_AddTime")),
                Paragraph(out var maxTime, text: Filled("string_BonusVideo_MaxTime")),
                Vial(DialogContentWidth, Videos, Picture("bonus/bottle", 110).Rocking(degrees: 6, seconds: 2.2f), out var fill,
                        Text(Lettering.OnArtSmall, "string_BonusVideo_Empty").As(out Node empty),
                        Text(Lettering.OnArtSmall, out var remaining, WordsWidth),
                        Text(Lettering.OnArtSmall, out var full, WordsWidth, "string_BonusVideo_Full")
                            .Holding(Flourishes.Confetti().As(out Node confetti)))
                    .Named("Fullness").As(out Node bar),
                Row(Space.Medium,
                    TextButton(Tone.Blue, "string_Generic_NoButton", AnswerWidth).Named("No").As(out Node no),
                    VideoButton("string_BonusVideo_Watch", AnswerWidth).Named("Yes").As(out Node yes),
                    TextButton(Tone.Blue, "string_BonusVideo_Done", AnswerWidth).Named("Full").As(out Node done))),
            out var popup);
        // This has to wait until the window is built: neither the screen nor the bar is assigned
        // yet at the point where the confetti is created inside the vial.
        confetti.ClearOf(screen, Flourishes.Whole(bar));
        // The lesson waits for it: the window is not on the back key's stack, where a wait for no popups would see it.
        popup.Node.Registered("Bonus_Popup");

        offer = new BonusTimeAdPopup
        {
            _PopupView = popup,
            _NoTimeText = noTime,
            _AddTimeText = addTime,
            _TimeRemainingText = remaining,
            _MaxTimeText = maxTime,
            _FullText = full,
            _EmptyHint = empty,
            NoButton = no,
            YesButton = yes,
            FullButton = done,
            _FillBar = fill,
            _TimerTweenColors = Palette.TimeLeft,
        };
        // The handlers are bound to the instance just assigned to offer, so these lines must
        // follow it. Full closes the window directly, while No goes through a handler of its own.
        no.OnClick(offer.HandleNoClicked);
        yes.OnClick(offer.HandleYesClicked);
        done.OnClick(offer.ClosePopup);
        return screen.With(offer);
    }

    // The button always opens its window, so it is never grey: it rests, still, while a video would add nothing.
    static Node ButtonFace(Node bottle) => Group("Face",
        Stretched("ui/buttons/violet_round_lip").Filling(top: 12, bottom: -12),
        Stretched("ui/buttons/violet_round").Filling(),
        bottle.At(-2, 6),
        Badge(Tone.Pink, Filled("string_BonusVideo_Multiplier")).At(62, 46).Scaled(0.9f));

    static Node Showpiece() => new Node("Picture").Sized(DialogContentWidth, 380).Holding(
        Rays(500, Palette.Gold),
        new Node("Bubbles").At(-150, 120).With(new Particles("fx/bubble", "fx/bubble", "fx/sparkle")
        {
            Rate = 7,
            Prewarms = true,
            Direction = (-10, 70),
            Speed = (120, 260),
            Gravity = 60,
            Lifetime = (1.4f, 2),
            Size = (0.5f, 1.1f),
        }),
        Picture("bonus/bottle", 380).At(-190, -10).Turned(-10).Rocking(),
        Row(Space.Tiny, CurrencyIcon("Suds", 150), Text(Lettering.Banner.In(Palette.Gold), Filled("string_BonusVideo_Multiplier")))
            .At(150, -30).Pulsing());

    /// <summary>How many videos fill the boost to its ceiling: the vial is marked at each.</summary>
    static int Videos => (int)Math.Round(Design.MaxBonusAdRewardTime / Design.BonusAdRewardTime);

    /// <summary>
    /// Both placeholders are offered for each key, whether or not its text uses them. The format
    /// keeps at most one decimal and drops a zero: 7200 seconds read 2, 5400 read 1.5 and 4000 read
    /// 1.1. The decimal mark follows the current culture.
    /// </summary>
    static string Filled(string key) => StringLocalization.Instance.GetStringWithReplacements(key, new()
    {
        ["{amount}"] = $"{Design.BonusAdRewardMultiplier}",
        ["{time}"] = $"{Design.BonusAdRewardTime / SecondsPerHour:0.#}",
    });
}
