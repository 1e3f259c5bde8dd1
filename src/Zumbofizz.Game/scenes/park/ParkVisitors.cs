using static ParkGuest.Direction;
using static ParkGuestManager;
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
        // Counted towards the path, which lies on the other side of the middle than the ride.
        var pathSide = -MathF.Sign(SiteX(site));
        var towardsRide = pathSide > 0 ? UpLeft : UpRight;
        var onlookerAhead = site < Attractions - 1 ? 0.2f : -0.17f;
        Node Standing(float ahead, float x, ParkGuest.Direction facing, string clip = "idle") =>
            Visitor(facing, clip).StandingAt(site + ahead, pathSide * x, Size);

        yield return Walkers(attraction, site - 0.78f, site - 0.2f);
        yield return Group(attraction, ParkGuestType.Lineup,
            Standing(-0.02f, 232, towardsRide), Standing(-0.05f, 296, towardsRide), Standing(-0.08f, 360, towardsRide));
        yield return Group(attraction, ParkGuestType.Ambience, Standing(onlookerAhead, 300, pathSide > 0 ? DownLeft : DownRight));
        yield return Group(attraction, ParkGuestType.MascotCrowd,
            ((float[])[-150, -60, 200, 270]).Select((x, i) =>
                Standing(-0.15f - i % 2 * 0.04f, x, x * pathSide < 0 ? UpRight : UpLeft, "cheer")));
    }

    /// <summary>They walk a straight chord of the winding path, each in a lane of its own.</summary>
    static Node Walkers(GeneratorView attraction, float fromStation, float toStation)
    {
        const float Lane = 26;
        var from = new Node("Start").StandingAt(fromStation, PathX(fromStation));
        var to = new Node("End").StandingAt(toStation, PathX(toStation));
        var stride = ScaleAt(toStation) / ScaleAt(0);
        Node Walker(float along, float lane) => Visitor(ParkGuest.Direction.Random, stride: stride)
            .StandingAt(Blend.Lerp(fromStation, toStation, along), Blend.Lerp(PathX(fromStation), PathX(toStation), along) + lane, Size);

        return Group(attraction, ParkGuestType.Path, [Walker(0.25f, -Lane), Walker(0.75f, Lane)], from, to).Holding(from, to);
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
