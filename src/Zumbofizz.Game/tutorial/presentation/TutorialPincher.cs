/// <summary>The hand that pinches.</summary>
public sealed class TutorialPincher : TutorialHint<TutorialPincher>
{
    const double SpreadSeconds = 0.5, PinchedSeconds = 1.5;

    /// <summary>
    /// Where the glove and its two arrows are drawn about the spot that it pinches, on the hint's layer, spread or pinched, as
    /// the drawings lay them out: the glove below and to the right, an arrow off either fingertip.
    /// </summary>
    static readonly Rect[] Drawn = [new(-20, -160, 195, 242), new(65, 70, 75, 80), new(-135, -125, 85, 85)];

    /// <summary>How many steps of how much, on the hint's layer, the pinch may be moved each way to lie on open ground.</summary>
    const int MoveSteps = 20;

    const float MoveStep = 20;

    public required Node _In { get; init; }

    public required Node _Out { get; init; }

    /// <summary>
    /// A pinch is shown on open ground, anywhere on it: the glove moves from the spot asked for as little as it takes for it and
    /// its arrows to lie on no button, word, visitor or ride, whole in the window; where no spot within reach manages it, to the
    /// one where they lie on least.
    /// </summary>
    public void PinchInAt(Vector2 position, Vector3 offset)
    {
        Hide();
        Node.AnchoredPosition = OnOpenGround(position);
        StartRoutine(Pinch());
    }

    /// <summary>One loop of the two poses stands for both directions.</summary>
    public void PinchOutAt(Vector2 position, Vector3 offset) => PinchInAt(position, offset);

    public override void Hide()
    {
        StopAllRoutines();
        _In.Active = _Out.Active = false;
    }

    /// <summary>Where on the hint's layer, near the spot, the glove and its arrows cover least of what stands on the screen.</summary>
    Vector2 OnOpenGround(Vector2 position)
    {
        var (origin, unit) = (Node.Parent!.ToWorld(Vector3.Zero).XY(), Node.Parent!.ToWorld(Vector3.UnitX).XY());
        var scale = Vector2.Distance(origin, unit);
        var window = new Rect(Vector2.Zero, Screen.Size);
        var buttons = ScreenPlaces.ScreenBoundsOfEach([.. Scenes.FindAll<Button>().Select(button => button.Node)]).Values;
        var (faces, figures, scenery) = InThePark(Node, window);
        List<Rect> clear = [.. buttons, .. Node.ScreenTextBoundsAround(window), .. faces, .. figures, .. scenery];
        var moves = Enumerable.Range(-MoveSteps, 2 * MoveSteps + 1).SelectMany(_ => Enumerable.Range(-MoveSteps, 2 * MoveSteps + 1),
            (x, y) => new Vector2(x, y) * MoveStep).OrderBy(move => move.LengthSquared());
        (Vector2 Place, float Covered)? best = null;
        foreach (var move in moves)
        {
            var covered = 0f;
            foreach (var part in Drawn)
            {
                var seen = Seen(position + move, part);
                covered += clear.Sum(rect => Area(rect.Intersection(seen))) + Outside(seen);
            }

            if (best is null || covered < best.Value.Covered) best = (position + move, covered);
            if (covered == 0) break;
        }

        return best!.Value.Place;

        Rect Seen(Vector2 place, Rect part) => Rect.Between(origin + (place + part.Min) * scale, origin + (place + part.Max) * scale);

        float Outside(Rect seen) => Area(seen) - Area(seen.Intersection(window));

        static float Area(Rect rect) => MathF.Max(0, rect.Width) * MathF.Max(0, rect.Height);
    }

    void Toggle() => (_In.Active, _Out.Active) = (_Out.Active, !_Out.Active);

    IEnumerable<Wait> Pinch()
    {
        while (true)
        {
            Toggle();
            yield return Wait.Seconds(_Out.Active ? SpreadSeconds : PinchedSeconds);
        }
    }
}
