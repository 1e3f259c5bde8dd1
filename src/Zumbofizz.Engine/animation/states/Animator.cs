namespace Zumbofizz.Engine;

/// <summary>
/// A state machine that chooses clips by its parameters. It starts in its first state, and starts over whenever its node is
/// activated again; switching only the animator off freezes it. At most one transition is taken in a frame.
/// </summary>
public sealed partial class Animator : Component
{
    // Generous, so that a rig which is drawn less often than the world steps still moves.
    const int FramesUntilUnseen = 15;

    readonly Dictionary<string, float> _values = [];
    readonly HashSet<string> _triggers = [];
    AnimatorState? _state;
    RigTrack? _track;
    Rig? _rig;
    double _time;

    public float Speed { get; set; } = 1;

    /// <summary>Stands still while its rig is not being drawn.</summary>
    public bool RestsWhenUnseen { get; set; }

    public string? StateName => _state?.Name;

    /// <summary>The time in the state as a share of its clip's length. It counts on past 1; a state without a clip is at 1.</summary>
    public float Progress => Length > 0 ? (float)(_time / Length) : 1;

    /// <summary>A transition is due, or the rig is still fading from the state before.</summary>
    public bool IsInTransition => _track is { IsFadingIn: true } || DueTransition(atEnd: false) is not null;

    float Length => _track?.Length ?? _state?.NodeClip?.Length ?? 0;

    ClipStage Stage => field ??= new ClipStage(Node);

    public void SetFloat(string parameter, float value) => _values[parameter] = value;

    public void SetInt(string parameter, int value) => _values[parameter] = value;

    public void SetBool(string parameter, bool value) => _values[parameter] = value ? 1 : 0;

    public float GetFloat(string parameter) => _values.GetValueOrDefault(parameter);

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    /// <summary>It stays set until a transition uses it up or the node is deactivated.</summary>
    public void SetTrigger(string trigger) => _triggers.Add(trigger);

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    /// <summary>Jumps into a state, a share of the way through its clip.</summary>
    public void Play(string state, float progress = 0) => Enter(StateNamed(state), fade: 0, progress);

    protected override void OnEnabled()
    {
        if (_state is null && _states.Count > 0) Enter(_states[0], fade: 0);
    }

    protected override void OnDisabled()
    {
        if (Node.IsActiveInScene) return;
        (_state, _track) = (null, null);
        _triggers.Clear();
    }

    protected override void Animate()
    {
        if (_state is not { } state || (RestsWhenUnseen && Time.Frame - _rig?.DrawnFrame > FramesUntilUnseen)) return;

        var seconds = Time.Delta * Speed * (state.SpeedParameter is { } parameter ? _values.GetValueOrDefault(parameter, 1) : 1);
        var before = _time;
        _time += seconds * (_track is null ? 1 : _rig!.Speed);
        var atEnd = Playhead.Passes(Length, state.Loops && Length > 0 ? before : 0, _time, Length, state.Loops);

        _rig?.Advance(seconds);
        if (state.NodeClip is { } clip && (state.Loops || before <= Length)) Stage.Advance(clip, before, _time);
        if (DueTransition(atEnd) is not { } transition) return;

        if (transition.Trigger is { } trigger) _triggers.Remove(trigger);
        Enter(StateNamed(transition.To), transition.Fade);
    }

    AnimatorTransition? DueTransition(bool atEnd)
    {
        if (_state is null) return null;
        foreach (var transition in _transitions)
        {
            // Only a trigger restarts a state from "any": a condition that stays true would restart it every frame.
            var leavesHere = transition.From == _state.Name
                || (transition.From == AnyState && (transition.To != _state.Name || transition.Trigger is not null));
            if (!leavesHere || (transition.AtEnd && !atEnd)) continue;
            if (transition.Trigger is { } trigger && !_triggers.Contains(trigger)) continue;
            if (transition.When?.Invoke(this) != false) return transition;
        }

        return null;
    }

    void Enter(AnimatorState state, float? fade, float progress = 0)
    {
        var left = _state;
        _state = state;
        _track = state.RigClip is { } rigClip ? DrivenRig().Play(rigClip, state.Loops, fade: fade) : null;
        _time = progress * Length;
        _track?.Time = _time;
        if (state.NodeClip is { } clip) Stage.Show(clip, _time);
        left?.Behaviour?.OnStateExited();
        state.Behaviour?.OnStateEntered();
    }

    Rig DrivenRig()
    {
        _rig ??= Node.GetInChildren<Rig>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no rig.");
        _rig.IsDriven = true;
        return _rig;
    }
}
