/// <summary>One stretch of the land, with its colours and the drawings of <c>art/land/props.svg</c> that are scattered over it.</summary>
sealed record Region(string Name, float FirstStation, float LastStation)
{
    public static readonly Region Garden = new("Garden", -1.2f, 1.52f)
    {
        Ground = Hex("#6ccb6c", "#a3e283"),
        Path = Hex("#ffeab8", "#e3bd7c"),
        Border = Hex("#3f9f58", "#7bd47a"),
        // The fifth stands right behind the Wooden Tub, whose top rank grows over it: a low bed of flowers hides whole there,
        // where a tree's crown peeked out squeezed between the ride and its payout.
        Large = ["tree", "blossom", "tree", "bush", "flowers", "tree", "bush", "birdbath"],
        Small = ["flowers", "tuft", "tulips", "tuft", "toadstools", "flowers", "tuft"],
    };

    public static readonly Region Patio = new("Patio", 1.52f, 3.52f)
    {
        Ground = Hex("#f5b58c", "#fbcfa6"),
        Path = Hex("#fff6df", "#d9946a"),
        Border = Hex("#c9825a", "#ffeedb"),
        Large = ["topiary", "lantern", "cafe", "lemon", "bench", "cypress", "cypress"],
        Small = ["pot", "towels", "pot", "tuft", "candles"],
    };

    public static readonly Region Poolside = new("Poolside", 3.52f, 6.52f)
    {
        Ground = Hex("#8fdcd8", "#b9efe4"),
        Path = Hex("#fffaf0", "#ff9db8"),
        Border = Hex("#3fa9c4", "#ffffff"),
        Large = ["parasol", "lounger", "palm", "icecream", "pennant", "hut", "palm"],
        Small = ["ball", "ring", "puddle", "sandals", "towels", "puddle"],
    };

    public static readonly Region Beach = new("Beach", 6.52f, 8.5f)
    {
        Ground = Hex("#ffdf96", "#ffefbe"),
        Path = Hex("#e8a860", "#9c5a2e"),
        Border = Hex("#d9a75e", "#fff6df"),
        Large = ["palm", "sandcastle", "surfboards", "palm", "hut", "parasol"],
        Small = ["starfish", "shell", "crab", "ripple", "ripple", "ball"],
    };

    public static readonly Region Sea = new("Sea", 8.5f, 11f)
    {
        Ground = Hex("#5fdcec", "#2379d4"),
        Path = Beach.Path,
        Border = Hex("#f0cf8a", "#ffffff"),
        Large = ["sailboat", "buoy", "lighthouse", "whale", "buoy"],
        Small = ["wave", "wave", "wave", "gull"],
    };

    public static readonly Region[] All = [Garden, Patio, Poolside, Beach, Sea];

    public required (Color Near, Color Far) Ground { get; init; }

    public required (Color Fill, Color Edge) Path { get; init; }

    /// <summary>The kerb along the near edge.</summary>
    public required (Color Shade, Color Top) Border { get; init; }

    public required string[] Large { get; init; }

    public required string[] Small { get; init; }

    public float Bottom => FirstStation * ParkLayout.PointsPerStation;

    public float Top => LastStation * ParkLayout.PointsPerStation;

    static (Color, Color) Hex(string first, string second) => (Color.Parse(first), Color.Parse(second));
}
