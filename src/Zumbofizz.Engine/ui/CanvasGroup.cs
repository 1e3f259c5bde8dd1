namespace Zumbofizz.Engine;

/// <summary>Fades a subtree, or takes it out of the pointer's way. At opacity 0 it catches no pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool CatchesPointer { get; set; } = true;

    /// <summary>False disables every button below.</summary>
    public bool Interactable { get; set; } = true;
}
