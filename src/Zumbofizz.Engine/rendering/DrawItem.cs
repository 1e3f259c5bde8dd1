namespace Zumbofizz.Engine;

/// <summary>
/// A graphic to draw, or a mask or a fading group that begins, or the end of the latest one.
/// Its group's alpha is what remains to be applied inside the fades around it.
/// </summary>
readonly record struct DrawItem(DrawStep Step, Component? Subject, Projection ToScreen, GroupState Group, Camera? Camera);
