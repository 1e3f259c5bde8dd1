/// <summary>
/// The figure under the pointer during a drag. Over a place where it can be dropped, whose highlight marks it, he rises clear
/// of what stands there and stops trailing bubbles onto it, so that he and the bather below read apart.
/// </summary>
public sealed class DraggedObjectView : Component
{
    /// <summary>How far he rises over a drop target, and how long it takes to get there or back.</summary>
    const float LiftOverTarget = 200, RiseSeconds = 0.15f;

    public required string SkinName { get; init; }
    public required Rig _DraggedSkeleton { get; init; }

    /// <summary>He and the bubbles he trails, which rise together.</summary>
    public required Node _Lifted { get; init; }

    public required Particles _Trail { get; init; }

    /// <summary>Whether a drop now would land on something.</summary>
    public bool OverDropTarget
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) _Trail.Stop();
            else _Trail.Play();
        }
    }

    float _rise;

    protected override void Start() => _DraggedSkeleton.Wear(SkinName);

    protected override void Update()
    {
        var wanted = OverDropTarget ? 1 : 0;
        if (_rise == wanted) return;
        _rise = Blend.MoveTowards(_rise, wanted, Time.Delta / RiseSeconds);
        _Lifted.AnchoredPosition = new Vector2(0, LiftOverTarget * Ease.OutQuad.At(_rise));
    }
}
