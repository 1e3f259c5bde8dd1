/// <summary>
/// Stands a bubble of Bix's at the shown screen's berth, at the berth's size, each time it comes up; or over the park at the
/// nearest place to its own that leaves the park's words and controls in sight, looked at again while it shows in case the
/// park has moved under it. There it may also take a narrower box, with its words on more lines, and stand its figure beside the
/// box rather than over it. It moves the stand that holds the bubble, because the bubble's own scale is its springing up.
/// </summary>
public sealed class KeepsToBerth : Component
{
    /// <summary>How often a bubble over the park looks at what has come under it.</summary>
    const float LookSeconds = 0.4f;

    /// <summary>How far what stands out of a bubble with no parts given reaches past its box, on its layer.</summary>
    const float Overhang = 80;

    /// <summary>The room kept about either end of a drag that the hand shows, in screen units, so that a drop meets the park.</summary>
    const float DragEndRoom = 160;

    float _sinceLooked;

    /// <summary>The bubble's own place over the park.</summary>
    public required Vector2 Home { get; init; }

    /// <summary>How far up or down from its own place the bubble may stand to leave the park in sight.</summary>
    public float Roam { get; init; } = Screen.Height;

    /// <summary>
    /// What stands out of the box, each from the point of the box's rectangle that <see cref="Part.Anchor"/> names, on the box's
    /// scale; none to count a band of <see cref="Overhang"/> above and below the box.
    /// </summary>
    public IReadOnlyList<Part>? Parts { get; init; }

    /// <summary>The narrower widths that the box may take over the park.</summary>
    public IReadOnlyList<float> Narrower { get; init; } = [];

    /// <summary>
    /// The tallest that a narrower box may grow over the park with its words on more lines; none lets it grow as tall as they
    /// need. A speech on five lines or more reads as a column rather than as a line said.
    /// </summary>
    public float? Tallest { get; init; }

    /// <summary>The bubble's words, which wrap to the width of a narrower box.</summary>
    public Label? Words { get; init; }

    /// <summary>
    /// The least height of the box over the park, below its own, down to which it is only as tall as its words need: so that a
    /// strip of two lines fits the band between a row's buttons and the ride below them. None keeps at least its own height.
    /// </summary>
    public float? LeastHeight { get; init; }

    /// <summary>
    /// The room above and below the words together, over the park, where the box is only as tall as its words need: less than at
    /// its own size, so that a strip lies in a band that its own padding would overfill. None keeps the room of its own size.
    /// </summary>
    public float? WordsRoom { get; init; }

    /// <summary>What hangs over the box's lower edge, its dots: where the room under the words is cut, it comes down with them.</summary>
    public Node? Hanging { get; init; }

    /// <summary>
    /// A part that stands out of the box, from the point <paramref name="Anchor"/> of the box's rectangle; one that
    /// <paramref name="Hangs"/> is the room for the dots or the button under it, left out for a line under which nothing hangs.
    /// </summary>
    public readonly record struct Part(Vector2 Anchor, Rect Reach, bool Hangs = false);

    /// <summary>
    /// The figure of the speaker that stands out of the box, whose reach is its own drawing with what it wears, in every pose of its
    /// <see cref="SpeakerClips"/>, as columns across it: so that the box may stand as near the words above it as the figure's
    /// head, rather than a rectangle about its arms and head, lets it.
    /// </summary>
    public Node? Speaker { get; init; }

    /// <summary>
    /// The speaker's size over the park, less than its own, so that the figure that stands out over the box lets it fit the band
    /// between a row's buttons and the ride below them; none keeps its own size there.
    /// </summary>
    public float? SpeakerScale { get; init; }

    /// <summary>
    /// How much lower the speaker stands over the park than at a screen's berth, on the box's scale, with what he stands on: so
    /// that his head rises less over a box of two lines.
    /// </summary>
    public float SpeakerDrop { get; init; }

    /// <summary>What the speaker stands on, which drops with him.</summary>
    public Node? SpeakerGround { get; init; }

    /// <summary>
    /// What a square screen unit of a ride under the box weighs, against a unit of height away from its own place: more for a
    /// strip, which lies across a whole band of the park, so that it stands a little smaller over the lawn between two rows
    /// rather than across the ride of one.
    /// </summary>
    public float RideWeight { get; init; } = SpeechPlaces.RideWeight;

    /// <summary>
    /// Whether the scenery round each ride weighs as the ride does: for a strip, which lies across the whole band between two
    /// rows, so that it settles off the sunflowers beside a ride as it does off its pump.
    /// </summary>
    public bool WeighsScenery { get; init; }

