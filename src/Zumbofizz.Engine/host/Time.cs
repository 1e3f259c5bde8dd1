namespace Zumbofizz.Engine;

public static class Time
{
    /// <summary>The length of a fixed step: one for each frame at the usual rate.</summary>
    public const float FixedDelta = 1f / 30;

    /// <summary>This frame's scaled seconds, capped so that a pause does not make animations jump.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>This frame's real seconds in full, time spent paused included.</summary>
    public static double UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the world began.</summary>
    public static double Elapsed => World.Current.Clock.Elapsed;

    public static double UnscaledElapsed => World.Current.Clock.UnscaledElapsed;

    public static long Frame => World.Current.Clock.Frame;

    public static float Scale { get => World.Current.Clock.Scale; set => World.Current.Clock.Scale = value; }

    public static DateTime LocalNow => World.Current.Host.Clock.Now.DateTime;

    public static DateTime UtcNow => World.Current.Host.Clock.Now.UtcDateTime;

    /// <summary>How far the local time is ahead of universal time now.</summary>
    public static TimeSpan LocalOffset => World.Current.Host.Clock.Now.Offset;
}
