/// <summary>
/// A lamp among a ride's scenery, which shines and goes out with the ride's own lights, as the candles of its bath do: lit while
/// the ride is open, out while it is closed.
/// </summary>
public sealed class SceneryLight : Component
{
    public required Material Lights { get; init; }

    protected override void LateStep() => Node.Require<Image>().Alpha = Lights.GetFloat(GeneratorView.LightsProperty, fallback: 1);
}