    /// <summary>The least size of the box over the park, at which its words still read as a window's body text does.</summary>
    public float LeastScale { get; init; }

    /// <summary>How far up or down the box may settle from the place it chose, to leave more of the rides in sight.</summary>
    public float Settle { get; init; } = SpeechPlaces.HeightStep;

    /// <summary>
    /// Whether the bubble moves off the faces of the park where it can, and, but from Bix's button, off the signs of its sites:
    /// as a strip must, which lies across a whole band of the park and so over whatever stands in it.
    /// </summary>
    public bool SparesFaces { get; init; }

    /// <summary>
    /// Whether the bubble keeps off the faces of the park's bathers, and of whoever else is drawn with one but the visitors, as it
    /// does off the park's words: as his crowd for big news, which stands for a while where the player looks.
    /// </summary>
    public bool ClearsFaces { get; init; }

    /// <summary>
    /// Whether the bubble speaks from Bix's button, and so spares the visitors' faces as well but not his own there, which its
    /// tail points at: a small bubble can step off a queue's heads, where a strip's band would leave the rides under it for
    /// heads that walk off again.
    /// </summary>
    public bool FromBixsButton { get; init; }

    /// <summary>
    /// The room that the bubble's box keeps from the window's edges over the park, in screen units, so that it does not press
    /// on them; none for a strip, which reaches nearly across the window by design.
    /// </summary>
    public float EdgeRoom { get; init; }

    /// <summary>
    /// Whether a bubble that spares no faces moves off the signs of the sites still to open, as a speech does, and the least size
    /// to which it may shrink over the park to do so, below the size that the words and controls leave it.
    /// </summary>
    public float? SparesSignsDownTo { get; init; }

    /// <summary>How far to either side of its own place the bubble may step over the park, on its layer.</summary>
    public float Sway { get; init; }

    /// <summary>The clips that the speaker plays while the box shows.</summary>
    public IReadOnlyList<string> SpeakerClips { get; init; } = [];

    /// <summary>Where no box with the figure over it is clear over the park, the figure may stand beside the box.</summary>
    public Standing? Beside { get; init; }

    /// <summary>
    /// The figures standing beside the box, what then stands out of it, and the widths and room of the box. Of what stands out,
    /// the parts from the point of the box that the figures stand from are theirs, and grow and shrink with them.
    /// </summary>
    public sealed record Standing(IReadOnlyList<Figure> Figures, IReadOnlyList<Part> Parts, SpeechPlaces.Beside Boxes);

    /// <summary>
    /// A figure that the box holds, standing beside it: the point of the box's rectangle that it stands from, its place from
    /// there, and its size.
    /// </summary>
    public readonly record struct Figure(Node Node, Vector2 Anchor, Vector2 At, float Scale);

    /// <summary>How wide the columns are by which the speaker's reach is told, and how often its clips are looked at, in seconds.</summary>
    const float SpeakerColumn = 24, PoseStep = 1 / 15f;

    Vector2? _ownSize, _wordsSize, _wordsAt, _hangingAt;
    Vector3? _speakerOwnScale;
    Part[] _speakerReach = [];
    string? _speakerDressed;
    Label? _measured;
    List<Rect>? _lookedAt;
    bool _beside, _atBerth;
    float _figures = 1;
    readonly Dictionary<Node, (Vector2 Anchor, Vector2 At, Vector3 Scale)> _ownStands = [];
    readonly Dictionary<float, Vector2> _sizes = [];
    readonly Dictionary<Node, Vector2> _standingAt = [];
    readonly Dictionary<(Vector2, bool, float, bool), Rect[]> _outlines = [];

