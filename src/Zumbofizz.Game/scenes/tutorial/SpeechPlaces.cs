/// <summary>
/// Where one of Bix's bubbles stands over the park so that it covers none of the park's words and controls: at its own place
/// if that is clear, else at the nearest clear height, else narrower and taller there, else the same a little smaller and slid
/// to one side, and when nothing is clear, where it covers least. Among clear places it keeps off the rides, which its lines
/// are about.
/// </summary>
public static partial class SpeechPlaces
{
    /// <summary>How far apart the heights are that are tried, on the bubble's layer.</summary>
    public const float HeightStep = 20;

    /// <summary>How finely a spot is moved up or down to clear a word it just touches, or to leave more of the rides in sight.</summary>
    const float SettleStep = 4;

    /// <summary>How much of the words a spot may cover, in square screen units, to be tried a little higher and lower.</summary>
    const float NearlyClear = 4000;

    /// <summary>The room left between the bubble and a word, in screen units.</summary>
    public const float Clearance = 8;

    /// <summary>What a step down in size weighs, against a unit of height away from the bubble's own place.</summary>
    const float ShrinkWeight = 4000;

    /// <summary>What a unit narrower weighs: less than a step down in size, so that the lettering keeps its size first.</summary>
    const float NarrowWeight = 1.5f;

    /// <summary>What a square screen unit of a ride under the bubble weighs, against a unit of height away.</summary>
    public const float RideWeight = 0.005f;

    /// <summary>
    /// What it weighs that the figure stands beside the box rather than over it: more than a step down in size, and well less
    /// than two, so that the lettering keeps its size before the figure its place even where the box beside its figure, being
    /// lower, lies over more of a ride.
    /// </summary>
    const float BesideWeight = 500;

    /// <summary>
    /// What a step down in the size of the figures beside the box weighs, against their own there: more than a step of the box's
    /// size, so that they stand smaller only where the box at every size that it may take leaves them no room at their own.
    /// </summary>
    const float FiguresShrinkWeight = 6000;

    static readonly float[] Scales = [1, 0.9f, 0.8f, 0.7f];

    /// <summary>
    /// A place of the bubble's middle on its layer, its size there, the width of its box on its own scale, whether the figure
    /// that stands out of it stands beside it, and the size of the figures beside it against their own there.
    /// </summary>
    public readonly record struct Spot(Vector2 Place, float Scale, float Width = 0, bool Beside = false, float Figures = 1);

    /// <summary>
    /// The widths of the box when its figure stands beside it on its left, the widest first, and the room that the figure takes
    /// there on the box's scale. The box keeps to the right, so that the two stand about the bubble's own middle. The figures
    /// may stand there smaller than their own size, by the sizes given, the largest first, while the box keeps its size.
    /// </summary>
    public sealed record Beside(IReadOnlyList<float> Widths, float Room, IReadOnlyList<float>? FigureSizes = null)
    {
        public IReadOnlyList<float> Sizes => FigureSizes ?? [1];
    }

