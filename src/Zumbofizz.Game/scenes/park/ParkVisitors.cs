using static ParkGuest.Direction;
using static ParkGuestManager;
using static AttractionWidgets;
using static ParkLayout;

/// <summary>The visitors of every attraction: walkers, a queue, an onlooker, and the crowd that Bix draws.</summary>
public static class ParkVisitors
{
    const float Size = 0.82f;

    static readonly NodeClip Arrival = new NodeClip(0.3f).Keyed("Figure", Channel.Scale, "0:0, 0.3:1 OutBack");

    public static Node Build(IEnumerable<GeneratorView> attractions)
    {
        var visitors = new Node("Visitors").With(new ParkGuestHider(), out var hider).Holding(attractions.SelectMany(GroupsAt));
        hider.FillManagersList();
        return visitors;
    }

    static IEnumerable<Node> GroupsAt(GeneratorView attraction, int site)
    {
        var pathSide = -MathF.Sign(SiteX(site));
        var towardsRide = pathSide > 0 ? UpLeft : UpRight;
        Node Standing((float Station, float X) place, ParkGuest.Direction facing, string clip = "idle") =>
            Visitor(facing, clip).StandingAt(place.Station, place.X, Size);
        var places = StandingPlaces(site);

        yield return Walkers(attraction, site);
        yield return Group(attraction, ParkGuestType.Lineup, places.Queue.Select(place => Standing(place, towardsRide)));
        yield return Group(attraction, ParkGuestType.Ambience,
            places.Onlooker.Select(place => Standing(place, pathSide > 0 ? DownLeft : DownRight)));
        yield return Group(attraction, ParkGuestType.MascotCrowd,
            places.Crowd.Select(place => Standing(place, place.X < 0 ? UpRight : UpLeft, "cheer")));
    }

    /// <summary>Where the queue, the onlooker and Bix's crowd of the attraction stand.</summary>
    static (List<(float Station, float X)> Queue, List<(float Station, float X)> Onlooker, List<(float Station, float X)> Crowd)
        StandingPlaces(int site)
    {
        // Counted towards the path, which lies on the other side of the middle than the ride.
        var pathSide = -MathF.Sign(SiteX(site));
        var onlookerAhead = site < Attractions - 1 ? 0.2f : -0.17f;
        (float, float) Place(float ahead, float x) => (site + ahead, pathSide * x);
        List<(float Station, float X)> Showing(int count, AttractionWidgets.Cover under, IEnumerable<(float, float)> places) =>
            [.. VisitorSpots.FirstShowing(site, Size, count, under, [.. places])];

        // The queue runs on down the path, and the next in line stands at the next place that shows him. It is gone while
        // the ride waits to be collected, and with it the Closed sign.
        var queue = Enumerable.Range(0, 7).Select(i => Place(-0.02f - i * 0.03f, 232 + i * 64));
        // The onlooker steps back towards the ride until he is clear of the row, the Closed sign too.
        // Where all of those lie under Bix's arrows, he steps out towards the park's front instead.
        var lookingOn = Enumerable.Range(0, 6).Concat(Enumerable.Range(1, 3).Select(i => -i))
            .Select(i => Place(onlookerAhead + i * 0.03f, 300 - i * 20));
        // Bix's crowd gathers on both sides of him, while the row gives way to his dial. Those who would stand under the dial
        // go to the spare places further out.
        float[] crowd = [-150, -60, 200, 270, -330, 340, 410];
        return (Showing(3, Cover.Row | Cover.Dial, queue), Showing(1, Cover.All, lookingOn),
            Showing(4, Cover.Dial, crowd.Select((x, i) => Place(-0.15f - i % 2 * 0.04f, x))));
    }

    /// <summary>
    /// They walk a straight chord of the winding path, each in a lane of its own, and pause at its ends where they show: each
    /// end moves off the rows of this attraction and the one before, and off the clouds, the waves and the porthole of the
    /// view that the park opens on, as little as will do, until both walkers' heads are clear there and all the way between.
    /// </summary>
    static Node Walkers(GeneratorView attraction, int site)
    {
        var (from, to) = Walks.Value[site];
        var start = new Node("Start").StandingAt(site + from, PathX(site + from));
        var end = new Node("End").StandingAt(site + to, PathX(site + to));
        var stride = ScaleAt(site + to) / ScaleAt(0);
        Node Walker((float Along, float Lane) walker) =>
            Visitor(ParkGuest.Direction.Random, stride: stride).StandingAt(WalkerStation(site, (from, to), walker),
                WalkerX(site, (from, to), walker), Size);

        return Group(attraction, ParkGuestType.Path, Lanes.Select(Walker), start, end).Holding(start, end);
    }

