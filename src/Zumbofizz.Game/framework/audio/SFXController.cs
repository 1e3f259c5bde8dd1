/// <summary>Plays short effects, named by their bank and ID, on one shared source.</summary>
public sealed partial class SFXController : Singleton<SFXController>
{
    /// <summary>
    /// Passed along with each clip. The sound setting works separately, through the source's own
    /// Volume.
    /// </summary>
    const float OneShotVolume = 0.5f;

    /// <summary>
    /// Kept in the order of bankData, so that a BankNames value serves as the index: Common is 0,
    /// Ghosts is 1. Init fills it.
    /// </summary>
    readonly List<Dictionary<string, AudioClip>> LoadedAudioBanks = [];
    AudioSource _AudioSource = null!;

    /// <summary>A bank's position in <see cref="bankData"/>.</summary>
    public enum BankNames
    {
        Common,
        Ghosts,
        Wump,
        PerkPurchase,
        BixVO,
        Store,
        TapTime,
    }

    /// <summary>Each name is an ID in the common bank.</summary>
    public enum SFXNames
    {
        NavBackward,
        NavForward,
        OptionClick,
        Toggle,
        PopUp,
        Cash,
        Diamond,
        CollectBubbles,
        DragPoof,
        TapWump,
        TubDropSplash,
        PickupCollected,
        EnterStore,
    }

    public IReadOnlyList<BankData> bankData { get; init; } = SoundLists.Banks;

    /// <summary>
    /// The member's name is itself the lookup key, so renaming a member of SFXNames means renaming
    /// its ID in the common bank.
    /// </summary>
    public void PlaySFX(SFXNames name) => PlayOneShot(BankNames.Common, name.ToString());

    public void PlayOneShot(BankNames bank, string sfx)
    {
        // A bank beyond the list and an unknown ID both give null here, and so end in the logged
        // error instead of an exception.
        var clip = LoadedAudioBanks.ElementAtOrDefault((int)bank)?.GetValueOrDefault(sfx);
        if (clip is not null) _AudioSource.PlayOneShot(clip, OneShotVolume);
        else Log.Error("[SFX] Specified sfx doesn't exist.");
    }

    /// <summary>The caller starts this routine on itself, so stopping its routines cancels the sound.</summary>
    public IEnumerable<Wait> PlayOneShotDelayed(BankNames bank, string sfx, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayOneShot(bank, sfx);
    }

    /// <summary>
    /// Only the shared source changes volume; the sources of cached clips are left alone.
    /// </summary>
    public void SetSoundEnabled(bool on) => _AudioSource.Volume = on ? 1 : 0;

    public void StopAudio()
    {
        _AudioSource.Stop();
        // This must come before the clear, since CachedSources walks the list that the next line
        // empties.
        foreach (var source in CachedSources) source.Stop();
        _LoadedAudioClips.Clear();
    }

    protected override void Init()
    {
        base.Init();
        _AudioSource = Node.Get<AudioSource>() ?? Node.Attach(new AudioSource());
        // Init can run more than once, and without this the banks would be appended a second time.
        LoadedAudioBanks.Clear();
        // ToDictionary throws on a repeated key, so DistinctBy first keeps the earliest entry of
        // each ID.
        LoadedAudioBanks.AddRange(bankData.Select(bank =>
            bank._SFXAudioData.DistinctBy(entry => entry.ID).ToDictionary(entry => entry.ID, entry => entry.clip)));
    }

    public sealed record BankData(string bankName, IReadOnlyList<SFXAudioData> _SFXAudioData);

    public sealed record SFXAudioData(string ID, AudioClip clip);
}
