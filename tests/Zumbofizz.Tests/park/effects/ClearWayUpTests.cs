public sealed class ClearWayUpTests
{
    // A figure 100 x 40 that sets out at (500, 500) and rises 200, on a screen of 1000 x 1000 whose top 100 it must keep under.
    static readonly Rect Figure = Rect.Around(new Vector2(500, 500), new Vector2(100, 40));
    static readonly Vector2 Rise = new(0, 200);
    static readonly Rect Room = new(0, 0, 1000, 900);

    static Rect Square(float x, float y, float side) => Rect.Around(new Vector2(x, y), new Vector2(side));

    public static TheoryData<string, ClearWayUp.Surroundings, Rect?> Cases => new()
    {
        { "nothing", new([], [], []), null },
        { "a face where it hovers", new([Square(500, 700, 60)], [], []), null },
        { "a face where it sets out", new([Square(500, 500, 60)], [], []), null },
        { "a word across its way", new([], [new Rect(380, 560, 240, 60)], []), null },
        { "a ride drawn where it hovers", new([], [], [Square(500, 700, 120)]), null },
        { "the top of the room", new([], [], []), new Rect(0, 0, 1000, 660) },
    };

    // Its own way when nothing is in it; else a way that hides no face, word or drawing, and stays in the room, within reach.
    [Theory]
    [MemberData(nameof(Cases))]
    public void AFigureTakesTheNearestWayThatHidesNothing(string around, ClearWayUp.Surroundings surroundings, Rect? room)
    {
        var (shift, share, clear) = ClearWayUp.Shift(Figure, Rise, Vector2.One, 0.75, room ?? Room, surroundings, []);
        Assert.True(clear, $"It is told that it hovers over something with {around}.");
        var top = Figure with { Min = Figure.Min + shift + Rise };
        var foot = Figure with { Min = Figure.Min + shift + Rise * (1 - share) };
        foreach (var seen in (Rect[])[top, foot])
        {
            var hidden = surroundings.Faces.Concat(surroundings.Words).Concat(surroundings.Drawn);
            Assert.False(hidden.Any(seen.Overlaps), $"It hides {around}.");
            Assert.True((room ?? Room).Contains(seen.Min) && (room ?? Room).Contains(seen.Max), $"It leaves the room with {around}.");
        }

        Assert.True(shift.Length() <= 500, $"It wanders {shift} away with {around}.");
        if (around == "nothing") Assert.Equal((Vector2.Zero, 1f), (shift, share));
    }

    // A second figure that sets out where the first still hovers takes another way.
    [Fact]
    public void AFigureKeepsOffAnotherOnItsWay()
    {
        var hovering = Figure with { Min = Figure.Min + Rise };
        ClearWayUp.Seen other = after => Figure with { Min = Figure.Min + Rise * (float)Math.Min(1, 0.5 + after / 0.75) };
        var (shift, share, _) = ClearWayUp.Shift(Figure, Rise, Vector2.One, 0.75, Room, new([], [], []), [other]);
        Assert.NotEqual(Vector2.Zero, shift);
        foreach (var along in (float[])[1 - share, 1])
        {
            Assert.False((Figure with { Min = Figure.Min + shift + Rise * along }).Overlaps(hovering));
        }
    }

    // A ride's figure drifted to the far side of the screen for a clear patch of lawn, or came up under another ride's pill and
    // read as that one's: it hovers within reach of its own ride or pill, and no nearer to another ride or pill than to its own.
    public static TheoryData<string, ClearWayUp.Surroundings> Rides => new()
    {
        {
            "another ride's pill beside its own way",
            new(
                [Square(380, 700, 80), Square(420, 600, 80)], [], [],
                Home: new Rect(300, 450, 150, 200), Pills: [new Rect(300, 400, 150, 40)], Strangers: [new Rect(520, 680, 240, 60)])
        },
        { "its ride's drawing all round where it hovers", new([], [], [new Rect(150, 450, 700, 500)], Home: new Rect(400, 450, 200, 150)) },
    };

    [Theory]
    [MemberData(nameof(Rides))]
    public void AFigureHoversByItsOwnRide(string around, ClearWayUp.Surroundings surroundings)
    {
        var (shift, _, clear) = ClearWayUp.Shift(Figure, Rise, Vector2.One, 0.75, Room, surroundings, []);
        // Walled in by its own ride, it is told so, and does not show while Bix speaks; beside a face or a pill it finds lawn.
        Assert.Equal(!around.StartsWith("its ride's drawing all round", StringComparison.Ordinal), clear);
        var hover = Figure.Center + shift + Rise;
        var own = (surroundings.Pills ?? []).Select(pill => Apart(hover, pill)).Append(Apart(hover, surroundings.Home!.Value)).Min();
        Assert.True(own <= 150, $"It hovers {own:0} away from its ride with {around}.");
        foreach (var stranger in surroundings.Strangers ?? [])
        {
            Assert.True(Apart(hover, stranger) >= own, $"It hovers nearer another ride than its own with {around}.");
        }
    }

    // A figure lay across a tub's thin shower pipe, which hides little of it but shows above and below it and cuts it in two:
    // between a pipe and two broad drawings, it rather hides the drawings' edges than lets the pipe cut it.
    [Fact]
    public void AFigureRatherGrazesBroadDrawingsThanIsCutByAThinPart()
    {
        Rect pipe = new(512, 0, 16, 900), room = new(400, 0, 240, 900);
        ClearWayUp.Surroundings around = new([], [], [new Rect(380, 0, 50, 900), pipe, new Rect(610, 0, 50, 900)], Thin: [pipe]);
        var (shift, share, _) = ClearWayUp.Shift(Figure, Rise, Vector2.One, 0.75, room, around, []);
        foreach (var along in (float[])[1 - share, 1])
        {
            var seen = Figure with { Min = Figure.Min + shift + Rise * along };
            Assert.False(pipe.Min.X > seen.Min.X && pipe.Max.X < seen.Max.X, $"The pipe cuts it at {seen}.");
        }
    }

    static float Apart(Vector2 place, Rect rect) => Vector2.Max(Vector2.Max(rect.Min - place, place - rect.Max), Vector2.Zero).Length();
}
