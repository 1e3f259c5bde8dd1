namespace Zumbofizz.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, whether its target is active or not, and stops without its
/// callbacks when the target is destroyed. See <see cref="Tweens"/> for the ways to make one.
/// </summary>
public abstract class Tween : IFinishes
{
    public const int Forever = -1;

    const float Tolerance = 1e-4f;

    Ease _ease;
    float _delay;
    int _passes = 1, _pass;
    bool _turnsBack, _inRealTime;
    double _elapsed, _shownAt = -1;
    Action? _finished;

    private protected Tween(object? target, float seconds, Ease ease)
    {
        (Target, Seconds, _ease) = (target, Math.Max(0, seconds), ease);
        TweenRunner.Current.Add(this);
    }

    /// <summary>The node or component that it changes or belongs to.</summary>
    public object? Target { get; }

    public string? Id { get; private set; }

    public bool IsDone { get; private set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsDone && !IsPaused;

    /// <summary>From start to finish, with the delay and all passes.</summary>
    public float Duration => _passes == Forever ? float.PositiveInfinity : _delay + Seconds * _passes;

    /// <summary>The group that drives this tween in the runner's place.</summary>
    internal Tween? Group { get; set; }

    internal bool IsListed { get; set; }

    private protected float Seconds { get; }

    bool IsOrphaned => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    /// <summary>Ignores the game's time scale.</summary>
    public Tween InRealTime() => Set(ref _inRealTime, true);

    public Tween Looping(int passes = Forever) => Set(ref _passes, passes);

    /// <summary>Loops with every second pass running backwards.</summary>
    public Tween ThereAndBack(int passes = Forever) => Looping(passes).Set(ref _turnsBack, true);

    /// <summary>Gives it an ID for <see cref="Tweens.Stop"/>.</summary>
    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Calls back on finishing, but not on being stopped.</summary>
    public Tween Then(Action finished) => Set(ref _finished, _finished + finished);

    /// <summary>A sequence of this and <paramref name="next"/>.</summary>
    public Tween Then(Tween next) => Tweens.Sequence(this, next);

    /// <summary>A group that plays this and <paramref name="other"/> at the same time.</summary>
    public Tween And(Tween other) => Tweens.Together(this, other);

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Resume() => IsPaused = false;

    /// <summary>Plays again from the values it first started with, even when it was paused or done.</summary>
    public void Restart()
    {
        IsPaused = false;
        Rewind();
        TweenRunner.Current.Add(this);
    }

    /// <summary>Leaves things as they are now.</summary>
    public virtual void Stop() => IsDone = true;

    /// <summary>Jumps to the end and calls back. An endless tween just stops.</summary>
    public void Finish()
    {
        if (!IsDone && _passes != Forever) Seek(Duration);
        Stop();
    }

    public override string ToString() => $"a tween of {Target ?? "a value"}";

    internal virtual bool Touches(object target) => Target == target || (Target as Component)?.Node == target;

    internal void Advance()
    {
        if (IsOrphaned) Stop();
        if (!IsPlaying) return;
        _elapsed += _inRealTime ? Time.UnscaledDelta : Time.Delta;
        Seek(_elapsed);
    }

    internal virtual void Rewind() => (_elapsed, _shownAt, _pass, IsDone) = (0, -1, 0, false);

    /// <summary>Shows the state at a time since the start. Times may run backwards, inside a group that turns back.</summary>
    internal void Seek(double time)
    {
        var atEnd = time >= Duration - Tolerance;
        var played = atEnd ? Duration - _delay : Math.Max(0, time - _delay);
        var isEarly = !atEnd && time < _delay && _shownAt < 0;
        if (isEarly || played == _shownAt || IsOrphaned) return;

        var wasDone = IsDone;
        _shownAt = played;
        var pass = atEnd || Seconds == 0 ? Math.Max(0, _passes - 1) : (int)(played / Seconds);
        if (pass != _pass) StartPass(pass);
        ShowPass(atEnd || Seconds == 0 ? 1 : (float)(played / Seconds - pass));

        // Showing runs game code, which may have stopped or restarted this very tween.
        if (!atEnd || IsDone != wasDone || _shownAt < 0) return;
        IsDone = true;
        _finished?.Invoke();
    }

    /// <summary>Takes the eased share of the way, which may overshoot.</summary>
    private protected abstract void Show(float progress);

    /// <summary>A loop is about to jump back to its start.</summary>
    private protected virtual void StartOver() { }

    void StartPass(int pass)
    {
        ShowPass(1);
        _pass = pass;
        if (!_turnsBack) StartOver();
    }

    void ShowPass(float time) => Show(_ease.At(_turnsBack && _pass % 2 == 1 ? 1 - time : time));

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
