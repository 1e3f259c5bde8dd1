namespace Lumareth.Core.UI;

/// <summary>An invisible part of the interface that takes pointer input.</summary>
public sealed class InputTarget : HitArea;
