/// <summary>
/// A lamp among a ride's scenery, which shines and goes out with the ride's own lights, as the candles of its bath do: lit while
/// the ride is open, out while it is closed.
/// </summary>
public sealed class SceneryLight : Component
{
    public required Material Lights { get; init; }

    /// <summary>The lamp's glow, found once: it is looked for among the node's parts, which every frame would be a waste.</summary>
    Image Glow => field ??= Node.Require<Image>();

    protected override void LateStep() => Glow.Alpha = Lights.GetFloat(GeneratorView.LightsProperty, fallback: 1);
}
