using static ParkLayout;
using static Widgets;

public static partial class ParkLand
{
    /// <summary>The lowest of the clouds, which bob this far up and down.</summary>
    public const string CloudBank = "land/sky#bank";
    public const float CloudBob = 5;

    const string PropSheet = "land/props";
    const float LargeRoom = 105, SmallRoom = 46, SwayDegrees = 1.6f;

    /// <summary>What an attraction with its scenery covers of the ground, from its foot.</summary>
    static readonly Vector2 SiteRadii = new(365, 190);

    static readonly HashSet<string> Swaying =
        ["tree", "blossom", "palm", "cypress", "lemon", "flowers", "tulips", "tuft", "pennant"];
    static readonly HashSet<string> Afloat = ["sailboat", "buoy", "whale", "wave", "gull", "crab"];
    static readonly HashSet<string> LyingFlat = ["puddle", "ripple", "wave", "sandals", "starfish", "shell"];

    /// <summary>The bank of clouds under the readouts, from which the land comes into view. It belongs on a screen canvas.</summary>
    public static Node Clouds() =>
        new Node("Clouds").Anchored(Anchor.Top).Holding(
            Picture("land/sky#shade").Bobbing(CloudBob, seconds: 7),
            Picture(CloudBank).Bobbing(CloudBob, seconds: 7),
            Picture("land/sky#sky"),
            Picture("land/sky#crest").Bobbing(4, seconds: 5));

    static Node Props(Region region) =>
        new Node($"{region.Name} props").Holding(Scattered.Where(prop => prop.Region == region).Select(Prop));

    /// <summary>A drawing that stands on the land: where its foot is, in screen points from the first station, and its size.</summary>
    internal readonly record struct PropPlace(Region Region, string Kind, Vector2 Place, float Scale)
    {
        public string Sprite => $"{PropSheet}#{Kind}";

        /// <summary>Whether it stands up, rather than lying flat on the ground under whatever stands on it.</summary>
        public bool Stands => !LyingFlat.Contains(Kind);

        /// <summary>How far its top sways to either side, as a share of its height.</summary>
        public float Sway => Swaying.Contains(Kind) ? MathF.Sin(float.DegreesToRadians(SwayDegrees)) : 0;

        public float Station => Place.Y / PointsPerStation;
    }

    /// <summary>Every drawing scattered over the land, the same in every park.</summary>
    internal static IReadOnlyList<PropPlace> Scattered => _scattered.Value;

    static readonly Lazy<PropPlace[]> _scattered = new(() => [.. Region.All.SelectMany(Scatter).Where(prop => !IsUnderUnlockButton(prop))]);

    /// <summary>
    /// Whether the unlock button of a site still to be opened would hide some of the drawing, so that only its base or its top
    /// peeked out and it read as a fault: such a one is left out, and the land shows bare round the button.
    /// </summary>
    static bool IsUnderUnlockButton(PropPlace prop)
    {
        var bounds = Sprite.Named(prop.Sprite).Bounds;
        return Enumerable.Range(0, Attractions).Any(site =>
        {
            var camera = CameraOver(site);
            var (foot, across) = Seen(camera, PointAt(site, SiteX(site)), ScaleAt(site));
            var (place, size) = Seen(camera, PointAt(prop.Station, prop.Place.X), prop.Scale * ScaleAt(prop.Station));
            var drawn = new Rect(place + bounds.Min * size, bounds.Size * size);
            return AttractionWidgets.UnlockCovers(AttractionSite.WidgetRowY)
                .Any(cover => new Rect(foot + cover.Min * across, cover.Size * across).Overlaps(drawn));
        });
    }

    /// <summary>Where the camera sees the point, and how many screen points wide a unit of a thing drawn there at that scale is.</summary>
    static (Vector2 Seen, float Across) Seen(Vector3 camera, Vector3 place, float scale)
    {
        var seen = SeenFrom(camera, place);
        return (seen.XY(), scale * (SeenFrom(camera, place + Vector3.UnitX).X - seen.X));
    }

    static IEnumerable<PropPlace> Scatter(Region region)
    {
        // Its own source with a fixed seed: the park looks the same in every game.
        var scatter = new Random(Array.IndexOf(Region.All, region));
        List<(Vector2 Place, float Room)> taken = [];
        return [.. Scatter(region, region.Large, LargeRoom, perStation: 3.6f, scatter, taken),
            .. Scatter(region, region.Small, SmallRoom, perStation: 9, scatter, taken)];
    }

    static IEnumerable<PropPlace> Scatter(
        Region region, string[] kinds, float room, float perStation, Random scatter, List<(Vector2 Place, float Room)> taken)
    {
        const int MostTries = 600;
        const float KerbMargin = 60;
        var area = Rect.Between(
            new Vector2(-Screen.Width / 2, region.Bottom + KerbMargin), new Vector2(Screen.Width / 2, region.Top - KerbMargin));
        var wanted = (region.LastStation - region.FirstStation) * perStation;
        for (int tries = 0, placed = 0; tries < MostTries && placed < wanted; tries++)
        {
            var place = area.PointAt(new Vector2(scatter.NextSingle(), scatter.NextSingle()));
            if (!IsFree(place, room) || taken.Exists(other => Vector2.Distance(other.Place, place) < other.Room + room)) continue;
            taken.Add((place, room));
            yield return new PropPlace(region, kinds[placed++ % kinds.Length], place, Scale: 0.85f + 0.25f * scatter.NextSingle());
        }
    }

    /// <summary>Off the path and the sites, and for a tall prop far enough not to hide a ride or look like part of it.</summary>
    static bool IsFree(Vector2 place, float room)
    {
        var nearest = Math.Clamp((int)MathF.Round(place.Y / PointsPerStation), 0, Attractions - 1);
        var fromSite = place - new Vector2(SiteX(nearest), nearest * PointsPerStation);
        var reach = SiteRadii + new Vector2(room / 2, (fromSite.Y < 0 ? 1.7f : 1.5f) * room);
        if ((fromSite / reach).Length() < 1) return false;

        return Steps(place.Y - PathWidth, place.Y + PathWidth)
            .Where(y => y < PierEndStation * PointsPerStation)
            .All(y => Vector2.Distance(place, new Vector2(PathX(y / PointsPerStation), y)) > PathWidth / 2 + room * 0.55f);
    }

    static Node Prop(PropPlace prop)
    {
        var picture = Picture(prop.Sprite);
        if (Swaying.Contains(prop.Kind)) picture.Rocking(degrees: SwayDegrees, seconds: 3.4f);
        if (Afloat.Contains(prop.Kind)) picture.Bobbing(height: 4, seconds: 2.6f).Rocking(degrees: 3, seconds: 3.1f);

        var canvas = new Canvas { Mode = CanvasMode.Upright, SortOrder = prop.Stands ? 0 : PadOrder - 1 };
        var node = new Node(prop.Kind).With(canvas).Holding(picture).StandingAt(prop.Station, prop.Place.X, prop.Scale);
        return prop.Stands ? node.With(new StandingProp()) : node;
    }
}
