/// <summary>The figure under the pointer during a drag.</summary>
public sealed class DraggedObjectView : Component
{
    public required string SkinName { get; init; }
    public required Rig _DraggedSkeleton { get; init; }

    protected override void Start() => _DraggedSkeleton.Wear(SkinName);
}
