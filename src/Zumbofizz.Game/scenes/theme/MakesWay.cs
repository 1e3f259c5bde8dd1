/// <summary>Slides its node aside for as long as another one, which needs its place, is shown.</summary>
public sealed class MakesWay : Component
{
    const float Seconds = 0.3f;

    Vector2 _home;
    bool _isAside;

    public required Node For { get; init; }

    public required Vector2 Offset { get; init; }

    protected override void OnCreated() => _home = Node.AnchoredPosition;

    protected override void Update()
    {
        if (For.IsActiveInScene == _isAside) return;
        _isAside = !_isAside;
        Node.StopTweens();
        Node.SlideTo(_isAside ? _home + Offset : _home, Seconds);
    }
}
