/// <summary>
/// A ribbon whose title takes two lines grows taller, so that the lines keep clear of its face's edges, and they stand in the
/// face below the highlight along its top rather than in the middle of the whole face, where the first line rides on it.
/// </summary>
public sealed class RibbonFitsTitle : Component
{
    Vector2? _titleAt;

    public required Label Title { get; init; }

    /// <summary>The ribbon's height, and its face's, for a title of one line.</summary>
    public required (float Ribbon, float Face) Heights { get; init; }

    /// <summary>What the lines leave of the face above and below them.</summary>
    public required float Margin { get; init; }

    /// <summary>How far the highlight along the face's top reaches down into it.</summary>
    public required float Highlight { get; init; }

    protected override void LateStep()
    {
        _titleAt ??= Title.Node.AnchoredPosition;
        var lines = Title.TextSize.Y / (Title.FittedSize * Title.Style.LineHeight);
        var linesHeight = Title.TextSize.Y - (Title.Style.LineHeight - 1) * Title.FittedSize;
        var wrapped = lines > 1.5f;
        var growth = wrapped ? MathF.Max(0, linesHeight + 2 * Margin + Highlight - Heights.Face) : 0;
        Node.Size = Node.Size with { Y = Heights.Ribbon + growth };
        Title.Node.AnchoredPosition = _titleAt.Value - new Vector2(0, wrapped ? Highlight / 2 : 0);
    }
}
