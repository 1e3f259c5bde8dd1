using System.Collections.Concurrent;
using static ParkLayout;

/// <summary>
/// Keeps the places where visitors stand out from under what the park draws over them: the row of controls of their
/// attraction (the bar, its Closed sign, Bix's dial and the buy button), and the clouds, the waves, Bix's porthole and his scroll
/// arrows of the view that the park opens on; out from behind the drawings that stand in the park in front of them, such as a
/// tree or a bed of flowers; and the places where walkers pause off the heads of those who stand near.
/// Each place is judged once, by the search that finds where the park's visitors go ahead of any park.
/// </summary>
public static class VisitorSpots
{
    // A visitor's head and shoulders, in his own units from his feet: what must show. His legs may pass behind a bar.
    static readonly Rect Upper = new(-35, 15, 70, 75);

    // All of him, up to the top of his hair: what the window's sides must not cut.
    static readonly Rect Body = new(-44, -6, 88, 150);

    // The room that he takes beside another, with his arms as they swing and a dress or a swim ring at its widest: what must
    // not stand over another's, so that neither stands even a little behind the other.
    static readonly Rect Room = new(-60, -6, 120, 150);

    /// <summary>The lawn left between a visitor's head and an arrow, in screen units, so that its point does not touch him.</summary>
    const float ArrowMargin = 24;

    /// <summary>
    /// Whether a visitor of the attraction at <paramref name="site"/> who stands there shows his head, under the parts of
    /// the row that are drawn while he is there.
    /// </summary>
    public static bool Shows(int site, float station, float x, float size, AttractionWidgets.Cover under) =>
        Shows(site, PointAt(station, x), size * ScaleAt(station), under);

    /// <summary>
    /// Whether a visitor with his feet at the point of the ground, drawn at that scale in the world, shows his head under
    /// the parts of the row of the attraction at <paramref name="site"/> that are drawn while he is there, and stands whole
    /// between the window's sides, seen from the camera over the attraction and from each of the other cameras given; and
    /// stands clear of Bix's arrows and of the drawings in front of him.
    /// </summary>
    public static bool Shows(int site, Vector3 foot, float scale, AttractionWidgets.Cover under, params Vector3[] alsoFrom) =>
        ShowsWhileBixRests(site, foot, scale, under, alsoFrom) && ClearOfArrows(foot, scale) && ClearOfDrawings(site, foot, scale);

    /// <summary>
    /// Whether a visitor there stands clear of the drawings in front of him as the park opens and as it shows his attraction,
    /// where he is looked at longest.
    /// </summary>
    public static bool ClearOfDrawings(int site, Vector3 foot, float scale) => ClearOfDrawings(foot, scale, CameraStart, CameraOver(site));

    /// <summary>
    /// Reads what the places are judged by from the drawings, on the thread that owns the world, so that the places may then
    /// be judged on any.
    /// </summary>
    public static void ReadDrawings() => _ = (Drawings.Value, CloudsReach.Value);

    static readonly Lazy<float> CloudsReach = new(() => ParkHud.CloudsReach);

    /// <summary>The same, but for Bix's scroll arrows, which stand only while he is held.</summary>
    public static bool ShowsWhileBixRests(int site, Vector3 foot, float scale, AttractionWidgets.Cover under, params Vector3[] alsoFrom)
    {
        if (!ClearOfRow(site, foot, scale, under, alsoFrom)) return false;
        if (!WholeBetweenSides(foot, scale, [CameraStart, CameraOver(site), .. alsoFrom])) return false;

        // The view that the park opens on, where the clouds hang over the top and the waves and Bix's porthole over the bottom.
        var opening = Figure(CameraStart, foot, scale);
        if (opening.Max.Y > 0 && BottomBand.Any(opening.Overlaps)) return false;
        return opening.Max.Y < Screen.Height - CloudsReach.Value || opening.Min.Y > Screen.Height;
    }

