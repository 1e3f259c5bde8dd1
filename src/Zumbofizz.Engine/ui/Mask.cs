namespace Zumbofizz.Engine;

/// <summary>Cuts the node's children, and their hit areas, to its rectangle. Half the side as the radius makes a circle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>Whether the graphic on the mask's own node is drawn, behind the children.</summary>
    public bool ShowsGraphic { get; set; } = true;
}
