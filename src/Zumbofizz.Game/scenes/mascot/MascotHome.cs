using static Widgets;

/// <summary>The pieces of Bix's porthole in the middle of the bottom bar. Each is laid out about the porthole's centre.</summary>
public static class MascotHome
{
    public const float CenterHeight = 172, ButtonSize = 340;

    /// <summary>Where he stands, for as long as one of the cues is active.</summary>
    public static Node Stage(Node model, params Node[] cues) =>
        new Node("Stage").At(0, -134).Scaled(0.9f).Holding(model.With(new ShownOnCue { Cues = cues }));

    const float OfferWidth = 200, OfferHeight = 96, OfferRoom = Space.Small, VideoMarkSize = 52, MarkDrop = 12, CaptionDrop = 6;
    const float MarkX = VideoMarkSize / 2 + Space.Tiny - OfferWidth / 2;

    /// <summary>
    /// The countdown at his porthole's left shoulder while he sleeps, and the offer to wake him at its right. Each keeps to the
    /// strip of the bottom bar that the attractions' rows fade under, outside the rim, so that it hides neither his face nor the
    /// rim: the countdown between the Store button and the costumes button over it, the offer over the Buy button and short of
    /// the down arrow. Neither can grow wider there, so their words are lettered as large as that room lets them: the head on
    /// the countdown is small, and the offer's video mark sits on the button's upper corner as a sticker, over its caption,
    /// which stands a little low and takes the button's width with room at either end.
    /// </summary>
    public static Node BreakDisplay(out Image head, out Label countdown, out Node wakeButton) => new Node("Break").Hidden().Holding(
        Panel(Surface.Ink, 200, 62).At(-268, 94).PoppingIn().Holding(
            Picture(out head, 0).Scaled(0.24f).At(-74, 1),
            Text(Lettering.OnInkLarge, out countdown, 144).At(20, 0)),
        new Node("Offer").At(278, 60).Bobbing(height: 4).Holding(
            PushButton(Tone.Green, OfferWidth, OfferHeight,
                    Text(Lettering.OnArtSmall, "string_Wakeup_Button", OfferWidth - 2 * OfferRoom).At(0, -CaptionDrop))
                .Holding(Icon("video", VideoMarkSize).At(MarkX, OfferHeight / 2 - MarkDrop))
                .Named("WakeUp")
                .PoppingIn()
                .Hidden()
                .As(out wakeButton)));

    /// <summary>
    /// The light behind the porthole when the meter is full. Its glints fly up over the rows above the bottom bar, and pass
    /// behind their words, such as a bar's time, rather than sit on them.
    /// </summary>
    public static Node ReadyGlow() => new Node("TapTimeReady").Hidden().Holding(new Node("Entrance").PoppingIn().Holding(
        Rays(860, Palette.Gold),
        new Node("Glints").With(new Particles("fx/sparkle", "fx/sparkle", "fx/bubble")
        {
            Rate = 22,
            Radius = 160,
            Direction = (0, 180),
            Speed = (120, 320),
            Lifetime = (0.6f, 1),
            Size = (0.5f, 1),
            Spin = (-160, 160),
            Colors = [Palette.Gold, Palette.Paper, Palette.Pink],
        }))).As(out Node glow).ClearOfWordsAround(glow);

    /// <summary>The word across the porthole that goes with the <paramref name="glow"/> behind it.</summary>
    public static Node ReadyTag(Node glow) => new Node("ReadyTag").At(0, -124).With(new ShownOnCue { Cues = [glow] }).Holding(
        Badge(Tone.Pink, "string_TapTime_Ready", 270).Scaled(1.15f).Pulsing(0.06f, seconds: 0.6f));

    /// <summary>The big bath bomb that takes his place during tap time.</summary>
    public static Node Launcher() => new Node("Launcher").Hidden().Pulsing(0.04f, seconds: 0.4f).Holding(
        Picture("host/launcher").Scaled(1.14f),
        Text(Lettering.Title, "string_TapTime_Launch", 200).At(0, 14));

    /// <summary>The size of the arrows' pictures, both alike.</summary>
    static readonly Vector2 HintSize = new(142, 122);

    /// <summary>How far an arrow of a scroll edge bobs up and down.</summary>
    const float HintBob = 12;

    /// <summary>
    /// Where the two arrows of a scroll edge stand at their own places on the screen, as high as they bob. The rides may put
    /// them aside from there.
    /// </summary>
    public static IEnumerable<Rect> HintHomes(Vector2 side, float height, Vector2 arrowAt)
    {
        var middle = new Vector2(Screen.Width / 2, side.Y * (Screen.Height - height) + height / 2 + arrowAt.Y);
        var size = HintSize + new Vector2(0, 2 * HintBob);
        return ((int[])[-1, 1]).Select(half => Rect.Around(middle + new Vector2(half * arrowAt.X, 0), size));
    }

    /// <summary>Where an arrow of a scroll edge may stand across its half of the edge, clear of the gap and the window's side.</summary>
    static (Vector2 Home, float From, float To) HintRoom(int half, Vector2 arrowAt, float gap)
    {
        var (inner, outer) = (gap / 2 + HintSize.X / 2 + Space.Small, Screen.Width / 2 - HintSize.X / 2 - Space.Small);
        return half < 0 ? (arrowAt with { X = -arrowAt.X }, -outer, -inner) : (arrowAt, inner, outer);
    }

    /// <summary>A strip of the screen that scrolls the park while he is held over it, but for a gap in its middle.</summary>
    public static Node ScrollEdge(string name, Vector2 side, float height, float gap, string arrow, Vector2 arrowAt) => new Node(name)
        .Across(side, height)
        .Hidden()
        .With(new PointerEvents())
        .Holding(((int[])[-1, 1]).SelectMany(half => (Node[])
        [
            new Node("Area").Sized((Screen.Width - gap) / 2, height).At(half * (Screen.Width + gap) / 4, 0).Solid(),
            new Node("Hint").At(half * arrowAt.X, arrowAt.Y).PoppingIn().Holding(Picture(arrow).Bobbing(HintBob, seconds: 0.7f))
                .With(new PassesBehindWords { Everything = true, ByOutline = true })
                .With(new KeepsOffRides { _Room = HintRoom(half, arrowAt, gap), _Size = HintSize }),
        ]));
}