    protected override void OnEnabled()
    {
        (_ownSize, _wordsSize, _wordsAt, _hangingAt, _lookedAt) = (_ownSize ?? Node.Size, _wordsSize ?? Words?.Node.Size,
            _wordsAt ?? Words?.Node.AnchoredPosition, _hangingAt ?? Hanging?.AnchoredPosition, null);
        var (stand, berth) = (Node.Parent!, SpeechBerth.Shown());
        // A screen's berth is a band made for the box at its own size.
        _atBerth = berth is not null;
        if (Speaker is not null && SpeakerScale is { } smaller)
        {
            _speakerOwnScale ??= Speaker.LocalScale;
            Speaker.LocalScale = _atBerth ? _speakerOwnScale.Value : new Vector3(smaller);
        }

        foreach (var standing in (Node?[])[Speaker, SpeakerGround])
        {
            if (standing is null) continue;
            if (!_standingAt.TryGetValue(standing, out var own)) _standingAt[standing] = own = standing.AnchoredPosition;
            standing.AnchoredPosition = _atBerth ? own : own - new Vector2(0, SpeakerDrop);
        }

        MeasureSpeaker();
        if (berth is not null)
        {
            Resize(OwnSize.X);
            Stand(beside: false, figures: 1);
            var x = berth.Docked ? Home.X - (1 - berth.Scale) * OwnSize.X / 2 : Home.X;
            stand.AnchoredPosition = berth.Height is { } height ? new Vector2(x, height - Screen.Height / 2) : Home with { X = x };
            stand.Scaled(berth.Scale);
            return;
        }

        Place(Choose(KeepClear()));
    }

    protected override void LateStep()
    {
        if (SpeechBerth.Shown() is not null || (_sinceLooked += Time.Delta) < LookSeconds) return;
        _sinceLooked = 0;
        var stand = Node.Parent!;
        var keepClear = KeepClear();
        var here = Here;
        if (SpeechPlaces.Covered(Seen(here), keepClear) == 0) return;

        // With the same words and controls as at the last look, no place covers less of them than then.
        if (_lookedAt is not null && _lookedAt.SequenceEqual(keepClear)) return;
        _lookedAt = keepClear;
        var spot = Choose(keepClear);
        if (SpeechPlaces.Covered(Seen(spot), keepClear) < SpeechPlaces.Covered(Seen(here), keepClear)) Place(spot);
    }

    /// <summary>Adds where the bubble that Bix speaks from is seen now, with what stands out of it; none while he is silent.</summary>
    public static void Speaking(List<Rect> into)
    {
        if (DialogueBox.Existing is not { } box || !box.IsActive()) return;
        foreach (var layout in box._Dialogues)
        {
            if (!layout.Container.IsActiveInScene || layout.Container.Get<KeepsToBerth>() is not { } keeps) continue;
            into.AddRange(keeps.Seen(keeps.Here));
        }
    }

    static Rect Window => new(Vector2.Zero, Screen.Size);

    /// <summary>The spot at which the bubble stands now.</summary>
    SpeechPlaces.Spot Here =>
        new(Node.Parent!.AnchoredPosition, Node.Parent!.LocalScale.X, Node.Size.X, _beside, _figures);

    Vector2 OwnSize => _ownSize ?? Node.Size;

    SpeechPlaces.Spot Choose(List<Rect> keepClear) => SpeechPlaces.Choose(
        Home, Seen, keepClear, Window, OwnSize.X, Roam, NotTooTall(Narrower),
        WeighsScenery ? SpeechPlaces.RideAndSceneryShapes() : SpeechPlaces.RideShapes(), Beside?.Boxes, Settle,
        SparesFaces ? Spared() : SparesSignsDownTo is null ? null : SpeechPlaces.SignShapes(), LeastScale, RideWeight, Sway,
        EdgeRoom, SparesSignsDownTo);

    /// <summary>The widths at which the box grows no taller than it may.</summary>
    IReadOnlyList<float> NotTooTall(IReadOnlyList<float> widths) =>
        Tallest is { } most ? [.. widths.Where(width => SizeAt(width).Y <= most)] : widths;

    /// <summary>
    /// The faces of the park's bathers and of whoever else is drawn with one, but those in Bix's own lines; the visitors' too
    /// from his button, but his own there; the pictures marked to be spared; and, but from there, the signs of the sites still to
    /// open.
    /// </summary>
    List<Rect> Spared()
    {
        var own = Node.GetInParents<DialogueBox>()?.Node ?? Node;
        var button = FromBixsButton ? Scenes.FindAll<HostBonusButtonView>().FirstOrDefault()?.Node : null;
        var spared = ScreenPlaces.ScreenFaces(rig => !rig.Node.IsUnder(own)
            && (FromBixsButton ? button is null || !rig.Node.IsUnder(button) : rig.Name != ParkGuest.RigName));
        SparedBySpeech.AddSeen(spared);
        spared.AddRange(SpeechPlaces.SignShapes());
        return spared;
    }

    void Place(SpeechPlaces.Spot spot)
    {
        Node.Parent!.AnchoredPosition = spot.Place;
        Node.Parent!.Scaled(spot.Scale);
        Resize(spot.Width);
        Stand(spot.Beside, spot.Figures);
    }

