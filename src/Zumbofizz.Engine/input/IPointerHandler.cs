namespace Zumbofizz.Engine;

/// <summary>
/// A component that hears the pointer. Each kind of event goes to the nearest node, from the graphic that was hit upwards,
/// that has a running handler with that interest. Enter and exit reach every node on the way.
/// </summary>
public interface IPointerHandler
{
    PointerInterest Interest { get; }

    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released where it was pressed, unless another node took the press away as a drag. It comes before end-drag.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }

    /// <summary>A drag was released over this node.</summary>
    void OnDrop(PointerEvent pointer) { }

    void OnWheel(PointerEvent pointer) { }
}
