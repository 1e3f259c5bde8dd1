/// <summary>A looping picture that shows the player what to do. Its parent's origin is the middle of the screen.</summary>
public abstract class TutorialHint<T> : Singleton<T> where T : TutorialHint<T>
{
    /// <summary>A target that slides in or grows is looked at again until it has settled.</summary>
    const float AimSeconds = 0.4f;

    /// <summary>
    /// A target no wider or taller than this on the hint's layer, such as a round button, a badge or a flying figure, is small
    /// enough that the glove keeps off its whole face, all of it being its picture, and that the tap's ring goes round it.
    /// </summary>
    const float SmallSize = 260;

    /// <summary>
    /// The rim of a small target, or of a control that is dragged, that the glove may touch, as a part of its size on either side.
    /// </summary>
    protected const float SmallRim = 0.1f;

    /// <summary>
    /// How far out from the middle of a round target, as a part of its radius, the fingertip that presses it may rest: on its
    /// picture, where it reads as a press on it, rather than on the rim round the picture or the ring drawn round that.
    /// </summary>
    const float PressedRound = 0.75f;

    /// <summary>How far, as a part of a target's height, what is drawn of it may stand out below its box and still be its rim.</summary>
    const float LipShare = 0.15f;

    Node? _target;
    Vector2 _offset;
    float _sinceAimed, _degrees, _wantedDegrees, _size = 1;
    Vector2 _wantedOffset;

    /// <summary>The largest control, on the hint's layer, that the glove keeps off; a larger one is a panel or the ground.</summary>
    static readonly Vector2 ControlSize = new(540, 480);

    /// <summary>
    /// The part of a control's box that the glove keeps off: the square within its round, for many a control is round, and the
    /// corners of its box are the ground round it.
    /// </summary>
    const float ControlCore = 0.71f;

    /// <summary>How far round a round control its rim is drawn, as a part of the radius of the box that takes its taps.</summary>
    const float RimShare = 1.1f;

    /// <summary>How much longer one way than the other a control's box may be for the control to be drawn round.</summary>
    const float RoundShare = 1.1f;

    /// <summary>
    /// How much taller than its round the box of a round button may be, on the hint's layer: by the lip below the round, with a
    /// unit to spare for rounding.
    /// </summary>
    const float RoundLip = 16;

    /// <summary>How large a picture on another control may be, against the control's narrower size, to be one of its icons.</summary>
    const float IconShare = 0.5f;

    /// <summary>The size of the cells on the screen by which the park's drawn shapes are told, in screen units.</summary>
    const float SceneryCell = 16;

    /// <summary>How much a target may grow or shrink as it pulses; one that grows by more, as it pops in, has not settled.</summary>
    const float PulseShare = 0.12f;

    /// <summary>
    /// Where the target was seen when the glove was last put on it. While its middle stays there and it keeps its size, though
    /// it pulses, a look again keeps the glove where it is if it may stay; a larger target that slides in, or any that pops in,
    /// is aimed at afresh.
    /// </summary>
    Rect? _seenAtAim, _faceAtAim;

    /// <summary>What the hint shows, while it does.</summary>
    public Node? Target => _target;

    /// <summary>Where the fingertip is from the target's place, and the turn of the glove.</summary>
    public (Vector2 Offset, float Degrees) Placement => (_offset, _degrees);

    public virtual void Hide()
    {
        _target = null;
        if (_size != 1) Resize(_size = 1);
    }

    /// <summary>The glove's parts on the hint's layer at a turn of the hint.</summary>
    protected virtual IReadOnlyList<HandReach.Part> Body(float degrees) => [];

    /// <summary>
    /// Learns the target's size, its words, those around it, its own pictures, and the window, before the glove is put on it.
    /// </summary>
    protected virtual void Aiming(
        Rect seen, IReadOnlyList<Rect> words, IReadOnlyList<Rect> neighbours, IReadOnlyList<Rect> pictures, Rect window, float scale)
    {
    }

    /// <summary>
    /// Whether the glove keeps off the target's face and only touches its rim, as it does on a small target that is all picture.
    /// One that bears its own word on its face is shown by the fingertip beside the word: the glove may lie over its picture, for
    /// the word and the marks, which it keeps clear, tell what it is; but a picture that stands up out of it, as the Store's gift
    /// does over its word, is its face after all (see <see cref="StandingOut"/>). A caption that hangs below a picture, as "Find
    /// me!" does below the vendor, leaves the picture all of the face.
    /// </summary>
    protected virtual bool KeepsOffFace(Rect seen, float scale, bool worded) => IsSmall(seen, scale) && !worded;