    /// <summary>
    /// Stands the figures beside the box, at a size against their own there, nearer its corner as they are smaller; or in their
    /// own places over it.
    /// </summary>
    void Stand(bool beside, float figures)
    {
        foreach (var figure in Beside?.Figures ?? [])
        {
            var node = figure.Node;
            if (!_ownStands.TryGetValue(node, out var own)) _ownStands[node] = own = (node.Pivot, node.AnchoredPosition, node.LocalScale);
            var (anchor, at, scale) = beside ? (figure.Anchor, figure.At * figures, new Vector3(figure.Scale * figures)) : own;
            node.Anchored(anchor, at.X, at.Y).LocalScale = scale;
        }

        (_beside, _figures) = (beside, beside ? figures : 1);
    }

    /// <summary>
    /// Gives the box a width, and the height that its words need at their own size on the lines of that width; or, at a screen's
    /// berth, its own size.
    /// </summary>
    void Resize(float width)
    {
        Node.Size = SizeAt(width);
        if (Words is null || _wordsSize is not { } words || _wordsAt is not { } at) return;

        // With less room about them, the words stand that much nearer the box's middle, as far off it as they are at its own size.
        var ownRoom = OwnSize.Y - words.Y;
        var room = _atBerth ? ownRoom : WordsRoom ?? ownRoom;
        Words.Node.Size = new Vector2(words.X + Node.Size.X - OwnSize.X, Node.Size.Y - room);
        var wordsY = ownRoom > 0 ? at.Y * room / ownRoom : at.Y;
        Words.Node.AnchoredPosition = at with { Y = wordsY };
        // What hangs under the box comes down as far as the words' last row, to stand as it does under them at its own size.
        var lowered = (ownRoom - room) / 2 + at.Y - wordsY;
        if (Hanging is not null && _hangingAt is { } hangs) Hanging.AnchoredPosition = hangs with { Y = hangs.Y - lowered };
    }

    Vector2 SizeAt(float width)
    {
        if (_atBerth || (width >= OwnSize.X && LeastHeight is null) || Words is null || _wordsSize is not { } words) return OwnSize;
        if (_sizes.TryGetValue(width, out var known) && _measured?.Text == Words.Text) return known;
        if (_measured?.Text != Words.Text) _sizes.Clear();

        // The words are laid out off the scene, on lines of the narrower width and with no limit to their height.
        _measured ??= new Node("Measured").Attach(new Label(Words.Style) { Wraps = true });
        (_measured.Text, _measured.Style, _measured.IsRich) = (Words.Text, Words.Style, Words.IsRich);
        _measured.BreaksAtPhrases = Words.BreaksAtPhrases;
        _measured.Node.Size = new Vector2(words.X - (OwnSize.X - width), 0);
        // A box with a least height is as tall as its words at their full size, however many lines they take.
        var needed = _measured.TextSize.Y + (WordsRoom ?? OwnSize.Y - words.Y);
        var height = MathF.Max(LeastHeight ?? OwnSize.Y, needed);
        return _sizes[width] = new Vector2(width, MathF.Ceiling(height));
    }

    /// <summary>Where the bubble is seen with its stand at a spot: its box, its tail, and what stands out above it.</summary>
    Rect[] Seen(SpeechPlaces.Spot spot)
    {
        var outline = Outline(spot.Width, spot.Beside, spot.Figures);
        var shown = new Rect[outline.Length];
        for (var i = 0; i < outline.Length; i++) shown[i] = OnScreen(spot, outline[i]);
        return shown;
    }

    /// <summary>The box with what stands out of it, at a width, from the box's middle on its own scale.</summary>
    Rect[] Outline(float width, bool beside, float figures)
    {
        var size = SizeAt(width);
        var bare = Node.GetInParents<DialogueBox>()?.HangsNothing == true;
        if (_outlines.TryGetValue((size, beside, figures, bare), out var known)) return known;
        var overhang = Parts is null ? Overhang : 0;
        var box = new Rect(-size.X / 2, -size.Y / 2 - overhang, size.X, size.Y + 2 * overhang);
        var reaching = beside && Beside is { } standing
            ? standing.Parts.Select(part => Sized(part, standing, figures))
            : [.. Parts ?? [], .. _speakerReach];
        var parts = reaching.Where(part => !(bare && part.Hangs))
            .Select(part => part.Reach with { Min = part.Reach.Min + (part.Anchor - new Vector2(0.5f)) * size });
        return _outlines[(size, beside, figures, bare)] = [box, .. parts];
    }

