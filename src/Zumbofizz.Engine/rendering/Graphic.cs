namespace Zumbofizz.Engine;

/// <summary>
/// Something drawn in its node's x-y plane. Under a screen <see cref="Canvas"/> it is part of the interface.
/// Anywhere else it stands upright in the world, and its node's subtree is drawn with it as one flat picture.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here. Its events go to the nearest handlers on this node or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether what lies behind it shows through, as through a shine of light: it hides nothing.</summary>
    public bool SeenThrough { get; set; }

    /// <summary>Where the pointer is caught, in the node's own space.</summary>
    public virtual Rect HitRect => Node.Rect;

    /// <summary>
    /// Draws in the node's own space, y up. The graphic applies its <see cref="Color"/>; the painter applies group opacity.
    /// </summary>
    protected abstract void Draw(Painter painter);

    internal void Paint(Painter painter) => Draw(painter);
}
