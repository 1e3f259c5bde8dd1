/// <summary>A mono signal. Sounds are layered with + and weighted with *; no operation changes its operands.</summary>
sealed class Sound(float[] samples)
{
    public const int Rate = 44100;

    /// <summary>
    /// This is the live array, not a copy, and AddTo relies on that to write into a mix.
    /// </summary>
    public float[] Samples => samples;

    public double Seconds => samples.Length / (double)Rate;

    public static int SampleAt(double seconds) => (int)(seconds * Rate);

    /// <summary>
    /// Calls valueAt once for each sample in rising order of time. Noise, Tone and Gibberish keep
    /// state between those calls and depend on this.
    /// </summary>
    public static Sound Of(double seconds, Func<double, double> valueAt)
    {
        var samples = new float[SampleAt(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)valueAt(i / (double)Rate);
        return new Sound(samples);
    }

    public static Sound Silence(double seconds) => new(new float[SampleAt(seconds)]);

    public static Sound Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>A tone whose frequency is a function of time, with the given strength of each harmonic.</summary>
    public static Sound Tone(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        var phase = 0.0;
        return Of(seconds, time =>
        {
            // Adds up the phase step by step, because multiplying a changing frequency by the time
            // would make the pitch wrong during a glide.
            phase += Math.Tau * hertzAt(time) / Rate;
            var value = 0.0;
            for (var i = 0; i < harmonics.Length; i++) value += harmonics[i] * Math.Sin(phase * (i + 1));
            return value;
        });
    }

    /// <summary>Something struck or plucked: partials at multiples of a frequency, each dying away at its own pace.</summary>
    public static Sound Ringing(double seconds, double hertz, params IEnumerable<(double Ratio, double Level, double Decay)> partials)
    {
        const double HighestHertz = 12000;
        var samples = new float[SampleAt(seconds)];
        // Leaves out partials at 12000 Hz or above, which keeps high notes from folding back as
        // false lower tones.
        foreach (var (ratio, level, decay) in partials.Where(partial => partial.Ratio * hertz < HighestHertz))
        {
            // One multiplication by this number turns the state by one sample's angle and shrinks
            // it, to 1/e after decay seconds. At 440 Hz the angle is about 0.063 radians.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            // Starting on the real axis makes the imaginary part a sine that begins at zero.
            var state = new Complex(level, 0);
            // After 12 decays the partial is down to about six millionths of its level, so the
            // rest is skipped.
            for (var i = 0; i < Math.Min(samples.Length, SampleAt(12 * decay)); i++, state *= turn) samples[i] += (float)state.Imaginary;
        }

        return new Sound(samples).Faded(0.002, seconds / 3);
    }

    public static Sound Sum(IEnumerable<Sound> sounds) => sounds.Aggregate((sum, sound) => sum + sound);

    public static Sound operator +(Sound first, Sound second)
    {
        var sum = new Sound(new float[Math.Max(first.Samples.Length, second.Samples.Length)]);
        first.AddTo(sum, 0, 1);
        second.AddTo(sum, 0, 1);
        return sum;
    }

    public static Sound operator *(Sound sound, double gain) => sound.Shaped(_ => gain);

    /// <summary>
    /// Delays by putting silence in front, so the sound grows longer by that much.
    /// </summary>
    public Sound At(double seconds) => new([.. new float[SampleAt(seconds)], .. samples]);

    public Sound Shaped(Func<double, double> gainAt) => new([.. samples.Select((sample, i) => (float)(sample * gainAt(i / (double)Rate)))]);

    /// <summary>Rises from and returns to silence smoothly. Every sound passes through here, so none can click.</summary>
    public Sound Faded(double attack, double release) => Shaped(time => Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>
    /// An exponential never quite reaches zero, so the last third is faded out as well.
    /// </summary>
    public Sound Decaying(double decay) => Shaped(time => Math.Exp(-time / decay)).Faded(0.002, Seconds / 3);

    public Sound LowPass(double hertz) => Filtered(_ => hertz, 0.7, (low, _, _) => low);

    public Sound HighPass(double hertz) => Filtered(_ => hertz, 0.7, (_, _, high) => high);

    /// <summary>
    /// The band output peaks at sharpness times the input; dividing by it keeps the centre
    /// frequency at its original level.
    /// </summary>
    public Sound BandPass(Func<double, double> hertzAt, double sharpness) => Filtered(hertzAt, sharpness, (_, band, _) => band / sharpness);

    public void AddTo(Sound mix, int start, double gain)
    {
        // Drops what would run past the end of the mix; a start beyond the end gives a negative
        // count and adds nothing. The start must not be negative.
        var count = Math.Min(samples.Length, mix.Samples.Length - start);
        for (var i = 0; i < count; i++) mix.Samples[start + i] += (float)(samples[i] * gain);
    }

    /// <summary>
    /// A half cosine from 0 to 1, level at both ends and clamped outside: 0.25 gives about 0.15,
    /// and 0.5 gives 0.5.
    /// </summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(0, progress));

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    Sound Filtered(Func<double, double> hertzAt, double sharpness, Func<double, double, double, double> output)
    {
        var filtered = new float[samples.Length];
        double bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The tangent makes the digital filter act at the requested frequency; that must stay
            // below half of Rate, where the tangent runs off to infinity.
            var tuning = Math.Tan(Math.PI * hertzAt(i / (double)Rate) / Rate);
            // The band depends on the low output of the same sample, so the two equations are
            // solved together here, and low then follows from the new band.
            var band = (bandState + tuning * (samples[i] - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
            var low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            filtered[i] = (float)output(low, band, samples[i] - band / sharpness - low);
        }

        return new Sound(filtered);
    }
}
