public sealed class SpeechPlacesTests
{
    static readonly Rect Window = new(0, 0, 1080, 1920);
    static readonly Vector2 Home = new(540, 1000);

    // Two signs that leave a gap of 560 between them all the way up the screen.
    static readonly Rect[] Signs = [new(0, 0, 260, 1920), new(820, 0, 260, 1920)];

    // A box 600 wide and 200 high on the screen's own scale, whose words take 100 more height for each 100 narrower.
    static Rect[] Seen(SpeechPlaces.Spot spot) =>
        [Rect.Around(spot.Place, new Vector2(spot.Width, 200 + (600 - spot.Width)) * spot.Scale)];

    // The words and controls to keep clear, the rides, and where the box must stand: its middle, its size and its width.
    public static TheoryData<string, Rect[], Rect[], Vector2, float, float> Cases => new()
    {
        { "a gap too narrow for the box: a narrower one, before a smaller", Signs, [], Home, 1, 500 },
        {
            "no room over or under for the taller narrow box: a smaller one", [.. Signs, new(0, 1115, 1080, 80), new(0, 805, 1080, 80)],
            [], Home, 0.9f, 600
        },
        { "a ride under its own place: the nearest height clear of it", [], [new(0, 850, 1080, 150)], new(540, 1100), 1, 600 },
        {
            "a word over its own place and a ride under: the word counts first", [new(0, 1090, 1080, 110)], [new(0, 700, 1080, 190)],
            new(540, 980), 1, 600
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABubbleTakesTheNearestPlaceThatLeavesThePark(
        string story, Rect[] keepClear, Rect[] rides, Vector2 place, float scale, float width)
    {
        var spot = SpeechPlaces.Choose(Home, Seen, keepClear, Window, 600, Window.Height, [500], rides);
        Assert.True(spot == new SpeechPlaces.Spot(place, scale, width), $"{story}: {spot}");
    }
}
