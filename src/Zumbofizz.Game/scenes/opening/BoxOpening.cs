using static Widgets;

/// <summary>The stage on which a box is opened: the box on its stand, the ball that hops out of it, and the summary.</summary>
public static class BoxOpening
{
    public const int SortOrder = 300;

    /// <summary>When the ball splits and lets its card out.</summary>
    public const float BurstTime = 0.9f;

    const float CardY = 250, BoxY = -640, BoxFoot = 128;

    /// <summary>
    /// Where the middle of Bix's strip stands above the bottom of the screen: in the band between the card and the box's bow, so
    /// that it leaves the card, the box and the count of its cards left in sight rather than lie over the box at his own place.
    /// </summary>
    const float BerthHeight = 580;

    /// <summary>How far the ball's upper half flies at the burst: behind the card and its title, short of the top of the screen.</summary>
    const float UpperHalfRise = 320;

    static readonly NodeClip FadingIn = FadeIn(0.2f, from: 0.2f);

    static readonly NodeClip FadingOut = FadeOut(0.18f);

    static readonly NodeClip BallFlight = new NodeClip(BurstTime + 0.45f)
        .Keyed("Ball", Channel.Y, (0, BoxY - CardY), (0.38f, 0, Ease.OutBack))
        .Keyed("Ball", Channel.Scale, (0, 0.25f), (0.38f, 1, Ease.OutQuad), (0.78f, 1.05f), (0.84f, 0.9f), (BurstTime, 1.25f))
        .Keyed("Ball", Channel.Rotation, "0:-200, 0.38:0 OutQuad, 0.48:14, 0.58:-16, 0.68:18, 0.78:-12, 0.86:0")
        .Keyed("Ball", Channel.Alpha, (BurstTime + 0.25f, 1), (BurstTime + 0.45f, 0))
        .Keyed("Upper", Channel.Y, (BurstTime, 0), (BurstTime + 0.45f, UpperHalfRise, Ease.OutCubic))
        .Keyed("Upper", Channel.Rotation, (BurstTime, 0), (BurstTime + 0.45f, 40))
        .Keyed("Lower", Channel.Y, (BurstTime, 0), (BurstTime + 0.45f, -560, Ease.OutCubic))
        .Keyed("Lower", Channel.Rotation, (BurstTime, 0), (BurstTime + 0.45f, -30))
        .Calling(BurstTime, _ => SFXController.Instance.PlayOneShot(SFXController.BankNames.TapTime, "FireworkPop1"));

    static readonly NodeClip BoxSneeze = new NodeClip(0.8f)
        .Keyed("Lid", Channel.X, "0:0, 0.16:-150 OutQuad, 0.4:-160, 0.66:0 InQuad")
        .Keyed("Lid", Channel.Y, "0:0, 0.16:110 OutQuad, 0.4:130, 0.66:0 InQuad")
        .Keyed("Lid", Channel.Rotation, "0:0, 0.16:42 OutQuad, 0.4:48, 0.66:0 InQuad")
        .Keyed(NodeClip.Self, Channel.ScaleY, "0:0.8, 0.14:1.14, 0.3:1, 0.66:1, 0.72:0.9, 0.8:1");

    static readonly NodeClip LightSpreading = new NodeClip(BurstTime + 0.4f)
        .Keyed(NodeClip.Self, Channel.Scale, (0, 0), (0.3f, 0), (BurstTime, 0.45f), (BurstTime + 0.4f, 1, Ease.OutBack));

    public static YouGachaScreenPopup Build(out Node root)
    {
        var box = Box(out var body, out var lid, out var cardsLeft, out var sneeze);
        var reveal = RevealScreen(out var revealNode);
        var container = Group("Container", box, revealNode);
        var taps = new PointerEvents();
        var window = PlainPopup("Opening", Group("Cards", container).Solid().With(taps), out var popup);
        var summary = AnimatedPopup("BoxSummary", BoxSummary.Window(out var lines, out var close), out var summaryPopup);
        popup.ShowBackdrop = summaryPopup.ShowBackdrop = false;

        var wall = Wall().As<ClipPlayer>(out var wallFade);
        var stage = Canvas.OnScreen("OpeningStage", SortOrder).Holding(wall, window, summary)
            .With(new SpeechBerth { Height = BerthHeight }).Hidden();
        // The bubbles that rise up the stage pass behind its words, such as "Tap to continue".
        wall.ClearOf(stage);
        var show = new RankUpShow();
        var cards = new GachaRewardView
        {
            _CardTemplate = BoxCards.Card,
            _CardContainer = reveal._CardContainer,
            _ParentCanvas = stage.Require<Canvas>(),
            _RankUpTransitionIn = show.Intro,
            _RankUpTransitionOut = show.Outro,
            _ReturnCurtain = show.ReturnCurtain,
            _RankUpCaption = show.Caption,
            inputBlocker = show.Blocker,
        };
        var opening = new YouGachaScreenPopup
        {
            _PopupView = popup,
            _PopupContainer = container,
            _RewardView = cards,
            _GachaRevealScript = reveal,
            _overlayCamera = stage,
            _BoxBody = body,
            _BoxLid = lid,
            _CardsLeftText = cardsLeft,
            _LargestPictures = [wall, reveal._StarBurst],
            _SummaryPopupView = summaryPopup,
            _GachaSummaryItemTemplate = BoxSummary.Line,
            _GachaSummaryItemContainer = lines,
        };
        taps.Down += _ => cards.HandleButtonClick();
        close.OnClick(opening.HandleSummaryClosePressed);
        reveal.onReadyForReveal += () => sneeze.Play();
        popup.OnPopupWillOpen += _ => wallFade.Play(FadingIn);
        summaryPopup.OnPopupWillOpen += _ => SFXController.Instance.PlaySFX(SFXController.SFXNames.PopUp);
        summaryPopup.OnPopupWillClose += _ => wallFade.Play(FadingOut);
        root = new Node("BoxOpening").Registered(RegistryIDs.YouGacha).With(opening).With(cards).Holding(stage, show.Root);
        return opening;
    }

