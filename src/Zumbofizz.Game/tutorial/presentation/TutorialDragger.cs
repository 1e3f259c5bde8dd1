/// <summary>The hand that presses, drags, lets go and floats back.</summary>
public sealed class TutorialDragger : TutorialHand<TutorialDragger>
{
    const double PauseSeconds = 0.2;

    /// <summary>
    /// How long the glove holds its press before it sets off: as long as the ripple of the press takes to spread and fade, so
    /// that the ripple marks where the drag begins rather than trails along it and fades halfway, over whatever lies there.
    /// </summary>
    const double PressSeconds = 0.7;

    /// <summary>How far the ripple of a press reaches round the fingertip, on the hint's layer.</summary>
    const float PressReach = 80;

    /// <summary>How far the glove's shadow and outline reach past its round parts, on the hint's layer.</summary>
    const float ShadowReach = 16;

    /// <summary>How many steps of how much, on the hint's layer, a drag on open ground may be slid to either side.</summary>
    const int SlideSteps = 24;

    const float SlideStep = 20;

    /// <summary>How long, on the hint's layer, each stretch is of a drag's way, over which a part of the glove is swept.</summary>
    const float SweptStretch = 60;

    /// <summary>
    /// How long the arrow is that shows which way a swipe goes, and how far short of the swipe's end its head stops, on the hint's
    /// layer: the glove, which hangs back from its fingertip, lies behind it as it presses at the start, and comes up to its head
    /// at the end.
    /// </summary>
    const float ArrowLength = 140, ArrowGap = 40;

    /// <summary>The arrow's drawing, pointing along its length, with its outline.</summary>
    static readonly Vector2 ArrowSize = new(168, 80);

    /// <summary>The glove's parts, pressed and lifted, on the hint's layer.</summary>
    public required IReadOnlyList<HandReach.Part> _Body { get; init; }

    /// <summary>The arrow laid along a swipe while the glove presses, pointing the way it goes; hidden until then.</summary>
    public required Node _Arrow { get; init; }

    (Vector2 From, Vector2 To)? _path;

    /// <summary>The turn and the size that the glove is drawn at on its drag.</summary>
    (float Degrees, float Size) _turn = (0, 1);

    bool _drops, _swipes;

    /// <summary>Where the drag that the hand shows begins and ends on the screen; none while it shows none.</summary>
    public IEnumerable<Vector2> Ends => _path is { } path && (_Down.Active || _Up.Active)
        ? [ToScreen(path.From), ToScreen(path.To)]
        : [];

    /// <summary>Where on the screen the control that the drag shows is dropped; none for a swipe across open ground.</summary>
    public Vector2? Drop => _drops && _path is { } path && (_Down.Active || _Up.Active) ? ToScreen(path.To) : null;

    /// <summary>
    /// A drag on open ground, which may be shown anywhere on it, is slid sideways as little as it takes for the ripple of its
    /// press, at either end, to cross no button and no word: a swipe must not look like a tap on a button. Of those places, it
    /// takes the nearest where the glove itself, as it stops at either end, lies least on words and stays in the window.
    /// </summary>
    public void DragAt(Vector3 position, Vector3 offset, Vector3 dragToOffset, float duration)
    {
        var (from, to) = ((position + offset).XY(), (position + dragToOffset).XY());
        var slide = SlideClear(from, to);
        StartDragging(from + slide, to + slide, duration, swipes: true);
    }

    public void DragAt(Node target, Vector3 offset, Vector3 dragToOffset, float duration) =>
        DragFrom(target, PlaceOf(target) + offset.XY(), PlaceOf(target) + dragToOffset.XY(), duration);

    public void DragAt(Node target, Vector3 offset, Node destination, float duration) =>
        DragFrom(target, PlaceOf(target) + offset.XY(), PlaceOf(destination), duration);

