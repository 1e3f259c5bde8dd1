using static ParkGuest.Direction;
using static ParkGuestManager;
using static AttractionWidgets;
using static ParkLayout;
using Ends = (float From, float To, float Aside);
using Place = (float Station, float X);
using Seen = (System.Numerics.Vector3 Foot, float Scale);

/// <summary>The visitors of every attraction: walkers, a queue, an onlooker, and the crowd that Bix draws.</summary>
public static class ParkVisitors
{
    const float Size = 0.82f;

    static readonly NodeClip Arrival = new NodeClip(0.3f).Keyed("Figure", Channel.Scale, "0:0, 0.3:1 OutBack");

    public static Node Build(IEnumerable<GeneratorView> attractions)
    {
        var hider = new ParkGuestHider
        {
            DetailCameras = [.. Enumerable.Range(0, Attractions).Select(AttractionSite.DetailCamera)],
            DetailCovers = [.. DetailScreen.OverPark, CloudsOverDetail],
        };
        List<GeneratorView> sites = [.. attractions];
        var visitors = new Node("Visitors").With(hider).Holding(sites.SelectMany((attraction, site) => GroupsAt(attraction, site, sites)));
        hider.FillManagersList();
        return visitors;
    }

    /// <summary>
    /// The clouds hang over the top of a detail screen as over the park. Their scallops reach a little lower at the sides
    /// than in the middle, where the park keeps its rows clear of them, and a head may brush those.
    /// </summary>
    static readonly Rect CloudsOverDetail = new(0, Screen.Height - ParkHud.CloudsOverRows, Screen.Width, ParkHud.CloudsOverRows);

    /// <summary>Reads where the visitors go now, on any thread, for the frame that builds the park.</summary>
    public static void ReadAhead() => _ = VisitorPlaces.Of(ContentFolder.Current);

    static VisitorPlaces PlacesAt(int site) => VisitorPlaces.Of(ContentFolder.Current)[site];

    static IEnumerable<Node> GroupsAt(GeneratorView attraction, int site, List<GeneratorView> sites)
    {
        var pathSide = -MathF.Sign(SiteX(site));
        var towardsRide = pathSide > 0 ? UpLeft : UpRight;
        Node Standing(Place place, ParkGuest.Direction facing, string clip = "idle") =>
            Visitor(facing, clip).StandingAt(place.Station, place.X, Size);
        var places = PlacesAt(site);

        yield return Walkers(attraction, site, sites);
        yield return Group(attraction, ParkGuestType.Lineup, places.Queue.Select(place => Standing(place, towardsRide)));
        yield return Group(attraction, ParkGuestType.Ambience, Standing(places.Onlooker, pathSide > 0 ? DownLeft : DownRight));
        yield return Group(attraction, ParkGuestType.MascotCrowd,
            places.Crowd.Select(place => Standing(place, place.X < 0 ? UpRight : UpLeft, "cheer")));
    }

    /// <summary>Where the queue and Bix's crowd of the attraction stand.</summary>
    static (List<Place> Queue, List<Place> Crowd) StandingPlaces(int site)
    {
        (float, float) Place(float ahead, float x) => (site + ahead, PathSide(site) * x);
        List<Place> Showing(int count, AttractionWidgets.Cover under, IEnumerable<(float, float)> places) =>
            [.. VisitorSpots.FirstShowing(site, Size, count, under, [.. places])];

        // The queue runs on down the path, and the next in line stands at the next place that shows him. It is gone while
        // the ride waits to be collected, and with it the Closed sign.
        var queue = Enumerable.Range(0, QueuePlaces).Select(i => Place(-0.02f - i * 0.03f, 232 + i * QueueStep));
        // Bix's crowd gathers on both sides of him, while the row gives way to his dial. Those who would stand under the dial
        // go to the spare places further out.
        float[] crowd = [-150, -60, 200, 270, -330, 340, 410];
        return (Showing(3, Cover.Row | Cover.Dial, queue),
            Showing(4, Cover.Dial, crowd.Select((x, i) => Place(-0.15f - i % 2 * 0.04f, x))));
    }

