namespace Zumbofizz.Engine;

/// <summary>A short sound, whole in memory, that any number of voices can read at once.</summary>
sealed record DecodedSound(Vector2[] Frames, int SampleRate)
{
    public static DecodedSound From(ISoundReader reader)
    {
        using (reader)
        {
            List<Vector2> frames = [];
            while (reader.TryRead(out var frame)) frames.Add(frame);
            return new DecodedSound([.. frames], reader.SampleRate);
        }
    }

    public ISoundReader Open() => new Reader(this);

    sealed class Reader(DecodedSound sound) : ISoundReader
    {
        int _next;

        public int SampleRate => sound.SampleRate;

        public bool TryRead(out Vector2 frame)
        {
            var hasMore = _next < sound.Frames.Length;
            frame = hasMore ? sound.Frames[_next++] : default;
            return hasMore;
        }

        public void Rewind() => _next = 0;

        public void Dispose() { }
    }
}