    /// <summary>
    /// A drag of a control, as Bix is dragged out of his porthole into a tub, comes at it from the side that leaves its picture
    /// in sight: the fingertip lands on the control, by its rim where the glove would else lie over its picture, and the glove,
    /// turned to that side, stays whole in the window at either end of the drag.
    /// </summary>
    void DragFrom(Node target, Vector2 from, Vector2 to, float duration)
    {
        if (target.ScreenBounds() is not { } seen)
        {
            StartDragging(from, to, duration);
            return;
        }

        var scale = Vector2.Distance(ToScreen(Vector2.Zero), ToScreen(Vector2.UnitX));
        var window = new Rect(Vector2.Zero, Screen.Size);
        var picture = Rect.Around(seen.Center, seen.Size * (1 - 2 * SmallRim));
        var around = seen.Grown(HandReach.Reach(_Body, scale));
        var (hearts, rounds) = Controls(target, around, scale);
        var (faces, figures, scenery) = InThePark(target, around);
        var aim = HandReach.Choose(
            seen, [], target.ScreenTextBoundsAround(around), window, _ => _Body, scale, new(ToScreen(from), 0), siblings: hearts,
            face: picture, round: IsRound(seen, scale), rounds: rounds, faces: faces, figures: figures, scenery: scenery,
            dragsTo: ToScreen(to));
        StartDragging(Node.Parent!.ToLocal(new Vector3(aim.Tip, 0)).XY(), to, duration, aim.Degrees, aim.Size);
        _drops = true;
    }

    void StartDragging(Vector2 from, Vector2 to, float duration, float degrees = 0, float size = 1, bool swipes = false)
    {
        Hide();
        Node.Turned(degrees).Scaled(size);
        (_path, _turn, _swipes) = ((from, to), (degrees, size), swipes);
        var (centre, turn) = ArrowAlong(from, to);
        _Arrow.AnchoredPosition = centre;
        _Arrow.Turned(turn);
        StartRoutine(Drag(from, to, duration));
    }