    // Counted towards the path, which lies on the other side of the middle than the ride.
    static float PathSide(int site) => -MathF.Sign(SiteX(site));

    /// <summary>
    /// Where the onlooker stands: behind the ride, stepping back towards it until he is clear of the row, the Closed sign too,
    /// Bix's porthole, the drawings in front of him, and the queues and the walkers about him, with room for his arms. Where
    /// none of those will do, he stands at the nearest place on either side of the path that will. Of those, he takes one that
    /// the detail screens see whole or not at all if he can, and where he stands clear of the whole pictures in front of him
    /// too, the air about their drawings with them.
    /// </summary>
    static Place OnlookerAt(int site, List<Seen> about)
    {
        var ahead = site < Attractions - 1 ? 0.2f : -0.17f;
        var lookingOn = Enumerable.Range(0, 6).Concat(Enumerable.Range(1, 3).Select(i => -i))
            .Select(i => (ahead + i * 0.03f, 300f - i * 20));
        var elsewhere = from step in Enumerable.Range(-10, 21)
                        from x in Enumerable.Range(-4, 13).Select(i => 300f + i * 40)
                        orderby MathF.Abs(step * 0.04f) * PointsPerStation + MathF.Abs(x - 300)
                        select (ahead + step * 0.04f, x);
        Place[] places = [.. lookingOn.Concat(elsewhere).Select(place => (site + place.Item1, PathSide(site) * place.Item2))];
        static Seen At(Place place) => (PointAt(place.Station, place.X), Size * ScaleAt(place.Station));
        bool Shows(Place place) => VisitorSpots.Shows(site, At(place).Foot, At(place).Scale,
            Cover.All, CameraOver(site - 1), CameraOver(site - 0.5f), CameraOver(site + 0.5f), CameraOver(site + 1))
            && VisitorSpots.ClearOfPorthole(At(place).Foot, At(place).Scale, CameraOver(site + 1));
        bool Clear(Place place) => VisitorSpots.ClearOfVisitors(At(place).Foot, At(place).Scale, about, standing: true,
            CameraStart, CameraOver(site), CameraOver(site - 0.5f), CameraOver(site + 0.5f));
        bool Whole(Place place) => VisitorSpots.WholeInDetails(site, At(place).Foot, At(place).Scale);
        bool Framed(Place place) => VisitorSpots.ClearOfDrawingFrames(At(place).Foot, At(place).Scale, CameraStart, CameraOver(site));
        var showing = places.Where(Shows).ToList();
        var clear = showing.Where(Clear).ToList();
        return clear.Where(Whole).Where(Framed).Concat(clear.Where(Whole)).Concat(clear).Concat(showing).Append(places[0]).First();
    }

    /// <summary>
    /// They walk a straight chord of the winding path, or of the lawn beside it where the path leaves no room, side by side
    /// and in step, and pause at its ends where they show: each end moves off the rows of this attraction and the one before,
    /// and off the clouds, the waves and the porthole of the view that the park opens on, as little as will do, until both
    /// walkers' heads are clear there and all the way between.
    /// </summary>
    static Node Walkers(GeneratorView attraction, int site, List<GeneratorView> sites)
    {
        var walk = PlacesAt(site).Walk;
        var (from, to, aside) = walk;
        var start = new Node("Start").StandingAt(site + from, WalkX(site, from, aside));
        var end = new Node("End").StandingAt(site + to, WalkX(site, to, aside));
        var stride = ScaleAt(site + to) / ScaleAt(0);
        Node Walker((float Along, float Lane) walker) =>
            Visitor(ParkGuest.Direction.Random, stride: stride).StandingAt(WalkerStation(site, (from, to, aside), walker),
                WalkerX(site, (from, to, aside), walker), Size);

        var walkers = Lanes.Select(Walker).ToList();
        var (leader, follower) = (walkers[0].Require<ParkGuest>(), walkers[1].Require<ParkGuest>());
        follower.Leader = leader;

        // Only a ride that is open stands on its site; a rank of none stands for a sign. A first rank leaves every walk open.
        int RankAt(int row) => row >= 0 && sites[row].Data is { Owned: > 0 } data ? data.Rank : 0;
        var group = Group(attraction, ParkGuestType.Path, walkers, start, end);
        var manager = group.Require<ParkGuestManager>();
        (manager.Surroundings, manager.HidesTheWalk) = (() => RankAt(site - 1) * 100 + RankAt(site),
            () => Math.Max(RankAt(site - 1), RankAt(site)) > 1 && HiddenAllAlong(site, walk, RankAt(site - 1), RankAt(site)));
        return group.Holding(start, end);
    }