    /// <summary>Where on the screen the fingertip may rest to show the target: anywhere on it, unless a hint says otherwise.</summary>
    protected virtual Rect TipArea(Node target, Rect seen, float scale) => seen;

    /// <summary>Whether the fingertip presses the target, as a tap does, rather than points at it from off its figure.</summary>
    protected virtual bool Presses => false;

    /// <summary>
    /// Whether a ring goes round the target apart from the fingertip, so that a fingertip on its rim would seem to press the ring:
    /// on a round target it rests well inside, on its picture. Where a ripple goes out from the fingertip instead, or the glove
    /// taps alone, the fingertip may keep to the rim, off a small picture such as the vendor's face.
    /// </summary>
    protected virtual bool Rings => false;

    /// <summary>Learns where the glove has been put on the target.</summary>
    protected virtual void Aimed(Rect seen, HandReach.Aim aim, float scale) { }

    protected static bool IsSmall(Rect seen, float scale) => MathF.Max(seen.Width, seen.Height) / scale <= SmallSize;

    /// <summary>Turns the glove to come in from another side.</summary>
    protected virtual void Turn(float degrees) { }

    /// <summary>Draws the glove at a size against its drawing: smaller where it is crowded on every side.</summary>
    protected virtual void Resize(float size) { }

    /// <summary>The size that the glove is drawn at.</summary>
    public float Size => _size;

    /// <summary>Where a control or an object of the park is seen, as an anchored position of the hint.</summary>
    protected Vector2 PlaceOf(Node target) => Canvas.RootOf(target) is not { Mode: CanvasMode.Screen } && Camera.Main is { } camera
        ? PlaceOf(camera.WorldToScreen(target.Position))
        : GameUtils.PositionRelativeToRectTransform(target, Node.Parent!);

    protected Vector2 PlaceOf(Vector3 screenPoint) => Node.Parent!.ToLocal(screenPoint).XY();

    /// <summary>
    /// Until it is hidden, the hint stays with a target that slides in, scrolls or floats by. The offset and the turn are what
    /// the lesson would like; the glove takes the nearest spot on the target and side from which it hides none of its words.
    /// </summary>
    protected void PlaceAt(Node target, Vector3 offset, float degrees)
    {
        (_target, _wantedOffset, _offset, _degrees, _seenAtAim, _faceAtAim) = (target, offset.XY(), offset.XY(), degrees, null, null);
        _wantedDegrees = degrees;
        Aim();
        LateStep();
    }

    protected override void LateStep()
    {
        if (!_target.IsAlive()) return;
        if ((_sinceAimed += Time.Delta) >= AimSeconds) Aim();
        Node.AnchoredPosition = PlaceOf(_target) + _offset;
    }

