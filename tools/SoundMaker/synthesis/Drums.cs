/// <summary>
/// Synthesises single percussion hits: a gliding tone for the kick, filtered noise for brush,
/// shaker and cymbal, and short ringing partials for block and bongo.
/// </summary>
static class Drums
{
    /// <summary>
    /// The pitch falls from 130 to 55 Hz within 60 ms, passing about 85 Hz halfway, and then stays
    /// there.
    /// </summary>
    public static Sound Kick() => Sound.Tone(0.25, Pitch.Glide(130, 55, 0.06), 1, 0.15).Decaying(0.07);

    public static Sound Brush(int seed) =>
        (Sound.Noise(0.25, seed).BandPass(_ => 3000, 0.7).LowPass(8000) + Sound.Ringing(0.1, 195, (1, 0.25, 0.025)))
        .Decaying(0.06).Faded(0.005, 0.05);

    public static Sound Shaker(int seed) => Sound.Noise(0.09, seed).BandPass(_ => 7000, 1.6).Decaying(0.035).Faded(0.014, 0.03);

    public static Sound Block(double hertz) => Sound.Ringing(0.12, hertz, (1, 1, 0.018), (2.4, 0.35, 0.008), (4.1, 0.12, 0.004));

    public static Sound Bongo(double hertz) => Sound.Ringing(0.25, hertz, (1, 1, 0.055), (1.59, 0.35, 0.03), (2.3, 0.2, 0.015));

    public static Sound Cymbal() => Sound.Noise(1.3).BandPass(_ => 6500, 1).Decaying(0.35).Faded(0.02, 0.3);
}
