namespace Zumbofizz.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Anticlockwise in the picture plane.</summary>
    public static Vector3 Turned(this Vector3 vector, float degrees) => Products.Transform(vector, Angles.FromEuler(0, 0, degrees));

    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);
}