    /// <param name="home">The bubble's own place.</param>
    /// <param name="seen">
    /// Where the bubble is seen on the screen at a spot: its box, and the figure that stands out of it. It moves with the spot.
    /// </param>
    /// <param name="keepClear">The words and controls that it must leave in sight.</param>
    /// <param name="window">
    /// The screen, which the bubble stays inside: its box by <paramref name="edgeRoom"/> in from the edges, what stands out of it
    /// only inside.
    /// </param>
    /// <param name="width">The bubble's width on its layer, by which a smaller bubble slides to a side.</param>
    /// <param name="height">The span of heights on its layer that it may try, from its own place.</param>
    /// <param name="narrower">The narrower widths that the box may take, its words wrapped to more lines.</param>
    /// <param name="rides">Where the rides are seen, which it leaves in sight where it can.</param>
    /// <param name="beside">The boxes that it may take with the figure beside it, where none with the figure over it is clear.</param>
    /// <param name="settle">
    /// How far up or down the chosen spot may be moved, to where it covers least of the rides and no more of the words: less than a
    /// step of heights by default, further for a strip, which lies across a whole band of the park.
    /// </param>
    /// <param name="spared">
    /// What it leaves in sight where it can, weighing it well more than the rides, such as the bathers' faces and the signs of the
    /// sites still to open; only where that costs its words none of their size, since it is looked at only among the sizes that
    /// the words and the rides leave it.
    /// </param>
    /// <param name="smallest">
    /// The least size that it may take, even where it covers words at every size it may: as a bubble whose words must read at
    /// the size of a window's body text.
    /// </param>
    /// <param name="rideWeight">What a square screen unit of a ride under it weighs, against a unit of height away.</param>
    /// <param name="sway">
    /// How far to either side it may step, in steps as long as those of heights and weighed as they are: so that a small bubble
    /// may stand a little left or right of what it would cover, rather than only above or below it.
    /// </param>
    /// <param name="sparedSmallest">
    /// The least size to which it may shrink to leave <paramref name="spared"/> in sight, below the size that the words and the
    /// rides leave it, each step weighed as a step of size is: none keeps that size.
    /// </param>
    public static Spot Choose(
        Vector2 home, Func<Spot, Rect[]> seen, IReadOnlyList<Rect> keepClear, Rect window, float width, float height,
        IReadOnlyList<float>? narrower = null, IReadOnlyList<Rect>? rides = null, Beside? beside = null, float settle = HeightStep,
        IReadOnlyList<Rect>? spared = null, float smallest = 0, float rideWeight = RideWeight, float sway = 0, float edgeRoom = 0,
        float? sparedSmallest = null)
    {
        var under = new Under(rides ?? [], [], rideWeight);
        var room = new Room(window, edgeRoom);
        var spot = Choose(home, seen, keepClear, room, width, height, narrower, under, beside, settle, smallest, sway);
        // Weighed with the rest, a face could cost a speech a step of size, so it is sought again with them, no smaller than
        // the bubble may shrink to spare them.
        if (spared is null || Covered(seen(spot), spared) == 0) return spot;
        var least = MathF.Max(smallest, MathF.Min(spot.Scale, sparedSmallest ?? spot.Scale));
        return Choose(home, seen, keepClear, room, width, height, narrower, under with { Spared = spared }, beside, settle, least, sway);
    }

    static Spot Choose(
        Vector2 home, Func<Spot, Rect[]> seen, IReadOnlyList<Rect> keepClear, Room window, float width, float height,
        IReadOnlyList<float>? narrower, Under under, Beside? beside, float settle, float smallest, float sway)
    {
        (Spot Spot, float Covered, float Preference)? best = null;
        var (near, nearUnder) = (new List<Rect>(keepClear.Count), new List<Rect>());
        var spots = new Heights(home, width, height, narrower ?? [], beside, smallest, sway);
        // A spot weighs at least its distance and its size. They are tried from the lightest, so once a clear spot weighs no
        // more than the next, none after it can better it.
        while (spots.Next(out var spot, out var least) is { } run)
        {
            if (best is { Covered: 0 } clear && least >= clear.Preference) break;

            // How far a bubble reaches out of the window grows on, once it grows, as it goes further up or down: the rest of its
            // run is passed by then, and its whole column once it reaches out across.
            var shown = seen(spot);
            var (across, over) = Outside(window, shown);
            if (across > 1 || (over > 1 && run.Over is { } before && over > before)) spots.Stop(run, wholeColumn: across > 1);
            run.Over = over;
            if (MathF.Max(across, over) > 1) continue;

            // Only what lies within the bounds of the bubble's parts can be covered, so the rest is left out of the sums.
            Near(keepClear, Bounds(shown, Clearance), near);
            var covered = Covered(shown, near, Clearance, best?.Covered ?? float.PositiveInfinity);
            if (best is { } worse && covered > worse.Covered) continue;
            // A spot that touches a word by a sliver may clear it a little higher or lower, weighing its nudge more.
            if (covered > 0 && covered <= NearlyClear && Cleared(spot, seen, keepClear, window) is { } cleared)
            {
                (least, spot, shown, covered) = (least + MathF.Abs(cleared.Place.Y - spot.Place.Y), cleared, seen(cleared), 0);
            }

            var preference = least + under.Weight(shown, nearUnder);
            if (best is not { } held || covered < held.Covered || (covered == held.Covered && preference < held.Preference))
            {
                best = (spot, covered, preference);
            }
        }

        return best is { } found ? Settled(found.Spot, found.Covered, seen, keepClear, window, under, settle) : new Spot(home, 1, width);
    }

    /// <summary>
    /// The nearest spot to one that covers a word by a sliver, up or down by less than half a step of heights, that covers
    /// none; none if there is none.
    /// </summary>
    static Spot? Cleared(Spot spot, Func<Spot, Rect[]> seen, IReadOnlyList<Rect> keepClear, Room window)
    {
        for (var nudge = SettleStep; nudge < HeightStep / 2; nudge += SettleStep)
        {
            foreach (var way in (int[])[1, -1])
            {
                var tried = spot with { Place = spot.Place + new Vector2(0, way * nudge) };
                var shown = seen(tried);
                var (across, over) = Outside(window, shown);
                if (MathF.Max(across, over) <= 1 && Covered(shown, keepClear, Clearance, 0) == 0) return tried;
            }
        }

        return null;
    }

