using static Widgets;

/// <summary>What any screen may call up at any time, even before the splash: the busy indicator and the answer popups.</summary>
public static class SharedOverlays
{
    /// <summary>Above every screen of the park, and below the tutorial.</summary>
    public const int SortOrder = 500;

    const float LongestText = 860, PrizeHeight = 330, BubbleY = 50;

    const string FlybyBubble = "flybys/bubble";

    // A question lies above the busy indicator, which would otherwise keep the player from answering.
    public static Node Build() => Canvas.OnScreen("SharedOverlays", SortOrder)
        .Holding(BusyIndicator(), NotificationQuestion.Build(), RatingPrompt.Build(), Question(), ErrorNotice());

    static Node BusyIndicator() => Group("BusyIndicator",
        Group("Overlay",
            Stretched("ui/popups/busy_veil").Filling().Solid().As<Image>(out var veil),
            Picture("ui/popups/busy").As<Image>(out var icon))
        .With(new LoadingIndicator { background = veil, loadingIcon = icon }, out var overlay))
        .With(new Spinner { _loadingScript = overlay });

    static Node Question()
    {
        var bix = new Node("Bix")
            .With(new Rig(MascotModels.RigName, Constants.DefaultCostumeID) { Looping = "wave" })
            .With(new EquippedSkin());
        var parts = new AnswerWindow(nameof(BasicAnswerPopup), Tone.Violet, bix.At(0, 4), Prize());
        return parts.Wire(new BasicAnswerPopup
        {
            _PopupView = parts.Popup,
            _Prize = parts.Prize,
            _TitleText = parts.Title,
            _DescriptionText = parts.Description,
            _OneButton = parts.OneButton,
            _TwoButtons = parts.TwoButtons,
            _LeftButtonText = parts.LeftText,
            _CenterButtonText = parts.CenterText,
            _RightButtonText = parts.RightText,
        });
    }

    static Node ErrorNotice()
    {
        var duck = Picture("ui/popups/soggy_duck").At(0, 44).Rocking(degrees: 5).Bobbing(height: 5, seconds: 1.7f);
        var parts = new AnswerWindow(nameof(ErrorAnswerPopup), Tone.Red, duck);
        return parts.Wire(new ErrorAnswerPopup
        {
            _PopupView = parts.Popup,
            _TitleText = parts.Title,
            _DescriptionText = parts.Description,
            _OneButton = parts.OneButton,
            _TwoButtons = parts.TwoButtons,
            _LeftButtonText = parts.LeftText,
            _CenterButtonText = parts.CenterText,
            _RightButtonText = parts.RightText,
        });
    }

    /// <summary>A bubble in the light, holding what a question offers, with its amount in gold across its foot.</summary>
    static Node Prize() => new Node("Prize").Sized(DialogContentWidth, PrizeHeight).Hidden().Holding(
            Rays(PrizeHeight * 1.5f, Palette.Gold).At(0, BubbleY),
            new Node("Bubble").At(0, BubbleY).Pulsing().As(out var bubble),
            Text(Lettering.Banner.In(Palette.Gold), out var amount, DialogContentWidth).At(0, -PrizeHeight / 2 + Lettering.Banner.Size / 2))
        .With(new AnswerPrize { _BubbleStand = bubble, _BubbleRig = FlybyBubble, _Amount = amount });

    /// <summary>The window that both answer popups have, with a figure behind its ribbon, and a prize over its words if given.</summary>
    sealed class AnswerWindow
    {
        public readonly AnimatedPopupView Popup;
        public readonly Label Title, Description, LeftText, CenterText, RightText;
        public readonly Node OneButton, TwoButtons;
        public readonly AnswerPrize? Prize;

        readonly Node _screen, _left, _right;

        public AnswerWindow(string name, Tone tone, Node figure, Node? prize = null)
        {
            var ribbon = Ribbon(tone, out Title, width: 820);
            Prize = prize?.Get<AnswerPrize>();
            var recedes = new Node("Recedes").With(new CanvasGroup(), out var window);
            _screen = AnimatedPopup(name, recedes.Holding(
                DialogFrame(new Node("Heading").Sized(ribbon.Size.X, ribbon.Size.Y).Holding(figure, ribbon),
                    prize ?? new Node("NoPrize").Hidden(),
                    Paragraph(out Description, maxHeight: LongestText),
                    TextButton(Tone.Blue, out CenterText, AnswerWidth).Named("Center").As(out OneButton),
                    Row(Space.Medium,
                        TextButton(Tone.Blue, out LeftText, AnswerWidth).Named("Left").As(out _left),
                        TextButton(Tone.Green, out RightText, AnswerWidth).Named("Right").As(out _right)).As(out TwoButtons))
                .At(0, -60)),
                out Popup);
            recedes.Attach(new GivesWayToALaterAnswer { _Popup = Popup, _Window = window });

            // An answer may be long, and its button grows to letter it as large as the others.
            OneButton.With(FittingCaptions((OneButton, CenterText)));
            TwoButtons.With(FittingCaptions((_left, LeftText), (_right, RightText)));
            Popup.OnPopupWillOpen += _ =>
            {
                _screen.MoveToFront();
                SFXController.Instance.PlaySFX(SFXController.SFXNames.PopUp);
            };
        }

        public Node Wire<T>(T answers) where T : AnswerPopup<T>
        {
            _left.OnClick(answers.HandleLeftButtonClick);
            OneButton.OnClick(answers.HandleCenterButtonClick);
            _right.OnClick(answers.HandleRightButtonClick);
            return _screen.With(answers);
        }
    }
}
