using static Widgets;

/// <summary>Bix's white glove in its four roles. The tip of its finger is each hint's origin.</summary>
public static class HandHints
{
    const float LeanDegrees = 24, LiftDistance = 34, LiftGrowth = 1.08f;

    /// <summary>How small the pressed glove is drawn at the bottom of its press, and as it holds it.</summary>
    const float Squashed = 0.9f, Pressed = 0.95f;

    // The ripple's ring round the fingertip at its widest, as in its drawing, and how many round parts stand for it.
    const float RippleRadius = 68, RippleRim = 11;

    // The drawing of the ring round a target, and the one of a wider ring with the same stroke, and its radius.
    const string RingDrawing = "tutorial/ripple", WideRing = "tutorial/ring";
    const float WideRingRadius = 176;
    const int RippleParts = 12;

    /// <summary>How much more than the glove the ring weighs over a word, being bright and on the move.</summary>
    const float RippleWeight = 3;

    // The glove's round parts in its drawing, from the fingertip down: x to the right, y down, and the radius. Together they take
    // in all of its drawing, its outline included, the finger's sides, the thumb's tip and the cuff's ends as well as the palm.
    static readonly (float X, float Y, float Radius)[] GloveParts =
    [
        (0, 26, 29), (0, 60, 28), (2, 90, 30), (42, 114, 48), (84, 120, 29), (-57, 112, 24), (-42, 136, 21), (-17, 141, 37),
        (77, 151, 36), (53, 164, 28), (22, 191, 61), (-19, 202, 24), (75, 204, 24),
    ];

    static readonly NodeClip Pressing = new NodeClip(0.7f)
        .Keyed("Glove", Channel.Y, $"0:{-LiftDistance}, 0.09:0 InQuad")
        .Keyed("Glove", Channel.Scale, $"0:{LiftGrowth}, 0.09:{Squashed} InQuad, 0.25:{Pressed}")
        .Keyed("Ripple", Channel.Scale, "0:0.3, 0.09:0.3, 0.7:1 OutQuad")
        .Keyed("Ripple", Channel.Alpha, "0:0, 0.08:0, 0.1:1, 0.35:1, 0.7:0")
        .Keyed("Ring", Channel.Scale, $"0:1, 0.09:1, 0.7:{TutorialClicker.RingGrowth} OutQuad")
        .Keyed("Ring", Channel.Alpha, "0:0, 0.08:0, 0.1:1, 0.35:1, 0.7:0")
        .Keyed("StillRing", Channel.Alpha, "0:0, 0.08:0, 0.1:1, 0.35:1, 0.7:0");

    static readonly NodeClip Lifting = new NodeClip(0.15f)
        .Keyed("Glove", Channel.Y, $"0:0, 0.15:{-LiftDistance} OutQuad")
        .Keyed("Glove", Channel.Scale, $"0:{Pressed}, 0.15:{LiftGrowth} OutQuad");

    static readonly NodeClip Arriving = new NodeClip(0.25f).Keyed(NodeClip.Self, Channel.Scale, "0:0.85, 0.25:1 OutBack");

    public static Node Build() => Group("Hints",
        Hand("Clicker", out var tapDown, out var tapUp)
            .With(new TutorialClicker
            {
                _Down = tapDown,
                _Up = tapUp,
                _Ripple = tapDown.Child("Ripple")!,
                _Ring = tapDown.Child("RingStand")!,
                _Body = Parts(LeanDegrees, LiftDistance, (Squashed, Pressed), LiftGrowth, mirrored: false),
                _RippleBody = [.. Ripple()],
                _RingRadius = RippleRadius,
                _RingDrawings = (tapDown.Child("RingStand")!.Child("Ring")!.Require<Image>(),
                    tapDown.Child("RingStand")!.Child("StillRing")!.Require<Image>(), Sprite.Named(RingDrawing), Sprite.Named(WideRing)),
                _WideRingRadius = WideRingRadius,
                _LeanDegrees = LeanDegrees,
            }),
        Pincher(),
        Pointer());

