// Over the park the counter stands where it hides none of the attractions, the signs of those to come, nor the park's words
// and controls: at its own place under the readouts if that is clear, else at the nearest clear height, or a little smaller.
// It goes home for the cheer at the end, which is laid out under it.
public sealed partial class MiniGameCurrencyCounter
{
    /// <summary>The room that the plaque takes at full size, with the foam that sits on its top.</summary>
    public static readonly Vector2 PlaqueRoom = new(560, 220);

    /// <summary>The least size of the counter, at which the name of its amount stands as tall as lettering must.</summary>
    const float LeastScale = 0.8f;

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
        // A smaller spot is weighed at the least size, which it takes, so that the name of the amount stays large enough to read.
        var spot = SpeechPlaces.Choose(
            home, spot => [Seen(layer, spot with { Scale = MathF.Max(spot.Scale, LeastScale) })], KeepClear(window), within ?? window,
            PlaqueRoom.X, Screen.Height);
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

    static Rect Seen(Node layer, SpeechPlaces.Spot spot)
    {
        var half = PlaqueRoom / 2 * spot.Scale;
        var (corner, opposite) = (layer.ToWorld(new Vector3(spot.Place - half, 0)), layer.ToWorld(new Vector3(spot.Place + half, 0)));
        return Rect.Between(corner.XY(), opposite.XY());
    }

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
