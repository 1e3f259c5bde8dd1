namespace Zumbofizz.Engine;

/// <summary>
/// A picture that a <see cref="Camera"/> draws into and a <see cref="TargetImage"/> shows.
/// Its size is in screen points, so it is as sharp as the rest of the window.
/// </summary>
public sealed class RenderTarget(float width, float height)
{
    public Vector2 Size { get; } = new(width, height);
}
