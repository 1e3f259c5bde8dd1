/*
 * Lets code subscribe to a node's pointer events without writing a handler of its own. The router
 * reads Interest to pick the node that gets an event, and again before it calls a handler; the
 * interface methods then raise the matching C# event. Subscribing or unsubscribing thus changes
 * what the node catches from the next read on.
 */
namespace Zumbofizz.Engine;

/// <summary>The pointer events of a node, for others to subscribe to. Kinds that nobody listens to pass on to the parents.</summary>
public sealed class PointerEvents : Component, IPointerHandler
{
    public event Action<PointerEvent>? Down, Up, Clicked, Entered, Exited, DragBegan, Dragged, DragEnded, Dropped, WheelTurned;

    /// <summary>
    /// The ?? chains only test whether a kind has a listener: a lone Clicked subscriber yields
    /// Press, so the node takes downs and ups from its parents too.
    /// </summary>
    public PointerInterest Interest =>
        When(Down ?? Up ?? Clicked, PointerInterest.Press)
        | When(Entered ?? Exited, PointerInterest.Hover)
        | When(DragBegan ?? Dragged ?? DragEnded, PointerInterest.Drag)
        | When(Dropped, PointerInterest.Drop)
        | When(WheelTurned, PointerInterest.Wheel);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    void IPointerHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    void IPointerHandler.OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    void IPointerHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IPointerHandler.OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    void IPointerHandler.OnDrop(PointerEvent pointer) => Dropped?.Invoke(pointer);

    void IPointerHandler.OnWheel(PointerEvent pointer) => WheelTurned?.Invoke(pointer);

    static PointerInterest When(Delegate? listeners, PointerInterest interest) => listeners is null ? PointerInterest.None : interest;
}
