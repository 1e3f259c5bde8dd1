/// <summary>The hand that bobs towards something worth a look. At rest it points up.</summary>
public sealed class TutorialPointer : TutorialHint<TutorialPointer>
{
    const float BobDistance = 100, BobSeconds = 0.5f;

    public required Node _Container { get; init; }

    public required Node _Image { get; init; }

    public void PointAt(Node target, Vector3 offset, bool lockRotation, float rotationToLock)
    {
        Show(lockRotation ? rotationToLock : AngleBackAlong(offset));
        PlaceAt(target, offset);
    }

    public void PointAt(Vector3 position, Vector3 offset)
    {
        Show(AngleBackAlong(offset));
        Node.Position = position + offset;
    }

    public override void Hide()
    {
        base.Hide();
        _Image.StopTweens();
        _Image.LocalPosition = Vector3.Zero;
        _Container.Active = false;
    }

    static float AngleBackAlong(Vector3 offset) => float.RadiansToDegrees(MathF.Atan2(0 - offset.Y, 0 - offset.X)) - 90;

    void Show(float degrees)
    {
        Hide();
        _Container.Active = true;
        _Image.MoveLocalYTo(-BobDistance, BobSeconds).Looping().ThereAndBack();

        // Mirrored on one side, so that the thumb is always on top.
        var turn = (degrees % 360 + 360) % 360;
        _Container.Turned(turn).LocalScale = new Vector3(turn < 180 ? -1 : 1, 1, 1);
    }
}
