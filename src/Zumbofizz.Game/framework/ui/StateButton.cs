/// <summary>A button that reports each change of its look, with the time that the change should take.</summary>
public sealed class StateButton : Button
{
    public delegate void OnColorStateChangeDelegate(Color color, float time);

    public delegate void OnStateChangeDelegate(StateButtonStates state, float time);

    /// <summary>Raised only by a button that tints a graphic.</summary>
    public event OnColorStateChangeDelegate? OnColorStateChange;

    public event OnStateChangeDelegate? OnStateChange;

    public enum StateButtonStates
    {
        Normal = ButtonState.Normal,
        Highlighted = ButtonState.Highlighted,
        Pressed = ButtonState.Pressed,
        Disabled = ButtonState.Disabled,
    }

    protected override void ShowState(ButtonState state, bool instant)
    {
        base.ShowState(state, instant);
        var time = instant ? 0 : Colors.FadeSeconds;
        if (TintTarget is not null) OnColorStateChange?.Invoke(Colors.Of(state), time);
        OnStateChange?.Invoke((StateButtonStates)state, time);
    }
}
