/// <summary>A button over an attraction that hands on a swipe, and knows not to take its end for a tap.</summary>
public abstract class SwipeableFollower : ObjectFollower
{
    bool _Dragging;

    public event Action<PointerEvent>? OnDrag;

    public required PointerEvents _eventTrigger { get; init; }

    protected bool TakesTaps => !_Dragging && !ScenarioInstance.Current.InMiniGame;

    public void HandleDrag(PointerEvent data)
    {
        _Dragging = true;
        OnDrag?.Invoke(data);
    }

    public void HandleDragEnd(PointerEvent data) => _Dragging = false;

    protected override void Start()
    {
        base.Start();
        _eventTrigger.Dragged += HandleDrag;
        _eventTrigger.DragEnded += HandleDragEnd;
    }
}
