public sealed partial class FlyByView
{
    /// <summary>Bix's parts that tell him at a glance: his face with all that hangs on it. His crown is left out: kept too, it hid
    /// the bubbles of a burst for seconds as they drifted past him.</summary>
    static readonly HashSet<string> BixsHead =
        ["face", "cheeks", "eyes", "pupils", "brow_left", "brow_right", "mouth", "gear"];

    /// <summary>
    /// The faces that the bubbles keep in sight, by passing behind them: those of the bathers and of the balloon vendor. The crowd
    /// of visitors is everywhere, and a bubble that drifted behind each of them would hardly be seen.
    /// </summary>
    public static List<Rect> KeptFaces()
    {
        List<Rect> faces = [];
        AddKeptFaces(faces);
        return faces;
    }

    /// <summary>Adds to the list what <see cref="KeptFaces"/> tells.</summary>
    public static void AddKeptFaces(List<Rect> into) => ScreenPlaces.AddScreenFaces(into, static rig => rig.Name != ParkGuest.RigName);

    /// <summary>
    /// What a reward bubble afloat passes behind: the faces that it keeps, and the face of Bix at work beside his ride, so that
    /// he is never buried under one.
    /// </summary>
    public static List<Rect> KeptFigures()
    {
        List<Rect> figures = [];
        AddKeptFigures(figures);
        return figures;
    }

    /// <summary>Adds to the list what <see cref="KeptFigures"/> tells.</summary>
    public static void AddKeptFigures(List<Rect> into)
    {
        AddKeptFaces(into);
        // Asked at every look of a bubble afloat, so the rides are gathered into a kept list.
        var rides = World.Current.Local<Rides>().Views;
        rides.Clear();
        Scenes.FindAll(rides);
        foreach (var view in rides)
        {
            if (view._BuskerLocation is not { IsActiveInScene: true } busker) continue;
            ScreenPlaces.AddScreenSolidParts(into, rig => rig.Name == MascotModels.RigName && rig.Node.IsUnder(busker), BixsHead.Contains);
        }
    }

    sealed class Rides
    {
        public List<GeneratorView> Views { get; } = [];
    }
}
