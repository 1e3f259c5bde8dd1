namespace Zumbofizz.Engine;

public enum FillMode
{
    None,

    /// <summary>Uncovered from the left.</summary>
    Horizontal,

    /// <summary>Uncovered from the bottom.</summary>
    Vertical,

    /// <summary>Uncovered clockwise.</summary>
    Radial,

    /// <summary>A sliced sprite that lengthens from the left and keeps its rounded end.</summary>
    Growing,
}
