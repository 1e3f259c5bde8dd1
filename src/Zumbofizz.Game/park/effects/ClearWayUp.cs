using System.Runtime.InteropServices;

/// <summary>
/// The way up of an amount that a ride earns: its own way when that leaves the faces, the words and controls and the other
/// amounts in sight, or else the nearest way beside or above it that does, over as little of the rides' drawings as it can.
/// A figure seen where it hovers before it pops counts most, and where it sets out and passes, less.
/// </summary>
public static class ClearWayUp
{
    /// <summary>What an amount keeps off, seen on the screen at one moment: the same for every amount that sets out then.</summary>
    /// <param name="Home">Where the ride that earned it is drawn, which it hovers near.</param>
    /// <param name="Pills">Where the ride's pills are seen, which tell what it earns and its level, and which it hovers near too.</param>
    /// <param name="Strangers">
    /// Where the other rides and their pills are seen: the figure hovers no nearer to one of them than to its own ride, or it
    /// would be read as theirs.
    /// </param>
    /// <param name="Thin">The upright parts of the rides' drawings that are thin, such as a pipe or a lamp's post.</param>
    public sealed record Surroundings(
        List<Rect> Faces, List<Rect> Words, List<Rect> Drawn, List<Rect>? Thin = null, Rect? Home = null, List<Rect>? Pills = null,
        List<Rect>? Strangers = null);

    /// <summary>How far the way may be moved, across and up or down from its own, in the figure's own units; and in what steps.</summary>
    const float Across = 460, Up = 220, Down = 80, Step = 20;

    /// <summary>The sides a way may be moved to: only one while it is not moved across.</summary>
    static readonly float[] OneSide = [1], BothSides = [-1, 1];

    /// <summary>The shares of its whole rise that a figure may rise, the whole first: a short one may set out above a bather.</summary>
    static readonly float[] RiseShares = [1, 0.75f, 0.5f, 0.25f];

    /// <summary>What it weighs that a figure rises a share less than its whole way.</summary>
    const float Shorter = 0.2f;

    /// <summary>
    /// What a share of the figure over a face, a word or another figure weighs, and one over a ride's drawing, against a share
    /// over the lawn.
    /// </summary>
    const float Hiding = 12, OverDrawing = 5;

    /// <summary>What a share of the figure outside the room on the screen weighs: it would be pushed back into the room there.</summary>
    const float Outside = 12;

    /// <summary>
    /// How far away from its own way, and how far from its ride where it hovers, in the figure's own units, weighs as much as
    /// the whole figure over the lawn.
    /// </summary>
    const float Away = 900, FromHome = 300;

    /// <summary>
    /// How far from its ride or its pill the figure may hover, in its own units: further, it would be read as no ride's, however
    /// clear the lawn it found there.
    /// </summary>
    const float Reach = 150;

    /// <summary>What a way that leads beyond <see cref="Reach"/> or nearer another ride weighs: more than any way within it.</summary>
    const float Astray = 1000;

    /// <summary>How wide an upright part of a drawing may be, in screen units, and count as thin.</summary>
    public const float ThinPart = 48;

    /// <summary>The room left about the figure's letters, in its own units, so that it does not touch what it passes.</summary>
    const float Air = 12;

    /// <summary>
    /// How much of a figure hovering clear may lie over faces, words, other figures or off the room, and how much over a drawing,
    /// as shares of it: more, and it could not be read for what it is, or would stand on a ride rather than over its lawn.
    /// </summary>
    const float HidingClear = 0.05f, OverDrawingClear = 0.12f;

    /// <summary>How far along the way a figure is seen, and how much it weighs there: it hovers at the top before it pops.</summary>
    static readonly (float Along, float Weight)[] Samples = [(0, 0.3f), (0.25f, 0.3f), (0.5f, 0.3f), (0.75f, 0.3f), (1, 1)];

    /// <summary>How long after setting out the figure is at each point along the way that is sampled.</summary>
    public delegate Rect? Seen(double after);

