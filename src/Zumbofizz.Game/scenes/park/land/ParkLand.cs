/*
 * Builds the landscape as one node tree: flat meshes for the ground, surf and path, with the props
 * beside them. Shapes start as lines in screen points, from Edge across the land and PathLine up
 * it, and GroundMesh turns them into triangles in the world. Both get their points from Steps, so
 * lines made with the same ends and step have equally many, as filling between two requires.
 */
using static ParkLayout;

/// <summary>Everything of the park that is only landscape: the ground from garden to sea, the path, the props and the clouds.</summary>
public static partial class ParkLand
{
    /// <summary>The land reaches this far to either side, well beyond what any zoom or shake shows.</summary>
    const float HalfWidth = 720;

    const float PathWidth = 150;
    const float PierEndStation = 9.02f;
    const float CurveStep = 24;

    /// <summary>For wide fills with hidden or faint edges. A software GPU paints slivers far slower than broad triangles.</summary>
    const float FillStep = 160, StripeStep = 80;

    static readonly Color Sheen = Color.White.WithAlpha(0.13f), Seam = Palette.Ink.WithAlpha(0.07f);

    /// <summary>The ground and what stands on it. Nothing here catches the pointer.</summary>
    public static Node Land()
    {
        // The quarter turn lays the mesh's y along the world's Z. The order of these calls is the
        // painting order: the path comes last, so that the pier covers the foam.
        var ground = new Node("Ground") { LocalRotation = Angles.FromEuler(90, 0, 0) }
            .With(new Canvas { Mode = CanvasMode.Flat, SortOrder = GroundOrder })
            .Holding(Region.All.Select(Ground))
            .Holding(Surf(inset: 0, seconds: 4.4f), Surf(inset: 70, seconds: 5.6f))
            .Holding(PathShadow())
            .Holding(Region.All.Select(Path));
        return new Node("Land").Holding(ground).Holding(Region.All.Select(Props));
    }

    static Node Ground(Region region)
    {
        var mesh = new GroundMesh();
        // With points 160 apart the fill strays up to about 4 points from the true wave, 20 * (1 -
        // cos(pi * 160 / 760)); the kerb stroked along the same edge hides that.
        mesh.Between(Edge(region.Bottom, FillStep), region.Ground.Near, Edge(region.Top, FillStep), region.Ground.Far);

        if (region == Region.Garden) Mow(mesh, region);
        if (region == Region.Patio) Tile(mesh, region, new Vector2(150, 78), staggered: true);
        if (region == Region.Poolside) Tile(mesh, region, new Vector2(116, 66), staggered: false);

        // The shade reaches from 27 points below the edge to 3 above it, and the kerb's top covers
        // 13 to either side, so about 14 points of shade show below.
        mesh.Stroke(Edge(region.Bottom - 12), 30, region.Border.Shade);
        mesh.Stroke(Edge(region.Bottom), 26, region.Border.Top);
        return mesh.ToNode(region.Name);
    }

    /// <summary>A gently waving line across the land.</summary>
    static Vector2[] Edge(float y, float step = CurveStep, float swell = 20, float wavelength = 760) =>
        [.. Steps(-HalfWidth, HalfWidth, step).Select(x => new Vector2(x, y + swell * MathF.Sin(x / wavelength * MathF.Tau)))];

    /// <summary>
    /// Rounds the number of gaps up and spreads them evenly, so both ends are exact and no gap
    /// exceeds the step: 1440 points at a step of 75 give 20 gaps of 72, hence 21 points. The end
    /// must lie beyond the start.
    /// </summary>
    static IEnumerable<float> Steps(float from, float to, float step = CurveStep)
    {
        var count = (int)MathF.Ceiling((to - from) / step);
        return Enumerable.Range(0, count + 1).Select(i => Blend.Lerp(from, to, (float)i / count));
    }

    static void Mow(GroundMesh mesh, Region lawn)
    {
        const float Stripe = 110;
        for (var y = lawn.Top - Stripe; y > lawn.Bottom; y -= 2 * Stripe)
        {
            mesh.Stroke(Edge(y, StripeStep), Stripe * 1.3f, Sheen.WithAlpha(0.08f));
        }
    }