    /// <summary>The ends of each attraction's walk, the same in every park, chosen in turn from the first.</summary>
    static readonly Lazy<(float From, float To)[]> Walks = new(() => [.. Enumerable.Range(0, Attractions)
        .Aggregate(new List<(float From, float To)>(), (walks, site) => [.. walks, WalkAt(site, walks.LastOrDefault())])]);

    /// <summary>
    /// Where the attraction's walk ends. Of the ends where the walkers show, those come first between which their heads stay
    /// clear of both rows all the way; of those, the ones where they pause beside the walkers of the attraction before and
    /// the queues and onlookers who stand there rather than half behind one of them, then beside those who stand alone; and
    /// of each, the ones whose whole walk keeps clear of Bix's scroll arrows as the park opens.
    /// </summary>
    static (float From, float To) WalkAt(int site, (float From, float To) before)
    {
        var ends = WalkEnds(site).ToList();
        List<(Vector3 Foot, float Scale)> standing = [.. new[] { site - 1, site }.Where(row => row >= 0).Select(StandingPlaces)
            .SelectMany(places => places.Queue.Concat(places.Onlooker))
            .Select(place => (PointAt(place.Station, place.X), Size * ScaleAt(place.Station)))];
        List<(Vector3 Foot, float Scale)> walking = site == 0 ? [] : [.. Lanes.SelectMany(walker => PausesOf(site - 1, before, walker))];
        bool Beside((float, float) walk, List<(Vector3 Foot, float Scale)> others) =>
            Lanes.All(walker => EndsBeside(site, walk, walker, others));

        // Each walk is ranked by the first of those wishes that it misses, and is looked at no further than can tell whether
        // it ranks above the best so far.
        var best = (Rank: int.MaxValue, Walk: (Near, Far));
        foreach (var walk in ends)
        {
            if (!Lanes.All(walker => EndsShow(site, walk, walker))) continue;
            var astray = Lanes.All(walker => WalkClearOfArrows(site, walk, walker)) ? 0 : 1;
            var beside = !Beside(walk, standing) ? 4 : Beside(walk, walking) ? 0 : 2;
            if (beside + astray >= best.Rank) continue;
            var rank = (Lanes.All(walker => WalkClearOfRows(site, walk, walker)) ? beside : 6) + astray;
            if (rank < best.Rank) best = (rank, walk);
            if (rank == 0) break;
        }

        return best.Walk;
    }

    static IEnumerable<(Vector3 Foot, float Scale)> PausesOf(int site, (float From, float To) ends, (float Along, float Lane) walker)
    {
        var (start, end, scale) = Pauses(site, ends, walker);
        return [(start, scale), (end, scale)];
    }

    // The ends of the walk, from the attraction's own station: the row's band lies between them. Where the stretch in front
    // of the row lies under the park's bottom bar, as the first attraction's does, the whole walk moves behind the row.
    const float Near = -0.78f, Far = -0.2f, EndStep = 0.04f, ShortestWalk = 0.2f;

    /// <summary>The path ends at the last attraction: its walk stays on this side of it.</summary>
    const float LastRideEnd = 0;
    const int NearSteps = 6, NearStepsBack = 24, FarSteps = 16, FarStepsBack = 20;

    static readonly (float Along, float Lane)[] Lanes = [(0.25f, -26), (0.75f, 26)];

    /// <summary>
    /// The ends that the attraction's walk may have, those that move least first: the far end moves in front of the row or
    /// behind it, the near end a little either way, or behind the row as well.
    /// </summary>
    static IEnumerable<(float From, float To)> WalkEnds(int site) =>
        from near in Enumerable.Range(-NearSteps, NearSteps + NearStepsBack + 1)
        from far in Enumerable.Range(-FarSteps, FarSteps + FarStepsBack + 1)
        let ends = (From: Near + near * EndStep, To: Far + far * EndStep)
        where ends.To - ends.From >= ShortestWalk && (site < Attractions - 1 || ends.To < LastRideEnd)
        orderby Math.Abs(near) + Math.Abs(far), Math.Abs(near)
        select ends;

    static float WalkerStation(int site, (float From, float To) ends, (float Along, float Lane) walker) =>
        Blend.Lerp(site + ends.From, site + ends.To, walker.Along);

    static float WalkerX(int site, (float From, float To) ends, (float Along, float Lane) walker) =>
        Blend.Lerp(PathX(site + ends.From), PathX(site + ends.To), walker.Along) + walker.Lane;

    /// <summary>
    /// Whether the walker shows at both places where he pauses, where his lane crosses the end's square to the walk: under
    /// the rows of both attractions whose stretch of the path it is, as the park opens and as it is scrolled past them.
    /// </summary>
    static bool EndsShow(int site, (float From, float To) ends, (float Along, float Lane) walker)
    {
        var (start, end, scale) = Pauses(site, ends, walker);
        return new[] { start, end }.All(pause => new[] { site - 1, site }.Where(row => row >= 0).All(row => VisitorSpots.Shows(
            row, pause, scale, AttractionWidgets.Cover.All, CameraStart, CameraOver(row - 0.5f), CameraOver(row + 0.5f))));
    }

