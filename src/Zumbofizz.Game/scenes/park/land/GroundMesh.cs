/// <summary>
/// Collects coloured ground as triangles. A place is (x, y) in screen points, with y counted up the park from the first attraction;
/// the mesh itself lies in the world.
/// </summary>
sealed class GroundMesh
{
    readonly List<(Vector2 Point, Color Color)> _corners = [];

    /// <summary>Fills between two edges with the same number of points.</summary>
    public void Between(IReadOnlyList<Vector2> edge, Color color, IReadOnlyList<Vector2> otherEdge, Color otherColor) =>
        _corners.AddRange(Mesh.Ribbon(
            [.. edge.Zip(otherEdge).SelectMany(rung => new[] { (InWorld(rung.First), color), (InWorld(rung.Second), otherColor) })]));

    /// <summary>A line of one colour along a curve. Its edges fade over a point or two, since triangles have no smooth edges.</summary>
    public void Stroke(IReadOnlyList<Vector2> curve, float width, Color color)
    {
        const float Feather = 1.2f;
        var (outer, inner, clear) = (width / 2 + Feather, width / 2 - Feather, color.WithAlpha(0));
        Between(Beside(curve, -outer), clear, Beside(curve, -inner), color);
        Between(Beside(curve, -inner), color, Beside(curve, inner), color);
        Between(Beside(curve, inner), color, Beside(curve, outer), clear);
    }

    /// <summary>The curve moved to its left. The ground is seen aslant, so the move is shorter up the screen than across.</summary>
    public static Vector2[] Beside(IReadOnlyList<Vector2> curve, float distance)
    {
        var foreshortening = new Vector2(1, 0.72f);
        return [.. curve.Select((point, i) =>
        {
            var along = Vector2.Normalize((curve[Math.Min(i + 1, curve.Count - 1)] - curve[Math.Max(i - 1, 0)]) / foreshortening);
            return point + new Vector2(-along.Y, along.X) * foreshortening * distance;
        })];
    }

    /// <summary>In many small meshes, since the shapes were added from near to far and those out of view can then be skipped.</summary>
    public Node ToNode(string name)
    {
        const int CornersInAPiece = 3 * 400;
        var node = new Node(name);
        foreach (var piece in _corners.Chunk(CornersInAPiece)) node.Attach(new MeshImage(new Mesh(piece)));
        return node;
    }

    static Vector2 InWorld(Vector2 place)
    {
        var point = ParkLayout.PointAt(place.Y / ParkLayout.PointsPerStation, place.X);
        return new Vector2(point.X, point.Z);
    }
}
