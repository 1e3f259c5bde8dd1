public sealed partial class GuestHideAndSeekController
{
    public const string CheerClip = "cheer";

    const string HideClip = "hide", FlyClip = "fly";
    const float FloatSeconds = 1;

    /// <summary>Short, since a half-faded figure shows its overlapping pieces.</summary>
    const float FadeSeconds = 0.12f;

    /// <summary>The root of the vendor's figure, which moves from point to point.</summary>
    public required Node _GuestTransform { get; init; }

    public required Rig _Figure { get; init; }
    public required Rig _PuffAnimation { get; init; }

    /// <summary>
    /// Measured from the current point, which StandAt makes his parent; zero while no point is
    /// chosen.
    /// </summary>
    Vector3 Aloft => CurrentPoint?.AppearOffset ?? Vector3.Zero;

    void StandAt(GuestHideAndSeekPoint point)
    {
        // A float away still under way would go on moving and fading him, then switch him off at
        // its end.
        _GuestTransform.StopTweens();
        _Figure.StopTweens();
        _GuestTransform.SetParent(point.Node);
        _GuestTransform.At(Vector3.Zero).Active = true;
        _Figure.Node.LocalScale = new Vector3(point.ShouldFlip() ? -1 : 1, 1, 1);
        // FloatAway leaves him at zero, and Start can hide him at a point without FloatIn to fade
        // him in.
        _Figure.Alpha = 1;
    }

    /// <summary>
    /// Returns the move, not the shorter fade, so that EnterGuest waits until he has arrived.
    /// </summary>
    Tween FloatIn()
    {
        _Figure.Play(FlyClip, loop: true);
        _Figure.Alpha = 0;
        _Figure.FadeTo(1, FadeSeconds);
        return _GuestTransform.At(Aloft).MoveLocalTo(Vector3.Zero, FloatSeconds);
    }

    void Land()
    {
        _PuffAnimation.Node.Active = true;
        _PuffAnimation.Play(PuffEffect.Clip, fade: 0);
    }

    void FloatAway()
    {
        _Figure.Play(FlyClip, loop: true);
        // Starts at 1 - 0.12 = 0.88 seconds, so the fade ends just as the move does.
        _Figure.FadeTo(0, FadeSeconds).Delayed(FloatSeconds - FadeSeconds);
        _GuestTransform.MoveLocalTo(Aloft, FloatSeconds).Eased(Ease.InQuad).Then(() => _GuestTransform.Active = false);
    }
}
