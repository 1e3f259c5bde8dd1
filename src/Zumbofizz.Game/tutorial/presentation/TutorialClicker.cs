/// <summary>The hand that taps on a spot.</summary>
public sealed class TutorialClicker : TutorialHand<TutorialClicker>
{
    const double PressedSeconds = 1.5, LiftedSeconds = 0.35;

    public void ClickAt(Node target, Vector3 offset, float newRotation, float speed)
    {
        StartTapping(newRotation, speed);
        PlaceAt(target, offset);
    }

    public void ClickAt(Vector3 position, Vector3 offset, float newRotation, float speed)
    {
        StartTapping(newRotation, speed);
        Node.Position = position + offset;
    }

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
