namespace Zumbofizz.Engine;

/// <summary>
/// A perspective view along its node's forward axis. Viewport points run from 0 to 1 and screen points over the
/// <see cref="Screen"/>, both from the bottom left; their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const int AllLayers = -1;

    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Running.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = float.PositiveInfinity;

    /// <summary>One bit for each <see cref="Node.Layer"/> that the camera sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Cameras draw in ascending order, later ones on top.</summary>
    public int Order { get; init; }

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTarget? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>The size, in screen points, of one world unit at a distance of one.</summary>
    public float FocalLength => PixelSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    internal static List<Camera> Running => World.Current.Local<List<Camera>>();

    internal Matrix4x4 WorldToView =>
        Products.Multiply(Matrix4x4.CreateTranslation(-Node.Position), Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation)));

    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        const float LeastDepth = 1e-6f;
        var seen = Products.Transform(worldPoint - Node.Position, Quaternion.Inverse(Node.Rotation));
        var depth = MathF.Abs(seen.Z) < LeastDepth ? LeastDepth : seen.Z;
        return new Vector3(PixelSize / 2 + seen.XY() * (FocalLength / depth), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var seen = new Vector3((screenPoint.XY() - PixelSize / 2) * (screenPoint.Z / FocalLength), screenPoint.Z);
        return Node.Position + Products.Transform(seen, Node.Rotation);
    }

    public Vector3 WorldToViewport(Vector3 worldPoint) => WorldToScreen(worldPoint) / new Vector3(PixelSize, 1);

    public Vector3 ViewportToWorld(Vector3 viewportPoint) => ScreenToWorld(viewportPoint * new Vector3(PixelSize, 1));

    protected override void OnEnabled() => Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => Running.Remove(this);
}
