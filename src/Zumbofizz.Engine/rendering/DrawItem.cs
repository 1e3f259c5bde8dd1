namespace Zumbofizz.Engine;

/// <summary>A graphic to draw, a mask that begins, or (without a subject) the end of the latest mask.</summary>
readonly record struct DrawItem(Component? Subject, Projection ToScreen, GroupState Group, Camera? Camera);
