namespace Zumbofizz.Engine;

public sealed partial class Node
{
    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where a missing component is a mistake in the builder.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this node, then its parents.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then its descendants, depth first. Nodes that are about to be destroyed are passed over.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if (child.IsSearched(includeInactive) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds to the list what <see cref="GetAllInChildren{T}"/> finds, in the same order.</summary>
    internal void AddAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class => Collect(into, includeInactive);

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>The first node of this subtree, depth first, that matches.</summary>
    public Node? Find(Predicate<Node> match)
    {
        if (match(this)) return this;
        foreach (var child in _children)
        {
            if (child.Find(match) is { } found) return found;
        }

        return null;
    }

    public List<Node> SelfAndDescendants()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    bool IsSearched(bool includeInactive) => !IsDoomed && (_active || includeInactive);

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in _children)
        {
            if (child.IsSearched(includeInactive)) child.Collect(found, includeInactive);
        }
    }

    void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children) child.Collect(nodes);
    }
}
