public static partial class Widgets
{
    /// <summary>Side by side, centred, as large as its children.</summary>
    public static Node Row(float gap, params IEnumerable<Node> children) =>
        new Node("Row").With(new LineLayout { Gap = gap, FitsWidth = true, FitsHeight = true }).Holding(children);

    public static Node Column(float gap, params IEnumerable<Node> children) =>
        new Node("Column").With(new LineLayout { IsVertical = true, Gap = gap, FitsWidth = true, FitsHeight = true }).Holding(children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        new Node("Grid")
            .With(new GridLayout { Columns = columns, CellSize = cell, Gap = new Vector2(gap), FitsWidth = true, FitsHeight = true })
            .Holding(children);

    /// <summary>An empty node as large as its parent, to hold things that come and go together.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Filling().Holding(children);

    /// <summary>Leaves the node where it is put, although its parent has a layout.</summary>
    public static Node Floating(this Node node) => node.With(new OutsideLayout());

    /// <summary>A window onto a row, column or grid that is larger than it. Size or stretch the result.</summary>
    public static Node Scroller(Node content, bool horizontal = false, float cornerRadius = 0)
    {
        if (content.Get<LayoutGroup>() is { Padding.Size: { X: 0, Y: 0 } } layout) layout.Padding = new Padding(Space.Medium);
        return new Node("Scroller").Solid()
            .With(new Mask { CornerRadius = cornerRadius })
            .With(new ScrollView { Content = content, IsHorizontal = horizontal })
            .Holding(content.Anchored(horizontal ? Anchor.Left : Anchor.Top));
    }

    /// <summary>
    /// The same, for a column on a plain ground of that colour, into which it fades at an end past which more of it lies, rather
    /// than show a row sliced by the edge.
    /// </summary>
    public static Node Scroller(Node content, Color ground, float cornerRadius = 0)
    {
        var scroller = Scroller(content, cornerRadius: cornerRadius).As<ScrollView>(out var scroll);
        return scroller
            .Holding(
                Stretched("ui/panels/veil-top").Across(Anchor.Top, SoftEndDepth).Tinted(ground).As(out Image top),
                Stretched("ui/panels/veil-bottom").Across(Anchor.Bottom, SoftEndDepth).Tinted(ground).As(out Image bottom))
            .With(new SoftEnds { List = scroll, Top = top, Bottom = bottom, Depth = SoftEndDepth });
    }

    /// <summary>
    /// How far in from its end a list fades into its ground. The outer part of the veil is solid, as deep as most of a title,
    /// so that the words that an end cuts through are gone rather than seen sliced, and only those further in show, faint.
    /// </summary>
    const float SoftEndDepth = 84;

    /// <summary>Makes the node spring up to its full size whenever it is shown.</summary>
    public static Node PoppingIn(this Node node, float from = 0.6f) => node.With(new Entrance { FromScale = from });

    /// <summary>Plays the clip from its start whenever the node is shown.</summary>
    public static Node Playing(this Node node, NodeClip clip) => node.With(new ClipPlayer { Clip = clip, PlaysWhenEnabled = true });

    public static NodeClip FadeIn(float seconds, float from = 0) =>
        new NodeClip(seconds).Keyed(NodeClip.Self, Channel.Alpha, (0, from), (seconds, 1));

    public static NodeClip FadeOut(float seconds) => new NodeClip(seconds).Keyed(NodeClip.Self, Channel.Alpha, (0, 1), (seconds, 0));

    // These four move the node about the placement it has when it starts. Give a node in a layout a child to bob instead.
    public static Node Bobbing(this Node node, float height = 8, float seconds = 2) =>
        node.With(new Sway { Lift = height, Seconds = seconds });

    public static Node Pulsing(this Node node, float growth = 0.05f, float seconds = 1.2f) =>
        node.With(new Sway { Growth = growth, Seconds = seconds });

    public static Node Rocking(this Node node, float degrees = 4, float seconds = 2.4f) =>
        node.With(new Sway { Degrees = degrees, Seconds = seconds });

    public static Node Spinning(this Node node, float degreesPerSecond) => node.With(new SpinningUIObject { speed = degreesPerSecond });
}
