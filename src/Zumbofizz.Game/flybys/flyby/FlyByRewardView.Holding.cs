// While a lesson points at a drifting bubble, the bubble waits for its tap on open ground, where it hides none of the park's
// words, and drifts on from there if it is not tapped in time.
public sealed partial class FlyByRewardView
{
    /// <summary>How fast a held bubble closes on the spot where it waits: the share of the way left that it goes in a second.</summary>
    const float AsideRate = 6;

    Vector3 _Aside, _AsideGoal;
    float _HoldLeft;

    /// <summary>Whether it was ever held for a lesson, so that it is held only once.</summary>
    public bool WasHeld { get; private set; }

    bool IsHeld => _HoldLeft > 0;

    /// <summary>Stops its drift, and eases it by the offset on the screen, where it waits as long as given.</summary>
    public void HoldAside(Vector2 offset, float seconds) => (_AsideGoal, _HoldLeft, WasHeld) = (new Vector3(offset, 0), seconds, true);

    /// <summary>Moves the drifting bubble from its path by as much as it was held aside.</summary>
    void StepAside()
    {
        if (!WasHeld) return;
        if (!_Paused)
        {
            _HoldLeft -= Time.Delta;
            _Aside = Vector3.Lerp(_Aside, _AsideGoal, 1 - MathF.Exp(-AsideRate * Time.Delta));
        }

        Node.Position += _Aside;
    }
}