    /// <summary>Holds an effect back for a time after each activation.</summary>
    public static Node After(float seconds, Node effect) => new Node("Delay").Holding(effect.Named("Effect").Hidden())
        .Playing(new NodeClip(seconds + 0.1f).Keyed("Effect", Channel.Active, (seconds - 0.01f, 0), (seconds, 1)));

    static Node Wall() => Group("Wall",
            Stretched("opening/stage").Filling().Solid(),
            new Node("Bubbles").At(0, -1000).With(new Particles("fx/bubble")
            {
                Rate = 2.5f,
                Prewarms = true,
                Area = new Vector2(Screen.Width, 0),
                Direction = 90,
                Speed = (140, 280),
                Lifetime = (5, 7),
                Size = (0.5f, 1.3f),
                Sway = 26,
            }))
        .With(new CanvasGroup()).With(new ClipPlayer());

    static Node Box(out Image body, out Image lid, out Label left, out ClipPlayer sneeze) =>
        new Node("Box").At(0, BoxY).Scaled(1.2f).Holding(
            new Node("Squash").At(0, -BoxFoot).With(new ClipPlayer { Clip = BoxSneeze }, out sneeze).Holding(
                new Node("Body").At(0, BoxFoot).With(new Image(), out body),
                new Node("Lid").At(0, BoxFoot).With(new Image(), out lid)),
            Badge(Tone.Red, out left).At(104, -96));

    static Func<Rect?> RidePictureIn(Node cards) => () => cards.GetInChildren<Portrait>()?.Node.ScreenBounds();

    static GachaRevealScreen RevealScreen(out Node node)
    {
        // A lesson lifts the stack over its shade while Bix speaks of the card on top.
        var cards = new Node("Stack").Registered("Gacha_Cards");
        var ball = new Node("Ball").With(new CanvasGroup()).Holding(
            new Node("Lower").With(new Image(), out var back), new Node("Upper").With(new Image(), out var front));
        var screen = new GachaRevealScreen
        {
            _StarBurst = new Node("StarBurst").Holding(Rays(1400, Palette.Gold)).Playing(LightSpreading),
            _CardContainer = cards,
            _BallImageContainer = new Node("BallFlight").Holding(ball).Playing(BallFlight),
            // The confetti leaves the card's words readable, and a ride's picture on a sticker card, bather and all, in sight.
            _ConfettiParticles = After(BurstTime, Flourishes.Confetti().ClearOf(cards, RidePictureIn(cards))).Named("Confetti"),
            _FrontImage = front,
            _BackImage = back,
            _FireworkExplosions =
            [
                After(BurstTime, Flourishes.Burst(Palette.Aqua)).At(-340, 400),
                After(BurstTime + 0.2f, Flourishes.Burst(Palette.Pink)).At(350, -300),
            ],
            ballPrizeVisualData = [.. Enum.GetValues<BallPrizeType>().Select(color => new GachaRevealScreen.BallPrizeVisualData(
                color, Sprite.Named($"opening/balls/{color}#upper"), Sprite.Named($"opening/balls/{color}#lower")))],
        };
        // The fireworks go off behind the card, so that their sparkles never fall over its prize or its amount, and the
        // halves of the ball fly apart behind the card that springs out of it.
        node = new Node("Reveal").At(0, CardY).With(screen)
            .Holding(screen._StarBurst).Holding(screen._FireworkExplosions)
            .Holding(screen._BallImageContainer, screen._CardContainer, screen._ConfettiParticles);
        return screen;
    }
}