    /// <summary>
    /// Whether a visitor there is seen whole or not at all in the detail screens of the attraction and those beside it, whose
    /// camera comes closer, so that neither side of the window cuts him.
    /// </summary>
    public static bool WholeInDetails(int site, Vector3 foot, float scale)
    {
        for (var row = Math.Max(0, site - 1); row <= Math.Min(Attractions - 1, site + 1); row++)
        {
            if (CutBySide(Figure(DetailCameras[row], foot, scale, Body))) return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a visitor there is seen whole between the sides of the window by each of the cameras that sees him at all.
    /// The canvas keeps its shape in any window, so its sides are the narrowest the park is ever shown at.
    /// </summary>
    public static bool WholeBetweenSides(Vector3 foot, float scale, IEnumerable<Vector3> cameras) =>
        cameras.Select(camera => Figure(camera, foot, scale, Body)).All(body => !body.Overlaps(OnScreen) || !CutBySide(body));

    /// <summary>Whether a visitor there is seen whole between the sides of the window by the camera, not beyond one.</summary>
    public static bool BetweenSides(Vector3 foot, float scale, Vector3 camera) =>
        Figure(camera, foot, scale, Body) is var body && body.Min.X >= 0 && body.Max.X <= Screen.Width;

    static bool CutBySide(Rect body) => body.Min.X < 0 && body.Max.X > 0 || body.Min.X < Screen.Width && body.Max.X > Screen.Width;

    static readonly Vector3[] DetailCameras = [.. Enumerable.Range(0, Attractions).Select(AttractionSite.DetailCamera)];

    /// <summary>
    /// Whether a visitor there stands clear of every drawing that stands up in the park in front of him, seen from each of the
    /// cameras that sees him: the trees, beds and the like scattered over the land, and the scenery round the rides. He stands
    /// neither half behind one, nor wholly, where he would be missed.
    /// </summary>
    public static bool ClearOfDrawings(Vector3 foot, float scale, params IEnumerable<Vector3> cameras) =>
        InFront(foot, scale, cameras, rides: false) == 0;

    /// <summary>
    /// Whether a visitor there stands clear of the whole pictures of the drawings in front of him, air and all: a bunting's
    /// picture takes in the lawn under its string, where one who stands could seem to stand behind it.
    /// </summary>
    public static bool ClearOfDrawingFrames(Vector3 foot, float scale, params IEnumerable<Vector3> cameras) =>
        InFront(foot, scale, cameras, rides: false, byFrame: true) == 0;

    /// <summary>
    /// How many of the ranks of the rides would stand in front of a visitor there, seen from one of the cameras, and hide him
    /// in part: a higher rank's flag, washing line or arch rises about the tub, where its first rank leaves the lawn clear.
    /// </summary>
    public static int RideRanksInFront(Vector3 foot, float scale, params IEnumerable<Vector3> cameras) =>
        BitOperations.PopCount(InFront(foot, scale, cameras, rides: true));

    /// <summary>
    /// The drawings in front of a visitor there that hide him, each rank of the rides by its own bit, from the second up, or
    /// the drawings that stand in every park, by the first.
    /// </summary>
    static uint InFront(Vector3 foot, float scale, IEnumerable<Vector3> cameras, bool rides, bool byFrame = false)
    {
        var found = 0u;
        foreach (var camera in cameras)
        {
            if (Looked(camera, foot, scale) is not var (figure, depth)) continue;
            foreach (var drawing in SeenBy(camera))
            {
                if ((drawing.Rank > 0) != rides || (found & 1u << drawing.Rank) != 0) continue;
                if (!drawing.Hides(foot, figure, depth, byFrame)) continue;
                found |= 1u << drawing.Rank;
                if (!rides) return found;
            }
        }

        return found;
    }

    /// <summary>
    /// Whether the ride of the site, as it stands at the rank, stands in front of a visitor there and hides more than a sliver
    /// of his body, seen from one of the cameras: judged by that rank's own drawing, whose outline is read once as it is first
    /// asked for. An arm swung behind a post is not yet hidden, his legs behind a banner are.
    /// </summary>
    public static bool HiddenByRide(int site, int rank, Vector3 foot, float scale, params IEnumerable<Vector3> cameras)
    {
        var ride = RideRanks.GetOrAdd((site, rank), static key => RideDrawing(key.Site, key.Rank));
        foreach (var camera in cameras)
        {
            if (Looked(camera, foot, scale) is not var (figure, depth)) continue;
            var seen = Seen(camera, ride);
            if (!seen.Hides(foot, figure, depth, byFrame: false)) continue;
            var body = Figure(camera, foot, scale, Trunk);
            static float Area(Rect part) => part.Width * part.Height;
            if (seen.Solid.Where(body.Overlaps).Sum(part => Area(part.Intersection(body))) > RideHides * Area(body)) return true;
        }

        return false;
    }

    /// <summary>His body from the knees up to the top of his hair, without the air that his arms swing through.</summary>
    static readonly Rect Trunk = new(-30, 40, 60, 110);

    /// <summary>The share of his body that a ride in front of him may hide before he counts as standing behind it.</summary>
    const float RideHides = 0.08f;

    static readonly ConcurrentDictionary<(int Site, int Rank), Drawing> RideRanks = new();

    /// <summary>Where the camera sees the part of a visitor there that a drawing in front of him must leave in sight, if at all.</summary>
    static (Rect Figure, float Depth)? Looked(Vector3 camera, Vector3 foot, float scale) =>
        Figure(camera, foot, scale, Shown) is var figure && figure.Overlaps(OnScreen) ? (figure, SeenFrom(camera, foot).Z) : null;

    /// <summary>
    /// Where each camera sees the drawings, worked out once for it: the search for the visitors' places asks of the same few
    /// cameras tens of thousands of times.
    /// </summary>
    static SeenDrawing[] SeenBy(Vector3 camera) =>
        SeenByCamera.GetOrAdd(camera, static camera => [.. Drawings.Value.Select(drawing => Seen(camera, drawing))]);

    static SeenDrawing Seen(Vector3 camera, Drawing drawing)
    {
        var (at, across) = Seen(camera, drawing.Foot, drawing.Scale);
        Rect OnScreenAt(Rect part) => new(at + part.Min * across, part.Size * across);
        var depth = SeenFrom(camera, drawing.Foot).Z;
        return new SeenDrawing(drawing.Foot.Z, depth, OnScreenAt(drawing.Bounds), [.. drawing.Solid.Select(OnScreenAt)], drawing.Rank);
    }

    static readonly ConcurrentDictionary<Vector3, SeenDrawing[]> SeenByCamera = new();

    /// <summary>
    /// A drawing as a camera sees it: its foot's place down the park, its depth, its bounds and solid shape there, and the rank
    /// of the ride that it is, if it is one.
    /// </summary>
    readonly record struct SeenDrawing(float Z, float Depth, Rect Bounds, Rect[] Solid, int Rank)
    {
        /// <summary>
        /// Whether it stands in front of a visitor there, near enough to hide him, over the part of him that must show: by its
        /// solid shape, or by its whole picture.
        /// </summary>
        public bool Hides(Vector3 foot, Rect figure, float depth, bool byFrame) =>
            MathF.Abs(Z - foot.Z) < foot.Z * NearDepth && Depth < depth && Bounds.Overlaps(figure)
            && (byFrame || Solid.Any(figure.Overlaps));
    }

    /// <summary>How far in front of a visitor, as a share of his depth in the world, a drawing may stand and still hide him.</summary>
    const float NearDepth = 0.25f;

    // His body from the knees up to the top of his hair, with his arms as they swing: what a drawing in front of him must leave
    // in sight. His feet may stand behind a tuft or a bed of flowers.
    static readonly Rect Shown = new(-60, 40, 120, 110);

    /// <summary>
    /// A drawing that stands up in the park: its foot, how large a unit of it is there, its bounds and solid shape, and the rank
    /// of the ride that it is, from 1, or 0 for what stands in every park.
    /// </summary>
    sealed record Drawing(Vector3 Foot, float Scale, Rect Bounds, IReadOnlyList<Rect> Solid, int Rank = 0);

    static readonly Lazy<Drawing[]> Drawings = new(() =>
    {
        var props = ParkLand.Scattered.Where(prop => prop.Stands).ToList();
        var scenery = Enumerable.Range(0, Attractions)
            .SelectMany(site => AttractionSite.SceneryDrawings(RideModels.IDs[site]).Select(piece => (Site: site, Piece: piece))).ToList();

        // An outline is read off the drawing's picture, and the pictures are read from their files side by side, as the search
        // waits for them all.
        var names = props.Select(prop => prop.Sprite).Concat(scenery.Select(seen => seen.Piece.Sprite)).Distinct();
        Sprite[] sprites = [.. names.Select(Sprite.Named)];
        Parallel.ForEach(sprites, new ParallelOptions { MaxDegreeOfParallelism = ReadersAtOnce }, sprite => _ = sprite.Solid);

        return
        [
            .. props.Select(prop =>
            {
                // A tree that sways reaches as far as its crown sways to either side.
                var sprite = Sprite.Named(prop.Sprite);
                var sway = new Vector2(prop.Sway * sprite.Bounds.Height, 0);
                Rect Reach(Rect part) => Rect.Between(part.Min - sway, part.Max + sway);
                var foot = PointAt(prop.Station, prop.Place.X);
                return new Drawing(foot, prop.Scale * ScaleAt(prop.Station), Reach(sprite.Bounds), [.. sprite.Solid.Select(Reach)]);
            }),
            .. scenery.Select(seen =>
            {
                var (site, piece) = seen;
                var sprite = Sprite.Named(piece.Sprite);
                Rect InSite(Rect part) => new(piece.At + part.Min * piece.Scale, part.Size * piece.Scale);
                return new Drawing(PointAt(site, SiteX(site)), ScaleAt(site), InSite(sprite.Bounds), [.. sprite.Solid.Select(InSite)]);
            }),
            .. Enumerable.Range(0, Attractions).SelectMany(RideDrawings),
        ];
    });

    /// <summary>The ride of the site, as each of its ranks stands, with the props it shows while it is open.</summary>
    static IEnumerable<Drawing> RideDrawings(int site)
    {
        var ranks = new Rig($"rides/{RideModels.IDs[site]}").SkinNames.Count(skin => skin.StartsWith(RankSkin, StringComparison.Ordinal));
        for (var rank = 1; rank <= ranks; rank++) yield return RideDrawing(site, rank);
    }

    static Drawing RideDrawing(int site, int rank)
    {
        var scale = RideScale * RankScales.Of(site, rank);
        Rect InSite(Rect part) => new(part.Min * scale, part.Size * scale);
        var solid = RideModels.SolidOutline(RideModels.IDs[site], rank);
        var bounds = solid.Select(InSite).Aggregate((all, part) => all.Union(part));
        return new Drawing(PointAt(site, SiteX(site)), ScaleAt(site), bounds, [.. solid.Select(InSite)], rank);
    }

    const string RankSkin = "rank";

    /// <summary>How many drawings are read at once: a few cores, leaving the rest to whatever runs beside the search.</summary>
    const int ReadersAtOnce = 4;

    /// <summary>
    /// Whether a visitor there keeps his head out from under Bix's round porthole, which stands up out of the bottom bar, seen
    /// from each camera. Below the porthole's top the bar's waves are only the bottom of the window, which one may walk out of.
    /// </summary>
    public static bool ClearOfPorthole(Vector3 foot, float scale, params IEnumerable<Vector3> cameras) =>
        cameras.Select(camera => Figure(camera, foot, scale))
            .All(head => Vector2.Distance(Vector2.Clamp(Porthole, head.Min, head.Max), Porthole) > MascotHome.ButtonSize / 2);

    static readonly Vector2 Porthole = new(Screen.Width / 2, MascotHome.CenterHeight);

    /// <summary>What the bottom bar draws over the park: its waves, and Bix's porthole standing up out of them.</summary>
    static readonly Rect[] BottomBand =
    [
        new(0, 0, Screen.Width, ParkHud.BottomBarHeight),
        Rect.Around(new Vector2(Screen.Width / 2, MascotHome.CenterHeight), new Vector2(MascotHome.ButtonSize)),
    ];

    /// <summary>
    /// Whether a visitor with his feet at the point of the ground, drawn at that scale in the world, keeps his head clear of
    /// the parts of the row of the attraction at <paramref name="site"/>, seen from the camera over the attraction and from
    /// each of the other cameras given, where that camera sees his head at all.
    /// </summary>
    public static bool ClearOfRow(int site, Vector3 foot, float scale, AttractionWidgets.Cover under, params Vector3[] alsoFrom)
    {
        if (!ClearOfRowFrom(site, CameraOver(site), foot, scale, under)) return false;
        foreach (var camera in alsoFrom) if (!ClearOfRowFrom(site, camera, foot, scale, under)) return false;
        return true;
    }

    static bool ClearOfRowFrom(int site, Vector3 camera, Vector3 foot, float scale, AttractionWidgets.Cover under)
    {
        var figure = Figure(camera, foot, scale);
        if (!figure.Overlaps(OnScreen)) return true;
        foreach (var cover in RowSeen.GetOrAdd((site, camera, under), SeeRow)) if (cover.Overlaps(figure)) return false;
        return true;
    }

    /// <summary>Where each camera sees the parts of each row, as they are asked for.</summary>
    static readonly ConcurrentDictionary<(int Site, Vector3 Camera, AttractionWidgets.Cover Under), Rect[]> RowSeen = new();

    static Rect[] SeeRow((int Site, Vector3 Camera, AttractionWidgets.Cover Under) view)
    {
        // The row stands upright at the attraction's foot, in screen points as the camera over it sees them.
        var (site, camera, under) = view;
        var (row, across) = Seen(camera, PointAt(site, SiteX(site)), ScaleAt(site));
        return [.. AttractionWidgets.Covers(SiteX(site), AttractionSite.WidgetRowY, under)
            .Select(cover => new Rect(row + cover.Min * across, cover.Size * across))];
    }

    /// <summary>
    /// Whether a visitor there keeps his body off the bodies of those at the other places, from each camera; one who stands
    /// there keeps the room that his arms take too, while one who only passes may brush another's elbow.
    /// </summary>
    public static bool ClearOfVisitors(
        Vector3 foot, float scale, IEnumerable<(Vector3 Foot, float Scale)> others, bool standing, params Vector3[] cameras) =>
        new Company(others, standing, cameras).Leaves(foot, scale);

    /// <summary>
    /// Those who stand or walk about, as each of a few cameras sees them, worked out once for the many places that are weighed
    /// against them.
    /// </summary>
    public sealed class Company
    {
        readonly Rect _room;
        readonly (Vector3 Camera, Rect[] Bodies)[] _seen;

        public Company(IEnumerable<(Vector3 Foot, float Scale)> others, bool standing, params Vector3[] cameras)
        {
            var room = _room = standing ? Room : Body;
            List<(Vector3 Foot, float Scale)> all = [.. others];
            _seen = [.. cameras.Select(camera => (camera, all.Select(other => Figure(camera, other.Foot, other.Scale, room)).ToArray()))];
        }

        /// <summary>Whether a visitor there keeps his body off theirs, from each camera that sees him.</summary>
        public bool Leaves(Vector3 foot, float scale)
        {
            foreach (var (camera, bodies) in _seen)
            {
                var figure = Figure(camera, foot, scale, _room);
                if (!figure.Overlaps(OnScreen)) continue;
                foreach (var body in bodies) if (body.Overlaps(figure)) return false;
            }

            return true;
        }
    }

    static readonly Rect OnScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>Whether a visitor there shows his head clear of Bix's scroll arrows in the view that the park opens on.</summary>
    public static bool ClearOfArrows(Vector3 foot, float scale)
    {
        var figure = Figure(CameraStart, foot, scale).Grown(ArrowMargin);
        return !ParkScene.ScrollArrowHomes.Any(figure.Overlaps);
    }

    /// <summary>
    /// The first <paramref name="count"/> of the places, in order, where a visitor shows. A place under a control is passed
    /// over for the next; the last places are the spares. Where too few show, those come next where he shows but for a
    /// drawing in front of him, then the first of the rest.
    /// </summary>
    public static IEnumerable<(float Station, float X)> FirstShowing(
        int site, float size, int count, AttractionWidgets.Cover under, params (float Station, float X)[] places)
    {
        int Rank((float Station, float X) place)
        {
            var (foot, scale) = (PointAt(place.Station, place.X), size * ScaleAt(place.Station));
            if (!ShowsWhileBixRests(site, foot, scale, under) || !ClearOfArrows(foot, scale)) return 2;
            return ClearOfDrawings(site, foot, scale) ? 0 : 1;
        }

        return places.Select((place, order) => (Place: place, Order: order, Rank: Rank(place)))
            .OrderBy(place => place.Rank).ThenBy(place => place.Order).Take(count)
            .OrderBy(place => place.Order).Select(place => place.Place);
    }

    static Rect Figure(Vector3 camera, Vector3 foot, float scale) => Figure(camera, foot, scale, Upper);

    static Rect Figure(Vector3 camera, Vector3 foot, float scale, Rect part)
    {
        var (seen, across) = Seen(camera, foot, scale);
        return new Rect(seen + part.Min * across, part.Size * across);
    }

    /// <summary>Where the camera sees the point, and how many screen points wide a unit of a thing drawn there at that scale is.</summary>
    static (Vector2 Seen, float Across) Seen(Vector3 camera, Vector3 foot, float scale)
    {
        var seen = SeenFrom(camera, foot);
        return (seen.XY(), scale * (SeenFrom(camera, foot + Vector3.UnitX).X - seen.X));
    }
}
