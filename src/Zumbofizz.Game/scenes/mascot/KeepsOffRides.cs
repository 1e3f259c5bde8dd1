/// <summary>
/// Stands a scroll edge's arrow, as the edge shows, at the place across its half of the edge where it lies over the least of the
/// rides, such as a bather's face, and over no word or button; at its own place when that is as good.
/// </summary>
public sealed class KeepsOffRides : Component
{
    /// <summary>How far apart the places are that are tried, on the edge's layer.</summary>
    const float Step = 40;

    /// <summary>What a word or a button under the arrow weighs, against as much of a ride.</summary>
    const float ControlWeight = 10;

    /// <summary>The arrow's own place, and the span across the edge in which it may stand.</summary>
    public required (Vector2 Home, float From, float To) _Room { get; init; }

    /// <summary>The arrow's size on the edge's layer.</summary>
    public required Vector2 _Size { get; init; }

    // It measures from its middle and the edge's scale, since it may still be popping in.
    protected override void OnEnabled()
    {
        var window = new Rect(Vector2.Zero, Screen.Size);
        var rides = SpeechPlaces.Rides();
        var controls = SpeechPlaces.WordsAndControls(Node, window);
        var layer = Node.Parent!;
        var half = _Size / 2 * (layer.ToWorld(Vector3.UnitX) - layer.ToWorld(Vector3.Zero)).Length();
        var (best, least) = (_Room.Home.X, float.PositiveInfinity);
        var across = Enumerable.Range(0, (int)((_Room.To - _Room.From) / Step) + 1).Select(step => _Room.From + step * Step);
        foreach (var x in across.Prepend(_Room.Home.X))
        {
            var middle = Node.At(x, _Room.Home.Y).ToWorld(Vector3.Zero).XY();
            Rect[] seen = [Rect.Between(middle - half, middle + half)];
            var weight = SpeechPlaces.Covered(seen, rides) + ControlWeight * SpeechPlaces.Covered(seen, controls)
                + MathF.Abs(x - _Room.Home.X);
            if (weight < least) (best, least) = (x, weight);
        }

        Node.At(best, _Room.Home.Y);
    }
}
