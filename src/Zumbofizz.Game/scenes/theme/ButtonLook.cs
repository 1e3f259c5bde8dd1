/// <summary>Shows the state of the button on its node: the face sinks, or without a lip shrinks, and disabled art stands in.</summary>
public sealed class ButtonLook : Component
{
    const float PressedScale = 0.95f;
    const float RiseSeconds = 0.1f;

    Sprite?[] _normalSprites = [];
    Routine? _rise;
    float _depth;

    public required Node Face { get; init; }

    public float Sink { get; init; }

    public IReadOnlyList<(Image Image, Sprite Sprite)> WhileDisabled { get; init; } = [];

    protected override void OnCreated()
    {
        _normalSprites = [.. WhileDisabled.Select(swap => swap.Image.Sprite)];
        Node.Require<Button>().StateChanged += Show;
    }

    void Show(ButtonState state)
    {
        for (var i = 0; i < WhileDisabled.Count; i++)
        {
            WhileDisabled[i].Image.Sprite = state == ButtonState.Disabled ? WhileDisabled[i].Sprite : _normalSprites[i];
        }

        // It goes down at once and rises slowly, so that even a click within one frame is seen.
        _rise?.Stop();
        if (state == ButtonState.Pressed) SetDepth(1);
        else if (_depth > 0) _rise = StartRoutine(Rise());
    }

    IEnumerable<Wait> Rise()
    {
        while (_depth > 0)
        {
            yield return Wait.Frame;
            SetDepth(Blend.MoveTowards(_depth, 0, (float)Time.UnscaledDelta / RiseSeconds));
        }
    }

    // Relative, so that a layout or a tween may move the same node.
    void SetDepth(float depth)
    {
        if (Sink > 0) Face.AnchoredPosition += new Vector2(0, (_depth - depth) * Sink);
        else Face.LocalScale *= Blend.Lerp(1, PressedScale, depth) / Blend.Lerp(1, PressedScale, _depth);
        _depth = depth;
    }
}
