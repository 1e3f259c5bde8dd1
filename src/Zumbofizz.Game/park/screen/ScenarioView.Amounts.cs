// What the amounts rising from the rides keep off: looked at once in a frame, however many of them set out in it.
public sealed partial class ScenarioView
{
    /// <summary>The size of the cells on the screen by which the rides' drawn shapes are told, in screen units.</summary>
    const float RideCell = 16;

    (long Frame, ClearWayUp.Surroundings Seen, Dictionary<Node, Rect> Rides)? _amountsKeepOff;

    /// <summary>
    /// The faces of the bathers and visitors, the words and controls of the park but for the rising amounts themselves, the
    /// flybys, the earnings counter and Bix's speech, and where the rides and what stands round them are drawn.
    /// </summary>
    public ClearWayUp.Surroundings AmountsKeepOff(GeneratorView from)
    {
        if (_amountsKeepOff is not var (frame, seen, rides) || frame != Time.Frame) (seen, rides) = LookAround();
        return seen with { Home = rides.TryGetValue(from.ModelContainer, out var home) ? home : null };
    }

    (ClearWayUp.Surroundings, Dictionary<Node, Rect>) LookAround()
    {

        using var once = ScreenPlaces.OneLookAtTheScreen();
        var window = new Rect(Vector2.Zero, Screen.Size);
        var words = _AmountContainer.ScreenTextBoundsAround(window, label => label.Node.GetInParents<EarnedCurrency>() is null);
        HashSet<Node> controls = [];
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (button.Node.IsActiveInScene && !button.Node.IsUnder(_AmountContainer)) controls.Add(button.Node);
        }

        foreach (var control in ScreenPlaces.ScreenBoundsOfEach(controls).Values)
        {
            // A control as large as a panel is a place to stand on, not one to leave in sight.
            if (control.Width < window.Width / 2 && control.Height < window.Height / 4 && window.Overlaps(control)) words.Add(control);
        }

        // A flyby is there to be tapped, and a figure that came up over it would stand between it and the finger.
        HashSet<Node> flybys = [];
        foreach (var bubble in Scenes.FindAll<FlyByRewardView>()) if (bubble.IsAfloat) flybys.Add(bubble.Node);
        words.AddRange(ScreenPlaces.ScreenBoundsOfEach(flybys).Values);

        if (_MinigameCounter.Node.IsActiveInScene && _MinigameCounter.SeenPlaque is { } plaque) words.Add(plaque);

        // Bix's speech is drawn over the amounts, and would hide one that rose behind it.
        words.AddRange(SpeechPlaces.BixsLine());

        HashSet<Node> drawn = [];
        foreach (var view in _SpawnedGenerators)
        {
            drawn.Add(view.ModelContainer);
            foreach (var piece in view._Scenery) if (piece is not null) drawn.Add(piece);
        }

        var seen = new ClearWayUp.Surroundings(ScreenPlaces.ScreenFaces(), words, ScreenPlaces.ScreenSolidOutline(drawn, RideCell));
        var rides = ScreenPlaces.ScreenBoundsOfEach(_SpawnedGenerators.Select(view => view.ModelContainer).ToHashSet());
        _amountsKeepOff = (Time.Frame, seen, rides);
        return (seen, rides);
    }
}
