/// <summary>
/// Stands above the visitor groups and starts them afresh when the park is shown again. It keeps each visitor seen whole or
/// not at all: from what is laid over the park that would hide only a part of him, such as a strip, a panel, a figure, the
/// bottom bar or a gift on its way; from what stands in front of him in the park, such as a ride's flag, a bed of sunflowers
/// or another visitor who stands, and from what always stands over it, such as a row's pill or a cloud, while he stands
/// still; and while the camera stands at one of the detail screens' places, from the window's sides, from what the screen
/// draws and from what stands in front of him even as he walks.
/// </summary>
public sealed class ParkGuestHider : Component
{
    readonly HashSet<Node> _seen = [], _passing = [], _standing = [];
    readonly Dictionary<Node, ScreenPlaces.HiddenShare> _hidden = [], _figures = [];
    readonly HashSet<Node> _under = [], _sweptOver = [];
    readonly List<Rect> _swept = [];
    readonly Dictionary<Node, Rect> _frames = [];
    readonly Dictionary<Node, Rect> _ahead = [];
    Dictionary<Node, Vector2> _feet = [], _feetBefore = [];
    HashSet<ParkGuest> _cut = [], _wasCut = [], _brushed = [], _wasBrushed = [];
    Dictionary<ParkGuest, float> _clearFor = [], _clearBefore = [];
    float _sinceLook = LookEvery;
    bool _atDetail;
    Func<Graphic, Rect, bool, ScreenPlaces.Hides>? _counts;
    Func<Node, Rect, Rect>? _judgedAhead, _reached;

    public ParkGuestManager[] managers { get; set; } = [];

    /// <summary>Where the camera stands while a detail screen shows.</summary>
    public Vector3[] DetailCameras { get; init; } = [];

    /// <summary>What a detail screen draws over the park, in screen points.</summary>
    public Rect[] DetailCovers { get; init; } = [];

    /// <summary>
    /// What always stands over the park, such as its readouts, the rows' bars and buttons and its clouds, which the places
    /// where the visitors stand and walk are chosen to keep their heads clear of.
    /// </summary>
    public Node[] Steady { get; set; } = [];

    /// <summary>What only drifts over the park, such as a bubble, which hides anyone for a moment only.</summary>
    public Node[] Drifting { get; set; } = [];

    /// <summary>
    /// What sweeps to and fro over the park, by the whole of its way on the screen, such as a lesson's glove that shows a drag:
    /// it passes over a walker faster than he could ease out, so anyone under its way is hidden while it shows.
    /// </summary>
    public List<Action<List<Rect>>> Sweeping { get; } = [];

    public void FillManagersList() => managers = [.. Node.GetAllInChildren<ParkGuestManager>()];

    protected override void OnEnabled()
    {
        foreach (var group in managers)
        {
            if (group.Visible) group.InitGuests();
        }
    }

    protected override void LateStep()
    {
        var camera = Camera.Main?.Node.Position;
        var detail = camera is { } at && AtDetail(at);
        if (camera is not null) Look(detail);
        foreach (var group in managers)
        {
            foreach (var guest in group.guests)
            {
                if (!guest.Node.Active) continue;
                var cut = _cut.Contains(guest) || group.OutOfSight;
                if (detail) guest.KeepWholeIn(camera!.Value, DetailCovers, cut);
                else guest.KeepWhole(cut);
            }
        }
    }

