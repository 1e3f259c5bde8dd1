using System.Runtime.InteropServices;

/// <summary>
/// Lets the bubbles flying in its node fade as they pass over the words shown under them, such as the balance, a rate or a
/// rising amount, so that a payout never hides what it is paid to; they show again beyond, as if they passed behind.
/// A popped prize stays whole over them: it is what the player has just won.
/// </summary>
public sealed class PassesBehindWords : Component
{
    /// <summary>
    /// How far from a word an outline begins to fade, in screen points: a little air, since the outline is the picture's own. A
    /// bubble fades by its outline too, so that however large it flies, none of it lies over a letter.
    /// </summary>
    const float OutlineEdge = 12;

    /// <summary>How far within the edge a child that goes wholly behind must come, as a share of the edge, before it does.</summary>
    const float SwitchedBehind = 0.5f;

    /// <summary>
    /// How long a child that went wholly behind must have been clear before it comes out again, in seconds: one that slides
    /// along a word, or turns at the window's edge beside one, would otherwise blink out for a frame or two and go behind again.
    /// </summary>
    const float ComesOutAfter = 0.2f;

    /// <summary>
    /// How far ahead, in seconds at the pace it moves, such a child must be clear too before it comes out: one that comes out
    /// between two words would otherwise show for a frame or two on its way from one to the other.
    /// </summary>
    const float LooksAheadSeconds = 0.25f;

    /// <summary>
    /// How far from a word an outline begins to fade, where it is not <see cref="OutlineEdge"/>: wider for a bubble that drifts
    /// slowly by, so that it fades as it goes behind rather than blinks out.
    /// </summary>
    public float Edge { get; init; } = OutlineEdge;

    /// <summary>
    /// Whether each child fades, not only the bubbles, as soon as any of it comes near a word: the ghosts that drift off over
    /// the park.
    /// </summary>
    public bool Everything { get; init; }

    /// <summary>Whether such a child fades as its outline nears a word rather than its middle: a hint whose tip points at one.</summary>
    public bool ByOutline { get; init; }

    /// <summary>
    /// The picture of such a child that fades, where it is not the first thing that the child draws: a bubble's look, which
    /// lies under the area that takes its taps. Without it the first fades; a child for which it gives none is left as it is.
    /// </summary>
    public Func<Node, Graphic?>? Faded { get; init; }

    /// <summary>
    /// How far inside a child's bounds its picture begins on each side, as a share of the child's width: a bubble's press area
    /// reaches past it.
    /// </summary>
    public float Inset { get; init; }

    /// <summary>
    /// Adds to the list what else its children pass behind as they pass behind words, such as the plaque of the counter over
    /// them.
    /// </summary>
    public Action<List<Rect>>? AlsoBehind { get; init; }

    /// <summary>
    /// Whether such a child goes wholly behind in the frame in which it nears a word, and comes wholly out again in one in which
    /// it is beyond, and stays so: a bubble is then seen whole or not at all, never as a faint ghost that lingers by a word it
    /// drifts along, nor half faded over a face as it sets out from behind it or goes behind, nor blinking out between two.
    /// </summary>
    public bool Switches { get; init; }

    /// <summary>What lies over the words that it covers, so that they cannot be hidden, such as a wave washing over the park.</summary>
    public Node? Covering { get; init; }

    // Filled anew each frame that it fades, so that its look at the screen makes nothing.
    readonly List<Rect> _words = [];
    readonly Dictionary<Node, Rect> _seen = [];

    // How long each child behind has been clear, and where each child was seen, kept for the children still there by trading
    // the two of each each frame.
    Dictionary<Node, float> _clearFor = [], _clearBefore = [];
    Dictionary<Node, Vector2> _at = [], _atBefore = [];

    protected override void OnEnabled() => StartRoutine(FadeInEachFrame());

