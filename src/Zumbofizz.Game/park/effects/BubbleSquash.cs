/// <summary>Draws a flying bubble out along its way and wobbles it, while its light stays at the upper left.</summary>
public sealed class BubbleSquash : Component
{
    const float StretchPerSpeed = 1 / 20000f, MostStretch = 0.16f;
    const float Wobble = 0.07f, WobbleRadiansPerSecond = 26;
    const float GrowSeconds = 0.1f;

    float _age;

    public required BubblesPickup Pickup { get; init; }

    /// <summary>The node that is turned and stretched, and its child, which is turned back.</summary>
    public required Node Skin { get; init; }

    public required Node Picture { get; init; }

    protected override void OnEnabled() => Skin.Scaled(0);

    // With the animations, so that whatever looks at where the bubble is seen afterwards, such as its fading over words, sees
    // its shape in this frame.
    protected override void Animate()
    {
        _age += Time.Delta;
        var velocity = Pickup.Velocity;
        var heading = MathF.Atan2(velocity.Y, velocity.X);
        var wobble = Wobble * MathF.Sin(_age * WobbleRadiansPerSecond + heading);
        var stretch = 1 + MathF.Min(velocity.Length() * StretchPerSpeed, MostStretch) + wobble;
        Skin.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, heading);
        Skin.LocalScale = new Vector3(stretch, 1 / stretch, 1) * Blend.Clamp01(_age / GrowSeconds);
        Picture.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -heading);
    }
}
