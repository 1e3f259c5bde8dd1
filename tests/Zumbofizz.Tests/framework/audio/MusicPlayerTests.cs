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
        world.Play(SoundLists.Songs[0].Length - 1);
        player.Pause();
        world.Play(seconds: 5);
        player.Resume();
        world.Play(seconds: 0.5);
        Assert.Equal(["bubble_parade"], world.Heard);

        world.Play(seconds: 1);
        Assert.Equal(2, world.Heard.Count);
    }

    static MusicPlayer NewPlayer() => Scenes.Add(new Node("Music").With(new AudioSource(), out var source))
        .Attach(new MusicPlayer { _Source = source, _Songs = SoundLists.Songs, _MaxVolume = 0.8f });
}
