namespace Zumbofizz.Engine;

/// <summary>What a <see cref="NodeClip"/> can key.</summary>
public enum Channel
{
    /// <summary>An offset from wherever the builder or other code has put the node, as is <see cref="Y"/>.</summary>
    X,
    Y,

    /// <summary>Degrees anticlockwise.</summary>
    Rotation,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Of the node's canvas group, or else of its graphic.</summary>
    Alpha,

    /// <summary>Active from one half upwards.</summary>
    Active,

    /// <summary>The fill amount of the node's image.</summary>
    Fill,
}
