/// <summary>
/// Marks a picture that Bix's strip moves off where that costs his words none of their size, as it does a face: such as the
/// saucer's hoard of golden suds, which his lines about the offer are about.
/// </summary>
public sealed class SparedBySpeech : Component
{
    /// <summary>Adds where each that is shown is drawn on the screen, by its drawing's own shape.</summary>
    public static void AddSeen(List<Rect> into)
    {
        var marked = Scenes.FindAll<SparedBySpeech>().Where(mark => mark.Node.IsActiveInScene).Select(mark => mark.Node).ToHashSet();
        if (marked.Count > 0) ScreenPlaces.AddScreenDrawnPieces(marked, into);
    }
}
