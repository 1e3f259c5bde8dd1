namespace Zumbofizz.Engine;

public static partial class Tweens
{
    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Vector(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Vector(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Number(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Number(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

    /// <summary>To an offset from the node's anchors.</summary>
    public static Tween SlideTo(this Node node, Vector2 anchoredPosition, float seconds) =>
        Vector(node, () => node.AnchoredPosition.WithZ(), value => node.AnchoredPosition = value.XY(), anchoredPosition.WithZ(), seconds);

    /// <summary>Along a smooth curve from where the node is through points in its parent, at an even pace before easing.</summary>
    public static Tween MoveLocalAlong(
        this Node node, IReadOnlyList<Vector3> points, float seconds, int resolution = SmoothPath.UsualResolution) =>
        Path(node, () => node.LocalPosition, value => node.LocalPosition = value, [.. points], seconds, resolution);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Vector(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    /// <summary>To a scale asked for at each step, so that it may be settled after the tween is made.</summary>
    public static Tween ScaleTo(this Node node, Func<float> scale, float seconds) => new ValueTween<Vector3>(
        node, seconds, () => node.LocalScale, (from, progress) => node.LocalScale = Vector3.Lerp(from, new Vector3(scale()), progress));

    /// <summary>Swells by a share of <paramref name="restScale"/> and settles back on it, however often it is called meanwhile.</summary>
    public static Tween Bump(this Node node, float share = 0.15f, float seconds = 0.25f, float restScale = 1) =>
        Number(node, () => 0, angle => node.LocalScale = new Vector3(restScale * (1 + share * float.SinPi(angle))), 1, seconds);

    /// <summary>To local Euler angles, the short way round.</summary>
    public static Tween RotateTo(this Node node, Vector3 degrees, float seconds) => new ValueTween<Quaternion>(
        node, seconds, () => node.LocalRotation,
        (from, progress) => node.LocalRotation = Quaternion.Slerp(from, Angles.FromEuler(degrees), progress));

    /// <summary>Anticlockwise in the picture plane, by any number of turns.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) => new ValueTween<Quaternion>(
        node, seconds, () => node.LocalRotation,
        (from, progress) => node.LocalRotation = from * Angles.FromEuler(0, 0, degrees * progress));

    static ValueTween<Vector3> Vector(Node node, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(node, seconds, read, (from, progress) => write(Vector3.Lerp(from, to, progress)));

    static ValueTween<Vector3> Path(Node node, Func<Vector3> read, Action<Vector3> write, Vector3[] points, float seconds, int resolution)
    {
        SmoothPath? path = null;
        return new(node, seconds, read, (from, progress) => write((path ??= new SmoothPath([from, .. points], resolution)).At(progress)));
    }
}
