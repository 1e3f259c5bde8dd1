/*
 * Makes sound effects from three materials: gliding tones, filtered noise, and clouds of small
 * grains. Bubbles, Sparkle and Crackle each hand Scatter a recipe for one grain, and Scatter
 * chooses the times, chances and loudness from a seeded generator, so equal arguments give equal
 * sounds. Splash layers several of the others.
 */
using static Pitch;

/// <summary>Water, air, rubber and gunpowder.</summary>
static class Noises
{
    /// <summary>A bubble's pitch rises as it reaches the surface; this one settles on the given frequency.</summary>
    public static Sound Plop(double hertz, double decay = 0.04) =>
        Sound.Tone(5 * decay, Glide(hertz * 0.55, hertz, decay * 0.7), 1, 0.08).Decaying(decay);

    /// <summary>
    /// Chance makes high bubbles short: at 0 the pitch is multiplied by 0.7 and the decay is 38 ms,
    /// near 1 it is 1.4 and 18 ms.
    /// </summary>
    public static Sound Bubbles(double seconds, int count, double fromHertz, double toHertz, int seed = 1) => Scatter(seconds, count, seed,
        (time, chance) => Plop(Glide(fromHertz, toHertz, seconds)(time) * (0.7 + 0.7 * chance), 0.018 + 0.02 * (1 - chance)));

    /// <summary>
    /// Picks steps 10 to 16 of the pentatonic scale, C6 to D7, and fades from 0.4 to 0.15 as time
    /// passes.
    /// </summary>
    public static Sound Sparkle(double seconds, int count, int seed = 1) =>
        Scatter(seconds, count, seed, (time, chance) => Chime(Step(10 + (int)(chance * 7)), 0) * (0.4 - 0.25 * time / seconds));

    public static Sound Crackle(double seconds, int count, int seed = 1) =>
        Scatter(seconds, count, seed, (time, chance) => Block(1500 + 2500 * chance) * (1 - 0.85 * time / seconds));

    public static Sound Whoosh(double seconds, double fromHertz, double toHertz, int seed = 1) =>
        Sound.Noise(seconds, seed).BandPass(Glide(fromHertz, toHertz, seconds), 2).LowPass(6000).Faded(seconds * 0.4, seconds * 0.6) * 2;

    public static Sound Puff(double hertz, double decay, int seed = 1) =>
        Sound.Noise(5 * decay, seed).BandPass(Glide(hertz, hertz / 3, 3 * decay), 0.9).LowPass(6000).Decaying(decay) * 2;

    public static Sound Fizz(double seconds, int seed = 1) =>
        Sound.Noise(seconds, seed).BandPass(_ => 5200, 1.4).Faded(seconds * 0.2, seconds * 0.7) * 0.25;

    /// <summary>
    /// A larger size lowers the plop and lengthens the rest: at 2 the plop settles on 130 Hz and
    /// the bubbles spread over 1.2 seconds.
    /// </summary>
    public static Sound Splash(double size, int seed) =>
        Plop(260 / size, 0.07) + Puff(3200, 0.13 * size, seed).At(0.02) * 0.8 + Bubbles(0.6 * size, 14, 600, 1300, seed).At(0.1) * 0.4;

    public static Sound Slide(double seconds, double fromHertz, double toHertz) =>
        Sound.Tone(seconds, Glide(fromHertz, toHertz, seconds), 0.6, 0.08, 0.03).Faded(0.02, seconds / 2);

    public static Sound Boing(double hertz) => Sound.Tone(0.45,
        time => Glide(hertz, hertz * 1.7, 0.3)(time) * Vibrato(time, 19, 0.2 * Math.Exp(-time / 0.2)), 0.8, 0.3, 0.12).Decaying(0.14);

    /// <summary>
    /// The bend peaks about two thirds of the way through, then falls back to some 68% of it at the
    /// end.
    /// </summary>
    public static Sound Squeak(double hertz, double bend, double seconds) => Sound.Tone(seconds,
        time => hertz * (1 + bend * Math.Sin(2.4 * time / seconds)) * Vibrato(time, 47, 0.018), 0.5, 0.3, 0.16, 0.06)
        .Faded(0.015, seconds / 2);

    public static Sound Wail(double seconds, double fromHertz, double toHertz) =>
        Sound.Tone(seconds, time => Glide(fromHertz, toHertz, seconds)(time) * Vibrato(time, 7, 0.04), 0.6, 0.12, 0.04)
            .Faded(seconds / 5, seconds / 2);

    /// <summary>Spreads small sounds unevenly, the first at once. Each is made from its time and a number from 0 to 1.</summary>
    static Sound Scatter(double seconds, int count, int seed, Func<double, double, Sound> make)
    {
        // Must cover the longest grain, here Sparkle's chime of 0.5 seconds; AddTo cuts off
        // whatever passes the end of the mix.
        const double LongestGrain = 0.5;
        var random = new Random(seed);
        var mix = new float[Sound.SampleAt(seconds + LongestGrain)];
        for (var i = 0; i < count; i++)
        {
            // Moves each later grain by up to half a slot either way: with four in one second, the
            // second falls between 0.125 and 0.375. An extra random draw here would change every
            // seeded effect.
            var time = i == 0 ? 0 : (i + random.NextDouble() - 0.5) * seconds / count;
            // The new Sound wraps the mix array itself, so AddTo writes straight into it.
            make(time, random.NextDouble()).AddTo(new Sound(mix), Sound.SampleAt(time), 0.5 + 0.5 * random.NextDouble());
        }

        // Trims the unused silence at the end; with no grains the result is empty.
        return new Sound(mix[..(Array.FindLastIndex(mix, sample => sample != 0) + 1)]);
    }
}
