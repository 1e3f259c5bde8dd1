namespace Zumbofizz.Engine;

sealed class FrameClock
{
    /// <summary>Thirty frames of a thirtieth must count as a whole second, whichever way their sum was rounded.</summary>
    public const double Tolerance = 1e-5;

    const double LongestScaledFrame = 0.25;

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public double UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public void Advance(double realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Max(0, realSeconds);
        UnscaledElapsed += UnscaledDelta;
        var scaled = Math.Min(UnscaledDelta, LongestScaledFrame) * Scale;
        Delta = (float)scaled;
        Elapsed += scaled;
    }
}
