/// <summary>
/// Where a glove's fingertip goes on its target, and from which side the glove comes in, so that it covers none of the words
/// that it must leave readable and stays whole inside the window. Of the spots and sides that manage it, those that also
/// leave the words around the target alone come first, then the one nearest to what the lesson asked for; when none manages
/// it, the one that covers least. Where the glove covers something from every side, a smaller glove is tried too. Over the
/// park it had rather lie on the bare ground than on a ride or what stands round it, and on those rather than on a face.
/// </summary>
public static class HandReach
{
    const int Turns = 24;
    /// <summary>The room left between the glove and any word, on the hint's layer.</summary>
    const float Clearance = 16;

    /// <summary>What a unit of depth into the target's own words costs, or out of the window.</summary>
    const float CoverWeight = 1000;

    /// <summary>What a unit of depth into a neighbour's words costs, against a thousand for the target's own.</summary>
    const float NeighbourWeight = 60;

    /// <summary>
    /// What a unit of depth into a neighbouring button costs, and a unit out of the list that holds the target, so that the
    /// glove lies over its own row where it can, and else beside the list rather than over the next row.
    /// </summary>
    const float SiblingWeight = 10, OutOfListWeight = 5;

    /// <summary>What a unit of depth into the face of a small target costs, all of it picture, so that the glove only touches it.</summary>
    const float FaceWeight = 100;

    /// <summary>
    /// What a unit of depth into a bather's or a visitor's face costs, as much as a neighbouring button; into a visitor, less;
    /// and into the drawing of a ride or what stands round it, which is scenery, least, though the glove still takes the bare
    /// ground where there is any.
    /// </summary>
    const float ParkFaceWeight = 10, FigureWeight = 1, SceneryWeight = 0.2f;

    /// <summary>
    /// How much more than the best spot, as a share of its cost and as a sum, a spot that the glove already has may cost and still
    /// be kept.
    /// </summary>
    const float KeptShare = 0.1f, KeptMargin = 1;

    /// <summary>How far into a target, as a part of its size each way, its corners reach.</summary>
    const float CornerShare = 0.15f;

    /// <summary>
    /// What a pressed spot in a corner that a button's rounded end rounds off costs, more than any other spot that the glove
    /// would like better: one that leaves the words as clear beats it, but not one that lies on them.
    /// </summary>
    const float RoundedCornerCost = 2;

    /// <summary>
    /// How far above the bottom and below the top of a target that is not round the fingertip presses, on the hint's layer, so
    /// that the pad of the finger is seen on the target rather than on its rim or on the lip drawn below it; at most a quarter
    /// of its height.
    /// </summary>
    const float PadInset = 24, PadShare = 0.25f;

    /// <summary>
    /// The size of the glove where it lies over something from every side, as in a store crowded with cards and titles: small
    /// enough to reach in between them, large enough to still read as the same hand.
    /// </summary>
    public const float CrowdedSize = 0.8f;

    /// <summary>The size of the glove where even the smaller one lies over another control, as in a corner between buttons.</summary>
    public const float TightSize = 0.7f;

    /// <summary>
    /// The size of the glove at a picture that stands out of a small button, where even the smaller one lies over another
    /// control or the picture, as between the Store's gift, the wardrobe's button and Bix's nap timer above them: a hand that
    /// touches the picture at its side, reaching in between them rather than over one.
    /// </summary>
    public const float TightestSize = 0.5f;

    /// <summary>The spots on the target that the fingertip tries, as parts of its size, the outermost at either end.</summary>
    public const float Outermost = 0.05f;

    static readonly float[] Fractions = [Outermost, 0.1f, 0.18f, 0.25f, 0.4f, 0.5f, 0.6f, 0.75f, 0.82f, 0.9f, 1 - Outermost];

    /// <summary>
    /// A round part of the glove: its centre from the fingertip on the hint's own layer, unturned, its radius, and how much more
    /// than the glove it weighs when it lies over something, as a bright ring that moves does.
    /// </summary>
    public readonly record struct Part(Vector2 Centre, float Radius, float Weight = 1);

    /// <summary>A round control on the screen, such as a porthole, by its middle and its radius.</summary>
    public readonly record struct Round(Vector2 Centre, float Radius);

