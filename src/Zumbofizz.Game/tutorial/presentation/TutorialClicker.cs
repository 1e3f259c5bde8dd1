/// <summary>The hand that taps on a spot.</summary>
public sealed class TutorialClicker : TutorialHand<TutorialClicker>
{
    const double PressedSeconds = 1.5, LiftedSeconds = 0.35;

    /// <summary>The glove's parts, pressed and lifted, with the hand unturned.</summary>
    public required IReadOnlyList<HandReach.Part> _Body { get; init; }

    public void ClickAt(Node target, Vector3 offset, float newRotation, float speed)
    {
        StartTapping(newRotation, speed);
        PlaceAt(target, offset, newRotation);
    }

    public void ClickAt(Vector3 position, Vector3 offset, float newRotation, float speed)
    {
        StartTapping(newRotation, speed);
        Node.Position = position + offset;
    }

    protected override IReadOnlyList<HandReach.Part> Body(float degrees) => _Body;

    protected override void Turn(float degrees) => Node.Turned(degrees);

    void StartTapping(float degrees, float speed)
    {
        Hide();
        Node.Turned(degrees);
        StartRoutine(Tap(speed));
    }

    IEnumerable<Wait> Tap(float speed)
    {
        Pose(pressed: true);
        while (true)
        {
            yield return Wait.Seconds((_Down.Active ? PressedSeconds : LiftedSeconds) / speed);
            Toggle();
        }
    }
}
