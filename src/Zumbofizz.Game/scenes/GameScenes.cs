using Lumareth.Core.SceneManagement;

/// <summary>Where a host starts the game, once it has made the world and provided its services.</summary>
public static class GameScenes
{
    public static void Launch()
    {
        MascotModels.Define();
        MascotScreen.DefineTemplates();
        RideModels.Define();
        FlybyLayer.Define();
        PerkRows.Define();
        PrestigeScreens.Define();
        StoreShelves.DefineTemplates();

        // Before any scene, because only objects that find the scripting manager in place get their IDs.
        Scenes.Add(new Node("Scripts").With(new VisualScriptingManager()));
        Scenes.Add(SharedOverlays.Build());
        Scenes.Add(SaveWarningBanner.Build());
        Scenes.Define(SceneLoader.SplashScene, SplashScene.Build);
        Scenes.Define(SceneLoader.StaticScene, StaticCanvasScene.Build);
        Scenes.Define(ParkScene.Name, ParkScene.Build);
        Scenes.Add(new Node("Managers").Holding(
            new Node("Profile").With(new ZumbofizzSave()),
            new Node("Game").With(new GameManager()),
            new Node("SceneLoader").With(new SceneLoader())));
        Scenes.Add(ServiceObjects.Build());
    }
}
