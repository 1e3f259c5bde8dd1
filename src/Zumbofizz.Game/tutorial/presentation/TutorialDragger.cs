/// <summary>The hand that presses, drags, lets go and floats back.</summary>
public sealed class TutorialDragger : TutorialHand<TutorialDragger>
{
    const double PauseSeconds = 0.2;

    (Vector2 From, Vector2 To)? _path;

    /// <summary>Where the drag that the hand shows begins and ends on the screen; none while it shows none.</summary>
    public IEnumerable<Vector2> Ends => _path is { } path && (_Down.Active || _Up.Active)
        ? [ToScreen(path.From), ToScreen(path.To)]
        : [];

    public void DragAt(Vector3 position, Vector3 offset, Vector3 dragToOffset, float duration) =>
        StartDragging((position + offset).XY(), (position + dragToOffset).XY(), duration);

    public void DragAt(Node target, Vector3 offset, Vector3 dragToOffset, float duration) =>
        DragAt(new Vector3(PlaceOf(target), 0), offset, dragToOffset, duration);

    public void DragAt(Node target, Vector3 offset, Node destination, float duration) =>
        StartDragging(PlaceOf(target) + offset.XY(), PlaceOf(destination), duration);

    void StartDragging(Vector2 from, Vector2 to, float duration)
    {
        Hide();
        _path = (from, to);
        StartRoutine(Drag(from, to, duration));
    }

    public override void Hide()
    {
        base.Hide();
        _path = null;
    }

    Vector2 ToScreen(Vector2 place) => Node.Parent!.ToWorld(new Vector3(place, 0)).XY();

    IEnumerable<Wait> Drag(Vector2 from, Vector2 to, float duration)
    {
        Node.AnchoredPosition = from;
        Pose(pressed: false);
        while (true)
        {
            yield return Wait.Seconds(PauseSeconds);
            Toggle();
            yield return Wait.Seconds(PauseSeconds);
            yield return Wait.For(Node.SlideTo(_Down.Active ? to : from, duration));
        }
    }
}
