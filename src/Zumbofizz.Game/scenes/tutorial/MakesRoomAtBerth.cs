/// <summary>
/// Steps a column of shelves down while a lesson runs on its screen, so that Bix's strip at the screen's berth above them lies
/// in a band of its own rather than over the first shelf's words, and back up once the lesson is over. It makes the room
/// before the lesson lifts a shelf's button out to point at it, as the lifted button keeps its place.
/// </summary>
public sealed class MakesRoomAtBerth : Component
{
    const float StepSeconds = 0.25f;

    float _made;

    public required SpeechBerth Berth { get; init; }

    /// <summary>The column's own padding, with no room made.</summary>
    public required Padding Padding { get; init; }

    protected override void Update()
    {
        var teaching = ScenarioInstance.Current?.InLesson == true && SpeechBerth.Shown() == Berth;
        _made = Blend.Clamp01(_made + (teaching ? Time.Delta : -Time.Delta) / StepSeconds);
        Node.Require<LayoutGroup>().Padding = Padding with { Top = Padding.Top + Blend.SmoothStep(0, Berth.Room, _made) };
    }
}
