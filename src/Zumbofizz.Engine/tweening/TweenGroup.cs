/*
 * Plays its members on one shared clock: each step turns the group's progress into seconds and
 * seeks each member to that time less its own start. Construction marks the members as grouped, so
 * the runner leaves stepping them to the group. Stopping and rewinding pass down to them too.
 */
namespace Zumbofizz.Engine;

/// <summary>Drives other tweens, each from its own start time. It lives as long as the first target among them.</summary>
sealed class TweenGroup : Tween
{
    readonly (Tween Tween, float Start)[] _members;
    float _shown;
    bool _stopped;

    public TweenGroup((Tween Tween, float Start)[] members)
        : base(
            members.Select(member => member.Tween.Target).FirstOrDefault(target => target is not null),
            members.Select(member => member.Start + member.Tween.Duration).DefaultIfEmpty().Max(),
            Ease.Linear)
    {
        _members = members;
        foreach (var (tween, _) in members) tween.Group = this;
        // One endless member makes the longest end infinite. Stop also ends the members claimed
        // just above before the throw.
        if (float.IsInfinity(Seconds))
        {
            Stop();
            throw new ArgumentException("An endless tween cannot be part of a group; loop the group instead.");
        }
    }

    public override void Stop()
    {
        base.Stop();
        _stopped = true;
        foreach (var (tween, _) in _members) tween.Stop();
    }

    internal override bool Touches(object target) => _members.Any(member => member.Tween.Touches(target));

    internal override void Rewind()
    {
        base.Rewind();
        _stopped = false;
        StartOver();
    }

    private protected override void StartOver()
    {
        _shown = 0;
        foreach (var (tween, _) in _members) tween.Rewind();
    }

    private protected override void Show(float progress)
    {
        // Backwards, members are sought last to first, so where two change one value the earlier
        // has the final say. A callback that stops the group ends the loop early.
        var backwards = progress < _shown;
        _shown = progress;
        for (var i = 0; i < _members.Length && !_stopped; i++)
        {
            var (tween, start) = _members[backwards ? _members.Length - 1 - i : i];
            tween.Seek(progress * Seconds - start);
        }
    }
}