    /// <summary>
    /// The spot moved up or down by less than <paramref name="reach"/>, to where what lies under it weighs least and it covers no
    /// more of the words: so that a bubble in a band too low for it stands flush against the words above or below it, over as
    /// little of a ride or a face as it can.
    /// </summary>
    static Spot Settled(
        Spot spot, float covered, Func<Spot, Rect[]> seen, IReadOnlyList<Rect> keepClear, Room window, Under under, float reach)
    {
        if (!under.Any) return spot;
        var near = new List<Rect>();
        var (best, least) = (spot, under.Weight(seen(spot), near));
        for (var nudge = -reach + SettleStep; nudge < reach && least > 0; nudge += SettleStep)
        {
            var tried = spot with { Place = spot.Place + new Vector2(0, nudge) };
            var shown = seen(tried);
            var (across, over) = Outside(window, shown);
            if (nudge == 0 || MathF.Max(across, over) > 1 || Covered(shown, keepClear, Clearance, covered) > covered) continue;
            var weight = under.Weight(shown, near);
            if (weight < least) (best, least) = (tried, weight);
        }

        return best;
    }

    /// <summary>
    /// Where the words and controls of every screen but the one under <paramref name="own"/> are seen in the window, but for the
    /// figures that rise and vanish, the notices that make way for Bix, and the controls that are as large as a panel.
    /// </summary>
    public static List<Rect> WordsAndControls(Node own, Rect window)
    {
        var clear = own.ScreenTextBoundsAround(
            window, label => label.Node.GetInParents<EarnedCurrency>() is null && label.Node.GetInParents<MakesWayForBix>() is null);
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (!button.Node.IsActiveInScene || button.Node.IsUnder(own) || button.Node.ScreenBounds() is not { } seen) continue;
            if (seen.Width < window.Width / 2 && seen.Height < window.Height / 4 && window.Overlaps(seen)) clear.Add(seen);
        }