    // At the end of the frame, when the bubbles and the words have taken their places and shapes, such as a figure kept on the
    // screen or a bubble drawn out along its way.
    IEnumerable<Wait> FadeInEachFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (HasBubbles()) Fade();
        }
    }

    void Fade()
    {
        using var once = ScreenPlaces.OneLookAtTheScreen();
        var words = _words;
        words.Clear();
        AddPassedBehind(words);
        Node.ScreenBoundsOfChildren(_seen);
        foreach (var (child, seen) in _seen)
        {
            if (Everything && (Faded is { } part ? part(child) : child.GetInChildren<Graphic>()) is { } drawn)
            {
                var look = seen.Grown(-Inset * seen.Width);
                var clearance = ByOutline
                    ? Clearance(look, words, Edge)
                    : Clearance(seen.Center, words, MathF.Min(seen.Width, seen.Height) / 2);
                drawn.Alpha = Switches ? Switched(child, drawn.Alpha, clearance, look) : clearance;
            }

            if (child.Get<BubblesPickup>() is not { } pickup || child.GetInChildren<Image>() is not { } picture) continue;
            var clear = Clearance(seen, words, OutlineEdge);
            if (pickup.PassesBehind is { } behind) clear = MathF.Min(clear, Clearance(seen, behind, OutlineEdge));
            // Whole or not at all: one caught by a still frame half faded by a visitor read as a see-through egg on the grass.
            picture.Alpha = clear < 1 ? 0 : 1;
        }

        words.Clear();
        _seen.Clear();
        (_clearFor, _clearBefore) = (_clearBefore, _clearFor);
        _clearFor.Clear();
        (_at, _atBefore) = (_atBefore, _at);
        _at.Clear();
    }

    /// <summary>Adds to the list where everything is seen that its children pass behind now.</summary>
    public void AddPassedBehind(List<Rect> into)
    {
        AddWordsAround(Node, Covering, into);
        AlsoBehind?.Invoke(into);
    }

    /// <summary>
    /// Where the words shown on the screen outside the node are seen, but for those that <paramref name="covering"/> lies
    /// over while it is active.
    /// </summary>
    public static List<Rect> WordsAround(Node node, Node? covering)
    {
        List<Rect> words = [];
        AddWordsAround(node, covering, words);
        return words;
    }

    /// <summary>Adds to the list what <see cref="WordsAround"/> tells.</summary>
    static void AddWordsAround(Node node, Node? covering, List<Rect> into)
    {
        var from = into.Count;
        node.AddScreenTextBoundsAround(new Rect(Vector2.Zero, Screen.Size), into);
        if (covering is not { Active: true } cover || cover.ScreenBounds() is not { } covered) return;
        var kept = from;
        for (var i = from; i < into.Count; i++)
        {
            if (!covered.Contains(into[i].Center)) into[kept++] = into[i];
        }

        into.RemoveRange(kept, into.Count - kept);
    }

    /// <summary>
    /// Where a child that goes wholly behind or out is headed: behind once it is well within the edge of a word; out once it has
    /// been beyond it for <see cref="ComesOutAfter"/> and will still be beyond every word <see cref="LooksAheadSeconds"/> on at
    /// the pace it moves; and on as it was headed in between, so that a word that passes by at the edge does not make it flicker.
    /// </summary>
    float Switched(Node child, float alpha, float clearance, Rect look)
    {
        _at[child] = look.Center;
        if (clearance <= SwitchedBehind || (clearance < 1 && alpha < 0.5f)) return 0;
        if (alpha >= 0.5f) return 1;
        if (Time.Delta > 0 && _atBefore.TryGetValue(child, out var before))
        {
            var ahead = (look.Center - before) / Time.Delta * LooksAheadSeconds;
            if (Clearance(look with { Min = look.Min + ahead }, _words, Edge) < 1) return 0;
        }

        var clearFor = _clearBefore.GetValueOrDefault(child) + Time.Delta;
        if (clearFor >= ComesOutAfter) return 1;
        _clearFor[child] = clearFor;
        return 0;
    }

    bool HasBubbles()
    {
        // Asked every frame: indexed, since a loop over the list as a list of any kind would make its enumerator anew.
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (Everything && child.Active) return true;
            if (child.Active && child.Get<BubblesPickup>() is not null) return true;
        }

        return false;
    }

    static float Clearance(Rect own, List<Rect> words, float edge)
    {
        var least = 1f;
        foreach (var word in CollectionsMarshal.AsSpan(words)) least = MathF.Min(least, Clearance(own, word, edge));
        return least;
    }

    static float Clearance(Rect own, Rect word, float edge)
    {
        var apart = Vector2.Max(Vector2.Max(word.Min - own.Max, own.Min - word.Max), Vector2.Zero);
        return MathF.Min(1, apart.Length() / edge);
    }

    static float Clearance(Vector2 place, List<Rect> words, float edge)
    {
        var nearest = float.PositiveInfinity;
        foreach (var word in CollectionsMarshal.AsSpan(words))
        {
            var outside = Vector2.Max(Vector2.Max(word.Min - place, place - word.Max), Vector2.Zero);
            nearest = MathF.Min(nearest, outside.Length());
        }

        return MathF.Min(1, nearest / edge);
    }
}
