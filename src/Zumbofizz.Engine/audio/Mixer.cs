using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zumbofizz.Engine;

/// <summary>
/// Sums what the world plays. A host with a sound device provides one as a service and calls <see cref="Read"/> from the device's
/// thread. No lock is shared with the world's thread and clips are opened in the background, so neither side can hold up the other.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MostVoices = 48;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.2f * SampleRate);

    readonly ConcurrentQueue<Voice> _arriving = new();
    readonly ConcurrentQueue<string> _failures = new();
    readonly List<Voice> _voices = [];
    int _voiceCount;
    float _limiterGain = 1;

    /// <summary>
    /// For recording rather than listening: a read waits for a clip that is still being opened, instead of starting it later.
    /// </summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        while (_arriving.TryDequeue(out var voice)) _voices.Add(voice);
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (TryMix(_voices[i], mix)) continue;
            _voices[i].Close();
            _voices.RemoveAt(i);
            Interlocked.Decrement(ref _voiceCount);
        }

        Limit(mix);
    }

    /// <summary>A one-shot is dropped when the mix is full, which also bounds the queue when the device stops reading.</summary>
    internal void Add(Voice voice, bool isOneShot)
    {
        if (isOneShot && Volatile.Read(ref _voiceCount) >= MostVoices) return;
        Interlocked.Increment(ref _voiceCount);
        voice.Opening = Task.Run(voice.Clip.Open);
        _arriving.Enqueue(voice);
    }

    /// <summary>The log belongs to the world's thread, so failures wait for it.</summary>
    internal void LogFailures()
    {
        while (_failures.TryDequeue(out var failure)) Log.Error(failure);
    }

    bool TryMix(Voice voice, Span<Vector2> mix)
    {
        try
        {
            if (WaitsForClips) voice.Opening.Wait();
            return voice.AddTo(mix);
        }
        catch (Exception failure)
        {
            _failures.Enqueue($"[Audio] Could not decode \"{voice.Clip}\": {failure.Message}");
            return false;
        }
    }

    /// <summary>Turns a pile of simultaneous sounds down instead of letting it clip.</summary>
    void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain = MathF.Min(_limiterGain + LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= _limiterGain;
        }
    }
}
