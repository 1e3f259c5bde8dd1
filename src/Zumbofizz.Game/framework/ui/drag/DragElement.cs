namespace Lumareth.Core.UI;

/// <summary>When a drag leaves this element, a copy of a template appears and follows the finger until it is let go.</summary>
public class DragElement : Component, IPointerHandler
{
    const string CopyName = "Drag Object";

    bool dragStarted, isDragging;

    // A press near the edge leaves the element before it has travelled far enough to count as a drag.
    bool _leftBeforeDrag;
    ScrollView? _CachedParentScrollView;

    /// <summary>The pointer is null when the drag was ended from code.</summary>
    public delegate void DragElementData(Metadata metaData, PointerEvent? eventData);

    public event DragElementData? OnDragBegin;

    public event DragElementData? OnDragMove;

    public event DragElementData? OnDragEnd;

    /// <summary>The copy's parent, and the plane it moves in.</summary>
    public required Node SpawnLocation { get; set; }

    public required Template SpawnObject { get; set; }

    public Vector2 SpawnScale { get; set; } = Vector2.One;

    /// <summary>Hands drags that spawn nothing to the nearest scroll view above.</summary>
    public bool AllowScrollView { get; init; }

    public bool CanDrag { get; set; }

    public Metadata Meta { get; set; } = new();

    public Node? DraggingObject { get; private set; }

    public PointerInterest Interest => PointerInterest.Drag | PointerInterest.Hover;

    public bool IsObjectSpawned() => DraggingObject.IsAlive();

    public virtual void OnBeginDrag(PointerEvent pointer) => (dragStarted, isDragging) = (true, _leftBeforeDrag && CanDrag);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (CanDrag && isDragging) Carry(pointer);
        else if (_CachedParentScrollView is { } scrollView)
        {
            if (!scrollView.IsDragging) scrollView.OnBeginDrag(pointer);
            scrollView.OnDrag(pointer);
        }
    }

    public virtual void OnEndDrag(PointerEvent? pointer)
    {
        (dragStarted, isDragging) = (false, false);
        if (DraggingObject is { } copy)
        {
            OnDragEnd?.Invoke(Meta, pointer);
            copy.Destroy();
            DraggingObject = null;
        }

        _CachedParentScrollView?.OnEndDrag(pointer);
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => _leftBeforeDrag = false;

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        _leftBeforeDrag = !dragStarted;
        if (Input.TouchCount > 1 || !CanDrag || !dragStarted) return;
        isDragging = true;
        Carry(pointer);
    }

    public void ForceEndDrag() => OnEndDrag(null);

    public Node CreateObject()
    {
        if (DraggingObject.IsAlive()) return DraggingObject;

        var copy = DraggingObject = SpawnObject().Named(CopyName);
        (copy.Active, copy.LocalScale) = (true, SpawnScale.WithZ(1));
        (copy.Get<CanvasGroup>() ?? copy.Attach(new CanvasGroup())).CatchesPointer = false;
        copy.SetParent(SpawnLocation);
        return copy;
    }

    public void SetDraggedPosition(Vector3 newPosition) => DraggingObject?.Position = newPosition;

    public void SetDraggedPosition(PointerEvent pointer)
    {
        if (DraggingObject is not { } copy) return;
        if (Canvas.RootOf(SpawnLocation) is { Mode: CanvasMode.Screen })
        {
            copy.LocalPosition = SpawnLocation.ToLocal(pointer.Position.WithZ()) with { Z = 0 };
        }
        else if ((pointer.PressCamera ?? Camera.Main) is { } camera)
        {
            copy.LocalPosition = camera.ScreenToWorld(pointer.Position.WithZ(-camera.Node.Position.Z)) with { Z = 0 };
        }
    }

    protected override void Start() => _CachedParentScrollView = AllowScrollView ? Node.GetInParents<ScrollView>() : null;

    void Carry(PointerEvent pointer)
    {
        if (!IsObjectSpawned())
        {
            Meta.SpawnedObject = CreateObject();
            OnDragBegin?.Invoke(Meta, pointer);
        }

        SetDraggedPosition(pointer);
        OnDragMove?.Invoke(Meta, pointer);
    }

    /// <summary>One record serves every drag of an element.</summary>
    public sealed class Metadata
    {
        public Node? SpawnedObject { get; set; }

        /// <summary>Set by the target that took a copy. The element never clears it.</summary>
        public bool WasDropped { get; set; }
    }
}
