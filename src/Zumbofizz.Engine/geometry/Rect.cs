/*
 * Holds a rectangle as corner and size, from which the far corner, centre and bounds are worked
 * out on each call. Methods return new values and change nothing. Nothing checks the size's sign;
 * Between makes it non-negative, and Union builds on that.
 */
namespace Zumbofizz.Engine;

/// <summary>An upright rectangle from its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 corner, Vector2 opposite) => new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The common part; without area when there is none.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Clamped at zero, since a gap between the two would give a negative size.
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>The upright bounds of the transformed rectangle.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Sums the absolute reach of both transformed sides: 4 x 2 turned by 90 degrees gives (0,
        // 4) + (2, 0) = (2, 4).
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Products.Transform(Center, matrix), extent);
    }
}