    /// <summary>A part that stands out of the box beside it, grown or shrunk about its point with the figures if it is theirs.</summary>
    static Part Sized(Part part, Standing standing, float figures) =>
        figures == 1 || !standing.Figures.Any(figure => figure.Anchor == part.Anchor)
            ? part
            : part with { Reach = new Rect(part.Reach.Min * figures, part.Reach.Size * figures) };

    /// <summary>
    /// Tells the speaker's reach again when he is dressed otherwise: his pieces in each pose of his clips, placed on the box as
    /// he stands there, gathered into columns from the lowest to the highest that any pose reaches in each.
    /// </summary>
    void MeasureSpeaker()
    {
        if (Speaker?.Get<Rig>() is not { } rig) return;
        Speaker.Get<EquippedSkin>()?.Dress();
        var dressed = $"{string.Join(",", rig.Worn)} {Speaker.LocalScale.X} {Speaker.AnchoredPosition.Y}";
        if (dressed == _speakerDressed) return;
        _speakerDressed = dressed;
        _outlines.Clear();

        var measured = new Node("Measured").Attach(new Rig(rig.Name, [.. rig.Worn]));
        List<Rect> pieces = [];
        foreach (var clip in SpeakerClips.Where(measured.HasClip))
        {
            var track = measured.Play(clip, loop: true, fade: 0);
            for (var time = 0f; time < measured.LengthOf(clip) + PoseStep / 2; time += PoseStep)
            {
                track.Time = time;
                measured.AddSolidPose(pieces);
            }
        }

        if (pieces.Count == 0) return;
        var (at, scale) = (Speaker.AnchoredPosition, Speaker.LocalScale.XY());
        var placed = pieces.Select(piece => Rect.Between(at + piece.Min * scale, at + piece.Max * scale)).ToList();
        var (left, right) = (placed.Min(piece => piece.Min.X), placed.Max(piece => piece.Max.X));
        List<Part> columns = [];
        for (var x = left; x < right; x += SpeakerColumn)
        {
            var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var piece in placed.Where(piece => piece.Min.X < x + SpeakerColumn && piece.Max.X > x))
            {
                (low, high) = (MathF.Min(low, piece.Min.Y), MathF.Max(high, piece.Max.Y));
            }

            if (high > low) columns.Add(new Part(Speaker.AnchorMin, new Rect(x, low, MathF.Min(SpeakerColumn, right - x), high - low)));
        }

        _speakerReach = [.. columns];
    }

    Rect OnScreen(SpeechPlaces.Spot spot, Rect part)
    {
        var layer = Node.Parent!.Parent!;
        var (corner, opposite) = (spot.Place + part.Min * spot.Scale, spot.Place + part.Max * spot.Scale);
        return Rect.Between(layer.ToWorld(new Vector3(corner, 0)).XY(), layer.ToWorld(new Vector3(opposite, 0)).XY());
    }

    /// <summary>
    /// The words of the park and its interface, but for the figures that rise and vanish, its controls, what the hands show and
    /// the way of a drag, an attraction that the park shows ranked up, and what is marked to be left in sight.
    /// </summary>
    List<Rect> KeepClear()
    {
        var clear = SpeechPlaces.WordsAndControls(Node.GetInParents<DialogueBox>()?.Node ?? Node, Window);
        clear.AddRange(RankUpCaption.RankedDrawn());
        LeftInSight.AddSeen(clear);
        if (ClearsFaces)
        {
            var own = Node.GetInParents<DialogueBox>()?.Node ?? Node;
            ScreenPlaces.AddScreenFaces(clear, rig => rig.Name != ParkGuest.RigName && !rig.Node.IsUnder(own));
        }

        foreach (var target in (Node?[])[TutorialPointer.Existing?.Target, TutorialClicker.Existing?.Target])
        {
            if (target is { IsActiveInScene: true } && target.ScreenBounds() is { } shown) clear.Add(shown);
        }

        // A drag keeps room at its ends for the drop, the whole of the glove's way between them, and the ride it drops into.
        foreach (var end in TutorialDragger.Existing?.Ends ?? []) clear.Add(Rect.Around(end, new Vector2(2 * DragEndRoom)));
        TutorialDragger.Existing?.AddSwept(clear);
        if (TutorialDragger.Existing?.Drop is { } drop) clear.AddRange(SpeechPlaces.RideShapesAt(drop));

        return clear;
    }
}
