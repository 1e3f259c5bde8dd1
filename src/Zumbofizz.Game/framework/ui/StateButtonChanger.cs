/// <summary>Swaps colours and sprites while the <see cref="StateButton"/> on its node is disabled.</summary>
public sealed class StateButtonChanger : Component
{
    public ButtonColorElement[] _ColorButtonElements { get; init; } = [];

    public ButtonSpriteElement[] _SpriteButtonElements { get; init; } = [];

    /// <summary>
    /// The time is ignored, so the look swaps at once even when the button reports a gradual
    /// change.
    /// </summary>
    public void ButtonStateChanged(StateButton.StateButtonStates state, float time)
    {
        var off = state == StateButton.StateButtonStates.Disabled;
        // Highlighted and Pressed count as normal here, since only Disabled sets off.
        foreach (var (image, normal, disabled) in _ColorButtonElements) image.Color = off ? disabled : normal;
        foreach (var (image, normal, disabled) in _SpriteButtonElements) image.Sprite = off ? disabled : normal;
    }

    /// <summary>
    /// Nothing is swapped until the button next reports a state, and a node without a StateButton
    /// leaves the elements as built.
    /// </summary>
    protected override void OnCreated() => Node.Get<StateButton>()?.OnStateChange += ButtonStateChanged;

    public sealed record ButtonColorElement(Graphic image, Color NormalColor, Color DisabledColor);

    public sealed record ButtonSpriteElement(Image image, Sprite NormalSprite, Sprite DisabledSprite);
}
