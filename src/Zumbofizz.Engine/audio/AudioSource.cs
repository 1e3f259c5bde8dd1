namespace Zumbofizz.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when its node is deactivated.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A longer frame was a pause, during which the device stood still too.</summary>
    const double LongestFrame = 0.25;

    readonly List<Voice> _voices = [];
    Voice? _clipVoice;
    bool _paused;

    public AudioClip? Clip { get; set; }

    /// <summary>Read when <see cref="Play"/> is called.</summary>
    public bool Loop { get; set; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>From 0 to 1. It also reaches the sounds that are already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoices();
        }
    } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.1f, 4);
            UpdateVoices();
        }
    } = 1;

    /// <summary>Follows the world's clock, so it is the same with and without a sound device. False while paused.</summary>
    public bool IsPlaying => !_paused && _voices.Count > 0;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play()
    {
        if (_clipVoice is not null)
        {
            _clipVoice.IsStopped = true;
            _voices.Remove(_clipVoice);
        }

        Resume();
        _clipVoice = Clip is null ? null : Begin(Clip, scale: 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Begin(clip, volumeScale, isOneShot: true);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        foreach (var voice in _voices) voice.IsStopped = true;
        _clipVoice?.IsStopped = true;
        _voices.Clear();
        (_clipVoice, _paused) = (null, false);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    protected override void LateStep()
    {
        if (!IsPlaying) return;
        World.Current.FindService<Mixer>()?.LogFailures();
        var played = Math.Min(Time.UnscaledDelta, LongestFrame) * Pitch;
        foreach (var voice in _voices) voice.SecondsLeft -= played;
        _voices.RemoveAll(static voice => voice.SecondsLeft <= 0);
    }

    Voice? Begin(AudioClip clip, float scale, bool isOneShot)
    {
        if (!Enabled || IsDestroyed || !Node.IsActiveInScene) return null;
        if (clip.Length <= 0)
        {
            Log.Error($"[Audio] The clip \"{clip}\" is missing or damaged.");
            return null;
        }

        var voice = new Voice(clip, Loop && !isOneShot, scale);
        _voices.Add(voice);
        UpdateVoices();
        World.Current.FindService<Mixer>()?.Add(voice, isOneShot);
        World.Current.FindService<ISoundWitness>()?.Started(clip, Volume * scale);
        return voice;
    }

    void SetPaused(bool paused)
    {
        _paused = paused;
        UpdateVoices();
    }

    void UpdateVoices()
    {
        foreach (var voice in _voices) (voice.Volume, voice.Pitch, voice.IsPaused) = (Volume, Pitch, _paused);
    }
}
