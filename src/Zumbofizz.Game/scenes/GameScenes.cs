/// <summary>Where a host starts the game, once it has made the world and provided its services.</summary>
public static class GameScenes
{
    public static void Launch()
    {
        MascotModels.Define();

        // Before any scene, because only objects that find the scripting manager in place get their IDs.
        Scenes.Add(new Node("Scripts").With(new VisualScriptingManager()));
        Scenes.Add(SharedOverlays.Build());
        RideModels.Define();
    }
}
