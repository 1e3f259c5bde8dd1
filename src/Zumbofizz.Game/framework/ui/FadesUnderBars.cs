/// <summary>
/// Fades the children of its node out as they slide under the bars at the top and the bottom of the screen, so that none is
/// seen cut in half by them: each is gone when its middle reaches a bar. For a node whose origin is the middle of a screen canvas.
/// Likewise, each is gone before its words reach whatever else <see cref="Covers"/> find lying over it for a while.
/// </summary>
public sealed class FadesUnderBars : Component
{
    /// <summary>How far from a bar the middle of a child is when it begins to fade: a little more than half a row of buttons.</summary>
    const float FadeDistance = 90;

    /// <summary>How near a cover comes to a child that can leave whole before it asks it to, in screen points.</summary>
    const float LeaveDistance = 24;

    /// <summary>A fade too slight to see is not worth a layer of its own in every frame.</summary>
    const float Whole = 0.97f;

    readonly HashSet<Node> _faded = [];
    readonly List<Rect> _covers = [];

    // Made once, since a test that reads the node would be made anew each frame.
    Predicate<Node>? _goneElsewhere;

    /// <summary>How far the bar at the top reaches down the screen.</summary>
    public required float TopBar { get; init; }

    /// <summary>How far the bar at the bottom reaches up the screen.</summary>
    public required float BottomBar { get; init; }

    /// <summary>
    /// How far over its origin the middle of a child that stands on its foot is, such as a sign, or null for none: it is gone
    /// as that middle reaches the bar at the top, and as its foot reaches the bar at the bottom.
    /// </summary>
    public Func<Node, float>? MiddleOverFoot { get; init; }

    /// <summary>
    /// Where on the screen things lie over the children for a while, such as a caption or a minigame's board over the park: each
    /// adds the places it lies in now, and none while it is not there.
    /// </summary>
    public List<Action<List<Rect>>> Covers { get; } = [];

    /// <summary>
    /// How a child leaves whole where it stands, as a rising amount pops, or null for one that cannot. One that can is not faded
    /// by what comes to lie over it, since a figure caught half faded reads as a smear of itself: it leaves as that is about to
    /// touch it, and is hidden at once where it is reached. Each of the others fades as it nears.
    /// </summary>
    public Func<Node, Action?>? LeavesWhole { get; init; }

    /// <summary>
    /// Whether a window lies over the whole screen for now. Each child that can leave whole then leaves at once, rather than
    /// stand half hidden by the window's card under its dim, and each of the others is hidden.
    /// </summary>
    public Func<bool>? Overlaid { get; set; }

    /// <summary>Something that lies over the children in one place while it is there.</summary>
    public void Cover(Func<Rect?> lying) => Covers.Add(into =>
    {
        if (lying() is { } over) into.Add(over);
    });

    protected override void LateStep()
    {
        _covers.Clear();
        foreach (var cover in Covers) cover(_covers);

        var overlaid = Overlaid?.Invoke() == true;
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var height = child.LocalPosition.Y + Screen.Height / 2;
            var rise = MiddleOverFoot?.Invoke(child) ?? 0;
            var room = MathF.Min(Screen.Height - TopBar - height - rise, height - BottomBar);
            if (overlaid)
            {
                if (LeavesWhole?.Invoke(child) is { } leave) leave();
                else room = 0;
            }
            else if (_covers.Count > 0 && WordsOf(child) is { } words)
            {
                var covered = float.PositiveInfinity;
                foreach (var over in _covers) covered = MathF.Min(covered, Apart(words, over));
                // One that can leave whole stays whole until the cover is about to touch it, and then leaves.
                if (covered <= 0 || LeavesWhole?.Invoke(child) is not { } leave) room = MathF.Min(room, covered);
                else if (covered < LeaveDistance) leave();
            }

            var share = Ease.InOutSine.At(Blend.Clamp01(room / FadeDistance));
            var alpha = share >= Whole ? 1 : share;
            if (alpha >= 1 && !_faded.Contains(child)) continue;

            (child.Get<CanvasGroup>() ?? child.Attach(new CanvasGroup())).Alpha = alpha;
            if (alpha >= 1) _faded.Remove(child);
            else _faded.Add(child);
        }

        // One that has been taken elsewhere, as a lesson lifts a button above its curtain, is shown whole there.
        // A destroyed one keeps its parent, and is let go of here all the same.
        _faded.RemoveWhere(_goneElsewhere ??= GoneElsewhere);
    }

    bool GoneElsewhere(Node child) => (child.IsDestroyed || child.Parent != Node) && Restore(child);

    /// <summary>
    /// Where the child's words lie on the screen, lines and outlines that reach past the label's own rectangle included, found
    /// from its placement rather than from what is drawn, since a child faded away is not drawn at all.
    /// </summary>
    static Rect? WordsOf(Node child)
    {
        if (child.GetInChildren<Label>() is not { Node: var words } label) return null;
        var inked = words.Rect.Union(label.InkRect);
        var (corner, opposite) = (words.ToWorld(new Vector3(inked.Min, 0)), words.ToWorld(new Vector3(inked.Max, 0)));
        return Rect.Between(corner.XY(), opposite.XY());
    }

    static float Apart(Rect child, Rect cover) =>
        Vector2.Max(Vector2.Max(cover.Min - child.Max, child.Min - cover.Max), Vector2.Zero).Length();

    static bool Restore(Node child)
    {
        if (child.IsAlive() && child.Get<CanvasGroup>() is { } group) group.Alpha = 1;
        return true;
    }
}