    void Aim()
    {
        _sinceAimed = 0;
        if (_target is null) return;

        // A glove that shows a row or a card where to tap points at the button on it, or at the part of it drawn as its button.
        var button = _target.Get<Button>() is null && _target.GetInChildren<Button>() is { } inner ? inner.Node : _target;
        var pointed = button.GetInChildren<TapSpot>() is { Node.IsActiveInScene: true } spot ? spot.Node : button;
        if (pointed.ScreenBounds() is not { } seen) return;

        var (origin, unit) = (Node.Parent!.ToWorld(Vector3.Zero).XY(), Node.Parent!.ToWorld(Vector3.UnitX).XY());
        var scale = Vector2.Distance(origin, unit);
        var pivot = PlaceOf(_target);
        var wanted = new HandReach.Aim(ToScreen(pivot + _wantedOffset), _wantedDegrees);
        var around = seen.Grown(HandReach.Reach(Body(_degrees), scale));
        var neighbours = pointed.ScreenTextBoundsAround(around, label => !IsLeavingLine(label));
        var window = new Rect(Vector2.Zero, Screen.Size);
        // A figure that rises and vanishes is only passing by: the glove keeps off it, but whether a ring goes round the target
        // is not left to where such a figure happens to be as the glove comes.
        var lasting = pointed.ScreenTextBoundsAround(
            around, label => label.Node.GetInParents<EarnedCurrency>() is null && !IsLeavingLine(label));
        Aiming(seen, Words(pointed), lasting, Pictures(pointed, seen), window, scale);
        var sized = _seenAtAim is { } before && MathF.Abs(seen.Width / MathF.Max(before.Width, 1) - 1) < PulseShare
            && MathF.Abs(seen.Height / MathF.Max(before.Height, 1) - 1) < PulseShare;
        var settled = sized && Vector2.Distance(_seenAtAim!.Value.Center, seen.Center) < 1;

        // A small target that floats by, as a flyby's bubble does, takes the glove along on the same side of it, rather than have
        // it hop round it as what it passes changes.
        HandReach.Aim? kept = settled || (sized && IsSmall(seen, scale))
            ? new HandReach.Aim(ToScreen(pivot + _offset), _degrees, _size)
            : null;
        var list = pointed.GetInParents<ScrollView>()?.Node.ScreenBounds();

        // The face of a target that keeps its size is kept too, moved with it, as what stands out of it turns or pulses. A small
        // target is all face; a larger one that is rung round for its words and pictures has its pictures for a face, and the
        // fingertip presses it beside them, rather than on its rim, where it seems to point at the ground.
        var worded = pointed.ScreenTextBounds().Any(word => seen.Contains(word.Min) && seen.Contains(word.Max));
        Rect? face = !KeepsOffFace(seen, scale, worded) ? null
            : sized && _faceAtAim is { } had ? Rect.Around(had.Center + seen.Center - _seenAtAim!.Value.Center, had.Size)
            : IsSmall(seen, scale) ? Face(pointed, seen)
            : Pictures(pointed, seen) is [var first, .. var rest] ? rest.Aggregate(first, (all, picture) => all.Union(picture))
            : null;

        // A target pressed within its middle is pressed as near its middle as it lets, whatever spot the lesson asked for.
        var (area, least) = (TipArea(pointed, seen, scale), HandReach.TightSize);
        if (area != seen) wanted = wanted with { Tip = area.Center };
        if (face is null && worded && IsSmall(seen, scale) && area == seen && StandingOut(pointed, seen) is { } standing)
        {
            // The fingertip stays on what takes the tap, which the picture stands out of.
            (face, area) = (Rect.Around(standing.Center, standing.Size * (1 - 2 * SmallRim)), standing.Intersection(seen));
            least = HandReach.TightestSize;
        }

        var beside = Siblings(button, around);
        var (hearts, rounds) = Controls(button, around, scale);
        beside.AddRange(hearts.Except(beside));

        // A bar's fill beside the target reads as its progress, as an icon would, so the glove keeps off it too, and off the
        // plates that the words around are written on.
        beside.AddRange(pointed.ScreenFillBoundsAround(around));
        beside.AddRange(Plates(button, around, scale).Except(beside));
        var (faces, figures, scenery) = InThePark(pointed, around);
        var aim = HandReach.Choose(area, KeepClear(pointed, seen), neighbours, window, Body, scale, wanted, kept, beside, list, face,
            round: area == seen && IsSmall(seen, scale), rounds, faces, figures, scenery, Presses,
            roundTip: Presses && Rings && IsRound(seen, scale) ? PressedRound : 1, least: least);
        (_offset, _seenAtAim, _faceAtAim) = (PlaceOf(new Vector3(aim.Tip, 0)) - pivot, seen, face);
        if (aim.Degrees != _degrees) Turn(_degrees = aim.Degrees);
        if (aim.Size != _size) Resize(_size = aim.Size);
        Aimed(seen, aim, scale);
        Vector2 ToScreen(Vector2 place) => Node.Parent!.ToWorld(new Vector3(place, 0)).XY();
    }

    /// <summary>
    /// All that is drawn of a small target but its rim, and what stands out of it, such as a present on a button, within half
    /// its size around it.
    /// </summary>
    static Rect Face(Node target, Rect seen)
    {
        var inner = Rect.Around(seen.Center, seen.Size * (1 - 2 * SmallRim));
        if (target.ScreenDrawnBounds() is not { } drawn) return inner;
        var within = seen.Grown(MathF.Max(seen.Width, seen.Height) / 2);
        var (low, high) = (Vector2.Max(drawn.Min, within.Min), Vector2.Min(drawn.Max, within.Max));

        // What hardly stands out below a button, as its lip or the sparkles along it, is its rim too, which the glove may touch.
        var lip = seen.Height * LipShare;
        return Rect.Between(
            new(low.X < seen.Min.X ? low.X : inner.Min.X, low.Y < seen.Min.Y - lip ? low.Y : inner.Min.Y),
            new(high.X > seen.Max.X ? high.X : inner.Max.X, high.Y > seen.Max.Y ? high.Y : inner.Max.Y));
    }

