using System.Globalization;
using System.Text.Json;
using static ParkLayout;

/// <summary>
/// How large each ride stands at each rank in the park, as a share of its drawing's size. A top rank's arch, rainbow or flag
/// would rise under the bar or the buy button of the attraction beyond, so such a rank stands as much smaller, about its foot,
/// as keeps it clear of that row with a strip of lawn between. Finding that looks at the pixels of every rank's pieces, a
/// second and more, so it is found ahead and kept in a file, which the park only reads. A test holds the file to what it finds.
/// </summary>
public static class RankScales
{
    public const string File = "data/rank-scales.json";

    const float LawnUnderRow = 8, Step = 0.005f, Smallest = 0.8f;

    /// <summary>The kept share for the attraction at that rank, from 1.</summary>
    public static float Of(int attraction, int rank) =>
        ContentFolder.Current.Shared(File, static (content, file) => Read(content.ReadText(file)))[attraction][rank - 1];

    /// <summary>Every attraction's shares, in the park's order, as the rows leave room for its ranks now.</summary>
    public static float[][] Find() =>
    [
        .. Enumerable.Range(0, Attractions)
            .Select(attraction => Enumerable.Range(1, RideModels.TopRank).Select(rank => Fit(attraction, rank)).ToArray()),
    ];

    /// <summary>The file that holds these, one attraction a line.</summary>
    public static string Write(float[][] scales) =>
        "[\n" + string.Join(",\n", scales.Select(ride => $"  [{string.Join(", ", ride.Select(Figure))}]")) + "\n]\n";

    public static float[][] Read(string text)
    {
        try
        {
            var scales = JsonSerializer.Deserialize<float[][]>(text) ?? throw new JsonException("The file holds nothing.");
            if (scales.Length != Attractions || scales.Any(ride => ride.Length != RideModels.TopRank))
                throw new InvalidDataException($"{File}: {RideModels.TopRank} shares for each of {Attractions} attractions are needed.");
            return scales.SelectMany(ride => ride).All(scale => scale is > 0 and <= 1)
                ? scales
                : throw new InvalidDataException($"{File}: a share lies outside 0 to 1.");
        }
        catch (JsonException mistake)
        {
            throw new InvalidDataException($"{File}: {mistake.Message}", mistake);
        }
    }

    static string Figure(float scale) => scale.ToString(CultureInfo.InvariantCulture);

    /// <summary>The largest share, in steps down from the whole, at which the rank's solid parts keep off the row beyond.</summary>
    static float Fit(int attraction, int rank)
    {
        if (attraction >= Attractions - 1) return 1;

        // The row beyond, in this site's points, as the camera between the two sees it.
        var camera = CameraOver(attraction + 0.5f);
        var (here, across) = SeenFoot(camera, attraction);
        var (there, acrossThere) = SeenFoot(camera, attraction + 1);
        Rect[] row = [.. AttractionWidgets.Covers(SiteX(attraction + 1), AttractionSite.WidgetRowY, AttractionWidgets.Cover.Row)
            .Select(cover => new Rect((there + cover.Min * acrossThere - here) / across, cover.Size * acrossThere / across))
            .Select(cover => cover.Grown(LawnUnderRow))];
        var solid = RideModels.SolidOutline(RideModels.IDs[attraction], rank);
        bool Clear(float scale) => !solid.Any(part =>
            new Rect(part.Min * (scale * RideScale), part.Size * (scale * RideScale)) is var seen && row.Any(seen.Overlaps));

        var steps = 0;
        while (1 - steps * Step > Smallest && !Clear(1 - steps * Step)) steps++;
        return MathF.Round(1 - steps * Step, 3);
    }

    /// <summary>Where the camera sees an attraction's foot, and how many screen points a point of its site is there.</summary>
    static (Vector2 Foot, float Across) SeenFoot(Vector3 camera, int attraction)
    {
        var foot = PointAt(attraction, SiteX(attraction));
        var seen = SeenFrom(camera, foot);
        return (seen.XY(), ScaleAt(attraction) * (SeenFrom(camera, foot + Vector3.UnitX).X - seen.X));
    }
}