    /// <summary>The fingertip on the screen, the turn of the glove in degrees, and its size against its drawing.</summary>
    public readonly record struct Aim(Vector2 Tip, float Degrees, float Size = 1);

    /// <param name="neighbours">Words near the target, of other buttons and signs, that the glove had better leave readable too.</param>
    /// <param name="siblings">The target's neighbours in its list or row, that the glove had better not lie over either.</param>
    /// <param name="rounds">
    /// Round controls near the target, whose rims the glove had better only touch: the square within each is among the siblings
    /// already, but a glove over its rim still hides the control's picture.
    /// </param>
    /// <param name="list">The list that scrolls the target, if it is in one, that the glove had better not reach out of.</param>
    /// <param name="face">The face of a small target, that the glove had better only touch at its rim.</param>
    /// <param name="round">
    /// Whether the target is drawn round, or nearly, as a small one is: the fingertip lands within its round, for the corners of
    /// its box are off its picture, where a fingertip seems to miss it, or to trail it as it floats by.
    /// </param>
    /// <param name="faces">The faces near the target, of bathers and visitors, that the glove had better not hide.</param>
    /// <param name="figures">Where the visitors near the target are drawn, that the glove had better not hide either.</param>
    /// <param name="scenery">Where the park's rides and what stands round them are drawn near the target.</param>
    /// <param name="presses">
    /// Whether the fingertip presses the target, as a tap does, rather than points at it: it keeps off the top and the bottom of a
    /// target that is not round, where it would seem to press the ground or the lip below it.
    /// </param>
    /// <param name="roundTip">How far out from the middle of a round target, as a part of its radius, the fingertip may rest.</param>
    /// <param name="dragsTo">
    /// Where on the screen a drag that the fingertip shows ends: the glove slides there with its turn and its size, and stays
    /// whole in the window there too.
    /// </param>
    /// <param name="body">The glove's parts at a turn; a glove that is mirrored on one side has other parts there.</param>
    /// <param name="scale">Screen units to one unit of the hint's layer.</param>
    /// <param name="least">The least size that the glove may take where it is crowded.</param>
    /// <param name="kept">
    /// Where the glove already is on this target. It stays there while it touches none of the words that it must leave clear and
    /// is whole in the window, even if another spot has come to leave more room, so that a word that pulses or a figure that rises
    /// past it does not send it hopping from one spot to another.
    /// </param>
    public static Aim Choose(
        Rect target, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> neighbours, Rect window, Func<float, IReadOnlyList<Part>> body,
        float scale, Aim wanted, Aim? kept = null, IReadOnlyList<Rect>? siblings = null, Rect? list = null, Rect? face = null,
        bool round = false, IReadOnlyList<Round>? rounds = null, IReadOnlyList<Rect>? faces = null, IReadOnlyList<Rect>? figures = null,
        IReadOnlyList<Rect>? scenery = null, bool presses = false, Vector2? dragsTo = null, float roundTip = 1, float least = TightSize)
    {
        var weighing = new Weighing(body, scale);
        IReadOnlyList<Rect> onlyFace = face is { } shown ? [shown] : [];
        if (kept is { } held && target.Contains(held.Tip) && weighing.StaysClear(held, keepClear, window))
        {
            return held;
        }

        var wantedTip = Vector2.Clamp(wanted.Tip, target.PointAt(new(Fractions[0])), target.PointAt(new(Fractions[^1])));
        var reach = MathF.Max(target.Size.Length(), 1);
        (Aim Aim, float Cost)? best = null;
        var sizes = least < TightSize ? (float[])[1, CrowdedSize, TightSize, least] : [1, CrowdedSize, TightSize];
        var spots = Spots(target, wantedTip, wanted.Degrees, round, roundTip, presses, scale);
        foreach (var size in sizes)
        {
            // The smaller glove is only for a place where the whole one covers something wherever it goes, and the smaller ones
            // only where the one before still lies over another control, which it would seem to point at too.
            if (best is { } whole && whole.Cost <= Preference(whole.Aim)) break;
            if (size <= TightSize && best is { } crowded && OverControls(crowded.Aim) == 0) break;

            // A spot costs at least its preference, so the spots are weighed from the most preferred on, and once the best so far
            // costs less than what the next one would like, it beats all the rest. Of spots that cost alike, the one that comes
            // first in the candidates' own order wins, as it would if they were weighed in that order; and a smaller glove takes
            // over from a larger one only where it costs less.
            var bestIndex = -1;
            foreach (var (index, preference) in Ordered(spots, aim => Preference(aim with { Size = size })))
            {
                if (best is { } sofar && preference > sofar.Cost) break;
                var aim = spots[index] with { Size = size };
                var cost = Cost(aim, beaten: best?.Cost ?? float.PositiveInfinity);
                var ties = best is { } tied && cost == tied.Cost && index < bestIndex;
                if (best is null || cost < best.Value.Cost || ties) (best, bestIndex) = ((aim, cost), index);
            }
        }

        // Where no spot leaves all clear, one that the glove already has stays while it is about as good as the best, the words
        // around left aside, so that two such spots do not take turns as a figure rises past or the target floats on.
        var keeps = kept is { } had && target.Contains(had.Tip) && (!round || InRound(target, had.Tip, roundTip))
            && Cost(had, around: false) <= Cost(best!.Value.Aim, around: false) * (1 + KeptShare) + KeptMargin;
        return keeps ? kept!.Value : best!.Value.Aim;

        float OverControls(Aim aim) => weighing.At(aim).Depth(siblings ?? [], clearance: 0) + weighing.Depth(rounds ?? []);

        float Preference(Aim aim) =>
            Difference(aim.Degrees, wanted.Degrees) / 180 + Vector2.Distance(aim.Tip, wantedTip) / reach + (1 - aim.Size)
            + (presses && !round && InRoundedCorner(target, aim.Tip, scale) ? RoundedCornerCost : 0);

        // Every depth adds to the cost, so a spot is given up as soon as what it has come to already costs more than the best.
        float Cost(Aim aim, bool around = true, float beaten = float.PositiveInfinity)
        {
            var (at, preference) = (weighing.At(aim), Preference(aim));
            var depths = at.Covered(keepClear, window, Until(CoverWeight, 0)) * CoverWeight;
            if (Beats()) return float.PositiveInfinity;

            // The face is one rectangle that weighs much, and a spot that lies over it is soon told: it is weighed first, though it
            // adds to the rest in its place.
            var onFace = face is null ? 0 : at.Depth(onlyFace, clearance: 0, Until(FaceWeight, depths)) * FaceWeight;
            if ((depths + onFace) / scale + preference > beaten) return float.PositiveInfinity;
            depths += around ? at.Depth(neighbours, Clearance, Until(NeighbourWeight, depths)) * NeighbourWeight : 0;
            if (Beats()) return float.PositiveInfinity;
            depths += at.Depth(siblings ?? [], Clearance, Until(SiblingWeight, depths)) * SiblingWeight;
            if (Beats()) return float.PositiveInfinity;
            depths += at.Depth(rounds ?? [], Until(SiblingWeight, depths)) * SiblingWeight;
            if (Beats()) return float.PositiveInfinity;
            depths += list is { } within ? at.Outside(within, aim.Tip) * OutOfListWeight : 0;
            depths += face is null ? 0 : onFace;
            if (Beats()) return float.PositiveInfinity;
            depths += at.OverThePark(faces ?? [], figures ?? [], scenery ?? []);
            depths += dragsTo is { } end ? at.Outside(window, end) * 1000 : 0;

            // Depths count in the hint's own units, so that a window of any size weighs them against the preference alike.
            return depths / scale + preference;

            // A spot that only comes to what the best costs is still weighed to its end, for it may tie with it.
            bool Beats() => depths / scale + preference > beaten;

            Bound Until(float weight, float before) => new(weight, before, preference, beaten);
        }
    }

