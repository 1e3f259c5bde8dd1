// While a lesson points at a drifting bubble, the bubble waits for its tap on open ground, where it hides none of the park's
// words. Lifted above the park for the lesson, it would cover them if it drifted on, so if it is not tapped in time it fades
// away where it waits, as one that was missed.
public sealed partial class FlyByRewardView
{
    /// <summary>How fast a held bubble closes on the spot where it waits: the share of the way left that it goes in a second.</summary>
    const float AsideRate = 6;

    /// <summary>How long a bubble that waited in vain takes to fade away.</summary>
    const float FadeAwaySeconds = 0.5f;

    Vector3 _Aside, _AsideGoal;
    float _HoldLeft;
    bool _FadingAway;

    /// <summary>Whether it was ever held for a lesson, so that it is held only once.</summary>
    public bool WasHeld { get; private set; }

    /// <summary>
    /// Stops its drift, and eases it by the offset on the screen, where it waits as long as given, whole: lifted above the park,
    /// it no longer passes behind the rows, though it may have been fading behind them as it was lifted.
    /// </summary>
    public void HoldAside(Vector2 offset, float seconds)
    {
        (_AsideGoal, _HoldLeft, WasHeld) = (new Vector3(offset, 0), seconds, true);
        _SkeletalAnimation.Alpha = 1;
    }

    /// <summary>Moves the drifting bubble from its path by as much as it was held aside, and lets it go once it has waited.</summary>
    void StepAside()
    {
        if (!WasHeld) return;
        if (!_Paused)
        {
            _HoldLeft -= Time.Delta;
            _Aside = Vector3.Lerp(_Aside, _AsideGoal, 1 - MathF.Exp(-AsideRate * Time.Delta));
            if (_HoldLeft <= 0 && !_FadingAway) FadeAway();
        }

        Node.Position += _Aside;
    }

    void FadeAway()
    {
        (_FadingAway, Clickable) = (true, false);
        AllowPresses();
        _Fade.StopTweens();
        _Fade.FadeTo(0, FadeAwaySeconds);
        StartRoutine(MissedOnceFaded());
    }

    IEnumerable<Wait> MissedOnceFaded()
    {
        yield return Wait.Seconds(FadeAwaySeconds);
        ReportMiss();
        DestroyReward();
    }
}
