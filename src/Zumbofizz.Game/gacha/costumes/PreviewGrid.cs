/// <summary>Where the models stand before a preview camera, and which part of its picture shows each.</summary>
/// <param name="FirstPlace">The first model's position. Later ones stand further to -x and -y.</param>
/// <param name="FirstRegion">The first model's part of the picture, in fractions of it.</param>
public sealed record PreviewGrid(int Columns, Vector2 FirstPlace, Vector2 PlaceStep, Rect FirstRegion, Vector2 RegionStep)
{
    public const int Layer = 5;

    /// <summary>The width of a cell in art units: Bix with the widest of his props.</summary>
    const float CellArtWidth = 450;

    public static readonly PreviewGrid Store = new(6, new(17, 4.7f), new(4.5f, 5.85f), new(0.01f, 0.82f, 0.16f, 0.2f), new(0.16f, 0.205f));

    public static readonly PreviewGrid Browser = new(3, new(17.5f, 4.7f), new(5, 6.5f), new(0.05f, 0.6f, 0.28f, 0.32f), new(0.32f, 0.425f));

    /// <summary>Where a model's feet are in its cell. He holds his props on the left.</summary>
    public static readonly Vector2 Feet = new(0.52f, 0.06f);

    /// <summary>How much of the world the camera has to see.</summary>
    public Vector2 ViewSize => PlaceStep / RegionStep;

    public Vector2 CellSize => FirstRegion.Size * ViewSize;

    /// <summary>The point that the camera has to face, looking along -z, for every model to be in its cell.</summary>
    public Vector2 ViewCenter => FirstPlace + (FirstRegion.Min + FirstRegion.Size * Feet - Anchor.Center) * ViewSize * new Vector2(1, -1);

    public Rect RegionOf(int index) => new(FirstRegion.Min + Cell(index) * RegionStep * new Vector2(1, -1), FirstRegion.Size);

    /// <returns>The model.</returns>
    public Node Place(Template model, Node parent, int index)
    {
        var placed = parent.Spawn(model).At((FirstPlace - Cell(index) * PlaceStep).WithZ()).Scaled(CellSize.X / CellArtWidth);
        foreach (var node in placed.SelfAndDescendants()) node.Layer = Layer;
        return placed;
    }

    Vector2 Cell(int index) => new(index % Columns, index / Columns);
}
