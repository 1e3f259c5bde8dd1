/// <summary>
/// The figure under the pointer during a drag. Over a place where it can be dropped it lets that place show through it, so
/// that the player sees what the drop would land on.
/// </summary>
public sealed class DraggedObjectView : Component
{
    /// <summary>How strongly it shows over a drop target, and how long it takes to get there or back.</summary>
    const float OverTargetAlpha = 0.6f, FadeSeconds = 0.15f;

    public required string SkinName { get; init; }
    public required Rig _DraggedSkeleton { get; init; }

    /// <summary>Whether a drop now would land on something.</summary>
    public bool OverDropTarget { get; set; }

    protected override void Start() => _DraggedSkeleton.Wear(SkinName);

    protected override void Update()
    {
        if (Node.Get<CanvasGroup>() is not { } group) return;
        var (wanted, step) = (OverDropTarget ? OverTargetAlpha : 1, Time.Delta * (1 - OverTargetAlpha) / FadeSeconds);
        group.Alpha = group.Alpha > wanted ? MathF.Max(wanted, group.Alpha - step) : MathF.Min(wanted, group.Alpha + step);
    }
}
