namespace Zumbofizz.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(Kinds kind, double duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum Kinds
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Until,
        While,
        Done,
        Steps,
    }

    /// <summary>Until the next frame, after its updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until every step of the frame has run.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds, and at least one frame.</summary>
    public static Wait Seconds(double seconds) => new(Kinds.Seconds, seconds);

    public static Wait RealSeconds(double seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Tests at once, then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kinds.While, subject: condition);

    /// <summary>Until a tween or another routine has ended, one way or another.</summary>
    public static Wait For(IFinishes work) => new(Kinds.Done, subject: work);

    /// <summary>Runs other steps as part of this routine, like a call.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);
}
