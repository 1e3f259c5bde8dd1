/// <summary>Stands a strip of Bix's at the shown screen's berth each time it comes up, or at its own place over the park.</summary>
public sealed class KeepsToBerth : Component
{
    Vector2 _home;

    protected override void OnCreated() => _home = Node.AnchoredPosition;

    protected override void OnEnabled() =>
        Node.AnchoredPosition = SpeechBerth.Shown() is { } berth ? new Vector2(_home.X, berth.Height - Screen.Height / 2) : _home;
}
