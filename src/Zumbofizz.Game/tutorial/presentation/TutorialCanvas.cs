/// <summary>
/// The layer above the park and its popups that blocks touches while a tutorial step runs.
/// What the player is meant to press is lifted onto it, and put back afterwards.
/// </summary>
public sealed partial class TutorialCanvas : Singleton<TutorialCanvas>
{
    const float CutOutInset = 85;

    readonly List<CanvasedObject> _CanvasedObjects = [];

    public required Image _VisibleInputBlock { get; init; }

    public required Image _InvisibleInputBlock { get; init; }

    public required Node _ObjectToAttach { get; init; }

    /// <summary>Whether the overlay is active, asked without needing it to be in a scene yet.</summary>
    public static bool IsShowing => Existing?.IsActive() == true;

    /// <summary>Where a lifted object came from, so that what stood beside it there can still be found.</summary>
    public static Node? HomeOf(Node sceneObject)
    {
        // Asked for each bubble in each frame, so searched without a closure.
        if (Existing is not { } canvas) return null;
        foreach (var lifted in canvas._CanvasedObjects)
        {
            if (lifted.SceneObject == sceneObject) return lifted.OriginalParent;
        }

        return null;
    }

    /// <summary>Whether the overlay's own shade dims the park, under what is lifted onto it.</summary>
    public static bool IsDimming => Existing?._VisibleInputBlock.Node.Active == true;

    public bool IsActive() => _VisibleInputBlock.Node.Active || _InvisibleInputBlock.Node.Active || _CanvasedObjects.Count > 0;

    public void Show(bool showVisibleBlock) =>
        (_VisibleInputBlock.Node.Active, _InvisibleInputBlock.Node.Active) = (showVisibleBlock, !showVisibleBlock);

    /// <summary>Lifted objects stay lifted.</summary>
    public void Hide() => _VisibleInputBlock.Node.Active = _InvisibleInputBlock.Node.Active = false;

    protected override void Start()
    {
        if (Screen.Height <= Screen.SafeArea.Height) return;
        _ObjectToAttach.AnchoredPosition = _ObjectToAttach.AnchoredPosition with { Y = -CutOutInset };
        _ObjectToAttach.SizeDelta = _ObjectToAttach.SizeDelta with { Y = -2 * CutOutInset };
    }

    // What is dragged out of a lifted object has to find its drop target underneath.
    protected override void Update() =>
        _VisibleInputBlock.CatchesPointer = _InvisibleInputBlock.CatchesPointer = Input.DraggedNode?.IsUnder(Node) != true;
}
