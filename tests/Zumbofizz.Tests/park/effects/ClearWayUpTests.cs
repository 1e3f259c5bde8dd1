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
        var (shift, share) = ClearWayUp.Shift(Figure, Rise, Vector2.One, 0.75, room ?? Room, surroundings, []);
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
        var (shift, share) = ClearWayUp.Shift(Figure, Rise, Vector2.One, 0.75, Room, new([], [], []), [other]);
        Assert.NotEqual(Vector2.Zero, shift);
        foreach (var along in (float[])[1 - share, 1])
        {
            Assert.False((Figure with { Min = Figure.Min + shift + Rise * along }).Overlaps(hovering));
        }
    }
}