    /// <summary>
    /// The picture that stands up out of the top of a small button, as the Store's gift does over its word: what a player looks
    /// at to find the button, which a glove lying over half of it would hide. The fingertip touches it at its side, where it stands
    /// on the button, from whichever side leaves it, the word and the marks in sight; none where no picture stands out so.
    /// </summary>
    static Rect? StandingOut(Node target, Rect seen) =>
        Pictures(target, seen).Where(picture => picture.Max.Y > seen.Max.Y + seen.Height * LipShare).Select(picture => (Rect?)picture)
            .FirstOrDefault();

    /// <summary>The pictures drawn on the target, such as its icon and the mark of a badge, but not one that is all of it.</summary>
    static List<Rect> Pictures(Node target, Rect seen) =>
        [.. target.ScreenPictureBounds().Where(picture => picture.Width < seen.Width * 0.9f || picture.Height < seen.Height * 0.9f)];

    /// <summary>
    /// The target's neighbours in its list, row or grid, such as the rows above and below a row, also while the target is lifted
    /// out of it; for a target alone in its group, as a card in a grid of groups is, the buttons of the groups beside its own.
    /// </summary>
    static List<Rect> Siblings(Node target, Rect area)
    {
        var home = TutorialCanvas.HomeOf(target) ?? target.Parent;
        var others = (home?.Children ?? []).Where(sibling => sibling != target).ToList();
        var beside = others.Select(sibling => sibling.Get<Button>()).ToList();
        if (others.Count == 0 && home?.Parent is { } grid)
        {
            beside = [.. grid.Children.Where(group => group != home).Select(group => group.GetInChildren<Button>())];
        }

        return
        [
            .. beside.OfType<Button>().Where(button => button.Node.IsActiveInScene)
                .Select(button => button.Node.ScreenBounds()).OfType<Rect>().Where(area.Overlaps),
        ];
    }

    /// <summary>
    /// The hearts of the other controls near the target, and the small icons on them, that a player may take for what the glove points at
    /// if it lies over them, such as Bix's porthole and its nap timer, or the Store beside a button: none that holds the target or
    /// is held by it, and none so large that it is a panel or the ground rather than a control. A control as wide as it is tall
    /// is drawn round, and its whole round is given too, for a glove over its rim hides its picture as well.
    /// </summary>
    protected (List<Rect> Hearts, List<HandReach.Round> Rounds) Controls(Node target, Rect area, float scale)
    {
        var controls = Scenes.FindAll<Button>().Where(control => control.Node.IsActiveInScene && !target.IsUnder(control.Node)
            && !control.Node.IsUnder(target) && !control.Node.IsUnder(Node));
        var near = ScreenPlaces.ScreenBoundsOfEach([.. controls.Select(control => control.Node)])
            .Where(control => area.Overlaps(control.Value) && IsControlSized(control.Value.Size / scale)).ToList();
        List<Rect> hearts =
        [
            .. near.Select(control => Rect.Around(control.Value.Center, control.Value.Size * ControlCore)),
            .. near.SelectMany(control => Pictures(control.Key, control.Value).Where(icon => IsIcon(icon, control.Value)))
                .Where(area.Overlaps),
        ];
        var rounds = near.Select(control => control.Value).Where(control => IsRound(control, scale)).Select(Rim).ToList();
        return (hearts, rounds);

        // A picture that fills most of its control is all but its heart, which stands for it already.
        static bool IsIcon(Rect picture, Rect control) =>
            MathF.Max(picture.Width, picture.Height) < MathF.Min(control.Width, control.Height) * IconShare;

        static HandReach.Round Rim(Rect seen) => new(seen.Center, MathF.Min(seen.Width, seen.Height) / 2 * RimShare);
    }

    /// <summary>
    /// Whether a control is drawn round, being about as wide as it is tall, or taller only by the lip that a round button stands
    /// on, as the wardrobe's does.
    /// </summary>
    protected static bool IsRound(Rect control, float scale) =>
        MathF.Max(control.Width, control.Height) <= MathF.Min(control.Width, control.Height) * RoundShare
        || (control.Height > control.Width && control.Height - control.Width <= RoundLip * scale);

