/// <summary>
/// Shows its node while one of the cues is active. It shrinks the node away instead of deactivating it,
/// so that the mascot's animator goes on following his state while he is out of sight.
/// </summary>
public sealed class ShownOnCue : Component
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