    /// <summary>
    /// The glove that shows a drag, on a layer of its own under Bix's lines: on its way across the screen it passes behind them
    /// rather than over their words.
    /// </summary>
    public static Node Drags()
    {
        // The arrow that shows which way a swipe goes lies under the glove, which passes over it.
        var arrow = Pose("Arrow", Arriving, Picture("tutorial/arrow"));
        return Group("Drags",
            arrow,
            Hand("Dragger", out var dragDown, out var dragUp).With(new TutorialDragger
            {
                _Down = dragDown,
                _Up = dragUp,
                _Arrow = arrow,
                _Body = Parts(LeanDegrees, LiftDistance, (Squashed, Pressed), LiftGrowth, mirrored: false),
            }));
    }

    static Node Hand(string name, out Node down, out Node up) => new Node(name).Holding(
        down = Pose("Down", Pressing, Picture("tutorial/ripple").Named("Ripple"), Ring(), Glove()).Turned(LeanDegrees),
        up = Pose("Up", Lifting, Glove()).Turned(LeanDegrees));

    static Node Pincher()
    {
        var pinched = Pose("In", Arriving, Picture("tutorial/glove_pinched"));
        var spread = Pose("Out", Arriving, Picture("tutorial/glove_spread"));
        return new Node("Pincher").Holding(pinched, spread).With(new TutorialPincher { _In = pinched, _Out = spread });
    }

    static Node Pointer()
    {
        var glove = new Node("Bob").Holding(Glove().Mirrored()).Playing(Arriving);
        var holder = new Node("Holder").Holding(glove).Hidden();
        var body = Parts(0, TutorialPointer.BobDistance, (1, 1), 1, mirrored: true);
        return new Node("Pointer").Holding(holder).With(new TutorialPointer { _Container = holder, _Image = glove, _Body = body });
    }

    /// <summary>
    /// The glove's parts from the fingertip, leant, at both ends of its loop: where it presses, at each size that it takes there,
    /// and drawn back, at its own size. A part that stands for a range of sizes takes in the drawing's round at each of them.
    /// </summary>
    static HandReach.Part[] Parts(float lean, float back, (float Least, float Most) pressed, float growth, bool mirrored) =>
    [
        .. GloveParts.SelectMany(
            part => ((float Shift, float Least, float Most)[])[(0, pressed.Least, pressed.Most), (-back, growth, growth)],
            (part, end) =>
            {
                var (centre, middle) = (new Vector2(mirrored ? -part.X : part.X, -part.Y), (end.Least + end.Most) / 2);
                var radius = part.Radius * end.Most + centre.Length() * (end.Most - end.Least) / 2;
                return new HandReach.Part(HandReach.Turned(centre * middle + new Vector2(0, end.Shift), lean), radius);
            }),
    ];

    /// <summary>The ring that a tap sends out, so that it crosses no word either.</summary>
    static IEnumerable<HandReach.Part> Ripple() => Enumerable.Range(0, RippleParts).Select(i =>
        new HandReach.Part(HandReach.Turned(new Vector2(RippleRadius, 0), i * 360f / RippleParts), RippleRim, RippleWeight));

    /// <summary>
    /// The ring that goes round a small target instead, where the clicker stands it; hidden until then. It grows as it fades,
    /// or, by the window's edge where it has no room to grow, fades where it stands.
    /// </summary>
    static Node Ring() => new Node("RingStand")
        .Holding(Picture(RingDrawing).Named("Ring"), Picture(RingDrawing).Named("StillRing").Hidden())
        .Hidden();

    static Node Glove() => Picture("tutorial/glove").Named("Glove");

    static Node Pose(string name, NodeClip entrance, params IEnumerable<Node> pictures) =>
        new Node(name).Holding(pictures).Playing(entrance).Hidden();
}
