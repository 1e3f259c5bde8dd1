/*
 * Follows one pointer from press to release by hit-testing the scene. Press, drag, drop and wheel
 * events go to the nearest node, from the one hit upwards, with a running component that wants
 * them; hover goes to the hit node and its ancestors alike. Press picks the receivers, Move
 * updates hover and the drag, and Release sends up, click and drop before Cancel ends the drag and
 * the hover. Handlers share one PointerEvent, which later events overwrite.
 */
namespace Zumbofizz.Engine;

/// <summary>Turns presses, moves and releases into the events of the nodes under the pointer.</summary>
sealed class PointerRouter
{
    /// <summary>
    /// Measured from the press position, not the last one: after a press at (0, 0), a move to (10,
    /// 0) starts nothing and one to (24, 0) begins the drag.
    /// </summary>
    const float DragThreshold = 24;

    readonly DrawList _list = new();
    readonly PointerEvent _pointer = new();
    readonly List<Node> _hovered = [];
    Node? _pressed;

    public bool IsDown { get; private set; }

    public Vector2 Position => _pointer.Position;

    public Node? Dragged => _pointer.IsDragging ? _pointer.DragOrigin : null;

    public DrawItem? HitAt(Vector2 point)
    {
        _list.ListScreen();
        return _list.HitAt(point);
    }

    public void Press(Vector2 point)
    {
        // A press still under way must get its up, end-drag and exits before its state is
        // overwritten below.
        Cancel();
        IsDown = true;
        var hit = HitAt(point);
        var node = hit?.Subject!.Node;
        (_pointer.Position, _pointer.PressPosition, _pointer.Delta, _pointer.PressCamera) = (point, point, Vector2.Zero, hit?.Camera);
        _pointer.DragOrigin = Nearest(node, PointerInterest.Drag);
        _pressed = Nearest(node, PointerInterest.Press);

        if (Input.EditedField is { } field && field.Node != _pressed) World.Guard(field, static field => field.EndEdit());
        Hover(node);
        Send(_pressed, PointerInterest.Press, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>Also called while the pointer is held still, because the scene may move under it.</summary>
    public void Move(Vector2 point)
    {
        (_pointer.Delta, _pointer.Position) = (point - _pointer.Position, point);
        if (!IsDown) return;

        if (_pointer is { IsDragging: false, DragOrigin: not null } && Vector2.Distance(point, _pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        Hover(HitAt(point)?.Subject!.Node);
        if (_pointer.IsDragging && _pointer.Delta != Vector2.Zero)
        {
            Send(_pointer.DragOrigin, PointerInterest.Drag, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    public void Release(Vector2 point)
    {
        if (!IsDown) return;
        // A release away from the last position may still begin the drag or add its last step,
        // which must come before the click is decided.
        if (point != _pointer.Position) Move(point);

        var under = HitAt(point)?.Subject!.Node;
        // _pressed is null once another node's drag has taken over, so such a press ends without a
        // click.
        var clicked = Nearest(under, PointerInterest.Press) == _pressed ? _pressed : null;
        LetGoOfPressed();
        Send(clicked, PointerInterest.Press, static (handler, pointer) => handler.OnClick(pointer));
        if (_pointer.IsDragging)
            Send(Nearest(under, PointerInterest.Drop), PointerInterest.Drop, static (handler, pointer) => handler.OnDrop(pointer));
        Cancel();
    }

    /// <summary>Ends the press without a click or a drop.</summary>
    public void Cancel()
    {
        if (!IsDown) return;
        // Cleared before the handlers run, so that a Cancel from one of them returns at once.
        IsDown = false;
        LetGoOfPressed();
        if (_pointer.IsDragging)
            Send(_pointer.DragOrigin, PointerInterest.Drag, static (handler, pointer) => handler.OnEndDrag(pointer), evenIfStopped: true);
        (_pointer.IsDragging, _pointer.DragOrigin) = (false, null);
        Hover(null);
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        if (IsDown) return;
        (_pointer.Position, _pointer.Delta, _pointer.WheelNotches) = (point, Vector2.Zero, notches);
        Send(Nearest(HitAt(point)?.Subject!.Node, PointerInterest.Wheel),
            PointerInterest.Wheel, static (handler, pointer) => handler.OnWheel(pointer));
    }

    static Node? Nearest(Node? node, PointerInterest interest)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsRunning && Wants(component, interest)) return node;
            }
        }

        return null;
    }

    static bool Wants(Component component, PointerInterest interest) =>
        component is IPointerHandler handler && (handler.Interest & interest) != 0;

    void BeginDrag()
    {
        _pointer.IsDragging = true;
        // When a press on a button drags the list around it, the button gets its up here and no
        // click on release.
        if (_pressed != _pointer.DragOrigin) LetGoOfPressed();
        Send(_pointer.DragOrigin, PointerInterest.Drag, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    /// <summary>
    /// Clears the field before sending, so that a press gets at most one up, however it ends.
    /// </summary>
    void LetGoOfPressed()
    {
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, PointerInterest.Press, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    /// <summary>
    /// Moving from child B to its sibling C sends B an exit, then C an enter, while their parent A
    /// hears nothing.
    /// </summary>
    void Hover(Node? under)
    {
        for (var i = 0; i < _hovered.Count; i++)
        {
            var left = _hovered[i];
            if (under?.IsUnder(left) == true) continue;
            _hovered.RemoveAt(i--);
            Send(left, PointerInterest.Hover, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        for (var node = under; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node)) continue;
            _hovered.Add(node);
            Send(node, PointerInterest.Hover, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    // An end-drag also reaches a handler that was hidden meanwhile, so that none is left believing its drag goes on.
    void Send(Node? node, PointerInterest interest, Action<IPointerHandler, PointerEvent> raise, bool evenIfStopped = false)
    {
        // A null node ends the loop at once, and Count is read on each pass because a handler may
        // add or remove components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!Wants(component, interest) || !(evenIfStopped ? component.IsAlive() : component.IsRunning)) continue;
            try
            {
                raise((IPointerHandler)component, _pointer);
            }
            catch (Exception exception)
            {
                // A failing handler keeps neither the node's other components nor the router's
                // remaining steps from running.
                Log.Exception(exception, component);
            }
        }
    }
}
