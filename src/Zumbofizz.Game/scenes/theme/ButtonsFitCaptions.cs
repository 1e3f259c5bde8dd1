/// <summary>
/// Text buttons side by side that grow taller together when a caption would shrink on them below a size that reads, so that a
/// long caption takes more lines at about the size of a short one, and the buttons stay alike. Where a caption would not stand
/// on one line, a short caption's button first gives it some of its width, so that it takes fewer lines.
/// </summary>
public sealed class ButtonsFitCaptions : Component
{
    /// <summary>How much taller the buttons get at each try.</summary>
    const float Step = 8;

    /// <summary>A caption reads when it is lettered at no less than this of its style's size.</summary>
    const float ReadsAt = 0.8f;

    /// <summary>
    /// How far the lines of a caption keep from its box's sides, and from its top and bottom, once the button has grown for
    /// them: a block of lines that fills the face from edge to edge reads as crammed into it.
    /// </summary>
    const float GrownMargin = 18, GrownSideMargin = Space.Medium;

    /// <summary>The least share of the equal width that a button with a short caption keeps.</summary>
    const float LeastShare = 0.75f;

    /// <summary>A width so wide that any caption takes one line in it.</summary>
    const float Unbounded = 100_000;

    string[] _fittedTo = [];
    Vector2[]? _insets;
    float[]? _widths;

    /// <summary>Each button with its caption, whose box keeps the same margin to the button as it grows.</summary>
    public required IReadOnlyList<(Node Button, Label Caption)> Buttons { get; init; }

    /// <summary>The buttons' height for captions that read as they are.</summary>
    public required float Height { get; init; }

    public required float MostHeight { get; init; }

    protected override void LateStep()
    {
        var captions = Buttons.Select(static button => button.Caption.Text ?? "").ToArray();
        if (captions.SequenceEqual(_fittedTo)) return;
        _fittedTo = captions;
        _insets ??= [.. Buttons.Select(static button => button.Caption.WrappedInset)];
        _widths ??= [.. Buttons.Select(static button => button.Button.Size.X)];
        ShareWidth();
        for (var height = Height; ; height = MathF.Min(height + Step, MostHeight))
        {
            for (var i = 0; i < Buttons.Count; i++)
            {
                var (button, caption) = Buttons[i];
                caption.Node.Size += new Vector2(0, height - button.Size.Y);
                var grownInset = new Vector2(MathF.Max(_insets[i].X, GrownSideMargin), GrownMargin);
                caption.WrappedInset = height > Height ? grownInset : _insets[i];
                button.Size = button.Size with { Y = height };
            }

            var grown = height > Height;
            if (height >= MostHeight || Buttons.All(button => Reads(button.Caption, grown))) return;
        }
    }

    /// <summary>
    /// Each button takes the width its caption needs on one line, with the margin of a grown button, up to an equal share of
    /// the row; a short one keeps at least <see cref="LeastShare"/> of that, and the rest goes to those whose captions need more.
    /// </summary>
    void ShareWidth()
    {
        var widths = _widths!;
        var (total, equal) = (widths.Sum(), widths.Average());
        var needs = Buttons.Select(button => OneLineWidth(button.Caption) + button.Button.Size.X - button.Caption.Node.Size.X).ToArray();
        var shares = new float[needs.Length];
        var (given, wanting) = (0f, 0);
        for (var i = 0; i < needs.Length; i++)
        {
            if (needs[i] > equal) wanting++;
            else given += shares[i] = MathF.Max(needs[i] + 2 * GrownSideMargin, equal * LeastShare);
        }

        for (var i = 0; i < needs.Length; i++)
        {
            // Unless some need more and others less, the buttons stay alike.
            var width = wanting == 0 || wanting == needs.Length ? widths[i] : needs[i] > equal ? (total - given) / wanting : shares[i];
            var (button, caption) = Buttons[i];
            caption.Node.Size += new Vector2(width - button.Size.X, 0);
            button.Size = button.Size with { X = width };
        }
    }

    /// <summary>How wide the caption stands on one line at its style's size.</summary>
    static float OneLineWidth(Label caption)
    {
        var box = caption.Node.Size;
        caption.Node.Size = box with { X = Unbounded };
        var width = caption.TextSize.X;
        caption.Node.Size = box;
        return width;
    }

    /// <summary>
    /// A caption reads at a size near its style's, and on more than one line only with the margin that a grown button gives:
    /// at the usual height two lines all but touch the face's edges.
    /// </summary>
    static bool Reads(Label caption, bool grown) =>
        caption.FittedSize >= caption.Style.Size * ReadsAt && (grown || caption.TextSize.Y < OneLine * caption.FittedSize);

    /// <summary>How high a line of a caption stands at most, for its size.</summary>
    const float OneLine = 1.8f;
}
