namespace Zumbofizz.Engine;

/// <param name="Span">The length in the seconds of its keys, before <paramref name="Speed"/>.</param>
sealed record RigClip(string Name, float Span, float Speed, RigClip.Lane[] Lanes, (float Time, string Name)[] Events)
{
    /// <summary>A motion for one number of the pose, running <paramref name="Lead"/> of the clip's length ahead.</summary>
    public readonly record struct Lane(int Index, Motion Motion, float Lead);

    public float Length => Span / Speed;

    public void Apply(float position, Span<float> pose, ReadOnlySpan<float> rest)
    {
        var time = position * Speed;
        foreach (var (index, motion, lead) in Lanes)
        {
            pose[index] = motion.At(lead == 0 ? time : Playhead.Position(time + lead * Span, Span, loops: true), Span, rest[index]);
        }
    }
}
