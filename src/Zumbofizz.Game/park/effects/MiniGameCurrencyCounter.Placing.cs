// Over the park the counter stands where it hides none of the attractions, the signs of those to come, nor the park's words
// and controls: at its own place under the readouts if that is clear, else at the nearest clear height, or a little smaller.
// Where no height is clear, it leaves the words and controls clear all the same, over the edge of a ride's art.
// It goes home for the cheer at the end, which is laid out under it.
public sealed partial class MiniGameCurrencyCounter
{
    /// <summary>The room that the plaque takes at full size, about its middle; the foam on its top stands higher.</summary>
    public static readonly Vector2 PlaqueRoom = new(560, 220);

    /// <summary>The least size of the counter, at which the name of its amount stands as tall as lettering must.</summary>
    const float LeastScale = 0.8f;

    /// <summary>How far over the plaque's middle the top of its foam stands, at full size: above the room it is given.</summary>
    const float FoamTop = 140;

    Vector3? _home;

    /// <summary>Where its plaque is seen on the screen, or null while it is not drawn.</summary>
    public Rect? SeenPlaque => _ParentCamera.ScreenBounds();

    /// <summary>
    /// Starts a count from zero, like <see cref="ShowCounter"/>, with the counter stood clear of the park, inside the part of
    /// the screen <paramref name="within"/> where it is given.
    /// </summary>
    public void ShowCounterClearOfPark(Rect? within = null)
    {
        ShowCounter();
        StandClearOfPark(within);
    }

    /// <summary>
    /// Eases the counter on show to where it stands clear of the park, as when a screen that covered the park leaves it
    /// showing round the counter.
    /// </summary>
    public void MoveClearOfPark(float seconds) => StandClearOfPark(within: null, seconds);

    void StandClearOfPark(Rect? within, float seconds = 0)
    {
        var layer = Node.Parent!;
        var home = _home!.Value.XY();
        var window = new Rect(Vector2.Zero, Screen.Size);
        // A smaller spot is weighed at the least size, which it takes, so that the name of the amount stays large enough to read;
        // and with the foam on its top, which would otherwise rest on a word or a button over a spot that seemed clear.
        Rect[] seen(SpeechPlaces.Spot spot) => [Drawn(layer, spot.Place, MathF.Max(spot.Scale, LeastScale))];
        var keepClear = KeepClear(window);
        var spot = SpeechPlaces.Choose(home, seen, keepClear, within ?? window, PlaqueRoom.X, Screen.Height);
        if (SpeechPlaces.Covered(seen(spot), keepClear, SpeechPlaces.Clearance) > 0) spot = OffWords(layer, spot, window, within ?? window);
        var (place, scale) = (new Vector3(spot.Place, _home.Value.Z), MathF.Max(spot.Scale, LeastScale));
        Node.StopTweens();
        if (seconds <= 0)
        {
            Node.LocalPosition = place;
            Node.Scaled(scale);
            return;
        }

        Node.MoveLocalTo(place, seconds).Eased(Ease.InOutCubic);
        Node.ScaleTo(scale, seconds).Eased(Ease.InOutCubic);
    }

    /// <summary>What the counter must leave in sight over the park.</summary>
    List<Rect> KeepClear(Rect window)
    {
        var clear = SpeechPlaces.WordsAndControls(Node, window);
        foreach (var ride in Scenes.FindAll<GeneratorView>())
        {
            if (ride.Node.IsActiveInScene && ride.ModelContainer.ScreenBounds() is { } seen && window.Overlaps(seen)) clear.Add(seen);
        }

        foreach (var sign in Scenes.FindAll<OpeningSoonView>())
        {
            if (sign.Node.IsActiveInScene && sign.Node.ScreenBounds() is { } seen && window.Overlaps(seen)) clear.Add(seen);
        }

        return clear;
    }

    /// <summary>
    /// Where no height is clear of the rides as well as of the words, the spot that covers least is moved up or down to the
    /// nearest that covers no word or control, with the foam on its top, and there over as little of the rides' drawn shapes as it
    /// can: better a corner of a ride than the lip of a button. It keeps the spot's size and side.
    /// </summary>
    SpeechPlaces.Spot OffWords(Node layer, SpeechPlaces.Spot least, Rect window, Rect within)
    {
        var scale = MathF.Max(least.Scale, LeastScale);
        Rect[] drawn(SpeechPlaces.Spot spot) => [Drawn(layer, spot.Place, scale)];
        var words = SpeechPlaces.WordsAndControls(Node, window);
        var spot = SpeechPlaces.Choose(least.Place, drawn, words, within, PlaqueRoom.X, PlaqueRoom.Y, rides: SpeechPlaces.RideShapes());
        return SpeechPlaces.Covered(drawn(spot), words, SpeechPlaces.Clearance) == 0 ? spot with { Scale = scale } : least;
    }

    /// <summary>The room of the plaque with the foam that stands over its top, whole, at a place and size.</summary>
    static Rect Drawn(Node layer, Vector2 place, float scale) =>
        OnScreen(layer, place - (PlaqueRoom / 2 * scale), place + (new Vector2(PlaqueRoom.X / 2, FoamTop) * scale));

    static Rect OnScreen(Node layer, Vector2 corner, Vector2 opposite) =>
        Rect.Between(layer.ToWorld(new Vector3(corner, 0)).XY(), layer.ToWorld(new Vector3(opposite, 0)).XY());

    /// <summary>
    /// Moves the counter back to its own place and size, where the screens and cheers that lay themselves out under it expect
    /// it: at once when it is not on show.
    /// </summary>
    public void StandAtHome(float seconds = 0)
    {
        _home ??= Node.LocalPosition;
        Node.StopTweens();
        if (seconds <= 0 || !Node.IsActiveInScene)
        {
            Node.LocalPosition = _home.Value;
            Node.Scaled(1);
            return;
        }

        Node.MoveLocalTo(_home.Value, seconds).Eased(Ease.InOutCubic);
        Node.ScaleTo(1, seconds).Eased(Ease.InOutCubic);
    }
}
