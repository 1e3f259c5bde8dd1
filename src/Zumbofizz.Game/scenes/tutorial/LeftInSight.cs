/// <summary>
/// Marks what Bix's bubbles leave in sight whole, as they do a word or a control: a readout, whose words alone would let his
/// figure slip in under its frame, or a picture that his lines speak of.
/// </summary>
public sealed class LeftInSight : Component
{
    /// <summary>Adds where each that is shown is seen on the screen.</summary>
    public static void AddSeen(List<Rect> into)
    {
        foreach (var marked in Scenes.FindAll<LeftInSight>())
        {
            if (marked.Node.IsActiveInScene && marked.Node.ScreenBounds() is { } seen) into.Add(seen);
        }
    }
}
