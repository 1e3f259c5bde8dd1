// A caught prize shows what was won, so it stands whole in the window where it hides none of the park's words and buttons, nor
// the counter that adds it up: where it was caught if that is so, else at the nearest such spot, to which it moves as its shell
// bursts; and it keeps off the bathers' faces, and then off the rides, what stands round them and on the land, the visitors and
// the signs of the sites to open, where a spot near enough leaves them clear, swelling less where it has too little room to
// swell whole clear of the words and faces. A bubble that a lesson lifts above the park waits for its tap at such a spot too.
public sealed partial class FlyByView
{
    /// <summary>
    /// The swells that a granted prize is tried at, largest first: the smallest still shows its amount at the size it flew at.
    /// </summary>
    static readonly float[] Swells = [FlyByRewardView.FullSwell, 1.25f, 1];

    /// <summary>About as long as a caught bubble's shell takes to burst.</summary>
    const float ClearingSeconds = 0.12f;

    /// <summary>How far apart the rings of spots are that are tried, as a share of the prize's width, and how many there are.</summary>
    const float RingStep = 0.16f;

    const int Rings = 16, Directions = 16;

    /// <summary>How many times more a word or a control covered weighs than a face covered as much.</summary>
    const float Outweighs = 1000;

    /// <summary>
    /// How many times more a bather's face covered weighs, under a caught prize, than a ride, a bird bath, a visitor or a sign
    /// covered as much.
    /// </summary>
    const float FaceOutweighsRide = 20;

    /// <summary>
    /// How far a caught prize looks for a spot clear of the faces and rides, in screen units, at most, and in how many rings: a
    /// bubble's width, whatever the prize's size, since a young bubble caught is small. Farther, it would be seen to jump away
    /// from where it was caught, and it stays on the nearest spot clear of the words instead.
    /// </summary>
    const float PrizeReach = 240;

    const int PrizeRings = 6;

    /// <summary>The room left about a prize, in screen units.</summary>
    const float ClearingMargin = 8;

    /// <summary>
    /// How far inside the window's edges a caught prize is nudged, in screen units, once its spot is chosen, so that no letter
    /// of it stands on an edge.
    /// </summary>
    const float PrizeEdgeRoom = 40;

    /// <summary>How long a bubble that a lesson points at waits for its tap before it fades away.</summary>
    const float LessonHoldSeconds = 12;

    /// <summary>How far inside the window's edges such a bubble waits, in screen units, so that the hand has room beside it.</summary>
    const float LessonInset = 160;

    /// <summary>Where each caught prize that is still seen stands, so that the next one caught keeps off it.</summary>
    readonly List<(FlyByRewardView Prize, Rect Room)> _Cleared = [];

    void MoveClear(FlyByRewardView prize)
    {
        _Cleared.RemoveAll(static cleared => !cleared.Prize.IsAlive());
        var window = new Rect(Vector2.Zero, Screen.Size);
        List<Rect> keepClear = [.. SpeechPlaces.WordsAndControls(prize.Node, window), .. _Cleared.Select(static cleared => cleared.Room)];
        if (CounterPlaque() is { } plaque) keepClear.Add(plaque);
        var faces = KeptFaces();

        // The full swell where a spot near enough leaves the words and faces clear; else the one that covers least of them.
        (float Swell, Rect Room, Vector2 Offset, float Words, float Faces)? chosen = null;
        float[] swells = prize.Loot.RewardID == FlybyRewards.Suds ? [1] : Swells;
        foreach (var swell in swells)
        {
            if (PrizeRoom(prize, swell) is not { } room) return;
            var offset = ClearOfTheRides(room, ClearOffset(room, keepClear, window, rather: []), keepClear, window);
            var moved = Moved(room, offset);
            var (words, onFaces) = (SpeechPlaces.Covered([moved], keepClear, ClearingMargin), SpeechPlaces.Covered([moved], faces,
                ClearingMargin));
            if (chosen is not { } held || words < held.Words || (words == held.Words && onFaces < held.Faces))
                chosen = (swell, room, offset, words, onFaces);
            if (words == 0 && onFaces == 0) break;
        }

        if (chosen is not { } best) return;
        prize.Swell = best.Swell;
        _Cleared.Add((prize, Moved(best.Room, best.Offset)));
        if (best.Offset == Vector2.Zero) return;
        prize.Node.MoveTo(prize.Node.Position + new Vector3(best.Offset, 0), ClearingSeconds).Eased(Ease.OutCubic);
    }

