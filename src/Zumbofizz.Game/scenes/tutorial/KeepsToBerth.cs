/// <summary>
/// Stands a strip of Bix's at the shown screen's berth, at the berth's size, each time it comes up, or at its own place over the
/// park. It moves the stand that holds the strip, because the strip's own scale is its springing up.
/// </summary>
public sealed class KeepsToBerth : Component
{
    /// <summary>The strip's own place over the park.</summary>
    public required Vector2 Home { get; init; }

    protected override void OnEnabled()
    {
        var (stand, berth) = (Node.Parent!, SpeechBerth.Shown());
        stand.AnchoredPosition = berth is null ? Home : new Vector2(Home.X, berth.Height - Screen.Height / 2);
        stand.Scaled(berth?.Scale ?? 1);
    }
}
