namespace Zumbofizz.Engine;

/// <summary>Places its node's active children by their own sizes, every frame. The children hang from its top left corner.</summary>
public abstract class LayoutGroup : Component, ISelfSizing
{
    readonly List<Node> _placed = [];

    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    protected IReadOnlyList<Node> Placed => _placed;

    /// <summary>The node's size less the padding.</summary>
    protected Vector2 Room => Node.Size - Padding.Size;

    public void Arrange()
    {
        _placed.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active || child.IsDoomed || child.Get<OutsideLayout>() is not null) continue;
            _placed.Add(child);
            Prepare(child);
            child.Get<ISelfSizing>()?.FitContent();
        }

        var content = Measure();
        var fitted = content + Padding.Size;
        if (FitsWidth || FitsHeight) Node.Size = new Vector2(FitsWidth ? fitted.X : Node.Size.X, FitsHeight ? fitted.Y : Node.Size.Y);
        PlaceChildren(new Vector2(Padding.Left, Padding.Top) + Spare(Room, content), content);
    }

    void ISelfSizing.FitContent()
    {
        if (Enabled) Arrange();
    }

    protected override void Start() => Arrange();

    protected override void LateStep() => Arrange();

    /// <summary>Sizes a child before it fits itself to its content.</summary>
    protected virtual void Prepare(Node child) { }

    protected abstract Vector2 Measure();

    /// <param name="corner">The content's top left corner, measured right and down from the node's.</param>
    /// <param name="content">What <see cref="Measure"/> returned.</param>
    protected abstract void PlaceChildren(Vector2 corner, Vector2 content);

    /// <summary>How far right and down something moves to be aligned in its room.</summary>
    protected Vector2 Spare(Vector2 room, Vector2 size) => (room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    protected static void Place(Node child, Vector2 corner)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }
}
