using System.Runtime.CompilerServices;

namespace Lumareth.Core.Common;

/// <summary>The base of every manager: one live instance to a world, found or made on demand and set up once.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null only after quit, once the manager is gone: code that can run then asks <see cref="Existing"/> instead.</summary>
    public static T Instance
    {
        get
        {
            var instance = Existing ?? FindOrCreate();
            if (instance is not null && !Initialized) instance.Init();
            return instance!;
        }
    }

    /// <summary>The live instance if there is one. Never makes or sets up a manager.</summary>
    public static T? Existing => Own.Instance is { IsDestroyed: false } instance ? instance : null;

    public static bool Initialized => Own.Initialized;

    /// <summary>Asks the world too, because a manager on an inactive node does not hear of the quit.</summary>
    public static bool Quitting => Own.Quitting || World.Current.IsQuitting;

    static Slot Own => World.Current.Local<Slot>();

    protected override void OnCreated()
    {
        if (Existing is { } other && other != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Own.Instance = (T)this;
        if (!Initialized) Init();
    }

    protected override void OnDestroyed()
    {
        if (Own.Instance == this) Own.Initialized = false;
    }

    protected override void OnQuit() => (Own.Quitting, Own.Initialized) = (true, false);

    /// <summary>An override calls this first. After quit it runs again on every <see cref="Instance"/> access.</summary>
    protected virtual void Init() => Own.Initialized = !Quitting;

    static T? FindOrCreate()
    {
        if (!Quitting) return Own.Instance = Scenes.Find<T>(includeInactive: true) ?? Create();

        Log.Warning($"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. Won't create again - returning null.");
        return null;
    }

    static T Create()
    {
        // The attribute marks only the class that declares the members, which may be one that the manager derives from.
        if (HasRequiredMembers(typeof(T)))
        {
            throw new InvalidOperationException($"No loaded scene holds a {typeof(T)}, and only a scene can fill its required members.");
        }

        var node = Scenes.Add(new Node($"{typeof(T)} (Singleton)"));
        var instance = node.Attach(Activator.CreateInstance<T>());
        Log.Info($"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{node.Name}' was created.");
        return instance;
    }

    static bool HasRequiredMembers(Type? type) =>
        type is not null && (type.IsDefined(typeof(RequiredMemberAttribute), inherit: false) || HasRequiredMembers(type.BaseType));

    sealed class Slot
    {
        public T? Instance;
        public bool Quitting;
        public bool Initialized;
    }
}