    /// <summary>Whether the body has a spot on the target and a turn where it covers none of the rectangles and is in the window.</summary>
    public static bool Clears(Rect target, IReadOnlyList<Rect> rects, Rect window, IReadOnlyList<Part> body, float scale)
    {
        var weighing = new Weighing(_ => body, scale);
        return Candidates(target, target.Center, 0).Any(aim => weighing.At(aim).Clears(rects, window));
    }

    /// <summary>How deep the glove reaches into what it must leave clear, and out of the window; 0 when it stays out and in.</summary>
    public static float Covered(Aim aim, IReadOnlyList<Rect> keepClear, Rect window, IReadOnlyList<Part> body, float scale) =>
        new Weighing(_ => body, scale).At(aim).Covered(keepClear, window);

    /// <summary>How far the glove reaches from its fingertip, with the room it leaves, in screen units.</summary>
    public static float Reach(IReadOnlyList<Part> body, float scale) =>
        (body.Count == 0 ? 0 : body.Max(part => part.Centre.Length() + part.Radius) + Clearance) * scale;

    /// <summary>How far the glove reaches past its own fingertip, with the room it leaves, in screen units.</summary>
    public static float Standoff(IReadOnlyList<Part> body, float scale) =>
        (body.Count == 0 ? 0 : MathF.Max(0, body.Max(part => part.Radius - part.Centre.Length())) + Clearance) * scale;