    /// <summary>
    /// Tells, now and then, which visitors what is drawn over them would cut; and at once when one comes into the park, such
    /// as a queue that comes back to its ride, before he is drawn whole where he would be cut.
    /// </summary>
    void Look(bool detail)
    {
        _sinceLook += Time.Delta;
        if (_sinceLook < LookEvery && !AnyNewcomer()) return;
        _sinceLook = 0;
        _atDetail = detail;
        _seen.Clear();
        _passing.Clear();
        _standing.Clear();
        foreach (var group in managers)
        {
            foreach (var guest in group.guests)
            {
                if (!guest.Node.IsActiveInScene) continue;
                _seen.Add(guest.Node);
                if (!guest.anim.GetBool(ParkGuest.IdleParameter)) _passing.Add(guest.Node);
                else _standing.Add(guest.Node);
            }
        }

        (_wasCut, _cut) = (_cut, _wasCut);
        _cut.Clear();
        (_wasBrushed, _brushed) = (_brushed, _wasBrushed);
        _brushed.Clear();
        (_clearBefore, _clearFor) = (_clearFor, _clearBefore);
        _clearFor.Clear();
        (_feetBefore, _feet) = (_feet, _feetBefore);
        _feet.Clear();
        _ahead.Clear();
        if (_seen.Count == 0) return;
        _counts ??= Counts;
        _judgedAhead ??= Ahead;
        ScreenPlaces.HiddenShares(_seen, Judged, Seen, _counts, _passing, _hidden, _judgedAhead, (_standing, SeenStanding));
        LookUnder();
        LookUnderSweeps();
        foreach (var group in managers)
        {
            foreach (var guest in group.guests)
            {
                if (!_hidden.TryGetValue(guest.Node, out var hidden)) continue;
                var was = _wasCut.Contains(guest);
                // In the park's own view one who walks passes behind a bed of flowers or a flag and out again, as anyone would,
                // and stays whole; one who stands still half behind it reads as cut. A detail screen's camera comes closer than
                // the places where they walk were chosen for, and there what stands in front of a walker cuts him too.
                var behind = (detail || !_passing.Contains(guest.Node)) && Cuts(hidden.InWorld, was);
                var peeks = PeeksOut(guest.Node, hidden);
                var swept = _sweptOver.Contains(guest.Node);
                var cut = Cuts(hidden.OverWorld, was) || peeks || behind || swept;
                // What cuts one who stands still and whole for a moment only, such as a bubble that overshoots as it springs open,
                // lets him stay. One who walks is judged where he will be by the next look, and eases out at once; and one hidden
                // but for his frame's edge stays hidden.
                var brushed = cut && !was && !peeks && !swept && !_passing.Contains(guest.Node) && !_wasBrushed.Contains(guest);
                if (brushed) _brushed.Add(guest);
                else if (cut) _cut.Add(guest);
                else if (was) WaitsToComeBack(guest);
            }
        }
    }

    /// <summary>Whether a visitor has come into the park since the last look, who has not been looked at yet.</summary>
    bool AnyNewcomer()
    {
        foreach (var group in managers)
        {
            foreach (var guest in group.guests) if (guest.Node.IsActiveInScene && !_seen.Contains(guest.Node)) return true;
        }

        return false;
    }

    /// <summary>
    /// Looks again at those whom what is laid over the park hides from the ankles up, at the whole of their frames: a band
    /// along the bottom of the window that hides all of a walker but the top of his hair, or a card that hides all of him but
    /// his feet, leaves him cut as surely as one that hides his middle. They are seldom more than a few.
    /// </summary>
    void LookUnder()
    {
        _under.Clear();
        _figures.Clear();
        foreach (var (node, hidden) in _hidden)
        {
            if (_seen.Contains(node) && hidden.OverWorld >= Whole) _under.Add(node);
        }

        _reached ??= Reached;
        if (_under.Count > 0) ScreenPlaces.HiddenShares(_under, Judged, Figure, _counts!, _passing, _figures, _reached);
    }

    /// <summary>Tells who stands or walks under the way of what sweeps over the park, by the part of him that is judged.</summary>
    void LookUnderSweeps()
    {
        _sweptOver.Clear();
        _swept.Clear();
        foreach (var sweep in Sweeping) sweep(_swept);
        if (_swept.Count == 0) return;
        ScreenPlaces.ScreenBoundsOfEach(_seen, _frames);
        foreach (var (node, frame) in _frames)
        {
            var judged = new Rect(frame.Min + Seen.Min * frame.Size, Seen.Size * frame.Size);
            foreach (var way in _swept)
            {
                if (!way.Overlaps(judged)) continue;
                _sweptOver.Add(node);
                break;
            }
        }

        _frames.Clear();
    }

    /// <summary>
    /// Where a visitor may be seen by the next look, with his arms swung out as far as they go and his hair bobbed up: one who
    /// is hidden but for his frame's edge is judged by all that he may show, since a swing shows what a still look leaves hidden.
    /// </summary>
    Rect Reached(Node node, Rect frame)
    {
        var reach = frame.Size * SwingsOut;
        return Ahead(node, frame).Union(Rect.Between(frame.Min - reach with { Y = 0 }, frame.Max + reach));
    }

    /// <summary>
    /// Where a visitor will be seen by the next look, as he walks or the park scrolls under him: as far on as his feet went since
    /// the last. He is judged over both, so that one who walks in under something, or out from under it, eases out at the look
    /// before the one that would find him partly under it, rather than be drawn whole until then.
    /// </summary>
    Rect Ahead(Node node, Rect frame)
    {
        if (_ahead.TryGetValue(node, out var next)) return next;
        var feet = new Vector2(frame.Center.X, frame.Min.Y);
        next = _feetBefore.TryGetValue(node, out var before) ? new Rect(frame.Min + (feet - before), frame.Size) : frame;
        _feet[node] = feet;
        _ahead[node] = next;
        return next;
    }

    // The tip of his hair over a band's edge shows him cut as surely as his head would: hidden, he is hidden whole.
    bool PeeksOut(Node node, ScreenPlaces.HiddenShare hidden) =>
        hidden.OverWorld >= Whole && _figures.TryGetValue(node, out var figure) && figure.OverWorld < 1;

