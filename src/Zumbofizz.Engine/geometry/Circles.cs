namespace Zumbofizz.Engine;

public static class Circles
{
    // Each narrowing keeps two thirds of the span; this many leave well under a unit of a ride's size.
    const int Narrowings = 24;

    /// <summary>The least circle round every corner of the rectangles, or none round an empty list.</summary>
    public static (Vector2 Centre, float Radius) Round(IReadOnlyList<Rect> rects)
    {
        if (rects.Count == 0) return (Vector2.Zero, 0);
        var corners = new Vector2[rects.Count * 4];
        for (var i = 0; i < rects.Count; i++)
        {
            var (min, max) = (rects[i].Min, rects[i].Max);
            (corners[4 * i], corners[4 * i + 1], corners[4 * i + 2], corners[4 * i + 3]) = (min, max, new(min.X, max.Y), new(max.X, min.Y));
        }

        // The farthest corner is always one of the hull's, and the hull has few.
        corners = Hull(corners);

        // The farthest corner's distance is convex in the centre, so each axis in turn can be narrowed by thirds.
        var bounds = rects.Aggregate((all, rect) => all.Union(rect));
        var x = Narrowed(bounds.Min.X, bounds.Max.X, x => Farthest(x, out _));
        Farthest(x, out var y);
        var centre = new Vector2(x, y);
        return (centre, MathF.Sqrt(Reach(centre)));

        float Farthest(float x, out float bestY)
        {
            bestY = Narrowed(bounds.Min.Y, bounds.Max.Y, y => Reach(new Vector2(x, y)));
            return Reach(new Vector2(x, bestY));
        }

        float Reach(Vector2 centre)
        {
            var farthest = 0f;
            foreach (var corner in corners) farthest = MathF.Max(farthest, Vector2.DistanceSquared(corner, centre));
            return farthest;
        }
    }

    /// <summary>The corners of the least convex shape round the points, going round it.</summary>
    static Vector2[] Hull(Vector2[] points)
    {
        Array.Sort(points, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new Vector2[2 * points.Length];
        var count = 0;

        // The lower chain from left to right, then the upper one back, each keeping only the points where it turns left.
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var i = 0; i < points.Length; i++)
            {
                var point = points[pass == 0 ? i : points.Length - 1 - i];
                while (count >= start + 2 && Turn(hull[count - 2], hull[count - 1], point) <= 0) count--;
                hull[count++] = point;
            }

            count--;
        }

        return hull[..Math.Max(count, 1)];
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static float Narrowed(float low, float high, Func<float, float> cost)
    {
        for (var step = 0; step < Narrowings; step++)
        {
            var (a, b) = (low + (high - low) / 3, high - (high - low) / 3);
            if (cost(a) < cost(b)) high = b;
            else low = a;
        }

        return (low + high) / 2;
    }
}
