/*
 * Arms itself when a draggable element enters, and takes at most one drop for each time it is
 * armed. OnPointerEnter sets _CanDrop and OnPointerExit clears it; OnPointerUp forwards to OnDrop,
 * which spends the flag before it raises OnElementDrop. A release without an accepted entry before
 * it does nothing.
 */
namespace Lumareth.Core.UI;

/// <summary>Takes a <see cref="DragElement"/>'s copy that is let go over it, provided somebody listens for its entering.</summary>
public class DropElement : Component, IPointerHandler
{
    bool _CanDrop;

    public delegate void DropElementDragDelegate(DropElement dropElement, DragElement.Metadata metaData);

    public delegate void DropElementDelegate(DropElement dropElement);

    public event DropElementDragDelegate? OnElementDrop;

    public event DropElementDragDelegate? OnElementEnter;

    public event DropElementDelegate? OnElementExit;

    public PointerInterest Interest => PointerInterest.Drop | PointerInterest.Hover | PointerInterest.Press;

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (!_CanDrop) return;
        // Spent before the checks below, so a release that arrives both as a drop and as a
        // pointer-up raises OnElementDrop once.
        _CanDrop = false;
        if (OnElementDrop is null || pointer.DragOrigin?.Get<DragElement>() is not { } origin || !origin.IsObjectSpawned()) return;
        // Marked before the event, so that listeners already find WasDropped true in the metadata.
        origin.Meta.WasDropped = true;
        OnElementDrop(this, origin.Meta);
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (OnElementEnter is null || pointer.DragOrigin?.Get<DragElement>() is not { CanDrag: true } origin) return;
        _CanDrop = true;
        OnElementEnter(this, origin.Meta);
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        _CanDrop = false;
        OnElementExit?.Invoke(this);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => OnDrop(pointer);
}