    /// <summary>
    /// Whether the rides of the two rows whose stretch of the path it is, as those stand at their ranks now, hide a walker at
    /// every point of the walk, as the park opens or as it shows one of the rows. A higher rank's arch or banner reaches over
    /// lawn that its first rank left open, as the walks were chosen to keep clear of the first ranks: the Clawfoot Tub's
    /// walkers walked and paused half behind the top-rank Wooden Tub's banner, and were seen nowhere else.
    /// </summary>
    static bool HiddenAllAlong(int site, Ends walk, int rankBefore, int rank)
    {
        (int Row, int Rank)[] rides = [(site - 1, rankBefore), (site, rank)];
        return Enumerable.Range(0, WalkSteps + 1).All(step => Lanes.Any(walker =>
        {
            var (start, end, scale) = Pauses(site, walk, walker);
            var at = Vector3.Lerp(start, end, step / (float)WalkSteps);
            return rides.Any(ride => ride.Rank > 0
                && VisitorSpots.HiddenByRide(ride.Row, ride.Rank, at, scale, CameraStart, CameraOver(ride.Row)));
        }));
    }

    /// <summary>The two walk side by side, a body's width apart, so that neither ever passes behind the other.</summary>
    static readonly (float Along, float Lane)[] Lanes = [(0.5f, -44), (0.5f, 44)];

    /// <summary>
    /// Finds where every attraction's visitors go, the same in every park, as <see cref="VisitorPlaces.File"/> keeps them: the
    /// queues and Bix's crowds first; then the walks in turn from the first, each keeping off the queues and the walk before
    /// it; then the onlookers, who keep off the queues and the walks about them.
    /// </summary>
    public static VisitorPlaces[] Search()
    {
        VisitorSpots.ReadDrawings();
        List<Ends> walks = [];
        for (var site = 0; site < Attractions; site++) walks.Add(WalkAt(site, walks.LastOrDefault()));
        IEnumerable<Seen> Walked(int site) => site is >= 0 and < Attractions
            ? Lanes.SelectMany(walker => WalkedBy(site, walks[site], walker)) : [];
        return
        [
            .. walks.Select((walk, site) =>
            {
                List<Seen> about = [.. Queues(site - 1, site, site + 1), .. Walked(site - 1), .. Walked(site), .. Walked(site + 1)];
                var onlooker = OnlookerAt(site, about);
                var (queue, crowd) = StandingPlaces(site);
                return new VisitorPlaces(walk, onlooker, [.. queue], [.. crowd]);
            }),
        ];
    }

    static IEnumerable<Seen> Queues(params int[] sites) => sites.Where(site => site is >= 0 and < Attractions)
        .SelectMany(site => StandingPlaces(site).Queue).Select(place => (PointAt(place.Station, place.X), Size * ScaleAt(place.Station)));

