/// <summary>A tiled bathroom: eight damped echoes that feed into one another.</summary>
static class Reverb
{
    const double Damping = 0.35;

    static readonly int[] EchoSamples = [601, 797, 1009, 1249, 1523, 1801, 2111, 2477];

    /// <summary>Only the echoes, which take <paramref name="seconds"/> to fall by 60 dB. Each side's room is a little different.</summary>
    public static Sound Of(Sound dry, double seconds, int side)
    {
        var lines = EchoSamples.Select(length => new double[length + 46 * side]).ToArray();
        var feedback = lines.Select(line => Math.Pow(10, -3.0 * line.Length / (seconds * Sound.Rate))).ToArray();
        var echoes = new double[lines.Length];
        var input = dry.HighPass(250).Samples;
        var wet = new float[input.Length + Sound.SampleAt(seconds * 0.7)];
        for (var i = 0; i < wet.Length; i++)
        {
            var sum = 0.0;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] = double.Lerp(lines[n][i % lines[n].Length] * feedback[n], echoes[n], Damping);
                sum += echoes[n];
                wet[i] += (float)(echoes[n] * (n % 2 == 0 ? 1 : -1) / Math.Sqrt(lines.Length));
            }

            var fed = (i < input.Length ? input[i] : 0) - 2 * sum / lines.Length;
            for (var n = 0; n < lines.Length; n++) lines[n][i % lines[n].Length] = fed + echoes[(n + 1) % lines.Length];
        }

        return new Sound(wet).Faded(0.001, seconds / 3);
    }
}
