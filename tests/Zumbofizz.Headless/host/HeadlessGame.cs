using Lumareth.Core.SceneManagement;

/// <summary>The whole game without a window. The classes in <c>play/</c> add what a player does in each feature.</summary>
public sealed class HeadlessGame : HeadlessWorld
{
    HeadlessGame(int seed, TemporaryFolder? data = null) : base(seed, data) { }

    /// <summary>The splash has gone and the park's scene has started.</summary>
    public bool IsParkUp => Scenes.Active != Scenes.Base && Scenes.Get(SceneLoader.SplashScene) is null;

    /// <summary>
    /// Saves a player who has consented and finished the tutorial, with a park as <paramref name="prepare"/> leaves it
    /// (see <see cref="Parks"/>), and launches the game on those files.
    /// </summary>
    public static HeadlessGame Start(
        Action<ScenarioInstance>? prepare = null, int seed = 1, double secondsAway = 0, DateTimeOffset? now = null,
        TemporaryFolder? data = null)
    {
        var game = new HeadlessGame(seed, data);
        game.Clock.Now = now ?? game.Clock.Now;
        game.Profile.GDPRState = ZumbofizzSave.ConsentGiven;
        game.LoadPark().SetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint, Parks.AllLessonsDone);
        foreach (var generator in game.Park.Generators) generator.SeenShardLevel = generator.Rank;
        prepare?.Invoke(game.Park);
        game.Restart(secondsAway);
        return game;
    }

    /// <summary>Launches the game for the very first time, on an empty folder.</summary>
    public static HeadlessGame StartFresh(int seed = 1)
    {
        var game = new HeadlessGame(seed);
        GameScenes.Launch();
        game.PlayThroughSplash();
        return game;
    }

    /// <summary>Launches the game on a folder with these files, and stops before the first frame.</summary>
    public static HeadlessGame OpenOn(IReadOnlyDictionary<string, byte[]> files, DateTimeOffset now, int seed = 1)
    {
        var game = new HeadlessGame(seed);
        game.Clock.Now = now;
        game.Data.Fill(files);
        GameScenes.Launch();
        return game;
    }

    /// <summary>
    /// Launches the game on the files of a folder that another run left, which may have been cut short, and plays until the park
    /// is up.
    /// </summary>
    public static HeadlessGame ResumeOn(string folder, DateTimeOffset now, int seed = 1)
    {
        var game = new HeadlessGame(seed, new TemporaryFolder(folder));
        game.Data.RecoverUnfinished();
        game.Clock.Now = now;
        GameScenes.Launch();
        game.PlayThroughSplash();
        return game;
    }

    /// <summary>Closes the game as the window's close button does, lets time pass, and starts it again on the same folder.</summary>
    public void Restart(double secondsAway = 0, Action? whileClosed = null)
    {
        Reopen(secondsAway, whileClosed);
        PlayThroughSplash();
    }

    /// <summary>As <see cref="Restart"/>, but stops before the first frame.</summary>
    public void Reopen(double secondsAway = 0, Action? whileClosed = null)
    {
        World.Quit();
        whileClosed?.Invoke();
        Clock.Advance(secondsAway);
        ReplaceWorld();
        GameScenes.Launch();
    }

    // Plays until the park is up, or until a question holds the splash.
    void PlayThroughSplash()
    {
        Tick();
        PlayUntil(() => IsParkUp || (Scenes.Active == Scenes.Base && PopupStackHelper.stack.Count > 0));
    }
}