    /// <summary>
    /// Where the attraction's walk ends. Of the ends where the walkers show, those come first between which their heads stay
    /// clear of both rows all the way; of those, the ones along which they keep off the walkers of the attraction before and
    /// the queues that stand there, then off those walkers alone; of each, the ones along which their heads pass under Bix's
    /// porthole in no view, then those where they pause behind none of the drawings that stand in the park, such as a bed of
    /// flowers, then those where they pause behind the fewest ranks of the rides, then those along which they pass behind no
    /// drawing; and of each, the ones whose whole walk keeps clear of Bix's scroll arrows as the park opens. Walks on the path
    /// come before those beside it.
    /// </summary>
    static Ends WalkAt(int site, Ends before)
    {
        var ends = WalkEnds(site).ToList();
        var standing = new VisitorSpots.Company(Queues(site - 1, site), standing: false, CameraStart, CameraOver(site));
        IEnumerable<Seen> walkedBefore = site == 0 ? [] : Lanes.SelectMany(walker => WalkedBy(site - 1, before, walker));
        var walking = new VisitorSpots.Company(walkedBefore, standing: false, CameraStart, CameraOver(site));
        bool Beside((float, float, float) walk, VisitorSpots.Company others) =>
            Lanes.All(walker => WalkedBy(site, walk, walker).All(seen => others.Leaves(seen.Foot, seen.Scale)));

        // Each walk is ranked by the first of those wishes that it misses, and is looked at no further than can tell whether
        // it ranks above the best so far. They are ranked a few hundred at a time side by side, in their order, until one
        // misses none.
        var best = (Rank: int.MaxValue, Walk: (Near, Far, 0f));
        int Rank(Ends walk)
        {
            if (!Lanes.All(walker => EndsShow(site, walk, walker))) return int.MaxValue;
            var astray = Lanes.All(walker => WalkClearOfArrows(site, walk, walker)) ? 0 : 1;
            var beside = (Beside(walk, walking) ? 0 : 32) + (Beside(walk, standing) ? 0 : 16);
            if ((beside + astray) * RidesWeighLess >= best.Rank) return int.MaxValue;
            var behind = (Lanes.All(walker => WalkClearOfPorthole(site, walk, walker)) ? 0 : 8)
                + (Lanes.All(walker => PausesClearOfDrawings(site, walk, walker)) ? 0 : 4)
                + (Lanes.All(walker => WalkClearOfDrawings(site, walk, walker)) ? 0 : 2);
            var rides = Lanes.Sum(walker => RideRanksBehindPauses(site, walk, walker));
            return ((Lanes.All(walker => WalkClearOfRows(site, walk, walker)) ? beside : 64) + behind + astray) * RidesWeighLess + rides;
        }

        foreach (var some in ends.Chunk(WalksRankedAtOnce))
        {
            var (rank, order) = some.AsParallel().WithDegreeOfParallelism(RankersAtOnce).Select((walk, order) => (Rank(walk), order)).Min();
            if (rank < best.Rank) best = (rank, some[order]);
            if (rank == 0) break;
        }

        return best.Walk;
    }

    const int WalksRankedAtOnce = 256;

    /// <summary>
    /// How many times more each wish weighs than a rank of a ride more behind which the walkers pause: more than all ranks of
    /// both walkers together, so that the ranks only choose among walks that are otherwise as good.
    /// </summary>
    const int RidesWeighLess = 32;

    /// <summary>Half the cores rank walks, leaving the rest to whatever runs beside the search.</summary>
    static readonly int RankersAtOnce = Math.Max(2, Environment.ProcessorCount / 2);

    /// <summary>Where the walker is seen along his walk, close enough that one of them overlaps whatever he passes.</summary>
    static IEnumerable<Seen> WalkedBy(int site, Ends ends, (float Along, float Lane) walker)
    {
        var (start, end, scale) = Pauses(site, ends, walker);
        return Enumerable.Range(0, WalkSteps + 1).Select(step => (Vector3.Lerp(start, end, step / (float)WalkSteps), scale));
    }

    const int WalkSteps = 12;

    // The ends of the walk, from the attraction's own station: the row's band lies between them. Where the stretch in front
    // of the row lies under the park's bottom bar, as the first attraction's does, the whole walk moves behind the row.
    const float Near = -0.78f, Far = -0.2f, EndStep = 0.04f, ShortestWalk = 0.2f;

    /// <summary>The path ends at the last attraction: its walk stays on this side of it.</summary>
    const float LastRideEnd = 0;

    /// <summary>
    /// A walk ends short of the middle of the stretch to the next attraction, whose own walk comes from there, and leaves the
    /// lawn between the two rows open, where Bix's bubbles and the lesson's strip stand.
    /// </summary>
    const float HalfWay = 0.5f;
    const int NearSteps = 6, NearStepsBack = 24, FarSteps = 16, FarStepsBack = 20;

