/// <summary>Starts and stops the moving parts of a ride as it opens and closes.</summary>
public sealed class RideAnimationToggler : Component
{
    public const string OnFlag = "On";

    public required IReadOnlyList<Animator?> animatorsToToggle { get; init; }

    public void TurnOn() => Switch(true);

    public void TurnOff() => Switch(false);

    void Switch(bool on)
    {
        foreach (var animator in animatorsToToggle)
        {
            if (animator is { IsDestroyed: false }) animator.SetBool(OnFlag, on);
        }
    }
}
