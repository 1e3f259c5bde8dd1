/// <summary>Shows one model of a preview camera's picture, and has the camera draw it only while this window is on the screen.</summary>
public sealed class CostumePreview : Component
{
    /// <summary>A fast scroll must not bring an empty window into sight.</summary>
    const float Lookahead = 120;

    Graphic? _figure;

    public required TargetImage Image { get; init; }

    public required Color LockedTint { get; init; }

    public void Show(RenderTarget? target, Rect region, Node? model)
    {
        (Image.Target, Image.Region) = (target, region);
        _figure = model?.GetInChildren<Graphic>(includeInactive: true);
    }

    public void ShowLocked(bool locked) => Image.Color = locked ? LockedTint : Color.White;

    public void Giggle() => _figure?.Node.GetInParents<Animator>()?.SetTrigger(MascotAnimation.Tickled);

    protected override void LateStep()
    {
        var reach = (Screen.Size + Node.Size * Node.WorldScale.XY()) / 2 + new Vector2(Lookahead);
        var distance = Vector2.Abs(Node.ToWorld(Node.Rect.Center.WithZ()).XY() - Screen.Size / 2);
        _figure?.Enabled = distance.X < reach.X && distance.Y < reach.Y;
    }
}
