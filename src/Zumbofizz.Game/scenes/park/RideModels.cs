using System.Globalization;

/// <summary>
/// The ten attractions, in art units with the middle of the footprint on the node's origin.
/// Every rank of every ride fits <see cref="Frame"/>, give or take an outline.
/// </summary>
public static class RideModels
{
    public const int TopRank = 10;

    // The flag that every ride flies from its second rank, grander at each.
    const string RankPole = "rank-pole", RankFlag = "rank-flag";

    const float WindDownSeconds = 0.5f;

    public static readonly Rect Frame = new(-380, -130, 760, 750);

    // Back left, back right, front left, front right: clear of the top rank's props and of the buttons below.
    static readonly Vector2[] ScenerySpots = [new(-410, 170), new(415, 180), new(-440, -10), new(445, -20)];

    static readonly OrderedDictionary<string, string[]> SceneryPieces = new()
    {
        ["WoodTub"] = ["fence", "sunflowers", "barrow", "churn"],
        ["ClawfootTub"] = ["lamp", "topiary", "roses", "birdbath"],
        ["ModernTub"] = ["bamboo", "globe", "pebbles", "vacuum"],
        ["HotTub"] = ["pines", "pine", "logs", "sled"],
        ["KiddiePool"] = ["pinwheels", "rocker", "wagon", "teddy"],
        ["CoolPool"] = ["surfboards", "cactus", "boombox", "cooler"],
        ["OlympicPool"] = ["flags", "lifebelt", "bench", "medals"],
        ["WaterPark"] = ["parasol", "ices", "lockers", "shark"],
        ["Lagoon"] = ["ferns", "toucan", "canoe", "drums"],
        ["Ocean"] = ["moorings", "seal", "sandcastle", "anchor"],
    };

    /// <summary>
    /// Pieces that stand off their spot. The Clawfoot's lamp stands on the lawn at the path's kerb, clear of the rank flag and the
    /// candelabra, where its glow shows against the grass: at its spot, in the view that the top of the park opens on, it stood
    /// just under the income readout, where the bank's toast stands while the UFO waits.
    /// </summary>
    static readonly Dictionary<string, Vector2> SceneryNudges = new() { ["ClawfootTub/lamp"] = new(-115, -85) };

    /// <summary>Pieces with a light of their own, drawn as the piece "light" of their file, which shines with the ride's lights.</summary>
    static readonly HashSet<string> LitPieces = ["ClawfootTub/lamp"];

    public static IReadOnlyList<string> IDs => SceneryPieces.Keys;

    /// <summary>Defines "ride:ID:rank", which the park stands on its site and the cards show framed.</summary>
    public static void Define()
    {
        Templates.Define("ride", variant => Named(variant, Ride));
        Artwork.Frame("ride", Frame);
        Artwork.FrameCloseUps("ride", variant => Named(variant, CloseUp));
    }

    static T Named<T>(string variant, Func<string, int, T> of) => variant.Split(':') is [var id, var rank]
        ? of(id, int.Parse(rank, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{variant}\" does not name a ride and a rank.");

    /// <summary>
    /// The square round a circle on the ride as it first opened, drawn in halfway toward its bathers, a little above them, and
    /// cut to three fifths of the least circle round it: the tub and the faces in it, large enough on a sticker or a medal to
    /// read, rather than a miniature of the whole site whose props turn to mush at that size. Every rank of a ride is framed
    /// alike, so that what a rank adds within the circle shows against the rank below; its flag tells the rest
    /// (<see cref="FlagOf"/>).
    /// </summary>
    public static Rect CloseUp(string id, int rank)
    {
        const float TowardTheBathers = 0.5f, Above = 0.1f, OfTheWhole = 0.6f;
        var (whole, radius) = Circles.Round(SolidOutline(id, rank: 1));
        var (bathers, _) = Circles.Round(FaceOutline(id, rank: 1));
        var centre = Vector2.Lerp(whole, bathers, TowardTheBathers) + new Vector2(0, Above * radius);
        return Rect.Around(centre, new Vector2(2 * OfTheWhole * radius));
    }

    /// <summary>The pole and the flag that a ride flies at the rank that the picture shows, if it flies one.</summary>
    public static (string Pole, string Flag)? FlagOf(Artwork? picture) =>
        picture?.Name.Split(':') is ["ride", _, var rank] && int.Parse(rank, CultureInfo.InvariantCulture) is > 1 and var number
            ? ($"rides/grandeur#pole-{number}", $"rides/grandeur#flag-{number}")
            : null;

    /// <summary>The clip that shows a ride's props while it is open.</summary>
    public const string OpenClip = "open";

    public static Node Ride(string id, int rank)
    {
        var rig = new Rig($"rides/{id}", $"rank{rank}") { Material = Lights(id) };
        return new Node($"{id}_{rank}")
            .With(rig)
            .With(Machinery(), out var animator)
            .With(new RideAnimationToggler { animatorsToToggle = [animator] })
            .Holding(
                new Node("OpenProps").With(new RideProps { Rig = rig, Clip = OpenClip }),
                new Node("ClosedProps").With(new RideProps { Rig = rig, Clip = "closed" }).Hidden());
    }

    /// <summary>The solid parts of the ride at the rank, as it stands open, in art units from its foot.</summary>
    public static List<Rect> SolidOutline(string id, int rank, Func<string, bool>? ofPart = null) =>
        OpenPose(id, rank, (rig, solid) => rig.AddSolidPose(solid, ofPart));

    /// <summary>The faces of the bathers in the ride at the rank, as it stands open, in art units from its foot.</summary>
    static List<Rect> FaceOutline(string id, int rank) => OpenPose(id, rank, (rig, faces) => rig.AddFacePose(faces));

    static List<Rect> OpenPose(string id, int rank, Action<Rig, List<Rect>> measure)
    {
        var rig = new Rig($"rides/{id}", $"rank{rank}");
        rig.Play(OpenClip, loop: true, track: 1);
        new Node(id).With(rig);
        List<Rect> measured = [];
        measure(rig, measured);
        return measured;
    }

    /// <summary>What the ride's lights read: on while it is open, off while it is closed; a ride's attraction data names it too.</summary>
    public static Material Lights(string id) => Material.Named($"lights:{id}");

    /// <summary>
    /// What stands around a ride, back to front. An offset leads from the ride's origin to the piece's foot, y up.
    /// A lit piece's light is the piece "light" of its drawing, and the rest is its piece "post".
    /// </summary>
    public static IEnumerable<(string Sprite, Vector2 Offset, bool Lit)> Scenery(string id) =>
        SceneryPieces[id].Zip(ScenerySpots, (piece, spot) =>
            ($"rides/scenery/{id}/{piece}", spot + SceneryNudges.GetValueOrDefault($"{id}/{piece}"), LitPieces.Contains($"{id}/{piece}")));

    static Animator Machinery()
    {
        var animator = new Animator()
            .State("idle", loop: true)
            .State("still", loop: true)
            .Go("idle", "still", when: ride => !ride.GetBool(RideAnimationToggler.OnFlag), fade: WindDownSeconds)
            .Go("still", "idle", when: ride => ride.GetBool(RideAnimationToggler.OnFlag), fade: WindDownSeconds);
        animator.SetBool(RideAnimationToggler.OnFlag, true);
        return animator;
    }
}
