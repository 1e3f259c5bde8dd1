namespace Zumbofizz.Engine;

/// <summary>The pointer's state as a handler is called. Positions are screen points.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The move since the last event. A frame's moves arrive as one.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The camera through which the press hit the world; null on a screen canvas.</summary>
    public Camera? PressCamera { get; set; }

    /// <summary>The node that gets this press's drag events, if any.</summary>
    public Node? DragOrigin { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Positive when the wheel turns away from the player, which scrolls up.</summary>
    public float WheelNotches { get; set; }
}
