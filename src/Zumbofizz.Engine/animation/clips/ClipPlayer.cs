namespace Zumbofizz.Engine;

/// <summary>Plays one <see cref="NodeClip"/> at a time on its node. Deactivation stops it.</summary>
public sealed class ClipPlayer : Component, IFinishes
{
    double _time;

    public NodeClip? Clip { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public bool IsDone => !IsPlaying;

    ClipStage Stage => field ??= new ClipStage(Node);

    /// <summary>Starts from the beginning, which shows at once.</summary>
    public void Play(NodeClip? clip = null)
    {
        Clip = clip ?? Clip;
        if (Clip is null) return;
        (_time, IsPlaying) = (0, true);
        Stage.Show(Clip, 0);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the clip's end at once, as though it had played through, raising none of its events.</summary>
    public void ShowEnd()
    {
        IsPlaying = false;
        if (Clip is { } clip) Stage.Show(clip, clip.Length);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void Animate()
    {
        if (!IsPlaying || Clip is not { } clip) return;
        var before = _time;
        _time += Time.Delta * Speed;
        IsPlaying = clip.Loops || !Playhead.Passes(clip.Length, 0, _time, clip.Length, loops: false);
        Stage.Advance(clip, before, IsPlaying ? _time : Math.Max(_time, clip.Length));
    }
}
