/// <summary>The hand that pinches.</summary>
public sealed class TutorialPincher : TutorialHint<TutorialPincher>
{
    const double SpreadSeconds = 0.5, PinchedSeconds = 1.5;

    public required Node _In { get; init; }

    public required Node _Out { get; init; }

    /// <summary>The hand sits on the position itself, whatever the offset.</summary>
    public void PinchInAt(Vector2 position, Vector3 offset)
    {
        Hide();
        Node.AnchoredPosition = position;
        StartRoutine(Pinch());
    }

    /// <summary>One loop of the two poses stands for both directions.</summary>
    public void PinchOutAt(Vector2 position, Vector3 offset) => PinchInAt(position, offset);

    public override void Hide()
    {
        StopAllRoutines();
        _In.Active = _Out.Active = false;
    }

    void Toggle() => (_In.Active, _Out.Active) = (_Out.Active, !_Out.Active);

    IEnumerable<Wait> Pinch()
    {
        while (true)
        {
            Toggle();
            yield return Wait.Seconds(_Out.Active ? SpreadSeconds : PinchedSeconds);
        }
    }
}
