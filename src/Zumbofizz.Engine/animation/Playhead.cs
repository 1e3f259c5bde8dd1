namespace Zumbofizz.Engine;

/// <summary>Where a clip stands after playing for a time. The time counts on through every pass of a loop.</summary>
static class Playhead
{
    const double Tolerance = 1e-4;

    public static float Position(double time, float length, bool loops) =>
        loops && length > 0 ? (float)(time - length * Math.Floor(time / length)) : (float)Math.Clamp(time, 0, length);

    /// <summary>Whether a moment of the clip was reached on the way between two times. The start is reached by the first move.</summary>
    public static bool Passes(float moment, double from, double to, float length, bool loops) =>
        to > from && TimesReached(moment, to, length, loops) > (from <= 0 ? 0 : TimesReached(moment, from, length, loops));

    static int TimesReached(float moment, double time, float length, bool loops)
    {
        var since = time + Tolerance - Math.Min(moment, length);
        if (since < 0) return 0;
        return loops && length > 0 ? 1 + (int)(since / length) : 1;
    }
}
