/*
 * Keeps four edge insets and adds opposite ones into a per-axis total.
 */
namespace Zumbofizz.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