    /// <summary>Whether the walker pauses beside the others who stand there rather than half behind one of them.</summary>
    static bool EndsBeside(
        int site, (float From, float To) ends, (float Along, float Lane) walker, List<(Vector3 Foot, float Scale)> others)
    {
        var (start, end, scale) = Pauses(site, ends, walker);
        return new[] { start, end }.All(pause => VisitorSpots.ClearOfVisitors(pause, scale, others, CameraStart, CameraOver(site)));
    }

    /// <summary>
    /// Whether the walker keeps his head clear of the rows of both attractions whose stretch of the path it is, all the way
    /// between his pauses, as the park opens and as it is scrolled past them.
    /// </summary>
    static bool WalkClearOfRows(int site, (float From, float To) ends, (float Along, float Lane) walker)
    {
        const int Steps = 12;
        var (from, to, scale) = Pauses(site, ends, walker);
        return Enumerable.Range(0, Steps + 1).All(step => new[] { site - 1, site }.Where(row => row >= 0).All(row =>
            VisitorSpots.ClearOfRow(row, Vector3.Lerp(from, to, step / (float)Steps), scale, AttractionWidgets.Cover.All,
                CameraStart, CameraOver(row - 0.5f), CameraOver(row + 0.5f))));
    }

    /// <summary>Whether the walker keeps his head clear of Bix's scroll arrows all the way between his pauses.</summary>
    static bool WalkClearOfArrows(int site, (float From, float To) ends, (float Along, float Lane) walker)
    {
        const int Steps = 12;
        var (from, to, scale) = Pauses(site, ends, walker);
        return Enumerable.Range(0, Steps + 1).All(step => VisitorSpots.ClearOfArrows(Vector3.Lerp(from, to, step / (float)Steps), scale));
    }

    /// <summary>Where the walker pauses at the start and the end of his walk, and the scale he is drawn at.</summary>
    static (Vector3 Start, Vector3 End, float Scale) Pauses(int site, (float From, float To) ends, (float Along, float Lane) walker)
    {
        var (from, to) = (PointAt(site + ends.From, PathX(site + ends.From)), PointAt(site + ends.To, PathX(site + ends.To)));
        var station = WalkerStation(site, ends, walker);
        var at = PointAt(station, WalkerX(site, ends, walker));
        var along = (to - from).Direction();
        Vector3 PauseAt(Vector3 end) => at + Vector3.Dot(end - at, along) * along;
        return (PauseAt(from), PauseAt(to), Size * ScaleAt(station));
    }

    static Node Group(GeneratorView attraction, ParkGuestType type, params IEnumerable<Node> visitors) =>
        Group(attraction, type, visitors, null, null);

    static Node Group(GeneratorView attraction, ParkGuestType type, IEnumerable<Node> visitors, Node? from, Node? to)
    {
        var group = new Node($"{type} {attraction.DataObject.ID}").Holding(visitors);
        return group.With(new ParkGuestManager
        {
            dataObj = DesignData.Guests,
            type = type,
            linkedGenerator = attraction,
            startPoint = from,
            endPoint = to,
            guests = [.. group.GetAllInChildren<ParkGuest>(includeInactive: true)],
        });
    }

    static Node Visitor(ParkGuest.Direction facing, string standingClip = "idle", float stride = 1)
    {
        var (rig, animator) = (new Rig(ParkGuest.RigName), new Animator());
        var dressing = new Dressing(rig, animator);
        animator
            .State(ParkGuest.StandingState, standingClip, loop: true, behaviour: dressing)
            .State(ParkGuest.WalkingState, "walk", loop: true, behaviour: dressing);

        return new Node("Visitor").Hidden()
            .With(new Canvas { Mode = CanvasMode.Upright, Extent = new Rect(-60, -20, 120, 190) })
            .Holding(new Node("Figure").With(rig).With(animator))
            .Playing(Arrival)
            .With(new ParkGuest { anim = animator, idleDirection = facing, Stride = stride });
    }

    /// <summary>Puts on the look and the facing that the animator's parameters name.</summary>
    sealed class Dressing(Rig rig, Animator animator) : StateBehaviour
    {
        static readonly string[][][] Skins = [.. Enumerable.Range(0, 3).Select(look => new[] { [$"{look}-down"], new[] { $"{look}-up" } })];

        protected override void OnStateEntered() =>
            rig.Wear(Skins[animator.GetInt(ParkGuest.LookParameter)][animator.GetInt(ParkGuest.FacingUpParameter)]);
    }
}
