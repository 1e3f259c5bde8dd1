namespace Zumbofizz.Engine;

/// <summary>The world's scenes, loaded side by side by name, and lookups across all of them.</summary>
public static class Scenes
{
    /// <summary>Never unloaded; it holds the nodes that belong to no scene, such as managers made on demand.</summary>
    public static Scene Base => Own.Loaded[0];

    public static Scene Active { get => Own.Active ?? Base; set => Own.Active = value; }

    public static IReadOnlyList<Scene> Loaded => Own.Loaded;

    static State Own => World.Current.Local<State>();

    /// <summary>Names a scene. Its builder returns the root nodes.</summary>
    public static void Define(string name, Func<IEnumerable<Node>> builder) => Own.Builders[name] = builder;

    /// <summary>
    /// Builds the scene at the start of the next frame. An asleep scene's components are created, but none of them starts,
    /// steps or draws until <see cref="Wake"/>: so a scene can be built while another is still on show.
    /// </summary>
    public static void Load(string name, bool asleep = false)
    {
        if (Own.Builders.ContainsKey(name)) Own.Requested.Enqueue((name, asleep));
        else Log.Error($"[Scenes] There is no scene named \"{name}\".");
    }

    /// <summary>Brings an asleep scene to life at the start of the next frame, once it has loaded, as if it had loaded then.</summary>
    public static void Wake(string name) => Own.Waking.Enqueue(name);

    /// <summary>A scene has been asked to <see cref="Wake"/>, and comes to life with the next frame.</summary>
    public static bool IsWaking => Own.Waking.Count > 0;

    /// <summary>Destroys the scene's nodes at the end of the frame.</summary>
    public static void Unload(string name) => World.Current.AtEndOfFrame(() =>
    {
        if (Get(name) is not { } scene) return;
        scene.Root.DestroyNow();
        Own.Loaded.Remove(scene);
        if (Own.Active == scene) Own.Active = null;
    });

    /// <summary>The scene of that name once it has loaded.</summary>
    public static Scene? Get(string name)
    {
        // Asked every frame by some, so searched without a closure.
        foreach (var scene in Own.Loaded)
        {
            if (scene.Name == name) return scene;
        }

        return null;
    }

    /// <summary>Brings a detached tree to life as a root of the base scene.</summary>
    public static Node Add(Node root)
    {
        root.SetParent(Base.Root);
        return root;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Searched(includeInactive).Select(scene => scene.Root.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Searched(includeInactive).SelectMany(scene => scene.Root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Adds to the list what <see cref="FindAll{T}(bool)"/> finds, in the same order.</summary>
    public static void FindAll<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var scene in Own.Loaded)
        {
            if (includeInactive || !scene.IsAsleep) scene.Root.AddAllInChildren(into, includeInactive);
        }
    }

    public static Node? FindNode(Predicate<Node> match) =>
        Own.Loaded.Select(scene => scene.Root.Find(match)).FirstOrDefault(found => found is not null);

    /// <summary>The first active node with the tag.</summary>
    public static Node? FindTagged(string tag) => FindNode(node => node.Tag == tag && node.IsActiveInScene);

    static IEnumerable<Scene> Searched(bool includeInactive) => Own.Loaded.Where(scene => includeInactive || !scene.IsAsleep);

    internal static void BuildRequested()
    {
        var state = Own;
        for (var count = state.Requested.Count; count > 0; count--)
        {
            var (name, asleep) = state.Requested.Dequeue();
            try
            {
                Build(name, [.. state.Builders[name]()], asleep);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"scene {name}");
            }
        }

        // A scene asked to wake before it has loaded waits for its load, as the swap that follows expects it awake.
        for (var count = state.Waking.Count; count > 0; count--)
        {
            var name = state.Waking.Dequeue();
            if (Get(name) is { } scene) scene.Root.Active = true;
            else if (state.Requested.Any(request => request.Name == name)) state.Waking.Enqueue(name);
        }
    }

    // The roots come to life together, so that a component being created can find any other of its scene.
    static void Build(string name, Node[] roots, bool asleep)
    {
        var scene = new Scene(name);
        if (asleep) scene.Root.Active = false;
        Own.Loaded.Add(scene);
        scene.Root.AdoptTogether(roots);
    }

    sealed class State
    {
        public readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
        public readonly Queue<(string Name, bool Asleep)> Requested = new();
        public readonly Queue<string> Waking = new();
        public readonly List<Scene> Loaded = [new Scene("Base")];
        public Scene? Active;
    }
}