    /// <summary>
    /// Keeps one who has eased out out of sight until he has been clear for a while: a glove that taps over him, or a bubble
    /// that bobs by him, would bring him in and out with each tap, and leave him half faded for as long as it stays.
    /// </summary>
    void WaitsToComeBack(ParkGuest guest)
    {
        var clearFor = _clearBefore.GetValueOrDefault(guest) + LookEvery;
        if (clearFor >= ComesBackAfter) return;
        _clearFor[guest] = clearFor;
        _cut.Add(guest);
    }

    // One who has eased out waits to be clear by more than a sliver, so that a swaying tree does not bring him in and out.
    static bool Cuts(float share, bool was) => share > (was ? Sliver / 2 : Sliver) && share < Whole;

    ScreenPlaces.Hides Counts(Graphic graphic, Rect seen, bool inWorld)
    {
        // A dim or a night laid over the whole park hides no one in part. One who walks by hides another only for a moment.
        if (!inWorld && seen.Width >= Screen.Width && seen.Height >= Screen.Height * WholeScreen) return ScreenPlaces.Hides.None;
        for (var node = graphic.Node; node is not null; node = node.Parent) if (_passing.Contains(node)) return ScreenPlaces.Hides.None;
        if (inWorld) return ScreenPlaces.Hides.All;
        // What always stands over the park, a row's pill or sign, a readout or a cloud, a walker passes under and out again
        // whole, as the places where they walk were chosen for; but one who stands still with his head under it reads as cut.
        // A flourish that plays over it, as the spill of suds from a buy button, only brushes him, and a detail screen, which
        // stands there too, tells what it covers itself. What only drifts by hides no one, nor do the bubbles that fly home to
        // the suds, which pass over him in a moment: he would stand half faded for longer than they covered him.
        foreach (var drifting in Drifting) if (graphic.Node.IsUnder(drifting)) return ScreenPlaces.Hides.None;
        if (graphic.Node.GetInParents<BubblesPickup>() is not null) return ScreenPlaces.Hides.None;
        foreach (var steady in Steady)
        {
            if (!graphic.Node.IsUnder(steady)) continue;
            return graphic is Image or Label && !_atDetail ? ScreenPlaces.Hides.AllButExcepted : ScreenPlaces.Hides.None;
        }

        return ScreenPlaces.Hides.All;
    }

    bool AtDetail(Vector3 camera)
    {
        foreach (var place in DetailCameras) if (Vector3.DistanceSquared(place, camera) < StillEnough) return true;
        return false;
    }

    /// <summary>
    /// The part of a visitor's frame that what stands in front of him in the park must leave whole or hide whole: his body
    /// from the hips up, without the air beside him that his arms swing through. His legs may pass through a bed of flowers.
    /// </summary>
    static readonly Rect Judged = new(0.15f, 0.42f, 0.7f, 0.44f);

    /// <summary>
    /// The part of a walker's frame that what is laid over the park must leave whole or hide whole: all of him from his ankles
    /// up, as his legs under a strip or his face over Bix's would show him cut; the air beside him, which his arms swing
    /// through between two looks, and the top of his hair may brush a tag as he passes.
    /// </summary>
    static readonly Rect Seen = new(0.15f, 0.1f, 0.7f, 0.76f);

    /// <summary>
    /// The same of one who stands: from his ankles up to the top of his hair and across his whole frame, which is his pose's and
    /// which his hair or a raised hand reaches, as a pill over the side of his hair shows him cut as well as one over his face.
    /// </summary>
    static readonly Rect SeenStanding = new(0, 0.1f, 1, 0.9f);

    /// <summary>The whole of his frame, from his feet to the air above his hair, without the air beside him.</summary>
    static readonly Rect Figure = new(0.15f, 0, 0.7f, 1);

    /// <summary>How far, as shares of his frame's width and height, his arms swing out to either side and his hair bobs up.</summary>
    static readonly Vector2 SwingsOut = new(0.15f, 0.05f);

    /// <summary>How much of him may lie behind something, as an elbow behind a post, or show, as a hand past a tree's trunk.</summary>
    const float Sliver = 0.04f, Whole = 0.96f;

    /// <summary>How often, in seconds, it looks again at what stands over the visitors: more often than they could ease out.</summary>
    const float LookEvery = 0.1f;

    /// <summary>How long, in seconds, one who has eased out must have been clear before he eases in again.</summary>
    const float ComesBackAfter = 0.5f;

    /// <summary>How much of the screen's height a picture must cover, across its whole width, to be taken for a dim over it.</summary>
    const float WholeScreen = 0.8f;

    /// <summary>How near, squared in world units, the camera must be to a detail screen's place to count as standing there.</summary>
    const float StillEnough = 1e-6f;
}
