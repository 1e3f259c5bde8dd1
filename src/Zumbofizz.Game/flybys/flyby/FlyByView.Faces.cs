public sealed partial class FlyByView
{
    /// <summary>
    /// The faces that the bubbles keep in sight, by passing behind them: those of the bathers and of the balloon vendor. The crowd
    /// of visitors is everywhere, and a bubble that passed behind each of them would hardly be seen.
    /// </summary>
    public static List<Rect> KeptFaces()
    {
        List<Rect> faces = [];
        AddKeptFaces(faces);
        return faces;
    }

    /// <summary>Adds to the list what <see cref="KeptFaces"/> tells.</summary>
    public static void AddKeptFaces(List<Rect> into) => ScreenPlaces.AddScreenFaces(into, static rig => rig.Name != ParkGuest.RigName);
}
