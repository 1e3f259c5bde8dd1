namespace Zumbofizz.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen. World positions under it are screen points.</summary>
    Screen,

    /// <summary>Stands in the world and faces the camera, sized and sorted by the depth of its origin.</summary>
    Upright,

    /// <summary>
    /// Lies in its node's x-y plane and is drawn in perspective. Turned 90 degrees about x, it is ground whose y is the world's z.
    /// </summary>
    Flat,
}
