namespace Zumbofizz.Engine;

/// <summary>
/// Text in the node's rectangle. It never clips: it wraps if it may, and shrinks until it fits.
/// Along an axis where the node has no size there is no limit. See <see cref="RichText"/> for the tags.
/// </summary>
public sealed class Label : Graphic, ISelfSizing
{
    readonly TextBlock _block = new();
    (string Text, bool IsRich, TextStyle Style)? _read;
    (Vector2 Room, bool Wraps, bool Evens, bool Phrases)? _fitted;
    (Rect Box, Vector2 Alignment, Color Color)? _placed;

    public Label(TextStyle style, string text = "") => (Style, Color, Text) = (style, style.Color, text);

    public string Text { get; set; }

    public TextStyle Style { get; set; }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Breaks each wrapped paragraph into lines of about one length, where a long last line would leave a short one.</summary>
    public bool EvensLines { get; set; }

    /// <summary>
    /// Breaks each wrapped paragraph where its sentences and clauses end, on no more lines, its lines of about one length.
    /// </summary>
    public bool BreaksAtPhrases { get; set; }

    public bool IsRich { get; set; } = true;

    /// <summary>Fading away: no longer a word that others keep clear of.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>In a layout, the node becomes as wide as its text.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>In a layout, the node becomes as high as its text, up to <see cref="MaxHeight"/>.</summary>
    public bool FitsHeight { get; set; }

    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// How wide the text may be before it shrinks, where that is narrower than the node: it is still placed in the whole node,
    /// so a text that fits stands exactly where it would without.
    /// </summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// For a label that does not wrap: the height, taller than the node, that its text may take on more lines where one
    /// line would shrink below <see cref="WrapsBelow"/> of its size. 0 keeps it to one line.
    /// </summary>
    public float WrappedHeight { get; set; }

    public float WrapsBelow { get; set; } = 0.8f;

    /// <summary>
    /// How much further from the node's edges, on each side, wrapped text keeps once it takes more than one line; less than
    /// nothing lets the lines reach past the node.
    /// </summary>
    public Vector2 WrappedInset { get; set; }

    /// <summary>The text size after shrinking.</summary>
    public float FittedSize => Fitted().FittedSize;

    /// <summary>The words of each line as they are laid out, an inline picture as "*".</summary>
    public IReadOnlyList<string> Lines => Fitted().LineTexts();

    /// <summary>The room that the lines take.</summary>
    public Vector2 TextSize => Fitted().Size;

    /// <summary>
    /// Where the lines are drawn in the node, outlines included but not the spacing above the first line and below the last,
    /// even before they first are.
    /// </summary>
    public Rect InkRect
    {
        get
        {
            var block = Placed();
            var spacing = MathF.Min(MathF.Max(0, (Style.LineHeight - 1) * block.FittedSize / 2), block.Bounds.Height / 4);
            return new Rect(block.Bounds.Min + new Vector2(0, spacing), block.Bounds.Size - new Vector2(0, 2 * spacing));
        }
    }

    public void FitContent()
    {
        if (FitsWidth || FitsHeight) Node.Size = new Vector2(FitsWidth ? TextSize.X : Node.Size.X, FitsHeight ? TextSize.Y : Node.Size.Y);
    }

    protected override void Draw(Painter painter)
    {
        painter.DrawCrisp(Placed(), Color.White.WithAlpha(Alpha));
    }

    TextBlock Placed()
    {
        var block = Fitted();
        var placement = (Box: Node.Rect, Alignment, Color: Color.WithAlpha(1));
        if (_placed != placement) block.Place(placement.Box, Alignment, placement.Color);
        _placed = placement;
        return block;
    }

    TextBlock Fitted()
    {
        if (_read != (Text, IsRich, Style))
        {
            _block.Read(Text ?? "", IsRich, Style);
            (_read, _fitted) = ((Text!, IsRich, Style), null);
        }

        var size = Node.Size;
        var room = new Vector2(
            FitsWidth || size.X <= 0 ? MaxWidth : MathF.Min(size.X, MaxWidth),
            FitsHeight || size.Y <= 0 ? MaxHeight : size.Y);
        if (_fitted != (room, Wraps, EvensLines, BreaksAtPhrases))
        {
            _block.Fit(room, Wraps, EvensLines, BreaksAtPhrases);
            if (Wraps && WrappedInset != Vector2.Zero && _block.LineCount > 1)
            {
                _block.Fit(room - 2 * WrappedInset, wraps: true, EvensLines, BreaksAtPhrases);
            }

            if (!Wraps && WrappedHeight > room.Y && _block.FittedSize < Style.Size * WrapsBelow) FitOnMoreLines(room);
            (_fitted, _placed) = ((room, Wraps, EvensLines, BreaksAtPhrases), null);
        }

        return _block;
    }

    void FitOnMoreLines(Vector2 room)
    {
        var oneLine = _block.FittedSize;
        _block.Fit(room with { Y = WrappedHeight }, wraps: true);
        if (_block.FittedSize <= oneLine) _block.Fit(room, wraps: false);
    }
}
