/// <summary>
/// Checks playback in two ways: by the world's clock through `IsPlaying`, and by the samples a
/// connected mixer hands out. `Playing` puts a source on a new node and starts it, `Read` pulls a
/// stretch of sound from the mixer, and `Peak` reduces it to its loudest sample. `Decoded` reads
/// the same file with NVorbis, as the measure for what a kept clip should give. The mixer must be
/// connected before the sound that a test reads is started.
/// </summary>
public class AudioSourceTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void AClipPlaysForItsLengthByTheWorldsClock(float pitch, bool withMixer)
    {
        using var world = new HeadlessWorld();
        if (withMixer) world.ConnectMixer();
        var source = Playing("jingle");
        source.Pitch = pitch;

        source.Pause();
        world.Play(seconds: 10);
        source.Resume();
        // One huge frame may move the clip on by only a little. If it counts for x seconds, x -
        // 0.4 must fall short of the end and x - 0.1 must reach it, so x lies between about 0.1
        // and 0.4. The ten paused seconds count for nothing.
        world.Tick(seconds: 600);
        world.Play(source.Clip!.Length / pitch - 0.4);
        Assert.True(source.IsPlaying);

        world.Play(seconds: 0.3);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("jingle")]
    [InlineData("ambience")]
    public void ALoopComesRoundToTheSameSamples(string keptOrStreamed)
    {
        using var world = new HeadlessWorld();
        var mixer = world.ConnectMixer();
        var length = Playing(keptOrStreamed, loop: true).Clip!.Length;

        var (first, second) = (Read(mixer, length), Read(mixer, length));

        // Two silent reads would match as well, so the first must be heard.
        Assert.InRange(Peak(first), 0.05, 1);
        // Leaves out one frame: the first pass begins with nothing behind it, the second with the
        // end of the loop.
        Assert.InRange(Peak(first.Zip(second, (a, b) => a - b).Skip(Mixer.Channels)), 0, 1e-4);
    }

    /// <summary>
    /// A kept clip, mono or stereo, plays every sample of its file, each within half a step of the 16 bits it is kept in, a
    /// frame behind the voice's reading, which ends the sound when there is no frame after the last.
    /// </summary>
    [Theory]
    [InlineData("sfx/Common/Toggle")]
    [InlineData("sfx/Store/TimeWarp")]
    [InlineData("jingle")]
    public void AKeptClipPlaysEverySampleOfItsFile(string clip)
    {
        const float Volume = 0.5f;
        using var world = new HeadlessWorld();
        var mixer = world.ConnectMixer();
        var source = Playing(clip);
        source.Volume = Volume;
        var (file, channels) = Decoded(clip);

        var played = Read(mixer, source.Clip!.Length + 0.1);

        // The last frame is not played. A file of 100 frames is compared in frames 0 to 98, found
        // at 1 to 99 of what was played, and silence must follow from 100 on.
        var frames = file.Length / channels - 1;
        // One step of 16 bits is 1 / 32767, so half of one at this volume is about 7.6e-6; the
        // rest allows for float rounding.
        const float HalfAStep = Volume / (2 * short.MaxValue) + 1e-7f;
        bool Near(float played, float sample) => Math.Abs(played - Math.Clamp(sample, -1, 1) * Volume) <= HalfAStep;
        for (var frame = 0; frame < frames; frame++)
        {
            var (left, right) = (played[2 * (frame + 1)], played[2 * (frame + 1) + 1]);
            // With one channel both sides compare with the same sample; with two, `channels - 1`
            // picks the right one.
            Assert.True(
                Near(left, file[frame * channels]) && Near(right, file[frame * channels + channels - 1]),
                $"frame {frame} of {frames}: ({left}, {right})");
        }

        Assert.Equal(0, Peak(played.Skip(2 * (frames + 1))));
    }

    [Fact]
    public void MutingPausingAndDeactivatingFadeToSilence()
    {
        using var world = new HeadlessWorld();
        var mixer = world.ConnectMixer();
        var source = Playing("music/bubble_parade");
        (Action Silence, Action Restore)[] ways =
        [
            (() => source.Volume = 0, () => source.Volume = 1),
            (source.Pause, source.Resume),
            (() => source.Node.Active = false, () => source.Node.Active = true),
        ];

        foreach (var (silence, restore) in ways)
        {
            Assert.True(Peak(Read(mixer, 0.5)) > 0.02);
            silence();
            // Something must still sound just after the silencing, as a sudden cut would click,
            // and 0.02 seconds later all must be exactly zero. The check at the head of the next
            // round shows that the restoring worked.
            Assert.True(Peak(Read(mixer, 0.02)) > 0);
            Assert.Equal(0, Peak(Read(mixer, 0.1)));
            restore();
        }
    }

    [Fact]
    public void APileOfOneShotsIsLouderButNeverClips()
    {
        using var world = new HeadlessWorld();
        var mixer = world.ConnectMixer();
        var source = Scenes.Add(new Node("Speaker")).Attach(new AudioSource());

        // Added up plainly, a hundred copies at half volume would go far beyond 1, so the mixer
        // has to hold the sum down while keeping it loud.
        for (var i = 0; i < 100; i++) source.PlayOneShot(AudioClip.Named("jingle"), volumeScale: 0.5f);

        Assert.InRange(Peak(Read(mixer, 2)), 0.9, 1);
    }

    [Fact]
    public void AMissingClipIsReportedAndPlaysNothing()
    {
        using var world = new HeadlessWorld();
        world.Log.ExpectError("[Audio]");

        Assert.False(Playing("nowhere").IsPlaying);
        Assert.True(world.Log.Has("\"nowhere\""));
    }

    static AudioSource Playing(string clip, bool loop = false)
    {
        var source = Scenes.Add(new Node("Speaker")).Attach(new AudioSource { Clip = AudioClip.Named(clip), Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>
    /// Rounds to whole frames before multiplying by the channels, so a read never ends between left
    /// and right.
    /// </summary>
    static float[] Read(Mixer mixer, double seconds)
    {
        var samples = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(samples);
        return samples;
    }

    static (float[] Samples, int Channels) Decoded(string clip)
    {
        using var vorbis = new NVorbis.VorbisReader(Path.Combine(AppContext.BaseDirectory, "content", "audio", $"{clip}.ogg"));
        List<float> samples = [];
        var block = new float[4096 * vorbis.Channels];
        // `ReadSamples` counts single floats, not frames, and gives 0 at the end; only the part of
        // the block just filled is taken.
        for (int read; (read = vorbis.ReadSamples(block, 0, block.Length)) > 0;) samples.AddRange(block.AsSpan(0, read));
        return ([.. samples], vorbis.Channels);
    }

    /// <summary>
    /// `Max` throws on an empty sequence, so a caller must leave at least one sample after
    /// skipping.
    /// </summary>
    static double Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);
}
