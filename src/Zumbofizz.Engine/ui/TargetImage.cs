namespace Zumbofizz.Engine;

/// <summary>Shows a camera's <see cref="RenderTarget"/>, or a part of it, over the node's rectangle.</summary>
public sealed class TargetImage : Graphic
{
    public RenderTarget? Target { get; set; }

    /// <summary>In fractions of the target, from its bottom left.</summary>
    public Rect Region { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(Painter painter)
    {
        if (Target is not null) painter.DrawTarget(Target, Region, Node.Rect, Color);
    }
}
