using System.Runtime.InteropServices;

namespace Zumbofizz.Engine;

/// <summary>
/// An object of the scene tree: a name, a placement, components and children.
/// A tree is built detached and comes to life when it is put under a node of a loaded scene.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _active = true;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>0 to 31. A camera draws the layers of its <see cref="Camera.LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The loaded scene that holds this node, or null while its tree is detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own flag.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            Settle();
        }
    }

    /// <summary>In a loaded scene, with its own flag and all its parents' flags on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from <see cref="Destroy"/> on, while the node waits for the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The place among the siblings. Later siblings draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>For the engine's own walks of every frame, which change nothing and must not allocate.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the node the last child of <paramref name="parent"/>; with null, a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Scene?.Root;
        if (parent is null || parent == Parent || IsDestroyed) return;
        if (parent.IsDestroyed || parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");
        }

        var placement = keepWorldPlacement ? (Position, Rotation, WorldScale, Size) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            (Size, WorldScale, Rotation, Position) = (placement.Size, placement.WorldScale, placement.Rotation, placement.Position);
        Settle();
    }

    /// <summary>Builds a fresh tree from the template as this node's last child, with the template's own local placement.</summary>
    public Node Spawn(Template template)
    {
        var copy = template();
        copy.SetParent(this);
        return copy;
    }

    /// <summary>Adds a component and returns it. On a live node it is created and enabled at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"{component} is already attached.");
        component.Node = this;
        _components.Add(component);
        if (Scene is not null)
        {
            component.Create();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Removes the node with its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        World.Current.AtEndOfFrame(DestroyNow);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children) child.Destroy();
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => _components.Remove(component);

    internal void BecomeRootOf(Scene scene) => (Scene, IsActiveInScene) = (scene, true);

    internal void AdoptTogether(Node[] children)
    {
        List<Node>? changed = null;
        foreach (var child in children)
        {
            child.Parent = this;
            _children.Add(child);
            child.Invalidate();
            child.Inherit(ref changed);
        }

        if (changed is not null) Notify(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        var subtree = SelfAndDescendants();
        foreach (var component in ComponentsOf(subtree)) component.TearDown();
        foreach (var node in subtree)
        {
            (node.IsDoomed, node.IsDestroyed, node.IsActiveInScene, node.Scene) = (true, true, false, null);
        }

        Parent?._children.Remove(this);
    }

    /// <summary>Brings the subtree's inherited state up to date first, so that every hook sees a finished tree.</summary>
    void Settle()
    {
        if (IsDestroyed) return;
        List<Node>? changed = null;
        Inherit(ref changed);
        if (changed is not null) Notify(changed);
    }

    void Notify(List<Node> changed)
    {
        var components = ComponentsOf(changed);
        if (Scene is not null)
        {
            foreach (var component in components) component.Create();
        }

        foreach (var component in components) component.RefreshRunning();
    }

    void Inherit(ref List<Node>? changed)
    {
        var scene = Parent is null ? Scene : Parent.Scene;
        var active = _active && scene is not null && (Parent?.IsActiveInScene ?? true);
        if (scene == Scene && active == IsActiveInScene) return;

        (Scene, IsActiveInScene) = (scene, active);
        (changed ??= []).Add(this);
        foreach (var child in _children) child.Inherit(ref changed);
    }

    static List<Component> ComponentsOf(List<Node> nodes)
    {
        List<Component> components = [];
        foreach (var node in nodes) components.AddRange(node._components);
        return components;
    }
}