    /// <summary>
    /// A spot near where the prize was caught that covers no more of the words than <paramref name="offset"/> does, and less of
    /// the bathers' faces and of the drawn shapes of the rides, of what stands round them and on the land, of the visitors and of
    /// the signs, faces weighing most: the nearest that covers none, else the one that covers least; else that one. Each spot is
    /// judged as nudged in from the edges, where the prize will stand: nudged after it was chosen, a prize by the edge came back
    /// over the face that the spot had cleared.
    /// </summary>
    static Vector2 ClearOfTheRides(Rect room, Vector2 offset, IReadOnlyList<Rect> keepClear, Rect window)
    {
        List<Rect> faces = KeptFaces(), rides = [.. SpeechPlaces.RideShapes(), .. SpeechPlaces.Figures(), .. SpeechPlaces.SignShapes()];
        StandingProp.AddSeen(rides);

        // A visitor under the bubble as it was caught has eased out under it, and comes back as soon as its shell has burst.
        rides.AddRange(SpeechPlaces.VisitorsEvenHidden());
        float Covered(Rect moved) =>
            SpeechPlaces.Covered([moved], faces, ClearingMargin) * FaceOutweighsRide + SpeechPlaces.Covered([moved], rides, ClearingMargin);

        offset = Nudged(room, offset, window);
        var (onWords, least) = (SpeechPlaces.Covered([Moved(room, offset)], keepClear, ClearingMargin), Covered(Moved(room, offset)));
        if (least == 0) return offset;
        Vector2? best = null;
        foreach (var spot in Offsets(PrizeReach / PrizeRings, PrizeRings))
        {
            var tried = Nudged(room, spot, window);
            var moved = Moved(room, tried);
            if (!Inside(window, moved) || SpeechPlaces.Covered([moved], keepClear, ClearingMargin) > onWords) continue;
            var covered = Covered(moved);
            if (covered == 0) return tried;
            if (covered < least) (best, least) = (tried, covered);
        }

        // Round a spot clear of the words that stands among visitors and rides, a spot a little farther from where the prize was
        // caught may be clear of them all: the one nearest to it, where it is no farther than the reach beyond that spot.
        var wide = Nudged(room, ClearOffset(room, keepClear, window, rather: [.. faces, .. rides]), window);
        var widely = Moved(room, wide);
        if (wide.Length() <= offset.Length() + PrizeReach && Inside(window, widely)
            && SpeechPlaces.Covered([widely], keepClear, ClearingMargin) <= onWords && Covered(widely) < least) return wide;
        return best ?? offset;
    }

    /// <summary>
    /// The offset, and the least move more that brings the room so far inside the window's edges that no letter is on one.
    /// </summary>
    static Vector2 Nudged(Rect room, Vector2 offset, Rect window) =>
        offset + InFromTheEdges(Moved(room, offset), window.Grown(-PrizeEdgeRoom));

    /// <summary>
    /// Holds a drifting bubble that a lesson has lifted above the park, whose words it would otherwise cover as it passed, where
    /// it covers none of them, nor a bather's face.
    /// </summary>
    void HoldClear(FlyByRewardView bubble)
    {
        if (bubble.Node.ScreenBounds() is not { } seen) return;
        var window = new Rect(Vector2.Zero, Screen.Size);
        var inner = new Rect(new Vector2(LessonInset), Screen.Size - new Vector2(2 * LessonInset));
        bubble.HoldAside(ClearOffset(seen, SpeechPlaces.WordsAndControls(bubble.Node, window), inner, KeptFaces()), LessonHoldSeconds);
    }

