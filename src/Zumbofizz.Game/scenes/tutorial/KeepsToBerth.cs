/// <summary>
/// Stands a bubble of Bix's at the shown screen's berth, at the berth's size, each time it comes up; or over the park at the
/// nearest place to its own that leaves the park's words and controls in sight, looked at again while it shows in case the
/// park has moved under it. It moves the stand that holds the bubble, because the bubble's own scale is its springing up.
/// </summary>
public sealed class KeepsToBerth : Component
{
    /// <summary>How often a bubble over the park looks at what has come under it.</summary>
    const float LookSeconds = 0.4f;

    /// <summary>How far Bix's figure or the bubble's tail reaches past its box, on its layer.</summary>
    const float Overhang = 80;

    /// <summary>The room kept about either end of a drag that the hand shows, in screen units, so that a drop meets the park.</summary>
    const float DragEndRoom = 160;

    float _sinceLooked;

    /// <summary>The bubble's own place over the park.</summary>
    public required Vector2 Home { get; init; }

    /// <summary>How far up or down from its own place the bubble may stand to leave the park in sight.</summary>
    public float Roam { get; init; } = Screen.Height;

    /// <summary>Where Bix's figure stands out above the box, on the bubble's own scale from its middle, if it does.</summary>
    public Rect? Figure { get; init; }

    protected override void OnEnabled()
    {
        var (stand, berth) = (Node.Parent!, SpeechBerth.Shown());
        if (berth is not null)
        {
            var x = berth.Docked ? Home.X - (1 - berth.Scale) * Node.Size.X / 2 : Home.X;
            stand.AnchoredPosition = berth.Height is { } height ? new Vector2(x, height - Screen.Height / 2) : Home with { X = x };
            stand.Scaled(berth.Scale);
            return;
        }

        Place(SpeechPlaces.Choose(Home, Seen, KeepClear(), Window, Node.Size.X, Roam));
    }

    protected override void LateStep()
    {
        if (SpeechBerth.Shown() is not null || (_sinceLooked += Time.Delta) < LookSeconds) return;
        _sinceLooked = 0;
        var stand = Node.Parent!;
        var keepClear = KeepClear();
        var here = new SpeechPlaces.Spot(stand.AnchoredPosition, stand.LocalScale.X);
        if (SpeechPlaces.Covered(Seen(here), keepClear) == 0) return;

        var spot = SpeechPlaces.Choose(Home, Seen, keepClear, Window, Node.Size.X, Roam);
        if (SpeechPlaces.Covered(Seen(spot), keepClear) < SpeechPlaces.Covered(Seen(here), keepClear)) Place(spot);
    }

    static Rect Window => new(Vector2.Zero, Screen.Size);

    void Place(SpeechPlaces.Spot spot)
    {
        Node.Parent!.AnchoredPosition = spot.Place;
        Node.Parent!.Scaled(spot.Scale);
    }

    /// <summary>Where the bubble is seen with its stand at a spot, its tail, Bix's head and his figure included.</summary>
    Rect[] Seen(SpeechPlaces.Spot spot)
    {
        var half = Node.Size / 2 + new Vector2(0, Overhang);
        var box = OnScreen(spot, new Rect(-half, 2 * half));
        return Figure is { } figure ? [box, OnScreen(spot, figure)] : [box];
    }

    Rect OnScreen(SpeechPlaces.Spot spot, Rect part)
    {
        var layer = Node.Parent!.Parent!;
        var (corner, opposite) = (spot.Place + part.Min * spot.Scale, spot.Place + part.Max * spot.Scale);
        return Rect.Between(layer.ToWorld(new Vector3(corner, 0)).XY(), layer.ToWorld(new Vector3(opposite, 0)).XY());
    }

    /// <summary>
    /// The words of the park and its interface, but for the figures that rise and vanish, its controls, what the hands show, and
    /// an attraction that the park shows ranked up.
    /// </summary>
    List<Rect> KeepClear()
    {
        var clear = SpeechPlaces.WordsAndControls(Node.GetInParents<DialogueBox>()?.Node ?? Node, Window);
        clear.AddRange(RankUpCaption.Ranked());
        foreach (var target in (Node?[])[TutorialPointer.Existing?.Target, TutorialClicker.Existing?.Target])
        {
            if (target is { IsActiveInScene: true } && target.ScreenBounds() is { } shown) clear.Add(shown);
        }

        foreach (var end in TutorialDragger.Existing?.Ends ?? []) clear.Add(Rect.Around(end, new Vector2(2 * DragEndRoom)));

        return clear;
    }
}
