/// <summary>One or two channels of equal length on their way to a file.</summary>
sealed record Track(params Sound[] Channels)
{
    /// <summary>Leaves room for the overshoot that encoding adds.</summary>
    const double PeakDecibels = -2.5;

    const double SilenceDecibels = -56;
    const double LoudnessWindow = 0.15;

    public int Length => Channels[0].Samples.Length;

    public static Track Stereo(double seconds) => new(Sound.Silence(seconds), Sound.Silence(seconds));

    /// <summary>Mixes a sound into a stereo track, between left (-1) and right (1).</summary>
    public void Add(Sound sound, double at, double gain, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        sound.AddTo(Channels[0], Sound.SampleAt(at), gain * left);
        sound.AddTo(Channels[1], Sound.SampleAt(at), gain * right);
    }

    public Track InRoom(double amount, double seconds) =>
        new([.. Channels.Select((channel, side) => channel + Reverb.Of(channel, seconds, side) * amount)]);

    /// <summary>Clears out rumble and brings the loudest moment to a level, or as near as the peak allows.</summary>
    public Track Levelled(double decibels)
    {
        var clean = Channels.Select(channel => channel.HighPass(35).Faded(0.001, 0.03)).ToArray();
        var peak = clean.Max(channel => channel.Samples.Max(Math.Abs));
        var gain = Math.Min(Gain(decibels) / clean.Max(Loudness), Gain(PeakDecibels) / peak);
        return new Track([.. clean.Select(channel => channel * gain)]);
    }

    /// <summary>Drops the inaudible end of the tail, which would keep a voice of the mixer busy.</summary>
    public Track Trimmed()
    {
        var end = Channels.Max(channel => Array.FindLastIndex(channel.Samples, sample => Math.Abs(sample) > Gain(SilenceDecibels)));
        return new Track([.. Channels.Select(channel => new Sound(channel.Samples[..end]).Faded(0.001, 0.03))]);
    }

    /// <summary>Folds whatever lies past the loop's end back onto its start, so that the seam cannot be heard.</summary>
    public Track Looped(double seconds) => new([.. Channels.Select(channel =>
        Sound.Sum(channel.Samples.Chunk(Sound.SampleAt(seconds)).Select(lap => new Sound(lap))))]);

    static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The highest RMS of any short window, weighted as the ear does: less for the bass, more for the treble.</summary>
    static double Loudness(Sound sound)
    {
        var heard = (sound.HighPass(100) + sound.HighPass(2000) * 0.5).Samples;
        var window = Sound.SampleAt(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
