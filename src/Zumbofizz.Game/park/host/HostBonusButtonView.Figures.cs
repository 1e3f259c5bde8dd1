// The figures of quick tickles: each takes a spot by Bix where it meets no other figure on its way up, and crosses no words.
public sealed partial class HostBonusButtonView
{
    // Where a figure may begin, from above the middle of Bix's porthole, and the share of a whole rise that it may rise there:
    // three spots over it, and two low down either side of it, which rise little so as to stay under those above; the higher of
    // these keeps clear of the pictures that stand out of the buttons in the corners, such as the Store's gift. A figure rises
    // as far as it can without crossing words, such as the readouts of the attraction above Bix. Those on the left come before
    // those on the right, which are turned about for a tap on his right, so that a figure keeps to the side of the finger.
    static readonly (Vector2 Offset, float MostRise)[] TickleSpots =
        [(new(0, -60), 1), (new(-240, -60), 1), (new(-290, -200), 0.2f), (new(-240, -150), 0.2f), (new(240, -60), 1),
            (new(290, -200), 0.2f), (new(240, -150), 0.2f)];
    static readonly float[] RiseShares = [1, 0.75f, 0.5f, 0.25f, 0];

    // Tickles that come quicker than this after a figure began add to it rather than raise one more.
    const double GatherSeconds = 0.3;

    // Room for a figure of a few tickles together, in the figures' own lengths; how long one stays at the top of its way
    // until it has popped; and how finely the ways of two figures are compared.
    static readonly Vector2 FigureRoom = new(250, 90);
    const double AtTopSeconds = 0.55, MeetingStep = 0.05;

    // The air kept between a figure and the round of Bix's porthole, in screen points.
    const float PortholeClearance = 8;

    // The room about a figure's words, across, in the figures' own lengths.
    const float FigureAir = 30;

    readonly List<(Vector3 Start, float Rise, float Width, double Since)> _rising = [];
    (EarnedCurrency Figure, double Since)? _Gathering;

    void PayThroughLabel(Quad earned)
    {
        if (_Gathering is var (gathering, since) && Time.Elapsed - since < GatherSeconds && gathering.Join(earned)) return;

        if (Take<EarnedCurrency>(_CurrencyPool, TapEffectPosition) is not { } label)
        {
            Park.ChangeCurrency(earned);
            return;
        }

        var width = MathF.Max(FigureRoom.X, label.WidthOf(earned) + FigureAir);
        var (start, rise) = FreeSpot(label.UpMovement, label.TravelTime, width);
        label.Node.LocalPosition = start;
        _rising.Add((start, rise, width, Time.Elapsed));
        _Gathering = (label, Time.Elapsed);
        label.PresetMovement = new Vector3(0, rise, 0);
        label.StartRoutine(label.ShowSudsAndHide(earned, true, _BubbleTarget));
    }

    /// <summary>
    /// The first spot, at the longest rise that it allows, whose figure meets none of those still showing, lies on none of the
    /// buttons beside Bix and crosses no words; or else the one that meets and lies on the least of those, and then crosses the
    /// least words.
    /// </summary>
    (Vector3 Start, float Rise) FreeSpot(float fullRise, float travel, float width)
    {
        // Each spot asks where Bix and the buttons are, which would walk the whole scene for every one of them.
        using var look = ScreenPlaces.OneLookAtTheScreen();
        _rising.RemoveAll(figure => Time.Elapsed - figure.Since > travel + AtTopSeconds);
        var porthole = Node.ScreenBounds();
        var (above, mirrored) = AboveTheTap(porthole);
        var candidates = TickleSpots.SelectMany(spot => RiseShares.Select(share => (
            Start: ClearOfPorthole(above + (mirrored ? spot.Offset * new Vector2(-1, 1) : spot.Offset).WithZ(), width, porthole),
            Rise: share * spot.MostRise * fullRise))).ToList();
        var around = candidates.Select(spot => WayUp(spot.Start, spot.Rise, width)).Aggregate((all, way) => all.Union(way));
        var words = _CurrencyPool.Node.ScreenTextBoundsAround(around);
        var neighbours = Neighbours(around);
        if (TutorialClicker.Existing?.RingSeen is { } ring) neighbours.Add(ring);

        return candidates.MinBy(spot =>
        {
            var way = WayUp(spot.Start, spot.Rise, width);
            return (Meeting(spot.Start, spot.Rise, width, travel) + Crossed(neighbours, way), Crossed(words, way));
        });
    }