    /// <summary>
    /// The glove put at one spot after another, as a choice weighs some thousands of them: the parts of each turn are turned only
    /// once, and of the rectangles only those within the glove's reach of the fingertip are weighed at a spot, for the rest it
    /// cannot touch there.
    /// </summary>
    sealed class Weighing(Func<float, IReadOnlyList<Part>> body, float scale)
    {
        /// <summary>A little more room than the glove's reach, so that no rectangle it touches is left out for a rounding.</summary>
        const float Slack = 1;

        readonly Dictionary<float, (Part[] Parts, Vector2[] Turned, float Reach)> _turns = [];
        readonly List<Rect> _near = [];

        /// <summary>The corners of the box round the rectangles last found near.</summary>
        (Vector2 Low, Vector2 High) _nearBox;
        (Part[] Parts, Vector2[] Turned, float Reach) _turn;
        Vector2 _tip;

        /// <summary>Screen units to one unit of the glove's drawing at the size that it is put at.</summary>
        float _scale;

        public Weighing At(Aim aim)
        {
            if (!_turns.TryGetValue(aim.Degrees, out _turn))
            {
                // The parts are kept in an array, as they are looked at some hundreds of times at each spot.
                Part[] parts = [.. body(aim.Degrees)];
                var reach = parts.Length == 0 ? 0 : parts.Max(part => part.Centre.Length() + part.Radius);
                _turns[aim.Degrees] = _turn = (parts, [.. parts.Select(part => Turned(part.Centre, aim.Degrees))], reach);
            }

            (_tip, _scale) = (aim.Tip, scale * aim.Size);
            return this;
        }

        /// <summary>How deep the glove reaches into what it must leave clear, and out of the window.</summary>
        public float Covered(IReadOnlyList<Rect> keepClear, Rect window) => Depth(keepClear, Clearance) + Outside(window, _tip);

        /// <summary><see cref="Covered"/>, or infinity as soon as it comes to more than the bound lets.</summary>
        public float Covered(IReadOnlyList<Rect> keepClear, Rect window, Bound bound) =>
            Depth(keepClear, Clearance, bound) is var depth && float.IsPositiveInfinity(depth) ? depth : depth + Outside(window, _tip);

        /// <summary>
        /// Whether the glove covers nothing of what it must leave clear and is whole in the window, as <see cref="Covered"/> comes
        /// to 0: told by the first part that reaches into something or out of the window, without weighing the rest.
        /// </summary>
        public bool Clears(IReadOnlyList<Rect> keepClear, Rect window)
        {
            var near = Near(keepClear, Clearance);
            var (parts, turned) = (_turn.Parts, _turn.Turned);
            for (var i = 0; i < parts.Length; i++)
            {
                var (centre, radius) = (_tip + turned[i] * _scale, parts[i].Radius * _scale);
                var outside = Vector2.Max(window.Min - (centre - new Vector2(radius)), (centre + new Vector2(radius)) - window.Max);
                if (outside.X > 0 || outside.Y > 0) return false;
                foreach (var rect in near)
                {
                    if (MathF.Max(0, radius + Clearance * _scale - Distance(centre, rect)) * parts[i].Weight > 0) return false;
                }
            }

            return true;
        }

        /// <summary>
        /// Whether the glove is whole in the window and touches none of the rectangles, though it may come closer than it would
        /// choose.
        /// </summary>
        public bool StaysClear(Aim aim, IReadOnlyList<Rect> rects, Rect window) =>
            At(aim).Depth(rects, clearance: 0) + Outside(window, aim.Tip) == 0;

