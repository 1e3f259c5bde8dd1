/// <summary>
/// Shows the mascot's model while one of its cues is active. It shrinks the model away instead of deactivating it,
/// because his animator must go on following his state while he is out of sight.
/// </summary>
public sealed class MascotStage : Component
{
    const float EntranceSeconds = 0.35f;

    bool _onStage = true;

    public required Node[] Cues { get; init; }

    protected override void LateStep()
    {
        var cued = Array.Exists(Cues, static cue => cue.Active);
        if (cued == _onStage) return;
        _onStage = cued;
        Node.StopTweens();
        if (cued) Node.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack);
        else Node.LocalScale = Vector3.Zero;
    }
}
