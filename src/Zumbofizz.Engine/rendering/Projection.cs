using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>Maps one plane onto another, in perspective: the affine result is divided by <c>Depth · (x, y, 1)</c>.</summary>
readonly record struct Projection(Matrix3x2 Affine, Vector3 Depth)
{
    public Projection(Matrix3x2 affine) : this(affine, Vector3.UnitZ) { }

    public bool IsAffine => Depth == Vector3.UnitZ;

    /// <summary>The projection of a child plane that <paramref name="local"/> places in this one.</summary>
    public Projection Of(in Matrix3x2 local) => new(local * Affine, new Vector3(
        local.M11 * Depth.X + local.M12 * Depth.Y,
        local.M21 * Depth.X + local.M22 * Depth.Y,
        local.M31 * Depth.X + local.M32 * Depth.Y + Depth.Z));

    /// <summary>This projection followed by <paramref name="outer"/>.</summary>
    public Projection Then(in Matrix3x2 outer)
    {
        var affine = Affine * (outer with { Translation = Vector2.Zero });
        affine += new Matrix3x2(
            outer.M31 * Depth.X, outer.M32 * Depth.X,
            outer.M31 * Depth.Y, outer.M32 * Depth.Y,
            outer.M31 * Depth.Z, outer.M32 * Depth.Z);
        return new Projection(affine, Depth);
    }

    public float DepthAt(Vector2 point) => Vector3.Dot(Depth, new Vector3(point, 1));

    /// <summary>How much the plane is enlarged around a point, in the direction where it is most.</summary>
    public float ScaleAt(Vector2 point) =>
        MathF.Sqrt(MathF.Max(Affine.M11 * Affine.M11 + Affine.M12 * Affine.M12,
            IsAffine ? Affine.M21 * Affine.M21 + Affine.M22 * Affine.M22 : 0))
        / MathF.Max(DepthAt(point), float.Epsilon);

    public Vector2 Map(Vector2 point) => Products.Transform(point, Affine) / DepthAt(point);

    /// <summary>Whether <paramref name="target"/> is the image of a point of <paramref name="area"/> in front of the eye.</summary>
    public bool Covers(Rect area, Vector2 target)
    {
        var equations = new Matrix3x2(
            Affine.M11 - target.X * Depth.X, Affine.M12 - target.Y * Depth.X,
            Affine.M21 - target.X * Depth.Y, Affine.M22 - target.Y * Depth.Y,
            Affine.M31, Affine.M32);
        if (!Matrix3x2.Invert(equations, out var solved)) return false;
        var point = Products.Transform(target * Depth.Z, solved);
        return area.Contains(point) && DepthAt(point) > 0;
    }

    public SKMatrix ToSkia() => new(Affine.M11, Affine.M21, Affine.M31, Affine.M12, Affine.M22, Affine.M32, Depth.X, Depth.Y, Depth.Z);
}
