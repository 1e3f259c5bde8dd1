/// <summary>
/// Fades a ride to its open or its closed look when this node is switched on. The props are parts of the ride's own rig,
/// because a bather has to be drawn between the water and the foam.
/// </summary>
public sealed class RideProps : Component
{
    const int LookTrack = 1;
    const float FadeSeconds = 0.3f;

    public required Rig Rig { get; init; }

    public required string Clip { get; init; }

    /// <summary>The playing of the ride's look, which fades from the look before for a moment once it starts.</summary>
    public RigTrack? Look => Rig.Track(LookTrack);

    protected override void OnEnabled() => Rig.Play(Clip, loop: true, LookTrack, FadeSeconds);
}
