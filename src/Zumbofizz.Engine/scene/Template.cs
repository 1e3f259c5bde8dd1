namespace Zumbofizz.Engine;

/// <summary>Builds a fresh, detached tree each time it is called. See <see cref="Node.Spawn"/>.</summary>
public delegate Node Template();
