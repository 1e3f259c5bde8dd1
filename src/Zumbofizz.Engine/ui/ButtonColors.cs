/*
 * Gives the tint for each button state and the length of the fade between them, which Button skips
 * when it shows a state instantly.
 */
namespace Zumbofizz.Engine;

public sealed record ButtonColors
{
    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.85f, 0.85f, 0.85f);

    public Color Disabled { get; init; } = new(0.7f, 0.7f, 0.7f, 0.6f);

    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>
    /// A value outside the named states falls back to Normal.
    /// </summary>
    public Color Of(ButtonState state) => state switch
    {
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}
