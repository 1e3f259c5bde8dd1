using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Triangles with a colour at each corner, for wide gradients such as sky and ground that no sprite should hold.</summary>
public sealed class Mesh(IReadOnlyList<(Vector2 Point, Color Color)> corners) : IDisposable
{
    /// <summary>
    /// Each corner that triangles share, with the same colour, is handed over once and named by its number in each of them.
    /// The software driver works through a drawing in batches of corners, and goes over every corner of the batch each time
    /// it passes on a few triangles: the ground's ribbons, whose triangles share two corners with the one before, then cost
    /// it a third as much. The triangles are the same, in the same order, so the picture is the same.
    /// </summary>
    internal SKVertices Vertices { get; } = Shared(corners);

    internal Rect Bounds { get; } = Rect.Between(
        corners.Aggregate(new Vector2(float.MaxValue), (min, corner) => Vector2.Min(min, corner.Point)),
        corners.Aggregate(new Vector2(float.MinValue), (max, corner) => Vector2.Max(max, corner.Point)));

    /// <summary>A ribbon through pairs of points, each pair one rung from edge to edge.</summary>
    public static IEnumerable<(Vector2 Point, Color Color)> Ribbon(IReadOnlyList<(Vector2 Point, Color Color)> rungs) =>
        Enumerable.Range(0, Math.Max(0, rungs.Count - 2)).SelectMany(first => new[] { rungs[first], rungs[first + 1], rungs[first + 2] });

    public void Dispose() => Vertices.Dispose();

    /// <summary>Corners are numbered in 16 bits; a mesh with more distinct corners is handed over corner by corner.</summary>
    static SKVertices Shared(IReadOnlyList<(Vector2 Point, Color Color)> corners)
    {
        var numbers = new Dictionary<(SKPoint Point, SKColor Color), int>();
        var (points, colors, order) = (new List<SKPoint>(), new List<SKColor>(), new ushort[corners.Count]);
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = (new SKPoint(corners[i].Point.X, corners[i].Point.Y), corners[i].Color.ToSkia());
            if (!numbers.TryGetValue(corner, out var number))
            {
                numbers[corner] = number = points.Count;
                points.Add(corner.Item1);
                colors.Add(corner.Item2);
            }

            if (number > ushort.MaxValue)
            {
                return SKVertices.CreateCopy(
                    SKVertexMode.Triangles,
                    [.. corners.Select(corner => new SKPoint(corner.Point.X, corner.Point.Y))],
                    [.. corners.Select(corner => corner.Color.ToSkia())]);
            }

            order[i] = (ushort)number;
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], null, [.. colors], order);
    }
}
