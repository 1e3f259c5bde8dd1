public static partial class Widgets
{
    public const float ButtonHeight = 132;

    const float LipHeight = 15;

    /// <summary>How strongly a button that is not ready yet shows through.</summary>
    const float WaitingOpacity = 0.5f;

    /// <summary>
    /// On two lines a caption keeps further from the face's sides, and may take the face's height but for a small margin: in
    /// the caption's box alone its lines would shrink below a size that reads.
    /// </summary>
    static readonly Vector2 WrappedCaptionInset = new(Space.Small, (LipHeight + 2 * Space.Tiny - Space.Large) / 2);

    // Below this a button's caption takes the smaller lettering, which would look faint on a banner's wide button.
    const float SmallButtonHeight = 120;
    const float TabWidth = 320, TabHeight = 150;

    /// <summary>
    /// A button with a lip, which sinks when pressed, clicks, and turns grey while it cannot be pressed.
    /// The content lies on its face. Pass <paramref name="button"/> to have a subclass do the work.
    /// </summary>
    public static Node PushButton(Tone tone, float width, float height, Node content, Button? button = null) =>
        Raised(tone, "", content, button).Sized(width, height);

    public static Node TextButton(Tone tone, string text, float width = 360, float height = ButtonHeight) =>
        TextButton(tone, out _, width, height, text);

    /// <summary>How tall a dialog's answer may grow for a long caption.</summary>
    const float TallestAnswer = 1.8f * ButtonHeight;

    /// <summary>Makes text buttons side by side, a dialog's answers, grow taller together for a caption too long to read.</summary>
    public static ButtonsFitCaptions FittingCaptions(params (Node, Label)[] buttons) =>
        new() { Buttons = buttons, Height = ButtonHeight, MostHeight = TallestAnswer };

    /// <summary>A caption that takes two lines keeps clear of the face's edges, so that the block of lines does not crowd it.</summary>
    public static Node TextButton(Tone tone, out Label label, float width = 360, float height = ButtonHeight, string text = "")
    {
        var button = PushButton(tone, width, height, TextBox(
            height < SmallButtonHeight ? Lettering.OnArtSmall : Lettering.OnArt,
            out label, width - Space.Large, height - Space.Large, text));
        label.WrappedInset = WrappedCaptionInset;
        return button;
    }

    /// <summary>
    /// The look of a text button that is not ready yet, and no button: it keeps the place of the one that comes later, in that
    /// one's own colours but faded, so that it reads as "in a moment" rather than as grey's "never".
    /// </summary>
    public static Node WaitingButton(Tone tone, string text, float width, float height = ButtonHeight) =>
        new Node("Waiting").Sized(width, height).With(new CanvasGroup { Alpha = WaitingOpacity }).Holding(
            Stretched($"ui/buttons/{Lower(tone)}_lip").Filling(top: LipHeight),
            Stretched($"ui/buttons/{Lower(tone)}").Filling(bottom: LipHeight)
                .Holding(TextBox(Lettering.OnArt, text, width - Space.Large, height - Space.Large)));

    /// <summary>The green button that starts a rewarded video.</summary>
    public static Node VideoButton(string text, float width) =>
        PushButton(Tone.Green, width, ButtonHeight, Row(Space.Small, Icon("video", 84), Text(Lettering.OnArt, text)));

    /// <summary>A text button whose view picks its tone, with <see cref="FaceOf"/> and <see cref="LipOf"/>.</summary>
    public static Node RestyledButton(out Label label, out Image face, out Image lip, float width)
    {
        lip = Stretched("ui/buttons/grey_lip").Filling(top: LipHeight).Require<Image>();
        face = Stretched("ui/buttons/grey").Named("Face").Filling(bottom: LipHeight).Require<Image>();
        face.Node.Holding(Text(Lettering.OnArt, out label, width - Space.Huge));
        return Sinking(lip.Node, face.Node, null, []).Sized(width, ButtonHeight);
    }

    public static Sprite FaceOf(Tone tone) => Sprite.Named($"ui/buttons/{Lower(tone)}");

    public static Sprite LipOf(Tone tone) => Sprite.Named($"ui/buttons/{Lower(tone)}_lip");

    /// <summary>A round button with one of the <see cref="Icon"/> drawings.</summary>
    public static Node RoundButton(Tone tone, string icon, float size = 120) => RoundButton(tone, Icon(icon, size * 0.62f), size);

    public static Node RoundButton(Tone tone, Node content, float size) =>
        Raised(tone, "_round", content, null).Sized(size, size + LipHeight);

    /// <summary>A tab with two looks, of which its view shows one.</summary>
    public static Node Tab(string icon, out Node plain, out Node chosen, out Label[] captions)
    {
        plain = TabFace(Tone.Blue, icon, out var plainCaption).Filling(top: Space.Small);
        chosen = TabFace(Tone.Gold, icon, out var chosenCaption).Filling();
        captions = [plainCaption, chosenCaption];
        return new Node("Tab").Sized(TabWidth, TabHeight).Pressable().Holding(plain, chosen);
    }

    /// <summary>A box with its caption, pressable as one. Its view shows and hides the <paramref name="tick"/>.</summary>
    public static Node TickBox(string text, out Node tick) => Row(Space.Small,
        Panel(Surface.Card, 76, 76).Holding(Icon("check", 76).Tinted(Palette.Lime).At(6, 10).Hidden().As(out tick)),
        Text(Lettering.Detail, text)).Pressable();

    /// <summary>Makes any picture or card a button that shrinks a little when pressed, and clicks.</summary>
    public static Node Pressable(this Node node, Button? button = null) =>
        node.Solid().With(button ?? new Button()).With(new ButtonLook { Face = node }).With(new ButtonAudio());

    /// <summary>Binds what the button does.</summary>
    public static Node OnClick(this Node button, Action action)
    {
        button.Require<Button>().Clicked.Bind(action);
        return button;
    }

    /// <summary>For a button whose view plays a sound of its own.</summary>
    public static Node Silent(this Node button)
    {
        button.Require<ButtonAudio>().Enabled = false;
        return button;
    }

    static Node TabFace(Tone tone, string icon, out Label caption) => Stretched($"ui/buttons/{Lower(tone)}").Holding(
        Picture(icon, 104).Anchored(Anchor.Top, 0, 30),
        Text(Lettering.OnArtSmall, out caption, TabWidth - Space.Large).Anchored(Anchor.Bottom, 0, 14));

    static Node Raised(Tone tone, string shape, Node content, Button? button)
    {
        var lip = Stretched($"ui/buttons/{Lower(tone)}{shape}_lip").Filling(top: LipHeight);
        var face = Stretched($"ui/buttons/{Lower(tone)}{shape}").Named("Face").Filling(bottom: LipHeight).Holding(content);
        var greyed = new (Image, Sprite)[]
        {
            (lip.Require<Image>(), Sprite.Named($"ui/buttons/grey{shape}_lip")),
            (face.Require<Image>(), Sprite.Named($"ui/buttons/grey{shape}")),
        };
        return Sinking(lip, face, button, greyed);
    }

    static Node Sinking(Node lip, Node face, Button? button, (Image, Sprite)[] whileDisabled) =>
        new Node("Button").Solid().Holding(lip, face)
            .With(button ?? new Button())
            .With(new ButtonLook { Face = face, Sink = LipHeight - 2, WhileDisabled = whileDisabled })
            .With(new ButtonAudio());
}
