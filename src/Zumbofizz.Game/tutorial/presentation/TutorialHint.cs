/// <summary>A looping picture that shows the player what to do. Its parent's origin is the middle of the screen.</summary>
public abstract class TutorialHint<T> : Singleton<T> where T : TutorialHint<T>
{
    Node? _target;
    Vector2 _offset;

    public virtual void Hide() => _target = null;

    /// <summary>Where a control or an object of the park is seen, as an anchored position of the hint.</summary>
    protected Vector2 PlaceOf(Node target) => Canvas.RootOf(target) is not { Mode: CanvasMode.Screen } && Camera.Main is { } camera
        ? PlaceOf(camera.WorldToScreen(target.Position))
        : GameUtils.PositionRelativeToRectTransform(target, Node.Parent!);

    protected Vector2 PlaceOf(Vector3 screenPoint) => Node.Parent!.ToLocal(screenPoint).XY();

    /// <summary>Until it is hidden, the hint stays with a target that slides in, scrolls or floats by.</summary>
    protected void PlaceAt(Node target, Vector3 offset)
    {
        (_target, _offset) = (target, offset.XY());
        LateStep();
    }

    protected override void LateStep()
    {
        if (_target.IsAlive()) Node.AnchoredPosition = PlaceOf(_target) + _offset;
    }
}