    /// <summary>
    /// Where the arrow along a swipe stands on the hint's layer, by its middle, and its turn: its head just short of the swipe's
    /// end, pointing the way the glove goes; on a short swipe, at its middle.
    /// </summary>
    static (Vector2 Centre, float Degrees) ArrowAlong(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var length = way.Length();
        if (length < 1) return (from, 0);
        var back = MathF.Min(ArrowGap + ArrowLength / 2, length / 2);
        return (to - way / length * back, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }

    public override void Hide()
    {
        base.Hide();
        (_path, _drops, _swipes) = (null, false, false);
        _Arrow.Active = false;
    }

    /// <summary>Where the glove is seen, and all that it sweeps over from one end of its drag to the other.</summary>
    public override void AddSeen(List<Rect> into)
    {
        var first = into.Count;
        base.AddSeen(into);
        if (_path is not { } path || into.Count == first) return;
        var tip = Node.ToWorld(Vector3.Zero).XY();
        for (var index = first; index < into.Count; index++)
        {
            var seen = into[index];
            var (from, to) = (ToScreen(path.From) - tip, ToScreen(path.To) - tip);
            into[index] = (seen with { Min = seen.Min + from }).Union(seen with { Min = seen.Min + to });
        }

        if (_Arrow.IsActiveInScene && _Arrow.ScreenBounds() is { } arrow) into.Add(arrow);
    }

    /// <summary>
    /// Where the glove passes on the screen from one end of its drag to the other, pressed or lifted: each of its round parts,
    /// by the square within it, over a short stretch of the way at a time. What keeps clear of them all, as a bubble must that
    /// stands beside the drag, keeps clear of the glove on the whole of its way.
    /// </summary>
    public void AddSwept(List<Rect> into) => AddSwept(into, MathF.Sqrt(2));

    /// <summary>Where the glove passes, by a square of each round part whose side is the part's radius times the share.</summary>
    void AddSwept(List<Rect> into, float side)
    {
        if (_path is not { } path || !(_Down.IsActiveInScene || _Up.IsActiveInScene)) return;
        var (from, to) = (ToScreen(path.From), ToScreen(path.To));
        var scale = Vector2.Distance(ToScreen(Vector2.Zero), ToScreen(Vector2.UnitX)) * _turn.Size;
        var stretches = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / (SweptStretch * scale)));
        foreach (var part in _Body)
        {
            var (centre, square) = (HandReach.Turned(part.Centre, _turn.Degrees) * scale, new Vector2(part.Radius * side * scale));
            for (var stretch = 0; stretch < stretches; stretch++)
            {
                var (near, far) = (Vector2.Lerp(from, to, stretch / (float)stretches), Vector2.Lerp(from, to, (stretch + 1f) / stretches));
                into.Add(Rect.Around(near + centre, square).Union(Rect.Around(far + centre, square)));
            }
        }
    }

    /// <summary>
    /// All that the hint draws on the screen over the whole of its drag, as it comes and goes: the glove on its way, by the
    /// square round each of its round parts and the shadow that it casts, the ripples of its presses at either end, and the
    /// arrow along a swipe.
    /// </summary>
    public void AddWay(List<Rect> into)
    {
        if (_path is not { } path || !(_Down.IsActiveInScene || _Up.IsActiveInScene)) return;
        var (first, scale) = (into.Count, Vector2.Distance(ToScreen(Vector2.Zero), ToScreen(Vector2.UnitX)) * _turn.Size);
        AddSwept(into, side: 2);
        for (var index = first; index < into.Count; index++) into[index] = into[index].Grown(ShadowReach * scale);
        into.Add(Rect.Around(ToScreen(path.From), new Vector2(2 * PressReach * scale)));
        into.Add(Rect.Around(ToScreen(path.To), new Vector2(2 * PressReach * scale)));
        if (_swipes && _Arrow.ScreenBounds() is { } arrow) into.Add(arrow);
    }

    Vector2 ToScreen(Vector2 place) => Node.Parent!.ToWorld(new Vector3(place, 0)).XY();

    /// <summary>How far sideways, on the hint's layer, the drag is slid; none when nowhere within reach is clear.</summary>
    Vector2 SlideClear(Vector2 from, Vector2 to)
    {
        var (start, end) = (ToScreen(from), ToScreen(to));
        var scale = Vector2.Distance(ToScreen(Vector2.Zero), ToScreen(Vector2.UnitX));
        var window = new Rect(Vector2.Zero, Screen.Size);

        // The ground being dragged is a button that holds both ends; it is not one to keep off.
        var buttons = ScreenPlaces.ScreenBoundsOfEach([.. Scenes.FindAll<Button>().Select(button => button.Node)]).Values
            .Where(bounds => !(bounds.Contains(start) && bounds.Contains(end)));
        var words = Node.ScreenTextBoundsAround(window);
        List<Rect> clear = [.. buttons, .. words];
        var slides = Enumerable.Range(0, 2 * SlideSteps + 1).Select(i => new Vector2((i + 1) / 2 * (i % 2 == 0 ? -1 : 1) * SlideStep, 0));
        var pressing = slides.Where(slide => Ends(slide).All(end => Inside(Press(end), window) && !clear.Any(Press(end).Overlaps)))
            .ToList();

        // The arrow along the swipe had better lie on open ground too, whole in the window.
        var pointing = pressing.Where(slide => Inside(Arrow(slide), window) && !clear.Any(Arrow(slide).Overlaps)).ToList();
        if (pointing.Count > 0) pressing = pointing;
        return pressing.Count == 0 ? Vector2.Zero : pressing.MinBy(slide => Ends(slide).Sum(Hidden));

        Rect Arrow(Vector2 slide)
        {
            var (centre, degrees) = ArrowAlong(from + slide, to + slide);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var size = new Vector2(
                MathF.Abs(ArrowSize.X * cos) + MathF.Abs(ArrowSize.Y * sin), MathF.Abs(ArrowSize.X * sin) + MathF.Abs(ArrowSize.Y * cos));
            return Rect.Around(ToScreen(centre), size * scale);
        }

        Vector2[] Ends(Vector2 slide) => [ToScreen(from + slide), ToScreen(to + slide)];
        Rect Press(Vector2 end) => Rect.Around(end, new Vector2(2 * PressReach * scale));

        // How deep the glove lies in the words around, or out of the window, as it stops at an end; screen units round to whole
        // ones, so that of slides that hide about as much the nearest is taken.
        float Hidden(Vector2 end) => MathF.Round(HandReach.Covered(new(end, 0), words, window, _Body, scale) / scale);
    }

    static bool Inside(Rect rect, Rect window) =>
        rect.Min.X >= window.Min.X && rect.Min.Y >= window.Min.Y && rect.Max.X <= window.Max.X && rect.Max.Y <= window.Max.Y;

    IEnumerable<Wait> Drag(Vector2 from, Vector2 to, float duration)
    {
        Node.AnchoredPosition = from;
        Pose(pressed: false);
        while (true)
        {
            yield return Wait.Seconds(PauseSeconds);
            Toggle();
            _Arrow.Active = _swipes && _Down.Active;
            yield return Wait.Seconds(_Down.Active ? PressSeconds : PauseSeconds);
            yield return Wait.For(Node.SlideTo(_Down.Active ? to : from, duration));
        }
    }
}
