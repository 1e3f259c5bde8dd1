/*
 * Photographs the building blocks of the interface on two sheets, one of controls and one of a
 * dialog, without starting a game. Draw passes Show a builder for each; Show makes a fresh world,
 * puts the built node over a sky, runs two frames and takes the picture. Controls and Dialog only
 * build and return nodes, so a new sheet needs just another builder and a call in Draw.
 */
using static Widgets;

sealed class WidgetsPage : IGalleryPage
{
    /// <summary>
    /// Twelve names, drawn in a grid of eight columns. With the box picture appended there are 13
    /// cells: a row of eight and a row of five.
    /// </summary>
    static readonly string[] Icons =
        ["gear", "close", "back", "check", "star", "lock", "clock", "video", "sound", "bell", "trophy", "gift"];

    public string Name => "widgets";

    public void Draw(Album album)
    {
        Show(album, "controls", Controls);
        Show(album, "dialog", Dialog);
    }

    /// <summary>
    /// Takes a function rather than a node, so that the content is built only once its world
    /// exists.
    /// </summary>
    static void Show(Album album, string state, Func<Node> content)
    {
        using var world = new HeadlessWorld();
        Scenes.Add(Canvas.OnScreen("Widgets").Holding(Stretched("ui/sky").Filling(), content()));
        world.Frames(2);
        album.Add(state, world);
    }

    /// <summary>
    /// Builds the page in one expression and keeps hold of pills, bars and a button through out
    /// variables, since their texts, fills and state are set afterwards. The tone grid leaves out
    /// the last two values of Tone, and the surface grid shows every Surface, so a value added to
    /// either enum changes the sheet by itself. Fills are fractions: 0.66 is about two thirds, 1 is
    /// full, and 0.08 shows a bar barely begun.
    /// </summary>
    static Node Controls()
    {
        var page = Column(Space.Large,
            Row(Space.Medium,
                CurrencyPill("Suds", out var suds, 320), CurrencyPill("Premium", out var gems), CurrencyPill("Golden", out var gold, 300)),
            Text(Lettering.Banner.In(Palette.Gold), "Tap Time!"),
            Grid(3, new Vector2(320, ButtonHeight), Space.Small,
                Enum.GetValues<Tone>()[..^2].Select(tone => TextButton(tone, $"{tone}", 320))),
            Row(Space.Small,
                TextButton(Tone.Green, "Too dear", 320).As<Button>(out var disabled),
                TextButton(Tone.Gold, "<sprite name=\"Suds\"> 12.35<size=70%>K</size>")
                    .Holding(Badge(Tone.Pink, "x1").Anchored(Anchor.TopRight, 16, 26)),
                RoundButton(Tone.Violet, "gear").Holding(AlertBadge().Anchored(Anchor.TopRight, 18, 14)),
                RoundButton(Tone.Red, "close")),
            Row(Space.Small,
                SampleTab("ui/icons/gift", "Boxes", isChosen: true),
                SampleTab("ui/icons/star", "Costumes", isChosen: false),
                SampleTab("inline/Golden", "Perks", isChosen: false)),
            Row(Space.Small,
                Bar(Tone.Blue, 400, 68, out var water).Holding(Text(Lettering.OnArtSmall, "1,280")),
                Bar(Tone.Gold, 260, 44, out var meter),
                Bar(Tone.Green, 260, 44, out var begun)),
            Grid(8, new Vector2(100), Space.Medium, Icons.Select(icon => Icon(icon, 100)).Append(Picture("inline/SuperBox", 100))),
            Grid(4, new Vector2(240, 150), Space.Small,
                Enum.GetValues<Surface>().Select(surface => Panel(surface).Holding(Text(LetteringOn(surface), $"{surface}")))),
            Ribbon(Tone.Pink, "A ribbon"));
        (suds.Text, gems.Text, gold.Text) = ("12.35Qa", "25", "1,204");
        (water.FillAmount, meter.FillAmount, begun.FillAmount) = (0.66f, 1, 0.08f);
        // Shows the look of a button that cannot be pressed; the others on the page stay as they
        // were built.
        disabled.Interactable = false;
        return page;
    }

    /// <summary>Ink on the light surfaces, white on the dark ones: outlined on art, bare on ink, where an outline would not show.</summary>
    static TextStyle LetteringOn(Surface surface) => surface switch
    {
        Surface.Ink => Lettering.OnInk,
        Surface.Water => Lettering.OnArtTiny,
        _ => Lettering.Caption,
    };

    static Node SampleTab(string icon, string text, bool isChosen)
    {
        // A tab holds both of its looks at once, and exactly one is made active here.
        var tab = Tab(icon, out var plain, out var chosen, out var captions);
        (plain.Active, chosen.Active) = (!isChosen, isChosen);
        // The text goes to every caption, so that it is right whichever look is showing.
        foreach (var caption in captions) caption.Text = text;
        return tab;
    }

    /// <summary>
    /// The answers differ much in length on purpose of the sample: each button's node is paired
    /// with its caption and given to FittingCaptions, which handles the two together. The paragraph
    /// mixes a sprite and a colour tag into its text.
    /// </summary>
    static Node Dialog() => Group("Dialog", Wash(Palette.Dim), DialogFrame("Welcome back!",
        new Node().Sized(300, 240).Holding(Rays(520, Palette.Tangerine), CurrencyIcon("Suds", 220)),
        Paragraph("While you were away, your tubs bubbled up <sprite name=\"Suds\"> <color=#2b7fd4>48.20M</color>. Fancy doubling that?"),
        Panel(Surface.Well, DialogContentWidth, 130).Holding(Row(Space.Small, Icon("clock", 70), Text(Lettering.Heading, "3h 20m"))),
        Row(Space.Medium,
                TextButton(Tone.Blue, out var no, AnswerWidth, text: "No thanks").As(out Node left),
                TextButton(Tone.Green, out var yes, AnswerWidth, text: "Yes please, and make it snappy").As(out Node right))
            .With(FittingCaptions((left, no), (right, yes))),
        Text(Lettering.Footnote, "A footnote")).Closable(out _));
}
