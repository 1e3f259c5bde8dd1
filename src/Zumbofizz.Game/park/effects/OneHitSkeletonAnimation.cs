/// <summary>Plays one clip once on a set of rigs, then hides or destroys itself.</summary>
public sealed class OneHitSkeletonAnimation : Component
{
    bool _ShouldDestroy, _WaitingToDestroy;

    public event Action? OnAnimationComplete;

    public required string _AnimationName { get; init; }

    /// <summary>Rigs drawn in the interface.</summary>
    public Rig[] _Skeletons { get; init; } = [];

    /// <summary>Rigs drawn in the world.</summary>
    public Rig[] _SkeletonsAnims { get; init; } = [];

    Rig[] Rigs => field ??= [.. _Skeletons, .. _SkeletonsAnims];

    public void ShowAnimation(bool destroy)
    {
        _ShouldDestroy = destroy;
        Node.Active = true;
        foreach (var rig in Rigs)
        {
            rig.Node.Active = true;
            rig.Play(_AnimationName, fade: 0);
        }

        if (Rigs is not [var first, ..]) return;
        first.Completed -= AnimationComplete;
        first.Completed += AnimationComplete;
    }

    protected override void Update()
    {
        if (!_WaitingToDestroy) return;
        _WaitingToDestroy = false;
        Node.Destroy();
    }

    void AnimationComplete(RigTrack track)
    {
        foreach (var rig in Rigs)
        {
            rig.Completed -= AnimationComplete;
            rig.Node.Active = false;
        }

        if (_ShouldDestroy) _WaitingToDestroy = true;
        else Node.Active = false;

        // A rig on this very node has just switched it off, and with it the step that would destroy it.
        if (_ShouldDestroy && !Node.Active) Node.Destroy();
        OnAnimationComplete?.Invoke();
    }
}
