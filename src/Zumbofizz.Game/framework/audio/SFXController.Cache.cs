// Clips that are loaded by name instead of from a bank, each kept for as long as a source plays it.
public sealed partial class SFXController
{
    /// <summary>
    /// One entry for each pair of bundle and asset name. Entries leave through Update once loaded
    /// and idle, or together in StopAudio.
    /// </summary>
    readonly List<LoadedAudioClip> _LoadedAudioClips = [];
    bool _IsPaused;

    /// <summary>The banks need no loading step, so nothing ever sets this.</summary>
    public bool IsLoaded { get; }

    /// <summary>
    /// The query runs anew on each enumeration. It filters out destroyed sources itself, because
    /// Update prunes only once a frame and not during a pause.
    /// </summary>
    IEnumerable<AudioSource> CachedSources =>
        _LoadedAudioClips.SelectMany(entry => entry.PlayingSources).Where(source => !source.IsDestroyed);

    /// <summary>Holds the sources of cached clips only: effects from the banks play on.</summary>
    public void PauseAudio(bool pause)
    {
        // While this is set Update prunes nothing, so a held source stays listed and the later
        // resume can reach it.
        _IsPaused = pause;
        foreach (var source in CachedSources)
        {
            if (pause) source.Pause();
            else source.Resume();
        }
    }

    public LoadedAudioClip FindLoadedAudioClip(string assetBundleName, string? assetName)
    {
        // A null asset name matches an entry stored as "". An entry in the Error state is returned
        // too, so a failed name is not tried again until StopAudio clears the list.
        if (_LoadedAudioClips.Find(entry => entry.AssetBundleName == assetBundleName && entry.AssetName == (assetName ?? "")) is { } known)
        {
            return known;
        }

        var added = new LoadedAudioClip(assetBundleName, assetName);
        _LoadedAudioClips.Add(added);
        // The caller gets an entry that is still Loading, because the routine waits a frame before
        // it settles the state.
        StartRoutine(LoadAudioClip(added));
        return added;
    }

    protected override void Update()
    {
        if (_IsPaused) return;
        // Sources go first, so an entry whose last source has just ended is dropped in the same
        // pass.
        foreach (var entry in _LoadedAudioClips) entry.PlayingSources.RemoveAll(static source => source.IsDestroyed || !source.IsPlaying);
        // Entries that are Loading or in Error stay, though they have no sources. A loaded one
        // needs a playing source by the next Update, or a later request makes a new entry.
        _LoadedAudioClips.RemoveAll(static entry => entry is { CurrentState: LoadedAudioClip.State.Loaded, PlayingSources.Count: 0 });
    }

    static IEnumerable<Wait> LoadAudioClip(LoadedAudioClip loadedAudioClip)
    {
        if (loadedAudioClip.CurrentState != LoadedAudioClip.State.Loading) yield break;
        var clip = AudioClip.Named($"{loadedAudioClip.AssetBundleName}/{loadedAudioClip.AssetName}");
        yield return Wait.Frame;

        // A clip without length counts as not found.
        if (clip.Length > 0)
        {
            loadedAudioClip.SetAudioClip(clip);
            yield break;
        }

        Logging.LogWarning("SFXController.LoadAudioClip(string, string, AssetManager.Source): Could not find an AudioClip asset "
            + $"[{loadedAudioClip.AssetName}] in AssetBundle [{loadedAudioClip.AssetBundleName}].");
        loadedAudioClip.SetError();
    }

    public sealed class LoadedAudioClip(string assetBundleName, string? assetName)
    {
        public enum State
        {
            Loading,
            Loaded,
            Error,
        }

        /// <summary>
        /// Starts as Loading because that is the enum's zero value, so Loading must stay first.
        /// </summary>
        public State CurrentState { get; private set; }

        public string AssetBundleName => assetBundleName;

        public string AssetName => assetName ?? "";

        public AudioClip? AudioClip { get; private set; }

        public List<AudioSource> PlayingSources { get; } = [];

        public void SetAudioClip(AudioClip clip) => (AudioClip, CurrentState) = (clip, State.Loaded);

        public void SetError() => CurrentState = State.Error;

        public void AddAudioSource(AudioSource source) => PlayingSources.Add(source);

        public void RemoveAudioSource(AudioSource source) => PlayingSources.Remove(source);
    }
}