    /// <summary>
    /// The plates near the target that words are written on, such as a readout's pill: a cuff over a pill's end reads as hiding
    /// the readout, though it leaves the words clear. None that holds the target or is held by it, none of Bix's lines, and
    /// none so large that it is a panel of a screen; a button's plate is its heart already.
    /// </summary>
    static List<Rect> Plates(Node target, Rect area, float scale)
    {
        List<Rect> plates = [];
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Node.Parent is not { } plate || plate.Get<Image>() is null || plate.Get<Button>() is not null) continue;
            if (!label.Node.IsActiveInScene || target.IsUnder(plate) || plate.IsUnder(target)) continue;
            if (plate.GetInParents<DialogueBox>() is not null || plate.ScreenBounds() is not { } seen) continue;
            if (area.Overlaps(seen) && IsControlSized(seen.Size / scale) && !plates.Contains(seen)) plates.Add(seen);
        }

        return plates;
    }

    static bool IsControlSized(Vector2 size) => size.X < ControlSize.X && size.Y < ControlSize.Y;

    /// <summary>
    /// The faces and the visitors near the target, and where the rides and what stands round them are drawn, while the park is
    /// in sight: none of what holds the target or is held by it, and nothing while a screen is open over the park. Bix's lines
    /// are not such a screen: the park stays in sight round them.
    /// </summary>
    protected static (List<Rect> Faces, List<Rect> Figures, List<Rect> Scenery) InThePark(Node target, Rect area)
    {
        if (PopupManager.Existing?.IsAnyOpenBut(DialogueBox.Existing?.Popup) == true || target.GetInParents<Popup>() is not null)
        {
            return ([], [], []);
        }

        HashSet<Node> rides = [], visitors = [];
        foreach (var view in Scenes.FindAll<GeneratorView>())
        {
            if (!view.Node.IsActiveInScene) continue;
            foreach (var piece in view._Scenery.Prepend(view.ModelContainer)) if (Apart(piece)) rides.Add(piece!);
        }

        foreach (var visitor in Scenes.FindAll<ParkGuest>()) if (Apart(visitor.Node)) visitors.Add(visitor.Node);
        return (
            [.. ScreenPlaces.ScreenFaces().Where(area.Overlaps)],
            [.. ScreenPlaces.ScreenSolidOutline(visitors, SceneryCell).Where(area.Overlaps)],
            [.. ScreenPlaces.ScreenSolidOutline(rides, SceneryCell).Where(area.Overlaps)]);

        bool Apart(Node? node) => node is { IsActiveInScene: true } && !target.IsUnder(node) && !node.IsUnder(target);
    }

    /// <summary>Whether the label is one of Bix's lines that is closing, and gone in a moment.</summary>
    static bool IsLeavingLine(Label label) =>
        label.Node.GetInParents<DialogueBox>() is { Popup.IsOpen: false };

    /// <summary>
    /// The target's words, and on a collect bar its icon, the bubble at its left end that reads with the amount beside it; while
    /// it is full the place of its time, which shows again as soon as the glove's tap collects it; and while it runs the place of
    /// the amount that it shows once full, so that a fingertip put on a running bar is not on its amount as it fills.
    /// </summary>
    static List<Rect> Words(Node target)
    {
        var words = target.ScreenTextBounds();
        if (target.Get<CompletionBarView>() is not { } bar) return words;
        if (bar.IconSeen is { } icon) words.Add(icon);
        if (bar.TimeToCome is { } time) words.Add(time);
        if (bar.AmountToCome is { } amount) words.Add(amount);
        return words;
    }

    /// <summary>
    /// The target's words and icon, or its middle when it has none, the marks on it that tell of something new, and Bix's line. A
    /// line that is closing as the glove comes is left out: it is gone in a moment, and the side it held would stay barred for the
    /// whole step.
    /// </summary>
    static List<Rect> KeepClear(Node target, Rect seen)
    {
        var clear = Words(target);
        if (clear.Count == 0) clear.Add(Rect.Around(seen.Center, seen.Size / 2));
        foreach (var mark in target.GetAllInChildren<AlertMark>())
        {
            if (mark.Node.ScreenBounds() is { } shown) clear.Add(shown);
        }

        if (DialogueBox.Existing is { Popup.IsOpen: true } box)
        {
            foreach (var layout in box._Dialogues)
            {
                if (layout.Container.IsActiveInScene && layout.Text.Node.ScreenBounds() is { } line) clear.Add(line);
            }
        }

        return clear;
    }
}
