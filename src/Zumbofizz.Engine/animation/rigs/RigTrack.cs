namespace Zumbofizz.Engine;

/// <summary>One playing of a clip on a rig. It is done at the end of a clip that does not loop, or when another takes its place.</summary>
public sealed class RigTrack : IFinishes
{
    RigTrack? _fadingOut;
    float _fadeSeconds, _faded;

    internal RigTrack(RigClip clip, bool loops) => (Clip, Loops) = (clip, loops);

    public string ClipName => Clip.Name;

    public float Length => Clip.Length;

    public bool Loops { get; }

    /// <summary>Seconds played, counting on through the passes of a loop. Setting it raises no events.</summary>
    public double Time { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsDone { get; internal set; }

    internal RigClip Clip { get; }

    /// <summary>What plays when this clip next reaches its end.</summary>
    internal (string Clip, bool Loops)? Next { get; private set; }

    internal bool IsFadingIn => _fadingOut is not null;

    /// <summary>Goes on to another clip at the end of this one: <c>rig.Play("hop").Then("idle")</c>.</summary>
    public RigTrack Then(string clip, bool loop = true)
    {
        Next = (clip, loop);
        return this;
    }

    internal void FadeFrom(RigTrack previous, float seconds)
    {
        // A clip restarted faster than it fades must not build an endless chain.
        previous._fadingOut?._fadingOut = null;
        (_fadingOut, _fadeSeconds) = (previous, seconds);
    }

    internal void Advance(float seconds)
    {
        Time += seconds * Speed;
        _faded += Math.Abs(seconds);
        if (_faded >= _fadeSeconds) _fadingOut = null;
        _fadingOut?.Advance(seconds);
    }

    /// <summary>Whether the way from an earlier time to now led over a moment of the clip.</summary>
    internal bool Passed(float moment, double since) => Playhead.Passes(moment, since, Time, Length, Loops);

    internal void Apply(Span<float> pose, ReadOnlySpan<float> rest)
    {
        Span<float> before = stackalloc float[_fadingOut is null ? 0 : pose.Length];
        if (_fadingOut is not null)
        {
            pose.CopyTo(before);
            _fadingOut.Apply(before, rest);
        }

        Clip.Apply(Playhead.Position(Time, Length, Loops), pose, rest);
        var remains = Blend.SmoothStep(1, 0, Blend.Fraction(0, _fadeSeconds, _faded));
        for (var i = 0; i < before.Length; i++)
        {
            pose[i] += remains * (RigChannel)(i % RigPart.Channels) switch
            {
                RigChannel.Piece => 0,
                RigChannel.Rotation => MathF.IEEERemainder(before[i] - pose[i], 360),
                _ => before[i] - pose[i],
            };
        }
    }
}
