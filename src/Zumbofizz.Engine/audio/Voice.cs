namespace Zumbofizz.Engine;

/// <summary>One playing of a clip. The world's thread sets the controls; the mixing thread reads them and owns the rest.</summary>
sealed class Voice(AudioClip clip, bool loops, float scale)
{
    /// <summary>Every change of loudness, a stop or pause included, is a ramp of at most 15 ms, because a jump would click.</summary>
    const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    public volatile float Volume, Pitch;
    public volatile bool IsPaused, IsStopped;

    Vector2 _previous, _next;
    float _fraction = 1;
    float? _gain;

    public AudioClip Clip => clip;

    public Task<ISoundReader> Opening { get; set; } = null!;

    /// <summary>What is left by the world's clock, which does not depend on there being a device.</summary>
    public double SecondsLeft { get; set; } = loops ? double.PositiveInfinity : clip.Length;

    /// <summary>Adds the next stretch to the mix, and tells whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (!Opening.IsCompleted) return true;

        var reader = Opening.GetAwaiter().GetResult();
        var (stopped, held) = (IsStopped, IsStopped || IsPaused);
        var target = held ? 0 : Volume * scale;
        var gain = _gain ?? target;
        var step = Pitch * reader.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in mix)
        {
            if (held && gain == 0) break;
            for (; _fraction >= 1; _fraction--)
            {
                if (!ReadNext(reader)) return false;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += Vector2.Lerp(_previous, _next, _fraction) * gain;
            _fraction += step;
        }

        _gain = gain;
        return !stopped || gain > 0;
    }

    public void Close()
    {
        if (Opening.IsCompletedSuccessfully) Opening.Result.Dispose();
    }

    bool ReadNext(ISoundReader reader)
    {
        _previous = _next;
        if (reader.TryRead(out _next)) return true;
        if (!loops) return false;
        reader.Rewind();
        return reader.TryRead(out _next);
    }
}
