namespace Zumbofizz.Engine;

[Flags]
public enum PointerInterest
{
    None = 0,

    /// <summary>Down, up and click.</summary>
    Press = 1,

    /// <summary>Enter and exit. Like a finger, the pointer is only there while it is down.</summary>
    Hover = 2,

    /// <summary>Begin-drag, drag and end-drag.</summary>
    Drag = 4,
    Drop = 8,
    Wheel = 16,
}
