// A bubble that drifts across the park sets out at the height, of those it may take, whose way keeps it longest in sight and
// lies least over the visitors and the other bubbles on their way: it is hidden while it passes behind the rows' words, the
// bathers' faces and the rides' landmarks, and it lies over those who stand in a ride's queue, who stay where they are as it
// passes, and over the walkers, whom it may meet anywhere along the stretches that they walk to and fro, the busiest most. Of
// the heights as good, it takes the one nearest to the height drawn for it, so that the bubbles still cross the park at
// heights of every kind.
public sealed partial class FlyByView
{
    /// <summary>How many heights are tried between the lowest and the highest that a bubble may set out at.</summary>
    const int Heights = 16;

    /// <summary>How often along its way, in seconds, where a bubble will be is looked at.</summary>
    const float WayStep = 0.25f;

    /// <summary>
    /// How near a bubble's bounds, which reach a little past its look, come to what it passes behind as it goes behind, in
    /// screen points.
    /// </summary>
    const float GoesBehindWithin = 20;

    /// <summary>At how many places along his stretch one who walks is looked for.</summary>
    const int StretchPlaces = 8;

    /// <summary>
    /// What the whole bubble over one who stands in a queue weighs, over one who walks, and over another bubble on its way,
    /// against a moment that it is hidden: as much, since a bubble over a visitor, or hidden, is a bubble not clearly seen.
    /// Weighed far more, the way kept off the queues, which stand on the open lawns, and lay over the walkers or hid instead.
    /// </summary>
    const float OverAStander = 1, OverAWalker = 1, OverABubble = 1;

    /// <summary>What it weighs that a height is the whole span away from the one drawn: enough to choose between two as good.</summary>
    const float AwayFromDrawn = 1e-3f;

    void SetOutClear(FlyByRewardView bubble, FlybyDataList data, float speed)
    {
        if (bubble.Node.Parent is not { } layer || Camera.Main is not { } camera) return;
        using var once = ScreenPlaces.OneLookAtTheScreen();
        var toScreen = layer.LocalToWorld;
        var size = bubble.Node.Size * new Vector2(MathF.Abs(toScreen.M11), MathF.Abs(toScreen.M22));
        var window = new Rect(Vector2.Zero, Screen.Size);
        List<Rect> behind = [], standing = [], walking = [];
        layer.Get<PassesBehindWords>()?.AddPassedBehind(behind);
        foreach (var visitor in Scenes.FindAll<ParkGuest>())
        {
            if (!visitor.Node.IsActiveInScene) continue;
            if (visitor.Stretch is not var (from, to))
            {
                standing.Add(visitor.Body(camera.Node.Position));
                continue;
            }

            // Where he will be as the bubble passes is anywhere along his stretch, as likely at one place as at another.
            for (var place = 0; place < StretchPlaces; place++)
            {
                walking.Add(visitor.Body(camera.Node.Position, Vector3.Lerp(from, to, (place + 0.5f) / StretchPlaces)));
            }
        }

        List<FlyByRewardView> others = [];
        foreach (var other in _RewardViews)
        {
            if (other != bubble && other.IsAfloat && other.Type == FlyByRewardView.BubbleType.Normal) others.Add(other);
        }

        Rect SeenAt(Vector3 place) => Rect.Around(Vector3.Transform(place, toScreen).XY(), size);
        float Weighed(float height)
        {
            bubble.SetOutAt(height);
            var (weight, samples, area) = (0f, 0, size.X * size.Y);
            for (var seconds = 0f; seconds * speed <= layer.Size.X + 2 * bubble.Node.Size.X; seconds += WayStep)
            {
                var seen = SeenAt(bubble.DriftedTo(seconds));
                if (!window.Overlaps(seen)) continue;
                samples++;
                var near = seen.Grown(GoesBehindWithin);
                foreach (var rect in behind)
                {
                    if (!near.Overlaps(rect)) continue;
                    weight++;
                    break;
                }

                foreach (var visitor in standing) weight += OverAStander * Common(seen, visitor) / area;
                foreach (var visitor in walking) weight += OverAWalker / StretchPlaces * Common(seen, visitor) / area;
                foreach (var other in others)
                {
                    weight += OverABubble * Common(seen, SeenAt(other.DriftedTo(other.Drifted + seconds))) / area;
                }
            }

            return samples == 0 ? 0 : weight / samples;
        }

        var drawn = bubble.Node.LocalPosition.Y;
        var (lowest, highest) = (HeightAt(data, bubble.Node.Size.Y, 0), HeightAt(data, bubble.Node.Size.Y, 1));
        var (best, least) = (drawn, Weighed(drawn));
        for (var step = 0; step < Heights && least > 0; step++)
        {
            var height = Blend.Lerp(lowest, highest, step / (Heights - 1f));
            var weight = Weighed(height) + AwayFromDrawn * MathF.Abs(height - drawn) / MathF.Max(1, highest - lowest);
            if (weight < least) (best, least) = (height, weight);
        }

        bubble.SetOutAt(best);
    }

    static float Common(Rect a, Rect b)
    {
        if (!a.Overlaps(b)) return 0;
        var common = a.Intersection(b);
        return common.Width * common.Height;
    }
}
