public static partial class Widgets
{
    public const float DialogWidth = 920;
    public const float DialogContentWidth = DialogWidth - 2 * Space.Huge;

    /// <summary>Of each of two buttons side by side in a dialog.</summary>
    public const float AnswerWidth = (DialogContentWidth - Space.Medium) / 2;

    const float RibbonHeight = 150, RibbonFaceHeight = 100;

    /// <summary>The height that two lines of a title may take, at a size well above the least for words on art.</summary>
    const float RibbonWrappedHeight = 120;

    /// <summary>A vial's height, and where its potion keeps from the glass: the glass is thicker at the bottom, where it shades.</summary>
    const float VialHeight = 100, VialInset = 12, VialFoot = 20;

    /// <summary>How far under the vial's top its marks begin, to end on the glass's lower rim, over the shadow below it.</summary>
    const float MarkTop = 70;

    /// <summary>
    /// How far two lines of a title keep from the face's edges, and from the highlight along its top; the ribbon grows to leave it.
    /// </summary>
    const float RibbonFaceMargin = Space.Small + Space.Tiny / 2;

    /// <summary>How far the highlight along the top of a ribbon's face reaches down into it, as its art draws it.</summary>
    const float RibbonHighlight = 24;

    /// <summary>A drawing at its natural size, around its own origin.</summary>
    public static Node Picture(string sprite) => new Node(sprite).With(new Image(sprite));

    /// <summary>A drawing fitted into a box, square when no height is given.</summary>
    public static Node Picture(string sprite, float width, float height = 0) => Picture(out _, width, height, sprite);

    public static Node Picture(out Image image, float width, float height = 0, string? sprite = null) =>
        new Node(sprite ?? "Picture").Sized(width, height > 0 ? height : width)
            .With(new Image { Sprite = sprite is null ? null : Sprite.Named(sprite), KeepsAspect = true }, out image);

    /// <summary>A box that shows whatever artwork it is given, whole, square when no height is given.</summary>
    /// <param name="tight">Fits what the picture covers rather than its family's frame, as an icon does.</param>
    public static Node Portrait(out Portrait portrait, float width, float height = 0, bool tight = false) =>
        new Node("Portrait").Sized(width, height > 0 ? height : width).With(new Portrait { FitsTightly = tight }, out portrait);

    /// <summary>A disc that shows whatever artwork it is given framed for a circle, and cut to it.</summary>
    public static Node RoundPortrait(out Portrait portrait, float diameter) =>
        new Node("Portrait").Sized(diameter, diameter)
            .With(new Portrait { FitsRound = true }, out portrait)
            .With(new Mask { CornerRadius = diameter / 2, ShowsGraphic = false });

    /// <summary>One of the small drawings of <c>art/ui/icons</c>.</summary>
    public static Node Icon(string name, float size) => Picture($"ui/icons/{name}", size);

    /// <summary>"Suds", "Premium" or "Golden": the same drawings that texts show inline.</summary>
    public static Node CurrencyIcon(string currency, float size) => Picture($"inline/{currency}", size);

    /// <summary>A drawing stretched over its node, keeping its corners if it has slice borders.</summary>
    public static Node Stretched(string sprite, float width = 0, float height = 0) => Picture(sprite).Sized(width, height);

    public static Node Panel(Surface surface, float width = 0, float height = 0) => Stretched($"ui/panels/{Lower(surface)}", width, height);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Node Wash(Color color) => new Node("Wash").Filling().With(new Image { Color = color });