    /// <summary>
    /// How far the room must move to cover none of the rectangles, nor what it had <paramref name="rather"/> leave clear: not at
    /// all if it is inside the window and covers none where it is; else to the nearest spot inside the window that covers none;
    /// else to the one inside it that covers least, where any of <paramref name="keepClear"/> weighs far more than the rest.
    /// </summary>
    static Vector2 ClearOffset(Rect room, IReadOnlyList<Rect> keepClear, Rect window, IReadOnlyList<Rect> rather)
    {
        float Covered(Rect moved) =>
            SpeechPlaces.Covered([moved], keepClear, ClearingMargin) * Outweighs + SpeechPlaces.Covered([moved], rather, ClearingMargin);

        if (Inside(window, room) && Covered(room) == 0) return Vector2.Zero;
        (Vector2 Offset, float Covered)? best = null;
        foreach (var offset in Offsets(RingStep * room.Width, Rings))
        {
            var moved = Moved(room, offset);
            if (!Inside(window, moved)) continue;
            var covered = Covered(moved);
            if (covered == 0) return offset;
            if (best is not { } held || covered < held.Covered) best = (offset, covered);
        }

        return best?.Offset ?? Vector2.Zero;
    }

    /// <summary>
    /// The spots that are tried, ring by ring outwards, <paramref name="step"/> apart, each ring from straight up round either way.
    /// </summary>
    static IEnumerable<Vector2> Offsets(float step, int rings)
    {
        for (var ring = 1; ring <= rings; ring++)
        {
            for (var direction = 0; direction < Directions; direction++)
            {
                // From straight up first, so that a prize rises clear when it can.
                var turn = (direction + 1) / 2 * (direction % 2 == 0 ? 1 : -1) * MathF.Tau / Directions;
                yield return ring * step * new Vector2(-MathF.Sin(turn), MathF.Cos(turn));
            }
        }
    }

    /// <summary>
    /// Where the prize and its amount are seen on the screen at their largest, before the prize leaves: grown about its middle
    /// by <paramref name="swell"/>, as a prize that flies off to where it is kept swells.
    /// </summary>
    static Rect? PrizeRoom(FlyByRewardView prize, float swell)
    {
        if (prize.Node.ScreenBounds() is not { } seen) return null;
        var amount = prize._QuantityText;
        var room = seen;
        if (prize.ShowsAmount)
        {
            // Its lines as they are drawn, outlines and all, which reach further than the room that the text takes.
            var (ink, toScreen) = (amount.InkRect, amount.Node.LocalToWorld);
            room = room.Union(Rect.Between(Vector2.Transform(ink.Min, toScreen), Vector2.Transform(ink.Max, toScreen)));
        }

        return Rect.Around(seen.Center + (room.Center - seen.Center) * swell, room.Size * swell);
    }

    static Rect Moved(Rect room, Vector2 offset) => room with { Min = room.Min + offset };

    /// <summary>The least move that brings the room inside the area, where it fits; on an axis where it does not, none.</summary>
    internal static Vector2 InFromTheEdges(Rect room, Rect area)
    {
        static float Along(float min, float max, float from, float to) =>
            max - min > to - from ? 0 : min < from ? from - min : max > to ? to - max : 0;

        return new Vector2(Along(room.Min.X, room.Max.X, area.Min.X, area.Max.X), Along(room.Min.Y, room.Max.Y, area.Min.Y, area.Max.Y));
    }

    static bool Inside(Rect window, Rect room) =>
        room.Min.X >= window.Min.X && room.Min.Y >= window.Min.Y && room.Max.X <= window.Max.X && room.Max.Y <= window.Max.Y;
}
