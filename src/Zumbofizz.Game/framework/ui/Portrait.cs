/// <summary>Shows an artwork whole, as large as its node's rectangle allows, in the middle of it and under its other children.</summary>
public sealed class Portrait : Component
{
    Node? _shown;
    Vector2 _fittedTo;

    public Artwork? Art
    {
        get;
        set
        {
            if (Equals(value, field)) return;
            field = value;
            Show();
        }
    }

    protected override void OnCreated()
    {
        if (_shown is null) Show();
    }

    // A rectangle that hangs between anchors may change with its parent's.
    protected override void LateStep()
    {
        if (Node.Size != _fittedTo) Fit();
    }

    void Show()
    {
        if (Node is null) return;
        if (_shown is { } old)
        {
            old.Active = false;
            old.Destroy();
        }

        _shown = null;
        if (Art is not { } art) return;
        _shown = art.Build().Named("Art");
        _shown.SetParent(Node);

        // Under whatever the node holds besides, such as a badge.
        _shown.SiblingIndex = 0;
        Fit();
    }

    void Fit()
    {
        _fittedTo = Node.Size;
        if (_shown is null || Art is not { } art) return;
        var (frame, area) = (art.Bounds, Node.Rect);
        var scale = frame.Width > 0 && frame.Height > 0 ? Math.Min(area.Width / frame.Width, area.Height / frame.Height) : 0;
        _shown.LocalScale = new Vector3(scale, scale, 1);
        _shown.LocalPosition = new Vector3(area.Center - frame.Center * scale, 0);
    }
}
