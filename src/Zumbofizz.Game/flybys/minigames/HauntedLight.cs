/// <summary>The ghost on one light of the board. It flinches at each tap, and drifts off in a bubble when the light turns green.</summary>
public sealed class HauntedLight : Component
{
    const string IdleClip = "idle", HitClip = "hit", FleeClip = "flee";

    public required Rig Ghost { get; init; }

    public required Node Green { get; init; }

    public void Rattle() => Ghost.Play(HitClip, fade: 0).Then(IdleClip);

    protected override void OnEnabled() => Ghost.Play(IdleClip, loop: true, fade: 0).Time = Chance.Value * Ghost.LengthOf(IdleClip);

    protected override void Update()
    {
        if (Green.Active && Ghost.ClipName != FleeClip) Ghost.Play(FleeClip);
    }
}
