/*
 * Builds the mascot screen's stage: the backdrop and floor, the curtains and signs that frame
 * them, and the sideways-scrolling row of figures with its arrows. FeetY ties these together,
 * since the floor, the beam and the row are placed from it. TopRow leaves its row empty; Figure
 * makes one entry, wired to its own MascotView. Tick and NewBanner also serve the group buttons,
 * at a smaller size.
 */
using static CostumeWidgets;
using static Widgets;

public static partial class MascotScreen
{
    /// <summary>A figure's preview at full scale. It is wider than its place in the row, but is only ever shown smaller.</summary>
    const float FigureWidth = 940;

    const float PlaceWidth = 400, RowHeight = 700, RowFloor = 110;
    const float CurtainSeconds = 0.7f;

    static readonly NodeClip DrawingBack = new NodeClip(CurtainSeconds)
        .Keyed(NodeClip.Self, Channel.ScaleX, $"0:2.3, {CurtainSeconds}:1 OutCubic");

    static Node Stage(out Image backdrop) => Group("Stage",
        Picture("costumes/stage/backdrop").Up(1500).Tinted(Palette.StageMoods[(int)MascotScreenPopup.Mood.Golden]).As(out backdrop),
        new Node("Bubbles").Up(FeetY).With(new Particles("fx/bubble")
        {
            Rate = 2,
            Area = new(Screen.Width, 0),
            Direction = 90,
            Speed = (60, 130),
            Lifetime = 5,
            Size = (0.4f, 1.1f),
            Sway = 20,
            Prewarms = true,
        }),
        Picture("costumes/stage/floor").Up(FeetY),
        Picture("costumes/stage/beam").Up(FeetY));

    static Node Proscenium() => Group("Proscenium",
        Curtain().Up(Screen.Height, -Screen.Width / 2),
        Curtain().Up(Screen.Height, Screen.Width / 2).Mirrored(),
        Picture("costumes/stage/valance").Up(Screen.Height),
        Picture("costumes/stage/marquee").Named("Marquee").Scaled(SignScale).Up(NameY - 2),
        Picture("costumes/stage/wardrobe").Up(WardrobeTop));

    /// <summary>
    /// The clip scales the inner picture from 2.3 times its width down to 1, which leaves the outer
    /// node free for the position and mirroring that Proscenium gives it.
    /// </summary>
    static Node Curtain() =>
        new Node("Curtain").Holding(Picture("costumes/stage/curtain").Playing(DrawingBack));

    /// <summary>
    /// The row's centre goes to FeetY - 110 + 350, which is 240 above FeetY, so the line RowFloor
    /// above its bottom falls on FeetY.
    /// </summary>
    static Node TopRow(out ScrollView scroll, out Magnetism magnet)
    {
        var row = Row(0).Named("Figures").Solid().Anchored(Anchor.Left);
        return new Node("TopRow").Sized(Screen.Width, RowHeight).Up(FeetY - RowFloor + RowHeight / 2).Holding(row)
            .With(new ScrollView { Content = row, IsHorizontal = true }, out scroll)
            .With(new Magnetism { snapSpeed = 12, inertiaCutoffMagnitude = 900 }, out magnet);
    }

    /// <summary>
    /// A side of -1 puts the arrow at x = -482 as drawn; 1 puts it at 482, mirrored.
    /// </summary>
    static Node Arrow(string name, int side) =>
        RoundButton(Tone.Blue, side < 0 ? Icon("back", 64) : Icon("back", 64).Mirrored(), 100)
            .Named(name).Up(EffectsY, side * 482).PoppingIn();

    static Node Figure()
    {
        var body = new Node("Figure").Sized(FigureWidth * 0.7f, FigureWidth).Anchored(Anchor.Bottom, 0, RowFloor)
            .Pressable().Silent().Holding(new Node("Feet").Anchored(Anchor.Bottom, 0, 40).Holding(
                Picture("costumes/podium").Scaled(1.7f),
                Preview(PreviewGrid.Browser, FigureWidth, out var preview),
                Twinkles(FigureWidth, 700).At(0, 400).Hidden().As(out var glow),
                Icon("lock", 210).At(250, 30).As(out var padlock),
                Tick(170).At(250, 10).As(out var tick),
                NewBanner(2.4f).At(0, -70).As(out var banner)));
        var view = new MascotView
        {
            _IconContainer = preview,
            _HighlightedGlow = glow,
            _LockedIcon = padlock,
            _EquippedCheckmark = tick,
            _NewBanner = banner,
        };
        // The pivot is 110 / 700, about 0.16, of the way up, level with the body's bottom edge, so
        // a figure that is scaled keeps its base on the floor line.
        return new Node().Sized(PlaceWidth, RowHeight).Pivoted(new Vector2(0.5f, RowFloor / RowHeight))
            .Holding(body.OnClick(view.HandleClick)).With(view);
    }

    static Node Tick(float size) => Picture("costumes/tick", size).PoppingIn();

    static Node NewBanner(float scale) => new Node("New").Holding(Badge(Tone.Red, "string_Mascot_New", 130).Scaled(scale).Pulsing());
}
