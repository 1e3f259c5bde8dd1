/// <summary>Once started, plays random songs one after another.</summary>
public sealed class MusicPlayer : Component
{
    /// <summary>
    /// True from the moment a song starts until Update notices its end. A pause leaves it set.
    /// </summary>
    bool _Playing;
    bool _Paused;
    bool _followsSoundSetting;

    public required AudioSource _Source { get; init; }

    public required IReadOnlyList<AudioClip> _Songs { get; init; }

    public float _MaxVolume { get; init; } = 1;

    public void RefreshVolume(float volume) => _Source.Volume = _MaxVolume * volume;

    public void PlayRandom() => PlayClip(Chance.Range(0, _Songs.Count));

    public void PlayClip(int index)
    {
        // An index outside the list changes nothing: the current song plays on.
        if (index < 0 || index >= _Songs.Count) return;
        FollowSoundSetting();
        (_Source.Clip, _Source.Loop) = (_Songs[index], false);
        _Source.Play();
        _Playing = true;
    }

    public void Pause()
    {
        if (_Paused) return;
        _Source.Pause();
        _Paused = true;
    }

    public void Resume()
    {
        if (!_Paused) return;
        _Source.Resume();
        _Paused = false;
    }

    protected override void Start() => FollowSoundSetting();

    /// <summary>
    /// Existing is null-checked, so teardown without a save object simply skips this. Removing a
    /// handler that was not added has no effect.
    /// </summary>
    protected override void OnDestroyed() => ZumbofizzSave.Existing?.OnSoundVolumeChanged -= RefreshVolume;

    protected override void Update()
    {
        // The pause test keeps Update from taking a paused source for a finished song.
        if (!_Playing || _Paused || _Source.IsPlaying) return;
        // PlayClip sets this again. If it turns the index down, the flag stays false and Update
        // stops asking for songs.
        _Playing = false;
        PlayRandom();
    }

    /// <summary>A song may be asked for before this component starts, and must not blare out for a moment with the sound off.</summary>
    void FollowSoundSetting()
    {
        if (_followsSoundSetting) return;
        _followsSoundSetting = true;
        ZumbofizzSave.Instance.OnSoundVolumeChanged += RefreshVolume;
        // The event tells only of later changes, so the present setting is applied by hand.
        RefreshVolume(ZumbofizzSave.Instance.SoundEnabled ? 1 : 0);
    }
}
