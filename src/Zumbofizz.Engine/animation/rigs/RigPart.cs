namespace Zumbofizz.Engine;

/// <summary>A bone with a slot for one piece. Its points are y up, unlike the file's; poses stay in the file's terms.</summary>
sealed record RigPart(string Name, int Parent, string Piece, Vector2 Pivot, Vector2 Shift, Vector2 Scale, float Rotation, Color Color)
{
    public const int Channels = (int)RigChannel.Piece + 1;
    public const int OwnPiece = -1, NoParent = -1;

    public bool Hidden { get; init; }

    public bool Additive { get; init; }

    public string? TintProperty { get; init; }

    public string? DimProperty { get; init; }

    /// <summary>A flying bit, such as a star of a burst, that fades where it would lie over a place that the rig keeps clear.</summary>
    public bool Clears { get; init; }

    /// <summary>A face, or a small figure's whole body, with all that hangs on it: what passes over the rig keeps off it.</summary>
    public bool Face { get; init; }

    /// <summary>
    /// The part of the piece, in the rig's points, that tells at a glance what is drawn, such as a pump's head or a shower's rose:
    /// what rises past the rig keeps off it as it does off a face.
    /// </summary>
    public Rect? Landmark { get; init; }

    public float[] RestPose => [0, 0, 0, 1, 1, 1, Color.A, Color.R, Color.G, Color.B, OwnPiece];

    /// <summary>A pattern is a whole name, or the beginning of one with a star after it.</summary>
    public static bool Matches(string name, string pattern) =>
        pattern.EndsWith('*') ? name.AsSpan().StartsWith(pattern.AsSpan(0, pattern.Length - 1)) : name == pattern;

    /// <summary>The movement away from the drawing, relative to the parent's.</summary>
    public Matrix3x2 Movement(ReadOnlySpan<float> pose)
    {
        var scale = Scale * pose[(int)RigChannel.Scale] * new Vector2(pose[(int)RigChannel.ScaleX], pose[(int)RigChannel.ScaleY]);
        var degrees = Rotation + pose[(int)RigChannel.Rotation];
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(-degrees));
        var movement = new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, 0, 0);
        var offset = new Vector2(pose[(int)RigChannel.X], -pose[(int)RigChannel.Y]);
        movement.Translation = Pivot + offset - Vector2.TransformNormal(Pivot, movement);
        return movement;
    }
}