    /// <summary>
    /// The shift of the top of the way, in the figure's parent's units, and the share of its rise that it keeps, that hide least
    /// of the surroundings and of the figures still on their way, each of which tells where it is seen a while from now; and
    /// whether the figure hovers clear at the top of that way, or would lie over words or over a drawing there all the same.
    /// </summary>
    /// <param name="figure">Where the figure is seen as it sets out on its own way, at its full size, in screen units.</param>
    /// <param name="rise">Where the top of its own way is seen from there, in screen units.</param>
    /// <param name="unit">How large a unit of the figure's parent is seen, across and up.</param>
    /// <param name="travel">How long the rise takes, in seconds.</param>
    /// <param name="room">Where on the screen the figure is kept, pushed back in if it would leave.</param>
    public static (Vector2 Shift, float Rise, bool Clear) Shift(
        Rect figure, Vector2 rise, Vector2 unit, double travel, Rect room, Surroundings around, IReadOnlyList<Seen> others)
    {
        figure = figure.Grown(Air * MathF.Abs(unit.X));
        var lanes = Lanes(figure, rise, unit, around);
        var ways = new Ways(figure, rise, unit, room, around, lanes, OthersSeen(travel, others));

        // Each row of ways, at one share of the rise and one height, is weighed on a core of its own. The rows' bests are then
        // met in the order that one walk through all the ways would meet them, so that the same way wins as in such a walk.
        var rows = new Best[RiseShares.Length * Heights];
        Parallel.For(0, rows.Length, Cores, row => rows[row] = ways.BestInRow(row));
        var best = rows[0];
        foreach (var row in rows) if (row.Weight < best.Weight) best = row;

        // Its letters themselves, without the air kept about them.
        var hover = Moved(figure, best.Shift * unit + rise).Grown(-Air * MathF.Abs(unit.X));
        return (best.Shift, best.Share, HoversClear(hover, room, lanes[best.Lane], ways.OthersSeen[^1]));
    }

    /// <summary>How many heights a way may be moved to, from the lowest to the highest.</summary>
    const int Heights = (int)((Up + Down) / Step) + 1;

