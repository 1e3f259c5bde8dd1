/// <summary>
/// Marks a drawing that stands up on the land, such as a bird bath, a palm or a rack of surfboards: a prize that shows what was
/// won keeps off it where it can, as it does the rides.
/// </summary>
public sealed class StandingProp : Component
{
    /// <summary>Adds where each that is shown is drawn on the screen, by its drawing's own shape.</summary>
    public static void AddSeen(List<Rect> into)
    {
        var marked = Scenes.FindAll<StandingProp>().Where(mark => mark.Node.IsActiveInScene).Select(mark => mark.Node).ToHashSet();
        if (marked.Count > 0) ScreenPlaces.AddScreenDrawnPieces(marked, into);
    }
}
