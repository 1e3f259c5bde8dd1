/*
 * Turns pointer events and availability into one state, and raises Clicked for clicks that arrive
 * while the button can be clicked. The pointer handlers store their flags through Track;
 * RefreshState then derives the state and passes a change to ShowState, which raises StateChanged
 * and fades the tint. Enabling clears the flags and shows the state at once.
 */
namespace Zumbofizz.Engine;

/// <summary>Clicked through any pointer-catching graphic on its node or below it.</summary>
public class Button : Component, IPointerHandler
{
    bool _isHeld, _isUnderPointer;
    Routine? _fade;

    /// <summary>For whatever gives the button its look. Also raised when the button is enabled.</summary>
    public event Action<ButtonState>? StateChanged;

    public UiEvent Clicked { get; } = new();

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ButtonState State { get; private set; }

    /// <summary>When set, this graphic fades to the state's colour.</summary>
    public Graphic? TintTarget { get; set; }

    public ButtonColors Colors { get; set; } = new();

    public PointerInterest Interest => PointerInterest.Press | PointerInterest.Hover;

    /// <summary>Running, interactable, and under no canvas group that disables it.</summary>
    public bool CanBeClicked => IsRunning && Interactable && GroupsAllow(Node);

    public virtual void OnPointerDown(PointerEvent pointer) => Track(held: true, _isUnderPointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(held: false, _isUnderPointer);

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(_isHeld, underPointer: true);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(_isHeld, underPointer: false);

    public virtual void OnClick(PointerEvent pointer)
    {
        // Asks afresh instead of reading State, which changes only in RefreshState and can lag
        // behind a canvas group above.
        if (CanBeClicked) Clicked.Raise();
    }

    protected override void OnEnabled()
    {
        (_isHeld, _isUnderPointer) = (false, false);
        RefreshState(instant: true);
    }

    protected virtual void ShowState(ButtonState state, bool instant)
    {
        StateChanged?.Invoke(state);
        if (TintTarget is null) return;
        // Two fades at once would both write the colour. The new one starts from whatever colour
        // the old one reached.
        _fade?.Stop();
        _fade = StartRoutine(Fade(TintTarget, Colors.Of(state), instant ? 0 : Colors.FadeSeconds));
    }

    static bool GroupsAllow(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));

    static IEnumerable<Wait> Fade(Graphic graphic, Color to, float seconds)
    {
        var from = graphic.Color;
        // With 0 seconds the loop is skipped, so nothing is divided by zero and the colour is set
        // at once. With 0.1 seconds and frames of 0.04, the shares are 0, 0.4 and 0.8, then the
        // exact target.
        for (var elapsed = 0f; elapsed < seconds; elapsed += (float)Time.UnscaledDelta)
        {
            graphic.Color = Color.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }

        graphic.Color = to;
    }

    void Track(bool held, bool underPointer)
    {
        (_isHeld, _isUnderPointer) = (held, underPointer);
        RefreshState();
    }

    void RefreshState(bool instant = false)
    {
        // While not running, the button keeps its old state; OnEnabled works it out again.
        if (!IsRunning) return;
        // Disabled outranks a held press, and hovering without a press stays Normal.
        var state = !CanBeClicked ? ButtonState.Disabled
            : !_isHeld ? ButtonState.Normal
            : _isUnderPointer ? ButtonState.Pressed
            : ButtonState.Highlighted;
        // An instant refresh goes through even when the state is unchanged, so enabling always
        // reaches the listeners and the tint.
        if (state == State && !instant) return;
        State = state;
        ShowState(state, instant);
    }
}
