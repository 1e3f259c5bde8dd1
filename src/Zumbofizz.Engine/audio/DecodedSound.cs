namespace Zumbofizz.Engine;

/// <summary>
/// A short sound, whole in memory, that any number of voices can read at once. A mono sound keeps one sample a frame, which
/// both sides play, so that most effects take half the memory that a left and a right sample would. Each sample is kept in
/// 16 bits, as on a compact disc, rather than the decoder's 32: a sound once played stays for good, and those of every
/// screen visited came to 8 MB.
/// </summary>
sealed class DecodedSound
{
    /// <summary>A sample of 1 is kept as this, and anything louder as 1.</summary>
    const float Loudest = short.MaxValue;

    readonly short[] _samples;
    readonly int _frames;
    readonly bool _isMono;

    DecodedSound(short[] samples, int frames, bool isMono, int sampleRate) =>
        (_samples, _frames, _isMono, SampleRate) = (samples, frames, isMono, sampleRate);

    public int SampleRate { get; }

    /// <summary>Decodes into one array of the length that the file states, so that no larger ones are made and thrown away.</summary>
    public static DecodedSound From(OggReader reader)
    {
        using (reader)
        {
            var isMono = reader.Channels == 1;
            var width = isMono ? 1 : 2;
            var samples = new short[checked((int)reader.StatedFrames * width)];
            var frames = 0;
            while (reader.TryRead(out var frame))
            {
                if ((frames + 1) * width > samples.Length) Array.Resize(ref samples, Math.Max(2 * samples.Length, width));
                if (isMono) samples[frames] = Kept(frame.X);
                else (samples[2 * frames], samples[2 * frames + 1]) = (Kept(frame.X), Kept(frame.Y));
                frames++;
            }

            if (frames * width < samples.Length) Array.Resize(ref samples, frames * width);
            return new DecodedSound(samples, frames, isMono, reader.SampleRate);
        }
    }

    public ISoundReader Open() => new Reader(this);

    static short Kept(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * Loudest);

    Vector2 Frame(int index) =>
        (_isMono ? new Vector2(_samples[index]) : new Vector2(_samples[2 * index], _samples[2 * index + 1])) / Loudest;

    sealed class Reader(DecodedSound sound) : ISoundReader
    {
        int _next;

        public int SampleRate => sound.SampleRate;

        public bool TryRead(out Vector2 frame)
        {
            var hasMore = _next < sound._frames;
            frame = hasMore ? sound.Frame(_next++) : default;
            return hasMore;
        }

        public void Rewind() => _next = 0;

        public void Dispose() { }
    }
}