        /// <summary>
        /// What the glove costs over the park, by how deep it reaches into the faces, the visitors and the scenery, each by its
        /// weight.
        /// </summary>
        public float OverThePark(IReadOnlyList<Rect> faces, IReadOnlyList<Rect> figures, IReadOnlyList<Rect> scenery) =>
            Depth(faces, clearance: 0) * ParkFaceWeight + Depth(figures, clearance: 0) * FigureWeight
            + Depth(scenery, clearance: 0) * SceneryWeight;

        /// <summary>How far the glove reaches out of the area with its fingertip at the spot, as a drag's end is weighed.</summary>
        public float Outside(Rect area, Vector2 tip)
        {
            var (depth, parts, turned) = (0f, _turn.Parts, _turn.Turned);
            for (var i = 0; i < parts.Length; i++)
            {
                var (centre, radius) = (tip + turned[i] * _scale, parts[i].Radius * _scale);
                var outside = Vector2.Max(area.Min - (centre - new Vector2(radius)), (centre + new Vector2(radius)) - area.Max);
                depth += MathF.Max(0, outside.X) + MathF.Max(0, outside.Y);
            }

            return depth;
        }

        /// <summary>How deep the glove, grown by the clearance, reaches into the rectangles; a smaller glove keeps less room.</summary>
        public float Depth(IReadOnlyList<Rect> rects, float clearance) => Depth(rects, clearance, Bound.None);

        /// <summary><see cref="Depth(IReadOnlyList{Rect}, float)"/>, or infinity as soon as it comes to more than the bound lets.</summary>
        public float Depth(IReadOnlyList<Rect> rects, float clearance, Bound bound)
        {
            var depth = 0f;
            if (rects.Count == 0) return depth;
            var near = Near(rects, clearance);
            if (near.Count == 0) return depth;

            var (parts, turned) = (_turn.Parts, _turn.Turned);
            for (var i = 0; i < parts.Length; i++)
            {
                // A part that stays clear of the box round them all stays clear of each, and adds nothing.
                var (centre, radius) = (_tip + turned[i] * _scale, parts[i].Radius * _scale);
                var box = Vector2.Distance(centre, Vector2.Clamp(centre, _nearBox.Low, _nearBox.High));
                if (radius + clearance * _scale - box <= 0) continue;
                foreach (var rect in near) depth += MathF.Max(0, radius + clearance * _scale - Distance(centre, rect)) * parts[i].Weight;
                if (bound.Exceeded(depth, scale)) return float.PositiveInfinity;
            }

            return depth;
        }

        /// <summary>The rectangles within the glove's reach of the fingertip, with the room that it leaves.</summary>
        List<Rect> Near(IReadOnlyList<Rect> rects, float clearance)
        {
            _near.Clear();
            var within = (_turn.Reach + clearance) * _scale + Slack;
            var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var rect in rects)
            {
                if (Distance(_tip, rect) > within) continue;
                _near.Add(rect);
                (low, high) = (Vector2.Min(low, rect.Min), Vector2.Max(high, rect.Max));
            }

            _nearBox = (low, high);
            return _near;
        }

        /// <summary>How deep the glove reaches into the rounds, which it may touch without leaving room.</summary>
        public float Depth(IReadOnlyList<Round> rounds) => Depth(rounds, Bound.None);