    /// <summary>Those in a queue stand a body's width apart, so that none stands half behind the one before him.</summary>
    const float QueueStep = 84;

    /// <summary>
    /// The places down the path where the queue may stand, more than it needs, so that it can pass over those under a control
    /// or behind a tree.
    /// </summary>
    const int QueuePlaces = 10;

    /// <summary>
    /// The ends that the attraction's walk may have, those that move least first: the far end moves in front of the row or
    /// behind it, the near end a little either way, or behind the row as well.
    /// </summary>
    static IEnumerable<Ends> WalkEnds(int site) =>
        from near in Enumerable.Range(-NearSteps, NearSteps + NearStepsBack + 1)
        from far in Enumerable.Range(-FarSteps, FarSteps + FarStepsBack + 1)
        from aside in Asides
        let ends = (From: Near + near * EndStep, To: Far + far * EndStep, Aside: aside)
        where ends.To - ends.From >= ShortestWalk && ends.To < HalfWay && (site < Attractions - 1 || ends.To < LastRideEnd)
        orderby Math.Abs(aside), Math.Abs(near) + Math.Abs(far), Math.Abs(near)
        select ends;

    /// <summary>
    /// Where the path has no room for a walk, it may run on the lawn on either side of it, or further out on the inner side
    /// where the nearer lawn would bring the outer walker to a side of the window, or its walkers would brush those of the
    /// attraction before.
    /// </summary>
    static readonly float[] Asides = [0, 180, -180, 240, -240, 300, -300];

    static float WalkerStation(int site, Ends ends, (float Along, float Lane) walker) =>
        Blend.Lerp(site + ends.From, site + ends.To, walker.Along);

    static float WalkerX(int site, Ends ends, (float Along, float Lane) walker) =>
        Blend.Lerp(WalkX(site, ends.From, ends.Aside), WalkX(site, ends.To, ends.Aside), walker.Along) + walker.Lane;

    /// <summary>Where a walk crosses the station: on the path, or on the lawn beside it.</summary>
    static float WalkX(int site, float ahead, float aside) => PathX(site + ahead) + PathSide(site) * aside;

    /// <summary>
    /// Whether the walker shows at both places where he pauses, where his lane crosses the end's square to the walk: under
    /// the rows of both attractions whose stretch of the path it is, as the park opens and as it is scrolled past them.
    /// </summary>
    static bool EndsShow(int site, Ends ends, (float Along, float Lane) walker)
    {
        var (start, end, scale) = Pauses(site, ends, walker);
        // Seen from over their attraction they pause inside the window, and so walk inside it: beyond a side nothing would stand
        // in front of them, and they would not be seen.
        return new[] { start, end }.All(pause => VisitorSpots.BetweenSides(pause, scale, CameraOver(site))
            && new[] { site - 1, site }.Where(row => row >= 0).All(row => VisitorSpots.ShowsWhileBixRests(
                row, pause, scale, AttractionWidgets.Cover.All, CameraStart, CameraOver(row - 0.5f), CameraOver(row + 0.5f))));
    }

    /// <summary>Whether the walker pauses clear of the drawings in front of him, at both ends of his walk.</summary>
    static bool PausesClearOfDrawings(int site, Ends ends, (float Along, float Lane) walker)
    {
        var (start, end, scale) = Pauses(site, ends, walker);
        return new[] { start, end }.All(pause => new[] { site - 1, site }.Where(row => row >= 0)
            .All(row => VisitorSpots.ClearOfDrawings(row, pause, scale)));
    }

    /// <summary>
    /// How many ranks of the rides whose stretch of the path it is would hide the walker in part where he pauses, at either end
    /// of his walk, as the park opens and as it shows them. He may pass behind a washing line's post, but not stand there.
    /// </summary>
    static int RideRanksBehindPauses(int site, Ends ends, (float Along, float Lane) walker)
    {
        var (start, end, scale) = Pauses(site, ends, walker);
        return new[] { start, end }.Max(pause => new[] { site - 1, site }.Where(row => row >= 0)
            .Max(row => VisitorSpots.RideRanksInFront(pause, scale, CameraStart, CameraOver(row))));
    }

