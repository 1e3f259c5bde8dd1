namespace Zumbofizz.Engine;

/// <summary>The moments at which the world calls a component. The four steps are named after their methods.</summary>
[Flags]
enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateStep = 1 << 6,
    Disabled = 1 << 7,
    Destroyed = 1 << 8,
    Focus = 1 << 9,
    Pause = 1 << 10,
    Quit = 1 << 11,
}