        /// <summary><see cref="Depth(IReadOnlyList{Round})"/>, or infinity as soon as it comes to more than the bound lets.</summary>
        public float Depth(IReadOnlyList<Round> rounds, Bound bound)
        {
            var (depth, parts, turned) = (0f, _turn.Parts, _turn.Turned);
            if (rounds.Count == 0) return depth;
            for (var i = 0; i < parts.Length; i++)
            {
                var (centre, radius) = (_tip + turned[i] * _scale, parts[i].Radius * _scale);
                foreach (var disc in rounds)
                {
                    depth += MathF.Max(0, radius + disc.Radius - Vector2.Distance(centre, disc.Centre)) * parts[i].Weight;
                }

                if (bound.Exceeded(depth, scale)) return float.PositiveInfinity;
            }

            return depth;
        }
    }

    /// <summary>
    /// How much a depth may come to before the spot that it adds to costs more than the best one: at its weight, on top of what
    /// the spot has come to before it, in the hint's own units, and on top of its preference. As every depth only adds, a spot
    /// past it is given up at once, without weighing the rest of the glove.
    /// </summary>
    readonly record struct Bound(float Weight, float Before, float Preference, float Beaten)
    {
        public static readonly Bound None = new(0, 0, 0, float.PositiveInfinity);

        public bool Exceeded(float depth, float scale) => (Before + depth * Weight) / scale + Preference > Beaten;
    }

    /// <summary>Turns a point about the fingertip, anticlockwise on the screen.</summary>
    public static Vector2 Turned(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    /// <summary>
    /// The candidates at the glove's own size where its fingertip may rest on the target: within its round, if it is drawn round,
    /// and else out of its corners and, where it presses, off its top and bottom.
    /// </summary>
    static Aim[] Spots(Rect target, Vector2 wantedTip, float wantedDegrees, bool round, float roundTip, bool presses, float scale) =>
    [
        .. Candidates(target, wantedTip, wantedDegrees).Where(aim => round
            ? InRound(target, aim.Tip, roundTip)
            : !InCorner(target, aim.Tip) && !(presses && OnRim(target, aim.Tip, scale))),
    ];

    /// <summary>The spots' indices with their preferences, the most preferred first, and of those alike the first in order.</summary>
    static (int Index, float Preference)[] Ordered(Aim[] spots, Func<Aim, float> preference)
    {
        var order = new (int Index, float Preference)[spots.Length];
        for (var i = 0; i < spots.Length; i++) order[i] = (i, preference(spots[i]));
        Array.Sort(order, (a, b) => a.Preference != b.Preference ? a.Preference.CompareTo(b.Preference) : a.Index.CompareTo(b.Index));
        return order;
    }

    static IEnumerable<Aim> Candidates(Rect target, Vector2 wantedTip, float wantedDegrees, float size = 1)
    {
        yield return new Aim(wantedTip, wantedDegrees, size);
        foreach (var x in Fractions)
        {
            foreach (var y in Fractions)
            {
                for (var turn = 0; turn < Turns; turn++) yield return new Aim(target.PointAt(new(x, y)), turn * 360f / Turns, size);
            }
        }
    }

    /// <summary>
    /// Whether the point is in a corner of the rectangle, where a fingertip seems to touch the ground round a rounded button or
    /// card rather than the button itself.
    /// </summary>
    static bool InCorner(Rect rect, Vector2 point)
    {
        var inside = Vector2.Min(point - rect.Min, rect.Max - point) / Vector2.Max(rect.Size, Vector2.One);
        return inside.X < CornerShare && inside.Y < CornerShare;
    }

    /// <summary>
    /// Whether the point is in a corner that a button's rounded end rounds off, nearer its round than the fingertip keeps from the
    /// top and the bottom: a fingertip there rests on the ground or the lip under the corner rather than on the button.
    /// </summary>
    static bool InRoundedCorner(Rect rect, Vector2 point, float scale)
    {
        var (inset, round) = (MathF.Min(PadInset * scale, rect.Height * PadShare), MathF.Min(rect.Width, rect.Height) / 2);
        var corner = Vector2.Clamp(point, rect.Min + new Vector2(round), rect.Max - new Vector2(round));
        return Vector2.Distance(point, corner) > round - inset;
    }

    /// <summary>
    /// Whether the point is so near the top or the bottom of the rectangle that a fingertip on it seems to press the ground or the
    /// rim beside it. Its ends are left free, for a finger that comes in from the side lies over the target all the same.
    /// </summary>
    static bool OnRim(Rect rect, Vector2 point, float scale)
    {
        var inset = MathF.Min(PadInset * scale, rect.Height * PadShare);
        return MathF.Min(point.Y - rect.Min.Y, rect.Max.Y - point.Y) < inset;
    }

    /// <summary>Whether the point is within the round that fills the rectangle, or a part of its radius out from its middle.</summary>
    public static bool InRound(Rect rect, Vector2 point, float share = 1) =>
        ((point - rect.Center) / Vector2.Max(rect.Size / 2 * share, Vector2.One)).LengthSquared() <= 1;

    static float Distance(Vector2 point, Rect rect) => Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));

    static float Difference(float degrees, float other)
    {
        var difference = MathF.Abs((degrees - other) % 360 + 360) % 360;
        return MathF.Min(difference, 360 - difference);
    }
}