    /// <summary>
    /// Edges are cut into half tiles, so a tile takes three points and shares its last with the
    /// next. Staggered odd rows begin one point in: 21 points hold ten tiles in an even row, nine
    /// in an odd one.
    /// </summary>
    static void Tile(GroundMesh mesh, Region region, Vector2 tile, bool staggered)
    {
        const int Span = 2;
        // The seed is fixed for a region, so the same tiles come out light on each build.
        var wear = new Random(region.Name.Length);
        var rows = Steps(region.Bottom, region.Top, tile.Y).ToArray();
        for (var row = 0; row + 1 < rows.Length; row++)
        {
            var (near, far) = (Edge(rows[row], tile.X / Span), Edge(rows[row + 1], tile.X / Span));
            mesh.Stroke(near, 5, Seam);
            for (int first = staggered ? row % 2 * Span / 2 : 0, column = 0; first + Span < near.Length; first += Span, column++)
            {
                var isLight = staggered ? wear.Next(3) == 0 : (row + column) % 2 == 0;
                if (isLight) mesh.Between(near[first..(first + Span + 1)], Sheen, far[first..(first + Span + 1)], Sheen);
                mesh.Stroke([near[first], far[first]], 4, Seam);
            }
        }
    }

    /// <summary>A line of foam that runs up the shore and back.</summary>
    static Node Surf(float inset, float seconds)
    {
        const float Reach = 26;
        var mesh = new GroundMesh();
        var y = Region.Sea.Bottom + inset;
        // Both lines share one step, so Zip pairs points of equal x; the ripple's own x is
        // dropped, or it would be added twice.
        var front = Edge(y).Zip(Edge(0, swell: 7, wavelength: 150 + inset), (shore, ripple) => shore + ripple with { X = 0 }).ToArray();
        mesh.Between(front, Color.White.WithAlpha(0.5f), Edge(y + 70), Color.White.WithAlpha(0));
        mesh.Stroke(front, 16, Color.White);
        return mesh.ToNode("Surf").Bobbing(Reach * ScaleAt(Region.Sea.FirstStation), seconds);
    }

    static Vector2[] PathLine(float from, float to) =>
        [.. Steps(from, MathF.Min(to, PierEndStation * PointsPerStation)).Select(y => new Vector2(PathX(y / PointsPerStation), y))];

    static Node PathShadow()
    {
        var mesh = new GroundMesh();
        var line = PathLine(Region.Garden.Bottom, Region.Sea.Top);
        // One stroke for the whole length: translucent strokes for each stretch would darken where
        // they overlap.
        mesh.Stroke([.. line.Select(point => point + new Vector2(6, -8))], PathWidth + 24, Palette.Ink.WithAlpha(0.1f));
        return mesh.ToNode("Path shadow");
    }

    static Node Path(Region region)
    {
        // Each stretch begins a little early, on top of the one before, so that no gap shows at the kerb.
        const float Overlap = 4;
        var line = PathLine(region.Bottom - Overlap, region.Top);
        var mesh = new GroundMesh();
        mesh.Stroke(line, PathWidth + 20, region.Path.Edge);
        mesh.Stroke(line, PathWidth, region.Path.Fill);
        // The sea takes its path colours from the beach, so the pier is planked too.
        if (region.Path == Region.Beach.Path) Plank(mesh, line, region.Path.Edge);
        return mesh.ToNode($"{region.Name} path");
    }

    /// <summary>
    /// Gaps fall only on points of the line, at the first one 22 or more from the last gap: points
    /// 24 apart each get one, points 20 apart every second. The far end gets a wider, opaque one at
    /// any distance.
    /// </summary>
    static void Plank(GroundMesh mesh, Vector2[] line, Color gap)
    {
        const float PlankWidth = 22;
        var (left, right) = (GroundMesh.Beside(line, PathWidth / 2), GroundMesh.Beside(line, -PathWidth / 2));
        var lastGap = line[0];
        for (var i = 1; i < line.Length; i++)
        {
            var isEnd = i == line.Length - 1;
            if (!isEnd && Vector2.Distance(lastGap, line[i]) < PlankWidth) continue;
            mesh.Stroke([left[i], right[i]], isEnd ? 10 : 4, isEnd ? gap : gap.WithAlpha(0.55f));
            lastGap = line[i];
        }
    }
}
