using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Triangles with a colour at each corner, for wide gradients such as sky and ground that no sprite should hold.</summary>
public sealed class Mesh(IReadOnlyList<(Vector2 Point, Color Color)> corners) : IDisposable
{
    internal SKVertices Vertices { get; } = SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. corners.Select(corner => new SKPoint(corner.Point.X, corner.Point.Y))],
        [.. corners.Select(corner => corner.Color.ToSkia())]);

    internal Rect Bounds { get; } = Rect.Between(
        corners.Aggregate(new Vector2(float.MaxValue), (min, corner) => Vector2.Min(min, corner.Point)),
        corners.Aggregate(new Vector2(float.MinValue), (max, corner) => Vector2.Max(max, corner.Point)));

    /// <summary>A ribbon through pairs of points, each pair one rung from edge to edge.</summary>
    public static IEnumerable<(Vector2 Point, Color Color)> Ribbon(IReadOnlyList<(Vector2 Point, Color Color)> rungs) =>
        Enumerable.Range(0, Math.Max(0, rungs.Count - 2)).SelectMany(first => new[] { rungs[first], rungs[first + 1], rungs[first + 2] });

    public void Dispose() => Vertices.Dispose();
}
