/// <summary>The whole game without a window.</summary>
public sealed partial class HeadlessGame : HeadlessWorld
{
    HeadlessGame(int seed) : base(seed) { }

    public static HeadlessGame Start(int seed = 1)
    {
        var game = new HeadlessGame(seed);
        game.Launch();
        return game;
    }

    /// <summary>Closes the game as the window's close button does, lets time pass, and starts it again on the same folder.</summary>
    public void Restart(double secondsAway = 0)
    {
        World.Quit();
        Clock.Advance(secondsAway);
        ReplaceWorld();
        Launch();
    }

    /// <summary>The IDs that scripts know objects by come before node names.</summary>
    protected override IEnumerable<Node> Named(string name) =>
        VisualScriptingManager.Existing?.RegisteredObjects.GetValueOrDefault(name) is { IsDestroyed: false } registered
            ? [registered]
            : base.Named(name);

    void Launch()
    {
        GameScenes.Launch();
        Tick();
    }
}
