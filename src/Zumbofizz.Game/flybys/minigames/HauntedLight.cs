/// <summary>The ghost on one light of the board. It flinches at each tap, and drifts off in a bubble when the light turns green.</summary>
public sealed class HauntedLight : Component
{
    const string IdleClip = "idle", HitClip = "hit", FleeClip = "flee";

    /// <summary>How long the fleeing ghost takes to slip into the gap beside its lamp, and how small it grows there.</summary>
    const float SlipSeconds = 0.35f, FleeingSize = 0.5f;

    Vector3? _Home;
    float _HomeScale;

    public required Rig Ghost { get; init; }

    public required Node Green { get; init; }

    /// <summary>
    /// How far across the board the gaps beside this lamp lie, into which the ghost may slip as it flees, its bubble small
    /// enough to lie on neither lamp, each with the lamp beyond it. It rises there and is gone before its bubble reaches the
    /// pipe of the row above, behind which it would show cut. It takes the first gap whose lamp beyond is fixed, so that it
    /// passes no ghost still hanging there, else the first.
    /// </summary>
    public IReadOnlyList<(float Across, HauntedLight? Beyond)> Gaps { get; set; } = [];

    public bool IsFixed => Green.Active;

    public void Rattle() => Ghost.Play(HitClip, fade: 0).Then(IdleClip);

    protected override void OnEnabled()
    {
        var ghost = Ghost.Node;
        if (_Home is null) (_Home, _HomeScale) = (ghost.LocalPosition, ghost.LocalScale.X);
        ghost.StopTweens();
        ghost.LocalPosition = _Home ?? ghost.LocalPosition;
        ghost.Scaled(_HomeScale);
        Ghost.Play(IdleClip, loop: true, fade: 0).Time = Chance.Value * Ghost.LengthOf(IdleClip);
    }

    protected override void Update()
    {
        if (!Green.Active || Ghost.ClipName == FleeClip) return;
        Ghost.Play(FleeClip);
        if (_Home is not { } home) return;
        var across = Gaps.FirstOrDefault(gap => gap.Beyond?.IsFixed != false, Gaps.FirstOrDefault()).Across;
        Ghost.Node.MoveLocalTo(home + new Vector3(across, 0, 0), SlipSeconds).Eased(Ease.InOutSine);
        Ghost.Node.ScaleTo(_HomeScale * FleeingSize, SlipSeconds).Eased(Ease.InOutSine);
    }
}
