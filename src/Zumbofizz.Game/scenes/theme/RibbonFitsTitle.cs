/// <summary>A ribbon whose title takes two lines grows taller, so that the lines keep clear of its face's edges.</summary>
public sealed class RibbonFitsTitle : Component
{
    public required Label Title { get; init; }

    /// <summary>The ribbon's height, and its face's, for a title of one line.</summary>
    public required (float Ribbon, float Face) Heights { get; init; }

    /// <summary>What the lines leave of the face above and below them.</summary>
    public required float Margin { get; init; }

    protected override void LateStep()
    {
        var lines = Title.TextSize.Y / (Title.FittedSize * Title.Style.LineHeight);
        var linesHeight = Title.TextSize.Y - (Title.Style.LineHeight - 1) * Title.FittedSize;
        var growth = lines > 1.5f ? MathF.Max(0, linesHeight + 2 * Margin - Heights.Face) : 0;
        Node.Size = Node.Size with { Y = Heights.Ribbon + growth };
    }
}
