/// <summary>A hint that is a hand, pressed or lifted.</summary>
public abstract class TutorialHand<T> : TutorialHint<T> where T : TutorialHand<T>
{
    public required Node _Down { get; init; }

    public required Node _Up { get; init; }

    public override void Hide()
    {
        base.Hide();
        StopAllRoutines();
        Node.StopTweens();
        _Down.Active = _Up.Active = false;
    }

    /// <summary>Where the glove is seen on the screen, if it shows.</summary>
    public virtual void AddSeen(List<Rect> into)
    {
        if (!Node.IsActiveInScene) return;
        AddSeen(_Down, into);
        AddSeen(_Up, into);
    }

    static void AddSeen(Node pose, List<Rect> into)
    {
        if (pose.IsActiveInScene && pose.ScreenBounds() is { } seen) into.Add(seen);
    }

    protected void Pose(bool pressed) => (_Down.Active, _Up.Active) = (pressed, !pressed);

    protected void Toggle() => Pose(!_Down.Active);
}