    /// <summary>
    /// A figure that the ring the lesson's glove taps round a button comes to reach pops where it stands, as a ride's does
    /// under the glove, rather than show crossed by the ring: such as one still rising from the tickles Bix asked for as the
    /// next lesson rings the first Unlock button beside him. What it pays is not changed.
    /// </summary>
    void MakeWayForTheLessonsRing()
    {
        if (TutorialClicker.Existing is not { RingSeen: not null } hand) return;
        foreach (var child in _CurrencyPool.Node.Children)
        {
            if (!child.Active || child.Get<EarnedCurrency>() is not { } figure) continue;
            if (figure.SudsEarnedText.Node is not { IsActiveInScene: true } text || text.ScreenBounds() is not { } seen) continue;
            if (hand.RingReaches(seen)) figure.MakeWay();
        }
    }

    /// <summary>The most that a figure which began now at the spot would cover of one still showing, in screen points.</summary>
    float Meeting(Vector3 start, float rise, float width, float travel)
    {
        var most = 0f;
        for (var after = 0.0; after <= travel + AtTopSeconds; after += MeetingStep)
        {
            var seen = Seen(start, rise, width, after / travel);
            foreach (var (otherStart, otherRise, otherWidth, since) in _rising)
            {
                var otherAfter = Time.Elapsed - since + after;
                if (otherAfter > travel + AtTopSeconds) continue;
                most = MathF.Max(most, Area(seen.Intersection(Seen(otherStart, otherRise, otherWidth, otherAfter / travel))));
            }
        }

        return most;
    }

    /// <summary>
    /// The buttons beside Bix, such as the Store's, whose pictures a figure would crowd as much as their words; the ring that
    /// the lesson's glove taps round a button is added to them, which a figure pops under.
    /// </summary>
    List<Rect> Neighbours(Rect around)
    {
        List<Node> buttons = [];
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (button.Node.IsActiveInScene && !button.Node.IsUnder(Node) && !Node.IsUnder(button.Node)) buttons.Add(button.Node);
        }

        // Where each is seen, in one walk of the screen rather than one for each button.
        Dictionary<Node, Rect> drawn = [];
        ScreenPlaces.ScreenDrawnBoundsOfEach(new HashSet<Node>(buttons), drawn);
        List<Rect> near = [];
        foreach (var button in buttons)
        {
            if (drawn.TryGetValue(button, out var seen) && seen.Overlaps(around) && seen.Height < Screen.Height / 4) near.Add(seen);
        }

        return near;
    }

    /// <summary>
    /// Where the spots are counted from: above the porthole's middle, as if he were tapped there, so that a tap near his rim
    /// sends no spot out over the buttons in the corners or the words above him; and whether they are turned about, so that
    /// those on the side of the tap come first, and its figure rises near the finger.
    /// </summary>
    (Vector3 Above, bool Mirrored) AboveTheTap(Rect? portholeSeen)
    {
        var above = TapEffectPosition;
        if (portholeSeen is not { } porthole) return (above, false);
        var toScreen = _CurrencyPool.Node.LocalToWorld;
        var moved = (porthole.Center - PointerUpPosition) / new Vector2(toScreen.M11, toScreen.M22);
        return (above + moved.WithZ(), PointerUpPosition.X > porthole.Center.X);
    }

    /// <summary>
    /// The start, lifted where a figure there would lie on the round of Bix's porthole until it stands just above it: so that a
    /// tap low on him, or one whose figure begins close over him, raises it over the rim rather than over his face and foam.
    /// </summary>
    Vector3 ClearOfPorthole(Vector3 start, float width, Rect? portholeSeen)
    {
        if (portholeSeen is not { } porthole) return start;
        var seen = Seen(start, 0, width, 0);
        var (middle, radius) = (porthole.Center, porthole.Width / 2 + PortholeClearance);
        var across = MathF.Max(0, MathF.Max(seen.Min.X - middle.X, middle.X - seen.Max.X));
        if (across >= radius) return start;
        var lift = middle.Y + MathF.Sqrt(radius * radius - across * across) - seen.Min.Y;
        return lift <= 0 ? start : start + new Vector3(0, lift / MathF.Abs(_CurrencyPool.Node.LocalToWorld.M22), 0);
    }

    static float Crossed(List<Rect> words, Rect way) => words.Sum(word => Area(word.Intersection(way)));

    /// <summary>Where on the screen a figure from the start is seen on its way up, in screen points.</summary>
    Rect WayUp(Vector3 start, float rise, float width) => Seen(start, rise, width, 0).Union(Seen(start, rise, width, 1));

    /// <summary>Where on the screen a figure from the start is seen when it has risen that share of the way, in screen points.</summary>
    Rect Seen(Vector3 start, float rise, float width, double share)
    {
        var toScreen = _CurrencyPool.Node.LocalToWorld;
        var place = Vector3.Transform(start + new Vector3(0, rise * (float)Math.Clamp(share, 0, 1), 0), toScreen);
        return Rect.Around(place.XY(), FigureRoom with { X = width } * new Vector2(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22)));
    }

    static float Area(Rect rect) => rect.Width * rect.Height;
}