    /// <summary>A figure sets out from the main thread in the middle of a frame, which leaves most cores free.</summary>
    static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) };

    /// <summary>The way that weighs least, of those weighed, and what it weighs.</summary>
    readonly record struct Best(Vector2 Shift, float Share, float Weight, int Lane);

    /// <summary>The ways that a figure may take, each weighed by what it hides on the way.</summary>
    sealed record Ways(Rect Figure, Vector2 Rise, Vector2 Unit, Rect Room, Surroundings Around, Surrounds[] Lanes, List<Rect>[] OthersSeen)
    {
        readonly float _area = MathF.Max(1, Figure.Width * Figure.Height);

        /// <summary>
        /// The first of the ways at one share of the rise and one height that weighs least, going across from its own.
        /// </summary>
        public Best BestInRow(int row)
        {
            var share = RiseShares[row / Heights];
            var up = -Down + row % Heights * Step;
            var way = Rise * share;
            var best = new Best(Vector2.Zero, 1, float.PositiveInfinity, 0);
            for (var across = 0f; across <= Across; across += Step)
            {
                foreach (var side in across == 0 ? OneSide : BothSides)
                {
                    // The top of the way moves by the shift; its foot moves up by what the rise loses.
                    var shift = new Vector2(across * side, up);
                    var moved = Moved(Figure, shift * Unit + Rise - way);
                    var weight = shift.Length() / Away + (1 - share) * Shorter + Belonging(moved.Center + way, Around, Unit.Y);
                    if (weight >= best.Weight) continue;
                    var at = Lane(across, side);
                    weight += Weigh(moved, way, Room, Lanes[at], OthersSeen, best.Weight - weight) / _area;
                    if (weight < best.Weight) best = new Best(shift, share, weight, at);
                }
            }

            return best;
        }
    }

    static bool HoversClear(Rect seen, Rect room, Surrounds around, List<Rect> others)
    {
        var area = seen.Width * seen.Height;
        var hidden = Covered(seen, around.Faces) + Covered(seen, around.Words) + Covered(seen, others) + area - Common(seen, room);
        var drawn = Covered(seen, around.Drawn) + Crossed(seen, around.Thin);
        return hidden <= HidingClear * area && drawn <= OverDrawingClear * area;
    }

    /// <summary>What a figure can meet on the ways that are moved across by one step in one direction, whatever their rise.</summary>
    readonly record struct Surrounds(List<Rect> Faces, List<Rect> Words, List<Rect> Drawn, List<Rect> Thin);

    /// <summary>The lanes' lists, kept for the next figure of the thread's world, since every figure that sets out needs them.</summary>
    [ThreadStatic]
    static Surrounds[]? _lanes;

    static int Lane(float across, float side) => side < 0 ? (int)(across / Step) * 2 - 1 : (int)(across / Step) * 2;

    /// <summary>
    /// The surroundings that each lane of ways can meet: every way that keeps to a lane lies within one band of the screen, and
    /// what lies outside it would weigh nothing there, so that each way weighs only what it can meet.
    /// </summary>
    static Surrounds[] Lanes(Rect figure, Vector2 rise, Vector2 unit, Surroundings around)
    {
        var lanes = _lanes ??= [.. Enumerable.Range(0, (int)(Across / Step) * 2 + 1).Select(_ => new Surrounds([], [], [], []))];
        var (lowest, highest) = (Vector2.Min(Vector2.Zero, rise), Vector2.Max(Vector2.Zero, rise));
        for (var across = 0f; across <= Across; across += Step)
        {
            foreach (var side in across == 0 ? OneSide : BothSides)
            {
                var (from, to) = (new Vector2(across * side, -Down) * unit, new Vector2(across * side, Up) * unit);
                // A screen unit to spare, since the ways' places are summed in another order and may round a hair past it.
                var band = Rect.Between(figure.Min + Vector2.Min(from, to) + lowest, figure.Max + Vector2.Max(from, to) + highest).Grown(1);
                var lane = lanes[Lane(across, side)];
                KeepWithin(band, around.Faces, lane.Faces);
                KeepWithin(band, around.Words, lane.Words);
                KeepWithin(band, around.Drawn, lane.Drawn);
                KeepWithin(band, around.Thin ?? [], lane.Thin);
            }
        }

        return lanes;
    }

    /// <summary>Where each of the other figures will be seen at each point along the way that is sampled, while it is still up.</summary>
    static List<Rect>[] OthersSeen(double travel, IReadOnlyList<Seen> others)
    {
        var seen = new List<Rect>[Samples.Length];
        for (var sample = 0; sample < Samples.Length; sample++)
        {
            seen[sample] = [];
            for (var other = 0; other < others.Count; other++)
            {
                if (others[other](travel * Samples[sample].Along) is { } place) seen[sample].Add(place);
            }
        }

        return seen;
    }

    static void KeepWithin(Rect band, List<Rect> rects, List<Rect> within)
    {
        within.Clear();
        foreach (var rect in CollectionsMarshal.AsSpan(rects))
        {
            var meets = rect.Max.X >= band.Min.X && rect.Min.X <= band.Max.X && rect.Max.Y >= band.Min.Y && rect.Min.Y <= band.Max.Y;
            if (meets) within.Add(rect);
        }
    }

    /// <summary>What the figure hides along the way, in square screen units; counted only until it is more than enough.</summary>
    static float Weigh(Rect start, Vector2 rise, Rect room, Surrounds around, List<Rect>[] othersSeen, float enough)
    {
        var area = start.Width * start.Height;
        var weight = 0f;
        for (var sample = 0; sample < Samples.Length; sample++)
        {
            var (along, share) = Samples[sample];
            var seen = Moved(start, rise * along);
            var hidden = Covered(seen, around.Faces) + Covered(seen, around.Words);
            foreach (var place in CollectionsMarshal.AsSpan(othersSeen[sample])) hidden += Common(seen, place);

            var outside = area - Common(seen, room);
            var drawn = Covered(seen, around.Drawn) + Crossed(seen, around.Thin);
            weight += share * (Hiding * hidden + Outside * outside + OverDrawing * drawn);
            if (weight > enough * area) return weight;
        }

        return weight;
    }

    /// <summary>What it weighs that the figure hovers at the place, as far as it is from its ride and as near as it is to others.</summary>
    static float Belonging(Vector2 place, Surroundings around, float unit)
    {
        if (around.Home is not { } home) return 0;
        var own = Apart(place, home);
        foreach (var pill in around.Pills ?? []) own = MathF.Min(own, Apart(place, pill));
        var weight = own / (FromHome * unit);
        if (own > Reach * unit) weight += Astray;
        foreach (var stranger in around.Strangers ?? [])
        {
            if (Apart(place, stranger) < own) return weight + Astray;
        }

        return weight;
    }

    static float Apart(Vector2 place, Rect rect) => Vector2.Max(Vector2.Max(rect.Min - place, place - rect.Max), Vector2.Zero).Length();

    static Rect Moved(Rect rect, Vector2 by) => rect with { Min = rect.Min + by };

    /// <summary>
    /// How much more of the figure the thin upright parts that pass behind it, such as a pipe or a lamp's post, spoil than the
    /// little of them it hides, in square screen units: each shows above and below it and cuts it in two, as if the whole band
    /// of the figure that it crosses lay over a drawing.
    /// </summary>
    static float Crossed(Rect seen, List<Rect> thin)
    {
        var crossed = 0f;
        foreach (var part in CollectionsMarshal.AsSpan(thin))
        {
            if (!seen.Overlaps(part) || part.Min.X <= seen.Min.X || part.Max.X >= seen.Max.X) continue;
            var common = seen.Intersection(part);
            crossed += common.Height * (seen.Width - common.Width);
        }

        return crossed;
    }

    static float Covered(Rect seen, List<Rect> rects)
    {
        var covered = 0f;
        foreach (var rect in CollectionsMarshal.AsSpan(rects)) covered += Common(seen, rect);
        return covered;
    }

    static float Common(Rect a, Rect b)
    {
        if (!a.Overlaps(b)) return 0;
        var common = a.Intersection(b);
        return common.Width * common.Height;
    }
}
