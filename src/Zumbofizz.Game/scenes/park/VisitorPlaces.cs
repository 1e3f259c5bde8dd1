using System.Globalization;
using System.Text;
using System.Text.Json;

/// <summary>
/// Where one attraction's visitors go: the ends of its walk, where its onlooker stands, and the places of its queue and of
/// Bix's crowd. They are the same in every park, and finding them weighs thousands of walks an attraction against the
/// outlines of the park's drawings, a second of several cores: so they are found ahead and kept in a file, which the park
/// only reads. A test finds them again and holds the file to what it finds.
/// </summary>
public sealed record VisitorPlaces(
    (float From, float To, float Aside) Walk,
    (float Station, float X) Onlooker,
    (float Station, float X)[] Queue,
    (float Station, float X)[] Crowd)
{
    public const string File = "data/visitor-places.json";

    /// <summary>Every attraction's, in the park's order, read once for all worlds.</summary>
    public static VisitorPlaces[] Of(ContentFolder content) => content.Shared(File, static (content, file) => Read(content.ReadText(file)));

    /// <summary>The file that holds these, one attraction a line, with every figure exactly as found.</summary>
    public static string Write(IEnumerable<VisitorPlaces> sites)
    {
        static string Figure(float value) => value.ToString(CultureInfo.InvariantCulture);
        static string Pair((float, float) place) => $"[{Figure(place.Item1)}, {Figure(place.Item2)}]";
        static string Pairs(IEnumerable<(float, float)> places) => $"[{string.Join(", ", places.Select(Pair))}]";
        var lines = sites.Select(site =>
            $"  {{ \"Walk\": [{Figure(site.Walk.From)}, {Figure(site.Walk.To)}, {Figure(site.Walk.Aside)}], "
            + $"\"Onlooker\": {Pair(site.Onlooker)}, \"Queue\": {Pairs(site.Queue)}, \"Crowd\": {Pairs(site.Crowd)} }}");
        return new StringBuilder("[\n").AppendJoin(",\n", lines).Append("\n]\n").ToString();
    }

    public static VisitorPlaces[] Read(string text)
    {
        try
        {
            using var file = JsonDocument.Parse(text);
            VisitorPlaces[] sites = [.. file.RootElement.EnumerateArray().Select(site => new VisitorPlaces(
                Triple(site.GetProperty(nameof(Walk))), Pair(site.GetProperty(nameof(Onlooker))),
                Pairs(site.GetProperty(nameof(Queue))), Pairs(site.GetProperty(nameof(Crowd)))))];
            return sites.Length == ParkLayout.Attractions
                ? sites
                : throw new InvalidDataException($"{File}: {sites.Length} attractions, where the park has {ParkLayout.Attractions}.");
        }
        catch (Exception mistake) when (mistake is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"{File}: {mistake.Message}", mistake);
        }
    }

    static float[] Figures(JsonElement list, int count)
    {
        float[] figures = [.. list.EnumerateArray().Select(figure => figure.GetSingle())];
        return figures.Length == count ? figures : throw new FormatException($"Expected {count} figures in {list}.");
    }

    static (float, float, float) Triple(JsonElement list)
    {
        var figures = Figures(list, 3);
        return (figures[0], figures[1], figures[2]);
    }

    static (float, float) Pair(JsonElement list)
    {
        var figures = Figures(list, 2);
        return (figures[0], figures[1]);
    }

    static (float, float)[] Pairs(JsonElement list) => [.. list.EnumerateArray().Select(Pair)];

    // Compared by what they hold, so that a test can tell whether the kept places are still those the search finds.
    public bool Equals(VisitorPlaces? other) => other is not null && Walk == other.Walk && Onlooker == other.Onlooker
        && Queue.SequenceEqual(other.Queue) && Crowd.SequenceEqual(other.Crowd);

    public override int GetHashCode() => HashCode.Combine(Walk, Onlooker, Queue.Length, Crowd.Length);
}