    /// <summary>
    /// Whether the walker keeps his head clear of the rows of both attractions whose stretch of the path it is, all the way
    /// between his pauses, as the park opens and as it is scrolled past them.
    /// </summary>
    static bool WalkClearOfRows(int site, Ends ends, (float Along, float Lane) walker)
    {
        const int Steps = 12;
        var (from, to, scale) = Pauses(site, ends, walker);
        return Enumerable.Range(0, Steps + 1).All(step => new[] { site - 1, site }.Where(row => row >= 0).All(row =>
            VisitorSpots.ClearOfRow(row, Vector3.Lerp(from, to, step / (float)Steps), scale, AttractionWidgets.Cover.All,
                CameraStart, CameraOver(row - 0.5f), CameraOver(row + 0.5f))));
    }

    /// <summary>
    /// Whether the walker keeps his head out from under Bix's porthole all the way between his pauses, in the views that show
    /// the walk low on the screen: over this attraction and over the next.
    /// </summary>
    static bool WalkClearOfPorthole(int site, Ends ends, (float Along, float Lane) walker)
    {
        const int Steps = 12;
        var (from, to, scale) = Pauses(site, ends, walker);
        Vector3[] low = [CameraOver(site), CameraOver(Math.Min(site + 1, Attractions - 1))];
        return Enumerable.Range(0, Steps + 1)
            .All(step => VisitorSpots.ClearOfPorthole(Vector3.Lerp(from, to, step / (float)Steps), scale, low));
    }

    /// <summary>
    /// Whether the walker keeps clear of the drawings that stand in front of him, such as a bed of flowers or a tree, all the
    /// way between his pauses, as the park opens and as it is scrolled past the rows whose stretch of the path it is.
    /// </summary>
    static bool WalkClearOfDrawings(int site, Ends ends, (float Along, float Lane) walker)
    {
        const int Steps = 12;
        var (from, to, scale) = Pauses(site, ends, walker);
        Vector3[] cameras = [CameraStart, .. new[] { site - 1, site }.Where(row => row >= 0).SelectMany(row =>
            new[] { CameraOver(row - 0.5f), CameraOver(row), CameraOver(row + 0.5f) })];
        return Enumerable.Range(0, Steps + 1)
            .All(step => VisitorSpots.ClearOfDrawings(Vector3.Lerp(from, to, step / (float)Steps), scale, cameras));
    }

    /// <summary>Whether the walker keeps his head clear of Bix's scroll arrows all the way between his pauses.</summary>
    static bool WalkClearOfArrows(int site, Ends ends, (float Along, float Lane) walker)
    {
        const int Steps = 12;
        var (from, to, scale) = Pauses(site, ends, walker);
        return Enumerable.Range(0, Steps + 1).All(step => VisitorSpots.ClearOfArrows(Vector3.Lerp(from, to, step / (float)Steps), scale));
    }

    /// <summary>
    /// Where the walker pauses at the start and the end of his walk, and the scale he is drawn at. The leader pauses where his
    /// lane crosses the end's square to the walk, and the other where he keeps beside him: on a walk that runs aslant, that is
    /// a little further on or short of where his own lane crosses it.
    /// </summary>
    static (Vector3 Start, Vector3 End, float Scale) Pauses(int site, Ends ends, (float Along, float Lane) walker)
    {
        var from = PointAt(site + ends.From, WalkX(site, ends.From, ends.Aside));
        var to = PointAt(site + ends.To, WalkX(site, ends.To, ends.Aside));
        var station = WalkerStation(site, ends, walker);
        var at = PointAt(station, WalkerX(site, ends, walker));
        var leader = PointAt(WalkerStation(site, ends, Lanes[0]), WalkerX(site, ends, Lanes[0]));
        var along = (to - from).Direction();
        Vector3 PauseAt(Vector3 end) => leader + Vector3.Dot(end - leader, along) * along + (at - leader);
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
