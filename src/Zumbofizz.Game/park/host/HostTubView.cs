/// <summary>A tub for the mascot that shows when it is ready and leaves in a puff.</summary>
public sealed class HostTubView : Component
{
    bool _isReady;

    public required Rig Skeleton { get; init; }
    public Rig? _PuffSkeleton { get; init; }
    public required string IdleAnimationName { get; init; }
    public required string ReadyAnimationName { get; init; }

    public void SetReady(bool ready)
    {
        // Repeated calls with the same state return here, so the looping animation isn't restarted
        // from its first frame.
        if (ready == _isReady) return;
        _isReady = ready;
        Skeleton.Play(ready ? ReadyAnimationName : IdleAnimationName, loop: true);
    }

    public void SetActive(bool active)
    {
        // Drops the handler of a puff still under way. Otherwise a tub shown again during its puff
        // would be hidden when that puff ended, and hiding twice would subscribe twice.
        _PuffSkeleton?.Completed -= HandlePuffComplete;
        if (active || _PuffSkeleton is null)
        {
            Node.Active = active;
            return;
        }

        // The tub stays active until the puff completes; HandlePuffComplete then switches off
        // both.
        _PuffSkeleton.Completed += HandlePuffComplete;
        _PuffSkeleton.Puff();
    }

    void HandlePuffComplete(RigTrack track)
    {
        _PuffSkeleton!.Completed -= HandlePuffComplete;
        _PuffSkeleton.Node.Active = false;
        Node.Active = false;
    }
}