    /// <summary>Makes the node stop the pointer over its rectangle, whether it has a graphic or not.</summary>
    public static Node Solid(this Node node)
    {
        if (node.Get<Graphic>() is { } graphic) graphic.CatchesPointer = true;
        else node.Attach(new HitArea());
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>A paper window with a ribbon for its title, as high as its rows. It stops the pointer.</summary>
    public static Node DialogFrame(string title, params IEnumerable<Node> rows) => DialogFrame(Ribbon(Tone.Violet, title), rows);

    public static Node DialogFrame(Node ribbon, params IEnumerable<Node> rows) =>
        Panel(Surface.Paper, DialogWidth).Named("Window").Solid()
            .With(new LineLayout
            {
                IsVertical = true,
                Gap = Space.Large,
                FitsHeight = true,
                Padding = new(Space.Huge, 124, Space.Huge, 80),
            })
            .Holding(rows)
            .Holding(
                Picture("ui/foam").Anchored(Anchor.BottomLeft, 62, 14).Scaled(0.8f).Floating(),
                Picture("ui/foam").Anchored(Anchor.BottomRight, -50, 16).Scaled(0.56f).Mirrored().Floating(),
                ribbon.Anchored(Anchor.Top, 0, 62).Floating());

    /// <summary>Puts the round close button, named "Close", on a window's top right corner.</summary>
    public static Node Closable(this Node window, out Button close) =>
        window.Holding(RoundButton(Tone.Red, "close", 104).Named("Close").As(out close).Anchored(Anchor.TopRight, 26, 34).Floating());

    public static Node Ribbon(Tone tone, string title, float width = 720) => Ribbon(tone, out _, width, title);

    /// <summary>A title too long for one line at a good size goes on two across the ribbon's face, which grows to hold them.</summary>
    public static Node Ribbon(Tone tone, out Label label, float width = 720, string title = "")
    {
        var ribbon = Stretched($"ui/ribbons/{Lower(tone)}", width, RibbonHeight)
            .Holding(Text(Lettering.Title, out label, width - 170, title).At(0, 16));
        label.WrappedHeight = RibbonWrappedHeight;
        return ribbon.With(new RibbonFitsTitle
        {
            Title = label,
            Heights = (RibbonHeight, RibbonFaceHeight),
            Margin = RibbonFaceMargin,
            Highlight = RibbonHighlight,
        });
    }

    /// <summary>A track with a rounded fill. Children added to it draw on top of the fill.</summary>
    public static Node Bar(Tone tone, float width, float height, out Image fill) =>
        Stretched("ui/bars/track", width, height).Holding(
            Stretched($"ui/bars/{Lower(tone)}").Inset(FillInset(height)).As(out fill).Growing());

    /// <summary>A gold bar that fills towards a goal, as a bar of progress does everywhere, and is green once it is reached.</summary>
    public static Node GoalBar(float width, float height, out Image fill) => Bar(Tone.Gold, width, height, out fill)
        .Holding(Stretched("ui/bars/green").Inset(FillInset(height)).Named("Done").Hidden().As(out Node done))
        .With(new DoneWhenFull { Fill = fill, Done = done });

    static float FillInset(float height) => Math.Clamp(height / 8, 4, 8);

    /// <summary>
    /// A glass vial that a potion fills from the left, for what is poured in and runs out, with <paramref name="emblem"/> at its left
    /// end, marks along its foot that part it into <paramref name="steps"/>, and <paramref name="words"/> over the potion's length.
    /// The potion takes the colour that its view gives it; the glass shines over it and under the words.
    /// </summary>
    public static Node Vial(float width, int steps, Node emblem, out Image potion, params IEnumerable<Node> words)
    {
        var left = VialHeight - Space.Tiny;
        var length = width - left - VialInset;
        // The marks are notches that rise from the glass's lower rim, under its words and its shine, and the potion rises over
        // them: a full vial shows none.
        var vial = Stretched("ui/bars/vial", width, VialHeight).Named("Vial");
        for (var step = 1; step < steps; step++)
        {
            vial.Holding(Picture("ui/bars/mark").Named("Mark").Anchored(Anchor.Top, left + length * step / steps - width / 2, -MarkTop));
        }

        return vial.Holding(
            Stretched("ui/bars/potion").Filling(left, VialInset, VialInset, VialFoot).As(out potion).Growing(),
            Stretched("ui/bars/shine").Filling(),
            emblem.At(left / 2 - width / 2, 0),
            new Node("Words").Filling(left, VialInset, VialInset, VialFoot).Holding(words));
    }

    /// <summary>A cream readout with a currency's icon.</summary>
    public static Node CurrencyPill(string currency, out Label amount, float width = 220) =>
        Panel(Surface.Pill, width, 92).Holding(
            CurrencyIcon(currency, 66).Anchored(Anchor.Left, 18, 3),
            Text(Lettering.Caption, out amount, width - 112).Anchored(Anchor.Right, -24, 4));

    /// <summary>A small coloured tag for a count or a word, round when it is no wider than high.</summary>
    public static Node Badge(Tone tone, string text, float width = 72) => Badge(tone, out _, width, text);

    public static Node Badge(Tone tone, out Label label, float width = 72, string text = "") =>
        Stretched($"ui/tags/{Lower(tone)}", width, 72).Named("Badge")
            .Holding(Text(Lettering.OnArtTiny, out label, width - 14, text).At(0, 1));

    /// <summary>The pulsing mark on whatever has something new.</summary>
    public static Node AlertBadge() =>
        Stretched("ui/tags/red", 64, 64).Named("Badge").With(new AlertMark()).Holding(Icon("alert", 42)).Pulsing(0.1f, seconds: 0.9f);

    /// <summary>Slowly turning light behind a prize, through which whatever stands behind it shows.</summary>
    public static Node Rays(float size, Color color)
    {
        var rays = Picture("ui/rays", size).Tinted(color).Spinning(degreesPerSecond: -18);
        rays.Require<Image>().SeenThrough = true;
        return rays;
    }

    static Node Growing(this Node fill)
    {
        var image = fill.Require<Image>();
        (image.Fill, image.FillAmount, image.CornerScale) = (FillMode.Growing, 0, float.MaxValue);
        return fill;
    }

    static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
