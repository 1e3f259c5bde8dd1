/// <summary>Holds the lone unlock button under the middle of its site, and slides the row to its place when the attraction opens.</summary>
public sealed class WidgetRow : Component
{
    const float Seconds = 0.3f;

    bool? _isOpen;

    public required int Attraction { get; init; }

    public required float ClosedX { get; init; }

    public required float OpenX { get; init; }

    protected override void Update()
    {
        var isOpen = ScenarioInstance.Current.GetGeneratorData(Attraction).Owned > 0;
        if (isOpen == _isOpen) return;

        var place = Node.AnchoredPosition with { X = isOpen ? OpenX : ClosedX };
        Node.StopTweens();
        if (_isOpen is null) Node.AnchoredPosition = place;
        else Node.SlideTo(place, Seconds);
        _isOpen = isOpen;
    }
}
