namespace Zumbofizz.Engine;

/// <summary>
/// A sprite over the node's rectangle, or a plain fill when there is none. A sprite with slice borders keeps its corners.
/// On a node without a size, the sprite is drawn at its natural size around its own origin.
/// </summary>
public class Image : Graphic
{
    const float FullTurn = 360;

    public Image() { }

    public Image(string sprite) => Sprite = Sprite.Named(sprite);

    public Sprite? Sprite { get; set; }

    public bool KeepsAspect { get; set; }

    /// <summary>The scale of a sliced sprite's corners. They also shrink when the rectangle is too small for them.</summary>
    public float CornerScale { get; set; } = 1;

    /// <summary>Rounds a plain fill.</summary>
    public float CornerRadius { get; set; }

    public bool IsAdditive { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Blend.Clamp01(value); } = 1;

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStartDegrees { get; set; }

    /// <summary>How far round a full radial fill goes.</summary>
    public float FillDegrees { get; set; } = FullTurn;

    public override Rect HitRect => Sprite is not null && Node.Size == Vector2.Zero ? Sprite.Bounds : Node.Rect;

    /// <summary>The part of the rectangle that a fill uncovers: all of it when the image is not filled, or fills round.</summary>
    public Rect FilledRect => Fill is FillMode.Horizontal or FillMode.Vertical or FillMode.Growing
        ? HitRect with { Size = HitRect.Size * (Fill == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1)) }
        : HitRect;

    /// <summary>
    /// Adds where the picture is solid, in the node's own space: a drawing drawn whole by its outline, so that the air beside a
    /// lamp's post is not taken for the lamp; anything else by its rectangle.
    /// </summary>
    public void AddSolid(List<Rect> into)
    {
        var area = HitRect;
        var bounds = Sprite?.Bounds ?? default;
        if (Sprite is null || Sprite.StretchArea is not null || Fill != FillMode.None || bounds.Width <= 0 || bounds.Height <= 0)
        {
            into.Add(area);
            return;
        }

        var scale = area.Size / bounds.Size;
        if (KeepsAspect) scale = new Vector2(MathF.Min(scale.X, scale.Y));
        var placement = Matrix3x2.CreateScale(scale) with { Translation = area.Center - bounds.Center * scale };
        var solid = Sprite.Solid;
        for (var piece = 0; piece < solid.Count; piece++) into.Add(solid[piece].Transformed(placement));
    }

    public void SetNativeSize()
    {
        if (Sprite is not null) Node.Size = Sprite.Size;
    }

    protected override void Draw(Painter painter)
    {
        var area = HitRect;
        if (Fill == FillMode.None || FillAmount >= 1)
        {
            DrawOver(area, painter);
            return;
        }

        if (FillAmount <= 0) return;
        var filled = FilledRect;
        if (Fill == FillMode.Growing)
        {
            // Shorter than it is high, the bar is a bead that swells.
            DrawOver(Rect.Around(filled.Center, filled.Size with { Y = MathF.Min(filled.Height, filled.Width) }), painter);
            return;
        }

        if (Fill == FillMode.Radial) painter.BeginSliceClip(area, FillStartDegrees, FillAmount * FillDegrees);
        else painter.BeginClip(filled);
        DrawOver(area, painter);
        painter.EndClip();
    }

    void DrawOver(Rect area, Painter painter)
    {
        if (Sprite is null)
        {
            painter.FillRect(area, Color, CornerRadius);
            return;
        }

        var bounds = Sprite.Bounds;
        if (bounds.Width <= 0 || area.Width <= 0 || area.Height <= 0) return;
        if (Sprite.StretchArea is { } middle)
        {
            var room = area.Size / (bounds.Size - middle.Size);
            painter.DrawSliced(Sprite, area, MathF.Min(CornerScale, MathF.Min(room.X, room.Y)), Color);
            return;
        }

        var scale = area.Size / bounds.Size;
        if (KeepsAspect) scale = new Vector2(MathF.Min(scale.X, scale.Y));
        var placement = Matrix3x2.CreateScale(scale) with { Translation = area.Center - bounds.Center * scale };
        painter.DrawSprite(Sprite, placement, Color, IsAdditive);
    }
}
