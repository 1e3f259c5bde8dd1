namespace Zumbofizz.Engine;

/// <summary>Marks a child, such as a background or a badge, that its parent's layout leaves where it is.</summary>
public sealed class OutsideLayout : Component;
