/// <summary>
/// Steps a column of shelves down while a lesson runs on its screen, so that Bix's strip at the screen's berth above them lies
/// in a band of its own rather than over the first shelf's words, and back up once the lesson is over. It makes the room
/// before the lesson lifts a shelf's button out to point at it, as the lifted button keeps its place.
/// The shelves that the step would push into the fade at the page's end fade out with it, so that the column ends above
/// the tab bar rather than leave a heading's words half under its wave.
/// </summary>
public sealed class MakesRoomAtBerth : Component
{
    const float StepSeconds = 0.25f;

    float _made;

    public required SpeechBerth Berth { get; init; }

    /// <summary>The column's own padding, with no room made.</summary>
    public required Padding Padding { get; init; }

    /// <summary>How far above its end the page that scrolls the column fades out.</summary>
    public required float EndFade { get; init; }

    protected override void Update()
    {
        var teaching = ScenarioInstance.Current?.InLesson == true && SpeechBerth.Shown() == Berth;
        var was = _made;
        _made = Blend.Clamp01(_made + (teaching ? Time.Delta : -Time.Delta) / StepSeconds);
        var room = Blend.SmoothStep(0, Berth.Room, _made);
        Node.Require<LayoutGroup>().Padding = Padding with { Top = Padding.Top + room };
        if (was > 0 || _made > 0) FadeShelvesPastTheEnd(Berth.Room - room);
    }

    /// <param name="toCome">How much further down the shelves will step.</param>
    void FadeShelvesPastTheEnd(float toCome)
    {
        if (Node.Parent?.Get<ScrollView>() is not { } page) return;
        var end = page.Node.Rect.Min.Y + EndFade;
        foreach (var shelf in Node.Children)
        {
            var bottom = page.Node.ToLocal(shelf.ToWorld(new Vector3(shelf.Rect.Min, 0))).Y - toCome;
            var fade = shelf.Get<CanvasGroup>();
            if (bottom >= end && fade is null) continue;
            (fade ?? shelf.Attach(new CanvasGroup())).Alpha = bottom < end ? 1 - _made : 1;
        }
    }
}
