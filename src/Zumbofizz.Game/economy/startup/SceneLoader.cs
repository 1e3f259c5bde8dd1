namespace Lumareth.Core.SceneManagement;

/// <summary>Opens the splash at launch, and swaps it for the park's scene, built behind it, when the splash lets it go.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    public const string SplashScene = "SplashScreen";

    /// <summary>Its first root is the fixed on-screen layer, which stays off until the park is there.</summary>
    public const string StaticScene = "StaticCanvas";

    const int FramesPerSecond = 30;

    string sceneName = "";
    bool staticRequested;
    readonly List<Node> foreseen = [];

    /// <summary>Builds the scene behind the splash, which stays until <see cref="ShowLoadedScene"/>.</summary>
    public void LoadScene(string scene)
    {
        sceneName = scene;
        Scenes.Load(scene, asleep: true);
    }

    /// <summary>Swaps the splash for the scene asked for, as soon as it has loaded.</summary>
    public void ShowLoadedScene()
    {
        if (sceneName.Length > 0) Scenes.Wake(sceneName);
    }

    // The screen is portrait by construction, so there is no orientation to lock.
    protected override void Init()
    {
        base.Init();
        if (Quitting) return;
        Screen.TargetFrameRate = FramesPerSecond;
        Scenes.Load(SplashScene);
    }

    protected override void Update()
    {
        // The fixed layer stays off until the park is up, so it is built only after the title's first frame, which it would
        // otherwise keep from the screen for as long as it takes to build.
        if (!staticRequested)
        {
            staticRequested = true;
            Scenes.Load(StaticScene);
        }

        if (sceneName.Length == 0 || Scenes.Get(sceneName) is not { } loaded) return;
        if (loaded.IsAsleep)
        {
            Foresee(loaded);
            return;
        }

        foreach (var root in foreseen) Foresight.End(root);
        foreseen.Clear();
        Scenes.Unload(SplashScene);
        sceneName = "";
        Scenes.Active = loaded;
        Scenes.Get(StaticScene)?.Roots[0].Active = true;
    }

    // While the scene waits behind the splash, the pictures of its screens are made on a spare core, so that the frame that
    // first shows it need not make them all at once.
    void Foresee(Scene scene)
    {
        if (foreseen.Count > 0) return;
        foreach (var root in scene.Roots)
        {
            if (root.Get<Canvas>() is not { Mode: CanvasMode.Screen }) continue;
            foreseen.Add(root);
            Foresight.Begin(root);
        }
    }
}
