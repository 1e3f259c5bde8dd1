namespace Zumbofizz.Engine;

/// <summary>
/// The root of a flat picture, whose subtree is drawn in sibling order. Switching it off hides the subtree and its hit areas
/// while their components run on; that is all a canvas inside another picture does.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; init; }

    /// <summary>
    /// Higher is drawn later. In the world it comes before depth. On the screen, canvases below 0 lie behind what the cameras see.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>Set while a screen canvas above the world fills the screen: nothing under it is then drawn or pressed.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>
    /// What a window of another shape shows round the screen while this canvas is in front, by a name that the window
    /// knows; null for its usual surround. <see cref="SurroundShown"/> tells how fully, as the canvas fades in and out.
    /// </summary>
    public string? Surround { get; set; }

    public float SurroundShown { get; set; }

    /// <summary>The size that a screen canvas is laid out for. It is scaled to the screen by <see cref="ScaleFactor"/>.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Size;

    /// <summary>0 scales by the widths, 1 by the heights.</summary>
    public float MatchWidthOrHeight { get; init; }

    /// <summary>
    /// What an upright canvas may cover, in its own units. When given, the canvas is skipped whole while that is out of view.
    /// </summary>
    public Rect? Extent { get; init; }

    /// <summary>Screen points for each unit of a screen canvas.</summary>
    public float ScaleFactor => Blend.Lerp(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y, MatchWidthOrHeight);

    /// <summary>The outermost canvas above the node or on it: the one that decides how the node is drawn.</summary>
    public static Canvas? RootOf(Node? node) => node is null ? null : RootOf(node.Parent) ?? node.Get<Canvas>();

    /// <summary>A node that covers the screen and draws its subtree as interface.</summary>
    public static Node OnScreen(string name, int sortOrder = 0) =>
        new Node(name).Sized(Screen.Width, Screen.Height).At(Screen.Width / 2, Screen.Height / 2)
            .With(new Canvas { SortOrder = sortOrder });

    protected override void OnCreated()
    {
        if (Mode != CanvasMode.Screen || RootOf(Node) != this) return;
        Node.Sized(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor).Scaled(ScaleFactor).At(Screen.Width / 2, Screen.Height / 2);
    }
}
