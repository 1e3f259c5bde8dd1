namespace Zumbofizz.Engine;

public enum ButtonState
{
    Normal,

    /// <summary>Pressed, but the pointer has slid off.</summary>
    Highlighted,
    Pressed,
    Disabled,
}
