/*
 * Plays sound effects through the shared SFXController in a headless world, checking loudness,
 * unknown names, delays and the clip cache. Each test creates its world before it uses Effects.
 */
using static SFXController;

public class SFXControllerTests
{
    static SFXController Effects => SFXController.Instance;

    [Fact]
    public void EveryEffectDecodesAndIsNeitherFaintNorClipped()
    {
        using var world = new HeadlessWorld();
        var mixer = world.ConnectMixer();
        foreach (var name in Enum.GetValues<SFXNames>()) Assert.Contains(SoundLists.Banks[0]._SFXAudioData, entry => entry.ID == $"{name}");

        // A bank's position in the list is cast to BankNames below, so the list and the enum must
        // keep the same order.
        foreach (var (position, bank) in SoundLists.Banks.Index())
        {
            foreach (var (id, clip) in bank._SFXAudioData)
            {
                // Room for the clip and a tenth of a second more. Frames are cut to a whole number
                // before multiplying by the channels, so the buffer ends on a full frame.
                var samples = new float[(int)((clip.Length + 0.1) * Mixer.SampleRate) * Mixer.Channels];
                Effects.PlayOneShot((BankNames)position, id);
                mixer.Read(samples);
                Assert.True(samples.Max(Math.Abs) is > 0.08f and < 0.5f, $"{id} peaks at {samples.Max(Math.Abs)}.");
            }
        }
    }

    [Theory]
    [InlineData(BankNames.Wump, "TapWump")]
    [InlineData((BankNames)7, "Cash")]
    [InlineData((BankNames)(-1), "Cash")]
    public void AnUnknownEffectIsReportedAndSkipped(BankNames bank, string id)
    {
        using var world = new HeadlessWorld();
        world.Log.ExpectError("[SFX]");

        Effects.PlayOneShot(bank, id);

        Assert.Empty(world.Heard);
        Assert.True(world.Log.Has("[SFX] Specified sfx doesn't exist."));
    }

    [Fact]
    public void ADelayedEffectObeysTheSoundSwitchOfItsOwnMoment()
    {
        using var world = new HeadlessWorld();
        Effects.SetSoundEnabled(false);
        // Both are started while sound is off. It comes on at 1.5 seconds, so the one due at 1 is
        // dropped and the one due at 2 is heard.
        Effects.StartRoutine(Effects.PlayOneShotDelayed(BankNames.TapTime, "FireworkPop1", delay: 1));
        Effects.StartRoutine(Effects.PlayOneShotDelayed(BankNames.TapTime, "FireworkPop2", delay: 2));

        world.Play(seconds: 1.5);
        Effects.SetSoundEnabled(true);
        world.Play(seconds: 1);

        Assert.Equal(["FireworkPop2"], world.Heard);
    }

    [Fact]
    public void ACachedClipIsKeptOnlyWhileASourcePlaysIt()
    {
        using var world = new HeadlessWorld();
        var (found, missing) = (Effects.FindLoadedAudioClip("sfx/Store", "TimeWarp"), Effects.FindLoadedAudioClip("sfx/Store", null));
        world.PlayUntil(() => found.CurrentState == LoadedAudioClip.State.Loaded);
        Assert.Equal(LoadedAudioClip.State.Error, missing.CurrentState);

        var source = Scenes.Add(new Node("Speaker")).Attach(new AudioSource { Clip = found.AudioClip });
        source.Play();
        found.AddAudioSource(source);
        Effects.PauseAudio(true);
        // Ten seconds is longer than the clip, yet a paused source still counts as playing, so the
        // cached clip survives. The same ten seconds unpaused let it finish, and the next lookup
        // gives a new object.
        world.Play(seconds: 10);
        Effects.PauseAudio(false);
        world.Tick();
        Assert.Same(found, Effects.FindLoadedAudioClip("sfx/Store", "TimeWarp"));

        world.Play(seconds: 10);
        Assert.NotSame(found, Effects.FindLoadedAudioClip("sfx/Store", "TimeWarp"));
    }
}
