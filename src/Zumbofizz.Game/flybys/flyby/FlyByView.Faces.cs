public sealed partial class FlyByView
{
    /// <summary>
    /// The faces that the bubbles keep in sight, by passing behind them: those of the bathers and of the balloon vendor. The crowd
    /// of visitors is everywhere, and a bubble that passed behind each of them would hardly be seen.
    /// </summary>
    public static List<Rect> KeptFaces() => ScreenPlaces.ScreenFaces(static rig => rig.Name != ParkGuest.RigName);
}