        return clear;
    }

    /// <summary>Where the bubble that Bix speaks from is seen, and his figure if it stands out of it.</summary>
    public static IEnumerable<Rect> BixsLine()
    {
        if (DialogueBox.Existing is not { } box || !box.IsActive()) yield break;
        foreach (var layout in box._Dialogues.Where(layout => layout.Container.IsActiveInScene))
        {
            foreach (var part in (Node?[])[layout.Container, layout.Container.Child("Speaker")])
            {
                if (part?.ScreenBounds() is { } seen) yield return seen;
            }
        }
    }

    /// <summary>
    /// How much of the rectangles the bubble's parts cover, in square screen units, with a margin about each part; counted only
    /// until it is more than <paramref name="enough"/>.
    /// </summary>
    public static float Covered(Rect[] shown, IReadOnlyList<Rect> keepClear, float margin = 0, float enough = float.PositiveInfinity)
    {
        var covered = 0f;
        foreach (var part in shown)
        {
            var grown = part.Grown(margin);
            foreach (var rect in keepClear)
            {
                if (!grown.Overlaps(rect)) continue;
                var common = grown.Intersection(rect);
                covered += common.Width * common.Height;
                if (covered > enough) return covered;
            }
        }

        return covered;
    }

    /// <summary>
    /// The bounds of the bubble's parts, each grown by a margin, and by a unit more so that no rounding of the union leaves out a
    /// rectangle that a part overlaps.
    /// </summary>
    static Rect Bounds(Rect[] shown, float margin)
    {
        if (shown.Length == 0) return default;
        var bounds = shown[0];
        for (var i = 1; i < shown.Length; i++) bounds = bounds.Union(shown[i]);
        return bounds.Grown(margin + 1);
    }

    /// <summary>Fills <paramref name="near"/> with the rectangles that overlap the bounds, in their own order.</summary>
    static void Near(IReadOnlyList<Rect> rects, Rect bounds, List<Rect> near)
    {
        near.Clear();
        for (var i = 0; i < rects.Count; i++)
        {
            if (bounds.Overlaps(rects[i])) near.Add(rects[i]);
        }
    }

    /// <summary>Where the rides of the park are seen.</summary>
    public static List<Rect> Rides() =>
        [.. ScreenPlaces.ScreenBoundsOfEach(Scenes.FindAll<GeneratorView>().Select(view => view.ModelContainer).ToHashSet()).Values];

    /// <summary>The size of the cells on the screen by which the rides' drawn shapes are told, in screen units.</summary>
    const float RideCell = 16;

    /// <summary>
    /// Where the rides of the park are drawn, by the shapes of their pieces rather than their bounds, so that a bubble may stand
    /// in the lawn between a ride's parts.
    /// </summary>
    public static List<Rect> RideShapes() =>
        ScreenPlaces.ScreenSolidOutline(Scenes.FindAll<GeneratorView>().Select(view => view.ModelContainer).ToHashSet(), RideCell);

    /// <summary>Where the rides of the park and the scenery round each, such as its sunflowers or barrow, are drawn.</summary>
    public static List<Rect> RideAndSceneryShapes()
    {
        HashSet<Node> drawn = [];
        foreach (var view in Scenes.FindAll<GeneratorView>())
        {
            drawn.Add(view.ModelContainer);
            foreach (var piece in view._Scenery) if (piece is { IsActiveInScene: true }) drawn.Add(piece);
        }

        return ScreenPlaces.ScreenSolidOutline(drawn, RideCell);
    }

    /// <summary>Where a ride is drawn, by its pieces' shapes.</summary>
    public static List<Rect> RideShapesOf(Node model) => ScreenPlaces.ScreenSolidOutline([model], RideCell);

    /// <summary>Where the ride whose bounds hold a point of the screen is drawn, by its pieces' shapes; none where none does.</summary>
    public static List<Rect> RideShapesAt(Vector2 point) => ScreenPlaces.ScreenSolidOutline(
        Scenes.FindAll<GeneratorView>().Where(view => view.ModelContainer.ScreenBounds()?.Contains(point) == true)
            .Select(view => view.ModelContainer).ToHashSet(), RideCell);

    /// <summary>
    /// Where what stands round the rides, such as a bird bath or a milk can, and the park's visitors are drawn, by their pieces'
    /// shapes: what a notice over the park had better leave in sight as it does the rides.
    /// </summary>
    public static List<Rect> Figures()
    {
        var figures = VisitorNodes();
        foreach (var view in Scenes.FindAll<GeneratorView>())
        {
            foreach (var piece in view._Scenery) if (piece is { IsActiveInScene: true }) figures.Add(piece);
        }

        return ScreenPlaces.ScreenSolidOutline(figures, RideCell);
    }

    /// <summary>
    /// Where the park's visitors stand, each by all that is drawn of him, also while he is eased out under what lies over him,
    /// such as a bubble, to come back as soon as it has gone.
    /// </summary>
    public static List<Rect> VisitorsEvenHidden()
    {
        List<Rect> visitors = [];
        if (Camera.Main is not { } camera) return visitors;
        foreach (var visitor in Scenes.FindAll<ParkGuest>())
        {
            if (visitor.Node.IsActiveInScene) visitors.Add(visitor.SeenFrom(camera.Node.Position));
        }

        return visitors;
    }

    /// <summary>Where the park's visitors are drawn, by their pieces' shapes.</summary>
    public static List<Rect> Visitors() => ScreenPlaces.ScreenSolidOutline(VisitorNodes(), RideCell);

    static HashSet<Node> VisitorNodes()
    {
        HashSet<Node> visitors = [];
        foreach (var visitor in Scenes.FindAll<ParkGuest>()) if (visitor.Node.IsActiveInScene) visitors.Add(visitor.Node);
        return visitors;
    }

    /// <summary>Where the signs of the sites still to open are drawn, with their legs and bunting, by their pieces' shapes.</summary>
    public static List<Rect> SignShapes() =>
        ScreenPlaces.ScreenSolidOutline(Scenes.FindAll<OpeningSoonView>().Select(sign => sign.Node).ToHashSet(), RideCell);

    /// <summary>The window, and how far in from its edges the bubble's box keeps.</summary>
    readonly record struct Room(Rect Window, float EdgeRoom);

    /// <summary>How far the bubble's parts reach out of the window, or its box out of the room it keeps, across and up or down.</summary>
    static (float Across, float Over) Outside(Room room, Rect[] shown)
    {
        var (across, over) = (float.NegativeInfinity, float.NegativeInfinity);
        for (var i = 0; i < shown.Length; i++)
        {
            var (part, window) = (shown[i], i == 0 ? room.Window.Grown(-room.EdgeRoom) : room.Window);
            across = MathF.Max(across, MathF.Max(window.Min.X - part.Min.X, part.Max.X - window.Max.X));
            over = MathF.Max(over, MathF.Max(window.Min.Y - part.Min.Y, part.Max.Y - window.Max.Y));
        }

        return (across, over);
    }
}
