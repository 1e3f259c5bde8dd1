/// <summary>A fixed set of objects for a repeating effect. Activating one takes it, and deactivating it hands it back.</summary>
public sealed class ObjectPool : Component
{
    readonly List<Node> _availableObjects = [];

    public Template? objectToPool { get; init; }

    /// <summary>When false, the pool is the children that its node already has.</summary>
    public bool generateOnCreate { get; init; }

    public int maxElements { get; init; }

    public IReadOnlyList<Node> availableObjects => _availableObjects;

    public void GeneratePool()
    {
        if (objectToPool is null) throw new InvalidOperationException($"{this} has no template.");
        for (var made = 0; made < maxElements; made++)
        {
            var copy = objectToPool().Hidden();
            copy.SetParent(Node);
            _availableObjects.Add(copy);
        }
    }

    /// <summary>The first inactive object, or null when all are in use.</summary>
    public Node? GetObject() => _availableObjects.Find(static copy => !copy.Active);

    protected override void OnCreated()
    {
        if (generateOnCreate) GeneratePool();
        else _availableObjects.AddRange(Node.Children);
    }
}
