namespace Zumbofizz.Engine;

/// <summary>A motion that repeats a number of times in a clip.</summary>
readonly record struct Cycle(Cycle.Shapes Shape, float Amount, float Repeats, float Phase)
{
    public enum Shapes
    {
        Wave,
        Pulse,
        Hop,
        Ramp,
        Spin,
    }

    /// <param name="progress">The share of the clip that has been played.</param>
    public float At(float progress)
    {
        var cycles = progress * Repeats + Phase;
        var t = cycles - MathF.Floor(cycles);
        if (t == 0 && progress >= 1) t = 1;
        return Amount * Shape switch
        {
            Shapes.Wave => MathF.Sin(MathF.Tau * t),
            Shapes.Pulse => (1 - MathF.Cos(MathF.Tau * t)) / 2,
            Shapes.Hop => 4 * t * (1 - t),
            Shapes.Ramp => t,
            _ => 360 * cycles,
        };
    }
}
