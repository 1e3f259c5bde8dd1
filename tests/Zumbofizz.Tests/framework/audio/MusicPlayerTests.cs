/// <summary>
/// Runs a MusicPlayer in a headless world and reads the clips it was heard to play, checking song
/// order, pausing and the sound setting.
/// </summary>
public class MusicPlayerTests
{
    [Fact]
    public void ASongIsFollowedByAnotherButNotWhilePaused()
    {
        using var world = new HeadlessWorld();
        var player = NewPlayer();
        player.PlayClip(-1);
        player.PlayClip(SoundLists.Songs.Count);
        world.Play(seconds: 1);
        Assert.Empty(world.Heard);

        player.PlayClip(0);
        // With a song of length L, this reaches L - 1, the pause adds nothing, and the half second
        // after it reaches L - 0.5, still the first song. The last second passes L and brings the
        // second.
        world.Play(SoundLists.Songs[0].Length - 1);
        player.Pause();
        world.Play(seconds: 5);
        player.Resume();
        world.Play(seconds: 0.5);
        Assert.Equal(["bubble_parade"], world.Heard);

        world.Play(seconds: 1);
        Assert.Equal(2, world.Heard.Count);
    }

    [Fact]
    public void TheSoundSettingGovernsMusicAndClicksFromTheFirstMoment()
    {
        using var world = new HeadlessWorld();
        var button = new Node("Button").Sized(200, 200).Solid().With(new Button()).With(new ButtonAudio());
        Scenes.Add(Canvas.OnScreen("Canvas").Holding(button));
        // Set before the player exists, so its very first song must already obey it.
        world.Profile.SetSoundOn(false);
        var player = NewPlayer();

        player.PlayRandom();
        world.Tick();
        world.Tap(button);
        Assert.Empty(world.Heard);

        world.Profile.SetSoundOn(true);
        world.Tap(button);
        Assert.Equal(["OptionClick"], world.Heard);
        Assert.Equal(0.8f, player._Source.Volume);
    }

    static MusicPlayer NewPlayer() => Scenes.Add(new Node("Music").With(new AudioSource(), out var source))
        .Attach(new MusicPlayer { _Source = source, _Songs = SoundLists.Songs, _MaxVolume = 0.8f });
}
