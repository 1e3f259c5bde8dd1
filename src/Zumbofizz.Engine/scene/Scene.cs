namespace Zumbofizz.Engine;

/// <summary>A loaded set of root nodes that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Root = new Node(name);
        Root.BecomeRootOf(this);
    }

    public string Name => Root.Name;

    /// <summary>The invisible parent of the scene's roots.</summary>
    public Node Root { get; }

    public IReadOnlyList<Node> Roots => Root.Children;

    /// <summary>Loaded to wake later: see <see cref="Scenes.Load"/>.</summary>
    public bool IsAsleep => !Root.Active;
}
