namespace Zumbofizz.Engine;

/// <param name="Font">A file of the fonts folder, without its ending.</param>
/// <param name="Size">The largest size; the text shrinks until it fits its box.</param>
/// <param name="Color">The colour that a label starts with.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a second copy of the outline hangs below, as a fraction of the size.</summary>
    public float OutlineDrop { get; init; }

    public float LineHeight { get; init; } = 1.18f;

    /// <summary>How tall an empty line stands, as a part of a full one: less where it only sets a name apart from a figure.</summary>
    public float BlankLineHeight { get; init; } = 1;
}
