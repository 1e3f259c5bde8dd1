/// <summary>Shows an artwork whole, as large as its node's rectangle allows, in the middle of it and under its other children.</summary>
public sealed class Portrait : Component
{
    const float TightMargin = 0.04f;

    Node? _shown;
    Vector2 _fittedTo;

    /// <summary>
    /// Fits what the picture covers as it is built, rather than the frame of its whole family. A small icon is larger so;
    /// a card keeps the family's frame, so that the ranks of a ride stand at one scale and a higher one is visibly more.
    /// </summary>
    public bool FitsTightly { get; init; }

    /// <summary>
    /// Fits the circle that the artwork's close-up is framed on, for a round picture that cuts what lies outside the circle.
    /// </summary>
    public bool FitsRound { get; init; }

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
        var (frame, area) = (FrameOf(art, _shown), Node.Rect);
        var scale = frame.Width > 0 && frame.Height > 0 ? Math.Min(area.Width / frame.Width, area.Height / frame.Height) : 0;
        _shown.LocalScale = new Vector3(scale, scale, 1);
        _shown.LocalPosition = new Vector3(area.Center - frame.Center * scale, 0);
    }

    Rect FrameOf(Artwork art, Node shown)
    {
        if (FitsRound) return art.CloseUp;
        if (!FitsTightly || shown.Get<Graphic>() is not { HitRect: { Width: > 0, Height: > 0 } covered }) return art.Bounds;
        var margin = covered.Size * TightMargin;
        return new Rect(covered.Min - margin, covered.Size + 2 * margin);
    }
}
